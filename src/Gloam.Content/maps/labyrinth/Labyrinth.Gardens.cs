/*
 * Furnishes the court and the gardens of the labyrinth. Each garden method builds around its own
 * origin, so the caller's frame decides where it lands, and repeats one side, half or quarter in
 * turned frames that end with each pass of the loop. Crossways lays the paths that three of them
 * share, and its arms have the width of the maze's paths so that they join up. BlossomBed and
 * Grave are props that the gardens place several times.
 */
namespace Gloam.Content;

// Each garden is 18 m square with a way in at the middle of each side, and has a colour of its own to steer by.
internal static partial class Labyrinth
{
    private const float GardenSize = 18;

    /// <summary>
    /// The area is 16 across, which keeps the swarm inside a garden of 18 when it is centred there.
    /// </summary>
    public static readonly ParticleStyle Fireflies = new()
    {
        Glow = 1,
        Rate = 5,
        Lifetime = new(3, 6),
        Area = new(16, 2.5f, 16),
        Speed = new(0.1f, 0.45f),
        Size = new(0.08f, 0.16f),
        Color = Color.Hex(0xE8FF8A),
        FadeIn = 0.3f,
    };

    private static void FountainCourt(MapBuilder map)
    {
        map.Patch(Surfaces.Cobble.Tinted(0xB4A8B8), Vector3.Zero, new(30));
        // The paved disc on top is 0.4 smaller in radius, which leaves a ring of this one showing
        // as a kerb.
        map.Disc(Coping.Shaded(0.75f), Vector3.Zero, radius: 7.5f, sides: 32);
        map.Disc(Paving, Vector3.Zero, radius: 7.1f, sides: 32);
        map.Place(Props.Fountain, Vector3.Zero);
        map.NoLoot(Vector3.Zero, new(7));
        map.Circle(Props.LampPost, Vector3.Zero, radius: 9, count: 4, bearing: 45);
        // Benches share the lamp posts' bearings but stand 0.8 nearer the fountain, so each has a
        // lamp behind it. The diagonals also keep the four straight ways through the court open.
        map.Circle(Props.Bench, Vector3.Zero, radius: 8.2f, count: 4, bearing: 45);
        map.Circle(BlossomBed, Vector3.Zero, radius: 13, count: 4, bearing: 45);
        for (var side = 0; side < 4; side++)
        {
            using var wall = map.At(Vector3.Zero, yaw: side * 90);
            map.Row(Props.WallLantern, new(-3, 2.9f, 14.2f), new(3, 2.9f, 14.2f), count: 2, yaw: 180);
            map.Place(Props.Statue, new(6, 0, 13.6f), yaw: 180);
            map.Place(Props.Topiary, new(-6, 0, 13.8f));
        }
    }

    private static void BlossomBed(MapBuilder map)
    {
        const float Radius = 1.7f;
        const float Height = 0.45f;
        // The profile climbs the outside and turns inward to a rim 0.25 wide. The lawn's profile
        // starts at that last point, 1.45 from the middle, so no gap opens between them.
        map.Mesh.Paint(Coping)
            .Lathe(Vector3.Zero, [new(Radius, 0), new(Radius, Height), new(Radius - 0.25f, Height)], sides: 14)
            .Paint(Lawn).Lathe(Vector3.Zero, [new(Radius - 0.25f, Height), new(0, Height + 0.1f)], sides: 14);
        // The lathed shapes are only drawn; this gives the bed its body.
        map.SolidPost(Coping, Vector3.Zero, Radius, Height);
        map.Place(Props.TreeIn(0xFF9CC8), new(0, Height, 0), map.Random.Between(0f, 360f), scale: 1.05f);
        map.Circle(Props.Flowers, new(0, Height, 0), radius: 1.1f, count: 4);
    }

