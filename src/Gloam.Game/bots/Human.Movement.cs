using Sarnoth.Tools.NavMesh;
using Sarnoth.Tools.Physics;

namespace Gloam;

public sealed partial class Human
{
    private const float SightRadius = 8;
    private const float SearchSeconds = 0.5f;
    private const float SafeDistance = 13;
    private const float FleeDistance = 20;
    private const float FleeScatter = 10;
    private const float PathSnapDistance = 100;
    private const float IslandTolerance = 0.1f;
    private const float SameFloorHeight = 1;
    private const float PointReach = 1;
    private const float CornerReach = 0.3f;
    private const float SidestepSeconds = 0.8f;
    private const int SidestepChoices = 6;

    private readonly NavPath _aiPath = new();
    private float _moveSpeed;
    private Vector3 _lookTarget;
    private Headway _headway;
    private Vector3? _strandedAt;
    private bool runFromGloamer;
    private bool needChangePoint;

    private bool PathStartsOnThisFloor =>
        _aiPath.Corners is [var first, ..] && MathF.Abs(first.Y - Owner.Position.Y) <= SameFloorHeight;

    private bool IsStranded => _strandedAt is { } place && DistanceTo(place) <= PointReach;

    public bool RecalculatePath(Vector3 point)
    {
        // The walk starts where the bot stands: a start taken at the destination's height would be on the floor
        // above or below it whenever the two are on different storeys. But ground that is joined to none of the map's,
        // a roof or a wall top that a jetpack left the bot on, leads nowhere, and a walk from it would end at its edge
        // and be walked again and again: from there the walk starts on the map's own ground under the bot, at the
        // destination's height, and the bot heads off the edge toward it.
        var walkable = Navigation.AreaMask(NavAreas.Walkable);
        var joined = Navigation.AreaMask(NavAreas.Loot);
        var here = Owner.Position;
        var from = Navigation.Sample(here, PathSnapDistance, walkable, out var snapped) ? snapped : here;
        if (!Navigation.Sample(from, IslandTolerance, joined, out _))
        {
            var below = new Vector3(here.X, point.Y, here.Z);
            from = Navigation.Sample(below, PathSnapDistance, joined, out var ground) ? ground : from;
        }

        return Navigation.FindPath(from, point, walkable, _aiPath);
    }

    /// <summary>One frame's step toward the target; answers whether the bot is there.</summary>
    public bool MoveToPoint(Vector3 target)
    {
        if (RoundEnded)
            return false;

        _lookTarget = target;
        _myController.Move((target - Owner.Position).Direction().Flat() * (_moveSpeed * Clock.Delta));
        return DistanceTo(target) < CornerReach;
    }

    private IEnumerable<Wait> Coroutine_SearchEnemies()
    {
        while (true)
        {
            _targetGloamer = FindNearestGloamer();
            yield return Wait.Seconds(SearchSeconds);
        }
    }

    private IPlayer? FindNearestGloamer()
    {
        IPlayer? nearest = null;
        var bodies = PhysicsTools.CheckTrigger(Owner.Position, SightRadius, LayerMask.Of(Layers.Gloamer), Tags.Gloamer);
        foreach (var body in bodies)
        {
            if (body.FindInParents<IPlayer>() is { IsDead: false } gloamer
                && (nearest is null || DistanceTo(gloamer) < DistanceTo(nearest)))
            {
                nearest = gloamer;
            }
        }

        return nearest;
    }

