/*
 * Holds a Gloamer's attacks as three endless routines: touching the target, firing rockets at it,
 * and breaking weak spots of building pieces. Each waits until it may act, acts once and, in most
 * cases, pauses for a random time. Touches and blows both search through CollidersWithin, which
 * refills one shared list.
 */
namespace Gloam;

public sealed partial class Gloamer
{
    private const float TouchDistance = 1;
    private const float TouchRadius = 1;
    private const float TouchDamage = 100;
    private const float BlowRadius = 2;
    private const float ToiletExtraReach = 1;
    internal const float RocketRange = 20;
    private const float RocketImpulse = 30;

    /// <summary>
    /// The layer of the weak spots of building pieces, the only breakables: in a crowd, the sphere would otherwise
    /// test the shape of every bot about.
    /// </summary>
    private static readonly LayerMask WeakSpots = LayerMask.Of(Layers.NoLoot);

    private readonly List<Collider> _nearby = [];

    /// <summary>
    /// Hurts one victim at most: the target itself or, on a sandbox level, the player found
    /// driving. Others in the sphere are passed over.
    /// </summary>
    private void TryToTouchPlayer()
    {
        foreach (var collider in CollidersWithin(TouchRadius))
        {
            if (_targetPlayer is not null && Prey.Behind(collider) == _targetPlayer)
            {
                // A toilet's damage comes with its bite, from the animation.
                if (_isToilet)
                    _myAnimator?.SetTrigger("Attack");
                else
                    _targetPlayer.GetDamage(TouchDamage, this);
                return;
            }

            if (OnSandboxLevel && Prey.IsDrivingPlayer(collider))
            {
                Player.Instance.GetDamage(TouchDamage, this);
                return;
            }
        }
    }

    private IEnumerable<Wait> Coroutine_Fighting()
    {
        var inReach = Wait.Until(() => TargetIsWithin(TouchDistance) && !IsHeldBack);
        while (true)
        {
            yield return inReach;
            // The wait measures the distance to the target, but the touch searches a sphere about
            // the face, so it may still find nothing.
            TryToTouchPlayer();
            // On other maps there is no pause, and the loop goes straight back to its wait.
            if (MenuWindow.IsSandboxMapSelected)
                yield return Wait.Seconds(_isToilet ? Dice.Between(0.5f, 1.3f) : Dice.Between(0.8f, 1.8f));
        }
    }

    private IEnumerable<Wait> Coroutine_HelicopterFighting()
    {
        while (true)
        {
            yield return Wait.Until(() => TargetIsWithin(RocketRange) && SandboxCanMove);
            yield return Wait.Seconds(Dice.Between(1f, 2f));
            // The target may vanish during the pause, so it is checked again. Its range is not,
            // and the rocket is aimed at where it stands now.
            if (_targetPlayer.Exists())
                FireRocket(_targetPlayer.RootObject.Position + Vector3.UnitY);
        }
    }

    private void FireRocket(Vector3 aimPoint)
    {
        _myAnimator?.SetTrigger("Attack");
        // Must come first, since the rocket takes its rotation and the direction of its impulse
        // from this root.
        _iosAttackRoot.LookAt(aimPoint);
        var rocket = Assets.Load<Template>(ResourcePaths.RocketProjectile)
            .Place(_iosAttackRoot.Position, _iosAttackRoot.Rotation, CurrentLevel.Owner);
        rocket.Find<Body>()!.AddImpulse(_iosAttackRoot.Forward * RocketImpulse);
        rocket.Find<HelicopterRocket>()!.Set(this);
    }

    private IEnumerable<Wait> Coroutine_AttackConstruct()
    {
        while (true)
        {
            yield return Wait.Until(() => SandboxCanMove);
            // Takes the first breakable collider, so one blow damages one piece, by 5 to 10.
            var piece = CollidersWithin(BlowRadius, WeakSpots)
                .Find(static collider => collider.Tag == Tags.ConstructBreakable);
            piece?.FindInParents<InteractableGravyObject>()?.TakeDamage(Dice.Between(5f, 10f), Owner.Position);
            yield return Wait.Seconds(Dice.Between(0.8f, 1.5f));
        }
    }

    private bool TargetIsWithin(float distance) => _targetPlayer.Exists() && DistanceTo(_targetPlayer) < distance;

    /// <summary>Those in a sphere about the face, in the order of their numbers, which a layer mask only thins out.</summary>
    private List<Collider> CollidersWithin(float radius, LayerMask? layers = null)
    {
        // The result is this same list, valid only until the next call; use it up before yielding.
        _nearby.Clear();
        // A toilet reaches 1 further: 2 instead of 1 for a touch, and 3 instead of 2 for a blow.
        PhysicsWorld.OverlapSphere(
            _previewRoot.Position, _isToilet ? radius + ToiletExtraReach : radius, layers ?? LayerMask.All, _nearby);
        return _nearby;
    }
}