    private static void Graveyard(MapBuilder map)
    {
        map.Patch(Lawn.Tinted(0x4E8C74), Vector3.Zero, new(GardenSize));
        Crossways(map, Surfaces.Gravel.Tinted(0xA8A0B8));
        map.Place(Props.DeadTree, Vector3.Zero, yaw: 20, scale: 1.75f);
        map.Circle(Props.Glowcaps, Vector3.Zero, radius: 1.6f, count: 3, bearing: 200);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            using var plot = map.At(Vector3.Zero, yaw: quarter * 90);
            // The yaws of 180 here and 270 below turn the graves away from the hedges, so that the
            // mounds lie on the inner side of their stones.
            map.Row(Grave, new(3.4f, 0, 7.6f), new(5.2f, 0, 7.6f), count: 2, yaw: 180);
            map.Row(Grave, new(7.6f, 0, 3.4f), new(7.6f, 0, 5.2f), count: 2, yaw: 270);
            // Even and odd quarters alternate, so like stands diagonally opposite like. The last
            // row of the plot also alternates, between one grave and two.
            map.Place(quarter % 2 == 0 ? Props.Obelisk : Props.Cypress, new(7.4f, 0, 7.4f));
            map.Place(Props.LanternIn(0x50E8D0, range: 7, intensity: 1.2f), new(6.1f, 0, 6.1f), yaw: 30);
            map.Row(Grave, new(3.4f, 0, 4.4f), new(4.9f, 0, 4.2f), count: 1 + quarter % 2, yaw: 180);
        }

