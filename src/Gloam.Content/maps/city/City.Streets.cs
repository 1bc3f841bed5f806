/*
 * Lays the city's roads, pavements and street furniture. City.Describe calls Streets for the
 * ground and its furniture, then Traffic for the vehicles, both in world coordinates. They hand
 * the smaller methods to map.Place, which draws each about its own origin with its foot at y = 0.
 * Roads lie at y = 0 and pavements Kerb higher, so whoever places a prop supplies that height.
 * What is seen goes through map.Mesh, and a prop that needs a body adds a simpler solid beside it.
 */
namespace Gloam.Content;

internal static partial class City
{
    private const float RoadWidth = 8;
    /// <summary>
    /// Distance from the centre to the middle of the ring. Less half of RingWidth it is 28, which
    /// is also BlockOffset + BlockSize / 2, so blocks and ring meet without a gap; change one and
    /// the others must follow.
    /// </summary>
    private const float RingRoad = 31.5f;
    private const float RingWidth = 7;

    private static void Streets(MapBuilder map)
    {
        // Inner comes to 28, Outer to 35 and Footway to 3.5, so the outer pavement runs from 35 to
        // 38.5, half a metre past Edge.
        const float Inner = RingRoad - RingWidth / 2;
        const float Outer = RingRoad + RingWidth / 2;
        const float Footway = Edge + 0.5f - Outer;
        map.Ground(Tarmac, Vector3.Zero, new(RoadWidth));
        map.Place(Manhole, new(1.4f, 0, -1));
        for (var side = 0; side < 4; side++)
        {
            // A quarter is described once and turned four times. Each frame is disposed before the
            // next opens, so the yaw is the whole turn and not a step added to the last.
            using var quarter = map.At(Vector3.Zero, yaw: side * 90);
            map.Ground(Tarmac, new(0, 0, BlockOffset), new(RoadWidth, BlockSize));
            // Runs from x = -28 to 35: it covers one corner of the ring and leaves the other to
            // the next turn, so the strips never overlap. The footway does the same from -35 to
            // 38.5.
            map.Ground(Tarmac, new(RingWidth / 2, 0, RingRoad), new(Inner + Outer, RingWidth));
            map.Ground(Paving, new(Footway / 2, Kerb, Outer + Footway / 2), new(2 * Outer + Footway, Footway));
            KerbStones(map.Mesh, new(0, 0, Outer), 2 * Outer);
            map.Place(Pavement, new(BlockOffset, 0, BlockOffset));

            map.Line(Amber, new(0, 0, 9), new(0, 0, 24), width: 0.2f, dash: 1.5f);
            map.Line(Cream, new(-Inner, 0, RingRoad), new(Inner, 0, RingRoad), dash: 1.5f);
            // This line crosses the road and is 2.6 wide, so its short dashes come out as the bars
            // of a crossing. The amber line, from 9 to 24, fits between the two crossings.
            map.Line(Cream, new(-3.9f, 0, 6), new(3.9f, 0, 6), width: 2.6f, dash: 0.55f);
            map.Line(Cream, new(-3.9f, 0, 26.2f), new(3.9f, 0, 26.2f), width: 2.6f, dash: 0.55f);
            map.Place(Manhole, new(14, 0, RingRoad - 1.5f));
            map.Place(TrafficLight, new(4.5f, Kerb, 4.5f));
            map.Place(BannerLamp, new(-4.5f, Kerb, 20.5f), yaw: 90);
            map.Place(BannerLamp, new(4.5f, Kerb, 13), yaw: 270);
            map.Row(BannerLamp, new(-27, Kerb, Outer + 0.5f), new(27, Kerb, Outer + 0.5f), count: 4, yaw: 180);
            map.Row(StreetTree, new(-18, Kerb, Outer + 0.8f), new(18, Kerb, Outer + 0.8f), count: 2);
            map.Place(Props.Hydrant, new(-4.6f, Kerb, 9));
            map.Place(Props.Bin, new(22, Kerb, Inner - 0.6f));
        }

        // Outside the loop, so the benches stand on the waterfront side alone.
        map.Row(Props.Bench, new(-13, Kerb, 0.5f - Edge), new(13, Kerb, 0.5f - Edge), count: 3);
    }

    /// <summary>
    /// The yaw follows the lane: on a road along z, vehicles on the greater-x side of the centre
    /// line have yaw 0 and the others 180; on a road along x, the greater-z side has 270 and the
    /// other 90. On the ring, whose middle is at 31.5, the lanes are at 29.1 and 33.9.
    /// </summary>
    private static void Traffic(MapBuilder map)
    {
        map.Place(Taxi, new(2.9f, 0, -11));
        map.Place(Taxi, new(-8, 0, 33.9f), yaw: 270);
        map.Place(Props.ParkedCarIn(Red), new(-2.9f, 0, 13), yaw: 180);
        map.Place(Props.ParkedCarIn(Teal), new(2.9f, 0, 20));
        map.Place(Props.ParkedCarIn(Blue), new(-17, 0, 2.9f), yaw: 270);
        map.Place(Props.ParkedCarIn(Green), new(-33.9f, 0, 12), yaw: 180);
        map.Place(Props.ParkedCarIn(0xF08838), new(-29.1f, 0, -18));
        map.Place(Props.ParkedCarIn(Plum), new(33.9f, 0, 14));
        map.Place(Props.ParkedCarIn(Red), new(-12, 0, -33.9f), yaw: 90);
        map.Place(Props.ParkedCarIn(Blue), new(33.9f, 0, -22));
        map.Place(Props.BusIn(0x58B8E0, "CITY LINE"), new(18, 0, -2.6f), yaw: 90);
        map.Place(Roadworks, new(17, 0, 33));
        map.Place(Roadworks, new(9, 0, -33));
    }

