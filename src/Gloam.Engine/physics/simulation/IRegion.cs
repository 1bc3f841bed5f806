namespace Gloam.Engine;

/// <summary>A part of the world to search for colliders.</summary>
internal interface IRegion
{
    bool Meets(in Extent extent);
}

internal readonly struct BoxRegion(Extent box) : IRegion
{
    public bool Meets(in Extent extent) => box.Overlaps(extent);
}

/// <summary>The way of a sphere, or without a radius of a ray.</summary>
internal readonly struct CastRegion(Vector3 origin, float radius, Vector3 direction, float reach) : IRegion
{
    private readonly Vector3 _reciprocal = Extent.Reciprocal(direction);

    public bool Meets(in Extent extent) => extent.Grown(radius).Entry(origin, _reciprocal) <= reach;
}
