using System.Runtime.InteropServices;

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

    // Places in the loose list rather than the colliders themselves, so that a search reads no collider it then passes.
    private readonly List<int>[] _buckets = new List<int>[BucketCount];
    private readonly List<int> _wide = [];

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

    /// <summary>Files the collider at a place in the loose list under the squares.</summary>
    public void Add(int place, in Cells cells)
    {
        if (cells.IsEverywhere)
        {
            _wide.Add(place);
            return;
        }

        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
                _buckets[BucketOf(x, z)].Add(place);
        }
    }

    public void Remove(int place, in Cells cells) => Renumber(place, to: -1, cells);

    /// <summary>Follows a collider that moves from one place in the loose list to another, under the same squares.</summary>
    public void Renumber(int from, int to, in Cells cells)
    {
        if (cells.IsEverywhere)
        {
            Replace(_wide, from, to);
            return;
        }

        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
                Replace(_buckets[BucketOf(x, z)], from, to);
        }
    }

    /// <summary>
    /// Sets the bits of the places in the loose list of all that may meet the squares, and gives the first and the last
    /// word that it set a bit in.
    /// </summary>
    public (int First, int Last) Mark(in Cells cells, ulong[] marks)
    {
        var (first, last) = (int.MaxValue, -1);
        Mark(_wide, marks, ref first, ref last);
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
                Mark(_buckets[BucketOf(x, z)], marks, ref first, ref last);
        }

        return (first, last);
    }

    private static void Mark(List<int> places, ulong[] marks, ref int first, ref int last)
    {
        foreach (var place in CollectionsMarshal.AsSpan(places))
        {
            var word = place >> 6;
            marks[word] |= 1ul << place;
            first = Math.Min(first, word);
            last = Math.Max(last, word);
        }
    }

    private static int CellAt(float coordinate) =>
        (int)MathF.Floor(Math.Clamp(coordinate, -FarthestCell, FarthestCell) / CellSize);

    private static int BucketOf(int x, int z) => ((x * 73856093) ^ (z * 19349663)) & (BucketCount - 1);

    // Order within a bucket means nothing, so one that leaves gives its room to the last.
    private static void Replace(List<int> places, int from, int to)
    {
        var at = places.IndexOf(from);
        if (to >= 0)
        {
            places[at] = to;
            return;
        }

        var last = places.Count - 1;
        places[at] = places[last];
        places.RemoveAt(last);
    }

    /// <summary>A block of squares, both corners included.</summary>
    public readonly record struct Cells(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public static readonly Cells Everywhere = new(0, 0, -1, -1);

        public bool IsEverywhere => MaxX < MinX;

        public long Count => IsEverywhere ? long.MaxValue : (long)(MaxX - MinX + 1) * (MaxZ - MinZ + 1);
    }
}
