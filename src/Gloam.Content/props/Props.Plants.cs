/*
 * Builds trees, small plants, fungi, pumpkins, rocks and dead wood, in metres from the ground at y
 * = 0. Methods ending in In bind a colour and return a prop, which the plain one of that name
 * calls at once. Foliage paints the mesh for leaves and hands it back, so crowns are chained onto
 * it. Random sizes, leans and seeds come from map.Random, so copies differ. Trees and other large
 * things add a collider for the trunk or main mass; low growth adds none.
 */
namespace Gloam.Content;

/// <summary>The things that any map may place. Each stands on the origin with its front toward +z.</summary>
public static partial class Props
{
    private const int Leaves = 0x5FB04E;

    public static void Tree(MapBuilder map) => TreeIn(Leaves)(map);

    /// <summary>A round tree of about six metres, with leaves of a colour.</summary>
    public static Prop TreeIn(int leaves) => map =>
    {
        // One draw serves the whole crown: each blob adds its own number, so the four differ from
        // each other and from those of most other trees.
        var seed = map.Random.Between(0, 1000);
        // The trunk ends at 3.8, inside the top blob, which begins at 3.5, and both branches end
        // inside side blobs, so no cut end shows.
        map.Mesh.Paint(Surfaces.Bark)
            .Lathe(Vector3.Zero, [new(0.62f, 0), new(0.38f, 0.4f), new(0.3f, 1.6f), new(0.26f, 3.8f)], sides: 7)
            .Rod(new(0, 2, 0), new(1.2f, 3.7f, 0.3f), 0.17f, endRadius: 0.1f, sides: 5)
            .Rod(new(0, 2.4f, 0), new(-1, 3.8f, -0.4f), 0.15f, endRadius: 0.1f, sides: 5);
        Foliage(map.Mesh, leaves)
            .Blob(new(0, 5.1f, 0), new(1.9f, 1.6f, 1.9f), seed)
            .Blob(new(1.35f, 4.1f, 0.4f), new(1.4f, 1.1f, 1.4f), seed + 1)
            .Blob(new(-1.1f, 4.2f, 0.9f), new(1.3f, 1.05f, 1.3f), seed + 2)
            .Blob(new(-0.4f, 4.2f, -1.25f), new(1.4f, 1.1f, 1.4f), seed + 3);
        map.SolidPost(Surfaces.Bark, Vector3.Zero, 0.4f, 4);
    };

    /// <summary>A conifer of about seven metres.</summary>
    public static void Pine(MapBuilder map)
    {
        map.Mesh.Paint(Surfaces.Bark)
            .Lathe(Vector3.Zero, [new(0.42f, 0), new(0.27f, 0.5f), new(0.22f, 2.6f)], sides: 7);
        for (var tier = 0; tier < 4; tier++)
        {
            // The tiers shrink from 2.1 to 0.84 and rise by 1.1 while each is 2.1 tall, so each
            // covers the foot of the next. The last starts at 5.3 and ends at 7.4.
            var radius = 2.1f - tier * 0.42f;
            Vector2[] skirt = [new(0, 0.3f), new(radius, 0), new(radius * 0.5f, 0.85f), new(0, 2.1f)];
            // Nine sides are 40 degrees apart, so a turn of 20 for each tier sets corners over the
            // flats of the one below.
            map.Mesh.Paint(Surfaces.Hedge.Scaled(0.5f).Tinted(0x348C60), top: 0x70C478)
                .Lathe(new(0, 2 + tier * 1.1f, 0), skirt, sides: 9, turn: new(0, tier * 20, 0));
        }

        map.SolidPost(Surfaces.Bark, Vector3.Zero, 0.32f, 5);
    }

    public static void Cypress(MapBuilder map)
    {
        Vector2[] flame = [new(0, 0.5f), new(0.7f, 0.8f), new(0.95f, 2.2f), new(0.65f, 4.6f), new(0, 7)];
        map.Mesh.Paint(Surfaces.Bark).Cylinder(new(0, 0.4f, 0), 0.2f, 0.8f, sides: 5);
        Foliage(map.Mesh, 0x3F8F52).Lathe(Vector3.Zero, flame, sides: 8);
        // Wide enough to take in most of the foliage, which comes down almost to the ground here,
        // where other trees block only at the trunk.
        map.SolidPost(Surfaces.Hedge, Vector3.Zero, 0.75f, 4.5f);
    }

