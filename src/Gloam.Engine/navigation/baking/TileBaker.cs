/*
 * Bake takes one tile through steps that each read what the one before left in shared buffers.
 * Rasterise measures every solid into spans, chained by column; FindFloors makes cells of the
 * floors with enough room and links them to their neighbours; ShrinkByOneCell, run once for each
 * cell of the agent's radius, peels the edges; Merge cuts what remains into flat patches. Spans
 * and cells refer to one another by index, which holds only until the lists are refilled for the
 * next tile. An instance can therefore serve many tiles, but one at a time.
 */
using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>Turns the solids around one tile into walkable patches, by way of layered cells.</summary>
internal sealed class TileBaker
{
    private const int None = -1;
    /// <summary>
    /// Cells are held against the plane of one seed, not against their neighbours, so small
    /// differences cannot add up along a curved floor.
    /// </summary>
    private const float HeightTolerance = 0.05f;
    private const float SlopeTolerance = 0.02f;

    private readonly NavAgentType _type;
    private readonly SolidColumns _columns;
    private readonly CellMask _mask = new();
    private readonly List<(SolidSpan Span, int Next)> _spans = [];
    private readonly List<Cell> _cells = [];
    private readonly List<int> _unmerged = [];
    private readonly List<NavPatch> _patches = [];
    /// <summary>
    /// The span added last in each column, or None; each span's Next leads to the one added before
    /// it.
    /// </summary>
    private readonly int[] _firstSpan;
    /// <summary>
    /// Where each column's cells begin in _cells. Columns are filled in order, so one ends where
    /// the next begins.
    /// </summary>
    private readonly int[] _firstCell;

    /// <summary>The tile and a rim around it, since walls just outside narrow the ground inside.</summary>
    private CellRect _field;

    public TileBaker(NavAgentType type)
    {
        _type = type;
        _columns = new SolidColumns(type);
        var side = CellMask.Side + 2 * type.RadiusInCells;
        _firstSpan = new int[side * side];
        _firstCell = new int[side * side + 1];
    }

    public NavPatch[] Bake(CellRect tile, List<NavSolid> solids)
    {
        _field = tile.Grown(_type.RadiusInCells);
        Rasterise(solids);
        FindFloors();
        for (var i = 0; i < _type.RadiusInCells; i++)
            ShrinkByOneCell();
        Merge(tile);
        return [.. _patches];
    }

    private void Rasterise(List<NavSolid> solids)
    {
        _spans.Clear();
        Array.Fill(_firstSpan, None);
        foreach (var solid in solids)
        {
            var footprint = _columns.Footprint(solid, margin: 0).Within(_field);
            _columns.Select(solid, margin: 0);
            for (var z = footprint.Z; z < footprint.EndZ; z++)
            {
                for (var x = footprint.X; x < footprint.EndX; x++)
                {
                    if (!_columns.Measure(x, z, out var span))
                        continue;
                    // The new span goes to the front of its chain: if the column held 3 and the
                    // span lands at index 7, its Next is 3 and the column now holds 7.
                    ref var first = ref _firstSpan[_field.IndexOf(x, z)];
                    _spans.Add((span, first));
                    first = _spans.Count - 1;
                }
            }
        }
    }

    /// <summary>Makes a cell of every floor with room to stand on it, and joins it to the cells beside it.</summary>
    private void FindFloors()
    {
        _cells.Clear();
        var spans = CollectionsMarshal.AsSpan(_spans);
        var column = 0;
        for (var z = _field.Z; z < _field.EndZ; z++)
        {
            for (var x = _field.X; x < _field.EndX; x++, column++)
            {
                _firstCell[column] = _cells.Count;
                for (var i = _firstSpan[column]; i != None; i = spans[i].Next)
                {
                    ref var span = ref spans[i].Span;
                    if (!span.IsFloor)
                        continue;
                    var ceiling = CeilingAbove(spans, column, i);
                    if (ceiling - span.Top < _type.Height)
                        continue;
                    // Only the columns to the west and south have their cells yet; AddCell sets
                    // the links back. Without the border checks, the first cell of a row would
                    // join the last of the row before.
                    var west = x > _field.X ? StepInto(column - 1, span.Top, ceiling) : None;
                    var south = z > _field.Z ? StepInto(column - _field.Width, span.Top, ceiling) : None;
                    AddCell(new Cell(x, z, i, span.Top, ceiling) { West = west, South = south });
                }
            }
        }
    }

    private void AddCell(in Cell cell)
    {
        // Taken before the new cell is added, so its length is the index that cell will get.
        // Adding may move the list's storage, so the span must not be used afterwards.
        var cells = CollectionsMarshal.AsSpan(_cells);
        if (cell.West != None)
            cells[cell.West].East = cells.Length;
        if (cell.South != None)
            cells[cell.South].North = cells.Length;
        _cells.Add(cell);
    }

