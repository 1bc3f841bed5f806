using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>
/// Finds colliders by place. Scenery goes into a tree and costs nothing from then on; the few hundred others are
/// kept in a plain list, which is quicker to scan than a tree is to keep up.
/// </summary>
internal sealed class ColliderIndex
{
    private const int LooseSceneryLimit = 64;

    private readonly SceneryTree _tree = new();
    private readonly List<Collider> _loose = [];
    private readonly List<Vector4> _footprints = [];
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
            var last = _loose.Count - 1;
            (_loose[position], _footprints[position]) = (_loose[last], _footprints[last]);
            _loose[position].Slot = collider.Slot;
            _loose.RemoveAt(last);
            _footprints.RemoveAt(last);
        }

        collider.Slot = default;
    }

    /// <summary>Fills the list with the colliders whose extents meet the region.</summary>
    public void Collect<TRegion>(in TRegion region, List<Collider> found, bool withScenery = true)
        where TRegion : struct, IRegion
    {
        found.Clear();
        if (withScenery)
            _tree.Collect(region, found);

        var (min, max) = region.Extent;
        var limits = new Vector4(max.X, max.Z, -min.X, -min.Z);
        var footprints = CollectionsMarshal.AsSpan(_footprints);
        for (var i = 0; i < footprints.Length; i++)
        {
            if (!Vector4.LessThanOrEqualAll(footprints[i], limits))
                continue;

            var collider = _loose[i];
            if (region.Meets(collider.Shape.Extent) && (withScenery || !collider.IsScenery))
                found.Add(collider);
        }
    }

    /// <summary>An extent seen from above, in a form that one comparison tests against a box.</summary>
    private static Vector4 FootprintOf(in Bounds extent) =>
        new(extent.Min.X, extent.Min.Z, -extent.Max.X, -extent.Max.Z);

    private void Place(Collider collider)
    {
        collider.Follow();
        collider.ChangedAt = Stamp;
        if (collider.Slot.IsLoose)
        {
            _footprints[collider.Slot.Position] = FootprintOf(collider.Shape.Extent);
            return;
        }

        Remove(collider);
        collider.Slot = new ColliderSlot(_loose.Count, IsLoose: true);
        _loose.Add(collider);
        _footprints.Add(FootprintOf(collider.Shape.Extent));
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