    public static void Palm(MapBuilder map)
    {
        // The end of the trunk and the origin of the fronds, so both move together if the palm is
        // made taller or leans more.
        var crown = new Vector3(0.7f, 6, 0);
        var mesh = map.Mesh;
        mesh.Paint(Surfaces.Bark.Tinted(0xB58C5A))
            .Tube(Outlines.Smooth([new(0, -0.1f, 0), new(0.1f, 2.6f, 0), crown], steps: 3), 0.32f, 0.18f, sides: 7);
        // A closed outline that goes out along the upper edge to the drooping tip at (3, -0.8) and
        // back along the lower one.
        Vector2[] frond =
            [new(0, 0), new(1.1f, 0.55f), new(2.2f, 0.3f), new(3, -0.8f), new(2.1f, 0.1f), new(1.1f, 0.35f)];
        using (mesh.At(crown))
        {
            mesh.Paint(0x3C8A48, top: 0x7CC455).Around(7, () => mesh.Profile(Vector3.Zero, frond, 0.6f));
            mesh.Paint(0x6B4528).Around(3, () => mesh.Blob(new(0.26f, -0.2f, 0), new(0.2f), coarse: true));
        }

        map.SolidPost(Surfaces.Bark, Vector3.Zero, 0.35f, 3.5f);
    }

    public static void DeadTree(MapBuilder map)
    {
        // Smooths the path and draws it as a tube that thins to 0.02, in the bark paint set below
        // before the first call. Each branch starts on or near the line of an earlier limb, so its
        // open end is buried in the wood.
        void Limb(float radius, params ReadOnlySpan<Vector3> path) =>
            map.Mesh.Tube(Outlines.Smooth(path, steps: 2), radius, endRadius: 0.02f, sides: 5);
        map.Mesh.Paint(Surfaces.Bark.Tinted(0x5A4658))
            .Lathe(Vector3.Zero, [new(0.85f, 0), new(0.5f, 0.35f), new(0.36f, 1.2f)], sides: 7);
        Limb(0.46f, Vector3.Zero, new(0.1f, 1.8f, 0), new(-0.3f, 3.3f, 0.1f), new(0.3f, 4.8f, 0), new(-0.1f, 6.2f, 0));
        Limb(0.24f, new(0.1f, 1.9f, 0), new(1.2f, 2.7f, 0.2f), new(1.7f, 4, 0.3f), new(2.6f, 4.5f, 0.2f));
        Limb(0.2f, new(-0.15f, 2.7f, 0), new(-1.3f, 3.2f, -0.3f), new(-2, 4.3f, -0.5f), new(-1.7f, 5.1f, -0.6f));
        Limb(0.15f, new(-0.2f, 3.4f, 0.1f), new(-0.4f, 4.1f, 1.1f), new(-0.1f, 5.1f, 1.7f));
        Limb(0.14f, new(0, 3.9f, 0), new(0.6f, 4.4f, -1), new(0.9f, 5.4f, -1.3f));
        Limb(0.1f, new(1.3f, 2.9f, 0.2f), new(2.1f, 3, 0.6f), new(2.7f, 2.7f, 0.8f));
        map.SolidPost(Surfaces.Bark, Vector3.Zero, 0.45f, 3.5f);
    }

    public static void Bush(MapBuilder map) => BushIn(Leaves)(map);

    /// <summary>Knee-high, and walked through.</summary>
    public static Prop BushIn(int leaves) => map =>
    {
        // The seed shifts by one for each blob, so the three lumps of a bush are not copies of
        // each other.
        var seed = map.Random.Between(0, 1000);
        Foliage(map.Mesh, leaves)
            .Blob(new(0, 0.35f, 0), new(0.72f, 0.6f, 0.72f), seed)
            .Blob(new(0.6f, 0.2f, 0.2f), new(0.5f, 0.42f, 0.5f), seed + 1, coarse: true)
            .Blob(new(-0.55f, 0.18f, -0.15f), new(0.46f, 0.4f, 0.46f), seed + 2, coarse: true);
    };

