/*
 * Describes the whole map to a MapBuilder and holds the sizes, colours and surfaces that the class
 * shares. Describe is the entry: it sets rules, light, bounds, spawns and viewpoints, then lays
 * the ground and calls one method for each part of the site. Tracks and Hoarding draw the routes
 * and the fence, and City puts streets and houses outside it as a backdrop. The site is centred on
 * the origin, with the gate on the -z side and the frames towards +z.
 */
namespace Gloam.Content;

/// <summary>
/// A city building site early in the morning. Two concrete frames stand in the north, their upper floors joined by a
/// bridge under the crane; the south is open earth with the dig, the cabins and the container yard.
/// </summary>
internal static partial class BuildingSite
{
    /// <summary>
    /// Full sizes, so the fence stands at x = -36 and 36 and at z = -32 and 32. The seal, the
    /// ground, the hoarding and the backdrop derive from them, but the positions of props are plain
    /// numbers and would not follow a change.
    /// </summary>
    private const float Width = 72;
    private const float Depth = 64;
    private const int Yellow = 0xFFC020;
    private const int Orange = 0xF8742C;
    private const int Red = 0xD84838;
    private const int Teal = 0x20A89C;
    private const int Blue = 0x3470CC;
    private const int White = 0xF6F4EE;
    private const int Steel = 0xA8B4C8;
    private const int Dark = 0x34364A;
    private const int Rust = 0x9C5438;

    private static readonly Surface Earth = Surfaces.Dirt.Tinted(0xC89468);
    private static readonly Surface Mud = Surfaces.Dirt.Tinted(0xA47454);
    private static readonly Surface Concrete = Surfaces.Concrete.Tinted(0xD8D4D0);
    private static readonly Surface Screed = Surfaces.Concrete.Tinted(0xC0BEC0).Scaled(1.5f);
    private static readonly Surface Boards = Surfaces.Planks.Tinted(0xE4B470);
    private static readonly Surface Bricks = Surfaces.Brick.Tinted(0xE0744C).Scaled(0.8f);
    private static readonly Surface Pane = Surfaces.Shiny.Tinted(0x4878A8);

    public static void Describe(MapBuilder map)
    {
        map.Rules(Level.GameType.Normal, storeys: true);
        map.Atmosphere(Morning, indoorLight: new(0.64f, 0.63f, 0.72f));
        // The height is the lid which the crane's load has to clear; see MastHeight.
        map.Seal(Vector3.Zero, new(Width, Depth), height: 18);
        // Centred high over the frames, so that half of where bots start and roam lies on the upper floors;
        // the ground that joins it all is the yard between them.
        map.SpawnArea(new(0, 18, 12), radius: 40, ground: Vector3.Zero);
        // Over four sets of 100 seeds a side, 3.1 m and 1.25 m gave the humans 57 % of a Human player's rounds and 61 %
        // of a Gloamer player's; 3 m and 1.21 m gave them 50 and 53 %.
        map.LootReach(forHumanPlayer: 3f, forGloamerPlayer: 1.21f);
        // Just inside the gate, which stands at x = 2 on the fence at z = -32.
        map.PlayerSpawn(new(2, 0, -23));
        map.Viewpoint("site", from: new(2, 3.6f, -22.5f), toward: new(-2.5f, 9.5f, 12));
        map.Viewpoint("dig", from: new(-3, 1.7f, -21), toward: new(-16, 3, -8));
        map.Viewpoint("ground", from: new(-4, 1.7f, 7), toward: new(-22, 2, 16));
        map.Viewpoint("upstairs", from: new(-17, 5.9f, 12), toward: new(10, 5.6f, 14));
        map.Viewpoint("steel", from: new(26, 5.9f, 10), toward: new(2, 6, 12));
        map.Viewpoint("containers", from: new(24, 1.7f, -28), toward: new(19, 2.6f, -12));
        map.Viewpoint("cabins", from: new(-8, 1.7f, -20), toward: new(-26, 2.6f, -29));
        map.Viewpoint("back", from: new(-30, 1.7f, 28), toward: new(4, 5, 24));

        // Reaches 1 beyond the fence on each side, and City starts its pavement at the same edge.
        // The two sizes must agree, or a gap or overlap appears there.
        map.Ground(Earth, Vector3.Zero, new(Width + 2, Depth + 2));
        Tracks(map);
        Hoarding(map);
        Footings(map);
        map.Place(Tower, new(-14, 0, 13));
        map.Place(Annexe, new(19, 0, 14));
        // Spans x = -1.6 to 9.6, the gap between the two frames placed above. Moving either of
        // them means working out the start and the length again.
        Bridge(map, from: new(-1.6f, Storey, 13), length: 11.2f);
        map.Place(Crane, new(4, 0, 25));
        Dig(map);
        ContainerYard(map);
        Compound(map);
        Stores(map);
        City(map);
    }