    private IEnumerable<Wait> Coroutine_MoveBetweenPoints()
    {
        runFromGloamer = false;
        _strandedAt = null;
        yield return Wait.Until(static () => GameIsOn);
        _headway.Reset(Owner.Position);
        while (true)
        {
            yield return Wait.While(() => IsDead);

            // On a roof no path starts at the bot's height, so in the end it sets off along any. It waits only once
            // in a place: a Gloamer that it keeps noticing and losing would cut every walk short and hold it for good.
            var giveUpAt = IsStranded ? Clock.Now : Clock.Now + Headway.PatienceSeconds;
            Vector3 point;
            bool canExit;
            do
            {
                point = PickDestination();
                canExit = RecalculatePath(point) && PathStartsOnThisFloor;
                if (CurrentLevel.ExperimentalHumanMoves)
                    yield return Wait.NextFrame;
            }
            while (CurrentLevel.ExperimentalHumanMoves && !canExit && Clock.Now < giveUpAt);

            _strandedAt = canExit ? null : Owner.Position;
            needChangePoint = false;

            // Only a walk gets a fresh count: a bot that keeps choosing where it stands, as in a corner that it
            // flees into, has stalled.
            if (SetsOffFor(point))
                _headway.Reset(Owner.Position);
            while (SetsOffFor(point) && !needChangePoint)
            {
                for (var corner = 1; corner < _aiPath.Corners.Length && !needChangePoint; corner++)
                {
                    do
                        yield return Wait.NextFrame;
                    while (!StepToward(corner));
                }

                yield return Wait.NextFrame;
                needChangePoint |= IsStalled();
            }

            if (IsStalled())
                yield return Wait.For(StartRoutine(Coroutine_Sidestep()));
        }
    }

    private bool SetsOffFor(Vector3 point) => DistanceTo(point) > PointReach && _aiPath.Corners.Length > 0;

    // Every path from a roof or a nook starts out the same way, so a new point alone would not get the bot free.
    private IEnumerable<Wait> Coroutine_Sidestep()
    {
        var heading = Enumerable.Range(0, SidestepChoices)
            .Select(_ => Rotations.Euler(0, Dice.Between(0f, 360f), 0).Apply(Vector3.UnitZ))
            .MaxBy(RoomToward);
        for (var left = SidestepSeconds; left > 0; left -= Clock.Delta)
        {
            MoveToPoint(Owner.Position + heading);
            yield return Wait.NextFrame;
        }
    }

    private float RoomToward(Vector3 heading)
    {
        var waist = Owner.ToWorldPoint(_myController.Centre);
        var isBlocked = PhysicsWorld.Raycast(waist, heading, SightRadius, Layers.Scenery, out var hit);
        return isBlocked ? hit.Distance : SightRadius;
    }

    private Vector3 PickDestination()
    {
        var point = CurrentLevel.GetRandomMapPoint();
        if (!_targetGloamer.Exists() || (runFromGloamer && DistanceTo(_targetGloamer) > SafeDistance))
        {
            StopFleeing();
            _moveSpeed = Configuration.Data.HumanDefaultSpeed;
            return point;
        }

        var away = (Owner.Position - _targetGloamer.RootObject.Position).Direction();
        _moveSpeed = Configuration.Data.HumanRunSpeed;
        return NavMeshTools.RandomPoint(Owner.Position + away * FleeDistance, FleeScatter, NavAreas.Loot);
    }

    /// <summary>One frame on the way to a corner of the path; answers whether that leg is over.</summary>
    private bool StepToward(int corner)
    {
        if (_targetGloamer.Exists() && !runFromGloamer)
        {
            runFromGloamer = true;
            return needChangePoint = true;
        }

        if (_targetGloamer.Exists() && DistanceTo(_targetGloamer) > SightRadius)
        {
            StopFleeing();
            return needChangePoint = true;
        }

        if (_jumpActive)
        {
            needChangePoint = true;
            _headway.Reset(Owner.Position);
            MoveToPoint(_aiPath.Corners[^1]);
            return false;
        }

        needChangePoint |= IsStalled();
        return needChangePoint || MoveToPoint(_aiPath.Corners[corner]);
    }

    private bool IsStalled()
    {
        if (RoundEnded)
            _headway.Reset(Owner.Position);
        return _headway.IsStalled(Owner.Position);
    }

    private void StopFleeing()
    {
        runFromGloamer = false;
        _targetGloamer = null;
    }

    private IEnumerable<Wait> Coroutine_MoveSpeedRandomize()
    {
        while (true)
        {
            yield return Wait.Until(() => !_targetGloamer.Exists());
            _moveSpeed = Dice.Between(Configuration.Data.HumanDefaultSpeed, Configuration.Data.HumanRunSpeed);
            yield return Wait.Seconds(Dice.Between(3f, 6f));
        }
    }
}
