/*
 * Describes the city's blocks, each round its own origin: three houses at an alley, a bank beside
 * a taller house, a diner, a park, and the rows of houses along the map's edges. The houses go up
 * through Building, which takes their fronts in the order south, west, north and east, so a
 * front's place among the arguments decides whether it meets the street or an alley. South is -z.
 * Roof props take their height from RoofOf, and repeated sides are drawn once inside a frame that
 * is turned for each copy.
 */
namespace Gloam.Content;

internal static partial class City
{
    /// <summary>
    /// Storeys are counted above the ground floor, so two give 4.4 + 6.2 + 0.5 = 11.1. Whatever
    /// stands on a roof must be given the same count as the house under it.
    /// </summary>
    private static float RoofOf(int storeys) => GroundStorey + storeys * Storey + 0.5f;

    /// <summary>Three houses round a forked alley.</summary>
    private static void ShopBlock(MapBuilder map)
    {
        // This house ends at z = -2 and the two behind it start at z = 2 and stand 4 apart, so
        // both arms of the alley are 4 wide. Back doors and fire escapes are the fronts that face
        // them.
        Building(map, new(0, 0, -5.75f), new(19, 7.5f), 2, RedBrick,
            Shops(Shop("BOOKS", Green), Shop("BAKERY", Amber)), Shop("KEYS", Blue, awning: false), FireEscape,
            Shop("COFFEE", Teal));
        Building(map, new(-5.75f, 0, 5.75f), new(7.5f), 2, Stucco(0x9CD0C0),
            BackDoor, Shop("LAUNDRY", Blue), Shop("PETS", Red), BackDoor);
        Building(map, new(5.75f, 0, 5.75f), new(7.5f), 3, Stucco(0xF6CC78),
            BackDoor, FireEscape, Shop("NEWS", Ink, awning: false), Shop("PIZZA", Red));
        map.Place(WaterTower, new(-5, RoofOf(2), -5.75f));
        map.Place(Billboard("FIZZO", "STAY AWAKE", Red), new(3.5f, RoofOf(2), -7.4f));
        map.Place(Skip, new(-5.5f, 0, -1.4f));
        map.Place(Skip, new(1.4f, 0, 4), yaw: 270);
        map.Place(Props.Bin, new(7.6f, 0, 1.55f));
        map.Place(Props.Crate, new(4.6f, 0, -1.4f));
        map.Disc(Surfaces.Water.Tinted(0x8CA8C4), new(0, 0, 0.2f), 1.2f, ragged: 0.25f, sides: 12);
        WashingLine(map.Mesh, new(6.4f, 4.9f, 0));
        WashingLine(map.Mesh, new(-4.5f, 7.6f, 0));
    }

    private static void BankBlock(MapBuilder map)
    {
        // The depth that the porch takes from the bank's plot. The bank is that much shorter and
        // moves back by half of it, from -5.9 to 9.5, which leaves -9.5 to -5.9 for the porch.
        const float Porch = 3.6f;
        Building(map, new(-5.5f, 0, 0), new(8, 19), 4, Stucco(0xF0A490),
            Shop("FLOWERS", Plum), Shops(Shop("RECORDS", Ink, awning: false), Shop("TOYS", Blue)), Shop("HATS", Teal),
            FireEscape);
        Building(map, new(6, 0, Porch / 2), new(7, 19 - Porch), 2, Limestone,
            BankDoors, BackDoor, Shop("POST", Red, awning: false),
            Shops(Shop("BARBER", Red), Shop("DELI", Green)));
        map.Place(WaterTower, new(-5.5f, RoofOf(4), -4.5f));
        map.Place(Skip, new(1.9f, 0, 6.5f), yaw: 270);
        map.Place(Props.Crate, new(-0.9f, 0, -5.5f));
        map.Place(Props.Drum, new(-1.05f, 0, -4.5f));

        // The bank's centre less half the plot's depth of 19, which comes to z = -7.7, the middle
        // of the porch.
        using var porch = map.At(new(6, 0, Porch / 2 - 9.5f));
        foreach (var x in (ReadOnlySpan<float>)[-3, -1.6f, 1.6f, 3])
            map.Pillar(Stucco(Cream), new(x, 0, -1.25f), 0.34f, GroundStorey);
        map.Block(Stucco(Cream), new(0, GroundStorey, 0), new(7, 1, Porch));
        // The quarter turn swaps the sides, so the size is given as depth, then width, to cover
        // the slab of 7 by Porch.
        map.Roof(Stucco(0x70B8A4), Stucco(Cream), new(0, GroundStorey + 1, 0), new(Porch, 7), rise: 1.6f, yaw: 90);
        map.Mesh.Paint(Ink).Stencilled("BANK", new(0, GroundStorey + 0.5f, -Porch / 2 - 0.03f), 0.62f);
    }