    private static void Tracks(MapBuilder map)
    {
        var gravel = Surfaces.Gravel.Tinted(0xC4B8AC);
        // Hard standing under the container yard, x from 11 to 36 and z from -32 to -8, and below
        // it the same under the cabins. Both run right up to the fence.
        map.Patch(gravel, new(23.5f, 0, -20), new(25, 24));
        map.Patch(gravel, new(-23, 0, -27), new(26, 10));
        Vector3[][] routes =
        [
            [new(2, 0, -32), new(2, 0, -20), new(5, 0, -8), new(4, 0, 4), new(4, 0, 18)],
            [new(2, 0, -26), new(-2, 0, -19), new(-14, 0, -18.5f), new(-28, 0, -16), new(-33, 0, -4), new(-33, 0, 24)],
        ];
        // Each route is smoothed once and drawn as two ribbons offset by 1 to either side, which
        // gives a pair of wheel ruts 2 apart.
        foreach (var route in routes)
        {
            var path = Outlines.Smooth(route);
            map.Ribbon(Mud, path, width: 0.6f, offset: -1);
            map.Ribbon(Mud, path, width: 0.6f, offset: 1);
        }

        Vector3[] puddles = [new(-1.5f, 0, -13), new(7, 0, 3), new(-26, 0, -3), new(-12, 0, 27), new(31, 0, 1)];
        // The water's radius is 0.7 less than that of the mud beneath, so a wet rim stays visible
        // round each puddle.
        foreach (var at in puddles)
        {
            map.Disc(Mud, at, radius: 2.5f, ragged: 0.2f, sides: 14);
            map.Disc(Surfaces.Water.Tinted(0x98B8D0), at, radius: 1.8f, ragged: 0.25f, sides: 14);
        }
    }

    private static void Hoarding(MapBuilder map)
    {
        const float Height = 3;
        const float Sheet = 4;
        ReadOnlySpan<string> notices = ["HARD HATS ON", "NO RUNNING!", "MIND THE MUD", "HOMES SOON"];
        for (var side = 0; side < 4; side++)
        {
            // Even sides run along x and stand half the depth away; odd ones run along z and stand
            // half the width away.
            var (length, reach) = side % 2 == 0 ? (Width, Depth / 2) : (Depth, Width / 2);
            // The turn has to come before the shift, so that the shift goes outwards along the
            // turned z: side 1 turns 90 degrees and ends up at x = 36. From here on, -z points
            // into the site.
            using var turned = map.At(Vector3.Zero, yaw: side * 90);
            using var edge = map.At(new(0, 0, reach));
            map.Block(Surfaces.Corrugated.Tinted(Teal), new(0, 0, 0.1f), new(length, Height, 0.2f));
            map.Mesh.Paint(White).Box(new(0, Height, 0.1f), new(length, 0.3f, 0.3f))
                .Paint(Concrete).Box(new(0, 0.2f, 0.1f), new(length, 0.4f, 0.4f)).Paint(0x187874);
            // The post at the far end is left out, because the next side begins with one in that
            // corner. A side of 72 gets 18 posts and one of 64 gets 16; both lengths are multiples
            // of Sheet.
            for (var x = -length / 2; x < length / 2; x += Sheet)
                map.Mesh.Box(new(x, Height / 2, 0), new(0.16f, Height, 0.16f));
            // At -0.12 the back of the board lies at -0.09, just clear of the posts, which reach
            // -0.08.
            Notice(map, notices[side], new(-18, 1.8f, -0.12f), Yellow, Dark);
            // Each side shows its own notice and the next one's; the remainder takes side 3 back
            // to the first.
            Notice(map, notices[(side + 1) % 4], new(14, 1.8f, -0.12f), White, Red);
            map.Scatter(Props.TuftIn(0x8CAC50), new(0, 0, -0.8f), new(length - 2, 1), count: 22, clearance: 0.2f);
        }

        // Drawn in front of the hoarding, which runs on unbroken behind it, so the gate is for
        // show and doesn't open a way out.
        map.Place(Gate, new(2, 0, -Depth / 2), yaw: 180);
    }

    /// <summary>A board that is read from -z.</summary>
    private static void Notice(MapBuilder map, string text, Vector3 at, int board, int ink, float letters = 0.45f) =>
        map.Mesh.Paint(board).Box(at, new((text.Length + 1.4f) * letters * 1.04f, letters * 2.3f, 0.06f))
            .Paint(ink).Stencilled(text, at - new Vector3(0, 0, 0.05f), letters);

