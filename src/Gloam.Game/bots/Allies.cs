/*
 * Runs an ally through two endless routines. Coroutine_Move draws a target and keeps renewing the
 * agent's destination, while Coroutine_Shooting starts an attack animation whenever that target is
 * near. They share _targetGloamer and the agent's IsStopped, with which a strike holds up the
 * chase. The damage comes from AttackTrigger, which strikes from AttackRoot during the animation.
 * GetDamage leads to Death, which ends both routines.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gloam;

/// <summary>The sandbox's ally: it picks a Gloamer, runs it down and strikes until one of them is dead.</summary>
public sealed class Allies : FigureBot, IPlayer
{
    private const float StartHealth = 400;
    /// <summary>
    /// Less than StrikeDistance, so an ally that stops chasing at 1.1 is already near enough to
    /// strike.
    /// </summary>
    private const float CloseEnough = 1.1f;
    private const float StrikeDistance = 1.2f;
    private const float StrikeSeconds = 1;
    private const float ChaseRefreshSeconds = 0.3f;
    private const float HitEffectScale = 0.2f;

    private static readonly AnimatorKey Move = "Move";

    internal bool isNotHumanoid;
    internal SceneObject _attackRoot = null!;

    private IPlayer? _targetGloamer;
    private NavAgent _myAI = null!;

    /// <inheritdoc cref="Gloamer.SandboxCanMove"/>
    public bool SandboxCanMove { get; set; }

    public SceneObject AttackRoot => _attackRoot;

    [MemberNotNullWhen(true, nameof(_targetGloamer))]
    private bool TargetIsAlive => _targetGloamer.Exists() && !_targetGloamer.IsDead;

    public void StartMoving()
    {
        _myAnimator.SetFloat(Move, 0);
        ActiveBodyPhysics(false);
        StartRoutine(Coroutine_Move());
    }

    public void GetDamage(float size, IPlayer? from)
    {
        // Ignoring hits on the dead also keeps Death from running twice from here.
        if (IsDead || RoundEnded || !SandboxCanMove)
            return;

        Health -= size;
        var chest = _myAnimator.IsHumanoid ? _myAnimator.Bone("Chest") : null;
        DeathEffect.Show(chest?.Position ?? Owner.Position + Vector3.UnitY, HitEffectScale);
        if (!IsDead)
        {
            _myAnimator.SetTrigger("Hit");
            return;
        }

        Death();
        // Comes after Death, which lets physics move the body parts; kinematic ones would not take
        // the push.
        PushAwayFrom(from);
    }

    public void Death()
    {
        _targetGloamer = null;
        _myAI.IsStopped = true;
        _myAI.Enabled = false;
        ShowDeath();
        // Runs on the map because EndBehaviour stops this bot's own routines. The level is passed
        // now, so the body leaves the list of the level it died on.
        Map.Instance.StartRoutine(Coroutine_HideBody(CurrentLevel));
        if (isNotHumanoid)
            _myAnimator.SetTrigger("Death");
        else
            ActiveBodyPhysics(true);
        EndBehaviour();
    }

    /// <summary>Allies have no use for loot.</summary>
    public void PickUpLoot(Loot.Type type)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _myAI = Find<NavAgent>()!;
        Health = StartHealth;
    }

    protected override void OnStart()
    {
        // An ally that arrives when a Gloamer may already move need not wait for its own
        // permission.
        if (CurrentLevel.Gloamers.Exists(static gloamer => gloamer.SandboxCanMove))
            SandboxCanMove = true;
        StartMoving();
        StartRoutine(Coroutine_Shooting());
    }

    protected override void OnFrame()
    {
        EaseMoveSpeed(_myAnimator, Move);
        // A stopped agent does not steer, so the ally is turned to its target here during a
        // strike.
        if (_myAI.IsStopped && _targetGloamer.Exists())
            LookAtTarget(_targetGloamer.RootObject.Position);
    }

    private IEnumerable<Wait> Coroutine_Move()
    {
        while (true)
        {
            yield return Wait.Until(() => SandboxCanMove);
            var gloamers = CurrentLevel.Gloamers;
            // Only one draw is made: a dead Gloamer or an empty list gives null, the chase below
            // is skipped, and a new draw follows after at most 0.3 seconds.
            _targetGloamer = gloamers.Count > 0 && Dice.Pick(gloamers) is { IsDead: false } drawn ? drawn : null;
            _animatorTargetMoveSpeed = 0;

            while (TargetIsAlive && !IsDead)
            {
                // The target may vanish during this wait, so it is checked again before its
                // position is read.
                yield return Wait.While(StandsItsGround);
                _animatorTargetMoveSpeed = 1;
                if (_targetGloamer.Exists())
                    _myAI.Destination = _targetGloamer.RootObject.Position;
                yield return Wait.Seconds(ChaseRefreshSeconds);
            }

            _animatorTargetMoveSpeed = 0;
            yield return Wait.Seconds(Dice.Between(0f, 0.3f));
        }
    }

    /// <summary>
    /// Polled as a wait condition, and also sets the animation to standing when the target is
    /// close. During a strike it holds the chase through IsStopped, even if the target runs off.
    /// </summary>
    private bool StandsItsGround()
    {
        var isClose = _targetGloamer.Exists() && DistanceTo(_targetGloamer) <= CloseEnough;
        if (isClose)
            _animatorTargetMoveSpeed = 0;
        return isClose || _myAI.IsStopped;
    }

    private IEnumerable<Wait> Coroutine_Shooting()
    {
        yield return Wait.Until(() => SandboxCanMove);
        while (true)
        {
            yield return Wait.Until(() => TargetIsAlive && DistanceTo(_targetGloamer) <= StrikeDistance);
            _myAnimator.SetTrigger("Attack");
            _myAI.IsStopped = true;
            yield return Wait.Seconds(StrikeSeconds);

            _myAI.IsStopped = false;
            // Clears a trigger that the animator has not used, which could otherwise start a late
            // attack.
            _myAnimator.ResetTrigger("Attack");
            yield return Wait.Seconds(Dice.Between(0.1f, 0.8f));
        }
    }

    private IEnumerable<Wait> Coroutine_HideBody(Level level)
    {
        yield return Wait.Seconds(BodyLingerSeconds);
        level.Allies.Remove(this);
        Owner.Destroy();
    }
}
