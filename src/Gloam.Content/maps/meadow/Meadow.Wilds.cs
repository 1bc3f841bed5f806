/*
 * Builds the natural parts of the meadow: hills, stone circle, pond, border woods and flowers.
 * Knoll is the shared base for the oak's hill and the windmill's, and the other features are built
 * round their own origin for the caller to place. Woods and Wildflowers differ: they work in map
 * coordinates, so they depend on the map's size, the track and where the other features stand.
 */
namespace Gloam.Content;

internal static partial class Meadow
{
    /// <summary>
    /// Not the drawn radius but the reach that other rules keep clear: half the side of the
    /// loot-free square, and the base of the distance the flowers keep.
    /// </summary>
    private const float PondRadius = 8;

    private static readonly ParticleStyle Seeds = new()
    {
        Glow = 0.5f,
        Rate = 14,
        Lifetime = new(4, 7),
        Area = new(50, 3, 50),
        Direction = new(1, 0.15f, 0.3f),
        Spread = 25,
        Speed = new(0.4f, 0.9f),
        Size = new(0.05f, 0.1f),
        Color = Color.Hex(0xFFF8DC),
        FadeIn = 0.3f,
    };

    /// <summary>A round rise, gentle enough to drive over.</summary>
    private static void Knoll(MapBuilder map, float radius, float height)
    {
        const int Sides = 14;
        // Shares of radius and height, from the rim to the centre. The last two points are both at
        // full height, which makes a flat top of a fifth of the radius for something to stand on.
        Vector2[] shape = [new(1, 0), new(0.68f, 0.55f), new(0.42f, 0.87f), new(0.2f, 1), new(0, 1)];
        // Multiplies component by component: with radius 15 and height 2.2, the level (0.68, 0.55)
        // becomes (10.2, 1.21).
        var slope = Array.ConvertAll(shape, level => level * new Vector2(radius, height));
        map.Mound(Sward, slope, Sides);
        // The range takes the second and third levels, leaving out the rim and the flat top.
        // Contour gets the same number of sides as the mound, so that the plants follow its
        // faceted surface.
        foreach (var spot in slope[1..3].SelectMany(level => Outlines.Contour(level.X, level.Y, Sides)))
            map.Place(map.Random.Chance(0.4f) ? Props.Flowers : Props.Tuft, spot, map.Random.Between(0f, 360f));
    }

    private static void OakHill(MapBuilder map)
    {
        const float Hill = 2.4f;
        Knoll(map, radius: 14, Hill);
        // Sunk 0.1 so that the trunk does not hover over the ground.
        map.Place(Props.TreeIn(0xF09838), new(0, Hill - 0.1f, 0), yaw: 40, scale: 2.5f);
    }

    private static void StoneCircle(MapBuilder map)
    {
        const float Radius = 7.5f;
        var stone = Surfaces.Rock.Tinted(0xB4B0BC);
        void Menhir(MapBuilder on, float x, float height)
        {
            var turn = new Vector3(0, on.Random.Between(-10f, 10f), on.Random.Between(-3f, 3f));
            var size = new Vector3(1.6f, height + 0.2f, 1.1f);
            // The stone runs from 0.2 below ground up to height, so its foot stays buried when it
            // leans by up to 3 degrees. The solid box below is upright and a little slimmer.
            on.Mesh.Paint(stone.Tinted(0x84947C), top: 0xCCC8D0)
                .TaperedBox(new(x, height / 2 - 0.1f, 0), size, new(1.15f, 0.85f), 0.22f, turn);
            on.Solid(stone, new(x, 0, 0), new(1.4f, height, 1));
        }

        void Gate(MapBuilder on)
        {
            Menhir(on, -2.3f, 4);
            Menhir(on, 2.3f, 4);
            // Overlaps the 4 high stones by 0.05, so no gap shows, and its half width of 3.2 just
            // covers their outer sides at 3.1.
            on.Block(stone, new(0, 3.95f, 0), new(6.4f, 0.95f, 1.3f), bevel: 0.22f);
        }

        map.Disc(Sward.Tinted(0x78AC50), Vector3.Zero, Radius + 2, ragged: 0.1f);
        map.Disc(Earth, Vector3.Zero, radius: 3, ragged: 0.2f, sides: 14);
        // Gates stand at bearings 45, 165 and 285, and the single stones of the next call at 105,
        // 225 and 345, so the two kinds alternate every 60 degrees.
        map.Circle(Gate, Vector3.Zero, Radius, count: 3, bearing: 45);
        map.Circle(on => Menhir(on, 0, on.Random.Between(2f, 3f)), Vector3.Zero, Radius, count: 3, bearing: 105);
        map.Circle(Props.Glowcaps, Vector3.Zero, radius: 1.8f, count: 5);
    }