    private static void Gate(MapBuilder map)
    {
        // The leaves start 0.05 from the middle, leaving a slit of 0.1. The inner faces of the
        // posts are 7.6 apart, and the sign, by the sum in Notice (9 + 1.4) * 0.7 * 1.04, is 7.57
        // wide, so longer words would need smaller letters.
        map.Mesh.Mirrored(() => map.Mesh
            .Paint(Surfaces.MetalPlate.Tinted(White)).Box(new(1.9f, 1.7f, -0.1f), new(3.7f, 3.2f, 0.16f))
            .Paint(Surfaces.Hazard).Box(new(1.9f, 1.2f, -0.12f), new(3.6f, 0.6f, 0.18f))
            .Paint(Orange).Box(new(4, 2.7f, 0), new(0.4f, 5.4f, 0.36f)));
        Notice(map, "SITE EXIT", new(0, 4.8f, -0.22f), Blue, White, letters: 0.7f);
    }

    private static void City(MapBuilder map)
    {
        const float Kerb = 39;
        const float Road = 7;
        // Centre of a road running from 39 to 46, which is 42.5. Four turns of the dashed line
        // join at the corners into a square round the site.
        const float Middle = Kerb + Road / 2;
        map.Backdrop(far => far.Mesh.Around(
            4, () => far.Line(White, new(-Middle, 0.03f, Middle), new(Middle, 0.03f, Middle), width: 0.25f, dash: 2)));
        // The first three lands are nested: around is a full size and reach a distance from the
        // centre, so each one starts at twice the reach of the one before. The trees, houses and
        // skyline follow at growing distances.
        map.Backdrop(
            Backdrops.Land(Surfaces.Pavement, around: new(Width + 2, Depth + 2), reach: Kerb),
            Backdrops.Land(Surfaces.Asphalt.Tinted(0x74788C), around: new(2 * Kerb), reach: Kerb + Road),
            Backdrops.Land(Surfaces.Grass.Tinted(0x88B060), around: new(2 * (Kerb + Road))),
            Backdrops.TreeLine(0x88B850, distance: 62, count: 34, height: 12, conifers: 0),
            Backdrops.Ring(distance: 79, count: 21, scatter: 0.05f, Tenement),
            Backdrops.Skyline(0xA8B0D8, Surfaces.Shiny.Tinted(0xE0E4F8), distance: 150, height: 66, count: 30));
    }

    private static void Tenement(MapBuilder map)
    {
        const float Floor = 3.4f;
        var floors = map.Random.Between(3, 7);
        // Leaves room above the top windows: with 4 floors the wall is 15 high and the highest
        // window ends at 13.7.
        var height = floors * Floor + 1.4f;
        var walls = map.Random.Pick([Bricks.Scaled(2), Surfaces.Plaster, Surfaces.Plaster.Tinted(0xE8B888), Concrete]);
        map.Block(walls, Vector3.Zero, new(19, height, 12));
        map.Mesh.Paint(White).Box(new(0, height, 0), new(19.8f, 0.5f, 12.8f));
        map.Roof(Surfaces.RoofTiles.Tinted(0x68708C).Scaled(2), walls, new(0, height, 0), new(18, 11), rise: 3);
        for (var window = 0; window < floors * 5; window++)
        {
            // Five columns to a floor, centred on x = 0. Window 7 falls in column 2 of floor 1, at
            // x = 0 and y = 5.8. The division by 5 is between integers and must stay so, as it
            // finds the floor. At z = -6.1 the pane lies 0.1 in front of the wall.
            var at = new Vector3((window % 5 - 2) * 3.6f, window / 5 * Floor + 2.4f, -6.1f);
            map.Mesh.Paint(map.Random.Between(0, 6) == 0 ? Surfaces.LitWindow : Surfaces.SashWindow)
                .Panel(at, new(2, 2.2f), fitted: true);
            // The outer columns also get a pane on the end wall beside them. It keeps the paint
            // just chosen, so a lit corner room is lit on both faces. The +z side stays blank.
            if (window % 5 is 0 or 4)
            {
                var side = MathF.Sign(at.X);
                map.Mesh.Panel(new(side * 9.6f, at.Y, 0), new(2, 2.2f), turn: new(0, -side * 90, 0), fitted: true);
            }
        }
    }

    private static Atmosphere Morning() => new()
    {
        Zenith = Color.Hex(0x4C84D8),
        Horizon = Color.Hex(0xFFD4B8),
        FogColor = Color.Hex(0xE4CCCC),
        CloudColor = Color.Hex(0xFFE4D8),
        Clouds = 0.5f,
        ToSun = new(0.5f, 0.56f, -0.66f),
        SunColor = Color.Hex(0xFFD8A0),
        SunIntensity = 0.6f,
        SkyLight = new(0.64f, 0.68f, 0.84f),
        GroundLight = new(0.72f, 0.65f, 0.64f),
        FogStart = 45,
        FogEnd = 330,
    };
}
