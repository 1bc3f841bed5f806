namespace Gloam.Engine;

/// <summary>A world's physics: its colliders, its moving bodies and the step that advances them.</summary>
internal sealed class Simulation : IDisposable
{
    private const float FarthestCast = 10_000;

    // Parents come before their children, since placing a parent moves what is beneath it.
    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _near = [];
    private readonly List<Collider> _behind = [];
    private readonly ContactWatch _contacts;
    private readonly TriggerWatch _triggers;
    private readonly ProjectileFlight _flight;

    public Simulation()
    {
        Solver = new Solver(Index);
        Walker = new Walker(Index, Rules);
        _contacts = new ContactWatch(Index, Rules, Solver);
        _triggers = new TriggerWatch(Index, Rules);
        _flight = new ProjectileFlight(Index, Rules, _contacts);
    }

    public static Simulation Current => PerWorld<Simulation>.Value;

    public ColliderIndex Index { get; } = new();

    public CollisionRules Rules { get; } = new();

    public Solver Solver { get; }

    public Walker Walker { get; }

    /// <summary>Room for the answers of a search that are all read before the next search.</summary>
    public List<Collider> Spare { get; } = [];

    public void Add(Body body)
    {
        var firstBeneath = 0;
        while (firstBeneath < _bodies.Count && !_bodies[firstBeneath].Owner.IsWithin(body.Owner))
            firstBeneath++;
        _bodies.Insert(firstBeneath, body);
    }

    public void Remove(Body body) => _bodies.Remove(body);

    public void Step(float seconds)
    {
        Index.Refresh();
        foreach (var body in _bodies)
            body.BeginStep(seconds);
        foreach (var body in _bodies)
            body.Joint?.Connect();

        _contacts.FindContacts(_bodies);
        Solver.Step(seconds, PhysicsWorld.Gravity);
        foreach (var body in _bodies)
            body.TakeSolution();

        Index.Refresh();
        foreach (var body in _bodies)
        {
            if (body.IsProjectile)
                _flight.Advance(body, seconds, PhysicsWorld.Gravity);
        }

        // Components hear of it only now that all is settled, so they are free to change anything.
        Index.Refresh();
        _triggers.FindOverlaps();
        _contacts.Tell();
        _triggers.Tell();
    }

    /// <summary>The first collider in the way of a sphere or a ray, but for those that it starts in.</summary>
    public bool Cast(Vector3 origin, float radius, Vector3 direction, float reach, in CastFilter filter, out RayHit hit)
    {
        hit = default;
        if (!TryAim(origin, radius, ref direction, ref reach))
            return false;

        Index.Collect(new CastRegion(origin, radius, direction, reach), _near);
        return FirstHit(_near, origin, radius, direction, reach, filter, out hit);
    }

    /// <summary>What two rays from a point answer, one along a direction and one against it, found in one search.</summary>
    public (bool Ahead, bool Behind) CastBothWays(
        Vector3 origin, Vector3 direction, float reach, in CastFilter filter, out RayHit ahead, out RayHit behind)
    {
        (ahead, behind) = (default, default);
        var (back, backReach) = (-direction, reach);
        if (!TryAim(origin, 0, ref direction, ref reach) || !TryAim(origin, 0, ref back, ref backReach))
            return (false, false);

        Index.Collect(new CastRegion(origin, 0, direction, reach), _near, new CastRegion(origin, 0, back, backReach), _behind);
        return (FirstHit(_near, origin, 0, direction, reach, filter, out ahead),
            FirstHit(_behind, origin, 0, back, backReach, filter, out behind));
    }

    public void Overlap(in Capsule volume, in CastFilter filter, List<Collider> results)
    {
        Index.Collect(new BoxRegion(volume.Extent), _near);
        foreach (var collider in _near)
        {
            if (filter.Admits(collider, Rules) && collider.Shape.Overlaps(volume))
                results.Add(collider);
        }

        results.Sort(static (a, b) => a.Id.CompareTo(b.Id));
    }

    public void Dispose() => Solver.Dispose();

    private static bool TryAim(Vector3 origin, float radius, ref Vector3 direction, ref float reach)
    {
        direction = direction.Direction();
        if (!origin.IsFinite() || !(direction.LengthSquared() > 0) || !(reach >= 0) || !float.IsFinite(radius))
            return false;

        reach = MathF.Min(reach, FarthestCast);
        return true;
    }

    private bool FirstHit(
        List<Collider> near,
        Vector3 origin,
        float radius,
        Vector3 direction,
        float reach,
        in CastFilter filter,
        out RayHit hit)
    {
        hit = default;
        var sphere = Capsule.Sphere(origin, radius);
        foreach (var collider in near)
        {
            if (!filter.Admits(collider, Rules))
                continue;

            var shape = collider.Shape;
            var isHit = radius > 0
                ? shape.Sweep(sphere, direction, reach, margin: 0, out var gap) && !shape.Overlaps(sphere)
                : shape.Raycast(origin, direction, reach, out gap);
            if (!isHit)
                continue;

            hit = new RayHit(collider, gap.Point, gap.Normal, gap.Distance);
            reach = gap.Distance;
        }

        return hit.Collider is not null;
    }
}
