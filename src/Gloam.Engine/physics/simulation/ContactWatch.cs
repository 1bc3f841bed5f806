namespace Gloam.Engine;

/// <summary>Finds what the moving bodies touch, hands it to the solver and tells the components.</summary>
internal sealed class ContactWatch(ColliderIndex index, CollisionRules rules, Solver solver) : ICrewJob
{
    private readonly MeetingLog _log = new();
    private readonly List<(ColliderPair Pair, Gap Gap)> _touching = [];
    private readonly List<Collider> _movers = [];

    // What each mover meets, found by the crew and logged in the movers' order, as one thread would have.
    private readonly List<List<Finding>> _findings = [];
    private readonly List<Collider>[] _near = [.. Enumerable.Range(0, WorkCrew.Hands).Select(_ => new List<Collider>())];

    public void FindContacts(List<Body> bodies)
    {
        _log.BeginStep();
        _touching.Clear();
        _movers.Clear();
        foreach (var body in bodies)
        {
            if (body.Rigid is null)
                continue;

            foreach (var collider in body.Colliders)
            {
                if (!collider.IsTrigger)
                    _movers.Add(collider);
            }
        }

        while (_findings.Count < _movers.Count)
            _findings.Add([]);
        WorkCrew.Run(this, _movers.Count);
        LetGoOfSpares(_near, _findings, _movers.Count);
        for (var mover = 0; mover < _movers.Count; mover++)
        {
            foreach (var (pair, isCarried, gap) in _findings[mover])
            {
                if (isCarried)
                {
                    _log.CarryOver(pair);
                    continue;
                }

                Record(pair.Second, pair.First, gap.Point, gap.Normal);
                _touching.Add((pair, gap));
            }
        }

        // The solver would hold on to a contact for as long as the body stayed put, also with a floor that is gone.
        foreach (ref readonly var meeting in _log.Before)
        {
            if (_log.IsOver(meeting.Pair))
                solver.Release(meeting.Pair);
        }

        solver.Hold(_touching);
        index.Stamp++;
    }

    /// <summary>Records a touch, given the normal that points toward the mover. True when it is a new one.</summary>
    public bool Record(Collider mover, Collider obstacle, Vector3 point, Vector3 normal)
    {
        var pair = new ColliderPair(mover, obstacle);
        var velocity = VelocityOf(pair.Second, point) - VelocityOf(pair.First, point);
        _log.Add(new Meeting(pair, point, pair.First == mover ? normal : -normal, velocity));
        return _log.IsNew(pair);
    }

    public void Tell()
    {
        foreach (ref readonly var meeting in _log.Now)
            meeting.Tell(_log.IsNew(meeting.Pair) ? Touch.ContactBegan : Touch.ContactStayed);
    }

    /// <summary>
    /// Empties the hands' lists and the lists past those in use, which would otherwise keep the colliders of a match
    /// that is over alive until some later step needed them again.
    /// </summary>
    internal static void LetGoOfSpares<T>(List<Collider>[] hands, List<List<T>> lists, int inUse)
    {
        foreach (var hand in hands)
            hand.Clear();
        for (var spare = inUse; spare < lists.Count; spare++)
            lists[spare].Clear();
    }

    private static Vector3 VelocityOf(Collider collider, Vector3 point) =>
        collider.Home?.VelocityAt(point) ?? Vector3.Zero;

    void ICrewJob.Do(int part, int hand)
    {
        var (collider, findings, near) = (_movers[part], _findings[part], _near[hand]);
        findings.Clear();
        index.Collect(new BoxRegion(collider.Shape.Extent), near, withScenery: true, hand);
        foreach (var other in near)
        {
            var isOthersTurn = other.Home?.Rigid is not null && other.Id < collider.Id;
            if (isOthersTurn || !rules.Blocks(other, collider))
                continue;

            var pair = new ColliderPair(collider, other);
            if (IsStill(collider) && IsStill(other))
                findings.Add(new Finding(pair, IsCarried: true, default));
            else if (pair.First.Shape.Touches(pair.Second.Shape, out var gap))
                findings.Add(new Finding(pair, IsCarried: false, gap));
        }
    }

    private bool IsStill(Collider collider) =>
        collider.ChangedAt != index.Stamp && collider.Home?.Rigid is not { IsActive: true };

    /// <summary>A touch of two colliders, or a pair that lay still and carries its last touch over.</summary>
    private readonly record struct Finding(ColliderPair Pair, bool IsCarried, Gap Gap);
}
