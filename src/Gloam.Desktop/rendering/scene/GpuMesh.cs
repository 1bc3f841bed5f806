/*
 * Uploads a mesh as one vertex buffer and one index buffer, with the indices of its slots end to
 * end. A slot is drawn from FirstIndexOf over as many indices as the mesh's slot has. The
 * constructor also measures the vertices of each joint.
 */
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>A mesh on the graphics card, with all its slots in one buffer.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly int[] _firstIndices;

    public GpuMesh(GL gl, Mesh mesh)
    {
        Geometry = new(
            gl, VertexPart.Float3, VertexPart.Float3, VertexPart.Float2, VertexPart.Color, VertexPart.Integer);
        Geometry.SetVertices<Vertex>(mesh.Vertices);
        List<int> indices = [];
        _firstIndices = new int[mesh.Slots.Length];
        for (var slot = 0; slot < mesh.Slots.Length; slot++)
        {
            // Slots of 6 and 9 indices start at 0 and 6, and IndexCount is 15.
            _firstIndices[slot] = indices.Count;
            indices.AddRange(mesh.Slots[slot]);
        }

        Geometry.SetIndices([.. indices]);
        IndexCount = indices.Count;

        // A joint without vertices stays Empty; a vertex whose joint is not below MostJoints
        // throws here.
        Array.Fill(JointBounds, Bounds.Empty);
        foreach (var vertex in mesh.Vertices)
            JointBounds[vertex.Joint] = JointBounds[vertex.Joint].Including(vertex.Position);
    }

    public GpuGeometry Geometry { get; }

    public int IndexCount { get; }

    /// <summary>The bounds of each joint's vertices.</summary>
    public Bounds[] JointBounds { get; } = new Bounds[JointedMeshView.MostJoints];

    public int FirstIndexOf(int slot) => _firstIndices[slot];

    public void Dispose() => Geometry.Dispose();
}
