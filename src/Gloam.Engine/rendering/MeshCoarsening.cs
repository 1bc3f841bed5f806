namespace Gloam.Engine;

/// <summary>Thins a mesh out by drawing together the vertices that share a cell of a grid.</summary>
internal static class MeshCoarsening
{
    public static Mesh Coarsen(Mesh mesh, int cellsAcross)
    {
        var cellSize = mesh.Bounds.Radius * 2 / cellsAcross;

        // Joints move apart, so each has a grid of its own.
        var cellOf = new Dictionary<Vector4, int>();
        var cells = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var cell = new Vector4(Vector3.Round(vertex.Position / cellSize), vertex.Joint);
            return cellOf.TryGetValue(cell, out var known) ? known : cellOf[cell] = cellOf.Count;
        });
        var sums = new Vector4[cellOf.Count];
        for (var i = 0; i < cells.Length; i++)
            sums[cells[i]] += new Vector4(mesh.Vertices[i].Position, 1);

        // Triangles drawn onto the same three cells lie on each other, and only one of them could be seen.
        var covered = new HashSet<(int, int, int)>();
        var vertices = new List<Vertex>();
        var kept = new Dictionary<(int Cell, Vector3 Facing, Vector2 Uv, uint Color), int>();
        var slots = Array.ConvertAll(mesh.Slots, slot => slot
            .Chunk(3)
            .Where(corners => IsShown(cells[corners[0]], cells[corners[1]], cells[corners[2]]))
            .SelectMany(corners => corners.Select(Keep))
            .ToArray());
        return new Mesh([.. vertices], slots);

        // A triangle is kept if it still has area and no other lies on its cells facing the same way.
        bool IsShown(int a, int b, int c)
        {
            if (a == b || b == c || c == a)
                return false;

            var first = Math.Min(a, Math.Min(b, c));
            return covered.Add(first == a ? (a, b, c) : first == b ? (b, c, a) : (c, a, b));
        }

        int Keep(int index)
        {
            var (vertex, sum) = (mesh.Vertices[index], sums[cells[index]]);
            var look = (cells[index], Vector3.Round(vertex.Normal), vertex.Uv, vertex.Color);
            if (kept.TryAdd(look, vertices.Count))
                vertices.Add(vertex with { Position = sum.AsVector3() / sum.W });
            return kept[look];
        }
    }
}
