namespace Gloam.Content;

/// <summary>A mountain meadow on a golden morning, with a cabin, a windmill and a cart track round it.</summary>
internal static partial class Meadow
{
    private const float Size = 128;

    public static void Describe(MapBuilder map)
    {
        map.Rules(Level.GameType.Sandbox);
        map.Atmosphere(() => new());
        map.Seal(Vector3.Zero, new(Size), height: 40);
        map.SpawnArea(Vector3.Zero, radius: 34);
        map.PlayerSpawn(Vector3.Zero);
        map.Viewpoint("meadow", from: new(-20, 8, -30), toward: new(0, 2, 10));

        map.Ground(Surfaces.Grass, Vector3.Zero, new(Size + 4));
        map.Circle(Props.Tree, Vector3.Zero, radius: 45, count: 14, bearing: 10);
        map.Backdrop(
            Backdrops.Land(Surfaces.Grass, around: new(Size + 4)),
            Backdrops.Mountains(foot: 0x587898, peak: 0xFFFFFF, distance: 215, height: 85));
    }
}
