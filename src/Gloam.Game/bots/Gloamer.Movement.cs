/*
 * Steers the bot by setting the agent's destination from coroutines that hand control over through
 * _targetPlayer. On ordinary maps a patrol walks to random points until a trigger sets that field,
 * then waits on the chase, which clears it when the prey dies or gets away. The sandbox runs a
 * single endless loop instead, which picks targets itself. Chase and sandbox loop each start a
 * side routine that hops at prey standing higher.
 */
using System.Diagnostics.CodeAnalysis;
using Sarnoth.Tools.NavMesh;

namespace Gloam;

public sealed partial class Gloamer
{
    private const float SpeedBonus = 0.1f;
    private const float SprintMargin = 2.5f;
    private const float PatrolDelay = 5.5f;
    private const float PatrolRadius = 30;
    private const float PatrolRefreshSeconds = 0.3f;
    private const float PatrolReach = 1;
    private const float PatrolReachAcrossFloors = 2.5f;
    private const float GiveUpDistance = 13;
    private const float GiveUpHeight = 5;
    private const float SandboxSnapDistance = 100;
    private const float HopAboveHeight = 1;
    private const float HopWithinDistance = 5;
    private const float HopSeconds = 1;
    private const float HopHeight = 1.5f;

    private Tween? _hop;

    private static bool _canMove => !Interface.Instance.Windows.Game.StartTimerActive;

    /// <summary>
    /// While this holds, the routines send the agent to its own position and keep looping, so they
    /// need no restart afterwards.
    /// </summary>
    private static bool MustStand => RoundEnded || !_canMove;

    private float _defaultSpeed => Configuration.Data.GloamerDefaultSpeed + ExtraSpeed;

    private float _followSpeed => Configuration.Data.GloamerFollowSpeed + ExtraSpeed;

    private float ExtraSpeed =>
        _isToilet || Interface.Instance.Windows.Menu.SelectedMap == Configuration.MapType.Deathmatch ? SpeedBonus : 0;

    [MemberNotNullWhen(true, nameof(_targetPlayer))]
    private bool CanHuntTarget => _targetPlayer.Exists() && !_targetPlayer.IsDead && !IsDead;

    // Only the detection sphere finds prey: the touch kills whom it meets and chooses nobody.
    protected override void OnTriggerEntered(Collider own, Collider other)
    {
        // A later arrival replaces the current prey even in mid-chase; the chase rereads the field
        // each frame and turns to the new one.
        if (own != _touch
            && !OnSandboxLevel
            && other.Tag is Tags.Player or Tags.Human
            && other.FindInParents<IPlayer>() is { IsDead: false } prey)
        {
            _targetPlayer = prey;
        }
    }

    private IEnumerable<Wait> Coroutine_MoveSpeedRandomize()
    {
        while (true)
        {
            // No draw happens while prey is set, so a chase keeps _followSpeed. A drawn speed
            // lasts until the next draw, or until the patrol picks a point and restores the
            // default.
            yield return Wait.Until(() => _targetPlayer is null);
            _myAI.Speed = Dice.Between(_defaultSpeed, _followSpeed + SprintMargin);
            yield return Wait.Seconds(Dice.Between(2f, 5f));
        }
    }

    private IEnumerable<Wait> Coroutine_MoveBetweenPoints()
    {
        yield return Wait.Until(static () => GameIsOn);
        yield return Wait.Seconds(PatrolDelay);

        var reach = CurrentLevel.ExperimentalHumanMoves ? PatrolReachAcrossFloors : PatrolReach;
        var headway = default(Headway);
        while (true)
        {
            yield return Wait.While(() => IsDead);

            var point = NavMeshTools.RandomPoint(Owner.Position, PatrolRadius, NavAreas.Loot);
            _myAI.Speed = _defaultSpeed;
            headway.Reset(Owner.Position);
            // The walk ends on arrival, on noticing prey, or on a stall: a bot that shifts only
            // 0.4 in two seconds stays under Headway's stride of 1 and draws a new point.
            while (DistanceTo(point) > reach && _targetPlayer is null && !headway.IsStalled(Owner.Position))
            {
                _myAI.Destination = MustStand ? Owner.Position : point;
                // Standing on purpose must not count as stalling, or two seconds of it would
                // discard the point.
                if (MustStand)
                    headway.Reset(Owner.Position);
                yield return Wait.Seconds(PatrolRefreshSeconds);
            }

            // Prey that no longer exists may still be non-null, which would cut each later walk
            // short, so the field is cleared.
            if (_targetPlayer.Exists())
                yield return Wait.For(StartRoutine(Coroutine_FollowPlayer()));
            else
                _targetPlayer = null;
        }
    }

