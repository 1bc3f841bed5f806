/*
 * Builds four corners of a snowy suburb: an ice rink, a sledging hill, a camp with a hut, and a
 * playground. Each takes a MapBuilder and works round its own origin, placing smaller props such
 * as Goal and Swings and shared ones such as Fir and Snowman. Parts that belong together are built
 * inside a nested frame from map.At, which lasts until its scope ends, so the place where a frame
 * is opened decides what moves with it.
 */
namespace Gloam.Content;

internal static partial class Suburb
{
    private static void Rink(MapBuilder map)
    {
        var mesh = map.Mesh;
        map.Patch(Surfaces.Marble.Tinted(0xA8E0F8).Scaled(4), Vector3.Zero, new(13, 8));
        // The centre line and spot stay outside the half turn below, which would lay them down
        // twice on the same place.
        map.Line(Berry, new(0, 0, -4), new(0, 0, 4), width: 0.22f);
        map.Disc(Sky, Vector3.Zero, 0.9f, sides: 16);
        mesh.Around(2, () =>
        {
            map.Line(Sky, new(3, 0, -4), new(3, 0, 4));
            // The yaw turns the mouth to the centre spot, and the net, 0.9 deep, then ends at x =
            // 6.5, the edge of the ice.
            map.Place(Goal, new(5.6f, 0, 0), yaw: 270);
            map.Place(Props.StreetLamp, new(5.5f, 0, 4.4f), yaw: 200);
            // With the half turn this makes four boards, each from x = 1.7 to 6.5 on its side.
            // They leave a way in 3.4 wide in the middle of both long sides, and the short ends
            // are open.
            mesh.Mirrored(() =>
            {
                map.Block(White, new(4.1f, 0, 4.1f), new(4.8f, 0.95f, 0.2f));
                mesh.Paint(Berry).Box(new(4.1f, 0.98f, 4.1f), new(4.9f, 0.1f, 0.3f))
                    .Paint(Gold).Box(new(4.1f, 0.1f, 4.1f), new(4.84f, 0.2f, 0.24f));
            });
            // Kept out of the mirroring, which would reverse the letters. The words lie 0.02 off
            // the boards' inner faces and are read from the ice.
            mesh.Paint(Sky).Stencilled("GO OWLS!", new(-4.1f, 0.56f, 3.98f), 0.42f)
                .Paint(Holly).Stencilled("HOT COCOA", new(4.1f, 0.56f, 3.98f), 0.42f);
        });
        map.Place(Props.Bench, new(0, 0, -7));
        map.Place(Fir, new(0, 0, -10.5f));
    }

    private static void Goal(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Paint(Berry).Box(new(0, 1.3f, 0), new(2.12f, 0.12f, 0.12f))
            .Mirrored(() => mesh.Box(new(1, 0.62f, 0), new(0.12f, 1.24f, 0.12f)))
            .Paint(White);
        // Dividing by 3f spreads seven cords from x = -1 to 1; with a whole 3 nearly all would
        // fall on 0.
        for (var cord = -3; cord <= 3; cord++)
            mesh.Wire(new(cord / 3f, 1.3f, 0), new(cord / 3f, 0, -0.9f), 0.02f);
        for (var share = 0.25f; share <= 1; share += 0.25f)
        {
            // Moves down the slope of the cords just drawn: at a share of 0.5 the cross cord lies
            // at y = 0.65 and z = -0.45. Steps of a quarter are exact in a float, so the last one
            // reaches the ground.
            var end = new Vector3(1, 1.3f * (1 - share), -0.9f * share);
            mesh.Wire(end with { X = -1 }, end, 0.02f);
        }

        map.Solid(Surfaces.Shiny, new(0, 0, -0.3f), new(2, 1.3f, 0.6f), stopsLight: false);
    }

    private static void SledgeHill(MapBuilder map)
    {
        const float Height = 2.8f;
        // Pairs of radius and height, from the foot inwards, with a flat top 2.4 in radius. The
        // flags below reuse the first two pairs, so they follow the slope when it changes.
        Vector2[] slope = [new(8, 0), new(4.4f, 2), new(2.4f, Height), new(0, Height)];
        map.Mound(Snow, slope, sides: 16);
        map.Place(Props.LampPost, new(0.6f, Height, -0.6f));
        map.Place(Sledge, new(-1, Height, -0.6f), yaw: 280);
        map.Place(Sledge, new(-9, 0, -3), yaw: 240);
        map.Place(Snowman, new(4.5f, 0, 8.5f), yaw: 300);
        map.Place(Fir, new(8, 0, -8));
        // Bearings go in pairs 30 degrees apart, 245 with 275 and 345 with 15, so the flags edge
        // two runs, one colour on each side. A run is about 4.1 wide at the foot and 2.3 at the
        // upper flags.
        foreach (var bearing in (ReadOnlySpan<float>)[245, 275, 345, 15])
        {
            using var run = map.At(Vector3.Zero, bearing);
            foreach (var level in slope[..2])
            {
                // The pole starts 0.1 under the outline's height, since the flat faces of a
                // 16-sided mound lie a little inside the circle and it could otherwise hang in the
                // air.
                var foot = new Vector3(0, level.Y - 0.1f, level.X);
                map.Mesh.Paint(Coal).Wire(foot, foot + new Vector3(0, 1.6f, 0), 0.03f)
                    .Paint(bearing is 245 or 345 ? Berry : Sky)
                    .Extrude(foot, [new(0, 1.15f), new(0.6f, 1.38f), new(0, 1.6f)], 0.02f);
            }
        }
    }

