/*
 * Describes the whole map: Describe sets the rules, light, bounds, spawns and viewpoints, then
 * builds outward from the apron to the shore. The sizes, paints and surfaces here are shared by
 * the road, stunt and shore builders. Everything is measured from the origin, the middle of the
 * apron, with +z as north.
 */
namespace Gloam.Content;

/// <summary>An island airfield turned test ground: a ring road, ramps and a hangar round an empty apron.</summary>
internal static partial class ProvingGround
{
    /// <summary>
    /// Full width, so the seal, lawn and sea wall follow from a half of 68. The ring road has its
    /// own offset and most props have fixed positions, so a change here moves the shore but not
    /// those.
    /// </summary>
    private const float Size = 136;
    private const float ApronSize = 50;
    private const int Orange = 0xF2742E;
    private const int White = 0xF6F4EE;
    private const int Yellow = 0xFFCC3C;
    private const int Navy = 0x2E4470;

    private static readonly Surface Lawn = Surfaces.Grass.Tinted(0x8CC054);
    private static readonly Surface Tarmac = Surfaces.Asphalt.Tinted(0x686C7C);
    private static readonly Surface Slabs = Surfaces.Concrete.Tinted(0xCCC4B4).Scaled(1.25f);

    public static void Describe(MapBuilder map)
    {
        map.Rules(Level.GameType.Sandbox);
        map.Atmosphere(Noon, indoorLight: new(0.56f, 0.56f, 0.62f));
        map.Seal(Vector3.Zero, new(Size), height: 40);
        map.SpawnArea(Vector3.Zero, radius: 34);
        map.PlayerSpawn(new(0, 0, -3));
        map.Viewpoint("airfield", from: new(11, 2.4f, 3), toward: new(3.5f, 7.5f, 36));
        map.Viewpoint("hangar", from: new(6, 1.7f, 10), toward: new(10, 4, 38));
        map.Viewpoint("jump", from: new(36, 1.7f, -30), toward: new(38, 3.5f, 0));
        map.Viewpoint("yard", from: new(-18, 1.7f, -4), toward: new(-38, 4, 16));
        map.Viewpoint("south", from: new(4, 1.7f, -18), toward: new(-6, 2, -50));
        map.Viewpoint("road", from: new(-30, 2.2f, -56), toward: new(20, 2, -53));

        Apron(map);
        Roads(map);
        Stunts(map);
        map.Place(Hangar, new(0, 0, 37));
        map.Place(ControlTower, new(-27, 0, 35));
        map.Place(FuelDepot, new(29, 0, 37));
        map.Place(Biplane, new(18.5f, 0, 20), yaw: 235);
        ContainerYard(map);
        Shore(map);
    }

    /// <summary>Kept bare to build on, with a five-metre grid to build by.</summary>
    private static void Apron(MapBuilder map)
    {
        const float Edge = ApronSize / 2;
        const float Verge = (Size + 2 - ApronSize) / 2;
        map.Ground(Slabs, Vector3.Zero, new(ApronSize));
        for (var side = 0; side < 4; side++)
        {
            using var frame = map.At(Vector3.Zero, yaw: side * 90);
            // Each strip spans -25 to 69 along its side and 25 to 69 outward. It takes one corner
            // and leaves the other to the next strip, so the four cover the ground as far as the
            // sea wall's outer face without overlapping.
            map.Ground(Lawn, new(Verge / 2, 0, Edge + Verge / 2), new(ApronSize + Verge, Verge));
            map.Line(Yellow, new(-Edge + 0.8f, 0, Edge - 1), new(Edge - 0.8f, 0, Edge - 1), width: 0.4f);
            // Taking off the side's own turn leaves all four windsocks at the same yaw, 200, as
            // one wind would.
            map.Place(Windsock, new(Edge + 1, 0, Edge + 1), yaw: 200 - side * 90);
            map.Mesh.Paint(White).Stencilled("NESW"[side..(side + 1)], new(0, 0.02f, 10), height: 2, new(90, 0, 0));
            for (var mark = 0; mark < 16; mark++)
            {
                // Sixteen marks fill one quarter, from 5 to 20 both ways, and the four turns of
                // the frame fill the rest. Mark 6 lands at (15, 10).
                var at = new Vector3(5 + mark % 4 * 5, 0, 5 + mark / 4 * 5);
                map.Patch(White, at, new(1, 0.14f));
                map.Patch(White, at, new(0.14f, 1));
            }
        }

        map.Ribbon(Orange, Loop(half: 6, corner: 6), width: 0.5f);
        map.Ribbon(White, Loop(half: 5, corner: 5), width: 0.2f, broken: true);
        map.Mesh.Paint(Slabs.Tinted(0x5C88B8)).Slab(new(0, 0.01f, 0), Outlines.Star(4, 4.4f, 1.1f), 0.02f);
    }

    private static Atmosphere Noon() => new()
    {
        Zenith = Color.Hex(0x2478E0),
        Horizon = Color.Hex(0xBCE8F8),
        Clouds = 0.4f,
        ToSun = new(0.5f, 0.75f, -0.55f),
        SunColor = Color.Hex(0xFFECC4),
        SunIntensity = 0.55f,
        SkyLight = new(0.66f, 0.71f, 0.84f),
        GroundLight = new(0.74f, 0.68f, 0.62f),
        FogStart = 70,
        FogEnd = 420,
    };
}
