/*
 * Lays out the whole office floor and drives its building. Describe sets the atmosphere, bounds,
 * spawns and viewpoints, then takes the room table from Departments, derives the openings with
 * Doorways and has Interior build the walls. Only then does it visit each room, open a frame at
 * its centre and call its Furnish delegate, adding ceiling panels and a barrier in the low rooms.
 * The heights and colours declared here are shared with the furniture and room builders.
 */
namespace Gloam.Content;

/// <summary>
/// A deserted office floor with no way out. Low rooms wheel round one tall court, and each opens into all its
/// neighbours.
/// </summary>
internal static partial class Offices
{
    private const float Size = 72;
    private const float LowCeiling = 3.4f;
    private const float CourtCeiling = 7;
    private const float DoorHeight = 2.9f;

    private const int Tube = 0xFFF6C8;
    private const int Ink = 0x2C2E38;
    private const int Beige = 0xD8D0B4;
    private const int Steel = 0x8C989C;
    private const int Paper = 0xF6F2E4;

    private static readonly Surface StalePaper = Surface.Patterned("StalePaper", PaintStalePaper, 0xE6D07A, LowCeiling);
    private static readonly Surface Mustard = Surfaces.Carpet.Tinted(0xB09A5A);
    private static readonly Surface Veneer = Surfaces.Wood.Tinted(0xC09462);

    /// <summary>A room, what stands in it, the colour of its ceiling panels and the share of them that work.</summary>
    private readonly record struct Department(Chamber Room, Prop Furnish, int Light = Tube, float Working = 0.8f);

    public static void Describe(MapBuilder map)
    {
        map.Atmosphere(Haze, indoorLight: new(0.46f, 0.48f, 0.51f));
        map.Seal(Vector3.Zero, new(Size), CourtCeiling);
        map.SpawnArea(new(0, 0, -7), radius: 48);
        // Beside a Gloamer player, 1.05 m gave the humans 60 % of 200 rounds, and 1.0 m 54 % of the same.
        map.LootReach(forHumanPlayer: 2.5f, forGloamerPlayer: 1.0f);
        map.PlayerSpawn(new(-1, 0, -19.5f));
        map.SpectateFrom(new(-7.6f, 2.1f, 11.6f), toward: new(2, 1.1f, 16.2f));
        map.Viewpoint("party", from: new(-25.2f, 1.9f, 21.2f), toward: new(-22.3f, 1.75f, 27));
        map.Viewpoint("cubicles", from: new(-7.6f, 2.1f, 11.6f), toward: new(2, 1.1f, 16.2f));
        map.Viewpoint("court", from: new(-7, 1.7f, -7.5f), toward: new(0, 3, 0));
        map.Viewpoint("pillars", from: new(14.6f, 1.7f, -14), toward: new(16, 1.6f, 6));
        map.Viewpoint("flood", from: new(12, 1.7f, -23), toward: new(26, 1.2f, -26));
        map.Viewpoint("servers", from: new(-17, 1.7f, -23), toward: new(-30, 1.4f, -30));
        map.Viewpoint("canteen", from: new(23, 1.7f, -12), toward: new(30, 1.4f, 0));
        map.Viewpoint("archive", from: new(-11, 1.7f, -7), toward: new(-16, 1.4f, 6));
        map.Viewpoint("chairs", from: new(20, 1.7f, 22.5f), toward: new(25, 1.2f, 29));
        map.Add(Hum, Vector3.Zero);

        var departments = Departments();
        var rooms = Array.ConvertAll(departments, department => department.Room);
        // Doorways reads the same rooms that Build receives, and the spread runs that lazy
        // iterator to its end before the walls go up.
        new Interior(map, [.. Doorways(rooms)]).Build(rooms, frames: 0xA8834C);
        foreach (var (room, furnish, light, working) in departments)
        {
            using var frame = map.At(room.Centre);
            Neglect(map, room);
            furnish(map);
            // The court brings its own ceiling, and the barrier below would block its upper half.
            // The exact comparison works because the court's height is given as this same
            // constant.
            if (room.Height == CourtCeiling)
                continue;

            CeilingPanels(map, room, light, working);
            // Keeps the loft above the ceiling off the navigation mesh.
            map.Barrier(new(0, LowCeiling + 0.1f, 0), new(room.Size.X, CourtCeiling - LowCeiling, room.Size.Y));
        }
    }

