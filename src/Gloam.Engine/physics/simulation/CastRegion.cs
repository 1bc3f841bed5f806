namespace Gloam.Engine;

/// <summary>The way of a sphere, or without a radius of a ray.</summary>
internal readonly struct CastRegion(Vector3 origin, float radius, Vector3 direction, float reach) : IRegion
{
    private const float Slack = 0.01f;

    private readonly Vector3 _reciprocal = Bounds.Reciprocal(direction);

    public Bounds Extent => Bounds.Around(origin, new(radius + Slack)).Swept(direction * reach);

    public bool Meets(in Bounds extent) => extent.Grown(radius).Entry(origin, _reciprocal) <= reach;
}
