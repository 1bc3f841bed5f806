namespace Gloam.Engine;

public sealed partial class NavMesh
{
    /// <summary>How far off the mesh an agent or an end of a path may be and still be brought onto it.</summary>
    internal const float SnapDistance = 100;

    private readonly PathFinder[] _pathFinders = [.. Enumerable.Range(0, WorkCrew.Hands).Select(hand => new PathFinder(hand))];

    /// <summary>Finds the nearest point of the given areas; on a miss the position is the point itself.</summary>
    public bool Sample(Vector3 point, float maxDistance, int areaMask, out Vector3 position)
    {
        var found = Nearest(point, maxDistance, areaMask, out var nearest);
        position = found ? nearest.Position : point;
        return found;
    }

    /// <summary>Finds the way between the mesh points nearest to two points, or as much of it as exists.</summary>
    public bool FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        path.Clear();
        if (!Nearest(from, SnapDistance, areaMask, out var start))
            return false;
        var status = FindGoal(start, to, areaMask, out var goal);
        if (status == NavPathStatus.Invalid)
            return false;
        FindPath(start, goal, path);
        path.Status = status;
        return true;
    }

    /// <summary>Finds the way between two points of one island; each hand of the crew has its own finder.</summary>
    internal void FindPath(NavPoint start, NavPoint goal, NavPath path, int hand = 0) =>
        _pathFinders[hand].Find(start, goal, path);

    /// <summary>Finds where a walk toward a destination ends.</summary>
    internal NavPathStatus FindGoal(NavPoint start, Vector3 destination, int areaMask, out NavPoint goal)
    {
        if (!Nearest(destination, SnapDistance, areaMask, out goal))
            return NavPathStatus.Invalid;
        if (goal.Polygon.Island == start.Polygon.Island)
            return NavPathStatus.Complete;
        Nearest(destination, float.PositiveInfinity, areaMask, out goal, start.Polygon.Island);
        return NavPathStatus.Partial;
    }

    internal bool Nearest(
        Vector3 point, float maxDistance, int areaMask, out NavPoint nearest, int island = NavPolygon.NoIsland)
    {
        Refresh();
        nearest = default;
        if (!float.IsFinite(point.LengthSquared()) || !(maxDistance >= 0) || _min.X > _max.X)
            return false;

        var search = new NearestSearch(point, maxDistance, areaMask, island);
        var grid = _bake.Tiles;
        var tileSize = _bake.TileSize;
        var inside = Vector3.ClampNative(point, _min, _max);
        var x = Math.Clamp((int)MathF.Floor(inside.X / tileSize), grid.X, grid.EndX - 1);
        var z = Math.Clamp((int)MathF.Floor(inside.Z / tileSize), grid.Z, grid.EndZ - 1);
        var inTile = NavPoint.PlanOf(inside) - new Vector2(x, z) * tileSize;
        var toBorder = Vector2.MinNative(inTile, new Vector2(tileSize) - inTile);
        var outsideSquared = Vector3.DistanceSquared(point, inside);
        for (var ring = 0; ring < Math.Max(grid.Width, grid.Depth); ring++)
        {
            VisitRing(ref search, new CellRect(x, z, x + 1, z + 1).Grown(ring));
            var toNextRing = float.MinNative(toBorder.X, toBorder.Y) + ring * tileSize;
            if (outsideSquared + toNextRing * toNextRing >= search.DistanceSquared)
                break;
        }

        nearest = search.Best;
        return nearest.Polygon is not null;
    }

    private void VisitRing(ref NearestSearch search, CellRect ring)
    {
        var grid = _bake.Tiles;
        for (var z = Math.Max(ring.Z, grid.Z); z < Math.Min(ring.EndZ, grid.EndZ); z++)
        {
            var stride = z == ring.Z || z == ring.EndZ - 1 ? 1 : ring.Width - 1;
            for (var x = ring.X; x < ring.EndX; x += stride)
            {
                if (grid.Contains(x, z))
                    search.Visit(Tiles[grid.IndexOf(x, z)]);
            }
        }
    }
}
