using System.Runtime.InteropServices;

namespace Gloam.Engine;

public sealed partial class NavMesh
{
    private readonly List<(NavSolid Solid, CellRect Tiles)> _obstacles = [];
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
        var tiles = _bake.TilesNear(obstacle);
        _obstacles.Add((obstacle, tiles));
        MarkStale(tiles);
    }

    /// <summary>Gives back the ground that a solid took.</summary>
    public void Restore(NavSolid obstacle)
    {
        for (var i = _obstacles.Count - 1; i >= 0; i--)
        {
            if (_obstacles[i].Solid != obstacle)
                continue;
            MarkStale(_obstacles[i].Tiles);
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
            _carved.Clear();
            foreach (var patch in _bake.Patches[tile])
                CarvePatch(patch, _bake.CellsOf(tile));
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

    private void CarvePatch(in NavPatch patch, CellRect tile)
    {
        var isTouched = false;
        foreach (var (solid, tiles) in _obstacles)
        {
            if (!tiles.Contains(tile.X / CellMask.Side, tile.Z / CellMask.Side))
                continue;
            var footprint = _columns.Footprint(solid, Type.Radius).Within(patch.Cells);
            if (footprint.IsEmpty)
                continue;
            if (!isTouched)
                _mask.Add(patch.Cells);
            isTouched = true;
            RemoveBlockedCells(solid, footprint, patch.Floor);
        }

        if (isTouched)
            _mask.CutInto(_carved, tile, patch.Floor, patch.Areas);
        else
            _carved.Add(patch);
    }

    private void RemoveBlockedCells(NavSolid solid, CellRect footprint, FloorPlane floor)
    {
        var size = Type.CellSize;
        _columns.Select(solid, Type.Radius);
        for (var z = footprint.Z; z < footprint.EndZ; z++)
        {
            for (var x = footprint.X; x < footprint.EndX; x++)
            {
                if (!_columns.Measure(x, z, out var span))
                    continue;
                var height = floor.At((x + 0.5f) * size, (z + 0.5f) * size);
                if (span.Top > height + Type.StepHeight && span.Bottom < height + Type.Height)
                    _mask.Remove(x, z);
            }
        }
    }
}
