namespace Gloam.Engine;

/// <summary>Triangles that never change. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.</summary>
public sealed class Mesh(Vertex[] vertices, int[][] slots)
{
    public Vertex[] Vertices => vertices;

    /// <summary>For each material slot, three vertex indices to a triangle.</summary>
    public int[][] Slots => slots;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
}
