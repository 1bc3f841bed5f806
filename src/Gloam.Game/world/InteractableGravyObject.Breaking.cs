/*
 * Lets a breakable prop lose health and fall to pieces. TakeDamage pushes the body on each hit and
 * calls Break once Health reaches zero; Break gives every part its own body, turns the colliders
 * into plain world geometry and removes the prop's behaviour. It relies on _rigidbody, which
 * OnCreate fills in.
 */
using System.Globalization;

namespace Gloam;

public sealed partial class InteractableGravyObject
{
    private const float BlastRadius = 500;
    private const float HitImpulse = 6000;
    private const float HitLift = 10;
    private const float BreakImpulse = 1000;
    private const float BreakLift = 0.1f;
    private const float PartMass = 100;

    internal SceneObject[] _brokenParts = [];
    internal bool _breakable;
    internal float _damageEffectMult = 1;
    internal float _brokenEffectMult = 1;

    private Body? _rigidbody;

    public float Health { get; set; } = 100;

    public bool Breakable => _breakable;

    public void TakeDamage(float damage, Vector3 point)
    {
        if (!_breakable)
            return;

        Health -= damage;
        // The multiplier scales both force and radius: at 2 the impulse is 12000 and the radius
        // 1000, while the lift stays at 10.
        _rigidbody?.AddExplosionImpulse(
            _damageEffectMult * HitImpulse, point, _damageEffectMult * BlastRadius, HitLift);
        GameLog.Info(Health.ToString(CultureInfo.InvariantCulture));
        // Zero counts as broken: from 100 health, two hits of 50 are enough.
        if (Health <= 0)
            Break();
    }

    private static void MakeRubble(SceneObject part) => (part.Layer, part.Tag) = (Layers.World, Tags.Untagged);

    private void Break()
    {
        // A second blow in the frame of the break must not give the pieces a second body.
        _breakable = false;
        foreach (var part in _brokenParts)
        {
            part.Add(new Body { UseGravity = true, Mass = PartMass }).AddExplosionImpulse(
                _brokenEffectMult * BreakImpulse, Owner.Position, _brokenEffectMult * BlastRadius, BreakLift);
            MakeRubble(part);
        }

        foreach (var collider in FindAllInChildren<Collider>())
            MakeRubble(collider.Owner);

        // The player may be standing at the door with its button on screen, so the button is
        // hidden before the door goes.
        if (Find<Door>() is { } door)
        {
            Interface.Instance.Windows.Game.ShowDoorButton(null, false);
            Find<Collider>()?.Destroy();
            door.Destroy();
        }

        _rigidbody?.Destroy();
        // Removes this component only, not its object, so the pieces stay in the world.
        Destroy();
    }
}
