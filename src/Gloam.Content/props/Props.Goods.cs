/*
 * Draws crates, barrels, furniture and other goods in metres about the origin, with the ground at
 * y = 0. A prop paints the mesh and adds shapes, which take the last paint set, so the order of a
 * chain decides its colours. Most then add a simple collider, sized by hand to match the drawn
 * shape, so a change to one calls for a change to the other. DrumIn and ContainerIn return a prop
 * with its colour bound, and CrateStack places Crate three times.
 */
namespace Gloam.Content;

public static partial class Props
{
    private const int Iron = 0x3A3850;

    public static void Crate(MapBuilder map)
    {
        const float Size = 1.2f;
        const float Batten = 0.15f;
        // The middle line of a batten whose outer face is flush with the crate: 0.525 + 0.075 =
        // 0.6, half of Size.
        const float Rim = (Size - Batten) / 2;
        var mesh = map.Mesh;
        // Moves the origin to the middle of the crate, so that plus and minus Rim reach opposite
        // edges.
        using (mesh.At(new(0, Size / 2, 0)))
        {
            // The core is 0.04 smaller on every side than the frame, so the battens stand out from
            // it.
            mesh.Paint(Surfaces.Planks.Scaled(0.8f)).Box(Vector3.Zero, new(Size - 0.08f));
            // Each quarter turn adds one corner post and the top, bottom and diagonal battens of
            // one face; four turns close the frame. The diagonal's face is at 0.585, between the
            // core at 0.56 and the frame at 0.6, so it shows without sharing a plane with either.
            mesh.Paint(Surfaces.Planks.Tint * 0.66f).Around(4, () => mesh
                .Box(new(Rim, 0, Rim), new(Batten, Size, Batten))
                .Box(new(0, Rim, Rim), new(Size - 2 * Batten, Batten, Batten))
                .Box(new(0, -Rim, Rim), new(Size - 2 * Batten, Batten, Batten))
                .Box(new(0, 0, Rim + 0.02f), new(Size * 1.15f, Batten, 0.08f), turn: new(0, 0, 45)));
        }

        map.Solid(Surfaces.Planks, Vector3.Zero, new(Size));
    }

    public static void CrateStack(MapBuilder map)
    {
        map.Place(Crate, new(-0.64f, 0, 0));
        // Turned by 6 degrees, this crate reaches 0.66 to its left, to about x = 0, which clears
        // the other's edge at -0.04.
        map.Place(Crate, new(0.66f, 0, 0.08f), yaw: 6);
        // The height is Crate's Size, so this one rests on the two below; it must follow if Size
        // changes.
        map.Place(Crate, new(-0.1f, 1.2f, 0), yaw: -14, scale: 0.85f);
    }

    public static void Barrel(MapBuilder map)
    {
        // Pairs of radius and height, from the ground up. The last two points step in from the rim
        // and down to the axis, which makes a lid sunk 0.06 below it.
        Vector2[] staves =
            [new(0.38f, 0), new(0.47f, 0.35f), new(0.47f, 0.75f), new(0.38f, 1.1f), new(0.33f, 1.04f), new(0, 1.04f)];
        // The hoops have as many sides as the staves and are about 0.015 wider than the wood at
        // their height, so that they show all round.
        map.Mesh.Paint(Surfaces.Bark.Tinted(0xC08A54).Scaled(2)).Lathe(Vector3.Zero, staves, sides: 10).Paint(Iron)
            .Cone(new(0, 0.25f, 0), 0.45f, 0.08f, top: 0.47f, sides: 10)
            .Cone(new(0, 0.85f, 0), 0.47f, 0.08f, top: 0.45f, sides: 10);
        map.SolidPost(Surfaces.Wood, Vector3.Zero, 0.47f, 1.1f);
    }

    public static void Drum(MapBuilder map) => DrumIn(0x3F7FC4)(map);

    public static Prop DrumIn(int paint) => map =>
    {
        // The darker paint is set after the body is drawn, ready for the ribs below, which stand
        // 0.025 out from it.
        map.Mesh.Shiny(paint).Cylinder(new(0, 0.55f, 0), 0.4f, 1.1f).Paint(Color.Hex(paint) * 0.7f);
        foreach (var rib in (ReadOnlySpan<float>)[0.03f, 0.38f, 0.72f, 1.06f])
            map.Mesh.Cylinder(new(0, rib, 0), 0.425f, 0.05f);
        map.Mesh.Shiny(0xC8CCD4).Cylinder(new(0.2f, 1.11f, 0), 0.06f, 0.04f, sides: 6);
        map.SolidPost(Surfaces.Shiny, Vector3.Zero, 0.42f, 1.1f);
    };

