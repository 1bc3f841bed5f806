using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>Searches the polygons with A* and straightens the way through them.</summary>
internal sealed class PathFinder(int hand)
{
    /// <summary>The rounded foot of a walker, which rides up on the edge of a step before its middle does.</summary>
    private const float FootRadius = 0.35f;

    private readonly PriorityQueue<NavPolygon, float> _open = new(256);
    private readonly List<NavLink> _openings = new(256);
    private readonly List<NavPoint> _corners = new(64);
    private int _stamp;

    /// <summary>Fills in the way between two points, which must lie on one island.</summary>
    public void Find(NavPoint start, NavPoint goal, NavPath path)
    {
        path.Clear();
        path.Status = NavPathStatus.Complete;
        path.Add(start.Position);
        if (!MeshWalk.IsClear(start, goal.Plan, goal.Height))
        {
            Search(start, goal);
            CollectOpenings(goal);
            Funnel.Pull(start, CollectionsMarshal.AsSpan(_openings), _corners);
            AddNeededCorners(start, goal, path);
        }

        path.Add(StandingAt(goal));
    }

    /// <summary>The point of an opening that makes the way from one point to another shortest.</summary>
    private static Vector2 Crossing(in NavLink link, Vector2 from, Vector2 to)
    {
        var crossesX = link.Left.X == link.Right.X;
        var before = MathF.Abs(crossesX ? from.X - link.Left.X : from.Y - link.Left.Y);
        var after = MathF.Abs(crossesX ? to.X - link.Left.X : to.Y - link.Left.Y);
        return link.Nearest(from + (to - from) * (before / (before + after + 1e-6f)));
    }

    /// <summary>Where the feet of someone at a point are, so that a corner beside a step can be reached.</summary>
    private static Vector3 StandingAt(NavPoint point)
    {
        var position = point.Position;
        if (!point.Polygon.IsBesideStep)
            return position;
        foreach (ref readonly var link in point.Polygon.Links)
        {
            var edge = link.Nearest(point.Plan);
            var overlapSquared = FootRadius * FootRadius - Vector2.DistanceSquared(edge, point.Plan);
            if (overlapSquared > 0)
                position.Y = MathF.Max(position.Y, link.To.HeightAt(edge) - FootRadius + MathF.Sqrt(overlapSquared));
        }

        return position;
    }

    private void Search(NavPoint start, NavPoint goal)
    {
        _stamp++;
        _open.Clear();
        start.Polygon.SearchOf(hand) = new SearchNode { Stamp = _stamp, Entry = start.Plan };
        _open.Enqueue(start.Polygon, 0);
        while (_open.TryDequeue(out var polygon, out _) && polygon != goal.Polygon)
        {
            if (!polygon.SearchOf(hand).IsClosed)
                Expand(polygon, goal.Plan);
        }
    }

    private void Expand(NavPolygon polygon, Vector2 goal)
    {
        ref var node = ref polygon.SearchOf(hand);
        node.IsClosed = true;
        var links = polygon.Links;
        for (var i = 0; i < links.Length; i++)
        {
            ref var next = ref links[i].To.SearchOf(hand);
            var isKnown = next.Stamp == _stamp;
            if (isKnown && next.IsClosed)
                continue;
            var entry = Crossing(links[i], node.Entry, goal);
            var cost = node.Cost + Vector2.Distance(node.Entry, entry);
            var estimate = cost + Vector2.Distance(entry, goal);
            if (isKnown && estimate >= next.Estimate)
                continue;
            next.Stamp = _stamp;
            next.IsClosed = false;
            next.Parent = polygon;
            next.Link = i;
            next.Entry = entry;
            next.Cost = cost;
            next.Estimate = estimate;
            _open.Enqueue(links[i].To, estimate);
        }
    }

    private void CollectOpenings(NavPoint goal)
    {
        _openings.Clear();
        _openings.Add(new NavLink(goal.Polygon, goal.Plan, goal.Plan));
        for (var polygon = goal.Polygon; polygon.SearchOf(hand).Parent is { } parent; polygon = parent)
            _openings.Add(parent.Links[polygon.SearchOf(hand).Link]);
        _openings.Reverse();
    }

    /// <summary>Leaves out the corners that only the choice of polygons, and no wall, has caused.</summary>
    private void AddNeededCorners(NavPoint start, NavPoint goal, NavPath path)
    {
        var from = start;
        for (var i = 0; i < _corners.Count; i++)
        {
            var next = i + 1 < _corners.Count ? _corners[i + 1] : goal;
            if (MeshWalk.IsClear(from, next.Plan, next.Height))
                continue;
            from = _corners[i];
            path.Add(StandingAt(from));
        }
    }
}
