using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>The polygons over one square of the map, all storeys together: what carving rebuilds at a time.</summary>
internal sealed class NavTile(NavAgentType type)
{
    /// <summary>Those in use come first; the rest wait for the next rebuild.</summary>
    private readonly List<NavPolygon> _polygons = [];

    private readonly float _storeyGap = type.Height / 2;
    private int _count;

    public ReadOnlySpan<NavPolygon> Polygons => CollectionsMarshal.AsSpan(_polygons)[.._count];

    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    public int Areas { get; private set; }

    /// <summary>A bit for each island in the tile, numbered modulo 64, so that a search can pass the tile by.</summary>
    public ulong Islands { get; set; }

    /// <summary>Replaces the polygons, which are then linked to each other but to no other tile.</summary>
    public void Rebuild(ReadOnlySpan<NavPatch> patches)
    {
        UnlinkFromOtherTiles();
        while (_polygons.Count < patches.Length)
            _polygons.Add(new NavPolygon(this));
        _count = patches.Length;
        Min = Vector3.PositiveInfinity;
        Max = Vector3.NegativeInfinity;
        Areas = 0;
        var polygons = Polygons;
        for (var i = 0; i < polygons.Length; i++)
        {
            var polygon = polygons[i];
            polygon.Reset(patches[i], type.CellSize);
            Include(polygon);
            foreach (var earlier in polygons[..i])
                polygon.LinkIfTouching(earlier, _storeyGap);
        }
    }

    public void LinkTo(NavTile neighbour)
    {
        foreach (var polygon in Polygons)
        {
            var reaches = polygon.Max.X >= neighbour.Min.X && polygon.Min.X <= neighbour.Max.X
                && polygon.Max.Y >= neighbour.Min.Z && polygon.Min.Y <= neighbour.Max.Z;
            if (!reaches)
                continue;
            foreach (var other in neighbour.Polygons)
                polygon.LinkIfTouching(other, _storeyGap);
        }
    }

    private void UnlinkFromOtherTiles()
    {
        foreach (var polygon in Polygons)
        {
            foreach (ref readonly var link in polygon.Links)
            {
                if (link.To.Tile != this)
                    link.To.Unlink(polygon);
            }
        }
    }

    private void Include(NavPolygon polygon)
    {
        Areas |= polygon.Areas;
        var (min, max) = (polygon.Min, polygon.Max);
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var position = new NavPoint(polygon, corner).Position;
            Min = Vector3.Min(Min, position);
            Max = Vector3.Max(Max, position);
        }
    }
}
