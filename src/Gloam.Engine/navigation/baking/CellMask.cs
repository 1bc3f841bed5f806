namespace Gloam.Engine;

/// <summary>A set of the cells of one tile, a bit for each, that can be cut into rectangles.</summary>
internal sealed class CellMask
{
    /// <summary>The side of a tile in cells: one row fills a 64-bit word.</summary>
    public const int Side = 64;

    private readonly ulong[] _rows = new ulong[Side];

    /// <summary>Roomy rectangles are cut first, so that a slanting wall frays only the ground beside it.</summary>
    private static ReadOnlySpan<int> SeedSides => [16, 8, 4, 2, 1];

    public void Add(int x, int z) => _rows[z & (Side - 1)] |= 1UL << x;

    /// <summary>Takes the cells of a row whose bits are set, as <see cref="Bit"/> gives them.</summary>
    public void RemoveFromRow(int z, ulong cells) => _rows[z & (Side - 1)] &= ~cells;

    /// <summary>The bit of a cell in its row.</summary>
    public static ulong Bit(int x) => 1UL << x;

    public void Add(CellRect cells) => _rows.AsSpan(cells.Z & (Side - 1), cells.Depth).Fill(Run(cells.X, cells.Width));

    /// <summary>Empties the set into patches on the given floor of the given tile.</summary>
    public void CutInto(List<NavPatch> patches, CellRect tile, FloorPlane floor, int areas)
    {
        foreach (var side in SeedSides)
        {
            for (var z = 0; z + side <= Side; z++)
            {
                while (_rows[z] != 0 && TryCut(z, side, out var cut))
                {
                    var cells = new CellRect(tile.X + cut.X, tile.Z + cut.Z, tile.X + cut.EndX, tile.Z + cut.EndZ);
                    patches.Add(new NavPatch(cells, floor, areas));
                }
            }
        }
    }

    private static ulong Run(int first, int length) => ulong.MaxValue >> (Side - length) << first;

    /// <summary>Finds a square whose first row is the given one, grows it as far as it goes and removes it.</summary>
    private bool TryCut(int z, int side, out CellRect cut)
    {
        var common = ulong.MaxValue;
        for (var row = z; row < z + side; row++)
            common &= _rows[row];
        var starts = common;
        for (var shift = 1; shift < side; shift *= 2)
            starts &= starts >> shift;
        cut = default;
        if (starts == 0)
            return false;

        var x = BitOperations.TrailingZeroCount(starts);
        var width = BitOperations.TrailingZeroCount(~(common >> x));
        var run = Run(x, width);
        var end = z;
        for (; end < Side && (_rows[end] & run) == run; end++)
            _rows[end] &= ~run;
        cut = new CellRect(x, z, x + width, end);
        return true;
    }
}
