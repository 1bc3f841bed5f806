/*
 * Assembles the whole map and holds the colours and surfaces that its places share. Describe is
 * the entry point: it sets light, bounds, spawns and viewpoints, lays the ground, then runs the
 * methods that add streets, buildings, places, loose objects and the distant scenery. North is +z
 * and east is +x, with the origin at the well, and the square map reaches Half in each direction.
 * Many coordinates are plain numbers that fit those of a neighbouring place, so moving one place
 * usually means adjusting the streets that lead to it.
 */
namespace Gloam.Content;

/// <summary>
/// A sandstone market town on a hot afternoon. Lanes loop from the well square to the palace terrace in the north, the
/// covered bazaar and the dyers' yard in the east, and the pool and the caravan yard in the west.
/// </summary>
internal static partial class DuneTown
{
    private const float Size = 72;
    private const float Half = Size / 2;
    private const int Turquoise = 0x22B0B4;
    private const int Indigo = 0x3458B8;
    private const int Madder = 0xD8423C;
    private const int Saffron = 0xFFB428;
    private const int Plum = 0xA8408C;
    private const int Linen = 0xFFF2D8;
    private const int Gold = 0xFFCC48;
    private const int Shadow = 0x38284A;

    /// <summary>
    /// The order matters: DyersYard fills its vats by index, DryingRack goes through the list in
    /// turn, and HangingRug picks its second colour two places further on.
    /// </summary>
    private static readonly int[] Dyes = [Madder, Turquoise, Saffron, Indigo, Plum];
    private static readonly Surface Sand = Surfaces.Sand.Tinted(0xF0CC8C);
    private static readonly Surface Paving = Surfaces.Flagstone.Tinted(0xF0D4AC).Scaled(0.8f);
    private static readonly Surface Cobbles = Surfaces.Cobble.Tinted(0xDCAC80);
    private static readonly Surface Stone = Surfaces.Sandstone.Tinted(0xF0C484);
    private static readonly Surface RedStone = Surfaces.Sandstone.Tinted(0xD08C5C);
    private static readonly Surface Whitewash = Surfaces.Plaster.Tinted(0xFFF0D8);
    private static readonly Surface Ochre = Surfaces.Plaster.Tinted(0xF4B860);
    private static readonly Surface Rose = Surfaces.Plaster.Tinted(0xEC9C78);
    private static readonly Surface Glaze = Surfaces.Tiles.Tinted(0x30C0C4).Scaled(0.7f);
    private static readonly Surface Timber = Surfaces.Wood.Tinted(0x8C5834);
    /// <summary>
    /// Static fields are initialised from top to bottom within a file, so this and Arcade have to
    /// stay below the surfaces they use. Moved above them, they would pick up unset values.
    /// </summary>
    private static readonly Surface[] Walls = [Stone, Whitewash, Ochre, Stone, Rose];
    private static readonly WallStyle Arcade = new(Stone) { Thickness = 0.9f, Trim = RedStone, Cap = 0.3f };