    public static void Topiary(MapBuilder map)
    {
        map.Mesh.Paint(Surfaces.Plaster.Tinted(0xC9BFC6))
            .TaperedBox(new(0, 0.3f, 0), new(0.75f, 0.6f, 0.75f), top: new(0.95f))
            .Paint(Surfaces.Bark).Cylinder(new(0, 1.5f, 0), 0.07f, 1.8f, sides: 4);
        // The lower ball ends at 1.92 and the upper starts at 1.95, so a sliver of stem shows
        // between them.
        Foliage(map.Mesh, Leaves).Sphere(new(0, 1.3f, 0), 0.62f, sides: 9).Sphere(new(0, 2.35f, 0), 0.4f, sides: 8);
        map.SolidPost(Surfaces.Hedge, Vector3.Zero, 0.55f, 2.6f);
    }

    public static void Tuft(MapBuilder map) => TuftIn(0x8CC657)(map);

    public static Prop TuftIn(int blades) => map =>
    {
        map.Mesh.Paint(Color.Hex(blades) * 0.65f, top: blades);
        for (var blade = 0; blade < 5; blade++)
        {
            var tall = map.Random.Between(0.3f, 0.55f);
            // Leans each blade by a random angle and turns it by 72 degrees more than the last, so
            // five go evenly round. The frame closes after each blade, which keeps the leans from
            // adding up.
            using (map.Mesh.At(Vector3.Zero, turn: new(map.Random.Between(8f, 32f), blade * 72, 0)))
                map.Mesh.Lathe(new(0, -0.03f, 0.05f), [new(0.055f, 0), new(0, tall)], sides: 3);
        }
    };

    /// <summary>
    /// Picks one colour for the whole clump, anew each time it is placed.
    /// </summary>
    public static void Flowers(MapBuilder map) => FlowersIn(map.Random.Pick([0xFF7FB2, 0xFFD65A, 0xB79CFF]))(map);

    public static Prop FlowersIn(int petals) => map =>
    {
        for (var flower = 0; flower < 3; flower++)
        {
            var tall = map.Random.Between(0.3f, 0.55f);
            // Disposed at the end of each pass of the loop, so the next stalk starts upright
            // again, 120 degrees further round.
            using var stalk = map.Mesh.At(Vector3.Zero, turn: new(map.Random.Between(14f, 26f), flower * 120, 0));
            map.Mesh.Paint(0x4E9A48).Lathe(Vector3.Zero, [new(0.03f, 0), new(0, tall)], sides: 3)
                .Paint(petals).Lathe(new(0, tall - 0.08f, 0), [new(0, 0), new(0.12f, 0.09f), new(0, 0.07f)], sides: 5);
        }
    };

    /// <summary>Toadstools that glow, with a faint light of their own.</summary>
    public static void Glowcaps(MapBuilder map)
    {
        // The height of each point is also the size of its toadstool. At 0.55 the stem narrows
        // from 0.11 to 0.066 and the cap has a radius of 0.33, so a taller one is broader in
        // proportion.
        Vector3[] caps = [new(0, 0.55f, 0), new(0.36f, 0.3f, 0.16f), new(-0.22f, 0.22f, 0.3f)];
        foreach (var cap in caps)
        {
            map.Mesh.Paint(0xE4DDF2).Lathe(cap.Flat(), [new(cap.Y * 0.2f, 0), new(cap.Y * 0.12f, cap.Y)], sides: 5)
                .Paint(Surfaces.Glow.Tinted(0x2BB8C8), top: 0xA8FFF0)
                .Dome(cap, new Vector3(0.6f, 0.42f, 0.6f) * cap.Y, sides: 7);
        }

        map.Lamp(new(0, 0.9f, 0.2f), 0x40E0D8, range: 3.5f, intensity: 0.6f);
    }

    public static void Pumpkin(MapBuilder map)
    {
        // The profile dips from 0.61 to 0.54 at the axis, a hollow from which the stalk rises; the
        // stalk starts lower, at 0.5, to leave no gap.
        Vector2[] rind =
            [new(0.24f, 0), new(0.41f, 0.16f), new(0.43f, 0.38f), new(0.33f, 0.56f), new(0.16f, 0.61f), new(0, 0.54f)];
        map.Mesh.Paint(Surfaces.Corrugated.Tinted(0xE0601C), top: 0xFFA030).Lathe(Vector3.Zero, rind, sides: 10)
            .Paint(0x5B7A34).Rod(new(0, 0.5f, 0), new(0.06f, 0.76f, 0), 0.07f, endRadius: 0.04f, sides: 5);
    }

