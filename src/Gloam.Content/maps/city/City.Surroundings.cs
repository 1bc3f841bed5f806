/*
 * Draws what closes the city in: the station on its north edge, and the distant scenery beyond.
 * City.Describe places Station as part of the map, with blocks for its body, and passes Harbour
 * and Downtown to map.Backdrop. Those two work in world coordinates and draw with meshes alone,
 * Downtown to the north, east and west and Harbour to the south. Both fill their skylines with
 * Skyscraper, which makes a prop for a given height.
 */
namespace Gloam.Content;

internal static partial class City
{
    private const float StationWidth = 22;
    private const float WaterLevel = -1.6f;

    private static readonly Surface CurtainWall = Surface.Patterned("CurtainWall", OfficeWindows, 0xFFFFFF, 20);

    private static void OfficeWindows(Swatch swatch) => swatch.Fill((u, v) =>
    {
        // Cuts the swatch into 8 columns and 6 rows; the whole part names the window and the
        // fraction the place in it. At u = 0.3, v = 0.6, x is 2.4 and y 3.6: glass of window (2,
        // 3), where 47 % 6 = 5 adds a shade of 0.25.
        var (x, y) = (u * 8, v * 6);
        var shade = ((int)x * 7 + (int)y * (int)x * 3 + (int)y * 5) % 6 * 0.05f;
        return x % 1 < 0.28f || y % 1 < 0.36f ? Vector3.One : new Vector3(0.3f, 0.46f, 0.68f) + new Vector3(shade);
    });

    /// <summary>Its clock tower ends the avenue, and marks the north from everywhere.</summary>
    private static void Station(MapBuilder map)
    {
        const float Height = 11;
        const float Tower = 23;
        var mesh = map.Mesh;
        var copper = Surfaces.RoofTiles.Tinted(0x5CC0A4);
        map.Block(Limestone, new(0, 0, 6), new(StationWidth, Height, 12));
        map.Roof(copper, Limestone, new(0, Height, 6.4f), new(StationWidth - 1, 11.6f), rise: 4);
        // The tower's front is at z = 0.2, where the clock is hung too; move one and the other
        // must follow.
        map.Block(Limestone, new(0, Height, 3.2f), new(6, Tower - Height, 6));
        map.Spire(copper, new(0, Tower, 3.2f), 6.4f, rise: 7);
        mesh.Paint(Ink).Box(new(0, 9.3f, 0), new(13, 1.6f, 0.4f))
            .Paint(Amber).Stencilled("CITY STATION", new(0, 9.3f, -0.24f), 0.92f)
            .Paint(Cream).Box(new(0, Height - 0.2f, 0), new(StationWidth, 0.6f, 0.9f));
        for (var bay = -1; bay <= 1; bay++)
        {
            using var frame = mesh.At(new(bay * 6.8f, 0, 0));
            // The pane is narrower than its surround but 0.1 thicker, so it stands out in front.
            // Its face is at z = -0.15, and the doors go at -0.16 to clear it.
            mesh.Paint(Cream).Extrude(Vector3.Zero, Archway(2.6f), 0.2f)
                .Paint(CurtainWall.Tinted(0x78B0C8).Scaled(0.35f)).Extrude(Vector3.Zero, Archway(2.2f), 0.3f)
                .Paint(Green).Box(new(0, 3.1f, -0.5f), new(4.8f, 0.25f, 1.2f));
            using var doors = mesh.At(new(0, 0, -0.16f));
            mesh.Mirrored(() => map.Place(door => Doorway(door.Mesh, Green), new(0.73f, 0, 0)));
        }

        using var clock = map.At(new(0, Tower - 3.6f, 0.2f), yaw: 180);
        WallArt.Clock(map, Vector3.Zero, radius: 2.1f, Ink, lit: true);
    }

    /// <summary>
    /// Goes along the foot and back over a half circle centred 5.4 up. A radius of 2.6 peaks at 8,
    /// under the sign's lower edge at 8.5.
    /// </summary>
    private static Vector2[] Archway(float radius) =>
        [new(-radius, 0), new(radius, 0), .. Outlines.Arc(new(0, 5.4f), radius, 0, 180, 8)];

    private static void Downtown(MapBuilder map)
    {
        const int Towers = 15;
        // The mirrored panels cover x from 38 to 400 on either side and the last one the gap
        // between them behind the station. None reaches under the map, and the south is left to
        // the water.
        map.Mesh.Paint(Tarmac).Mirrored(() => map.Mesh.Panel(new(219, 0, 131), new(362, 338), turn: new(90, 0, 0)))
            .Panel(new(0, 0, Edge + 131), new(Size, 262), turn: new(90, 0, 0));
        for (var i = 0; i < Towers; i++)
        {
            // Spreads the bearings evenly from -108 to 108 degrees, with i = 7 due north. Dividing
            // by Towers - 1 makes the last one land on the end.
            using var bearing = map.At(Vector3.Zero, yaw: (i / (Towers - 1f) - 0.5f) * 216);
            var (near, far) = (map.Random.Between(76f, 86f), map.Random.Between(125f, 150f));
            map.Place(Skyscraper(map.Random.Between(24f, 48f)), new(0, 0, near), yaw: map.Random.Between(-30f, 30f));
            map.Place(Skyscraper(map.Random.Between(60f, 105f)), new(i < Towers / 2 ? 14 : -14, 0, far), yaw: i * 20);
        }
    }

