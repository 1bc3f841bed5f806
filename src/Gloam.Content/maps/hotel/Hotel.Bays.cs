/*
 * Furnishes the hotel with ready-made groups such as a bed, a fireside, a bar or a billiard table,
 * each set against a wall. The wall is at z = 0 and the room lies towards +z, so larger z means
 * further from the wall. Each group mixes shapes drawn on the mesh, blocks and solids that give it
 * a body, and smaller props placed in the same frame. Paint stays in force until the next Paint or
 * Glow, so the order within a chain matters.
 */
namespace Gloam.Content;

// A bay is a group of furniture about 4 m square, whose origin is in the middle of the wall behind it.
internal static partial class Hotel
{
    /// <summary>
    /// Serves for book spines, bottles and billiard balls alike. Billiards lays out one ball per
    /// entry, so a longer list also means more balls.
    /// </summary>
    private static readonly int[] Spines = [Crimson, Peacock, 0xE0A040, 0x4A5CA0, 0x5C9450, 0xE8DCC0];

    private static Prop BedIn(int cover) => map =>
    {
        var mesh = map.Mesh;
        // The cover is 0.1 wider than the mattress and 0.06 higher, so it hides it. It starts at z
        // = 0.89, which leaves the mattress bare under the pillows.
        mesh.Paint(Mahogany).Box(new(0, 0.8f, 0.08f), new(2.2f, 1.6f, 0.16f))
            .Box(new(0, 0.42f, 2.6f), new(2.2f, 0.84f, 0.1f))
            .Paint(Ivory).Box(new(0, 0.4f, 1.35f), new(2, 0.5f, 2.4f))
            .Paint(cover).Box(new(0, 0.42f, 1.72f), new(2.1f, 0.58f, 1.66f), bevel: 0.08f)
            .Front(new(0, 1.15f, 0.17f), new(1.8f, 0.6f))
            .Mirrored(() => mesh
                .Paint(0xFFFFFF).Blob(new(0.48f, 0.74f, 0.5f), new(0.46f, 0.16f, 0.3f), roughness: 0, coarse: true)
                .Paint(Mahogany).Box(new(1.5f, 0.33f, 0.32f), new(0.6f, 0.66f, 0.6f)));
        // Only the bed itself gets this body, up to x = ±1.1. The bedside tables at x = ±1.5 are
        // outside it.
        map.Solid(Surfaces.Fabric, new(0, 0, 1.33f), new(2.2f, 0.72f, 2.66f));
        // Stands on the bedside table, whose top is at 0.33 + 0.33 = 0.66. Being outside Mirrored,
        // the lamp is on one side only.
        map.Place(TableLamp, new(1.5f, 0.66f, 0.36f));
        map.Patch(RedCarpet, new(0, 0, 2.2f), new(3.6f, 3));
        WallArt.Painting(map, new(0, 2.5f, 0), new(1.35f, 0.8f), Brass);
    };

    private static void Sitting(MapBuilder map)
    {
        map.Patch(BlueCarpet, new(0, 0, 1.9f), new(3.6f, 3));
        map.Place(Sofa, new(0, 0, 0.55f));
        map.Place(CoffeeTable, new(0, 0, 1.9f));
        map.Place(StandardLamp, new(1.6f, 0, 0.5f));
        map.Place(Picture, Vector3.Zero);
    }

