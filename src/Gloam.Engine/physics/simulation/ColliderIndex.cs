using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>
/// Finds colliders by place. Scenery goes into a tree and costs nothing from then on; the others are kept in a list,
/// filed in a grid as well, which is quicker to keep up than a tree when most of them move every step.
/// </summary>
internal sealed class ColliderIndex
{
    private const int LooseSceneryLimit = 64;

    /// <summary>So few are scanned quicker than the grid is asked, as on a map with forty combatants.</summary>
    private const int ScannedOnly = 256;

    private readonly SceneryTree _tree = new();
    private readonly List<Collider> _loose = [];
    private readonly List<Vector4> _footprints = [];
    private readonly List<LooseGrid.Cells> _cells = [];
    private readonly LooseGrid _grid = new();

    // One bit for each place in the list: what the grid hands in is marked, and read back in order, each once. Each
    // hand of the work crew has marks of its own; the calling thread is hand 0.
    private readonly ulong[][] _marks = [.. Enumerable.Range(0, WorkCrew.Hands).Select(_ => Array.Empty<ulong>())];
    private readonly List<Collider> _stale = [];
    private int _lastId;
    private int _newScenery;

    public ReadOnlySpan<Collider> Loose => CollectionsMarshal.AsSpan(_loose);

    /// <summary>Counts the searches for contacts, to tell which colliders have changed since the last.</summary>
    public long Stamp { get; set; }

    public int NextId() => ++_lastId;

    public void MarkStale(Collider collider)
    {
        collider.IsStale = true;
        _stale.Add(collider);
    }

    /// <summary>Catches up with all that was added, moved or resized.</summary>
    public void Refresh()
    {
        if (_stale.Count == 0)
            return;

        foreach (var collider in _stale)
        {
            collider.IsStale = false;
            if (collider.Id != 0)
                Place(collider);
        }

        _stale.Clear();
        if (_newScenery > LooseSceneryLimit)
            PlantScenery();
    }

    public void Remove(Collider collider)
    {
        var (position, inTree, isLoose) = collider.Slot;
        if (inTree)
            _tree.Remove(position);
        if (isLoose)
        {
            _grid.Remove(position, _cells[position]);
            var last = _loose.Count - 1;
            if (last != position)
                _grid.Renumber(last, position, _cells[last]);
            (_loose[position], _footprints[position], _cells[position]) = (_loose[last], _footprints[last], _cells[last]);
            _loose[position].Slot = collider.Slot;
            _loose.RemoveAt(last);
            _footprints.RemoveAt(last);
            _cells.RemoveAt(last);
        }

        collider.Slot = default;
    }

    /// <summary>
    /// Fills the list with the colliders whose extents meet the region: those of the tree first, then the others in
    /// the order of the list, whether the grid or a scan found them.
    /// </summary>
    public void Collect<TRegion>(in TRegion region, List<Collider> found, bool withScenery = true)
        where TRegion : struct, IRegion =>
        Collect(region, found, region, null, withScenery);

    /// <summary>
    /// Two searches at the cost of one, as for a ray each way from a point: each list is filled as it would be alone.
    /// </summary>
    public void Collect<TRegion>(
        in TRegion first, List<Collider> foundFirst, in TRegion second, List<Collider>? foundSecond, bool withScenery = true)
        where TRegion : struct, IRegion =>
        Collect(first, foundFirst, second, foundSecond, withScenery, hand: 0);

    /// <summary>A search that may run beside those of the crew's other hands while nothing moves.</summary>
    public void Collect<TRegion>(in TRegion region, List<Collider> found, bool withScenery, int hand)
        where TRegion : struct, IRegion =>
        Collect(region, found, region, null, withScenery, hand);

    private void Collect<TRegion>(
        in TRegion first,
        List<Collider> foundFirst,
        in TRegion second,
        List<Collider>? foundSecond,
        bool withScenery,
        int hand)
        where TRegion : struct, IRegion
    {
        foundFirst.Clear();
        foundSecond?.Clear();
        if (withScenery)
            _tree.Collect(first, foundFirst, second, foundSecond);

        var extent = first.Extent;
        var firstLimits = LimitsOf(extent);
        var secondLimits = firstLimits;
        if (foundSecond is not null)
            (extent, secondLimits) = (extent.Including(second.Extent), LimitsOf(second.Extent));

        var cells = LooseGrid.CellsOf(extent);
        if (_loose.Count <= ScannedOnly || cells.Count > _loose.Count)
        {
            for (var i = 0; i < _loose.Count; i++)
            {
                TryAdd(first, firstLimits, i, foundFirst, withScenery);
                if (foundSecond is not null)
                    TryAdd(second, secondLimits, i, foundSecond, withScenery);
            }

            return;
        }

        ref var marks = ref _marks[hand];
        var words = (_loose.Count + 63) / 64;
        if (marks.Length < words)
            marks = new ulong[Math.Max(words, marks.Length * 2)];

        var (firstWord, lastWord) = _grid.Mark(cells, marks);
        for (var word = firstWord; word <= lastWord; word++)
        {
            for (var bits = marks[word]; bits != 0; bits &= bits - 1)
            {
                var place = word * 64 + BitOperations.TrailingZeroCount(bits);
                TryAdd(first, firstLimits, place, foundFirst, withScenery);
                if (foundSecond is not null)
                    TryAdd(second, secondLimits, place, foundSecond, withScenery);
            }

            marks[word] = 0;
        }
    }

    /// <summary>A box's reach seen from above, which a footprint is within when one comparison holds.</summary>
    private static Vector4 LimitsOf(in Bounds box) => new(box.Max.X, box.Max.Z, -box.Min.X, -box.Min.Z);

    private void TryAdd<TRegion>(in TRegion region, Vector4 limits, int place, List<Collider> found, bool withScenery)
        where TRegion : struct, IRegion
    {
        if (!Vector4.LessThanOrEqualAll(_footprints[place], limits))
            return;

        var collider = _loose[place];
        if (region.Meets(collider.Shape.Extent) && (withScenery || !collider.IsScenery))
            found.Add(collider);
    }

    /// <summary>An extent seen from above, in a form that one comparison tests against a box.</summary>
    private static Vector4 FootprintOf(in Bounds extent) =>
        new(extent.Min.X, extent.Min.Z, -extent.Max.X, -extent.Max.Z);

    private void Place(Collider collider)
    {
        collider.Follow();
        collider.ChangedAt = Stamp;
        var extent = collider.Shape.Extent;
        var cells = LooseGrid.CellsOf(extent);
        if (collider.Slot.IsLoose)
        {
            var place = collider.Slot.Position;
            _footprints[place] = FootprintOf(extent);
            if (cells != _cells[place])
            {
                _grid.Remove(place, _cells[place]);
                _grid.Add(place, cells);
                _cells[place] = cells;
            }

            return;
        }

        Remove(collider);
        collider.Slot = new ColliderSlot(_loose.Count, IsLoose: true);
        _loose.Add(collider);
        _footprints.Add(FootprintOf(extent));
        _cells.Add(cells);
        _grid.Add(collider.Slot.Position, cells);
        if (collider.IsScenery)
            _newScenery++;
    }

    private void PlantScenery()
    {
        _newScenery = 0;
        var scenery = _loose.FindAll(collider => collider.IsScenery);
        if (scenery.Count <= LooseSceneryLimit / 2)
            return;

        foreach (var collider in scenery)
            Remove(collider);
        _tree.Rebuild(scenery);
    }
}