    /// <summary>A pumpkin with a lit grin.</summary>
    public static void GrinningPumpkin(MapBuilder map)
    {
        Vector2[] eye = [new(0.05f, 0.35f), new(0.21f, 0.36f), new(0.16f, 0.47f)];
        // Half a mouth, from the middle line outward; the mirror below adds the other half, and
        // the eye's twin.
        Vector2[] grin =
        [
            new(0, 0.13f), new(0.14f, 0.16f), new(0.24f, 0.29f), new(0.13f, 0.24f), new(0.07f, 0.28f), new(0, 0.22f),
        ];
        Pumpkin(map);
        // The turn of 18 degrees bends each half of the face back along the round rind, and the
        // start 0.02 across the middle lets the halves of the grin meet. The depth carries the
        // shapes through the rind.
        map.Mesh.Glow(0xFFE36B).Mirrored(() => map.Mesh
            .Extrude(new(-0.02f, 0, 0.375f), eye, 0.14f, turn: new(0, 18, 0))
            .Extrude(new(-0.02f, 0, 0.375f), grin, 0.14f, turn: new(0, 18, 0)));
        map.Lamp(new(0, 0.6f, 0.9f), 0xFF9A3C, range: 3.5f, intensity: 0.7f);
    }

    public static void Boulder(MapBuilder map)
    {
        const int Stone = 0xA3A0AE;
        var seed = map.Random.Between(0, 1000);
        // Both rocks are centred near the ground and reach well below it, so they look bedded in.
        // The collider keeps to the large one.
        map.Mesh.Paint(Surfaces.Plaster.Tinted(Stone).Shaded(0.7f), top: Stone)
            .Rock(new(0, 0.5f, 0), new(1.15f, 1, 1.05f), seed, roughness: 0.14f)
            .Rock(new(1, 0.1f, 0.5f), new(0.45f, 0.35f, 0.45f), seed + 1, coarse: true);
        map.SolidPost(Surfaces.Rock, Vector3.Zero, 1, 1.3f);
    }

    public static void Pebbles(MapBuilder map)
    {
        map.Mesh.Paint(0x7E7B88, top: 0xB0ACB6);
        for (var pebble = 0; pebble < 3; pebble++)
        {
            var radii = new Vector3(1, 0.6f, 1) * map.Random.Between(0.1f, 0.25f);
            // The loop number is the seed, so the same three shapes come back each time, and only
            // their places, within 0.5 of the origin, and sizes vary.
            map.Mesh.Rock(map.Random.InsideSphere().Flat() * 0.5f, radii, pebble, coarse: true);
        }
    }

    public static void Stump(MapBuilder map)
    {
        map.Mesh.Paint(Surfaces.Bark).Lathe(Vector3.Zero, [new(0.7f, 0), new(0.48f, 0.25f), new(0.44f, 0.65f)], 9)
            .Paint(0xDDB77E).Lathe(new(0, 0.65f, 0), [new(0.44f, 0), new(0, 0)], sides: 9);
        map.SolidPost(Surfaces.Bark, Vector3.Zero, 0.5f, 0.65f);
    }

    public static void Log(MapBuilder map)
    {
        // The pale rod is thinner than the bark but 0.02 longer at each end, so it shows only as
        // the cut faces. The log's middle is at 0.36 with a radius of 0.4, which beds it 0.04 into
        // the ground.
        map.Mesh.Paint(Surfaces.Bark).Rod(new(-1.5f, 0.36f, 0), new(1.5f, 0.36f, 0), 0.4f, sides: 9)
            .Rod(new(0.5f, 0.5f, 0), new(0.8f, 1.05f, 0.2f), 0.12f, sides: 5)
            .Paint(0xDDB77E).Rod(new(-1.52f, 0.36f, 0), new(1.52f, 0.36f, 0), 0.32f, sides: 9);
        map.Solid(Surfaces.Bark, Vector3.Zero, new(3, 0.72f, 0.7f));
    }

    /// <summary>
    /// Shades from a darkened tint up to the full leaf colour. Red is cut most and blue least, so
    /// the shade turns cooler as well as darker. It draws nothing, and its paint lasts until the
    /// next one is set.
    /// </summary>
    private static MeshBuilder Foliage(MeshBuilder mesh, int leaves) =>
        mesh.Paint(Surfaces.Hedge with { Tint = Color.Hex(leaves) * new Color(0.6f, 0.72f, 0.9f) }, leaves);
}
