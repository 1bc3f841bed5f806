/*
 * Puts the whole map together and holds the sizes, colours and surfaces that its other parts
 * share. Describe is the entry point: it sets the light, limits, spawns and viewpoints, then lays
 * the ground, roads, green, houses, chapel and corner areas, and closes with the fence, snowfall
 * and backdrop. Positions are measured from the centre of the green, with the chapel towards +Z
 * and the player's start towards -Z.
 */
namespace Gloam.Content;

/// <summary>
/// A snowy night in a ring of houses round a green with a lit tree. Three roads lead in, a chapel stands to the north,
/// and each corner behind the yards has a pastime of its own.
/// </summary>
internal static partial class Suburb
{
    private const float Size = 78;
    /// <summary>
    /// Distance from the centre to the seal. Roads, fence and outskirts are all measured from it,
    /// so a new Size moves them but not the houses or corner areas, which have fixed distances.
    /// </summary>
    private const float Edge = Size / 2;
    private const float CornerOffset = 29.5f;
    private const int White = 0xF4F2F0;
    private const int Coal = 0x2A2C44;
    /// <summary>
    /// FrontDoor also compares paints with Holly to choose a wreath, so Berry and Holly must stay
    /// different values.
    /// </summary>
    private const int Berry = 0xD83C44;
    private const int Gold = 0xFFC840;
    private const int Holly = 0x2C8458;
    private const int Sky = 0x4C94D8;

    /// <summary>
    /// None of these initialisers reads another static field of the class, which matters because C#
    /// leaves their order undefined between the files of a partial class.
    /// </summary>
    private static readonly Surface Snow = Surfaces.Snow;
    private static readonly Surface Trodden = Surfaces.Gravel.Tinted(0xD4DCF0);
    private static readonly Surface Timber = Surfaces.Wood.Tinted(0xB8845C);
    private static readonly int[] Bulbs = [0xFF5C5C, 0xFFD860, 0x68F090, 0x70C4FF];

    /// <summary>
    /// The opening burst of 600 comes near the level the rate settles at, about 90 * 8 = 720, so
    /// the air is full of snow from the start.
    /// </summary>
    private static readonly ParticleStyle Snowfall = new()
    {
        Burst = 600,
        Rate = 90,
        Lifetime = new(6, 10),
        Area = new(Size, 9, Size),
        Direction = new(0.3f, -1, 0.1f),
        Spread = 20,
        Speed = new(0.8f, 1.4f),
        Size = new(0.09f, 0.17f),
        FadeOut = 0.15f,
    };

    public static void Describe(MapBuilder map)
    {
        map.Atmosphere(Moonlight, indoorLight: new(0.44f, 0.46f, 0.62f));
        map.Seal(Vector3.Zero, new(Size), height: 24);
        map.SpawnArea(new(0, 0, -4.5f), radius: 43);
        map.LootReach(forHumanPlayer: 1.45f, forGloamerPlayer: 0.33f);
        map.PlayerSpawn(new(0, 0, -20));
        map.Viewpoint("green", from: new(-6, 3.6f, -18), toward: new(3, 6.5f, 8));
        map.Viewpoint("street", from: new(14, 1.7f, -6), toward: new(14, 3, 20));
        map.Viewpoint("chapel", from: new(-7, 1.7f, 12), toward: new(1, 5, 28));
        map.Viewpoint("rink", from: new(-36, 1.7f, -18), toward: new(-26, 1.5f, -31));
        map.Viewpoint("hill", from: new(16, 1.7f, -36), toward: new(30, 2.5f, -26));
        map.Viewpoint("camp", from: new(36, 1.7f, 18), toward: new(27, 2, 31));
        map.Viewpoint("playground", from: new(-17, 1.7f, 36), toward: new(-30, 2, 27));

        // The ground reaches 1 past the seal on each side, to 40, where the land of the backdrop
        // and the distant roads take over.
        map.Ground(Snow, Vector3.Zero, new(Size + 2));
        Roads(map);
        Green(map);
        Homes(map);
        map.Place(Chapel, new(0, 0, 28.5f), yaw: 180);
        // The yaws of the rink, camp and playground turn local +Z towards the green; the hill
        // keeps the map's own axes.
        map.Place(Rink, new(-CornerOffset, 0, -CornerOffset), yaw: 45);
        map.Place(SledgeHill, new(CornerOffset, 0, -CornerOffset));
        map.Place(Camp, new(CornerOffset, 0, CornerOffset), yaw: 225);
        map.Place(Playground, new(-CornerOffset, 0, CornerOffset), yaw: 135);
        Boundary(map);
        map.Emit(Snowfall, new(0, 6, 0));
        // Distances are graded: firs at 76, hills at 135, the aurora between 152 and 188,
        // mountains at 215.
        map.Backdrop(
            Backdrops.Land(Snow, around: new(Size + 2)),
            Outskirts,
            Backdrops.Hills(foot: 0x9CB0DC, top: 0xF0F6FF, distance: 135, height: 26, count: 12),
            Backdrops.Mountains(foot: 0x34488C, peak: 0xFFFFFF, distance: 215, height: 80, count: 14),
            Aurora);
    }

    /// <summary>
    /// FogEnd lies well beyond the mountains at 215, so they are hazed but not lost.
    /// </summary>
    private static Atmosphere Moonlight() => new()
    {
        Zenith = Color.Hex(0x0E1848),
        Horizon = Color.Hex(0x3C78B0),
        FogColor = Color.Hex(0x36609C),
        CloudColor = Color.Hex(0x5C7CB8),
        Clouds = 0.15f,
        Stars = 1,
        ToSun = new(-0.55f, 0.6f, -0.6f),
        SunColor = Color.Hex(0xCCE0FF),
        SunIntensity = 0.36f,
        SkyLight = new(0.42f, 0.48f, 0.66f),
        GroundLight = new(0.5f, 0.54f, 0.72f),
        FogStart = 30,
        FogEnd = 420,
    };
}
