namespace Gloam.Engine;

/// <summary>Straight movement over the mesh, from polygon to polygon.</summary>
internal static class MeshWalk
{
    /// <summary>Paths graze corners exactly, so an opening counts as this much wider than it is.</summary>
    private const float Graze = 1e-3f;

    private const float SameStorey = 0.7f;

    /// <summary>Whether the straight line from one point leads to the other, and not above or below it.</summary>
    public static bool IsClear(NavPoint from, Vector2 to, float height) =>
        Toward(ref from, to) && MathF.Abs(from.Height - height) < SameStorey;

    /// <summary>Moves a point, sliding along any border that it meets; false if it met one.</summary>
    public static bool Slide(ref NavPoint point, Vector2 displacement)
    {
        var target = point.Plan + displacement;
        if (Toward(ref point, target))
            return true;

        // Every border runs along an axis, so what is left of the move is tried one axis at a time.
        Toward(ref point, point.Plan with { X = target.X });
        Toward(ref point, point.Plan with { Y = target.Y });
        return false;
    }

    /// <summary>Moves a point straight to a target; false if the border of the mesh stopped it.</summary>
    private static bool Toward(ref NavPoint point, Vector2 target)
    {
        var (polygon, origin) = point;
        var direction = target - origin;
        var margin = new Vector2(Graze / 2);
        var share = 0f;
        while (true)
        {
            var nearest = Vector2.ClampNative(target, polygon.Min - margin, polygon.Max + margin);
            if (nearest == target)
            {
                point = new NavPoint(polygon, polygon.Clamp(target));
                return true;
            }

            // Only a side that the target lies beyond can be the way out.
            var leaves = float.MinNative(
                nearest.X == target.X ? 1 : (nearest.X - origin.X) / direction.X,
                nearest.Y == target.Y ? 1 : (nearest.Y - origin.Y) / direction.Y);
            share = float.MaxNumber(share, leaves);
            var outside = origin + direction * share;
            if (Beyond(polygon, outside) is not { } next)
            {
                point = new NavPoint(polygon, polygon.Clamp(outside));
                return false;
            }

            polygon = next;
        }
    }

    /// <summary>The polygon nearest to a point just outside. It must be nearer, so a walk always ends.</summary>
    private static NavPolygon? Beyond(NavPolygon polygon, Vector2 outside)
    {
        var exit = polygon.Clamp(outside);
        var miss = Vector2.DistanceSquared(exit, outside);
        if (NearerNeighbour(polygon, exit, outside, miss) is { } neighbour)
            return neighbour;

        // Through a corner, the way may go on in a polygon that touches this one only diagonally.
        foreach (ref readonly var link in polygon.Links)
        {
            if (Touches(link, exit) && NearerNeighbour(link.To, exit, outside, miss) is { } diagonal)
                return diagonal;
        }

        return null;
    }

    private static NavPolygon? NearerNeighbour(NavPolygon polygon, Vector2 exit, Vector2 outside, float bestMiss)
    {
        NavPolygon? best = null;
        foreach (ref readonly var link in polygon.Links)
        {
            if (!Touches(link, exit))
                continue;
            var miss = Vector2.DistanceSquared(link.To.Clamp(outside), outside);
            if (miss < bestMiss)
                (best, bestMiss) = (link.To, miss);
        }

        return best;
    }

    private static bool Touches(in NavLink link, Vector2 point) =>
        Vector2.DistanceSquared(link.Nearest(point), point) <= Graze * Graze;
}
