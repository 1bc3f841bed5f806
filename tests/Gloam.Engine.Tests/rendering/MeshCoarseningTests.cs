/*
 * Builds a mesh of three nearly coincident squares and checks that coarsening drops a repeated
 * layer even from another slot, yet keeps triangles wound the opposite way.
 */
namespace Gloam.Engine.Tests;

public sealed class MeshCoarseningTests
{
    [Fact]
    public void Layers_that_fall_on_the_same_cells_are_drawn_once_but_a_side_facing_the_other_way_stays()
    {
        // A square facing the eye, the same square a hair behind it in a second slot, and a back facing away.
        Vertex[] vertices = [.. Square(z: 0), .. Square(z: 0.001f), .. Square(z: 0.002f)];
        var front = new[] { 0, 1, 2, 0, 2, 3 };
        // Slot 0 gets the first square and, reversed, the one at offset 8, which then faces -Z;
        // slot 1 gets the middle square.
        var mesh = new Mesh(vertices, [
            [.. front, .. front.Select(i => 8 + i).Reverse()],
            [.. front.Select(i => 4 + i)],
        ]);

        var coarse = MeshCoarsening.Coarsen(mesh, cellsAcross: 4);

        // Twelve indices are two front and two back triangles; the second slot empties but keeps
        // its place.
        Assert.Equal([12, 0], coarse.Slots.Select(slot => slot.Length));
        var facings = coarse.Slots[0].Chunk(3).Select(corners =>
        {
            var (a, b, c) = (coarse.Vertices[corners[0]], coarse.Vertices[corners[1]], coarse.Vertices[corners[2]]);
            return MathF.Sign(Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Z);
        });
        Assert.Equal([1, 1, -1, -1], facings);
    }

    private static Vertex[] Square(float z) =>
    [
        new(new(-1, -1, z), Vector3.UnitZ, Vector2.Zero),
        new(new(1, -1, z), Vector3.UnitZ, Vector2.UnitX),
        new(new(1, 1, z), Vector3.UnitZ, Vector2.One),
        new(new(-1, 1, z), Vector3.UnitZ, Vector2.UnitY),
    ];
}
