/*
 * Furnishes the rooms of the office floor. Describe calls the room methods through a Department's
 * Furnish delegate, with the frame already set to the room's centre. They compose the furniture
 * builders with Place, Row and Scatter, and several lay out one half and repeat it at yaw 180. A
 * nested map.At moves the origin to the face of a wall or partition, so that z counts outward from
 * it until the using ends. A finish set on the mesh lasts until the next Paint or Glow, which some
 * loops depend on.
 */
namespace Gloam.Content;

// Each room is furnished round its own middle, and leaves a lane along its walls to whichever doorways it has.
internal static partial class Offices
{
    private static readonly int[] PartyColours = [0xF0506C, 0x40B8E0, 0xFFD040, 0x70D070];

    /// <summary>A tree on a stepped terrace, under a sky that is only another ceiling panel.</summary>
    private static void Court(MapBuilder map)
    {
        const float Terrace = 1.1f;
        var mesh = map.Mesh;
        var stone = Surfaces.Concrete.Tinted(0xD4CCB0);
        // The half-width of 3.5 is repeated below as the head of the stairs at z = -3.5 and in the
        // corner pots, so resizing the terrace means moving those as well.
        map.Block(stone, Vector3.Zero, new(7, Terrace, 7));
        map.NoLoot(new(0, Terrace, 0), new(3));
        map.Disc(Surfaces.Grass, new(0, Terrace, 0), 2.4f);
        map.Place(Props.TreeIn(0xFFB040), new(0, Terrace, 0), scale: 0.85f);
        // The closing Glow draws nothing here; it sets the finish that the panes in the loop below
        // are drawn with.
        mesh.Paint(Steel).Box(new(0, CourtCeiling - 0.03f, 0), new(9.8f, 0.06f, 9.8f)).Glow(0xC8E8FF);
        for (var pane = 0; pane < 16; pane++)
        {
            // A four by four grid at -3.6, -1.2, 1.2 and 3.6. Panes of 2.25 on a step of 2.4 leave
            // 0.15 of steel showing between them, and they hang 0.02 under its lower face.
            var at = new Vector3(pane % 4 * 2.4f - 3.6f, CourtCeiling - 0.08f, pane / 4 * 2.4f - 3.6f);
            mesh.Panel(at, new(2.25f), turn: new(-90, 0, 0));
        }

        for (var side = 0; side < 4; side++)
        {
            using var frame = map.At(Vector3.Zero, yaw: 90 * side);
            map.Stairs(stone, new(0, 0, -5.9f), new(0, Terrace, -3.5f), width: 3.4f);
            // Right in the corner: a pot a little way in left a slot behind it on the edge, where a human stood out
            // of every Gloamer's reach.
            map.Place(Plant, new(3.18f, Terrace, -3.18f));
            map.Lamp(new(4.2f, 3.9f, -4.2f), 0xE4F0FF, range: 11, intensity: 0.85f);
            // Sits inside the frame of this side, with its origin on the inner face of the wall 9
            // from the centre. Both frames close at the end of each pass, this one first.
            using var wall = map.At(new(0, 0, Interior.Shell - 9));
            mesh.Paint(0x8A7444).Box(new(0, LowCeiling + 0.1f, 0.06f), new(17.6f, 0.3f, 0.12f));
            map.Row(UpperWindow, new(-6.3f, 0, 0), new(6.3f, 0, 0), count: 4);
        }
    }

    private static void UpperWindow(MapBuilder map)
    {
        var lit = map.Random.Between(0, 3) == 0;
        map.Mesh.Paint(Beige).Box(new(0, 5.2f, 0.03f), new(3, 1.8f, 0.1f))
            .Glow(lit ? 0xF0E0A0 : 0x2C3C44).Front(new(0, 5.2f, 0.09f), new(2.8f, 1.6f)).Paint(Beige);
        // Slats hang from the top whatever the count: slat 1 lies at 5.91 and each further one
        // 0.17 lower, so a higher count covers more of the glass. They use the Beige set at the
        // end of the chain above.
        for (var slat = map.Random.Between(2, 8); slat > 0; slat--)
            map.Mesh.Front(new(0, 6.08f - slat * 0.17f, 0.11f), new(2.8f, 0.11f));
    }

