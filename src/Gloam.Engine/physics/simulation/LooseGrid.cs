namespace Gloam.Engine;

/// <summary>
/// Files the colliders that move by the squares of the ground they stand over, so that a search looks only at those
/// near it however big the crowd grows. Squares share a fixed set of buckets, and those that share one are told apart
/// by the caller's own test.
/// </summary>
internal sealed class LooseGrid
{
    private const float CellSize = 4;
    private const int BucketCount = 1 << 12;

    /// <summary>A collider over more squares than this is looked at by every search, rather than filed in them all.</summary>
    private const int WidestCells = 64;

    /// <summary>Beyond this, squares are not told apart, which keeps the arithmetic within an int.</summary>
    private const float FarthestCell = 1 << 20;

    private readonly List<Collider>[] _buckets = new List<Collider>[BucketCount];
    private readonly List<Collider> _wide = [];

    public LooseGrid()
    {
        for (var i = 0; i < _buckets.Length; i++)
            _buckets[i] = [];
    }

    /// <summary>The squares beneath an extent, or none when it would be quicker to look at everything.</summary>
    public static Cells CellsOf(in Bounds extent)
    {
        if (!extent.Min.IsFinite() || !extent.Max.IsFinite())
            return Cells.Everywhere;

        var cells = new Cells(CellAt(extent.Min.X), CellAt(extent.Min.Z), CellAt(extent.Max.X), CellAt(extent.Max.Z));
        return cells.Count > WidestCells ? Cells.Everywhere : cells;
    }

    public void Add(Collider collider, in Cells cells) => File(collider, cells, isIn: true);

    public void Remove(Collider collider, in Cells cells) => File(collider, cells, isIn: false);

    /// <summary>
    /// Sets the bits of the places in the loose list of all that may meet the squares, and gives the first and the last
    /// word that it set a bit in.
    /// </summary>
    public (int First, int Last) Mark(in Cells cells, ulong[] marks)
    {
        var (first, last) = (int.MaxValue, -1);
        foreach (var collider in _wide)
            Mark(collider.Slot.Position, marks, ref first, ref last);

        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                foreach (var collider in _buckets[BucketOf(x, z)])
                    Mark(collider.Slot.Position, marks, ref first, ref last);
            }
        }

        return (first, last);
    }

    private void File(Collider collider, in Cells cells, bool isIn)
    {
        if (cells.IsEverywhere)
        {
            if (isIn)
                _wide.Add(collider);
            else
                _wide.Remove(collider);
            return;
        }

        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                var bucket = _buckets[BucketOf(x, z)];
                if (isIn)
                    bucket.Add(collider);
                else
                    RemoveFrom(bucket, collider);
            }
        }
    }

    private static void Mark(int place, ulong[] marks, ref int first, ref int last)
    {
        var word = place >> 6;
        marks[word] |= 1ul << place;
        first = Math.Min(first, word);
        last = Math.Max(last, word);
    }

    private static int CellAt(float coordinate) =>
        (int)MathF.Floor(Math.Clamp(coordinate, -FarthestCell, FarthestCell) / CellSize);

    private static int BucketOf(int x, int z) => ((x * 73856093) ^ (z * 19349663)) & (BucketCount - 1);

    // Order within a bucket means nothing, so the last takes the place of the one that leaves.
    private static void RemoveFrom(List<Collider> bucket, Collider collider)
    {
        var at = bucket.IndexOf(collider);
        var last = bucket.Count - 1;
        bucket[at] = bucket[last];
        bucket.RemoveAt(last);
    }

    /// <summary>A block of squares, both corners included.</summary>
    public readonly record struct Cells(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public static readonly Cells Everywhere = new(0, 0, -1, -1);

        public bool IsEverywhere => MaxX < MinX;

        public long Count => IsEverywhere ? long.MaxValue : (long)(MaxX - MinX + 1) * (MaxZ - MinZ + 1);
    }
}
