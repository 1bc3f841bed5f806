namespace Gloam.Engine;

/// <summary>All that lies within an extent.</summary>
internal readonly struct BoxRegion(Extent box) : IRegion
{
    public bool Meets(in Extent extent) => box.Overlaps(extent);
}
