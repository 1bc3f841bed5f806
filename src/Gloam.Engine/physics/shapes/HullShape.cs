/*
 * Keeps the points twice: as given, for the planes that rays are cut against, and as world-turned
 * corners around their mean, for support and distance queries. Set refreshes the corners and the
 * matrix at each pose, while the planes are built by the first ray and kept until another list
 * comes. Centre is the mean of the corners, so it lies within the hull.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gloam.Engine;

/// <summary>The convex hull of some points.</summary>
internal sealed class HullShape : Shape
{
    private Vector3[] _corners = [];
    private IReadOnlyList<Vector3> _points = [];
    private Matrix4x4 _toWorld;

    // In the points' own space, so that they outlast a move; found when the first ray comes.
    private HullFaces? _faces;

    public void Set(IReadOnlyList<Vector3> points, Vector3 offset, in Matrix4x4 toWorld)
    {
        // Lists are compared by reference, so changed points must come as a new list, or the old
        // planes stay in use.
        if (points != _points)
            (_points, _corners, _faces) = (points, new Vector3[points.Count], null);
        _toWorld = Matrix4x4.CreateTranslation(offset) * toWorld;

        var sum = Vector3.Zero;
        for (var i = 0; i < _corners.Length; i++)
        {
            // Leaves out the translation, which is added once, to Centre.
            _corners[i] = Vector3.TransformNormal(points[i] + offset, toWorld);
            sum += _corners[i];
        }

        // With no points this divides by 1, and the volume shrinks to the object's position.
        var mean = sum / Math.Max(_corners.Length, 1);
        // Zero is the mean itself, which the corners surround, so starting there does not widen
        // the box.
        var (min, max) = (Vector3.Zero, Vector3.Zero);
        foreach (ref var corner in _corners.AsSpan())
        {
            corner -= mean;
            min = Vector3.Min(min, corner);
            max = Vector3.Max(max, corner);
        }

        Centre = toWorld.Translation + mean;
        Extent = new Bounds(Centre + min, Centre + max);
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
        hit = default;
        // A scale of 0 on some axis has no inverse, and rays then miss.
        if (!Matrix4x4.Invert(_toWorld, out var toLocal))
            return false;

        _faces ??= new HullFaces(_points);
        var start = Vector3.TransformNormal(origin - _toWorld.Translation, toLocal);
        // The direction is not normalized, so the distance holds in both spaces: at scale 2, a
        // world gap of 4 is 2 here, crossed at 0.5 per unit.
        if (!_faces.Raycast(start, Vector3.TransformNormal(direction, toLocal), reach, out var distance, out var face))
            return false;

        // The transposed inverse keeps the normal square to its face under uneven scales.
        var normal = Vector3.TransformNormal(face, Matrix4x4.Transpose(toLocal));
        hit = new Gap(distance, origin + direction * distance, Vector3.Normalize(normal));
        return true;
    }

    protected override bool CoreGapTo(in Capsule capsule, out Gap gap)
    {
        // Both are placed relative to Centre, so the point found needs Centre added. The corners
        // are already turned, hence the identity.
        var apart = NarrowPhase.Distance(
            new ShapeSupport(this), new SegmentSupport(capsule.HalfAxis), JQuaternion.Identity,
            capsule.Centre - Centre, out var point, out _, out var normal, out var distance);
        gap = new Gap(distance, Centre + (Vector3)point, normal);
        return apart;
    }
}