        map.Scatter(Props.TuftIn(0x6FB090), Vector3.Zero, new(16), count: 20, clearance: 0.3f);
        map.Emit(Fireflies, new(0, 1.6f, 0));
    }

    private static void Grave(MapBuilder map)
    {
        Props.Gravestone(map);
        map.Mesh.Paint(Surfaces.Dirt.Tinted(0x7A6060)).Dome(new(0, 0, 1), new(0.55f, 0.2f, 0.95f), sides: 8);
    }

    /// <summary>The one high place: a roofed terrace, with stairs on two sides, that looks over the hedges.</summary>
    private static void Pavilion(MapBuilder map)
    {
        const float Width = 7;
        const float Height = 2.4f;
        const float Rim = Width / 2 - 0.3f;
        const float StairWidth = 3.4f;
        const float Headroom = 3.8f;
        // Turned against the terrace, the square reaches 9 times the root of 2, about 12.7, along
        // the terrace's axes. That puts paving under the cypresses at 10.4.
        map.Patch(Paving, Vector3.Zero, new(GardenSize), yaw: 45);
        // Stops at 2.1 because the floor slab fills the last 0.3 up to the walking height of 2.4.
        map.Block(Stone, Vector3.Zero, new(Width, Height - 0.3f, Width));
        map.Floor(Surfaces.Chequer, new(0, Height, 0), new(Width + 0.3f), thickness: 0.3f, underside: Coping);
        for (var side = 0; side < 2; side++)
        {
            using var half = map.At(Vector3.Zero, yaw: side * 180);
            // The top step ends at 3.65 from the middle, exactly the edge of the floor slab, which
            // overhangs the block by 0.15. A change to the overhang has to be made here too.
            map.Stairs(Stone.Scaled(0.44f), from: new(0, 0, -8), to: new(0, Height, -Width / 2 - 0.15f), StairWidth);
            // Stops 0.7 short of each corner to leave room for the pillars. Only the two sides
            // without stairs are railed.
            map.Lay(Props.Balustrade, new(Rim, Height, 0.7f - Rim), new(Rim, Height, Rim - 0.7f));
            map.Pillar(Coping, new(Rim, Height, Rim), radius: 0.3f, Headroom);
            map.Pillar(Coping, new(Rim, Height, -Rim), radius: 0.3f, Headroom);
            map.Row(Props.Urn, new(-2.3f, 0, -4.1f), new(2.3f, 0, -4.1f), count: 2);
            map.Place(Props.WallLantern, new(Width / 2, 1.3f, 0), yaw: 90);
            map.Place(Props.Cypress, new(10.4f, 0, 0));
            map.Place(Props.Bench, new(Width / 2 + 0.4f, 0, 0), yaw: 90);
        }

        // The roof stacks up from the pillar tops at 6.2: this slab ends at 6.6, where the spire
        // starts, and the spire's tip at 10.6 is inside the ball centred on 10.7.
        map.Block(Coping, new(0, Height + Headroom, 0), new(Width + 0.2f, 0.4f, Width + 0.2f));
        map.Spire(Surfaces.RoofTiles.Tinted(0xD8549A), new(0, Height + Headroom + 0.4f, 0), Width + 0.6f, rise: 4);
        map.Mesh.Shiny(0xF2C14E).Sphere(new(0, Height + Headroom + 4.5f, 0), 0.35f, sides: 8);
        map.Place(Props.LanternIn(0xFF8AC0, 11, intensity: 1.3f), new(0, Height + Headroom - 1.1f, 0), scale: 1.3f);
    }

    private static void PumpkinPatch(MapBuilder map)
    {
        Crossways(map, Surfaces.Gravel.Tinted(0xD0B490));
        map.Place(Props.Well, Vector3.Zero, yaw: 30, scale: 1.15f);
        map.Circle(Props.LampPost, Vector3.Zero, radius: 4.4f, count: 2, bearing: 45);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            using var plot = map.At(Vector3.Zero, yaw: quarter * 90);
            map.Disc(Surfaces.Dirt.Tinted(0x8A6048), new(5.4f, 0, 5.4f), radius: 3, ragged: 0.12f, sides: 14);
            map.Place(Props.TreeIn(quarter % 2 == 0 ? 0xFF9A3C : 0xF2C040), new(7.6f, 0, 7.6f), quarter * 70, 1.15f);
            // From this corner a yaw of 225 points back at the well, so all four faces look toward
            // the middle.
            map.Place(Props.GrinningPumpkin, new(5.4f, 0, 5.4f), yaw: 225, scale: 1.9f);
            map.SolidPost(Lawn, new(5.4f, 0, 5.4f), radius: 0.8f, height: 1.1f);
            map.Scatter(Props.Pumpkin, new(5.2f, 0, 5.2f), new(4.6f), count: 2, clearance: 0.5f);
            map.Scatter(Props.Tuft, new(5.2f, 0, 5.2f), new(5), count: 5, clearance: 0.2f);
            map.Place(quarter % 2 == 0 ? Props.HayBale : Props.Barrel, new(4, 0, 7.75f));
        }
    }

    private static void Ruin(MapBuilder map)
    {
        const float Radius = 5.4f;
        const float Height = 5;
        var marble = Surfaces.Plaster.Tinted(0xB4ACCC);
        Crossways(map, Paving);
        // The outer pillars reach about 6.1 from the middle, so a radius of 6.4 keeps them on the
        // floor.
        map.Disc(Surfaces.Chequer.Tinted(0x9C94BC), Vector3.Zero, Radius + 1, ragged: 0.08f);
        map.Place(Props.Statue, Vector3.Zero, yaw: -70, scale: 1.7f);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // The extra 45 degrees puts the bays on the diagonals, clear of the crossing paths. It
            // also turns the boulders at 10.2 into the corners, about 7.2 along each axis and so
            // within the garden.
            using var bay = map.At(Vector3.Zero, yaw: quarter * 90 + 45);
            var standing = quarter != 1;
            map.Pillar(marble, new(-1.8f, 0, Radius), radius: 0.45f, Height);
            map.Pillar(marble, new(1.8f, 0, Radius), radius: 0.45f, standing ? Height : 1.8f);
            // In the broken bay one pillar ends at 1.8, so a lintel at height 5 would hang in the
            // air.
            if (standing)
                map.Block(marble, new(0, Height, Radius), new(5, 0.75f, 1.2f), bevel: 0.08f);
            map.Place(Props.Brazier, new(0, 0, Radius));
            map.Place(Props.Boulder, new(0, 0, 10.2f), yaw: quarter * 100, scale: 1.2f);
            map.Row(Props.Bush, new(-2.2f, 0, 8.8f), new(2.2f, 0, 8.8f), count: 2);
        }

        map.Scatter(Props.Pebbles, Vector3.Zero, new(15), count: 8, clearance: 0.5f);
        map.Emit(Fireflies, new(0, 1.6f, 0));
    }

    private static void Crossways(MapBuilder map, Surface surface)
    {
        const float Roundel = 3.6f;
        map.Disc(surface, Vector3.Zero, Roundel);
        // Each arm is 6 long and centred 6 out, so it runs from 3 to 9: it starts under the round
        // of radius 3.6, leaving no gap, and ends at the garden's edge.
        map.Circle(arm => arm.Patch(surface, Vector3.Zero, new(PathWidth, 6)), Vector3.Zero, radius: 6, count: 4);
    }
}