    private static void FrontDesk(MapBuilder map)
    {
        Partition(map, new(-3.5f, 0, 2), new(5.5f, 0.5f));
        // The partition is 0.5 deep about z = 2, so 1.75 is its face, and yaw 180 makes local z
        // run outward from it. Local x is reversed too: the terminal at 1.2 ends up at -4.7 in the
        // room.
        using (map.At(new(-3.5f, 0, 1.75f), yaw: 180))
        {
            map.Mesh.Paint(Veneer.Shaded(0.6f)).Front(new(0, 2.2f, 0.02f), new(4.8f, 1.2f))
                .Glow(Tube).Lettered("EVER AND ANON", new(0, 2.38f, 0.04f), 0.32f)
                .Lettered("PLEASE WAIT", new(0, 1.9f, 0.04f), 0.17f);
            map.Block(Veneer, new(0, 0, 1.1f), new(4, 1.05f, 1));
            map.Mesh.Paint(Paper).Box(new(0, 1.08f, 1.1f), new(4.2f, 0.06f, 1.2f));
            map.Place(Terminal, new(1.2f, 1.11f, 1.1f), yaw: 20);
            map.Place(Plant, new(-2.5f, 0, 0.6f));
        }

        map.Row(Pillar, new(-8.5f, 0, -2), new(7.5f, 0, -2), count: 2);
        map.Row(SwivelChair, new(7, 0, 0), new(7, 0, 2.4f), count: 4, yaw: -90);
        // SwivelChair has no solid of its own, so this one covers all four, up to the top of their
        // seats at 0.55.
        map.Solid(Surfaces.Fabric, new(7, 0, 1.2f), new(0.55f, 0.55f, 3), stopsLight: false);
        map.Place(Plant, new(7, 0, 3.3f));
    }

    /// <summary>
    /// Serves two rooms, 24 by 12 and, turned by 90 degrees, 15 by 24, so the layout has to stay
    /// within 12 of the centre along x and 6 along z.
    /// </summary>
    private static void Cubicles(MapBuilder map)
    {
        map.Row(Pod, new(-7, 0, 0), new(7, 0, 0), count: 3);
        map.Place(Plant, new(11, 0, 5));
        map.Place(Cartons, new(-10.6f, 0, -5.1f));
        Sign(map, "SALES", 0x2C6C88, Vector3.Zero, yaw: 90);
    }

    private static void PillarHall(MapBuilder map)
    {
        foreach (var x in (ReadOnlySpan<float>)[-2.4f, 2.4f])
            map.Row(Pillar, new(x, 0, -8.4f), new(x, 0, 8.4f), count: 4);
        map.Place(SwivelChair, new(0.6f, 0, 1), yaw: 200);
        Sign(map, "THIS WAY OUT", 0x8A3C30, new(0, 0, -2.8f));
        map.Place(Cartons, new(2.4f, 0, -3.8f));
    }

    private static void Archive(MapBuilder map)
    {
        map.Row(Shelves, new(0, 0, -7.5f), new(0, 0, 7.5f), count: 4);
        map.Place(Cartons, new(1, 0, -1.6f));
        map.Place(Cartons, new(-1.2f, 0, 6.6f));
        Sign(map, "RECORDS", 0x3C7A44, new(3.6f, 0, -2.5f));
    }

