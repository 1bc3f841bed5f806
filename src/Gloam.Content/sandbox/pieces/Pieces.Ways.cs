/*
 * Describes pieces that lead upwards: a ramp, a bridge and two towers with stairs. Map calls such
 * as Ramp, Floor, Stairs and Block lay out the parts to walk on or bump into, while calls on the
 * mesh add trim. Heights and edges depend on each other, so that each flight ends where a deck
 * begins and each support ends under what it carries. Sides that receive stairs are left out of
 * the loops that place parapets.
 */
namespace Gloam.Content;

internal static partial class Pieces
{
    private const float WoodDeck = 3;
    private const float WoodHalf = 1.6f;
    private const float WoodStairsFoot = -6.2f;

    private static Surface Shingles => Surfaces.RoofTiles.Tinted(0x4F9460);

    private static void Ramp(MapBuilder map)
    {
        const float Width = 4.4f;
        var (foot, lip) = (new Vector3(0, 0, -3.5f), new Vector3(0, 2, 3.5f));
        var mesh = map.Mesh;
        map.Ramp(Surfaces.MetalPlate.Tinted(0x3F86C8), foot, lip, Width);
        var length = Vector3.Distance(foot, lip);
        // Tilts the frame so that z runs up the slope, and the plates and arrows can be laid as if
        // on level ground. It must end before the struts, which are placed in upright coordinates.
        using (mesh.At((foot + lip) / 2, Rotations.Looking(lip - foot).ToEuler()))
        {
            mesh.Paint(Surfaces.TreadPlate).Box(Vector3.Zero, new(Width - 0.6f, 0.03f, length))
                .Paint(Surfaces.Hazard).Mirrored(() => mesh.Box(new(Width / 2 - 0.14f, 0, 0), new(0.36f, 0.1f, length)))
                .Paint(Amber);
            Vector2[] arrow =
                [new(0, 0.6f), new(1.1f, -0.2f), new(1.1f, -0.7f), new(0, 0.1f), new(-1.1f, -0.7f), new(-1.1f, -0.2f)];
            for (var i = -1; i <= 1; i++)
                mesh.Slab(new(0, 0.02f, i * 1.9f), arrow, 0.03f);
        }

        mesh.Paint(Iron).Mirrored(() =>
        {
            for (var i = 1; i <= 4; i++)
            {
                // The hundredth taken off keeps the last strut just short of the lip. Each strut
                // runs from 0.01 m to 0.05 m below the slope.
                var top = Vector3.Lerp(foot, lip, i / 4f - 0.01f);
                mesh.Box(new(Width / 2, top.Y / 2 - 0.02f, top.Z), new(0.08f, top.Y - 0.06f, 0.16f));
            }
        });
    }

    private static void Bridge(MapBuilder map)
    {
        const float Deck = 1.6f;
        const float Span = 2.4f;
        const float End = 6.6f;
        const float Width = 3.8f;
        var mesh = map.Mesh;
        var girder = Surfaces.Shiny.Tinted(0xD2493A);
        map.Floor(Surfaces.Planks, new(0, Deck, 0), new(2 * Span, Width), thickness: 0.25f);
        mesh.Around(2, () =>
        {
            map.Ramp(Surfaces.Planks, new(End, 0, 0), new(Span, Deck, 0), Width, open: true);
            // The pier stops at 1.35 m, the underside of the 0.25 m thick deck.
            map.Block(Surfaces.StoneBlocks, new(Span, 0, 0), new(0.7f, Deck - 0.25f, Width + 0.2f), bevel: 0.05f);
            const float Side = Width / 2;
            // Follows the surface along one edge: the ramp rises 1.6 m over 4.2 m, so half a metre
            // in from its foot it is about 0.2 m high. The half turn brings the other edge.
            Vector3[] line =
            [
                new(-End + 0.5f, 0.2f, Side), new(-Span, Deck, Side),
                new(Span, Deck, Side), new(End - 0.5f, 0.2f, Side),
            ];
            for (var i = 0; i + 1 < line.Length; i++)
            {
                var sunk = Vector3.UnitY * 0.06f;
                mesh.Paint(girder).Beam(line[i] - sunk, line[i + 1] - sunk, new(0.18f, 0.3f));
                Railing(map, girder, line[i], line[i + 1], posts: 4);
            }

            mesh.Mirrored(() => mesh
                .Paint(Iron).Box(new(Span, Deck + 0.75f, Side), new(0.2f, 1.5f, 0.2f), 0.03f)
                .Glow(0xFFE2A0).Sphere(new(Span, Deck + 1.64f, Side), 0.18f, sides: 8));
        });
    }

    private static void WoodTower(MapBuilder map)
    {
        const float Eaves = WoodDeck + 2.5f;
        const float Post = WoodHalf - 0.13f;
        var mesh = map.Mesh;
        map.Floor(Surfaces.Planks, new(0, WoodDeck, 0), new(2 * WoodHalf), thickness: 0.22f);
        mesh.Around(4, () =>
        {
            map.Block(Timber, new(Post, 0, Post), new(0.3f, Eaves, 0.3f), bevel: 0.03f);
            // A beam and its mirror image cross to brace each side between the posts.
            mesh.Mirrored(() => mesh.Beam(new(-Post, 0.3f, Post), new(Post, WoodDeck - 0.3f, Post), new(0.1f, 0.18f)))
                .Box(new(0, Eaves - 0.1f, Post), new(2 * Post, 0.2f, 0.16f));
        });
        // Leaves out yaw 180, the side at -z, where the stairs arrive.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 90, 270])
        {
            using var side = map.At(Vector3.Zero, yaw);
            map.Block(Surfaces.Planks, new(0, WoodDeck, Post), new(2 * Post, 0.95f, 0.14f));
            mesh.Paint(Timber).Box(new(0, WoodDeck + 1, Post), new(2 * Post, 0.1f, 0.26f));
        }

        map.Spire(Shingles, new(0, Eaves, 0), 2 * WoodHalf, rise: 1.3f);
        var (foot, head) = (new Vector3(0, 0, WoodStairsFoot), new Vector3(0, WoodDeck, -WoodHalf));
        map.Stairs(Surfaces.Planks, foot, head, width: 2, open: true);
        // Starts 0.3 m up the flight, where the stairs are about 0.2 m high, and keeps to the edge
        // of their 2 m width.
        mesh.Mirrored(() => Railing(map, Timber, foot + new Vector3(1, 0.2f, 0.3f), head + Vector3.UnitX, posts: 4));
    }

