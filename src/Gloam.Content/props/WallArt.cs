/*
 * Draws flat decorations as thin layers, each a little further along +z than the one behind, so
 * that no two colours share a plane where they overlap. Painting and Clock first move the map to
 * the given place, then draw around the origin until the frame is disposed of on return. Painting
 * picks a palette and one of three subject methods, which share a signature so that they can sit
 * in one table.
 */
namespace Gloam.Content;

/// <summary>Flat things for walls and for the fronts of furniture, all facing +z.</summary>
internal static class WallArt
{
    private const int Moonlight = 0xFFF4D0;

    /// <summary>
    /// Stencilled writes to be read from -z, so half a turn about y makes the text face +z like the
    /// rest.
    /// </summary>
    private static readonly Vector3 AboutFace = new(0, 180, 0);

    private static readonly Palette[] Scenes =
    [
        new(0xF7B27A, 0x5A4A9C, 0x33305E), new(0xCDEBE0, 0x4F9CC8, 0x3F7F58), new(0xF5D98A, 0xD8684E, 0x6A3446),
        new(0x6C8CC8, 0x1E2456, 0x18383E),
    ];

    private static readonly Action<MeshBuilder, Palette, float>[] Subjects = [Mountain, Boat, Ancestor];

    public static MeshBuilder Lettered(this MeshBuilder mesh, string text, Vector3 at, float height) =>
        mesh.Stencilled(text, at, height, AboutFace);

    public static MeshBuilder Roundel(this MeshBuilder mesh, Vector3 at, float radius, int sides = 12) => mesh.Face(
        Vector3.UnitZ,
        Array.ConvertAll(Outlines.Circle(radius, sides), rim => at + new Vector3(rim, 0)));

    /// <summary>A framed picture, different each time.</summary>
    public static void Painting(MapBuilder map, Vector3 at, Vector2 size, Surface frame)
    {
        // One number picks both parts: 4 scenes by 3 subjects make 12 pictures, and 7 gives scene
        // 7 % 4 = 3 and subject 7 / 4 = 1, the boat. The upper bound must be exclusive, since 12
        // would index past the subjects.
        var picture = map.Random.Between(0, Scenes.Length * Subjects.Length);
        var scene = Scenes[picture % Scenes.Length];
        var mesh = map.Mesh;
        using var place = map.At(at);
        mesh.Paint(frame).Box(new(0, 0, 0.03f), new(size + new Vector2(0.2f), 0.06f))
            .Paint(scene.Low, top: scene.High).Front(new(0, 0, 0.07f), size);

        // A subject is drawn on a canvas that runs from -1 to 1, in layers counted from 1.
        using var canvas = mesh.At(new(0, 0, 0.07f), scale: new(size / 2, 0.01f));
        // The range keeps the subjects on the canvas: at 0.6 the moon's edge is at -0.8, the
        // boat's bow at 0.92 and the sitter's shoulder at 0.9.
        var shift = map.Random.Between(-0.6f, 0.6f);
        Subjects[picture / Scenes.Length](mesh, scene, shift);
    }

    /// <summary>A clock that has stopped just short of twelve.</summary>
    public static void Clock(MapBuilder map, Vector3 at, float radius, Surface rim, bool lit = false)
    {
        var mesh = map.Mesh;
        using var place = map.At(at, scale: radius);
        mesh.Paint(rim).Cylinder(new(0, 0, 0.06f), 1.12f, 0.12f, sides: 20, turn: new(90, 0, 0))
            .Paint(lit ? Surfaces.Glow.Tinted(Moonlight) : Moonlight).Roundel(new(0, 0, 0.15f), 1, sides: 20)
            .Paint(0x2A2238);
        for (var hour = 0; hour < 12; hour++)
            Mark(30 * hour, from: 0.74f, to: 0.92f, width: 0.06f);
        // On a face seen from +z, +x is on the viewer's left, so these angles count back from
        // twelve. The long hand's 42 degrees are 7 minutes to, at 6 a minute, and the short hand's
        // 4 are about 8, at half a degree a minute.
        Mark(4, from: -0.1f, to: 0.5f, width: 0.1f);
        Mark(42, from: -0.1f, to: 0.72f, width: 0.07f);

        void Mark(float degrees, float from, float to, float width)
        {
            using (mesh.At(Vector3.Zero, turn: new(0, 0, -degrees)))
                mesh.Front(new(0, (from + to) / 2, 0.18f), new(width, to - from));
        }
    }

    private static void Mountain(MeshBuilder mesh, Palette scene, float shift) => mesh
        .Paint(Moonlight).Roundel(new(-shift, 0.5f, 1), 0.2f, sides: 8)
        .Paint(scene.Land, top: scene.High).Layer(2, new(-1, -1), new(shift, 0.3f), new(1, -1))
        .Paint(scene.Land).Layer(3, new(-1, -1), new(-1, -0.6f), new(-shift, -0.25f), new(1, -0.7f), new(1, -1));

    private static void Boat(MeshBuilder mesh, Palette scene, float shift)
    {
        // The sea's top edge is at -0.65 + 0.35 = -0.3, the height at which the boat's origin is
        // set, so the hull hangs below the horizon.
        mesh.Paint(scene.Land, top: scene.High).Front(new(0, -0.65f, 1), new(2, 0.7f));
        using var boat = mesh.At(new(shift * 0.7f, -0.3f, 0));
        mesh.Paint(0x4A2418).Layer(2, new(-0.45f, 0), new(0.5f, 0), new(0.3f, -0.22f), new(-0.35f, -0.22f))
            .Paint(Moonlight).Layer(2, new(-0.4f, 0.07f), new(0.03f, 1.05f), new(0.03f, 0.07f))
            .Layer(2, new(0.09f, 0.07f), new(0.09f, 0.8f), new(0.45f, 0.07f));
    }

    /// <summary>A shadow in a high collar, with a grin.</summary>
    private static void Ancestor(MeshBuilder mesh, Palette scene, float shift)
    {
        using var sitter = mesh.At(new(shift / 3, 0, 0));
        mesh.Paint(scene.Land).Layer(1, new(-0.7f, -1), new(-0.45f, -0.3f), new(0.45f, -0.3f), new(0.7f, -1))
            .Paint(0x1E1A30).Roundel(new(0, 0.2f, 2), 0.52f, sides: 8)
            .Glow(Moonlight).Layer(3, new(-0.28f, 0.06f), new(0.28f, 0.06f), new(0, -0.16f))
            .Mirrored(() => mesh.Layer(3, new(0.07f, 0.24f), new(0.32f, 0.42f), new(0.28f, 0.22f)));
    }

    /// <summary>
    /// Uses the layer number as z, which the canvas scales to 1 cm a layer.
    /// </summary>
    private static MeshBuilder Layer(this MeshBuilder mesh, int layer, params Vector2[] outline) =>
        mesh.Face(Vector3.UnitZ, Array.ConvertAll(outline, point => new Vector3(point, layer)));

    private readonly record struct Palette(int Low, int High, int Land);
}
