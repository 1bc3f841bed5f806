namespace Gloam.Content;

/// <summary>A floodlit stadium: the Humans' base in the south, the Gloamers' in the north, and cover between.</summary>
internal static partial class Arena
{
    private const float Width = 50;
    private const float Length = 76;

    public static void Describe(MapBuilder map)
    {
        map.Rules(Level.GameType.Deathmatch);
        map.Atmosphere(Night);
        map.Seal(Vector3.Zero, new(Width, Length), height: 16);
        map.SpawnArea(new(0, 0, -10), radius: 42);
        map.PlayerSpawn(new(0, 0, -34));
        map.GloamerSpawn(new(0, 0, 34), yaw: 180);
        map.HumansZone(new(0, 0, -29), new(26, 6));
        map.GloamersZone(new(0, 0, 29), new(26, 6));
        map.Viewpoint("stadium", from: new(-20, 12, -33), toward: new(2, 2, 4));

        map.Ground(Surfaces.Concrete.Tinted(0x8088B0), Vector3.Zero, new(Width + 4, Length + 4));
        map.Room(Surfaces.MetalPlate, Vector3.Zero, new(Width + 0.5f, Length + 0.5f), height: 4);
        map.Circle(Props.CrateStack, Vector3.Zero, radius: 16, count: 6, bearing: 30);
        map.Backdrop(Backdrops.Skyline(0x383C70, Surfaces.Glow.Tinted(0xFFD890), distance: 150, height: 70));
    }

    private static Atmosphere Night() => new()
    {
        Zenith = Color.Hex(0x0E1240),
        Horizon = Color.Hex(0x5A48A0),
        Stars = 1,
    };
}
