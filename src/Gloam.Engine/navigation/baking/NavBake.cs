/*
 * Create turns solids into rectangles of walkable ground in three steps whose order matters. It
 * lays a grid of tiles over the solids that have a floor and has each tile baked by a TileBaker.
 * Then it builds a NavMesh over the patches to weigh whole islands, drops the small ones, and
 * builds a second mesh to mark what joins the centre. Both meshes are read by index, the polygon
 * at an index standing for the patch at the same index of its tile.
 */
namespace Gloam.Engine;

/// <summary>The walkable ground of a map for one type of agent. It never changes, so matches may share it.</summary>
public sealed class NavBake
{
    /// <summary>Smaller islands, such as the top of a crate, are dropped: who stands there is beside it.</summary>
    private const float SmallestIslandArea = 2;

    private NavBake(NavAgentType type, CellRect tiles)
    {
        Type = type;
        Tiles = tiles;
        Patches = new NavPatch[tiles.Width * tiles.Depth][];
    }

    public NavAgentType Type { get; }

    internal CellRect Tiles { get; }

    /// <summary>The patches of each tile, row by row.</summary>
    internal NavPatch[][] Patches { get; }

    internal float TileSize => Type.CellSize * CellMask.Side;

    /// <summary>Finds the ground that the solids offer, and marks as reachable what is connected to the centre.</summary>
    public static NavBake Create(IEnumerable<NavSolid> solids, NavAgentType type, Vector3 centre, int threads = 1)
    {
        var finite = solids.Where(solid => solid.IsFinite).ToArray();
        // Aggregate throws on an empty sequence, so without any floor a box of no size at the
        // origin stands in; its bounds cover no tile and the bake stays empty.
        var floors = finite.Where(solid => solid.HasFloor).DefaultIfEmpty(NavSolid.Box(default, default)).ToArray();
        var min = floors.Select(solid => solid.Min).Aggregate(Vector3.Min);
        var max = floors.Select(solid => solid.Max).Aggregate(Vector3.Max);
        var bake = new NavBake(type, CellRect.Covering(min, max, type.CellSize * CellMask.Side));
        bake.BakeTiles(finite, threads);
        bake.DropSmallIslands();
        bake.MarkReachable(centre);
        return bake;
    }

    internal CellRect CellsOf(int tile)
    {
        // Tiles are numbered row by row: with Tiles.X = -2 and a width of 3, tile 4 is the second
        // of the second row, and its cells start at x = (-2 + 1) * 64 = -64.
        var x = (Tiles.X + tile % Tiles.Width) * CellMask.Side;
        var z = (Tiles.Z + tile / Tiles.Width) * CellMask.Side;
        return new CellRect(x, z, x + CellMask.Side, z + CellMask.Side);
    }

    /// <summary>The tiles whose ground a solid may take away.</summary>
    internal CellRect TilesNear(NavSolid solid)
    {
        var reach = new Vector3(Type.Radius);
        return CellRect.Covering(solid.Min - reach, solid.Max + reach, TileSize).Within(Tiles);
    }

    private void BakeTiles(NavSolid[] solids, int threads)
    {
        var solidsByTile = Array.ConvertAll(Patches, _ => new List<NavSolid>());
        foreach (var solid in solids)
        {
            var near = TilesNear(solid);
            for (var z = near.Z; z < near.EndZ; z++)
            {
                for (var x = near.X; x < near.EndX; x++)
                    solidsByTile[Tiles.IndexOf(x, z)].Add(solid);
            }
        }

        // With 4 threads, worker 1 takes tiles 1, 5, 9 and so on. Each slot of Patches thus has
        // one writer and needs no lock, but each worker needs a baker of its own, whose buffers
        // are reused from tile to tile.
        Parallel.For(0, threads, first =>
        {
            var baker = new TileBaker(Type);
            for (var tile = first; tile < Patches.Length; tile += threads)
                Patches[tile] = baker.Bake(CellsOf(tile), solidsByTile[tile]);
        });
    }

    private void DropSmallIslands()
    {
        var mesh = new NavMesh(this);
        // Areas are summed over all tiles, so that an island cut by a tile border is not judged by
        // its pieces.
        var areas = mesh.Tiles
            .SelectMany(tile => tile.Polygons.ToArray())
            .AggregateBy(polygon => polygon.Island, 0f, (sum, polygon) => sum + polygon.Area)
            .ToDictionary();
        for (var i = 0; i < Patches.Length; i++)
        {
            var tile = mesh.Tiles[i];
            Patches[i] = [.. Patches[i].Where((_, index) => areas[tile.Polygons[index].Island] >= SmallestIslandArea)];
        }
    }

    private void MarkReachable(Vector3 centre)
    {
        // Dropping patches has shifted their indices, so the earlier mesh would no longer match
        // them.
        var mesh = new NavMesh(this);
        if (!mesh.Nearest(centre, float.PositiveInfinity, AreaBits.All, out var start))
            return;
        for (var tile = 0; tile < Patches.Length; tile++)
        {
            for (var i = 0; i < Patches[tile].Length; i++)
            {
                if (mesh.Tiles[tile].Polygons[i].Island == start.Polygon.Island)
                    Patches[tile][i] = Patches[tile][i] with { Areas = AreaBits.Walkable | AreaBits.Reachable };
            }
        }
    }
}
