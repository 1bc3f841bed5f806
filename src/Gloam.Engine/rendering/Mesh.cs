namespace Gloam.Engine;

/// <summary>Triangles that never change. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.</summary>
public sealed class Mesh(Vertex[] vertices, int[][] slots)
{
    private const int VerticesWorthThinningPerCell = 2;

    /// <summary>A thinned mesh that keeps more of the triangles than this is not worth a copy of its own.</summary>
    private const float MostTrianglesWorthKeeping = 0.8f;

    private readonly Dictionary<int, Task<Mesh>> _coarsenings = [];

    public Vertex[] Vertices => vertices;

    /// <summary>For each material slot, three vertex indices to a triangle.</summary>
    public int[][] Slots => slots;

    public int Triangles { get; } = slots.Sum(slot => slot.Length) / 3;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>
    /// The mesh with fewer triangles in the same slots: without the detail that is finer than a grid of so many cells
    /// across it. Each is made once, in the background.
    /// </summary>
    public Task<Mesh> Coarsen(int cellsAcross) =>
        _coarsenings.TryGetValue(cellsAcross, out var known) ? known : _coarsenings[cellsAcross] = Start(cellsAcross);

    // Even a mesh of a few vertices is thinned, since a bevel or a rim is fine detail on a grid of any size.
    private Task<Mesh> Start(int cellsAcross) => vertices.Length < VerticesWorthThinningPerCell * cellsAcross
        ? Task.FromResult(this)
        : Task.Run(() => WorthDrawing(MeshCoarsening.Coarsen(this, cellsAcross)));

    private Mesh WorthDrawing(Mesh coarse) => coarse.Triangles > MostTrianglesWorthKeeping * Triangles ? this : coarse;
}