    /// <summary>Ankle-deep, so that it stops neither a walker nor a car.</summary>
    private static void Pond(MapBuilder map)
    {
        Vector3[] shore = [new(-2, 0, -1.5f), new(2, 0, 2.5f)];
        foreach (var (surface, radius) in (ReadOnlySpan<(Surface, float)>)
            [(Surfaces.Sand.Tinted(0xDCC490), 7.4f), (Surfaces.Water, 6.5f), (Surfaces.Water.Tinted(0x50A8D8), 4.8f)])
        {
            // Each surface goes down at both centres before the next one starts. The centres are
            // only 5.7 apart, so finishing one pool first would put the second one's sand over its
            // water.
            foreach (var centre in shore)
                map.Disc(surface, centre, radius, ragged: 0.05f);
        }

        map.NoLoot(Vector3.Zero, new(2 * PondRadius));
        map.Floor(Surfaces.Planks, new(5.5f, 0.25f, -1), new(7, 2), thickness: 0.14f);
        for (var post = 0; post < 6; post++)
        {
            // Pairs of posts along the jetty: post / 2 picks x = 2.3, 5.3 or 8.3, and the
            // remainder picks the edge at z = -2 or 0. Post 3 stands at (5.3, 0).
            var at = new Vector3(2.3f + post / 2 * 3, 0.3f, post % 2 * 2 - 2);
            map.Mesh.Paint(Surfaces.Bark).Cylinder(at, 0.13f, 0.7f, sides: 6);
        }

        for (var pad = 0; pad < 12; pad++)
        {
            // Staying within 5 of one of the centres keeps the pads on the water, which reaches
            // 6.5.
            var at = map.Random.Pick(shore) + map.Random.InsideSphere().Flat() * 5;
            map.Mesh.Paint(0x58A850).Cylinder(at with { Y = 0.1f }, map.Random.Between(0.3f, 0.5f), 0.02f, sides: 7);
            if (pad % 3 == 0)
                map.Mesh.Paint(0xFFB0D0).Cone(at with { Y = 0.2f }, 0.06f, 0.18f, top: 0.2f, sides: 5);
        }

        map.Circle(Reeds, shore[0], radius: 6.2f, count: 7, bearing: 20);
        map.Circle(Reeds, shore[1], radius: 6.2f, count: 5);
        map.Place(Props.Boulder, new(-7, 0, 5), scale: 1.4f);
    }

    private static void Reeds(MapBuilder map)
    {
        for (var reed = 0; reed < 5; reed++)
        {
            var tall = map.Random.Between(0.9f, 1.5f);
            // The frame moves and tilts one stalk by up to 12 degrees, and is disposed before the
            // next, so the leans do not add up.
            using var stalk = map.Mesh.At(map.Random.InsideSphere().Flat() * 0.5f, map.Random.InsideSphere() * 12);
            map.Mesh.Paint(0x4C8C44, top: 0xA8C860).Lathe(Vector3.Zero, [new(0.04f, 0), new(0, tall + 0.3f)], sides: 3)
                .Paint(0x7C4C2C).Cylinder(new(0, tall - 0.1f, 0), 0.055f, 0.3f, sides: 4);
        }
    }