    private static Department[] Departments()
    {
        var stale = new Decor(Mustard, StalePaper, Surfaces.CeilingTile.Tinted(0xE4DCB8), Trim: 0x8A7444)
        {
            DadoHeight = 0.2f,
            Fittings = [WallFitting],
            FittingStep = 4,
        };
        var open = stale with { Floor = Surfaces.Carpet.Tinted(0xA0A070) };
        var green = stale with { Walls = StalePaper.Tinted(0xB4C898) };
        var tiled = stale with { Floor = Surfaces.Tiles.Tinted(0xC8D0B8), Dado = Surfaces.Tiles.Tinted(0xE09858) };
        var cold = stale with { Floor = Surfaces.Tiles.Tinted(0x8C9CB0), Walls = StalePaper.Tinted(0xA8B8C8) };
        var pink = stale with { Walls = StalePaper.Tinted(0xECBC9C) };
        // The second coordinate of a plan vector is world z, so south is the lower z and north the
        // higher.
        static Chamber Low(Decor decor, float west, float south, float east, float north) =>
            Chamber.Between(decor, new(west, south), new(east, north), LowCeiling);
        // The rectangles tile the square from -36 to 36 with no gap or overlap. Doorways depends
        // on it, since it finds neighbours by edges of equal value: moving one edge means moving
        // the rooms across it too.
        return
        [
            new(Chamber.Between(tiled with { Dado = stale.Trim }, new(-9), new(9), CourtCeiling), Court),
            new(Low(open, -9, 9, 15, 21), Cubicles, Working: 1),
            new(Low(stale, 9, -15, 21, 9), PillarHall),
            new(Low(stale, -15, -21, 9, -9), FrontDesk, Working: 1),
            new(Low(green, -21, -9, -9, 15), Archive),
            new(Low(stale, 15, 9, 36, 21), Boardroom),
            new(Low(tiled with { DadoHeight = 1.2f }, 21, -15, 36, 9), Canteen),
            new(Low(green, 9, -36, 36, -15), Flood, Light: 0xB8FFE4, Working: 0.75f),
            new(Low(stale, -15, -36, 9, -21), Partitions),
            new(Low(cold, -36, -36, -15, -21), Servers, Light: 0x88B4FF, Working: 0.6f),
            new(Low(stale, -36, -21, -15, -9), CopyRoom),
            new(Low(open, -36, -9, -21, 15), map => map.Place(Cubicles, Vector3.Zero, yaw: 90)),
            new(Low(pink, -36, 15, -9, 36), Party, Light: 0xFFD0C0),
            new(Low(stale, -9, 21, 12, 36), Partitions, Working: 0.65f),
            new(Low(stale, 12, 21, 36, 36), Vigil, Working: 0.25f),
        ];
    }

    /// <summary>One way through each wall that two rooms share, or two through a long one.</summary>
    private static IEnumerable<Doorway> Doorways(Chamber[] rooms)
    {
        const float Shortest = 5;
        const float Long = 20;
        foreach (var (i, room) in rooms.Index())
        {
            // Looks only at earlier rooms, so a pair is met once and its wall is not cut twice.
            foreach (var other in rooms[..i])
            {
                // Intersects the two rectangles. Rooms that share a wall have zero span across it
                // and a positive span along it, so the sum is the wall's length; rooms apart give
                // a negative span, and a shared corner gives length 0. Court and the first
                // Cubicles give from (-9, 9) and span (18, 0), hence length 18. That Cubicles and
                // Vigil share just 3, so they get no doorway.
                var from = Vector2.Max(room.Min, other.Min);
                var span = Vector2.Min(room.Max, other.Max) - from;
                var length = span.X + span.Y;
                if (MathF.Min(span.X, span.Y) != 0 || length < Shortest)
                    continue;

                // The turned Cubicles and Archive share 24, which gives two wide openings, at z =
                // -9 + 5.28 = -3.72 and -9 + 18.72 = 9.72. PillarHall and Boardroom share 6, which
                // gives a single opening 3 wide.
                float[] places = length > Long ? [0.22f, 0.78f] : [0.5f];
                var width = length > 2 * Shortest ? 4.4f : 3;
                // A span of zero in X means the wall runs along z, so the doorway is turned by 90
                // degrees.
                foreach (var at in places.Select(share => from + span * share))
                    yield return new(new(at.X, 0, at.Y), span.X == 0 ? 90 : 0, width, DoorHeight);
            }
        }
    }

    private static SceneObject Hum()
    {
        var hum = new SceneObject("Hum");
        var clip = SoundBank.Load("CeilingHum");
        hum.Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = 0.4f });
        return hum;
    }

    private static Atmosphere Haze() => new()
    {
        Zenith = Color.Hex(0x4A4626),
        Horizon = Color.Hex(0x4A4626),
        Clouds = 0,
        SunIntensity = 0,
        FogStart = 9,
        FogEnd = 56,
    };

    /// <summary>One repeat is as tall as a wall, so the damp rises from the floor and runs down from the top.</summary>
    private static void PaintStalePaper(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var across = Noise.Fraction(u * 8);
        var stripe = Noise.Step(0.34f, 0.4f, MathF.Abs(across - 0.5f));
        // The weighted sum of distances makes a diamond rather than a circle. Adding half the
        // column number shifts odd columns by half a row, so the dots of neighbouring columns are
        // staggered.
        var dot = MathF.Abs(across - 0.5f) + MathF.Abs(Noise.Fraction(v * 12 + (int)(u * 8) * 0.5f) - 0.5f) * 0.8f;
        // Taking the larger value keeps a dot from darkening further where it meets a stripe.
        var print = MathF.Max(stripe * 0.7f, Noise.Step(0.19f, 0.13f, dot));
        // The distance from mid-height is 0 halfway up and 0.5 at both ends, which puts the damp
        // at top and bottom; the noise makes its edge uneven.
        var damp = Noise.Step(0.3f, 0.52f, MathF.Abs(v - 0.5f) + 0.07f * Noise.Soft(u, v, 14, 2));
        return Swatch.Tone(0.96f - 0.1f * print - 0.14f * damp + 0.03f * Noise.Cloudy(u, v, 3), 0.05f * damp);
    });
}