    /// <summary>A freight container, 2.7 m tall and 7 m long, with a word on each side.</summary>
    public static Prop ContainerIn(int paint, string label) => map =>
    {
        var size = new Vector3(2.6f, 2.7f, 7);
        var mesh = map.Mesh;
        map.Block(Surfaces.Corrugated.Tinted(paint), Vector3.Zero, size);
        // A half turn repeats one end and one long side, and the mirror inside it gives that end
        // both corner posts and both door bars. The label is outside the mirror, since a
        // reflection would reverse its letters; the turn puts it on the other side still readable.
        // It sits at 1.33, just off the wall at 1.3.
        mesh.Around(2, () => mesh.Mirrored(() => mesh.Paint(Color.Hex(paint) * 0.7f)
            .Box(new(1.24f, 1.35f, 3.44f), new(0.24f, 2.72f, 0.24f))
            .Shiny(0xD0D4DC).Box(new(0.3f, 1.35f, 3.53f), new(0.06f, 2.4f, 0.06f)))
            .Paint(Color.Hex(paint) * 0.7f).Box(new(1.24f, 2.62f, 0), new(0.2f, 0.2f, 6.7f))
            .Box(new(1.24f, 0.1f, 0), new(0.2f, 0.2f, 6.7f))
            .Paint(0xF6F4EE).Stencilled(label, new(-1.33f, 1.5f, 0), height: 0.7f, turn: new(0, 90, 0)));
    };

    public static void ClayPot(MapBuilder map)
    {
        // From the lip at 0.95 the profile runs inward and down to the axis at 0.7, so the pot
        // looks hollow from above.
        Vector2[] clay =
        [
            new(0.22f, 0), new(0.42f, 0.35f), new(0.42f, 0.58f), new(0.21f, 0.82f), new(0.28f, 0.95f),
            new(0.2f, 0.95f), new(0, 0.7f),
        ];
        // The painted band is 0.01 wider than the belly and lies within its straight part, from
        // 0.35 to 0.58, so the clay never cuts through it.
        map.Mesh.Paint(0xA8552F, top: 0xDB8A55).Lathe(Vector3.Zero, clay, sides: 10)
            .Paint(0x2F8C94).Lathe(Vector3.Zero, [new(0.43f, 0.42f), new(0.43f, 0.52f)], sides: 10);
        map.SolidPost(Surfaces.Plaster, Vector3.Zero, 0.4f, 0.95f);
    }

    public static void HayBale(MapBuilder map)
    {
        map.Block(Surfaces.Grass.Tinted(0xE8BE58).Scaled(0.5f), Vector3.Zero, new(1.5f, 0.8f, 0.9f), bevel: 0.12f);
        // The straps are 0.03 larger than the bale in height and depth, so they stand 0.015 proud
        // of it.
        map.Mesh.Paint(0x8A5A30).Mirrored(() => map.Mesh.Box(new(0.38f, 0.4f, 0), new(0.05f, 0.83f, 0.93f), 0.02f));
    }

    /// <summary>Low enough to be walked over.</summary>
    public static void Pallet(MapBuilder map)
    {
        map.Mesh.Paint(Surfaces.Wood.Tinted(0xD2A56C));
        for (var i = -2; i <= 2; i++)
        {
            map.Mesh.Box(new(0, 0.14f, i * 0.26f), new(1.3f, 0.04f, 0.18f));
            // True for -2, 0 and 2, which puts the three runners at x = -0.58, 0 and 0.58. They
            // end at 0.12, where the slats begin.
            if (i % 2 == 0)
                map.Mesh.Box(new(i * 0.29f, 0.06f, 0), new(0.12f, 0.12f, 1.2f));
        }

        map.Solid(Surfaces.Wood, Vector3.Zero, new(1.3f, 0.16f, 1.2f), stopsLight: false);
    }

    /// <summary>
    /// The white band follows the slope of the cone about 0.01 outside it: at 0.38 up, the cone's
    /// radius is 0.119 and the band's 0.128. This prop adds no collider.
    /// </summary>
    public static void TrafficCone(MapBuilder map) => map.Mesh
        .Paint(0xFF6A24).Box(new(0, 0.03f, 0), new(0.5f, 0.06f, 0.5f))
        .Cone(new(0, 0.4f, 0), 0.19f, 0.7f, top: 0.04f, sides: 8)
        .Paint(0xFFFFFF).Lathe(Vector3.Zero, [new(0.128f, 0.38f), new(0.096f, 0.53f)], sides: 8);