    private static void Woods(MapBuilder map)
    {
        const float Edge = Size / 2;

        // The fence stands just outside the seal, flush with it: half inside, it leaves a ledge along it to stand on.
        const float FenceLine = Edge + Props.FenceDepth / 2;
        // Pine is listed three times among five entries, which makes it three trees in five on
        // average.
        Prop[] trees = [Props.Pine, Props.Pine, Props.Pine, Props.TreeIn(0x74B84C), Props.TreeIn(0xE8B840)];
        void Tree(MapBuilder on) => on.Place(on.Random.Pick(trees), Vector3.Zero, scale: on.Random.Between(1.1f, 1.6f));
        for (var side = 0; side < 4; side++)
        {
            using var frame = map.At(Vector3.Zero, yaw: side * 90);
            map.Lay(Props.RailFence, new(-Edge, 0, FenceLine), new(Edge, 0, FenceLine));
            // The strip ends at x = ±52 and the corner patch of the next call starts at 54, so the
            // two areas do not overlap.
            map.Scatter(Tree, new(0, 0, Edge - 3), new(Size - 24, 2), count: 4, clearance: 1.8f);
            map.Scatter(Tree, new(Edge - 6, 0, Edge - 6), new(8), count: 2, clearance: 2);
            map.Scatter(Props.Boulder, new(0, 0, Edge - 3), new(Size - 10, 2), count: 2, clearance: 2);
            map.Scatter(Props.Bush, new(0, 0, Edge - 1.5f), new(Size - 6, 1), count: 4, clearance: 0.6f);
            // These sheep stand at z = 66.5 to 71.5, beyond the fence, and so belong to the
            // backdrop.
            map.Backdrop(far => far.Scatter(Sheep, new(0, 0, Edge + 5), new(40, 5), count: 3));
        }

        Vector3[] copses = [new(-12, 0, -39), new(13, 0, -38), new(11, 0, 42), new(-37, 0, 36), new(-43, 0, -20)];
        foreach (var at in copses)
        {
            map.Place(Tree, at, map.Random.Between(0f, 360f));
            map.Place(Props.Boulder, at + new Vector3(1.9f, 0, 0.6f), map.Random.Between(0f, 360f), scale: 1.25f);
            map.Place(Props.Bush, at + new Vector3(-1.2f, 0, -1), scale: 1.3f);
        }
    }

    /// <summary>Drifts of one colour each, thickest where the player starts.</summary>
    private static void Wildflowers(MapBuilder map)
    {
        // Repeats the position that Describe gives to the pond; yard likewise stands for the
        // homestead, 2 nearer the middle. Move them together, or flowers will grow in the wrong
        // places.
        var pond = new Vector3(-34, 0, 15);
        var grass = Props.TuftIn(0xB4D45C);
        var yard = new Vector3(-15, 0, 29);
        // Distances are taken to the points of the paths, not to the lines between them, so the
        // limits are wider than the paths: 4.55 for a track that reaches 3.25 from its middle, and
        // 2.6 for ruts that reach 1.55.
        bool Grassy(Vector3 at) => Vector3.Distance(at, pond) > PondRadius + 3 && Vector3.Distance(at, yard) > 9
            && CartTrack.All(point => Vector3.Distance(at, point) > TrackWidth * 0.7f)
            && Lane.All(point => Vector3.Distance(at, point) > 2.6f);
        for (var drift = 0; drift < 70; drift++)
        {
            // Each drift lies 0.75 further out than the last, from 4 to 55.75, in a random
            // direction. The same number over an ever longer circle is what thins them outward.
            var centre = map.Random.InsideSphere().Flat().Direction() * (4 + drift * 0.75f);
            var flowers = Props.FlowersIn(map.Random.Pick([0xFFFFFF, 0xFFD64A, 0xF05C50, 0xA890FF]));
            for (var plant = 0; plant < 8; plant++)
            {
                // The first four plants are flowers within 2 of the centre, the other four are
                // grass within 6. A spot that fails Grassy is dropped, not drawn again, so drifts
                // thin out beside the paths.
                var at = centre + map.Random.InsideSphere().Flat() * (plant < 4 ? 2 : 6);
                if (Grassy(at))
                    map.Scatter(plant < 4 ? flowers : grass, at, Vector2.Zero, count: 1, clearance: 0.3f);
            }
        }

        map.Emit(Seeds, new(0, 2, 0));
    }
}
