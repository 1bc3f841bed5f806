/*
 * Keeps the closest mesh point while NavMesh.Nearest feeds it tiles in widening rings. Visit first
 * tries to reject the whole tile by areas, island bits and bounds, then tests its polygons; each
 * hit lowers DistanceSquared, which also tells the caller when to stop.
 */
namespace Gloam.Engine;

/// <summary>The best answer so far while tiles are searched for the mesh point nearest to a point.</summary>
internal struct NearestSearch(Vector3 point, float maxDistance, int areaMask, int island)
{
    private readonly ulong _islands = island == NavPolygon.NoIsland ? ulong.MaxValue : 1UL << island;

    public NavPoint Best { get; private set; }

    /// <summary>
    /// One step above the limit, because comparisons reject equality: a point exactly at
    /// maxDistance, even 0, still counts.
    /// </summary>
    public float DistanceSquared { get; private set; } = MathF.BitIncrement(maxDistance * maxDistance);

    public void Visit(NavTile tile)
    {
        if ((tile.Areas & areaMask) == 0 || (tile.Islands & _islands) == 0)
            return;
        if (Vector3.DistanceSquared(point, Vector3.ClampNative(point, tile.Min, tile.Max)) >= DistanceSquared)
            return;

        var plan = NavPoint.PlanOf(point);
        foreach (var polygon in tile.Polygons)
        {
            var nearest = polygon.Clamp(plan);
            var rise = polygon.HeightAt(nearest) - point.Y;
            var distanceSquared = Vector2.DistanceSquared(nearest, plan) + rise * rise;
            if (distanceSquared >= DistanceSquared || (polygon.Areas & areaMask) == 0)
                continue;
            // Islands 1 and 65 share a bit, so the tile test alone cannot tell them apart.
            if (island != NavPolygon.NoIsland && polygon.Island != island)
                continue;
            Best = new NavPoint(polygon, nearest);
            DistanceSquared = distanceSquared;
        }
    }
}
