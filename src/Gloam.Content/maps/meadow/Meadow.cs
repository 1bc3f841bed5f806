/*
 * Lays out the meadow level. Describe sets the rules, light, bounds and viewpoints, then lays the
 * ground and paths, places the features on them, adds the border woods and flowers, and ends with
 * the scenery beyond the fence. CartTrack and Lane are shared: the ribbons are drawn along them,
 * and the flowers are kept off them.
 */
namespace Gloam.Content;

/// <summary>A mountain meadow on a golden morning, with a cabin, a windmill and a cart track round it.</summary>
internal static partial class Meadow
{
    private const float Size = 128;
    private const float TrackWidth = 6.5f;

    private static readonly Surface Sward = Surfaces.Grass.Tinted(0x94BE4E);
    private static readonly Surface Earth = Surfaces.Dirt.Tinted(0xD0A870);
    private static readonly Surface Fieldstone = Surfaces.Cobble.Tinted(0xB8B0AC);

    /// <summary>
    /// The first and last points are the same, which closes the loop. Change one and the other must
    /// follow.
    /// </summary>
    private static readonly Vector3[] CartTrack = Outlines.Smooth(
        [
            new(0, 0, -50), new(22, 0, -50), new(43, 0, -43), new(52, 0, -20), new(48, 0, 4), new(52, 0, 28),
            new(42, 0, 49), new(18, 0, 53), new(-6, 0, 50), new(-30, 0, 53), new(-49, 0, 42), new(-53, 0, 16),
            new(-50, 0, -10), new(-51, 0, -33), new(-40, 0, -48), new(-20, 0, -50), new(0, 0, -50),
        ],
        steps: 5);

    /// <summary>
    /// Starts and ends on points that CartTrack also passes through, (-6, 0, 50) and (0, 0, -50),
    /// so the lane joins the track at both ends.
    /// </summary>
    private static readonly Vector3[] Lane = Outlines.Smooth(
        [
            new(-6, 0, 50), new(-1, 0, 38), new(3, 0, 22), new(-3, 0, 6), new(-6, 0, -12), new(2, 0, -32),
            new(0, 0, -50),
        ],
        steps: 5);

    public static void Describe(MapBuilder map)
    {
        map.Rules(Level.GameType.Sandbox);
        map.Atmosphere(Morning, indoorLight: new(0.5f, 0.44f, 0.42f));
        map.Seal(Vector3.Zero, new(Size), height: 40);
        map.SpawnArea(Vector3.Zero, radius: 34);
        map.PlayerSpawn(Vector3.Zero);
        map.Viewpoint("farm", from: new(-35, 3.6f, 7), toward: new(-8, 5.5f, 33));
        map.Viewpoint("cabin", from: new(-5, 1.7f, 19), toward: new(-15, 2.6f, 31));
        map.Viewpoint("mill", from: new(9, 1.7f, 12), toward: new(28, 6, 30));
        map.Viewpoint("stones", from: new(-12, 1.7f, -14), toward: new(-30, 2.5f, -30));
        map.Viewpoint("oak", from: new(6, 1.7f, -8), toward: new(30, 4, -26));
        map.Viewpoint("track", from: new(-24, 2.2f, -50), toward: new(10, 2, -49));

        map.Ground(Sward, Vector3.Zero, new(Size + 4));
        map.Ribbon(Earth, CartTrack, TrackWidth);
        // Two ruts of one lane: each is 1.1 wide and 1 off the middle, covering 0.45 to 1.55, so a
        // strip of grass 0.9 wide remains between them.
        map.Ribbon(Earth, Lane, width: 1.1f, offset: -1);
        map.Ribbon(Earth, Lane, width: 1.1f, offset: 1);
        map.Place(Homestead, new(-15, 0, 31), yaw: -20);
        map.Place(MillHill, new(28, 0, 30));
        map.Place(OakHill, new(29, 0, -26));
        map.Place(StoneCircle, new(-29, 0, -29));
        map.Place(Pond, new(-34, 0, 15));
        map.Place(Hayfield, new(34, 0, 2));
        // The quarter turn lines the jump up with the track, which runs along x here. Set off from
        // the track's middle at z = -50, it covers about -53.6 to -49.2 and leaves a way past on
        // the inner side, where the track reaches about -46.75.
        map.Place(LogJump, new(11, 0, -51.4f), yaw: 90);
        map.Place(LogJump, new(-35, 0, -8), yaw: 10);
        Woods(map);
        Wildflowers(map);
        // The land must start where the ground ends, so both use Size + 4.
        map.Backdrop(
            Backdrops.Land(Sward.Shaded(0.92f), around: new(Size + 4)),
            Backdrops.TreeLine(0x58A05C, distance: 104, count: 90, height: 17, conifers: 80),
            Backdrops.Hills(foot: 0x3C7C58, top: 0x94C060, distance: 165, height: 30),
            Backdrops.Mountains(foot: 0x142C78, peak: 0xFFFFFF, distance: 270, height: 135));
        map.Backdrop(far => far.Place(Balloon, new(18, 42, 115)));
    }

    private static Atmosphere Morning() => new()
    {
        Zenith = Color.Hex(0x4C8CDC),
        Horizon = Color.Hex(0xFFE2B8),
        FogColor = Color.Hex(0xD4DCE8),
        CloudColor = Color.Hex(0xFFF0DC),
        Clouds = 0.42f,
        ToSun = new(-0.55f, 0.5f, -0.65f),
        SunColor = Color.Hex(0xFFD490),
        SunIntensity = 0.78f,
        SkyLight = new(0.56f, 0.64f, 0.8f),
        FogStart = 55,
        FogEnd = 700,
    };
}