    /// <summary>
    /// Gives 18 shards: eight of posts, three of deck, three of stairs and four of roof. The posts
    /// need no turn, being square. Decks are turned 90 degrees to lie flat, and 57 lays the stairs
    /// at 33 degrees, which matches 3 m of rise over 4.6 m.
    /// </summary>
    private static IEnumerable<Shard> WoodTowerShards() =>
    [
        .. Enumerable.Range(0, 4).SelectMany(corner => Shard.Split(
            Timber,
            Rotations.Euler(0, corner * 90, 0).Apply(new(WoodHalf, 2.7f, WoodHalf)),
            new(0.3f, 5.4f, 0.3f),
            columns: 1,
            rows: 2)),
        .. Shard.Split(Surfaces.Planks, new(0, WoodDeck, 0), new(2.8f, 2.8f, 0.2f), 3, 1, turn: new(90, 0, 0)),
        .. Shard.Split(Surfaces.Planks, new(0, 1.6f, -3.9f), new(2, 4.6f, 0.2f), 1, 3, turn: new(57, 0, 0)),
        .. Shard.Split(Shingles, new(0, 5.8f, 0), new(3.4f, 3.4f, 0.2f), 2, 2, new(90, 0, 0)),
    ];

    /// <summary>A stone keep with three flights of stairs round it.</summary>
    private static void Tower(MapBuilder map)
    {
        const float Half = 1.8f;
        const float Flight = 2;
        const float Tread = 1.7f;
        // The middle line of the stairs, half a tread outside the keep's wall.
        const float Out = Half + Tread / 2;
        const int Flights = 3;
        const float Top = Flight * Flights;
        var mesh = map.Mesh;
        var (stone, trim) = (Surfaces.StoneBlocks.Tinted(0xC4BCB4), Surfaces.Concrete.Tinted(0x8E8AA0));
        map.Block(stone, Vector3.Zero, new(2 * Half, Top, 2 * Half));
        for (var i = 0; i < Flights; i++)
        {
            // Each pass turns a quarter further and starts 2 m higher, so a flight begins at the
            // edge of the landing before it.
            using var side = map.At(new(0, i * Flight, 0), yaw: -90 * i);
            // The first flight stands on the ground and is closed; the others hang above it and
            // are open.
            map.Stairs(trim, new(-Half, 0, -Out), new(Half, Flight, -Out), Tread, open: i > 0);
            map.Floor(trim, new(Out, Flight, -Out), new(Tread), thickness: 0.4f);
            // The negative base undoes the lift of the frame, so each pillar starts on the ground.
            // The third starts 4 m below its frame and is 5.6 m high, which ends it under the
            // landing at 6 m.
            map.Block(stone, new(Out + 0.4f, -i * Flight, -Out - 0.4f), new(0.7f, (i + 1) * Flight - 0.4f, 0.7f));
        }

        // The last landing runs on along the fourth side, which has no battlements.
        map.Floor(trim, new(-Out, Top, 0), new(Tread, 2 * Half), thickness: 0.4f);
        // Sets the railing 0.1 m in from the landing's outer edge at -3.5 m.
        const float Brink = -Half - Tread + 0.1f;
        Railing(map, Iron, new(Brink, Top, -Half + 0.1f), new(Brink, Top, Half + Tread), posts: 4);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 90, 180])
        {
            using var side = map.At(new(0, Top, 0), yaw);
            // The parapet's outer face lies 1 cm inside the keep's, so that the two do not
            // coincide.
            map.Block(stone, new(0, 0, Half - 0.19f), new(2 * Half - 0.02f, 0.65f, 0.36f));
            for (var i = -1; i <= 1; i++)
                mesh.Paint(trim).Box(new(i * (Half - 0.36f), 0.9f, Half - 0.19f), new(0.76f, 0.55f, 0.44f), 0.04f);
        }

        // The iron is 0.02 m deeper than its trim, or it would vanish inside it.
        mesh.Around(4, () => mesh
            .Paint(trim).Box(new(0, Top - 1.3f, -Half), new(0.62f, 1.3f, 0.1f), 0.03f)
            .Paint(Iron).Box(new(0, Top - 1.3f, -Half), new(0.26f, 1, 0.12f)));
        // The foot, at 7 m, is sunk into the corner battlement, which reaches about 7.18 m.
        var mast = new Vector3(Half - 0.2f, Top + 1, -Half + 0.2f);
        mesh.Paint(Iron).Rod(mast, mast + Vector3.UnitY * 2, 0.05f, sides: 6)
            .Paint(Teal).Extrude(mast, [new(0, 1.2f), new(-1.4f, 1.6f), new(0, 2)], 0.03f);
    }
}
