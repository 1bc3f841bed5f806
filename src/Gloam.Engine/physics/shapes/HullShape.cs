using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gloam.Engine;

/// <summary>The convex hull of some points.</summary>
internal sealed class HullShape : Shape
{
    private const float Approach = 0.1f;

    private Vector3[] _corners = [];

    public void Set(IReadOnlyList<Vector3> points, Vector3 offset, in Matrix4x4 toWorld)
    {
        if (_corners.Length != points.Count)
            _corners = new Vector3[points.Count];

        var sum = Vector3.Zero;
        for (var i = 0; i < _corners.Length; i++)
        {
            _corners[i] = Vector3.TransformNormal(points[i] + offset, toWorld);
            sum += _corners[i];
        }

        var mean = sum / Math.Max(_corners.Length, 1);
        var (min, max) = (Vector3.Zero, Vector3.Zero);
        foreach (ref var corner in _corners.AsSpan())
        {
            corner -= mean;
            min = Vector3.Min(min, corner);
            max = Vector3.Max(max, corner);
        }

        Centre = toWorld.Translation + mean;
        Extent = new Extent(Centre + min, Centre + max);
    }

    public override Vector3 Farthest(Vector3 direction)
    {
        var (farthest, best) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var corner in _corners)
        {
            var reach = Vector3.Dot(corner, direction);
            if (reach > best)
                (farthest, best) = (corner, reach);
        }

        return farthest;
    }

    public override void CollectCorners(List<Vector3> corners)
    {
        foreach (var corner in _corners)
            corners.Add(Centre + corner);
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float reach, out Gap hit)
    {
        // The search is more exact from near by.
        hit = default;
        var skipped = Extent.Grown(Approach).Entry(origin, Extent.Reciprocal(direction));
        if (!(skipped <= reach))
            return false;

        var start = origin + direction * skipped - Centre;
        if (!NarrowPhase.RayCast(new ShapeSupport(this), start, direction, out var rest, out var normal))
            return false;

        var distance = skipped + rest;
        hit = new Gap(distance, origin + direction * distance, normal);
        return rest > 0 && distance <= reach;
    }

    protected override bool CoreGapTo(in Capsule capsule, out Gap gap)
    {
        var apart = NarrowPhase.Distance(
            new ShapeSupport(this), new SegmentSupport(capsule.HalfAxis), JQuaternion.Identity,
            capsule.Centre - Centre, out var point, out _, out var normal, out var distance);
        gap = new Gap(distance, Centre + (Vector3)point, normal);
        return apart;
    }
}
