/*
 * Lays out the labyrinth level from one entry point. Describe sets the atmosphere, bounds, spawns
 * and viewpoints, then lays the ground, builds the maze, wall and court, places a garden in each
 * quadrant, and ends with the scenery outside the walls. Each garden is built round its own origin
 * and moved to its spot by Place.
 */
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
    /// <summary>
    /// Reads Stone and Coping while the class initialises. Static fields are filled in textual
    /// order, so both must stay above this one.
    /// </summary>
    private static readonly WallStyle Masonry =
        new(Stone) { Thickness = 1, Trim = Coping, Skirting = 0.5f, Cap = 0.35f };

    public static void Describe(MapBuilder map)
    {
        map.Atmosphere(Dusk);
        map.Seal(Vector3.Zero, new(Size), height: 14);
        map.SpawnArea(new(0, 0, -6), radius: 50);
        map.LootReach(forHumanPlayer: 3.0f, forGloamerPlayer: 1.46f);
        map.PlayerSpawn(new(0, 0, -24));
        // This view looks down from y = 15; the others stand at 1.7. Their coordinates are written
        // out by hand, so a change to GardenOffset does not carry them along: the graveyard view,
        // for one, looks at z = 32 because that garden is centred on z = 30.
        map.Viewpoint("maze", from: new(-16, 15, -43), toward: new(-1, 1.5f, 0));
        map.Viewpoint("court", from: new(-4, 1.7f, -13), toward: new(1, 3.2f, 0));
        map.Viewpoint("graveyard", from: new(-30, 1.7f, 20), toward: new(-30, 2.2f, 32));
        map.Viewpoint("pavilion", from: new(19, 1.7f, 29), toward: new(30, 4, 30));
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
        // The land begins where the ground ends, so its size must match the Size + 4 given to
        // Ground, or the two would overlap or part.
        map.Backdrop(
            Backdrops.Land(Lawn.Shaded(0.8f), around: new(Size + 4)),
            Backdrops.TreeLine(0x58A884, distance: 80, count: 46, height: 22),
            Backdrops.Hills(foot: 0x2F6A70, top: 0x4F9488, distance: 140, height: 34),
            Backdrops.Mountains(foot: 0x303878, peak: 0x7C78C8, distance: 215, height: 85));
        // The house is 12 deep, so its front lies at z = 54, beyond the wall at 45.
        map.Backdrop(far => far.Place(Manor, new(0, 0, 60)));
    }

    /// <summary>The last low sun in the south-west, and the first stars.</summary>
    public static Atmosphere Dusk() => new()
    {
        Zenith = Color.Hex(0x2B2A78),
        Horizon = Color.Hex(0xF59A82),
        FogColor = Color.Hex(0x8C72B8),
        CloudColor = Color.Hex(0xF0A0B0),
        Clouds = 0.35f,
        Stars = 0.6f,
        ToSun = new(-0.75f, 0.42f, -0.5f),
        SunColor = Color.Hex(0xFFA868),
        SunIntensity = 0.62f,
        SkyLight = new(0.46f, 0.53f, 0.8f),
        GroundLight = new(0.42f, 0.38f, 0.55f),
        FogStart = 35,
        FogEnd = 330,
    };
}
