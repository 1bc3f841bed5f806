/*
 * Lays out the roads, the paths and the green they enclose. Roads does the ring, the three roads
 * leading out and the four corner paths, working in frames turned about the map's centre, so z in
 * them is the distance from it. Green fills the middle with the great tree, stalls and snowmen.
 * RingRoad and RoadWidth tie these together: paths, verges and parked cars are measured from them,
 * while RoadBearings is read again by Boundary to leave openings in the fence.
 */
namespace Gloam.Content;

internal static partial class Suburb
{
    /// <summary>
    /// Radius of the road's centre line; with a width of 6.5 its edges lie at 11.25 and 17.75.
    /// </summary>
    private const float RingRoad = 14.5f;
    private const float BackLane = 35.4f;
    private const float RoadWidth = 6.5f;

    private static readonly Surface Slush = Surfaces.Asphalt.Tinted(0xA8B0C8);
    private static readonly Surface Ruts = Surfaces.Asphalt.Tinted(0x7C84A0);
    /// <summary>
    /// Bearing 0 has no road, because the chapel stands there.
    /// </summary>
    private static readonly float[] RoadBearings = [90, 180, 270];

    private static void Roads(MapBuilder map)
    {
        const float RingEdge = RingRoad + RoadWidth / 2;
        // The first point is repeated at the end, since a ribbon through the contour alone would
        // leave the last segment open.
        Vector3[] ring = [.. Outlines.Contour(RingRoad, 0, sides: 36), new(RingRoad, 0, 0)];
        BackLanes(map);
        map.Ribbon(Slush, ring, RoadWidth);
        foreach (var bearing in RoadBearings)
        {
            using var road = map.At(Vector3.Zero, bearing);
            // Starts inside the ring's edge. At the road's half width of 3.25 the curve has fallen
            // back to about 17.45, so a start at 17.15 leaves no snow showing in the corners.
            map.Line(Slush, new(0, 0, RingEdge - 0.6f), new(0, 0, Edge + 1), RoadWidth);
            // The panel is 80 long and centred at 80, so it begins at 40, where the playable road
            // ends at Edge + 1.
            map.Backdrop(far => far.Mesh.Paint(Slush).Panel(new(0, 0.06f, 80), new(RoadWidth, 80), new(90, 0, 0)));
            map.Place(RoadBlock, new(0, 0, Edge));
            map.Place(Props.StreetLamp, new(-4, 0, 32), yaw: 90);
            map.Place(Festoon, new(0, 0, 21));
            map.Mesh.Mirrored(() =>
            {
                // The ruts begin on the ring's outer rut, also 0.9 off its centre line, so the
                // tracks join up.
                map.Line(Ruts, new(0.9f, 0, RingRoad + 0.9f), new(0.9f, 0, Edge), width: 0.5f);
                for (var z = 21.5f; z < Edge; z += 5)
                    Drift(map, new(3.5f, 0, z), length: 2.8f, yaw: 90);
            });
        }

        map.Ribbon(Ruts, ring, width: 0.5f, offset: 0.9f);
        map.Ribbon(Ruts, ring, width: 0.5f, offset: -0.9f);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // The diagonals pass between the paired houses, for example between those at 31 and 61
            // degrees, which leaves room for a path out to the back lane.
            using var corner = map.At(Vector3.Zero, yaw: 45 + quarter * 90);
            map.Place(Props.StreetLamp, new(0, 0, RingEdge + 0.7f), yaw: 180);
            map.Place(Props.Hydrant, new(1.2f, 0, RingEdge + 0.9f));
            map.Line(Trodden, new(0, 0, RingEdge + 1.4f), new(0, 0, BackLane), width: 1.8f);
            // Drifts on both edges of the ring; at 26 degrees from the diagonal the outermost are
            // still 19 degrees short of the nearest road.
            foreach (var turn in (ReadOnlySpan<float>)[-26, 0, 26])
            {
                using var verge = map.At(Vector3.Zero, turn);
                Drift(map, new(0, 0, RingEdge + 0.2f), length: 2.3f);
                Drift(map, new(0, 0, RingRoad - RoadWidth / 2 - 0.2f), length: 2.6f);
            }
        }