    private static void Fireside(MapBuilder map)
    {
        map.Block(Surfaces.Marble, new(0, 0, 0.25f), new(2.2f, 1.45f, 0.5f));
        // The glowing panel is at z = 0.51, just before the block's face at 0.5, or the block
        // would hide it. The last paint in this chain is for the flames in the loop below.
        map.Mesh.Paint(Mahogany).Box(new(0, 1.5f, 0.3f), new(2.5f, 0.12f, 0.64f))
            .Paint(Surfaces.Glow.Tinted(0x8A3414), top: 0x1A1018).Front(new(0, 0.55f, 0.51f), new(1.4f, 1.1f))
            .Paint(Surfaces.Glow.Tinted(0xFFE9A8), top: 0xFF5A1E);
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-0.3f, 0.5f), (0, 0.8f), (0.3f, 0.6f)])
            map.Mesh.Lathe(new(x, 0, 0.55f), [new(0.1f, 0), new(0.2f, 0.18f), new(0, height)], sides: 4);
        // The light hangs in front of the hearth, 0.6 clear of the block, so that it isn't inside
        // the masonry.
        map.Lamp(new(0, 0.7f, 1.1f), 0xFF8A3C, range: 6, intensity: 1.1f);
        map.Patch(RedCarpet, new(0, 0, 2.2f), new(3.4f, 2.6f));
        map.Place(Armchair, new(1.2f, 0, 2.4f), yaw: -130);
        WallArt.Painting(map, new(0, 2.5f, 0), new(1.35f, 1.1f), Brass);
    }

    private static void Dining(MapBuilder map)
    {
        map.Place(LaidTable, new(0, 0, 2));
        map.Place(Sconce, Vector3.Zero);
    }

    private static void Bar(MapBuilder map)
    {
        var mesh = map.Mesh;
        map.Block(Panelling, new(0, 0, 0.9f), new(3.8f, 1.05f, 1.8f));
        mesh.Paint(Surfaces.Marble).Box(new(0, 1.1f, 0.95f), new(4, 0.1f, 1.9f))
            .Paint(Surfaces.Glow.Tinted(0xF0A050), top: 0x702848).Front(new(0, 2, 0.06f), new(3.6f, 1.7f))
            .Paint(Mahogany).Box(new(0, 1.95f, 0.18f), new(3.7f, 0.06f, 0.36f))
            .Box(new(0, 3.15f, 0.18f), new(3.8f, 0.7f, 0.36f))
            .Glow(0xFF7CC8).Lettered("SPIRITS", new(0, 3.15f, 0.38f), 0.4f);
        for (var i = 0; i < 14; i++)
        {
            // Even bottles stand on the counter at 1.15 and odd ones on the shelf, whose top is
            // 1.95 + 0.03 = 1.98. The tallest reach 2.5, below the cabinet that starts at 2.8.
            var at = new Vector3(i * 0.24f - 1.55f, 1.15f + i % 2 * 0.83f, 0.22f);
            mesh.Paint(map.Random.Pick(Spines))
                .Lathe(at, [new(0.09f, 0), new(0.09f, 0.28f), new(0.02f, 0.52f)], sides: 4);
        }

        // Gives three stools, at -1.2, 0 and 1.2. The limit of 2 lies well between the last and
        // the next value, 2.4, so rounding in the sums can't add or drop one.
        for (var x = -1.2f; x < 2; x += 1.2f)
        {
            mesh.Paint(Brass).Cone(new(x, 0.35f, 2.2f), 0.16f, 0.7f, top: 0.03f, sides: 5)
                .Paint(Crimson).Cylinder(new(x, 0.75f, 2.2f), 0.24f, 0.12f, sides: 8);
        }

        map.Lamp(new(0, 2.6f, 1.4f), 0xFF80B0, range: 6, intensity: 0.9f);
    }

    private static void Bookcases(MapBuilder map)
    {
        const float Half = 1.8f;
        map.Block(Mahogany, new(0, 0, 0.22f), new(2 * Half + 0.3f, 3.1f, 0.44f));
        // Makes five shelves, from 0.3 to 2.5; the next would be at 3.05.
        for (var y = 0.3f; y < 2.8f; y += 0.55f)
        {
            map.Mesh.Paint(0x2A1820).Front(new(0, y + 0.23f, 0.45f), new(2 * Half, 0.46f));
            // Puts 15 books on a shelf, from x = -1.68 to 1.68, each 0.2 wide with 0.04 between.
            // They are flat panels just before the dark one, and at most 0.44 tall they stay
            // within its height of 0.46.
            for (var x = -Half + 0.12f; x < Half; x += 0.24f)
            {
                var tall = map.Random.Between(0.28f, 0.44f);
                map.Mesh.Paint(map.Random.Pick(Spines)).Front(new(x, y + tall / 2, 0.47f), new(0.2f, tall));
            }
        }

        map.Place(Armchair, new(-0.6f, 0, 2.4f), yaw: 20);
        map.Place(StandardLamp, new(0.4f, 0, 2.1f));
    }

    private static void Billiards(MapBuilder map)
    {
        var mesh = map.Mesh;
        map.Place(Sconce, Vector3.Zero);
        // The sconce has to come first, since this frame lasts until the method returns and would
        // carry it away from the wall.
        using var table = map.At(new(0, 0, 2.6f));
        mesh.Paint(Mahogany).Box(new(0, 0.75f, 0), new(3, 0.3f, 1.7f))
            .Around(2, () => mesh.Mirrored(() => mesh.Box(new(1.2f, 0.3f, 0.6f), new(0.24f, 0.6f, 0.24f))))
            .Paint(0x2E9A5C).Box(new(0, 0.9f, 0), new(2.7f, 0.02f, 1.4f))
            .Paint(Ivory).Wire(new(-1.2f, 0.94f, 0.5f), new(0.3f, 0.94f, -0.2f), 0.02f);
        foreach (var colour in Spines)
        {
            // The ranges keep the balls on the cloth, which reaches ±1.35 and ±0.7, with 0.15 or
            // more to spare.
            var at = new Vector3(map.Random.Between(-1.1f, 1.1f), 0.97f, map.Random.Between(-0.55f, 0.55f));
            mesh.Paint(colour).Blob(at, new(0.07f), roughness: 0, coarse: true);
        }

        map.Solid(Mahogany, Vector3.Zero, new(3, 0.9f, 1.7f));
    }

    private static void Luggage(MapBuilder map)
    {
        map.Place(Trunks, new(-0.9f, 0, 0.7f), yaw: 8, scale: 1.4f);
        // Against the wall and the trunks: a human squeezes into a gap behind the trolley where no Gloamer can follow.
        map.Place(Trolley, new(0.45f, 0, 0.9f), yaw: 80);
        map.Place(Sconce, Vector3.Zero);
    }

    private static void Kitchen(MapBuilder map)
    {
        var mesh = map.Mesh;
        map.Block(Surfaces.Shiny.Tinted(0xB8C4D0), new(0, 0, 0.5f), new(3.8f, 0.95f, 1));
        mesh.Paint(0x8C98A8).TaperedBox(new(0, 3.3f, 0.5f), new(3.4f, 1.8f, 1), top: new(1, 0.6f));
        for (var x = -1.2f; x < 2; x += 1.2f)
        {
            // The oven door and its glowing window are each 0.01 further out than the surface
            // behind, so both stay visible. The pot's base is at 1.1 - 0.15 = 0.95, on the
            // worktop, and its widest radius of 0.34 keeps neighbours, 1.2 apart, from touching.
            mesh.Paint(0x2A2238).Front(new(x, 0.45f, 1.01f), new(1, 0.6f))
                .Glow(0xFF9448).Front(new(x, 0.45f, 1.02f), new(0.7f, 0.25f))
                .Paint(0xD07848).Cylinder(new(x, 1.1f, 0.5f), map.Random.Between(0.2f, 0.34f), 0.3f, sides: 8);
        }

        map.Lamp(new(0, 2, 1.2f), 0xD8F0FF, range: 5, intensity: 0.6f);
    }
}
