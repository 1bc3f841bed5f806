/*
 * Closes the map off and draws what is seen beyond it. Boundary puts the fence round the playable
 * square and softens its foot with firs, lanterns and drifts. Outskirts and Aurora are handed to
 * map.Backdrop by Describe: the first adds cottages and firs past the fence, using Cottage and
 * DistantFir, and the second hangs light in the sky. Boundary and Outskirts do one side and repeat
 * it in four turned frames, where +Z always points away from the town.
 */
namespace Gloam.Content;

internal static partial class Suburb
{
    private static readonly Surface SkyGlow = new Material { Name = "Aurora", Glow = 1, Blend = Blend.Additive };

    private static void Boundary(MapBuilder map)
    {
        const float Gap = 4.5f;

        // The fence stands just outside the seal, flush with it: half inside, its top made a ledge along the seal that
        // a human coming down from a jetpack could stand on, out of the Gloamers' reach.
        const float FenceLine = Edge + BoardFenceDepth / 2;
        for (var side = 0; side < 4; side++)
        {
            using var frame = map.At(Vector3.Zero, yaw: side * 90);
            // Half the width of the gap in the middle of a side. A side with a road gets two runs
            // of 34.5; on the chapel's side it is 0 and the two runs of 39 meet.
            var opening = RoadBearings.Contains(side * 90) ? Gap : 0;
            map.Lay(BoardFence, new(-Edge, 0, FenceLine), new(-opening, 0, FenceLine));
            map.Lay(BoardFence, new(opening, 0, FenceLine), new(Edge, 0, FenceLine));
            foreach (var hand in (ReadOnlySpan<float>)[-1, 1])
            {
                map.Place(Fir, new(hand * 8.5f, 0, Edge - 0.5f));
                var lantern = Props.LanternIn(Props.Lamplight, range: 8, intensity: 0.7f);
                map.Place(lantern, new(hand * 21, 1.98f, FenceLine));
                // Drifts at 13, 20.5, 28 and 35.5, each reaching 3.6 both ways, so they almost
                // touch.
                for (var x = 13f; x < Edge; x += 7.5f)
                    Drift(map, new(hand * x, 0, Edge - 0.2f), length: 3.6f);
            }
        }
    }

    private static void Outskirts(MapBuilder map)
    {
        for (var side = 0; side < 4; side++)
        {
            using var frame = map.At(Vector3.Zero, yaw: side * 90);
            foreach (var x in (ReadOnlySpan<float>)[-31, -13, 13, 31])
            {
                map.Place(Cottage, new(x, 0, Edge + map.Random.Between(9f, 13f)));
                // The added 3 breaks the symmetry, giving -41.95, -15.85, 21.85 and 47.95. These
                // firs stand nearer than the cottages and partly cover them.
                map.Place(Fir, new(x * 1.45f + 3, 0, Edge + map.Random.Between(3f, 6f)), scale: 1.3f);
            }
        }

        Backdrops.Ring(distance: 76, count: 70, scatter: 0.14f, DistantFir)(map);
    }

    private static void Cottage(MapBuilder map)
    {
        var mesh = map.Mesh;
        var height = map.Random.Pick([3.8f, 5.8f]);
        Vector2[] gable = [new(-4, 0), new(4, 0), new(4, height), new(0, height + 3), new(-4, height)];
        // The snow keeps the gable's slope of 3 / 4. Reaching 0.6 past the wall it must start 0.6
        // * 0.75 = 0.45 lower, and so rises 3.45.
        mesh.Paint(Surfaces.Siding.Tinted(map.Random.Pick([0xD87868, 0xE8CC90, 0x88B0D8, 0x90BCA0])))
            .Extrude(Vector3.Zero, gable, 8)
            .Paint(Snow).Extrude(new(0, height - 0.45f, 0), Blanket(reach: 4.6f, rise: 3.45f), 9)
            .Paint(Masonry).Box(new(2, height + 2.2f, 0), new(0.9f, 2.6f, 0.9f))
            .Paint(Surfaces.LitWindow).Panel(new(0, height + 0.9f, -4.05f), new(1.1f, 1.2f), fitted: true)
            .Around(4, () => mesh.Mirrored(() => mesh.Panel(new(2, height - 1.5f, -4.05f), new(1.3f), fitted: true)));
    }

    private static void DistantFir(MapBuilder map)
    {
        // Drawn about one unit wide from the centre and scaled here. Three tiers reach 1.7 + 1.5 =
        // 3.2, so the trees are between 11.2 and 17.6 tall.
        using var frame = map.At(Vector3.Zero, map.Random.Between(0f, 70f), map.Random.Between(3.5f, 5.5f));
        for (var tier = 0; tier < 3; tier++)
        {
            map.Mesh.Paint(0x286C5C, top: 0xFFFFFF)
                .Lathe(new(0, tier * 0.85f, 0), [new(1 - tier * 0.25f, 0), new(0, 1.5f)], sides: 5);
        }
    }

    /// <summary>Curtains of light over the north. They add to the sky, so black is where they end.</summary>
    private static void Aurora(MapBuilder map)
    {
        const int Folds = 56;
        const float Span = 2.9f;
        // Gives a point on the lower edge from its index alone, so the right end of one fold is
        // exactly the left end of the next and no gap opens. The angle runs from -1.45 to 1.45
        // radians about +Z.
        static Vector3 Hem(int fold)
        {
            var angle = ((float)fold / Folds - 0.5f) * Span;
            var (sin, cos) = MathF.SinCos(angle);
            var distance = 170 + 18 * MathF.Sin(angle * 9);
            return new(sin * distance, 70 + 7 * MathF.Sin(angle * 4 + 1), cos * distance);
        }

        var fringe = new Vector3(0, 9, 0);
        for (var fold = 0; fold < Folds; fold++)
        {
            var (left, right) = (Hem(fold), Hem(fold + 1));
            // The half sine fades the curtain towards both ends, while the random factor makes
            // neighbouring folds differ.
            var strength = MathF.Sin(MathF.PI * (fold + 0.5f) / Folds) * map.Random.Between(0.8f, 0.95f);
            // Strength stays below 1, so no channel spills into the next. At 0.5 the three parts
            // are 0x18, 0x78 and 0x44, giving 0x187844.
            var light = (int)(0x30 * strength) << 16 | (int)(0xF0 * strength) << 8 | (int)(0x88 * strength);
            var rise = new Vector3(0, map.Random.Between(38f, 50f), 0);
            // The two faces share the hem, where both are brightest: one fades upwards, the other
            // down over the fringe of 9.
            map.Mesh.Paint(SkyGlow.Tinted(light), top: 0).Face(-left.Flat(), left, right, right + rise, left + rise)
                .Paint(SkyGlow.Tinted(0), top: light)
                .Face(-left.Flat(), left - fringe, right - fringe, right, left);
        }
    }
}
