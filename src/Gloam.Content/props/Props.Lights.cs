/*
 * Builds lamps from two parts that have to agree: glowing shapes in the mesh, and a light added
 * with map.Lamp near them. LanternIn makes the lantern, which Lantern binds to the usual colour,
 * LampPost sets on a post and WallLantern hangs on a bracket. StreetLamp and Brazier draw their
 * own. Those that stand on the ground as posts or bowls also add a collider, which the lanterns
 * themselves do not.
 */
namespace Gloam.Content;

public static partial class Props
{
    /// <summary>The colour that a flame or an old bulb casts.</summary>
    public const int Lamplight = 0xFFB060;

    private const int Flame = 0xFFE9A8;

    /// <summary>A lit lantern 0.8 m tall, to stand on a pier or on the ground.</summary>
    public static void Lantern(MapBuilder map) => LanternIn(Lamplight)(map);

    public static Prop LanternIn(int light, float range = 10, float intensity = 1.1f) => map =>
    {
        var mesh = map.Mesh;
        // The four wires run up the corners of the four-sided glass: a corner at 0.12 on x and z
        // is 0.17 from the axis (0.12 times the root of 2), and 0.185 gives the 0.26 at the top.
        // Change the glass radii and the wires together.
        mesh.Paint(Surfaces.Glow with { Tint = Color.Mix(Color.Hex(light), Color.White, 0.65f) }, top: light)
            .Lathe(Vector3.Zero, [new(0.17f, 0.08f), new(0.26f, 0.52f)], sides: 4)
            .Paint(Iron).Box(new(0, 0.04f, 0), new(0.31f, 0.08f, 0.31f))
            .Lathe(new(0, 0.52f, 0), [new(0, 0), new(0.36f, 0), new(0.09f, 0.17f), new(0, 0.34f)], sides: 4)
            .Around(4, () => mesh.Wire(new(0.12f, 0.08f, 0.12f), new(0.185f, 0.52f, 0.185f), 0.025f));
        map.Lamp(new(0, 0.55f, 0), light, range, intensity);
    };

    public static void LampPost(MapBuilder map)
    {
        // Shared by the top of the post, the foot of the lantern and the collider, so they move
        // together.
        const float Height = 3;
        Vector2[] post =
        [
            new(0.24f, 0), new(0.24f, 0.15f), new(0.13f, 0.3f), new(0.11f, 0.9f), new(0.06f, 1), new(0.05f, 2.8f),
            new(0.16f, Height),
        ];
        map.Mesh.Paint(Iron).Lathe(Vector3.Zero, post, sides: 6);
        map.Place(Lantern, new(0, Height, 0), scale: 1.15f);
        map.SolidPost(Surfaces.Shiny, Vector3.Zero, 0.16f, Height);
    }

    /// <summary>A lantern on a bracket; its origin is on the wall.</summary>
    public static void WallLantern(MapBuilder map)
    {
        // The arm lies just under y = 0, where the foot of the lantern stands, and the second wire
        // braces it from the wall below.
        map.Mesh.Paint(Iron).Front(new(0, -0.15f, 0.03f), new(0.18f, 0.6f))
            .Wire(new(0, -0.03f, 0), new(0, -0.03f, 0.5f), 0.045f)
            .Wire(new(0, -0.38f, 0), new(0, -0.04f, 0.42f), 0.03f);
        map.Place(LanternIn(Lamplight, range: 8, intensity: 0.9f), new(0, 0, 0.48f));
    }

    /// <summary>A modern lamp that leans out toward +z.</summary>
    public static void StreetLamp(MapBuilder map)
    {
        const int Steel = 0x56627A;
        // Starts inside the base, which reaches 0.9, and ends inside the head, which begins at z =
        // 1.15, so neither joint shows a gap.
        Vector3[] pole =
            [new(0, 0.8f, 0), new(0, 4.7f, 0), new(0, 5.3f, 0.25f), new(0, 5.55f, 0.8f), new(0, 5.55f, 1.3f)];
        map.Mesh.Shiny(Steel).Cone(new(0, 0.45f, 0), 0.2f, 0.9f, top: 0.14f, sides: 8)
            .Tube(pole, 0.09f, endRadius: 0.06f, sides: 6)
            .TaperedBox(new(0, 5.55f, 1.6f), new(0.44f, 0.18f, 0.9f), top: new(0.26f, 0.7f))
            .Glow(Flame).Box(new(0, 5.44f, 1.62f), new(0.32f, 0.07f, 0.7f));
        // Hangs about 0.4 below the glowing panel, clear of the head. The collider covers the
        // upright pole and not the arm.
        map.Lamp(new(0, 5, 1.6f), 0xFFD596, range: 13);
        map.SolidPost(Surfaces.Shiny, Vector3.Zero, 0.18f, 5);
    }

    public static void Brazier(MapBuilder map)
    {
        Vector2[] bowl =
        [
            new(0.36f, 0), new(0.12f, 0.2f), new(0.1f, 0.7f), new(0.42f, 0.9f), new(0.55f, 1.2f), new(0.46f, 1.2f),
            new(0, 1.1f),
        ];
        Vector2[] tongue = [new(0.12f, 0), new(0.2f, 0.16f), new(0, 0.6f)];
        var mesh = map.Mesh;
        // The glowing paint stays set for the taller middle flame below, so nothing may repaint
        // the mesh between them.
        mesh.Paint(Iron).Lathe(Vector3.Zero, bowl, sides: 8)
            .Paint(Surfaces.Glow.Tinted(Flame), top: 0xFF5A1E)
            .Around(3, () => mesh.Lathe(new(0, 1.1f, 0.17f), tongue, sides: 5, turn: new(8, 0, 0)));
        // Stretches the same tongue to 0.9 tall, so its tip is at 2, above the three that lean
        // round it.
        using (mesh.At(new(0, 1.1f, 0), scale: new(1.1f, 1.5f, 1.1f)))
            mesh.Lathe(Vector3.Zero, tongue, sides: 5);
        map.Lamp(new(0, 1.9f, 0), 0xFF9448, range: 9, intensity: 1.2f);
        map.SolidPost(Surfaces.Shiny, Vector3.Zero, 0.45f, 1.2f);
    }
}
