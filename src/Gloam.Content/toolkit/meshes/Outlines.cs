namespace Gloam.Content;

/// <summary>Makes and measures the outlines and paths that lathes, extrusions and tubes are drawn from.</summary>
public static class Outlines
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve (50 degrees).</summary>
    private const float SmoothBend = 0.64f;

    /// <summary>Points of a circle between two angles, both included; 0 degrees is +x and 90 is +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps = 6)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            points[i] = centre + new Vector2(cos, sin) * radius;
        }

        return points;
    }

    /// <summary>The corners of a regular polygon round the origin, the first on +x.</summary>
    public static Vector2[] Circle(float radius, int sides) => Arc(Vector2.Zero, radius, 0, 360, sides)[..sides];

    /// <summary>A <see cref="Circle"/> laid level at a height.</summary>
    public static Vector3[] Contour(float radius, float height, int sides) =>
        Array.ConvertAll(Circle(radius, sides), point => new Vector3(point.X, height, point.Y));

    public static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Arc(Vector2.Zero, 1, 90, 450, points * 2)[..^1].Select((point, i) => point * (i % 2 == 0 ? outer : inner)),
    ];

    /// <summary>A flowing path through all the points, with so many steps from each to the next.</summary>
    public static Vector3[] Smooth(ReadOnlySpan<Vector3> points, int steps = 4)
    {
        var path = new Vector3[(points.Length - 1) * steps + 1];
        for (var i = 0; i < path.Length - 1; i++)
        {
            var span = i / steps;
            var t = (float)(i % steps) / steps;
            var a = points[Math.Max(span - 1, 0)];
            var b = points[span];
            var c = points[span + 1];
            var d = points[Math.Min(span + 2, points.Length - 1)];
            path[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        path[^1] = points[^1];
        return path;
    }

    /// <summary>The closed outline without repeated points, running anticlockwise.</summary>
    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> points)
    {
        var outline = new List<Vector2>(points.Length);
        float area = 0;
        for (var i = 0; i < points.Length; i++)
        {
            var next = points[(i + 1) % points.Length];
            area += Cross(points[i], next);
            if (Vector2.DistanceSquared(points[i], next) > 1e-10f)
                outline.Add(points[i]);
        }

        if (area < 0)
            outline.Reverse();
        return [.. outline];
    }

    internal static Vector2[] Inset(Vector2[] outline, float distance)
    {
        const float ShortestMitre = 0.4f;
        var inset = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var before = Unit(Outward(outline, i - 1, closed: true));
            var after = Unit(Outward(outline, i, closed: true));
            var mitre = MathF.Max(1 + Vector2.Dot(before, after), ShortestMitre);
            inset[i] = outline[i] - (before + after) * distance / mitre;
        }

        return inset;
    }

    /// <summary>
    /// The normals at both ends of an edge. Longer edges weigh more, so flats stay flat beside bevels.
    /// </summary>
    internal static (Vector2 Start, Vector2 End) EdgeNormals(ReadOnlySpan<Vector2> outline, int edge, bool closed)
    {
        var own = Outward(outline, edge, closed);
        Vector2 Blend(Vector2 other) => Unit(Vector2.Dot(Unit(own), Unit(other)) > SmoothBend ? own + other : own);
        return (Blend(Outward(outline, edge - 1, closed)), Blend(Outward(outline, edge + 1, closed)));
    }

    /// <summary>Clips ears off an anticlockwise outline; answers three indices for each triangle.</summary>
    internal static List<int> Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; clipping any corner still ends the loop.
            int ear = 0;
            while (ear < left.Count - 1 && !IsEar(outline, left, ear))
                ear++;
            triangles.AddRange(left[Noise.Wrap(ear - 1, left.Count)], left[ear], left[(ear + 1) % left.Count]);
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static bool IsEar(Vector2[] outline, List<int> left, int at)
    {
        var a = outline[left[Noise.Wrap(at - 1, left.Count)]];
        var b = outline[left[at]];
        var c = outline[left[(at + 1) % left.Count]];
        if (Cross(b - a, c - b) <= 0)
            return false;
        foreach (var index in left)
        {
            var point = outline[index];
            var inside = Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;
            if (inside && point != a && point != b && point != c)
                return false;
        }

        return true;
    }

    /// <summary>An edge's outward normal, as long as the edge; zero past the ends of an open outline.</summary>
    private static Vector2 Outward(ReadOnlySpan<Vector2> outline, int edge, bool closed)
    {
        if (!closed && (edge < 0 || edge >= outline.Length - 1))
            return Vector2.Zero;
        var along = outline[Noise.Wrap(edge + 1, outline.Length)] - outline[Noise.Wrap(edge, outline.Length)];
        return new(along.Y, -along.X);
    }

    private static Vector2 Unit(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