        ParkOnRing(map, Berry, bearing: 20);
        ParkOnRing(map, Sky, bearing: 112);
        ParkOnRing(map, Gold, bearing: 225);
        ParkOnRing(map, 0x58B8A0, bearing: 310);
        map.Place(SnowyCar(0xE88848), new(2.2f, 0, -32));
        map.Place(SnowyCar(0x9C70C8), new(28, 0, 2.2f), yaw: 270);
        map.Place(Props.BusIn(Gold, "SCHOOL BUS"), new(-29, 0, 1.9f), yaw: 90);
        // This snow lies on the bus's roof but is placed in map coordinates, with its long side
        // along X to suit the bus's quarter turn. Moving the bus means moving this too.
        map.Mesh.Paint(Snow).Box(new(-29, 3.15f, 1.9f), new(8, 0.34f, 2.3f), bevel: 0.16f);
    }

    /// <summary>The path behind the houses, and the tracks of those who left it.</summary>
    private static void BackLanes(MapBuilder map)
    {
        const int Steps = 26;
        map.Ribbon(Trodden, [.. Outlines.Contour(BackLane, 0, sides: 32), new(BackLane, 0, 0)], width: 1.5f);
        // Integer division puts two trails on each side, and hand sends them opposite ways: trail
        // 5 is on side 2 with hand 1.
        for (var trail = 0; trail < 8; trail++)
        {
            using var frame = map.At(Vector3.Zero, yaw: trail / 2 * 90);
            var hand = trail % 2 * 2 - 1;
            for (var step = 0; step < Steps; step++)
            {
                // The sine makes one slow weave over the 26 steps. Odd steps lie 0.3 further out
                // and turn 8 degrees one way, even ones 8 the other, which reads as left and right
                // feet.
                var at = new Vector3(hand * (13 + step * 0.62f), 0, 35.6f + MathF.Sin(step * 0.22f) + step % 2 * 0.3f);
                map.Patch(0xB4C0E0, at, new(0.34f, 0.15f), yaw: step % 2 * 16 - 8);
            }
        }
    }

    private static void ParkOnRing(MapBuilder map, int paint, float bearing)
    {
        // The car sits 1.9 outside the centre line, in the outer half of the road, and its turn
        // lines it up along the ring.
        using var frame = map.At(Vector3.Zero, bearing);
        map.Place(SnowyCar(paint), new(0, 0, RingRoad + 1.9f), yaw: 270);
    }

    /// <summary>
    /// Returns a prop rather than drawing at once, so the caller's placement moves the car and its
    /// snow together.
    /// </summary>
    private static Prop SnowyCar(int paint) => map =>
    {
        Props.ParkedCarIn(paint)(map);
        map.Mesh.Paint(Snow).Box(new(0, 1.68f, -0.35f), new(1.42f, 0.24f, 1.6f), bevel: 0.11f)
            .Box(new(0, 1.04f, 1.42f), new(1.55f, 0.18f, 0.95f), bevel: 0.08f, turn: new(5, 0, 0));
    };

    private static void RoadBlock(MapBuilder map)
    {
        var mesh = map.Mesh;
        // Its near face is exactly at the placed position, Edge, in line with the fence. It is 10
        // wide against an opening of 9, so it laps 0.5 behind the fence at each end. The sign and
        // lamp are on -Z, the side facing the town.
        map.Solid(Snow, new(0, 0, 0.25f), new(10, 1.8f, 0.5f), stopsLight: false);
        mesh.Paint(Snow).Blob(new(0, 0, 2.4f), new(5.5f, 2.3f, 2.2f))
            .Paint(Surfaces.Hazard).Box(new(0, 0.7f, 0), new(9, 0.36f, 0.1f))
            .Paint(Berry).Box(new(0, 1.45f, 0), new(4.4f, 0.8f, 0.12f))
            .Paint(White).Stencilled("ROAD CLOSED", new(0, 1.45f, -0.08f), 0.35f)
            .Mirrored(() => mesh.Paint(White).Box(new(2.3f, 0.95f, 0.05f), new(0.18f, 1.9f, 0.24f))
                .Glow(0xFFA030).Sphere(new(2.3f, 2.05f, 0.05f), 0.18f, sides: 6));
        map.Lamp(new(0, 2, -1.2f), 0xFF9440, range: 6, intensity: 0.6f);
    }

    /// <summary>Lights strung across a road.</summary>
    private static void Festoon(MapBuilder map)
    {
        map.Mesh.Mirrored(() =>
        {
            map.Mesh.Paint(Timber).Cone(new(4.1f, 3, 0), 0.15f, 6, top: 0.1f, sides: 6);
            map.SolidPost(Timber, new(4.1f, 0, 0), 0.16f, 6);
        });
        // The poles stand at 4.1, outside the road's half width of 3.25, and the sag brings the
        // lowest point of the wire to 5.
        FairyLights(map.Mesh, new(-4.1f, 5.8f, 0), new(4.1f, 5.8f, 0), sag: 0.8f);
    }

    private static void Green(MapBuilder map)
    {
        map.Disc(Trodden, Vector3.Zero, 6);
        map.Place(GreatTree, Vector3.Zero);
        map.NoLoot(Vector3.Zero, new(6));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            using var frame = map.At(Vector3.Zero, yaw: quarter * 90);
            map.Line(Trodden, new(0, 0, 5.5f), new(0, 0, RingRoad - RoadWidth / 2), width: 2.4f);
            map.Place(Props.LampPost, new(1.9f, 0, 9.8f));
        }

        // Each stall stands on a diagonal, and its yaw is that bearing plus 180, so it faces the
        // tree.
        map.Place(Stall("COCOA", Berry), new(5.8f, 0, 5.8f), yaw: 225);
        map.Place(Stall("GIFTS", Holly), new(-5.8f, 0, 5.8f), yaw: 135);
        map.Place(Snowman, new(5, 0, -6), yaw: 200, scale: 1.4f);
        map.Place(Snowman, new(6.3f, 0, -5.6f), yaw: 170, scale: 0.8f);
        map.Place(SnowFort, new(-5.6f, 0, -5.6f), yaw: 45);
    }

    private static void GreatTree(MapBuilder map)
    {
        const int Tiers = 6;
        const float TierHeight = 1.55f;
        const float Top = 12;
        var mesh = map.Mesh;
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Each skirt is 3.1 high but the next starts only 1.55 above, so neighbours overlap by
            // half. The last starts at 8.85 and ends at 11.95, just under Top.
            var (radius, foot) = (3.3f - tier * 0.48f, 1.1f + tier * TierHeight);
            Vector2[] skirt = [new(0, 0.3f), new(radius, 0), new(radius * 0.55f, 1.3f), new(0, 3.1f)];
            mesh.Paint(Surfaces.Hedge.Tinted(0x48B078), top: 0xD8FFF0).Lathe(new(0, foot, 0), skirt, sides: 11);
            // Counts fall from 24 to 9 in threes, so the three-step pattern of lift below is
            // completed on each tier.
            var count = 24 - tier * 3;
            var spots = Outlines.Arc(Vector2.Zero, 1, tier * 20, tier * 20 + 360, count);
            for (var i = 0; i < count; i++)
            {
                var lift = 0.1f + i % 3 * 0.3f;
                // The skirt narrows from the full radius to 0.55 of it over 1.3, which is 0.45 /
                // 1.3 = 0.346 per unit of height. At a lift of 0.4 on the lowest tier the bulb
                // sits at 3.3 * 0.862 + 0.06 = 2.90, just off the surface. A change to the skirt
                // has to be carried into this figure.
                var at = new Vector3(spots[i].X, 0, spots[i].Y) * (radius * (1 - lift * 0.346f) + 0.06f);
                Bulb(mesh, at with { Y = foot + lift }, i + tier, size: 0.17f);
            }
        }

        mesh.Paint(Surfaces.Bark).Cylinder(new(0, 0.8f, 0), 0.6f, 1.6f, sides: 7)
            .Glow(0xFFE070).Extrude(new(0, Top + 0.4f, 0), Outlines.Star(5, 1, 0.45f), 0.3f);
        map.Circle(Present, Vector3.Zero, radius: 2.4f, count: 9);
        map.Circle(glow => glow.Lamp(new(0, 3, 0), 0xFFA040, range: 8, intensity: 0.5f), Vector3.Zero, 4.4f, count: 4);
        // A hull of two octagons and the tip replaces the tiers. The presents have no solid of
        // their own, but their centres, at 2.4, fall inside it.
        map.SolidHull(
            Surfaces.Hedge, [.. Outlines.Contour(2.8f, 0, 8), .. Outlines.Contour(2.8f, 1.4f, 8), new(0, Top, 0)]);
    }

    private static void Present(MapBuilder map)
    {
        var size = map.Random.Between(0.55f, 0.9f);
        // The parcel looks the same after a quarter turn, so 90 degrees is enough.
        using var frame = map.At(Vector3.Zero, map.Random.Between(0f, 90f), size);
        map.Mesh.Paint(map.Random.Pick([Berry, Sky, 0xB068D0])).Box(new(0, 0.5f, 0), Vector3.One)
            .Paint(Gold).Box(new(0, 0.52f, 0), new(1.04f, 1.04f, 0.18f))
            .Box(new(0, 0.52f, 0), new(0.18f, 1.04f, 1.04f));
    }

    /// <summary>
    /// Front and back are alike: the glowing box is 2.24 deep against walls of 2.2, so it shows as
    /// a hatch on both, and the half turn repeats the sign, goods and lamp. The goods follow the
    /// length of Bulbs, but their offset of 0.82 centres only four.
    /// </summary>
    private static Prop Stall(string sign, int paint) => map =>
    {
        var mesh = map.Mesh;
        map.Block(Boards, Vector3.Zero, new(3.2f, 2.7f, 2.2f));
        using (map.At(new(0, 2.7f, 0), yaw: 90))
            SnowyRoof(map, Boards, new(2.2f, 3.2f), rise: 1.1f, festive: true);
        mesh.Paint(Surfaces.Glow.Tinted(0xFFE8A0), top: 0xF09848).Box(new(0, 1.65f, 0), new(2.5f, 1.1f, 2.24f))
            .Paint(paint).Box(new(0, 1.05f, 0), new(2.9f, 0.12f, 2.8f)).Box(new(0, 2.6f, 0), new(2.3f, 0.6f, 2.34f))
            .Around(2, () =>
            {
                mesh.Paint(White).Stencilled(sign, new(0, 2.6f, -1.19f), 0.36f);
                for (var i = 0; i < Bulbs.Length; i++)
                    mesh.Paint(Bulbs[i]).Box(new(i * 0.55f - 0.82f, 1.26f, -1.25f), new(0.24f, 0.32f, 0.2f));
                map.Lamp(new(0, 1.9f, -2), Props.Lamplight, range: 5, intensity: 0.5f);
            });
    };
}