    private IEnumerable<Wait> Coroutine_FollowPlayer()
    {
        _myAI.Speed = _followSpeed;
        StartRoutine(Coroutine_CheckNeedJump());
        while (CanHuntTarget)
        {
            _myAI.Destination = MustStand ? Owner.Position : _targetPlayer.RootObject.Position;
            yield return Wait.NextFrame;
            if (_targetPlayer.Exists() && HasEscaped(_targetPlayer))
                break;
        }

        _targetPlayer = null;
    }

    /// <summary>
    /// Height counts only on levels with ExperimentalHumanMoves: there, prey 3 across and 6 up is
    /// about 6.7 away, well inside 13, yet is dropped because 6 exceeds 5.
    /// </summary>
    private bool HasEscaped(IPlayer target) =>
        DistanceTo(target) >= GiveUpDistance
        || (CurrentLevel.ExperimentalHumanMoves && MathF.Abs(HeightOf(target)) > GiveUpHeight)
        || _myAI.PathStatus != NavPathStatus.Complete;

    private float HeightOf(IPlayer target) => target.RootObject.Position.Y - Owner.Position.Y;

    private IEnumerable<Wait> Coroutine_CheckNeedJump()
    {
        while (CanHuntTarget)
        {
            if (!RoundEnded && HeightOf(_targetPlayer) > HopAboveHeight && TargetIsWithin(HopWithinDistance))
                Jump();
            yield return Wait.Seconds(Dice.Between(2f, 4f));
        }
    }

    /// <summary>Only the picture hops, to snatch at a target above; the agent stays on the ground.</summary>
    private void Jump()
    {
        // A hop begun in mid-air would take that height for the ground, and leave the picture up there.
        if (_hop is { IsRunning: true })
            return;

        var start = _previewRoot.LocalPosition.Y;
        var touchSpent = false;
        _hop = Tween.Run(this, HopSeconds, progress =>
        {
            // Frames rarely land on 0.5 exactly, so the first one at or past the top makes the
            // touch, and touchSpent keeps it to one per hop.
            if (!touchSpent && progress >= 0.5f)
            {
                touchSpent = true;
                TryToTouchPlayer();
            }

            // Up and back in one run: progress 0.25 lifts the picture 0.75, 0.5 gives the full
            // 1.5, and 1 returns it to start.
            var height = start + HopHeight * Maths.PingPong(2 * progress, 1);
            _previewRoot.LocalPosition = _previewRoot.LocalPosition with { Y = height };
        });
    }

    private IEnumerable<Wait> Coroutine_SandboxFollowPlayer()
    {
        _myAI.Speed = _followSpeed;
        StartRoutine(Coroutine_CheckNeedJump());
        _animatorTargetMoveSpeed = 0;
        while (true)
        {
            if (CanHuntTarget && SandboxCanMove && !MustStand)
            {
                var goal = _targetPlayer.RootObject.Position;
                // The target may stand off the mesh, so the goal is snapped to mesh within 100, or
                // used as it is when none is found.
                _myAI.Destination =
                    Navigation.Sample(goal, SandboxSnapDistance, Navigation.AllAreas, out var near) ? near : goal;
                _animatorTargetMoveSpeed = DistanceTo(goal) >= TouchDistance ? 1 : 0;
            }
            else
            {
                _myAI.Destination = Owner.Position;
                _animatorTargetMoveSpeed = 0;
            }

            // Allies draw a Gloamer away from the player.
            if (SandboxCanMove && _canMove && (!CanHuntTarget || _targetPlayer is Player))
                _targetPlayer = CurrentLevel.Allies.Count > 0 ? Dice.Pick(CurrentLevel.Allies) : Player.Instance;

            yield return Wait.NextFrame;
        }
    }
}
