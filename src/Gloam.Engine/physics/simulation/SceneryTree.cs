namespace Gloam.Engine;

/// <summary>A tree of extents over colliders that stand still. It is built in one go; later they only leave.</summary>
internal sealed class SceneryTree
{
    // In depth-first order, so that a search is one loop that skips what it rules out.
    private Node[] _nodes = [];
    private int _count;

    public void Rebuild(List<Collider> newcomers)
    {
        var colliders = _nodes.Select(node => node.Collider).OfType<Collider>().Concat(newcomers).ToArray();
        _nodes = new Node[2 * colliders.Length - 1];
        _count = 0;
        Build(colliders, new float[colliders.Length]);
    }

    public void Remove(int position) => _nodes[position].Collider = null;

    /// <summary>Adds the colliders whose extents meet a region, and those that meet a second one to a second list.</summary>
    public void Collect<TRegion>(in TRegion first, List<Collider> foundFirst, in TRegion second, List<Collider>? foundSecond)
        where TRegion : struct, IRegion
    {
        var nodes = _nodes;
        for (var i = 0; i < nodes.Length;)
        {
            ref var node = ref nodes[i];

            // An extent holds those beneath it, so a region that misses it misses all of them.
            var meetsFirst = first.Meets(node.Extent);
            var meetsSecond = foundSecond is not null && second.Meets(node.Extent);
            if (!meetsFirst && !meetsSecond)
            {
                i = node.Next;
                continue;
            }

            if (node.Collider is { } collider)
            {
                if (meetsFirst)
                    foundFirst.Add(collider);
                if (meetsSecond)
                    foundSecond!.Add(collider);
            }

            i++;
        }
    }

    private static int WidestAxis(Span<Collider> colliders)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var collider in colliders)
        {
            min = Vector3.Min(min, collider.Shape.Centre);
            max = Vector3.Max(max, collider.Shape.Centre);
        }

        var size = max - min;
        return size.X >= size.Y && size.X >= size.Z ? 0 : size.Z >= size.Y ? 2 : 1;
    }

    private Bounds Build(Span<Collider> colliders, Span<float> keys)
    {
        var position = _count++;
        if (colliders is [var only])
        {
            only.Slot = new ColliderSlot(position, InTree: true);
            _nodes[position] = new Node(only.Shape.Extent, _count, only);
            return only.Shape.Extent;
        }

        var axis = WidestAxis(colliders);
        for (var i = 0; i < colliders.Length; i++)
            keys[i] = colliders[i].Shape.Centre[axis];
        keys.Sort(colliders);

        var half = colliders.Length / 2;
        var extent = Build(colliders[..half], keys[..half]).Including(Build(colliders[half..], keys[half..]));
        _nodes[position] = new Node(extent, _count, null);
        return extent;
    }

    private record struct Node(Bounds Extent, int Next, Collider? Collider);
}
