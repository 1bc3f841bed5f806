using System.Runtime.InteropServices;

namespace Gloam.Engine;

public sealed partial class NavMesh
{
    private readonly List<Carving> _obstacles = [];
    private readonly Stack<Carving> _spareCarvings = new();

    /// <summary>Those over the tile being rebuilt, in the order they were carved.</summary>
    private readonly List<Carving> _overTile = [];
    private readonly List<int> _staleTiles = [];
    private readonly List<NavPatch> _carved = [];
    private readonly CellMask _mask = new();
    private readonly SolidColumns _columns;

    /// <summary>Changes whenever polygons are rebuilt, which voids every <see cref="NavPoint"/>.</summary>
    internal int Version { get; private set; }

    /// <summary>Takes the ground around a solid off the mesh, or moves the hole that it already makes.</summary>
    public void Carve(NavSolid obstacle)
    {
        Restore(obstacle);
        if (!obstacle.IsFinite)
            return;
        var carving = _spareCarvings.TryPop(out var spare) ? spare : new Carving();
        carving.Start(obstacle, _bake.TilesNear(obstacle), _columns.Footprint(obstacle, Type.Radius));
        _obstacles.Add(carving);
        MarkStale(carving.Tiles);
    }

    /// <summary>Gives back the ground that a solid took.</summary>
    public void Restore(NavSolid obstacle)
    {
        for (var i = _obstacles.Count - 1; i >= 0; i--)
        {
            if (_obstacles[i].Solid != obstacle)
                continue;
            MarkStale(_obstacles[i].Tiles);
            _spareCarvings.Push(_obstacles[i]);
            _obstacles.RemoveAt(i);
        }
    }

    /// <summary>Rebuilds the tiles whose obstacles have changed. Queries do so by themselves.</summary>
    public void Refresh()
    {
        if (_staleTiles.Count == 0)
            return;
        foreach (var tile in _staleTiles)
        {
            var cells = _bake.CellsOf(tile);
            _overTile.Clear();
            foreach (var carving in _obstacles)
            {
                if (carving.Tiles.Contains(cells.X / CellMask.Side, cells.Z / CellMask.Side))
                    _overTile.Add(carving);
            }

            _carved.Clear();
            var patches = _bake.Patches[tile];
            for (var patch = 0; patch < patches.Length; patch++)
                CarvePatch(patches[patch], new PatchKey(tile, patch), cells);
            Rebuild(tile, CollectionsMarshal.AsSpan(_carved));
        }

        _staleTiles.Clear();
        NumberIslands();
        Version++;
    }

    private void MarkStale(CellRect tiles)
    {
        for (var z = tiles.Z; z < tiles.EndZ; z++)
        {
            for (var x = tiles.X; x < tiles.EndX; x++)
            {
                var tile = _bake.Tiles.IndexOf(x, z);
                if (!_staleTiles.Contains(tile))
                    _staleTiles.Add(tile);
            }
        }
    }

    private void CarvePatch(in NavPatch patch, PatchKey key, CellRect tile)
    {
        var isTouched = false;
        foreach (var carving in _overTile)
        {
            var footprint = carving.Footprint.Within(patch.Cells);
            if (footprint.IsEmpty)
                continue;
            if (!isTouched)
                _mask.Add(patch.Cells);
            isTouched = true;
            if (!carving.TryCut(key, _mask))
                RemoveBlockedCells(carving, key, footprint, patch.Floor);
        }

        if (isTouched)
            _mask.CutInto(_carved, tile, patch.Floor, patch.Areas);
        else
            _carved.Add(patch);
    }

    private void RemoveBlockedCells(Carving carving, PatchKey key, CellRect footprint, FloorPlane floor)
    {
        var size = Type.CellSize;
        _columns.Select(carving.Solid, Type.Radius);
        carving.BeginCut(key, footprint.Z);
        for (var z = footprint.Z; z < footprint.EndZ; z++)
        {
            var blocked = 0UL;
            for (var x = footprint.X; x < footprint.EndX; x++)
            {
                if (!_columns.Measure(x, z, out var span))
                    continue;
                var height = floor.At((x + 0.5f) * size, (z + 0.5f) * size);
                if (span.Top > height + Type.StepHeight && span.Bottom < height + Type.Height)
                    blocked |= CellMask.Bit(x);
            }

            carving.AddRow(blocked);
            _mask.RemoveFromRow(z, blocked);
        }
    }

    /// <summary>A patch of the bake: the tile and its place among the tile's patches.</summary>
    private readonly record struct PatchKey(int Tile, int Patch);

    /// <summary>
    /// A solid that carves, with the cells it took from each patch: a tile rebuilt because another solid moved takes
    /// them again without measuring this one anew. It lasts until the solid is carved again or restored.
    /// </summary>
    private sealed class Carving
    {
        private readonly List<(PatchKey Key, int Z, int FirstRow, int Rows)> _cuts = [];
        private readonly List<ulong> _rows = [];

        public NavSolid Solid { get; private set; } = null!;

        public CellRect Tiles { get; private set; }

        /// <summary>The cells it may reach into, with the room that agents keep from it.</summary>
        public CellRect Footprint { get; private set; }

        public void Start(NavSolid solid, CellRect tiles, CellRect footprint)
        {
            (Solid, Tiles, Footprint) = (solid, tiles, footprint);
            _cuts.Clear();
            _rows.Clear();
        }

        /// <summary>Takes the cells it took from the patch before, if it has been measured against it.</summary>
        public bool TryCut(PatchKey key, CellMask mask)
        {
            foreach (var (cutKey, z, firstRow, rows) in _cuts)
            {
                if (cutKey != key)
                    continue;
                for (var row = 0; row < rows; row++)
                    mask.RemoveFromRow(z + row, _rows[firstRow + row]);
                return true;
            }

            return false;
        }

        public void BeginCut(PatchKey key, int z) => _cuts.Add((key, z, _rows.Count, 0));

        public void AddRow(ulong blocked)
        {
            _rows.Add(blocked);
            var last = _cuts[^1];
            _cuts[^1] = last with { Rows = last.Rows + 1 };
        }
    }
}