    /// <summary>
    /// Draws one half and mirrors it. A doorway is 1.45 wide, so at 0.73 from the middle the two
    /// leaves meet with a gap of a centimetre.
    /// </summary>
    private static void BankDoors(MapBuilder map, float width) => map.Mesh.Mirrored(() =>
    {
        map.Mesh.Paint(Surfaces.SashWindow).Panel(new(width / 3, 2.2f, -0.04f), new(1.25f, 2.4f), fitted: true);
        using (map.At(new(0.73f, 0, 0)))
            Doorway(map.Mesh, Green);
    });

    /// <summary>A diner with a terrace on its roof and stairs at both ends, and its car park.</summary>
    private static void DinerBlock(MapBuilder map)
    {
        const float Height = 3.8f;
        using (map.At(new(0, 0, 4.5f)))
        {
            map.Block(Surfaces.Tiles.Tinted(0x8CDCD0), Vector3.Zero, new(12, Height - 0.5f, 9));
            // Its top is at 3.78, a little under Height, so that it does not share a plane with
            // the planks.
            map.Block(Red, new(0, Height - 0.5f, 0), new(12.3f, 0.48f, 9.3f));
            map.Floor(Surfaces.Planks, new(0, Height, 0), new(12, 9), thickness: 0.1f);
            // DinerSide describes the stairs at one end and the shopfront on one long side; the
            // half turn supplies the other end and the other long side.
            for (var end = 0; end < 2; end++)
            {
                using var half = map.At(Vector3.Zero, yaw: end * 180);
                DinerSide(map, Height);
            }

            map.Place(Doughnut, new(0, Height, 0), yaw: 20);
            map.NoLoot(new(0, Height, 0), new(3));
        }

        map.Patch(Tarmac, new(0, 0, -6.6f), new(18, 6));
        for (var bay = -3; bay <= 3; bay++)
            map.Line(Cream, new(bay * 2.9f, 0, -9), new(bay * 2.9f, 0, -4.2f), width: 0.12f);
        map.Place(Props.ParkedCarIn(0xF088A8), new(-4.35f, 0, -6.5f));
        map.Place(Props.ParkedCarIn(Cream), new(4.35f, 0, -6.7f), yaw: 183);
    }

    private static void DinerSide(MapBuilder map, float height)
    {
        var mesh = map.Mesh;
        var steps = Surfaces.Brick.Tinted(0xFFE8C8).Scaled(0.7f);
        var railing = Props.RailingIn(Cream);
        // The flight is 2.8 wide and centred 7.4 out, so it touches the diner's end wall at 6. It
        // ends at z = 1.9, where the landing block begins.
        map.Stairs(steps, from: new(-7.4f, 0, -5), to: new(-7.4f, height, 1.9f), width: 2.8f);
        map.Block(steps, new(-7.4f, 0, 3.2f), new(2.8f, height, 2.6f));
        mesh.Shiny(Red).Rod(new(-8.7f, 1, -4.8f), new(-8.7f, height + 1.05f, 1.9f), 0.05f, sides: 4);
        // The posts climb 0.96 for each 1.675 along, close to the slope of the rod above, so their
        // tops meet it. These numbers suit a height of 3.8 and do not follow the parameter.
        for (var post = 0; post < 4; post++)
            mesh.Box(new(-8.7f, 0.5f + post * 0.96f, -4.8f + post * 1.675f), new(0.06f, 1, 0.06f));
        mesh.Paint(Red).Stencilled("EAT", new(-8.83f, 1.7f, 2.2f), 1.1f, turn: new(0, 90, 0));
        map.Lay(railing, new(-8.7f, height, 1.9f), new(-8.7f, height, 4.4f));
        // Stops short of the middle, so with the turned copy each long edge of the roof is railed
        // at one end and open along the rest.
        map.Lay(railing, new(-8.7f, height, 4.4f), new(-2, height, 4.4f));
        map.Place(Parasol, new(3.6f, height, 2));

        using var front = map.At(new(0, 0, -4.5f));
        Doorway(mesh, Red);
        mesh.Paint(Surfaces.Chequer.Scaled(0.4f)).Mirrored(() => mesh.Panel(new(3.4f, 0.3f, -0.03f), new(5.2f, 0.6f)))
            .Paint(Surfaces.SashWindow).Mirrored(() => mesh
                .Panel(new(2.2f, 1.75f, -0.03f), new(2.2f, 1.7f), fitted: true)
                .Panel(new(4.6f, 1.75f, -0.03f), new(2.2f, 1.7f), fitted: true))
            .Paint(Ink).Box(new(0, height - 0.25f, -0.2f), new(5, 1.1f, 0.2f))
            .Glow(0xFFE070).Stencilled("DINER", new(0, height - 0.25f, -0.33f), 0.72f);
    }

