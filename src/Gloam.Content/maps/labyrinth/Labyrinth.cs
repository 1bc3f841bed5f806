namespace Gloam.Content;

/// <summary>A manor's hedge maze at dusk: a walled fountain court in the middle, and a garden in each corner.</summary>
internal static partial class Labyrinth
{
    private const float Size = 90;
    private const float GardenOffset = 30;

    private static readonly Surface Lawn = Surfaces.Grass.Tinted(0x6FAE58);
    private static readonly Surface Paving = Surfaces.Flagstone.Tinted(0xD2BFAE);
    private static readonly Surface Stone = Surfaces.StoneBlocks.Tinted(0xBDB2C0);
    private static readonly Surface Coping = Surfaces.Plaster.Tinted(0xDCD0D4);
    private static readonly WallStyle Masonry =
        new(Stone) { Thickness = 1, Trim = Coping, Skirting = 0.5f, Cap = 0.35f };

    public static void Describe(MapBuilder map)
    {
        map.Atmosphere(Dusk);
        map.Seal(Vector3.Zero, new(Size), height: 14);
        map.SpawnArea(new(0, 0, -6), radius: 50);
        map.PlayerSpawn(new(0, 0, -24));
        map.Viewpoint("court", from: new(-11.5f, 7.5f, -21), toward: new(1, 2.6f, 6));
        map.Viewpoint("graveyard", from: new(-30, 1.7f, 20), toward: new(-30, 2.2f, 32));
        map.Viewpoint("pavilion", from: new(23, 1.7f, 23), toward: new(30, 3.4f, 30));
        map.Viewpoint("pumpkins", from: new(-30, 1.7f, -39), toward: new(-29, 1.6f, -28));
        map.Viewpoint("ruin", from: new(21, 1.7f, -30), toward: new(30, 2.4f, -29));
        map.Viewpoint("hedges", from: new(-40, 1.7f, 12), toward: new(-20, 2, 13));

        map.Ground(Lawn, Vector3.Zero, new(Size + 4));
        Maze(map);
        Ramparts(map);
        FountainCourt(map);
        map.Place(Graveyard, new(-GardenOffset, 0, GardenOffset));
        map.Place(Pavilion, new(GardenOffset, 0, GardenOffset), yaw: 45);
        map.Place(PumpkinPatch, new(-GardenOffset, 0, -GardenOffset));
        map.Place(Ruin, new(GardenOffset, 0, -GardenOffset));
        map.Backdrop(
            Backdrops.Land(Lawn.Shaded(0.8f), around: new(Size + 4)),
            Backdrops.TreeLine(0x3F8468, distance: 80, count: 70, height: 19),
            Backdrops.Hills(foot: 0x2F5A58, top: 0x4F7A6A, distance: 140, height: 34),
            Backdrops.Mountains(foot: 0x40407A, peak: 0x7468A8, distance: 215, height: 85));
        map.Backdrop(far => far.Place(Manor, new(0, 0, 60)));
    }

    /// <summary>The last low sun in the south-west, and the first stars.</summary>
    public static Atmosphere Dusk() => new()
    {
        Zenith = Color.Hex(0x2B2A78),
        Horizon = Color.Hex(0xF59A82),
        FogColor = Color.Hex(0xB07C9E),
        CloudColor = Color.Hex(0xF0A0B0),
        Clouds = 0.35f,
        Stars = 0.6f,
        ToSun = new(-0.75f, 0.42f, -0.5f),
        SunColor = Color.Hex(0xFFA868),
        SunIntensity = 0.62f,
        SkyLight = new(0.5f, 0.54f, 0.82f),
        GroundLight = new(0.42f, 0.38f, 0.55f),
        FogStart = 20,
        FogEnd = 330,
    };
}
