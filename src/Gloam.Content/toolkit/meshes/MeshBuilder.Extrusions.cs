namespace Gloam.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Gives depth along z to a front view of (x, y) points, which may be concave and run either way.
    /// </summary>
    public MeshBuilder Extrude(
        Vector3 at, ReadOnlySpan<Vector2> outline, float depth, float bevel = 0, Vector3 turn = default) =>
        Extruded(at, Rotations.Euler(turn), outline, depth, bevel);

    /// <summary>Gives width along x to a side view of (z, y) points: the way to draw a gun's stock or a car.</summary>
    public MeshBuilder Profile(
        Vector3 at, ReadOnlySpan<Vector2> outline, float width, float bevel = 0, Vector3 turn = default) =>
        Extruded(at, Rotations.Euler(turn) * Rotations.Euler(0, -90, 0), outline, width, bevel);

    /// <summary>Gives height along y to a plan of (x, z) points.</summary>
    public MeshBuilder Slab(
        Vector3 at, ReadOnlySpan<Vector2> outline, float height, float bevel = 0, Vector3 turn = default) =>
        Extruded(at, Rotations.Euler(turn) * Rotations.Euler(90, 0, 0), outline, height, bevel);

    private MeshBuilder Extruded(
        Vector3 at, Quaternion rotation, ReadOnlySpan<Vector2> points, float depth, float bevel)
    {
        if (!BeginShape(at, rotation))
            return this;
        bevel = MathF.Min(bevel, depth * 0.49f);
        var outline = Outlines.Anticlockwise(points);
        var cap = Outlines.Inset(outline, bevel);
        var triangles = Outlines.Triangulate(outline);
        var half = depth / 2;
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
        {
            Corner Cap(int index) => new(new(cap[index], end * half), new(0, 0, end));
            for (var i = 0; i < triangles.Count; i += 3)
                Polygon([Cap(triangles[i]), Cap(triangles[i + 1]), Cap(triangles[i + 2])]);
            for (var i = 0; i < outline.Length; i++)
            {
                var next = (i + 1) % outline.Length;
                var (normal, nextNormal) = Outlines.EdgeNormals(outline, i, closed: true);
                Corner Start(float z) => new(new(outline[i], z * (half - bevel)), new(normal, 0));
                Corner End(float z) => new(new(outline[next], z * (half - bevel)), new(nextNormal, 0));
                if (bevel > 0)
                    Polygon([Start(end), End(end), Cap(next), Cap(i)]);
                if (end > 0)
                    Polygon([Start(-1), End(-1), End(1), Start(1)]);
            }
        }

        return EndShape();
    }
}
