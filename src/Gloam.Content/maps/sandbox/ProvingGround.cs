namespace Gloam.Content;

/// <summary>An island airfield turned test ground: a ring road, ramps and a hangar round an empty apron.</summary>
internal static partial class ProvingGround
{
    private const float Size = 136;

    public static void Describe(MapBuilder map)
    {
        map.Rules(Level.GameType.Sandbox);
        map.Atmosphere(() => new());
        map.Seal(Vector3.Zero, new(Size), height: 40);
        map.SpawnArea(Vector3.Zero, radius: 34);
        map.PlayerSpawn(Vector3.Zero);
        map.Viewpoint("island", from: new(-30, 14, -40), toward: new(0, 2, 10));

        map.Ground(Surfaces.Grass, Vector3.Zero, new(Size + 4));
        map.Patch(Surfaces.Concrete, Vector3.Zero, new(56));
        map.Ramp(Surfaces.TreadPlate, from: new(38, 0, -10), to: new(38, 2, 0), width: 8);
        map.Ramp(Surfaces.TreadPlate, from: new(38, 0, 10), to: new(38, 2, 0), width: 8);
        map.Backdrop(Backdrops.Land(Surfaces.Water, around: new(Size + 4)));
    }
}
