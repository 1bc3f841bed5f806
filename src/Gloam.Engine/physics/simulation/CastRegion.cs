namespace Gloam.Engine;

/// <summary>The way of a sphere, or without a radius of a ray.</summary>
internal readonly struct CastRegion(Vector3 origin, float radius, Vector3 direction, float reach) : IRegion
{
    private const float Slack = 0.01f;

    /// <summary>Rounding in the entry test moves a point by far less than this share of its distance from zero.</summary>
    private const float Rounding = 1e-5f;

    private readonly Vector3 _reciprocal = Bounds.Reciprocal(direction);

    /// <summary>What the way meets overlaps this box, so that one comparison rules out most of what a search looks at.</summary>
    private readonly Bounds _outline = Outline(origin, radius, direction, reach);

    public Bounds Extent => Bounds.Around(origin, new(radius + Slack)).Swept(direction * reach);

    public bool Meets(in Bounds extent) =>
        _outline.Overlaps(extent) && extent.Grown(radius).Entry(origin, _reciprocal) <= reach;

    private static Bounds Outline(Vector3 origin, float radius, Vector3 direction, float reach)
    {
        var swept = Bounds.Around(origin, new(radius + Slack)).Swept(direction * reach);
        if (!swept.Min.IsFinite() || !swept.Max.IsFinite())
            return new Bounds(new(float.NegativeInfinity), new(float.PositiveInfinity));
        var farthest = Vector3.Max(Vector3.Abs(swept.Min), Vector3.Abs(swept.Max));
        return swept.Grown(MathF.Max(farthest.X, MathF.Max(farthest.Y, farthest.Z)) * Rounding);
    }
}