    public static void Describe(MapBuilder map)
    {
        // Afternoon is passed as a method and not called here.
        map.Atmosphere(Afternoon, indoorLight: new(0.56f, 0.48f, 0.52f));
        map.Seal(Vector3.Zero, new(Size), height: 22);
        // Centred south of the well, the circle leaves out the map's corners: the southern ones
        // are about 47.5 away, the northern ones about 54.6.
        map.SpawnArea(new(0, 0, -5), radius: 46);
        // Beside a Gloamer player, 0.71 m gave the humans 56 % of 780 rounds over five sets, and 53 % of the 300 of one
        // where 0.64 m gave 49 %; 0.64 m won them 50 % of 300 more.
        map.LootReach(forHumanPlayer: 1.95f, forGloamerPlayer: 0.64f);
        map.PlayerSpawn(new(0, 0, -21));
        map.Viewpoint("town", from: new(-9, 8.6f, -12.5f), toward: new(4, 4.6f, 20));
        map.Viewpoint("square", from: new(9, 1.7f, -9), toward: new(-3, 3.4f, 8));
        map.Viewpoint("bazaar", from: new(22, 1.7f, -8), toward: new(21, 2.4f, 8));
        map.Viewpoint("pool", from: new(-29.5f, 1.7f, -9), toward: new(-27, 2.8f, 8));
        map.Viewpoint("dyers", from: new(32, 1.7f, -33), toward: new(20, 3.6f, -18));
        map.Viewpoint("caravan", from: new(-16, 1.7f, -23), toward: new(-30, 2, -28));
        // The eye is at 4.1 because it stands on the terrace: 2.4 for the floor and the same 1.7
        // as at ground level.
        map.Viewpoint("terrace", from: new(-4, 4.1f, 22), toward: new(3, 7, 36));
        map.Viewpoint("ramp", from: new(33, 1.7f, 27), toward: new(10, 4.5f, 31));

        map.Ground(Sand, Vector3.Zero, new(Size + 2));
        Streets(map);
        Quarters(map);
        Outskirts(map);
        WellSquare(map);
        Terrace(map);
        // The bazaar measures 12 by 18, so here it covers x from 16 to 28 and z from -9 to 9.
        map.Place(Bazaar, new(22, 0, 0));
        map.Place(Pool, new(-29, 0, 2));
        map.Place(DyersYard, new(25, 0, -27));
        CaravanYard(map);
        Clutter(map);
        Desert(map);
    }

    private static void Streets(MapBuilder map)
    {
        // The first four patches fill the gaps around the square's paving, which ends at x = ±13
        // and z = ±11. This one comes from the southern edge at z = -36, the next reaches the
        // terrace steps at 14.5, and the other two reach the pool's paving at x = -25 and the
        // bazaar at x = 16.
        map.Patch(Cobbles, new(0, 0, -23.5f), new(4.6f, 25));
        map.Patch(Cobbles, new(0, 0, 12.8f), new(7, 3.6f));
        map.Patch(Cobbles, new(-19, 0, -0.5f), new(12, 3));
        map.Patch(Cobbles, new(14.5f, 0, 0), new(3, 4));
        map.Patch(Paving, Vector3.Zero, new(26, 22));
        map.Track(Cobbles, 2.4f, new(-3.5f, 0, -22), new(-16.5f, 0, -22), new(-16.5f, 0, -10.5f), new(-24, 0, -10.5f));
        map.Track(Cobbles, 2.4f, new(3.5f, 0, -22.5f), new(16, 0, -22.5f), new(16, 0, -11), new(33, 0, -11));
        // This track and the next end at x = ±26, z = 30, in line with the feet of the terrace
        // ramps at x = ±25.
        map.Track(Cobbles, 2.4f, new(32.5f, 0, -11), new(33, 0, 27), new(30, 0, 30), new(26, 0, 30));
        map.Track(Cobbles, 2.4f, new(-33, 0, 12), new(-33, 0, 27), new(-30, 0, 30), new(-26, 0, 30));

        Archway(map, new(-4, -16), new(4, -16), height: 6.6f);
        Archway(map, new(-18, -3), new(-18, 2), height: 5);
        Archway(map, new(-19, -16.2f), new(-14, -16.2f), height: 4.8f);
        Archway(map, new(-36, 20), new(-30, 20), height: 5.6f);
        Archway(map, new(30, 20), new(36, 20), height: 5.6f);
        Archway(map, new(13, -16), new(19, -16), height: 5.4f);

        Bunting(map, new(-4, 4.4f, -26), new(4, 4.6f, -27));
        Bunting(map, new(-4, 6.4f, -12.4f), new(4, 6.2f, -12.4f));
        Bunting(map, new(28, 5, -5), new(36, 5.4f, -7));
        Bunting(map, new(28, 5, 5), new(36, 5.4f, 3));
        Bunting(map, new(-9, 4.4f, -20), new(-7, 4.4f, -24));
    }