    private static void Camp(MapBuilder map)
    {
        map.Disc(Trodden, new(0, 0, 2), 3.6f, ragged: 0.15f, sides: 14);
        map.Place(Props.Brazier, new(0, 0, 2));
        map.Place(Props.Log, new(3.2f, 0, 2), yaw: 80);
        map.Place(Props.Log, new(-3.2f, 0, 2), yaw: 100);
        map.Place(Fir, new(7, 0, -1));
        map.Place(Fir, new(-7, 0, -1));
        map.Place(Fir, new(0, 0, -11));

        // Opened after the fire, logs and firs, which are placed from the camp's origin. What
        // follows is placed from the hut's.
        using var shed = map.At(new(0, 0, -4));
        var walls = Boards.Tinted(0xD86050);
        map.Block(walls, Vector3.Zero, new(4.6f, 3, 3.6f));
        // The roof is built a quarter turn round, so the hut's width and depth are swapped in its
        // size.
        using (map.At(new(0, 3, 0), yaw: 90))
            SnowyRoof(map, walls, new(3.6f, 4.6f), rise: 1.6f, festive: true);
        map.Place(door => FrontDoor(door, Holly), new(0, 0, 1.8f));
        map.Place(Woodpile, new(2.7f, 0, 0), yaw: 90);
        map.Place(back => Window(back.Mesh, Vector3.Zero, shutters: Holly), new(-2.3f, 1.7f, 0), yaw: 270);
    }

    private static void Playground(MapBuilder map)
    {
        const float Deck = 1.6f;
        var mesh = map.Mesh;
        map.Place(Props.StreetLamp, new(0, 0, -7));
        map.Place(Swings, new(0, 0, -3.8f));
        map.Lamp(new(-4, 3, 3), Props.Lamplight, range: 8, intensity: 0.5f);
        map.Place(Props.DeadTree, new(0, 0, -11));
        map.Place(Snowman, new(8, 0, -2), yaw: 330);

        // Everything after this belongs to the slide tower. Its half width of 1.4 is where the
        // stairs and the ramp arrive, and the deck's height sets the posts, roof and lamp as well.
        using var slide = map.At(new(0, 0, 2));
        map.Block(Boards, Vector3.Zero, new(2.8f, Deck, 2.8f));
        map.Stairs(Timber, from: new(4.6f, 0, 0), to: new(1.4f, Deck, 0), width: 2.2f);
        map.Ramp(Surfaces.Shiny.Tinted(Gold), from: new(-5, 0, 0), to: new(-1.4f, Deck, 0), width: 2.2f);
        map.Spire(Snow, new(0, Deck + 2.7f, 0), 2.6f, rise: 1.4f);
        map.Lamp(new(0, Deck + 2.2f, 0), Props.Lamplight, range: 7, intensity: 0.7f);
        mesh.Around(4, () =>
        {
            mesh.Paint(Berry).Box(new(1.35f, (Deck + 2.7f) / 2, 1.35f), new(0.18f, Deck + 2.7f, 0.18f));
            FairyLights(mesh, new(-1.7f, Deck + 2.7f, 1.7f), new(1.7f, Deck + 2.7f, 1.7f), sag: 0);
        });
        // Side rails along both edges of the ramp, whose half width is 1.1, raised by 0.08 at both
        // ends to keep its slope.
        foreach (var z in (ReadOnlySpan<float>)[-1.1f, 1.1f])
            mesh.Paint(Sky).Beam(new(-5, 0.08f, z), new(-1.4f, Deck + 0.08f, z), new(0.12f, 0.3f));
    }

    private static void Swings(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Shiny(Sky).Rod(new(-2.2f, 3, 0), new(2.2f, 3, 0), 0.08f, sides: 5).Mirrored(() => mesh
            .Shiny(Sky).Rod(new(2.3f, 0, 1), new(2.1f, 3, 0), 0.07f, sides: 4)
            .Rod(new(2.3f, 0, -1), new(2.1f, 3, 0), 0.07f, sides: 4)
            .Paint(Coal).Wire(new(0.6f, 0.6f, 0), new(0.6f, 3, 0), 0.02f)
            .Wire(new(1.3f, 0.6f, 0), new(1.3f, 3, 0), 0.02f)
            .Paint(Berry).Box(new(0.95f, 0.6f, 0), new(0.8f, 0.07f, 0.32f)));
        // Just the two end frames are solid, so one can run between them through the seats and
        // chains.
        map.Solid(Surfaces.Shiny, new(2.25f, 0, 0), new(0.2f, 2, 1.6f), stopsLight: false);
        map.Solid(Surfaces.Shiny, new(-2.25f, 0, 0), new(0.2f, 2, 1.6f), stopsLight: false);
    }
}