    /// <summary>The lowest underside of what rises above a floor: below the floor itself if that is buried.</summary>
    private float CeilingAbove(Span<(SolidSpan Span, int Next)> spans, int column, int floor)
    {
        var height = spans[floor].Span.Top;
        var ceiling = float.PositiveInfinity;
        for (var i = _firstSpan[column]; i != None; i = spans[i].Next)
        {
            // Of two floors at one height only one counts; a pebble or a bevel is stepped over.
            ref var other = ref spans[i].Span;
            // If spans 3 and 7 are floors at one height, 7 rises above 3 but not the other way
            // round, so 3 gets the ceiling. A floor that is higher by any amount counts, since the
            // agent would stand on that one instead.
            var rises = other.IsFloor
                ? other.Top > height || (other.Top == height && i > floor)
                : other.Top > height + _type.StepHeight;
            if (rises)
                ceiling = float.MinNative(ceiling, other.Bottom);
        }

        return ceiling;
    }

    private int StepInto(int column, float height, float ceiling)
    {
        var cells = CollectionsMarshal.AsSpan(_cells);
        for (var i = _firstCell[column]; i < _firstCell[column + 1]; i++)
        {
            ref var cell = ref cells[i];
            // The room must suffice while the agent stands across both cells: with floors at 0 and
            // 0.3 and ceilings at 2.0 and 3.0, only 2.0 - 0.3 = 1.7 is left.
            var headroom = float.MinNative(ceiling, cell.Ceiling) - float.MaxNative(height, cell.Height);
            if (MathF.Abs(cell.Height - height) <= _type.StepHeight && headroom >= _type.Height)
                return i;
        }

        return None;
    }

    /// <summary>Keeps the cells from which all eight around them can be reached, whichever axis comes first.</summary>
    private void ShrinkByOneCell()
    {
        var cells = CollectionsMarshal.AsSpan(_cells);
        // The flags of all cells are set before any Kept changes. In a single pass, a cell just
        // removed would take its neighbours with it, and one round could eat away more than one
        // cell.
        foreach (ref var cell in cells)
        {
            cell.OpenAlongX = cell.West != None && cell.East != None && cells[cell.West].Kept && cells[cell.East].Kept;
            cell.OpenAlongZ =
                cell.South != None && cell.North != None && cells[cell.South].Kept && cells[cell.North].Kept;
        }

        foreach (ref var cell in cells)
        {
            // A side neighbour that is open along the other axis vouches for two of the diagonals.
            // The cell's own flags come first because they rule out None as an index.
            cell.Kept = cell.Kept && cell.OpenAlongX && cell.OpenAlongZ
                && cells[cell.West].OpenAlongZ && cells[cell.East].OpenAlongZ
                && cells[cell.South].OpenAlongX && cells[cell.North].OpenAlongX;
        }
    }

    /// <summary>Gathers the kept cells plane by plane. None lies in the rim, which shrinking has used up.</summary>
    private void Merge(CellRect tile)
    {
        _patches.Clear();
        var cells = CollectionsMarshal.AsSpan(_cells);
        var spans = CollectionsMarshal.AsSpan(_spans);
        for (var i = 0; i < cells.Length; i++)
        {
            if (cells[i].Kept)
                _unmerged.Add(i);
        }

        var size = _type.CellSize;
        while (_unmerged.Count > 0)
        {
            var seed = cells[_unmerged[0]];
            var floor = new FloorPlane(0, spans[seed.Span].Span.SlopeX, spans[seed.Span].Span.SlopeZ);
            // The plane is shifted to pass through the seed's centre: if the slopes alone give 1
            // there and the seed lies at 1.5, Height becomes 0.5. The seed so fits its own plane
            // and leaves the list, which brings the loop to its end.
            floor = floor with { Height = seed.Height - floor.At((seed.X + 0.5f) * size, (seed.Z + 0.5f) * size) };
            var left = 0;
            var unmerged = CollectionsMarshal.AsSpan(_unmerged);
            foreach (var index in unmerged)
            {
                ref var cell = ref cells[index];
                ref var span = ref spans[cell.Span].Span;
                var rise = cell.Height - floor.At((cell.X + 0.5f) * size, (cell.Z + 0.5f) * size);
                var tilt = MathF.Abs(span.SlopeX - floor.SlopeX) + MathF.Abs(span.SlopeZ - floor.SlopeZ);
                if (MathF.Abs(rise) > HeightTolerance || tilt > SlopeTolerance)
                    unmerged[left++] = index;
                else
                    _mask.Add(cell.X, cell.Z);
            }

            CollectionsMarshal.SetCount(_unmerged, left);
            // This also empties the mask for the next plane. The mask knows cells only by their
            // place within the tile, so the tile is passed to give the patches their world cells.
            _mask.CutInto(_patches, tile, floor, AreaBits.Walkable);
        }
    }

    /// <summary>A place to stand; a column has one for each storey.</summary>
    private record struct Cell(int X, int Z, int Span, float Height, float Ceiling)
    {
        /// <summary>
        /// Links are indices into _cells, where 0 is a real cell, so they must start as None.
        /// </summary>
        public int West = None;
        public int East = None;
        public int South = None;
        public int North = None;
        public bool Kept = true;
        public bool OpenAlongX;
        public bool OpenAlongZ;
    }
}
