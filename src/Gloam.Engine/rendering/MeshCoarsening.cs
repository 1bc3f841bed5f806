namespace Gloam.Engine;

/// <summary>Thins a mesh out by drawing together the vertices that share a cell of a grid.</summary>
internal static class MeshCoarsening
{
    public static Mesh Coarsen(Mesh mesh, int cellsAcross)
    {
        var cellSize = mesh.Bounds.Radius * 2 / cellsAcross;

        // Joints move apart, so each has a grid of its own.
        var cells = Array.ConvertAll(
            mesh.Vertices, vertex => new Vector4(Vector3.Round(vertex.Position / cellSize), vertex.Joint));
        var sums = new Dictionary<Vector4, Vector4>();
        for (var i = 0; i < cells.Length; i++)
            sums[cells[i]] = sums.GetValueOrDefault(cells[i]) + new Vector4(mesh.Vertices[i].Position, 1);

        var vertices = new List<Vertex>();
        var kept = new Dictionary<(Vector4 Cell, Vector3 Facing, Vector2 Uv, uint Color), int>();
        var slots = Array.ConvertAll(mesh.Slots, slot => slot
            .Chunk(3)
            .Where(corners => HasArea(cells[corners[0]], cells[corners[1]], cells[corners[2]]))
            .SelectMany(corners => corners.Select(Keep))
            .ToArray());
        return new Mesh([.. vertices], slots);

        int Keep(int index)
        {
            var (vertex, sum) = (mesh.Vertices[index], sums[cells[index]]);
            var look = (cells[index], Vector3.Round(vertex.Normal), vertex.Uv, vertex.Color);
            if (kept.TryAdd(look, vertices.Count))
                vertices.Add(vertex with { Position = sum.AsVector3() / sum.W });
            return kept[look];
        }
    }

    private static bool HasArea(Vector4 a, Vector4 b, Vector4 c) => a != b && b != c && c != a;
}
