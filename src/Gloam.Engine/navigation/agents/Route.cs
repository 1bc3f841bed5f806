namespace Gloam.Engine;

/// <summary>An agent's way to its destination, planned anew only when the old plan no longer serves.</summary>
internal sealed class Route
{
    /// <summary>A goal may drift by this share of the way left: far chasers plan seldom, near ones cheaply.</summary>
    private const float ToleratedDrift = 0.1f;

    /// <summary>The least time between plans made because the mesh changed or a border was in the way.</summary>
    private const float RepairInterval = 0.1f;

    /// <summary>Within this distance of a corner, an agent heads for the next as soon as it has a clear line.</summary>
    private const float LookAhead = 1;

    /// <summary>The end of a path may lie up to a step above the mesh, which is no drift.</summary>
    private const float SameFloor = 0.5f;

    private const float OnCorner = 1e-3f;

    private readonly NavPath _path = new();
    private NavPoint _goal;
    private bool _isGoalKnown;
    private bool _isInDoubt;
    private float _nextRepair;
    private int _next;
    private float _lengthBeyondNext;

    /// <summary>Null while the agent has nowhere to go.</summary>
    public Vector3? Destination { get; private set; }

    public NavPathStatus Status { get; private set; }

    public Vector2 NextCorner => NavPoint.PlanOf(_path.Corners[_next]);

    public bool HasPlan => !_path.Corners.IsEmpty;

    public void HeadFor(Vector3 destination)
    {
        _isGoalKnown &= destination == Destination;
        Destination = destination;
    }

    public void Clear()
    {
        Destination = null;
        Status = NavPathStatus.Complete;
        Discard();
    }

    /// <summary>Drops the plan but not the destination, for an agent that finds itself somewhere else.</summary>
    public void Discard()
    {
        _path.Clear();
        _isGoalKnown = false;
    }

    public void NoteMeshChanged()
    {
        _isGoalKnown = false;
        _isInDoubt = true;
    }

    /// <summary>The agent has brushed a border; that matters if it has lost sight of its corner.</summary>
    public void NoteBorder(NavPoint at) => _isInDoubt |= HasPlan && !Sees(at, _next);

    /// <summary>The length of the way left, as seen from above.</summary>
    public float Remaining(NavPoint at)
    {
        var length = HasPlan ? Vector2.Distance(at.Plan, NextCorner) + _lengthBeyondNext : 0;
        return length > OnCorner ? length : 0;
    }

    public void Update(NavMesh mesh, NavPoint at, int hand = 0)
    {
        if (Destination is not { } destination)
            return;
        if (!_isGoalKnown)
            Status = mesh.FindGoal(at, destination, AreaBits.All, out _goal);
        _isGoalKnown = true;
        if (Status == NavPathStatus.Invalid)
        {
            _path.Clear();
            return;
        }

        if (!HasPlan || HasGoalDrifted(at) || (_isInDoubt && Clock.Now >= _nextRepair))
            Plan(mesh, at, hand);
        PassCorners(at);
    }

    private bool HasGoalDrifted(NavPoint at)
    {
        var drift = _goal.Position - _path.Corners[^1];
        return NavPoint.PlanOf(drift).Length() + MathF.Max(0, MathF.Abs(drift.Y) - SameFloor)
            > ToleratedDrift * Remaining(at);
    }

    private void Plan(NavMesh mesh, NavPoint at, int hand)
    {
        mesh.FindPath(at, _goal, _path, hand);
        _isInDoubt = false;
        _nextRepair = Clock.Now + RepairInterval;
        AimAt(1);
    }

    private void PassCorners(NavPoint at)
    {
        while (_next < _path.Corners.Length - 1)
        {
            var distance = Vector2.Distance(at.Plan, NextCorner);
            if (distance > OnCorner && (distance > LookAhead || !Sees(at, _next + 1)))
                return;
            AimAt(_next + 1);
        }
    }

    private void AimAt(int corner)
    {
        _next = corner;
        _lengthBeyondNext = 0;
        var corners = _path.Corners;
        for (var i = corner + 1; i < corners.Length; i++)
            _lengthBeyondNext += NavPoint.PlanOf(corners[i] - corners[i - 1]).Length();
    }

    private bool Sees(NavPoint at, int corner) =>
        MeshWalk.IsClear(at, NavPoint.PlanOf(_path.Corners[corner]), _path.Corners[corner].Y);
}