    private static void Doughnut(MapBuilder map)
    {
        const float Radius = 1.5f;
        map.Block(Cream, Vector3.Zero, new(0.9f, 2.2f, 0.9f));
        // One box stands for the whole ring, its hole included, so it is told not to stop light.
        map.Solid(Surfaces.Plaster, new(0, 2.3f, 0), new(3.8f, 3.8f, 1.4f), stopsLight: false);
        // The ring is made lying flat and then stood up. Inside this frame y therefore runs
        // through the doughnut from face to face, and side picks the face that is iced.
        using var upright = map.Mesh.At(new(0, 4.1f, 0), turn: new(90, 0, 0));
        map.Mesh.Paint(0xE8A858).Ring(Vector3.Zero, Radius, 1.5f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            map.Mesh.Paint(0xFF80B4).Ring(new(0, side * 0.26f, 0), Radius, 1.22f);
            // The arc ends at 330 degrees, because 360 would put a second sprinkle at the starting
            // angle.
            foreach (var spot in Outlines.Arc(Vector2.Zero, Radius, 0, 330, 11))
            {
                var strewn = spot * map.Random.Between(0.86f, 1.14f);
                var at = new Vector3(strewn.X, side * 0.84f, strewn.Y);
                map.Mesh.Paint(map.Random.Pick([Cream, Amber, Teal]))
                    .Box(at, new(0.34f, 0.1f, 0.1f), turn: new(0, map.Random.Between(0f, 180f), 0));
            }
        }
    }

    private static void Park(MapBuilder map)
    {
        const float Reach = 9.6f;
        var hedge = Surfaces.Hedge.Tinted(0x5CAC50);
        var path = Surfaces.Gravel.Tinted(0xEAD4A8);
        map.Patch(Surfaces.Grass.Tinted(0x84C058), Vector3.Zero, new(2 * Reach));
        map.Disc(path, Vector3.Zero, 5.8f);
        map.Place(Props.Fountain, Vector3.Zero, scale: 0.8f);
        map.NoLoot(Vector3.Zero, new(6));
        map.Circle(Props.Bench, Vector3.Zero, radius: 6.2f, count: 4);
        ReadOnlySpan<int> leaves = [0x88C450, 0x78C058, 0xFFC050, 0x68B850];
        // The four sides share one description. Leaves needs a colour for each of them.
        for (var side = 0; side < 4; side++)
        {
            using var frame = map.At(Vector3.Zero, yaw: side * 90);
            // Starts 4.2 from the middle, inside the round path of radius 5.8, so the two join
            // without a gap.
            map.Line(path, new(3, 0, 3), new(Reach - 0.9f, 0, Reach - 0.9f), width: 2.6f);
            // A side is 19.2 long, so a hedge of 10.5 leaves 4.35 free at each end, where the
            // diagonal paths come out.
            map.Block(hedge, new(0, 0, Reach - 0.5f), new(10.5f, 1.1f, 1), bevel: 0.2f);
            map.Place(Props.TreeIn(leaves[side]), new(side % 2 == 0 ? 3 : -3, 0, Reach - 1.3f), scale: 0.9f);
            map.Row(Props.Flowers, new(-2, 0, 7.9f), new(2, 0, 7.9f), count: 5);
        }

        map.Place(SnackCart, new(10.4f, 0, 1.5f), yaw: 90);
    }

    /// <summary>The unbroken rows of houses that close the map to the west, the north and the east.</summary>
    private static void Terraces(MapBuilder map)
    {
        const float Depth = 10;
        Surface[] walls = [RedBrick, Stucco(0xA8C4E8), BrownBrick, Stucco(0xF4DCA0), Stucco(0xC8B0DC)];
        int[] paints = [Teal, Red, Amber, Blue, Green, Plum];
        int[] storeys = [2, 3, 2, 4, 3, 2, 3];
        // Runs on through all four terraces, so the looks do not start over with each row. The
        // lists hold 5, 6 and 7 entries, so no combination of wall, paint and storeys recurs among
        // the 20 houses. House 7, MARKET, gets brown brick, red paint, two storeys and no awning.
        // Adding a name changes the houses after it.
        var built = 0;
        void Terrace(float yaw, float from, float to, params ReadOnlySpan<string> names)
        {
            var width = (to - from) / names.Length;
            using var frame = map.At(new(0, Kerb, 0), yaw);
            for (var i = 0; i < names.Length; i++, built++)
            {
                // Puts the front face on Edge, looking back at the middle of the map. Only this
                // south front is passed, so the other three sides stay blank.
                var at = new Vector3(from + (i + 0.5f) * width, 0, Edge + Depth / 2);
                var shop = Shop(names[i], paints[built % paints.Length], awning: built % 3 != 1);
                var floors = storeys[built % storeys.Length];
                Building(map, at, new(width, Depth), floors, walls[built % walls.Length], shop);
            }
        }

        Terrace(270, -Edge, Edge, "FISH", "BIKES", "NOODLES", "CINEMA", "SHOES", "GAMES", "TAILOR");
        // The two northern rows leave a gap of StationWidth between them.
        Terrace(0, -Edge, -StationWidth / 2, "MARKET", "TICKETS", "TEA");
        Terrace(0, StationWidth / 2, Edge, "HOTEL", "MAPS", "CLOCKS");
        Terrace(90, -Edge, Edge, "TOOLS", "MUSIC", "GROCER", "ARCADE", "PAINTS", "SWEETS", "ICES");
    }
}
