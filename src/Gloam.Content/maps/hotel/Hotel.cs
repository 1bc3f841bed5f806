/*
 * Sets up a hotel level. Describe gives the map its rules, sky, bounds, spawn places and named
 * views, then gathers rooms and doorways in two shared lists and hands them to Interior. Halls,
 * CrossCorridors and Wing have to run before that, since Interior cuts and frames its walls from
 * those lists. Lobby and Ballroom add to the map once the walls stand.
 */
namespace Gloam.Content;

/// <summary>
/// A grand hotel at midnight. The lobby and the ballroom rise through both floors and hold the stairs; a wing of
/// corridors and rooms runs down each side of them.
/// </summary>
internal static partial class Hotel
{
    private const float Storey = 4.6f;
    /// <summary>
    /// Two shells come off because the ceiling below and the floor above take one each: a lower
    /// ceiling at 4.2 is solid up to 4.4, and the upper floor at 4.6 is solid down to 4.4, so they
    /// meet with neither gap nor overlap.
    /// </summary>
    private const float RoomHeight = Storey - 2 * Interior.Shell;
    private const float HallHeight = 10;

    // Lines of the plan, measured from the middle of the house.
    private const float HallSide = 12;
    private const float CorridorInside = 20;
    private const float CorridorOutside = 24;
    private const float OuterWall = 32;
    private const float EndWall = 26;
    private const float EndCorridor = 22;
    private const float LobbyBack = 2;
    private const float BallroomFront = 6;

    private const int Warm = 0xFFC27A;
    private const int Moonlight = 0x6C8CFF;
    private const int Bulb = 0xFFF0C4;
    private const int Crimson = 0xB02E40;
    private const int Peacock = 0x23808A;

    private static readonly Surface Mahogany = Surfaces.Wood.Tinted(0x7C452E);
    private static readonly Surface Brass = 0xE0AE4E;
    private static readonly Surface Ivory = 0xF2E6CE;
    private static readonly Surface Stucco = Surfaces.Plaster.Tinted(0xEADCC4);
    private static readonly Surface Panelling = Surface.Patterned("Panelling", PaintPanelling, 0x9A5A3A, 1.05f);
    private static readonly Surface RedCarpet = Surfaces.PatternedCarpet.Tinted(0xD0584A);
    private static readonly Surface BlueCarpet = Surfaces.PatternedCarpet.Tinted(0x5C9CC0);

    public static void Describe(MapBuilder map)
    {
        map.Rules(Level.GameType.Normal, storeys: true);
        map.Atmosphere(Midnight, indoorLight: new(0.5f, 0.48f, 0.6f));
        // The plan lines are distances from the middle, so the full extent is twice each: 64 by
        // 52.
        map.Seal(Vector3.Zero, new(2 * OuterWall, 2 * EndWall), HallHeight);
        map.SpawnArea(new(0, 0, 4), radius: 38);
        map.LootReach(forHumanPlayer: 5.5f, forGloamerPlayer: 3.91f);
        map.PlayerSpawn(new(0, 0, -22));
        map.Viewpoint("lobby", from: new(-5.5f, 3.4f, -24), toward: new(1, 4, -4));
        map.Viewpoint("gallery", from: new(9, Storey + 1.7f, -1), toward: new(-2, 3.6f, -20));
        map.Viewpoint("ballroom", from: new(-5, 1.7f, 7), toward: new(2, 3.4f, 20));
        map.Viewpoint("corridor", from: new(-22.6f, 1.7f, -24), toward: new(-21.5f, 1.8f, 0));
        map.Viewpoint("upstairs", from: new(-18, Storey + 1.7f, 4.6f), toward: new(0, Storey + 1.8f, 3.6f));
        map.Viewpoint("suite", from: new(25.5f, Storey + 1.7f, -9), toward: new(30, Storey + 1.3f, -2));
        map.Viewpoint("bar", from: new(-25, 1.7f, -14), toward: new(-31, 1.4f, -21));
        map.Viewpoint("library", from: new(25.5f, 1.7f, -23.5f), toward: new(31, 1.4f, -18));

        var rooms = new List<Chamber>();
        var doorways = new List<Doorway>();
        Halls(rooms, doorways);
        for (var floor = 0; floor < 2; floor++)
        {
            CrossCorridors(map, floor, rooms);
            Wing(map, floor, side: -1, rooms, doorways);
            Wing(map, floor, side: 1, rooms, doorways);
        }

        new Interior(map, doorways).Build(rooms, frames: Ivory);
        Lobby(map);
        Ballroom(map);
    }

    private static Atmosphere Midnight() => new()
    {
        Zenith = Color.Hex(0x161433),
        Horizon = Color.Hex(0x2C1E3C),
        Clouds = 0,
        SunIntensity = 0,
        FogStart = 14,
        FogEnd = 95,
    };

    private static void PaintPanelling(Swatch swatch) => swatch.Fill((u, v) =>
    {
        // The distance to the nearest border of the tile, from 0 on it to 0.5 in the middle: u =
        // 0.1 and v = 0.5 give 0.1. Both bands below depend on edge alone, so they run round the
        // panel as nested rectangles. The groove darkens a ring near 0.13 and the bead lightens
        // one just inside it, near 0.2.
        var edge = 0.5f - MathF.Max(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f));
        var groove = Noise.Step(0.11f, 0.13f, edge) * Noise.Step(0.2f, 0.14f, edge);
        var bead = Noise.Step(0.18f, 0.2f, edge) * Noise.Step(0.23f, 0.21f, edge);
        return Swatch.Tone(0.84f + 0.05f * Noise.Soft(u, v, 40, 3) - 0.3f * groove + 0.13f * bead);
    });
}
