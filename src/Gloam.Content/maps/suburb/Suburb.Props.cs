/*
 * Holds the smaller pieces that the rest of the map places again and again: fences, drifts,
 * strings of lights, firs and things for the yards. Each is drawn round a local origin at ground
 * level, so the caller decides position, turn and scale through its frame or map.Place. Where a
 * piece should stop a player, a simple solid is added beside the detailed mesh. Several draw from
 * map.Random, so adding or reordering a draw shifts the values that later pieces receive.
 */
namespace Gloam.Content;

internal static partial class Suburb
{
    private static readonly Surface Boards = Surface.Patterned("Boards", UprightBoards, 0xC89468, 2, Tags.Dirt);

    /// <summary>
    /// Passing a constant 0.5 for the row coordinate means no joint ever crosses a board; the eight
    /// boards differ by shade and hue, with soft noise on top.
    /// </summary>
    private static void UprightBoards(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var board = Cell.InRows(u, 0.5f, columns: 8, rows: 1);
        var value = 0.86f + 0.08f * board.Shade + 0.05f * Noise.Soft(u, v, 64, 4);
        return board.Raised(Swatch.Tone(value, 0.03f * board.Hue), bevel: 0.012f, joint: 0.005f, Swatch.Tone(0.45f));
    });

    /// <summary>
    /// Shared with Boundary, which needs half of it to set the fence's inner face on the seal.
    /// </summary>
    private const float BoardFenceDepth = 0.14f;

    private static void BoardFence(MapBuilder map, float length)
    {
        const float Height = 1.9f;
        // Whole spans are stretched to fit, so a post stands at both ends. A length of 34.5 gives
        // 9 spans about 3.83 apart and 10 posts; the minimum of 1 keeps a fence shorter than 3.5
        // from dividing by zero.
        var spans = Math.Max(1, (int)(length / 3.5f));
        map.Block(Boards, new(length / 2, 0, 0), new(length, Height, BoardFenceDepth));
        map.Mesh.Paint(Snow)
            .TaperedBox(new(length / 2, Height + 0.06f, 0), new(length, 0.14f, 0.26f), top: new(length, 0.12f));
        for (var post = 0; post <= spans; post++)
        {
            var x = length * post / spans;
            map.Mesh.Paint(Timber.Shaded(0.8f)).Lathe(new(x, 0, 0), [new(0.21f, 0), new(0.21f, 2.15f)], sides: 4)
                .Paint(Snow).Lathe(new(x, 2.1f, 0), [new(0, 0), new(0.28f, 0.05f), new(0, 0.26f)], sides: 4);
        }
    }

    /// <summary>Low enough to be waded through.</summary>
    private static void Drift(MapBuilder map, Vector3 at, float length, float yaw = 0)
    {
        // The shape below has radius and height 1 and is scaled by these, so length is half the
        // drift's extent: 3.2 covers 6.4. No solid is added.
        var radii = new Vector3(length, map.Random.Between(0.28f, 0.45f), map.Random.Between(0.6f, 0.85f));
        using (map.Mesh.At(at, new(0, yaw, 0), radii))
            map.Mesh.Paint(0xE4ECFA).Lathe(Vector3.Zero, [new(1, 0), new(0.6f, 0.75f), new(0, 1)], sides: 8);
    }

    /// <summary>
    /// Hangs bulbs between two points, at most 0.75 apart. A positive sag also draws a wire.
    /// </summary>
    private static void FairyLights(MeshBuilder mesh, Vector3 from, Vector3 to, float sag)
    {
        // A span of 8.2 gives 10 + 1 = 11 bulbs. They sit at the middle of equal shares, not at
        // the ends, so strings that meet at a corner don't put two bulbs in one place.
        var count = (int)(Vector3.Distance(from, to) / 0.75f) + 1;
        // A parabola that is zero at both ends and drops by the full sag halfway: 4 * 0.8 * 0.5 *
        // 0.5 = 0.8.
        Vector3 Along(float share) => Vector3.Lerp(from, to, share) - new Vector3(0, 4 * sag * share * (1 - share), 0);
        if (sag > 0)
            mesh.Paint(Coal).Tube([.. Enumerable.Range(0, 7).Select(i => Along(i / 6f))], 0.02f, sides: 3);
        for (var i = 0; i < count; i++)
            Bulb(mesh, Along((i + 0.5f) / count) - new Vector3(0, 0.08f, 0), i, size: 0.1f);
    }

    /// <summary>
    /// The number picks the colour by cycling through Bulbs and must not be negative, since the
    /// remainder would then index below zero.
    /// </summary>
    private static void Bulb(MeshBuilder mesh, Vector3 at, int number, float size) =>
        mesh.Glow(Bulbs[number % Bulbs.Length]).Lathe(at, [new(0, -size * 1.3f), new(size, 0), new(0, size)], sides: 3);

    private static void Snowman(MapBuilder map)
    {
        var mesh = map.Mesh;
        Vector2[] hat = [new(0, 0), new(0.35f, 0.03f), new(0.2f, 0.06f), new(0.22f, 0.4f), new(0, 0.4f)];
        // The lowest ball is sunk 0.16 into the ground. Paint lasts until it is changed, so the
        // eyes and arms drawn last share the hat's Coal.
        mesh.Paint(0xFFFFFF).Sphere(new(0, 0.42f, 0), 0.58f, sides: 9).Sphere(new(0, 1.15f, 0), 0.42f, sides: 8)
            .Sphere(new(0, 1.72f, 0), 0.31f, sides: 8)
            .Paint(map.Random.Pick([Berry, Holly, Sky])).Cylinder(new(0, 1.48f, 0), 0.3f, 0.13f, sides: 7)
            .Box(new(0.17f, 1.25f, 0.38f), new(0.14f, 0.45f, 0.05f), turn: new(-14, 20, 0))
            .Paint(0xFF8028).Rod(new(0, 1.72f, 0.26f), new(0, 1.7f, 0.62f), 0.06f, endRadius: 0, sides: 4)
            .Paint(Coal).Lathe(new(0, 1.94f, 0), hat, sides: 7)
            .Mirrored(() => mesh.Box(new(0.11f, 1.82f, 0.26f), new(0.07f))
                .Wire(new(0.35f, 1.25f, 0), new(0.95f, 1.65f, 0.1f), 0.03f));
        map.SolidPost(Snow, Vector3.Zero, 0.55f, 2);
    }

    private static void SnowFort(MapBuilder map)
    {
        const float Block = 0.85f;
        map.Mesh.Paint(0xD0E4FA, top: 0xFFFFFF);
        for (var course = 0; course < 3; course++)
        {
            // Each course starts half a block further in, giving 5, 4 and 3 blocks with staggered
            // joints. Halves are exact in floating point, so the last block isn't lost to
            // rounding.
            for (var x = course / 2f - 2; x <= 2 - course / 2f; x++)
                map.Mesh.Box(new(x * Block, 0.22f + course * 0.44f, 0), new(Block, 0.46f, 0.6f), bevel: 0.07f);
        }

        // One plain box stands in for the stepped wall, a little narrower than its lowest course
        // of 4.25.
        map.Solid(Snow, Vector3.Zero, new(4.6f * Block, 1.3f, 0.6f));
    }

    private static void Shrub(MapBuilder map) => map.Mesh
        .Paint(Surfaces.Hedge.Tinted(0x48946C)).Blob(new(0, 0.35f, 0), new(0.8f, 0.6f, 0.65f), coarse: true)
        .Paint(0xF4F8FF).Dome(new(0, 0.62f, 0), new(0.68f, 0.4f, 0.56f), sides: 7);

    private static void Mailbox(MapBuilder map) => map.Mesh
        .Paint(Timber).Box(new(0, 0.55f, 0), new(0.1f, 1.1f, 0.1f))
        .Paint(Berry).Box(new(0, 1.22f, 0.05f), new(0.3f, 0.28f, 0.52f))
        .Paint(White).TaperedBox(new(0, 1.41f, 0.05f), new(0.34f, 0.1f, 0.56f), top: new(0.2f, 0.44f));

    private static void Woodpile(MapBuilder map)
    {
        map.Block(Surfaces.Bark, Vector3.Zero, new(2.2f, 1.1f, 0.8f));
        map.Mesh.Paint(Snow).TaperedBox(new(0, 1.18f, 0), new(2.35f, 0.18f, 1), top: new(2.1f, 0.7f)).Paint(0xE8C088);
        // Five log ends to a row, three rows, with the middle row shifted by 0.12. Log 7 is column
        // 2 of row 1: x = 0.8 - 0.86 + 0.12 = 0.06, y = 0.55. At z = 0.41 they sit just clear of
        // the block's face.
        for (var log = 0; log < 15; log++)
        {
            var at = new Vector3(log % 5 * 0.4f - 0.86f + log / 5 % 2 * 0.12f, 0.2f + log / 5 * 0.35f, 0.41f);
            map.Mesh.Lathe(at, [new(0.19f, 0), new(0, 0.04f)], sides: 6, turn: new(90, 0, 0));
        }
    }

    /// <summary>
    /// The runners' centre line lies 0.04 up, equal to their thickness from the centre, so they
    /// rest on the ground; at the front they curl up and back to the deck.
    /// </summary>
    private static void Sledge(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Paint(Timber).Box(new(0, 0.28f, 0), new(0.6f, 0.05f, 1.2f)).Paint(Berry).Mirrored(() => mesh
            .Tube([new(0.27f, 0.26f, -0.5f), new(0.27f, 0.04f, -0.6f), new(0.27f, 0.04f, 0.6f), new(0.27f, 0.2f, 0.85f),
                new(0.27f, 0.32f, 0.58f)], 0.04f, sides: 3));
    }

    /// <summary>A fir whose every bough carries snow; far cheaper than the shared pine, for there are many.</summary>
    private static void Fir(MapBuilder map)
    {
        var mesh = map.Mesh;
        // With six-sided boughs, a turn of up to 60 degrees covers every distinct look.
        using var frame = map.At(Vector3.Zero, map.Random.Between(0f, 60f), map.Random.Between(0.9f, 1.25f));
        mesh.Paint(0x5C4034).Lathe(Vector3.Zero, [new(0.32f, 0), new(0.2f, 2.4f)], sides: 4);
        for (var tier = 0; tier < 3; tier++)
        {
            // Radii shrink 1.9, 1.42, 0.94. The snow cone starts just below the top of the bough's
            // rim and rises to a point inside the next tier, which hides the join.
            var (radius, at) = (1.9f - tier * 0.48f, new Vector3(0, 1.9f + tier * 1.4f, 0));
            mesh.Paint(0x2C7C60).Lathe(at, [new(0, 0.2f), new(radius, 0), new(radius * 0.78f, 0.5f)], sides: 6)
                .Paint(0xE8F2FF).Lathe(at, [new(radius * 0.8f, 0.46f), new(0, 2.3f)], sides: 6);
        }

        map.SolidPost(Surfaces.Bark, Vector3.Zero, 0.3f, 5);
    }
}