    public static void Bin(MapBuilder map)
    {
        map.Mesh.Paint(Surfaces.Corrugated.Tinted(0x5E9480).Scaled(0.5f))
            .Cone(new(0, 0.45f, 0), 0.33f, 0.9f, top: 0.39f, sides: 10)
            .Shiny(0x4A7868).Dome(new(0, 0.9f, 0), new(0.43f, 0.14f, 0.43f), sides: 10)
            .Box(new(0, 1.06f, 0), new(0.22f, 0.06f, 0.05f));
        map.SolidPost(Surfaces.Shiny, Vector3.Zero, 0.4f, 1);
    }

    public static void Bench(MapBuilder map)
    {
        // One closed outline of an end frame, with both legs, the seat and the back. Its first
        // coordinate runs toward the front, +z.
        Vector2[] side =
        [
            new(0.3f, 0), new(0.28f, 0.46f), new(-0.2f, 0.46f), new(-0.3f, 1.02f), new(-0.37f, 1.02f),
            new(-0.29f, 0.42f), new(-0.36f, 0), new(-0.27f, 0), new(-0.18f, 0.36f), new(0.19f, 0.36f), new(0.21f, 0),
        ];
        map.Mesh.Paint(Iron).Mirrored(() => map.Mesh.Profile(new(0.85f, 0, 0), side, 0.08f)).Paint(Surfaces.Wood);
        for (var slat = 0; slat < 3; slat++)
            map.Mesh.Box(new(0, 0.49f, slat * 0.18f - 0.11f), new(2.1f, 0.06f, 0.15f));
        // The planks lean by 10 degrees to lie along the frame's back, which goes 0.1 back over a
        // rise of 0.56.
        map.Mesh.Box(new(0, 0.7f, -0.22f), new(2.1f, 0.17f, 0.05f), turn: new(-10, 0, 0))
            .Box(new(0, 0.93f, -0.26f), new(2.1f, 0.17f, 0.05f), turn: new(-10, 0, 0));
        // Ends at the top of the slats (0.49 + 0.03), so the back has no collider.
        map.Solid(Surfaces.Wood, Vector3.Zero, new(2.1f, 0.52f, 0.66f), stopsLight: false);
    }

    public static void Table(MapBuilder map)
    {
        map.Mesh.Paint(Surfaces.Wood).Cylinder(new(0, 0.8f, 0), 0.7f, 0.08f, sides: 14)
            .Paint(Iron).Lathe(Vector3.Zero, [new(0.38f, 0), new(0.06f, 0.12f), new(0.06f, 0.76f)], sides: 8);
        map.SolidPost(Surfaces.Wood, Vector3.Zero, 0.65f, 0.84f);
    }

    public static void Chair(MapBuilder map)
    {
        var mesh = map.Mesh;
        // The rear legs run on to 1.04 and carry the backrest; the front ones stop under the seat,
        // at 0.44.
        mesh.Paint(Surfaces.Wood).Box(new(0, 0.47f, 0), new(0.52f, 0.06f, 0.52f))
            .Box(new(0, 0.9f, -0.21f), new(0.52f, 0.22f, 0.04f))
            .Mirrored(() => mesh
                .Box(new(0.21f, 0.22f, 0.21f), new(0.06f, 0.44f, 0.06f))
                .Box(new(0.21f, 0.52f, -0.21f), new(0.06f, 1.04f, 0.06f)));
    }

    public static void Signpost(MapBuilder map)
    {
        // Points toward +x. It is the same above and below its middle line, so the second board
        // can be turned by 187 degrees, a half turn and 7 more, without looking upside down.
        Vector2[] arrow = [new(-0.3f, -0.13f), new(0.65f, -0.13f), new(0.85f, 0), new(0.65f, 0.13f), new(-0.3f, 0.13f)];
        map.Mesh.Paint(Surfaces.Wood.Shaded(0.8f)).Box(new(0, 1.2f, 0), new(0.13f, 2.4f, 0.13f))
            .Paint(Surfaces.Wood.Tinted(0xE0B070)).Extrude(new(0, 2.1f, 0.09f), arrow, 0.05f, turn: new(0, 0, 6))
            .Extrude(new(0, 1.7f, 0.09f), arrow, 0.05f, turn: new(0, 0, 187));
        map.SolidPost(Surfaces.Wood, Vector3.Zero, 0.12f, 2.4f);
    }
}
