/*
 * Keeps a segment, given by a centre and a half axis, and a radius around it; a zero half axis
 * makes it a sphere. Set replaces them all together with the extent, so the searches by extent
 * stay in step. The base class builds its gaps, overlaps and sweeps on the core tests here, which
 * ignore this radius, and adds the radii itself.
 */
namespace Gloam.Engine;

/// <summary>A sphere or a capsule.</summary>
internal sealed class RoundShape : Shape
{
    private const int RingCorners = 8;
    private const float Tiny = 1e-9f;

    private Vector3 _halfAxis;

    public Capsule Capsule => new(Centre, _halfAxis, Radius);

    public void Set(in Capsule capsule)
    {
        (Centre, _halfAxis, Radius) = capsule;
        Extent = capsule.Extent;
    }

    public override Vector3 Farthest(Vector3 direction) =>
        Vector3.Dot(direction, _halfAxis) >= 0 ? _halfAxis : -_halfAxis;

    /// <summary>
    /// Gives 34 points: the two poles, then four for each of the 8 ring directions.
    /// </summary>
    public override void CollectCorners(List<Vector3> corners)
    {
        AddCorner(corners, Vector3.UnitY);
        AddCorner(corners, -Vector3.UnitY);
        for (var corner = 0; corner < RingCorners; corner++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / RingCorners);
            var outward = new Vector3(cos, 0, sin);
            corners.Add(Centre + _halfAxis + outward * Radius);
            corners.Add(Centre - _halfAxis + outward * Radius);
            AddCorner(corners, Vector3.Normalize(outward + Vector3.UnitY));
            AddCorner(corners, Vector3.Normalize(outward - Vector3.UnitY));
        }
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float reach, out Gap hit)
    {
        hit = default;
        var point = Capsule.Sphere(origin, 0);
        // A sweep that starts inside reports a hit at distance 0 when it heads inward, so a start
        // within or on the surface is ruled out first.
        return !Overlaps(point) && Sweep(point, direction, reach, margin: 0, out hit);
    }

    protected override bool CoreGapTo(in Capsule capsule, out Gap gap)
    {
        // Both segments run from -1 to 1 times their half axes.
        var between = capsule.Centre - Centre;
        // Tiny keeps the divisors above zero when a half axis is zero.
        var (mine, theirs) = (_halfAxis.LengthSquared() + Tiny, capsule.HalfAxis.LengthSquared() + Tiny);
        var shared = Vector3.Dot(_halfAxis, capsule.HalfAxis);
        var (alongMine, alongTheirs) = (Vector3.Dot(_halfAxis, between), Vector3.Dot(capsule.HalfAxis, between));
        var skew = mine * theirs - shared * shared;
        // Nearly parallel segments leave skew near zero, so s starts from the middle instead.
        var s = skew > 1e-6f * mine * theirs ? Limit((alongMine * theirs - alongTheirs * shared) / skew) : 0;
        var t = Limit((s * shared - alongTheirs) / theirs);
        // Limiting t can shift the best s: with both half axes (0,1,0) and centres 3 apart in Y, s
        // starts at 0, t becomes -1 and s then 1, a gap of 1.
        s = Limit((t * shared + alongMine) / mine);
        return GapBetween(Centre + _halfAxis * s, between + capsule.HalfAxis * t - _halfAxis * s, out gap);
    }

    // Cores that cross have no nearest side; any that is square to this one's axis parts them.
    protected override Gap CoreDepthOf(in Capsule capsule)
    {
        // The cross product vanishes for a sphere or an axis along Z, and X is square to both.
        var side = Vector3.Cross(_halfAxis, Vector3.UnitZ);
        return new Gap(0, Centre, side.LengthSquared() > Tiny ? Vector3.Normalize(side) : Vector3.UnitX);
    }

    private static float Limit(float value) => float.ClampNative(value, -1, 1);

    private void AddCorner(List<Vector3> corners, Vector3 direction) =>
        corners.Add(Centre + Farthest(direction) + direction * Radius);
}
