namespace Gloam.Engine;

/// <summary>All that lies within an extent.</summary>
internal readonly struct BoxRegion(Bounds box) : IRegion
{
    public Bounds Extent => box;

    public bool Meets(in Bounds extent) => box.Overlaps(extent);
}
