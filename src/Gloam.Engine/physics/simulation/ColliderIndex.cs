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
    private readonly List<Bounds> _looseExtents = [];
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
            (_loose[position], _looseExtents[position]) = (_loose[last], _looseExtents[last]);
            _loose[position].Slot = collider.Slot;
            _loose.RemoveAt(last);
            _looseExtents.RemoveAt(last);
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

        var extents = CollectionsMarshal.AsSpan(_looseExtents);
        for (var i = 0; i < extents.Length; i++)
        {
            if (region.Meets(extents[i]) && (withScenery || !_loose[i].IsScenery))
                found.Add(_loose[i]);
        }
    }

    private void Place(Collider collider)
    {
        collider.Follow();
        collider.ChangedAt = Stamp;
        if (collider.Slot.IsLoose)
        {
            _looseExtents[collider.Slot.Position] = collider.Shape.Extent;
            return;
        }

        Remove(collider);
        collider.Slot = new ColliderSlot(_loose.Count, IsLoose: true);
        _loose.Add(collider);
        _looseExtents.Add(collider.Shape.Extent);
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