    private static void Pavement(MapBuilder map)
    {
        map.Ground(Paving, new(0, Kerb, 0), new(BlockSize));
        // The shift of 0.15 is half a stone's thickness. Each side then runs from -11.85 to 12.15
        // and fills one corner, so the four meet without overlapping.
        map.Mesh.Around(4, () => KerbStones(map.Mesh, new(0.15f, 0, -BlockSize / 2), BlockSize));
    }

    /// <summary>
    /// The height in at is ignored: the stones stand on the frame's y = 0 and end at Kerb + 0.02,
    /// just proud of the paving. Call it from a frame at road level.
    /// </summary>
    private static void KerbStones(MeshBuilder mesh, Vector3 at, float length) =>
        mesh.Paint(0xE8E4DC).Box(at with { Y = Kerb / 2 + 0.01f }, new(length, Kerb + 0.02f, 0.3f));

    private static void Manhole(MapBuilder map)
    {
        map.Disc(0x383A48, Vector3.Zero, 0.62f, sides: 12);
        map.Disc(Surfaces.TreadPlate.Tinted(0x74788A), Vector3.Zero, 0.52f, sides: 12);
    }

    private static void Taxi(MapBuilder map)
    {
        Props.ParkedCarIn(Amber)(map);
        map.Mesh.Glow(Cream).Box(new(0, 1.73f, -0.3f), new(0.8f, 0.24f, 0.24f));
        // Moves the origin to the middle of the roof sign, so the half turn puts lettering on both
        // its faces, 0.015 clear of them, and on both flanks of the car.
        using var sign = map.Mesh.At(new(0, 0, -0.3f));
        map.Mesh.Paint(Ink).Around(2, () => map.Mesh.Stencilled("TAXI", new(0, 1.74f, -0.135f), 0.15f)
            .Stencilled("TAXI", new(-0.915f, 0.72f, 0), 0.24f, turn: new(0, 90, 0)));
    }

    private static void Roadworks(MapBuilder map)
    {
        var mesh = map.Mesh;
        map.Disc(Surfaces.Dirt, Vector3.Zero, 1.5f, ragged: 0.2f, sides: 12);
        mesh.Paint(Surfaces.Dirt).Rock(Vector3.Zero, new(1.1f, 0.7f, 0.9f), coarse: true);
        mesh.Around(2, () => mesh.Paint(Surfaces.Hazard).Box(new(0, 0.9f, 1.2f), new(3, 0.36f, 0.08f))
            .Paint(Cream).Mirrored(() => mesh.TaperedBox(new(1.3f, 0.55f, 1.2f), new(0.1f, 1.1f, 0.5f), new(0.1f))));
        // One box stands for the heap and both barriers, whose boards at z = 1.2 and -1.2 just fit
        // its depth of 2.5.
        map.Solid(Surfaces.Dirt, Vector3.Zero, new(2.8f, 1, 2.5f), stopsLight: false);
        map.Circle(Props.TrafficCone, Vector3.Zero, radius: 2.5f, count: 2, bearing: 80);
    }

    private static void TrafficLight(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Paint(Ink).Lathe(Vector3.Zero, [new(0.2f, 0), new(0.11f, 0.8f), new(0.09f, 5.3f), new(0, 5.4f)], sides: 6)
            .Rod(new(0, 5, 0), new(-3, 5.2f, 0), 0.07f, sides: 4)
            .Paint(Amber).Box(new(-2.8f, 4.8f, 0), new(0.46f, 1.25f, 0.36f));
        // Covers the pole alone; the arm and the head hang overhead without a solid.
        map.SolidPost(Surfaces.Shiny, Vector3.Zero, 0.16f, 5);
        ReadOnlySpan<int> lights = [0x286848, 0x886428, 0xFF4038];
        using var head = mesh.At(new(-2.8f, 4.42f, 0));
        // Colours run from the bottom up, at heights 4.42, 4.8 and 5.18, centred on the housing.
        // Each cylinder is 0.42 long in a housing 0.36 deep, so a light shows on both sides.
        for (var i = 0; i < lights.Length; i++)
            mesh.Glow(lights[i]).Cylinder(new(0, i * 0.38f, 0), 0.15f, 0.42f, sides: 7, turn: new(90, 0, 0));
    }

