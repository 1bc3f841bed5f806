/*
 * Checks the geometry that MeshBuilder produces: closed shapes, nested frames, shared material
 * slots and texture scale, and also that surface textures repeat without a seam. The shape test
 * takes its cases from the Shapes table, so an entry added there, with its volume, is tested
 * without further code.
 */
using Gloam.Content;

namespace Gloam.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The place matters to the volume test: a missing face whose plane passes through the origin
    /// would add nothing to the sum and go unnoticed.
    /// </summary>
    private static readonly Vector3 Here = new(3, -2, 5);
    private static readonly Vector3[] SquareU = [new(0, 0, 0), new(0, 0, 4), new(4, 0, 4), new(4, 0, 0)];
    private static readonly Vector2[] Comb =
        [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 2), new(3, 2), new(3, 0)];

    /// <summary>
    /// Each shape has the volume its dimensions give. The tapered box has ends of 4 and 1 and a
    /// height of 3, so 3 / 3 * (4 + 1 + 2) = 7, whatever its lean. The comb covers 3 * 2 less a
    /// notch of 1, so a depth of 2 gives 10.
    /// </summary>
    private static readonly Dictionary<string, (float Volume, Action<MeshBuilder> Draw)> Shapes = new()
    {
        ["bevelled box"] = (6, mesh => mesh.Box(Here, new(1, 2, 3), bevel: 0.03f, turn: new(10, 20, 30))),
        ["tapered box"] = (7, mesh => mesh.TaperedBox(Here, new(2, 3, 2), top: new(1, 1), lean: new(1, 0))),
        ["wedge"] = (3, mesh => mesh.Wedge(Here, new(1, 2, 3))),
        ["pyramid"] = (2, mesh => mesh.Cone(Here, radius: 1, height: 3, sides: 4)),
        ["rod"] = (MathF.PI * 5, mesh => mesh.Rod(Here, Here + new Vector3(3, -4, 0), 1, bevel: 0.03f, sides: 48)),
        ["capsule"] = (MathF.PI * 7 / 3, mesh => mesh.Capsule(Here, Here + Vector3.UnitZ, 1, sides: 48)),
        ["ellipsoid"] = (MathF.PI * 8, mesh => mesh.Ellipsoid(Here, new(1, 2, 3), sides: 48)),
        ["tube"] = (MathF.PI * 4, mesh => mesh.Tube([Here, Here + new Vector3(0, 0, 4)], 1, sides: 48)),
        ["tube bent square"] = (7.58f, mesh => mesh.Tube(SquareU, 0.5f, sides: 48)),
        ["concave extrusion"] = (10, mesh => mesh.Extrude(Here, Comb, depth: 2, bevel: 0.02f)),
        ["mirrored"] = (10, mesh => mesh.Mirrored(() => mesh.Profile(Here, Comb, width: 1))),
        ["rock"] = (3.66f, mesh => mesh.Rock(Here, Vector3.One, seed: 3, roughness: 0.01f)),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    // The signed volume is right only if the skin has no holes and every triangle faces outward.
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_is_closed_and_faces_outward(string name)
    {
        var mesh = Model.Of(Shapes[name].Draw).Mesh;

        // Every three indices form a triangle, which spans a tetrahedron with the origin. A sixth
        // of the triple product is its signed volume, and the parts outside the shape cancel. A
        // box turned inside out would give -6 and a ratio of -1.
        var volume = mesh.Slots[0].Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.InRange(volume / Shapes[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void Frames_nest_and_tints_of_a_surface_share_a_slot()
    {
        var skin = new Material { Name = "Skin" };
        var mesh = new MeshBuilder(skin);

        // The inner offset of 2 along z is turned by the outer frame into 2 along x, so the
        // profile starts at x 12. Its length of 4 runs on to 16, and its width of 2 lies across z
        // from -1 to 1.
        using (mesh.At(new(10, 0, 0), turn: new(0, 90, 0)))
        using (mesh.At(new(0, 0, 2)))
            mesh.Joint(3).Paint(Surfaces.Brick).Profile(Vector3.Zero, [new(0, 0), new(4, 0), new(0, 1)], width: 2);
        // Built before the box is added, so that the bounds below are the profile's alone. The
        // builder goes on collecting afterwards.
        var profile = mesh.Build().Mesh;
        mesh.Paint(Surfaces.Brick.Tinted(0x123456)).Box(Vector3.Zero, Vector3.One);

        Assert.True(Vector3.Distance(new(12, 0, -1), profile.Bounds.Min) < 0.001f);
        Assert.True(Vector3.Distance(new(16, 1, 1), profile.Bounds.Max) < 0.001f);
        Assert.All(profile.Vertices, vertex => Assert.Equal(3, vertex.Joint));
        // Skin keeps its slot though nothing is painted with it, and the tinted brick joins the
        // plain one.
        Assert.Equal([skin, Surfaces.Brick.Material], mesh.Build().Materials);
    }

    [Fact]
    public void A_texture_keeps_its_scale_on_every_face()
    {
        var mesh = new MeshBuilder().Paint(Surfaces.Brick);
        using (mesh.At(Here, turn: new(0, 30, 0), scale: new(1, 2, 3)))
            mesh.Box(Here, new(5, 1, 2), turn: new(0, 0, 90)).Wedge(Here, new(1, 2, 3));
        var built = mesh.Build().Mesh;

        foreach (var corners in built.Slots[0].Select(index => built.Vertices[index]).Chunk(3))
        {
            var metres = Vector3.Distance(corners[0].Position, corners[1].Position);
            // An edge's length in texture space times the tile size must equal its length in
            // metres. With a tile of 2, an edge of 3 metres would span 1.5. The frame's uneven
            // scale must not stretch the texture.
            Assert.Equal(metres, Vector2.Distance(corners[0].Uv, corners[1].Uv) * Surfaces.Brick.TileSize, 0.01f);
        }
    }

    [Fact]
    public void No_surface_texture_has_a_seam()
    {
        const int Size = Swatch.Size;
        // Reads the public fields by reflection, so a new surface is covered as soon as it is
        // declared. Each such field has to be a static Surface. OfType skips surfaces without a
        // texture.
        var textures = typeof(Surfaces).GetFields().Select(field => ((Surface)field.GetValue(null)!).Material.Texture);
        foreach (var texture in textures.OfType<Texture>())
        {
            var pixels = texture.Paint();
            // The two readers swap the axes, so the same check covers columns and rows.
            foreach (var read in new Func<int, int, float>[] { (a, b) => pixels[a, b].G, (a, b) => pixels[b, a].G })
            {
                float Jump(int line) =>
                    Enumerable.Range(0, Size).Average(i => MathF.Abs(read(line, i) - read((line + 1) % Size, i)));
                var sharpestWithin = Enumerable.Range(0, Size - 1).Max(Jump);
                // The step across the border may be at most a quarter larger than the sharpest one
                // inside, so textures with hard lines of their own still pass.
                Assert.True(Jump(Size - 1) <= sharpestWithin * 1.25f, texture.Name);
            }
        }
    }
}