    /// <summary>Spans a lane from house to house. Stand it between two bays, clear of doors and awnings.</summary>
    private static void Archway(MapBuilder map, Vector2 from, Vector2 to, float height)
    {
        const float Piers = 1.4f;
        // Leaves a pier 0.7 wide on each side and 1.1 of wall above the arch. The first archway, 8
        // long and 6.6 high, gets an opening 6.6 wide and 5.5 high. The two points are (x, z) and
        // must be more than 1.4 apart.
        map.Wall(Arcade, from, to, height, Opening.Arch(0.5f, Vector2.Distance(from, to) - Piers, height - 1.1f));
    }

    private static void Clutter(MapBuilder map)
    {
        Vector3[] pots =
        [
            new(-4.7f, 0, -11.2f), new(12, 0, -11.2f), new(-13.2f, 0, 10), new(35, 0, -12), new(-35, 0, 23),
            new(20, 0, 15.2f), new(-20, 0, -12.2f), new(11, 0, -35), new(34.8f, 0, 34.6f), new(-8, 0, -29.8f),
        ];
        foreach (var at in pots)
            map.Place(Pots, at);
        map.Place(Props.CrateStack, new(34.6f, 0, 10), yaw: 90);
        map.Place(Props.CrateStack, new(-34, 0, 35), yaw: 4);
        map.Place(Props.CrateStack, new(8, 0, -24.3f));
        map.Place(Props.CrateStack, new(-25, 0, 15.3f));
        map.Place(Cart, new(26, 0, 13.6f), yaw: 80);
        map.Place(StallIn(Indigo), new(-34.6f, 0, 29), yaw: 90);
        map.Place(StallIn(Saffron), new(34.6f, 0, -1), yaw: -90);
        Vector3[] palms = [new(-17, 0, 23), new(17, 0, 23.5f), new(31, 0, 33), new(-6.5f, 0, -33.5f), new(7, 0, -33)];
        foreach (var at in palms)
            map.Place(PlantedPalm, at, map.Random.Between(0f, 360f), scale: 1.2f);
        for (var side = 0; side < 4; side++)
        {
            // Turning the frame by a quarter each time lets one strip, at z = 35 and 70 long,
            // serve all four edges of the map.
            using var edge = map.At(Vector3.Zero, yaw: side * 90);
            map.Scatter(Props.TuftIn(0xA8A850), new(0, 0, Half - 1), new(Size - 2, 1.4f), count: 7, clearance: 0.2f);
        }
    }

    /// <summary>
    /// The land starts where the ground from Describe stops, as both use Size + 2. The ground's
    /// corners are about 52 from the middle, so even the nearest ring, at 57, stands outside them.
    /// </summary>
    private static void Desert(MapBuilder map) => map.Backdrop(
        Backdrops.Land(Sand, around: new(Size + 2)),
        Backdrops.Ring(distance: 64, count: 24, scatter: 0.08f, FarHouse),
        Backdrops.Ring(distance: 57, count: 7, scatter: 0.04f, far => far.Place(Props.Palm, default, scale: 2.2f)),
        Backdrops.Hills(foot: 0xE0A060, top: 0xFFDCA0, distance: 135, height: 26),
        Backdrops.Mountains(foot: 0xC07858, peak: 0xE8A078, distance: 240, height: 70, count: 14));

    /// <summary>
    /// The sun is in the south-west, about 50 degrees up, so shadows fall towards the north-east.
    /// The hills at 135 and the mountains at 240 lie between the start and the end of the fog, so
    /// they look hazy but don't vanish.
    /// </summary>
    private static Atmosphere Afternoon() => new()
    {
        Zenith = Color.Hex(0x1C84D4),
        Horizon = Color.Hex(0xFCE4BC),
        CloudColor = Color.Hex(0xFFF4E4),
        Clouds = 0.22f,
        ToSun = new(-0.5f, 0.85f, -0.5f),
        SunColor = Color.Hex(0xFFE0A0),
        SunIntensity = 0.54f,
        SkyLight = new(0.64f, 0.64f, 0.8f),
        GroundLight = new(0.82f, 0.68f, 0.62f),
        FogStart = 45,
        FogEnd = 380,
    };
}