    /// <summary>
    /// The banner hangs on the +z side, so a lamp needs a yaw that turns that side to the road,
    /// such as 180 on the outer footway.
    /// </summary>
    private static void BannerLamp(MapBuilder map)
    {
        map.Mesh.Paint(Ink).Lathe(Vector3.Zero, [new(0.2f, 0), new(0.1f, 0.9f), new(0.07f, 4.9f)], sides: 6)
            .Box(new(0, 4.4f, 0.4f), new(0.05f, 0.05f, 0.8f))
            .Paint(map.Random.Pick([Red, Teal, Blue]), top: Amber).Box(new(0, 3.72f, 0.46f), new(0.03f, 1.3f, 0.6f))
            .Glow(0xFFF6E0).Sphere(new(0, 5.1f, 0), 0.3f, sides: 7);
        map.SolidPost(Surfaces.Shiny, Vector3.Zero, 0.16f, 5);
    }

    private static void StreetTree(MapBuilder map)
    {
        // Drawn once and shared by both blobs of the crown, so a tree uses up a single random
        // number.
        var seed = map.Random.Between(0, 1000);
        map.Patch(Surfaces.Dirt, Vector3.Zero, new(1.2f));
        map.Mesh.Paint(Surfaces.Bark).Lathe(Vector3.Zero, [new(0.22f, 0), new(0.13f, 3.2f)], sides: 6)
            .Paint(Surfaces.Hedge.Tinted(0x4C9450), top: 0x98D060).Blob(new(0, 4.3f, 0), new(1.4f, 1.6f, 1.4f), seed)
            .Blob(new(0.8f, 3.5f, 0), new(0.9f), seed, coarse: true);
        map.SolidPost(Surfaces.Bark, Vector3.Zero, 0.22f, 3);
    }

    private static void Skip(MapBuilder map)
    {
        map.Mesh.Paint(Surfaces.Corrugated.Tinted(0x48A078))
            .TaperedBox(new(0, 0.6f, 0), new(2, 1.2f, 1), top: new(2.2f, 1.2f))
            .Paint(Ink).Box(new(0, 1.3f, 0), new(2.26f, 0.08f, 1.24f), turn: new(7, 0, 0))
            .Paint(0x303448, top: 0x5C6480).Blob(new(1.5f, 0.28f, -0.1f), new(0.42f), 1, coarse: true)
            .Blob(new(2.05f, 0.2f, -0.2f), new(0.32f), 2, coarse: true);
        // Takes the size of the wider top, 2.2 by 1.2, and leaves out the two heaps lying beside
        // the container.
        map.Solid(Surfaces.Corrugated, Vector3.Zero, new(2.2f, 1.3f, 1.2f));
    }

    private static void WashingLine(MeshBuilder mesh, Vector3 at)
    {
        ReadOnlySpan<int> clothes = [Cream, Red, 0x90C8F0, Amber];
        using var frame = mesh.At(at);
        mesh.Paint(Cream).Wire(new(0, 0, -2), new(0, 0, 2), 0.02f);
        for (var i = 0; i < clothes.Length; i++)
        {
            // Drops alternate between 0.65 and 0.95. Each piece is centred half its drop below the
            // line, so all hang from it by their top edge, 0.8 apart and 0.6 wide.
            var drop = 0.65f + i % 2 * 0.3f;
            mesh.Paint(clothes[i]).Box(new(0, -drop / 2, i * 0.8f - 1.2f), new(0.03f, drop, 0.6f));
        }
    }

    private static void Parasol(MapBuilder map)
    {
        Props.Table(map);
        Canopy(map.Mesh, Teal);
        map.Circle(Props.Chair, Vector3.Zero, radius: 0.85f, count: 2, bearing: 70);
    }

    /// <summary>
    /// The profile starts under the middle, goes out to the rim and back up to the peak, so the
    /// canopy has an underside as well as a top. The pole starts at 0.8 and needs a table or cart
    /// to hide its lower end.
    /// </summary>
    private static void Canopy(MeshBuilder mesh, int paint) => mesh
        .Paint(Cream).Cylinder(new(0, 1.8f, 0), 0.035f, 2, sides: 4)
        .Paint(paint, top: Cream)
        .Lathe(new(0, 2.4f, 0), [new(0, 0.3f), new(1.4f, 0), new(1.4f, 0.15f), new(0, 0.7f)], sides: 6);

    private static void SnackCart(MapBuilder map)
    {
        var mesh = map.Mesh;
        // The wheels are 1.12 long against a body 1 deep, so one cylinder shows as a wheel on both
        // sides. The lettering is turned by 180 because it is read from +z.
        mesh.Shiny(0xE4E8F0).Box(new(0, 0.75f, 0), new(2, 0.8f, 1), bevel: 0.06f)
            .Paint(Red).Stencilled("HOT DOGS", new(0, 0.9f, 0.52f), 0.2f, turn: new(0, 180, 0))
            .Mirrored(() => mesh.Cylinder(new(0.6f, 0.33f, 0), 0.33f, 1.12f, sides: 10, turn: new(90, 0, 0)));
        Canopy(mesh, Red);
        map.Solid(Surfaces.Shiny, Vector3.Zero, new(2, 1.15f, 1.1f));
    }
}
