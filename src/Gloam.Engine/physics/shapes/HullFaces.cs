/*
 * Finds the hull's planes once, by trying each triple of points and keeping those planes that have
 * no point in front. Raycast then narrows the ray to the stretch that lies behind all of them. The
 * cost of building grows with the fourth power of the number of points, so an instance is worth
 * keeping.
 */
namespace Gloam.Engine;

/// <summary>The planes that bound the convex hull of a few points, against which a ray is cut exactly.</summary>
internal sealed class HullFaces
{
    private const float Tolerance = 1e-4f;

    private readonly List<Plane> _planes = [];
    private readonly IReadOnlyList<Vector3> _points;

    public HullFaces(IReadOnlyList<Vector3> points)
    {
        _points = points;
        for (var a = 0; a < points.Count; a++)
        {
            for (var b = a + 1; b < points.Count; b++)
            {
                for (var c = b + 1; c < points.Count; c++)
                    Consider(points[a], points[b], points[c]);
            }
        }
    }

    /// <summary>Where a ray enters, in lengths of its direction. One that starts inside misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float reach, out float entry, out Vector3 normal)
    {
        (entry, normal) = (0, Vector3.Zero);
        // Starting from reach makes a farther surface a miss. Between faces at x = -1 and 1, a ray
        // from -3 along +X enters at 2 and exits at 4; a reach of 1.5 fails the last test.
        var exit = reach;
        foreach (var plane in _planes)
        {
            var height = Plane.DotCoordinate(plane, origin);
            var closing = -Plane.DotNormal(plane, direction);
            if (closing > 0 && height / closing > entry)
                (entry, normal) = (height / closing, plane.Normal);
            else if (closing < 0)
                exit = MathF.Min(exit, height / closing);
            else if (closing == 0 && height > 0)
                return false;
        }

        return entry > 0 && entry <= exit;
    }

    private void Consider(Vector3 a, Vector3 b, Vector3 c)
    {
        // Points in a line give a zero normal, which turns to NaN when normalized and is refused.
        // When both sides bound, all the points lie in one plane.
        var normal = Vector3.Cross(b - a, c - a);
        var isFront = AddIfBounding(normal, a);
        var isBack = AddIfBounding(-normal, a);
        if (!isFront || !isBack)
            return;

        // A flat hull has no faces at its rim to end it.
        AddIfBounding(Vector3.Cross(b - a, normal), a);
        AddIfBounding(Vector3.Cross(c - b, normal), b);
        AddIfBounding(Vector3.Cross(a - c, normal), c);
    }

    private bool AddIfBounding(Vector3 outward, Vector3 through)
    {
        var normal = Vector3.Normalize(outward);
        if (!Maths.IsFinite(normal))
            return false;

        for (var i = 0; i < _points.Count; i++)
        {
            if (Vector3.Dot(_points[i] - through, normal) > Tolerance)
                return false;
        }

        foreach (var known in _planes)
        {
            // A known plane still counts as bounding, because Consider needs both answers to
            // recognise a flat hull.
            if (Vector3.Distance(known.Normal, normal) < Tolerance)
                return true;
        }

        _planes.Add(new Plane(normal, -Vector3.Dot(normal, through)));
        return true;
    }
}
