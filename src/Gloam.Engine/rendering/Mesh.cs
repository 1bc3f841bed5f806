namespace Gloam.Engine;

/// <summary>Triangles that never change. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.</summary>
public sealed class Mesh(Vertex[] vertices, int[][] slots)
{
    private const int VerticesWorthThinning = 600;

    private Task<Mesh>? _coarsening;

    public Vertex[] Vertices => vertices;

    /// <summary>For each material slot, three vertex indices to a triangle.</summary>
    public int[][] Slots => slots;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>
    /// The mesh with fewer triangles in the same slots, for when it is some dozens of pixels across. It is made once,
    /// in the background.
    /// </summary>
    public Task<Mesh> Coarsen() => _coarsening ??= vertices.Length < VerticesWorthThinning
        ? Task.FromResult(this)
        : Task.Run(() => MeshCoarsening.Coarsen(this));
}
