/*
 * Builds what encloses the hedge maze: the outer wall with its piers, ivy and corner towers, and
 * the large house beyond it. Ramparts describes one side and repeats it under four quarter turns,
 * handing Buttress and Ivy to the builder as props. Manor is drawn as distant scenery and shares
 * Tower with the wall.
 */
namespace Gloam.Content;

internal static partial class Labyrinth
{
    private const float RampartHeight = 5.5f;

    private static readonly WallStyle LitMasonry = Masonry with { Panes = Surfaces.LitWindow };

    /// <summary>The outer wall. Each tower's roof has the colour of the garden below it.</summary>
    private static void Ramparts(MapBuilder map)
    {
        const float Face = Size / 2;
        const int Buttresses = 7;
        ReadOnlySpan<int> roofs = [0xD8549A, 0x7C6CD0, 0xE8873A, 0x3CB8A8];
        map.Room(Masonry, Vector3.Zero, new(Size + Masonry.Thickness), RampartHeight);
        for (var side = 0; side < 4; side++)
        {
            // The turned frame is disposed at the end of each pass, so every pass starts unturned
            // and works on the side at z = 45. A pass adds a tower at one end of its side; four
            // turns then fill four corners with none doubled.
            using var wall = map.At(Vector3.Zero, yaw: side * 90);
            map.Row(Buttress, new(-36, 0, Face), new(36, 0, Face), Buttresses, yaw: 180);
            map.Row(Ivy, new(-30, 0, Face), new(18, 0, Face), Buttresses / 2);
            Tower(map, new(Face + 2.4f, 0, Face + 2.4f), width: 6, height: 13, roofs[side]);
        }
    }

    private static void Buttress(MapBuilder map)
    {
        map.Place(pier => Pier(pier, width: 1.4f, RampartHeight + 0.4f), new(0, 0, -0.3f));
        map.Place(Props.WallLantern, new(0, 2.8f, 0.4f));
    }

    private static void Ivy(MapBuilder map)
    {
        var root = map.Random.Between(-2.5f, 2.5f);
        for (var clump = 0; clump < 5; clump++)
        {
            // The sway grows with clump: the lowest sits at root, the fifth strays up to 1.4
            // either way. Centres climb from 0.5 to 4.58, so with a radius of 0.95 the ivy ends at
            // 5.53, level with the 5.5 wall.
            var at = new Vector3(root + map.Random.Between(-0.35f, 0.35f) * clump, 0.5f + clump * 1.02f, 0);
            var radii = new Vector3(map.Random.Between(0.8f, 1.5f), 0.95f, 0.28f);
            map.Mesh.Paint(Hedge.Shaded(0.85f)).Blob(at, radii, clump, coarse: true);
        }
    }

    private static void Tower(MapBuilder map, Vector3 at, float width, float height, int roof)
    {
        Opening[] windows = [Opening.Window(0.5f, width: 1.2f, height: 2, sill: height - 3.6f)];
        map.Room(LitMasonry, at, new(width), height, windows, windows, windows, windows);
        map.Spire(Surfaces.RoofTiles.Tinted(roof).Scaled(1.5f), at with { Y = height }, width + 1.4f, width * 1.3f);
    }

    /// <summary>The house that the maze belongs to; its clock tower marks the north from everywhere.</summary>
    public static void Manor(MapBuilder map)
    {
        const int Slate = 0x54489A;
        const float Height = 14;
        const float TowerHeight = 27;
        var size = new Vector2(38, 12);
        Opening[] front =
            [.. Opening.Window(0, 1.5f, 2.3f, sill: 5.6f).Times(8), .. Opening.Window(0, 1.5f, 2, sill: 10).Times(8)];
        map.Room(LitMasonry, Vector3.Zero, size, Height, south: front);
        map.Roof(Surfaces.RoofTiles.Tinted(Slate).Scaled(2), Stone, new(0, Height, 0), size + Vector2.One, rise: 7);
        map.Mesh.Mirrored(() =>
        {
            Tower(map, new(21, 0, -3), width: 6, height: 19, Slate);
            map.Block(Stone, new(11, Height + 3, 0), new(2.2f, 7, 1.6f));
        });
        Tower(map, new(0, 0, -5), width: 7, TowerHeight, Slate);

        // Hangs 0.5 in front of the tower's face at z = -8.5. At 19.5 high with a radius of 2.4 it
        // ends at 21.9, below the window sill at 23.4.
        using var clock = map.At(new(0, TowerHeight - 7.5f, -9), yaw: 180);
        WallArt.Clock(map, Vector3.Zero, radius: 2.4f, Coping, lit: true);
    }
}
