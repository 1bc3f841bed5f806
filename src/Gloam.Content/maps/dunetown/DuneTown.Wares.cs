/*
 * Makes the goods and small furnishings that the town's places are filled with: cloths, rugs,
 * stalls, pots, palms, a cart and drying racks. Most are props that build around their own origin
 * on the ground, while helpers such as Cloth, Rug, Pole and Fruit take a position or a shape from
 * the prop calling them. The mesh remembers the last paint, and later shapes use it until the next
 * Paint, so the order of calls decides the colours. Choices among colours and lengths come from
 * map.Random.
 */
namespace Gloam.Content;

internal static partial class DuneTown
{
    /// <summary>A striped sheet with a width along x, which follows a side view of (z, y) points.</summary>
    private static void Cloth(MapBuilder map, int dye, float width, params ReadOnlySpan<Vector2> fall)
    {
        const float StripeWidth = 0.48f;
        // Setting the lowest bit makes the count odd, so both outer stripes are dyed. A width of 6
        // gives 12, then 13 stripes of about 0.46; 3.4 gives 7, which is odd already.
        var stripes = (int)(width / StripeWidth) | 1;
        var across = new Vector3(width / stripes, 0, 0);
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var x = stripe * across.X - width / 2;
            map.Mesh.Paint(stripe % 2 == 0 ? dye : Linen);
            // Starts at 1 because each sheet joins a point to the one before it. A fall of fewer
            // than two points draws nothing.
            for (var i = 1; i < fall.Length; i++)
            {
                var from = new Vector3(x, fall[i - 1].Y, fall[i - 1].X);
                var to = new Vector3(x, fall[i].Y, fall[i].X);
                map.Mesh.Sheet(from, to, to + across, from + across);
            }
        }
    }

    private static void Bunting(MapBuilder map, Vector3 from, Vector3 to) => Props.Bunting(map.Mesh, from, to, Dyes);

    private static void Rug(MapBuilder map, Vector3 at, Vector2 size, float yaw = 0)
    {
        map.Patch(Surfaces.Fabric.Tinted(map.Random.Pick([Saffron, Indigo, Linen])), at, size, yaw);
        // The carpet is 0.4 smaller each way, which leaves a border of plain fabric 0.2 wide. The
        // size must therefore be above 0.4 in both directions.
        map.Patch(Surfaces.PatternedCarpet.Scaled(0.5f), at, size - new Vector2(0.4f), yaw);
    }

    private static void HangingRug(MapBuilder map, Vector3 at)
    {
        // Used as an index into Dyes, so the upper bound is exclusive.
        var dye = map.Random.Between(0, Dyes.Length);
        var diamond = new Vector3(0, 0, 45);
        using var frame = map.At(at);
        // The origin is the middle of the cloth, which is 2 high, so the rod at y = 1 lies along
        // its top edge. Each layer is 0.015 nearer to -z than the last, the side from which the
        // rug is seen.
        map.Mesh.Paint(Timber.Tint).Box(new(0, 1, 0), new(1.6f, 0.08f, 0.16f))
            .Paint(Linen).Panel(Vector3.Zero, new(1.3f, 2))
            .Paint(Surfaces.Fabric.Tinted(Dyes[dye])).Panel(new(0, 0, -0.015f), new(1.14f, 1.8f));
        for (var i = -1; i <= 1; i++)
        {
            // Two steps on among five dyes never lands on the rug's own colour: from index 4 it
            // gives 6 % 5 = 1.
            map.Mesh.Paint(i == 0 ? Linen : Dyes[(dye + 2) % Dyes.Length])
                .Panel(new(0, i * 0.6f, -0.03f), new(i == 0 ? 0.55f : 0.28f), diamond);
        }
    }

    private static void Pole(MapBuilder map, Vector3 at, float height)
    {
        map.Mesh.Paint(Timber).Box(at + new Vector3(0, height / 2, 0), new(0.12f, height, 0.12f));
        // The drawn pole is square, and its corners are 0.085 from the middle, so a radius of 0.09
        // just encloses them.
        map.SolidPost(Timber, at, 0.09f, height);
    }

    /// <summary>
    /// Returns a prop that remembers its dye, so one method serves for stalls of every colour.
    /// Customers stand on the +z side, under the awning's long end.
    /// </summary>
    private static Prop StallIn(int dye) => map =>
    {
        Counter(map);
        Cloth(map, dye, 3.4f, new(-0.9f, 2.6f), new(-0.8f, 3.1f), new(0.4f, 2.7f), new(1.6f, 2.55f), new(1.62f, 2.3f));
        // The back posts are 3 high and the front ones 2.64, just under the awning, which is at
        // about 3.03 and 2.68 there. A change to the awning's fall needs new post heights.
        map.Mesh.Paint(Timber).Mirrored(() => map.Mesh
            .Box(new(1.4f, 1.5f, -0.58f), new(0.1f, 3, 0.1f))
            .Box(new(1.4f, 1.32f, 0.58f), new(0.1f, 2.64f, 0.1f))
            .Beam(new(1.4f, 1.8f, 0.55f), new(1.4f, 2.52f, 1.55f), new(0.06f)));
        map.Mesh.Paint(Surfaces.Fabric.Tinted(dye)).Front(new(0, 0.6f, 0.62f), new(2.3f, 0.6f));
    };

    /// <summary>Bowls of spice and heaps of fruit.</summary>
    private static void Counter(MapBuilder map)
    {
        const float Top = 0.9f;
        map.Block(Surfaces.Planks, Vector3.Zero, new(2.8f, Top, 1.2f));
        for (var i = 0; i < 4; i++)
        {
            // Bowls stand at x = -1, -0.34, 0.32 and 0.98, alternately 0.2 behind and before the
            // middle. Even ones get a cone of spice, odd ones fruit, both in the paint picked just
            // below.
            var at = new Vector3(i * 0.66f - 1, Top, i % 2 * 0.4f - 0.2f);
            map.Mesh.Paint(0xB86838).Lathe(at, [new(0.22f, 0), new(0.35f, 0.16f), new(0, 0.16f)], sides: 7)
                .Paint(map.Random.Pick([Madder, Saffron, 0xF07828, 0x88B838, Plum]));
            if (i % 2 == 0)
                map.Mesh.Lathe(at, [new(0.3f, 0.16f), new(0, 0.58f)], sides: 7);
            else
                Fruit(map, at + new Vector3(0, 0.26f, 0), radius: 0.14f);
        }
    }

    /// <summary>
    /// Sets no paint of its own: the caller must choose the fruit's colour first, as Counter and
    /// Cart do.
    /// </summary>
    private static void Fruit(MapBuilder map, Vector3 at, float radius)
    {
        using var heap = map.At(at);
        map.Mesh.Around(3, () => map.Mesh.Blob(new(radius, 0, 0), new(radius), roughness: 0, coarse: true));
    }

    private static void Pots(MapBuilder map)
    {
        Vector2[] jar = [new(0.18f, 0), new(0.32f, 0.35f), new(0.14f, 0.6f), new(0.2f, 0.68f), new(0, 0.6f)];
        map.Place(Props.ClayPot, Vector3.Zero, scale: 1.15f);
        map.Mesh.Shiny(map.Random.Pick([Turquoise, Indigo])).Lathe(new(0.72f, 0, 0.1f), jar, sides: 7);
    }

    private static void PlantedPalm(MapBuilder map)
    {
        map.Mesh.Paint(Whitewash).Lathe(Vector3.Zero, [new(0.9f, 0), new(0.9f, 0.18f), new(0.7f, 0.18f)], sides: 8)
            .Paint(Surfaces.Grass).Lathe(Vector3.Zero, [new(0.7f, 0.18f), new(0, 0.24f)], sides: 8);
        Props.Palm(map);
    }

    private static void Cart(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Paint(Surfaces.Planks.Tinted(Turquoise)).Box(new(0, 0.95f, 0), new(1.5f, 0.55f, 2.4f))
            .Paint(Timber).Box(new(0, 0.35f, 1.05f), new(0.12f, 0.7f, 0.12f))
            .Mirrored(() =>
            {
                mesh.Beam(new(0.6f, 0.75f, 1.1f), new(0.5f, 0.85f, 2.1f), new(0.08f));
                // The turn lays the wheel's axis along x. Each of the three bars crosses the whole
                // wheel, so they make six spokes.
                using var wheel = mesh.At(new(0.85f, 0.7f, -0.3f), turn: new(0, 0, 90));
                mesh.Ring(Vector3.Zero, 0.64f, 0.12f, sides: 10)
                    .Around(3, () => mesh.Box(Vector3.Zero, new(1.25f, 0.06f, 0.07f)));
            })
            .Paint(0x4C9C44);
        Fruit(map, new(0, 1.35f, 0.55f), radius: 0.3f);
        Fruit(map, new(0, 1.35f, -0.55f), radius: 0.3f);
        // Covers the cart's body but not the shafts, which reach on to z = 2.1.
        map.Solid(Timber, Vector3.Zero, new(1.8f, 1.3f, 2.4f), stopsLight: false);
    }

    /// <summary>Dyed cloths, hung high enough to run under.</summary>
    private static void DryingRack(MapBuilder map, float length)
    {
        const float Height = 4.2f;
        const float Step = 1.4f;
        Pole(map, Vector3.Zero, Height + 0.3f);
        Pole(map, new(length, 0, 0), Height + 0.3f);
        map.Mesh.Paint(Timber).Beam(new(0, Height, 0), new(length, Height, 0), new(0.09f));
        // Hangs a cloth only while its whole step fits: a length of 9 takes six, as 6 * 1.4 = 8.4,
        // and the last one ends at 8.55. A length of 8 takes five.
        for (var i = 0; (i + 1) * Step < length; i++)
        {
            var top = new Vector3(0.4f + i * Step, Height + 0.07f, 0);
            var across = new Vector3(Step - 0.25f, 0, 0);
            map.Mesh.Paint(Surfaces.Fabric.Tinted(Dyes[i % Dyes.Length]));
            foreach (var side in (ReadOnlySpan<float>)[-0.25f, 0.25f])
            {
                // Both halves hang from the same top edge and spread 0.25 to either side, each
                // with its own length. The longest possible drop leaves the hem at 4.27 - 2.1 =
                // 2.17 above the ground.
                var hem = top + new Vector3(0, -map.Random.Between(1.4f, 2.1f), side);
                map.Mesh.Sheet(top, hem, hem + across, top + across);
            }
        }
    }
}
