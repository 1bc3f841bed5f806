/*
 * Turns the patches of a bake into linked polygons, tile by tile, and numbers the groups that are
 * connected. The constructor does so for the whole bake; Refresh later repeats Rebuild for stale
 * tiles, then NumberIslands, as new links can join or split islands anywhere.
 */
namespace Gloam.Engine;

/// <summary>The linked polygons of a bake, less what obstacles carve out of them. Each match has its own.</summary>
public sealed partial class NavMesh
{
    private readonly NavBake _bake;
    private readonly Stack<NavPolygon> _flood = new();
    /// <summary>
    /// Taken from the uncarved bake and kept through carving; without polygons they stay inverted,
    /// which Nearest tests for.
    /// </summary>
    private Vector3 _min = Vector3.PositiveInfinity;
    private Vector3 _max = Vector3.NegativeInfinity;

    public NavMesh(NavBake bake)
    {
        _bake = bake;
        _columns = new SolidColumns(bake.Type);
        Tiles = Array.ConvertAll(bake.Patches, _ => new NavTile(bake.Type));
        for (var tile = 0; tile < Tiles.Length; tile++)
        {
            Rebuild(tile, bake.Patches[tile]);
            _min = Vector3.Min(_min, Tiles[tile].Min);
            _max = Vector3.Max(_max, Tiles[tile].Max);
        }

        NumberIslands();
    }

    public NavAgentType Type => _bake.Type;

    internal NavTile[] Tiles { get; }

    private void Rebuild(int tile, ReadOnlySpan<NavPatch> patches)
    {
        Tiles[tile].Rebuild(patches);
        var grid = _bake.Tiles;
        // Tiles run row by row: in a grid 4 wide from (2, 0), tile 5 is (3, 1).
        var (x, z) = (grid.X + tile % grid.Width, grid.Z + tile / grid.Width);
        foreach (var (nextX, nextZ) in (ReadOnlySpan<(int, int)>)[(x - 1, z), (x + 1, z), (x, z - 1), (x, z + 1)])
        {
            // During construction a later neighbour is still empty, so each pair is linked once,
            // when its second tile is built.
            if (grid.Contains(nextX, nextZ))
                Tiles[tile].LinkTo(Tiles[grid.IndexOf(nextX, nextZ)]);
        }
    }

    /// <summary>Knowing what is connected spares a search for an unreachable place from flooding the mesh.</summary>
    private void NumberIslands()
    {
        foreach (var tile in Tiles)
        {
            tile.Islands = 0;
            foreach (var polygon in tile.Polygons)
                polygon.Island = NavPolygon.NoIsland;
        }

        var islands = 0;
        foreach (var tile in Tiles)
        {
            foreach (var polygon in tile.Polygons)
            {
                if (polygon.Island == NavPolygon.NoIsland)
                    Flood(polygon, islands++);
                // The shift keeps the low six bits, so island 65 sets bit 1.
                tile.Islands |= 1UL << polygon.Island;
            }
        }
    }

    private void Flood(NavPolygon start, int island)
    {
        start.Island = island;
        _flood.Push(start);
        while (_flood.TryPop(out var polygon))
        {
            foreach (ref readonly var link in polygon.Links)
            {
                if (link.To.Island == island)
                    continue;
                // Numbered before the push, so that a polygon with several links in is pushed
                // once.
                link.To.Island = island;
                _flood.Push(link.To);
            }
        }
    }
}
