namespace Gloam.Engine;

/// <summary>Finds what the moving bodies touch, hands it to the solver and tells the components.</summary>
internal sealed class ContactWatch(ColliderIndex index, CollisionRules rules, Solver solver)
{
    private readonly MeetingLog _log = new();
    private readonly List<Collider> _near = [];
    private readonly List<(ColliderPair Pair, Gap Gap)> _touching = [];

    public void FindContacts(List<Body> bodies)
    {
        _log.BeginStep();
        _touching.Clear();
        foreach (var body in bodies)
        {
            if (body.Rigid is null)
                continue;

            foreach (var collider in body.Colliders)
                FindContacts(collider);
        }

        // The solver would hold on to a contact for as long as the body stayed put, also with a floor that is gone.
        foreach (ref readonly var meeting in _log.Before)
        {
            if (_log.IsOver(meeting.Pair))
                solver.Release(meeting.Pair);
        }

        foreach (var (pair, gap) in _touching)
            solver.Hold(pair, gap);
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

    private static Vector3 VelocityOf(Collider collider, Vector3 point) =>
        collider.Home?.VelocityAt(point) ?? Vector3.Zero;

    private void FindContacts(Collider collider)
    {
        if (collider.IsTrigger)
            return;

        index.Collect(new BoxRegion(collider.Shape.Extent), _near);
        foreach (var other in _near)
        {
            var isOthersTurn = other.Home?.Rigid is not null && other.Id < collider.Id;
            if (isOthersTurn || !rules.Blocks(other, collider))
                continue;

            var pair = new ColliderPair(collider, other);
            if (IsStill(collider) && IsStill(other))
            {
                _log.CarryOver(pair);
            }
            else if (pair.First.Shape.Touches(pair.Second.Shape, out var gap))
            {
                Record(pair.Second, pair.First, gap.Point, gap.Normal);
                _touching.Add((pair, gap));
            }
        }
    }

    private bool IsStill(Collider collider) =>
        collider.ChangedAt != index.Stamp && collider.Home?.Rigid is not { IsActive: true };
}
