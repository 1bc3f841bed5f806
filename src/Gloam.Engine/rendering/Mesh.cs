namespace Gloam.Engine;

/// <summary>Triangles that never change. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.</summary>
public sealed class Mesh(Vertex[] vertices, int[][] slots)
{
    private const int VerticesWorthThinningPerCell = 16;

    private readonly Dictionary<int, Task<Mesh>> _coarsenings = [];

    public Vertex[] Vertices => vertices;

    /// <summary>For each material slot, three vertex indices to a triangle.</summary>
    public int[][] Slots => slots;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>
    /// The mesh with fewer triangles in the same slots: without the detail that is finer than a grid of so many cells
    /// across it. Each is made once, in the background.
    /// </summary>
    public Task<Mesh> Coarsen(int cellsAcross) =>
        _coarsenings.TryGetValue(cellsAcross, out var known) ? known : _coarsenings[cellsAcross] = Start(cellsAcross);

    private Task<Mesh> Start(int cellsAcross) => vertices.Length < VerticesWorthThinningPerCell * cellsAcross
        ? Task.FromResult(this)
        : Task.Run(() => MeshCoarsening.Coarsen(this, cellsAcross));
}