    private static void Boardroom(MapBuilder map)
    {
        Table(map, Veneer.Shaded(0.7f), new(7.4f, 1.9f));
        Partition(map, new(6.2f, 0, 0), new(0.5f, 5));
        map.Place(Pillar, new(-6.5f, 0, 0));
        // The partition's near face is at 6.2 - 0.25 = 5.95, and yaw -90 turns the screen towards
        // the table.
        using var wall = map.At(new(5.95f, 0, 0), yaw: -90);
        map.Mesh.Glow(0xD8E8F0).Front(new(0, 1.9f, 0.02f), new(3.4f, 1.9f)).Glow(0xE04848);
        for (var bar = 0; bar < 6; bar++)
        {
            // Heights fall from 1.5 to 0.1, and the centre at 1.1 + height / 2 keeps the bars on
            // one baseline. A seventh bar would come out negative.
            var height = 1.5f - bar * 0.28f;
            map.Mesh.Front(new(1.25f - bar * 0.5f, 1.1f + height / 2, 0.04f), new(0.34f, height));
        }
    }

    private static void Canteen(MapBuilder map)
    {
        Partition(map, Vector3.Zero, new(6, 0.5f));
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = map.At(Vector3.Zero, yaw);
            // The machines are 0.9 deep, so z = 0.7 puts their backs at 0.25, flat against the
            // partition.
            map.Place(VendingMachine(0xE04848, "FIZZ"), new(-1.5f, 0, 0.7f));
            map.Place(VendingMachine(0x3C88E0, "COLD"), new(0, 0, 0.7f));
            map.Place(VendingMachine(0xF0A830, "SNAX"), new(1.5f, 0, 0.7f));
            foreach (var at in (ReadOnlySpan<Vector3>)[new(-2.8f, 0, 5.5f), new(2.8f, 0, 7.5f)])
                map.Place(canteen => Table(canteen, Paper, new(2.6f, 1.1f)), at);
        }
    }

    private static void Flood(MapBuilder map)
    {
        // The darkened carpet reaches 9.2 against the water's 7.8, which leaves a ragged damp rim
        // round the pool.
        map.Disc(Mustard.Shaded(0.65f), Vector3.Zero, 9.2f, ragged: 0.14f);
        map.Disc(Surfaces.Water.Tinted(0x58A8A0), Vector3.Zero, 7.8f, ragged: 0.18f);
        foreach (var z in (ReadOnlySpan<float>)[-5.5f, 0, 5.5f])
            map.Row(Pillar, new(-9, 0, z), new(9, 0, z), count: 4);
        map.Scatter(Cartons, Vector3.Zero, new(16, 12), count: 3, clearance: 2.6f);
        map.Scatter(Props.TrafficCone, Vector3.Zero, new(20, 16), count: 7, clearance: 1);
        // A dark panel under the ceiling stands for the hole. The pipe ends at height 2.7, exactly
        // where the stream begins, and the stream narrows from 0.1 there to 0.05 at the floor.
        map.Mesh.Paint(Ink).Panel(new(0, LowCeiling - 0.05f, 0), new(2.4f), turn: new(-90, 0, 0))
            .Paint(Steel).Tube([new(-1, 3.4f, 0), new(-0.3f, 3.1f, 0), new(0, 2.7f, 0)], 0.16f)
            .Paint(Surfaces.Glow.Tinted(0xD8F8F0), top: 0x58B0B0)
            .Cone(new(0, 1.35f, 0), 0.05f, 2.7f, top: 0.1f, sides: 5)
            .Ring(new(0, 0.04f, 0), 0.4f, 0.05f, sides: 10);
    }

    /// <summary>Walls that enclose nothing.</summary>
    private static void Partitions(MapBuilder map)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = map.At(Vector3.Zero, yaw);
            // Spans z from 2.95 to 3.45, and the next partition ends at 2.95, so the two meet in
            // an L. The fitting goes on the outer face, the poster on the inner, and the cartons
            // into the corner.
            Partition(map, new(-4.5f, 0, 3.2f), new(5.5f, 0.5f));
            Partition(map, new(-7, 0, 0.95f), new(0.5f, 4));
            Partition(map, new(-2, 0, -2.2f), new(0.5f, 3.6f));
            map.Place(WallFitting, new(-4.5f, 0, 3.45f));
            map.Place(Poster, new(-4, 0, 2.95f), yaw: 180);
            map.Place(Cartons, new(-5.9f, 0, 2.5f));
        }
    }

    private static void Servers(MapBuilder map)
    {
        foreach (var z in (ReadOnlySpan<float>)[-2.6f, 2.6f])
            map.Row(Racks, new(-6, 0, z), new(6, 0, z), count: 3);
    }

    private static void CopyRoom(MapBuilder map)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = map.At(Vector3.Zero, yaw);
            Partition(map, new(4.5f, 0, -1), new(5.5f, 0.5f));
            map.Row(Copier, new(3, 0, -0.3f), new(5.6f, 0, -0.3f), count: 2);
            map.Place(Cabinets, new(4.5f, 0, -1.25f), yaw: 180);
            for (var sheet = 0; sheet < 24; sheet++)
            {
                var at = new Vector3(map.Random.Between(1f, 8f), 0, map.Random.Between(0.3f, 3f));
                map.Patch(Paper, at, new(0.26f, 0.36f), yaw: map.Random.Between(0f, 180f));
            }
        }
    }

    /// <summary>A leaving party that nobody came to.</summary>
    private static void Party(MapBuilder map)
    {
        var mesh = map.Mesh;
        Table(map, Paper, new(5, 1.5f));
        // The cake stands on the table top at 0.81. Its first tier reaches 1.09, the second starts
        // at 1.08 and the candles at 1.31, so each sinks 0.01 into the one beneath and no gap
        // shows.
        mesh.Paint(0xF090B0).Cylinder(new(0, 0.95f, 0), 0.5f, 0.28f).Paint(Paper)
            .Cylinder(new(0, 1.2f, 0), 0.32f, 0.24f)
            .Glow(0xFFD040).Around(5, () => mesh.Cone(new(0, 1.42f, 0.18f), 0.025f, 0.22f, sides: 3));
        map.Lamp(new(0, 1.9f, 0), 0xFF9060, range: 6, intensity: 0.6f);
        Sign(map, "HAPPY LAST DAY", 0xD0406C, Vector3.Zero);
        map.Scatter(Balloons, Vector3.Zero, new(18, 14), count: 7, clearance: 2.5f);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = map.At(Vector3.Zero, yaw);
            map.Row(Pillar, new(-7, 0, 5), new(7, 0, 5), count: 3);
            Partition(map, new(9, 0, 0), new(0.5f, 4));
            map.Place(NoticeBoard, new(8.75f, 0, 0), yaw: -90);
            mesh.Mirrored(() => Props.Bunting(mesh, new(0, 3.3f, 5), new(7, 3.3f, 5), PartyColours));
        }
    }

    /// <summary>In the dark, a ring of chairs attends to a red telephone.</summary>
    private static void Vigil(MapBuilder map)
    {
        map.Disc(Mustard.Tinted(0x9A4838), Vector3.Zero, 3.4f);
        map.Circle(SwivelChair, Vector3.Zero, radius: 2.6f, count: 9);
        map.Block(Veneer, Vector3.Zero, new(0.8f, 1, 0.8f));
        // Stacked on the block's top at height 1: the body spans 1.0 to 1.2, and the handset, 0.07
        // in radius at 1.27, rests on it.
        map.Mesh.Glow(0xE83030).TaperedBox(new(0, 1.1f, 0), new(0.44f, 0.2f, 0.44f), top: new(0.28f))
            .Glow(0xFF6050).Capsule(new(-0.22f, 1.27f, 0), new(0.22f, 1.27f, 0), 0.07f, sides: 6);
        map.Lamp(new(0, 2.2f, 0), 0xFF5038, range: 10, intensity: 1.1f);
        foreach (var x in (ReadOnlySpan<float>)[-7, 7])
            map.Row(Pillar, new(x, 0, -3.2f), new(x, 0, 3.2f), count: 2);
    }
}
