/*
 * Draws signs, discs, pictures and clocks as thin layers over a wall or a furniture front. Front,
 * Lettered and Roundel extend the mesh builder and return it, so they chain; Painting and Clock
 * set up a frame on the map and compose their parts from them.
 */
namespace Gloam.Content;

/// <summary>Flat things for walls and for the fronts of furniture, all facing +z.</summary>
internal static class WallArt
{
    /// <summary>
    /// The half turn that brings panels and stencilled text round to face +z.
    /// </summary>
    private static readonly Vector3 AboutFace = new(0, 180, 0);

    private static readonly (int Low, int High, int Land)[] Scenes =
    [
        (0xF7B27A, 0x5A4A9C, 0x33305E), (0xCDEBE0, 0x4F9CC8, 0x3F7F58), (0xF5D98A, 0xD8684E, 0x6A3446),
        (0x6C8CC8, 0x1E2456, 0x18383E),
    ];

    public static MeshBuilder Front(this MeshBuilder mesh, Vector3 at, Vector2 size) => mesh.Panel(at, size, AboutFace);

    public static MeshBuilder Lettered(this MeshBuilder mesh, string text, Vector3 at, float height) =>
        mesh.Stencilled(text, at, height, AboutFace);

    /// <summary>
    /// An arc from 0 to 360 degrees ends where it began, so the slice drops the repeated last
    /// point.
    /// </summary>
    public static MeshBuilder Roundel(this MeshBuilder mesh, Vector3 at, float radius, int sides = 12) => mesh.Face(
        Vector3.UnitZ,
        Array.ConvertAll(Outlines.Arc(Vector2.Zero, radius, 0, 360, sides)[..sides], rim => at + new Vector3(rim, 0)));

    /// <summary>A framed landscape, different each time.</summary>
    public static void Painting(MapBuilder map, Vector3 at, Vector2 size, Surface frame)
    {
        var (low, high, land) = Scenes[map.Random.Between(0, Scenes.Length)];
        var (x, y) = (size.X / 2, size.Y / 2);
        // The peak leans up to 0.6 of the half width to either side, and the disc in the sky takes
        // the negated offset, so the two stay apart unless the peak is near the middle.
        var peak = map.Random.Between(-0.6f, 0.6f) * x;
        using var place = map.At(at);
        // The frame's front is at 0.06, and each later layer lies 0.01 further out, from 0.07 to
        // 0.1, so that none shares a plane with the one it covers.
        map.Mesh.Paint(frame).Box(new(0, 0, 0.03f), new(size + new Vector2(0.2f), 0.06f))
            .Paint(low, top: high).Front(new(0, 0, 0.07f), size)
            .Paint(0xFFF4D0).Roundel(new(-peak, y * 0.5f, 0.08f), MathF.Min(x, y) * 0.22f, sides: 8)
            .Paint(land, top: high)
            .Face(Vector3.UnitZ, new(-x, -y, 0.09f), new(peak, y * 0.3f, 0.09f), new(x, -y, 0.09f))
            .Paint(land).Face(Vector3.UnitZ, new(-x, -y, 0.1f), new(-x, -y * 0.6f, 0.1f),
                new(-peak, -y * 0.25f, 0.1f), new(x, -y * 0.7f, 0.1f), new(x, -y, 0.1f));
    }

    /// <summary>A clock that has stopped just short of twelve.</summary>
    public static void Clock(MapBuilder map, Vector3 at, float radius, Surface rim)
    {
        var mesh = map.Mesh;
        // Scaling by the radius lets the measures below describe a clock whose face has radius 1.
        using var place = map.At(at, scale: radius);
        mesh.Paint(rim).Cylinder(new(0, 0, 0.06f), 1.12f, 0.12f, sides: 20, turn: new(90, 0, 0))
            .Paint(0xFFF6DC).Roundel(new(0, 0, 0.15f), 1, sides: 20)
            .Paint(0x2A2238);
        for (var hour = 0; hour < 12; hour++)
            Mark(30 * hour, from: 0.74f, to: 0.92f, width: 0.06f);
        // A negative start carries the hand a little past the centre. The short hand is turned 4
        // degrees from the top and the long one 42, which is seven minute marks.
        Mark(4, from: -0.1f, to: 0.5f, width: 0.1f);
        Mark(42, from: -0.1f, to: 0.72f, width: 0.07f);

        void Mark(float degrees, float from, float to, float width)
        {
            using (mesh.At(Vector3.Zero, turn: new(0, 0, -degrees)))
                mesh.Front(new(0, (from + to) / 2, 0.18f), new(width, to - from));
        }
    }
}