    /// <summary>
    /// The height is fixed when the prop is made; colour, width and mast are drawn when it is
    /// placed.
    /// </summary>
    private static Prop Skyscraper(float height) => map =>
    {
        var walls = CurtainWall.Tinted(map.Random.Pick([0xF0E4D0, 0xA8CCE8, 0xE8B8A0, 0x98D0D0, 0xD0D4E4]));
        var width = map.Random.Between(14f, 19f);
        var foot = 0f;
        // The shares add up to 1, so the tiers end exactly at height. For height 100 and width 15
        // they are 72, 20 and 8 tall, and 15, 10.8 and 7.8 wide.
        foreach (var share in (ReadOnlySpan<float>)[0.72f, 0.2f, 0.08f])
        {
            var tall = height * share;
            map.Mesh.Paint(walls).Box(new(0, foot + tall / 2, 0), new(width, tall, width))
                .Paint(walls.Tint * 0.9f).Box(new(0, foot + tall, 0), new(width + 0.8f, 0.9f, width + 0.8f));
            (foot, width) = (foot + tall, width * 0.72f);
        }

        if (map.Random.Chance(0.4f))
            map.Mesh.Cone(new(0, height + 6, 0), 1, 12, sides: 4);
    };

    private static void Harbour(MapBuilder map)
    {
        const float FarShore = -210;
        // The water starts at Edge. The quay wall reaches from Kerb down to 0.14 below the water,
        // so no gap shows at either end.
        map.Mesh.Paint(Surfaces.Water.Tinted(0x48A4DC).Scaled(3))
            .Panel(new(0, WaterLevel, -Edge - 180), new(800, 360), turn: new(90, 0, 0))
            .Paint(Limestone).Panel(new(0, WaterLevel / 2, -Edge - 0.5f), new(800, 2 * Kerb - WaterLevel))
            .Paint(0x78A868).Box(new(0, 0, FarShore - 70), new(800, 3, 160));
        for (var x = -230f; x <= 230; x += 26)
            map.Place(Skyscraper(map.Random.Between(18f, 62f)), new(x, 0, FarShore - map.Random.Between(5f, 35f)));
        map.Place(Bridge, new(-10, WaterLevel, -125), yaw: 8);
        map.Place(SailingBoat, new(-26, WaterLevel, -62), yaw: 70);
        map.Place(SailingBoat, new(18, WaterLevel, -74), yaw: 290);
        map.Place(SailingBoat, new(-62, WaterLevel, -88), yaw: 110);
    }

    /// <summary>
    /// Heights count from the water, since Harbour places it at WaterLevel.
    /// </summary>
    private static void Bridge(MapBuilder map)
    {
        const float Pylon = 48;
        const float Deck = 12;
        const float Top = 44;
        var mesh = map.Mesh;
        mesh.Paint(Cream).Box(new(0, Deck, 0), new(760, 1.8f, 9)).Mirrored(() =>
        {
            mesh.Paint(Limestone).Box(new(Pylon, 2, 0), new(7, 4, 14))
                .Box(new(Pylon * 2.6f, Deck / 2, 0), new(4, Deck, 8))
                .Paint(Teal).Beam(new(Pylon, 3, 5.5f), new(Pylon, Top, 0), new(2.2f))
                .Beam(new(Pylon, 3, -5.5f), new(Pylon, Top, 0), new(2.2f))
                .Paint(Cream);
            // Eleven stays fan out from each pylon. They meet the deck from x = 3 to 93, and the
            // farther out they land, the higher they are tied, from 32 up to 42.
            for (var stay = -5; stay <= 5; stay++)
                mesh.Wire(new(Pylon, Top - 12 + Math.Abs(stay) * 2, 0), new(Pylon + stay * 9, Deck, 0), 0.22f);
        });
    }

    /// <summary>
    /// The mast at z = 0.6 stands between the sails, which end at 0.5 and begin at 0.8.
    /// </summary>
    private static void SailingBoat(MapBuilder map) => map.Mesh
        .Paint(Red, top: Cream)
        .Slab(new(0, 0.4f, 0), [new(-1, -3), new(1, -3), new(1.2f, 1), new(0, 4), new(-1.2f, 1)], 1.2f)
        .Paint(Ink).Box(new(0, 4.6f, 0.6f), new(0.14f, 8, 0.14f))
        .Paint(0xFFFFFF).Profile(Vector3.Zero, [new(-3, 1.7f), new(0.5f, 1.7f), new(0.5f, 8.4f)], 0.06f)
        .Paint(Amber).Profile(Vector3.Zero, [new(0.8f, 1.5f), new(3.8f, 1.2f), new(0.8f, 7.6f)], 0.06f);
}
