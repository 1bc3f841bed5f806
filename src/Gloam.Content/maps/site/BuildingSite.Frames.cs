/*
 * Builds the two unfinished concrete buildings, Tower and Annexe, and the steel, scaffold and
 * bridge parts that go with them. Frame makes one storey, columns with a slab on top, and the
 * buildings stack or dress such storeys at multiples of Storey. Grid sets the column positions for
 * frames, stubs and steel posts alike, so they line up from floor to floor. The other helpers draw
 * a part and, where it should stop a player, add a simpler solid for it. Floors above the ground
 * are mostly furnished inside a map.At frame, where y = 0 is the slab being stood on.
 */
namespace Gloam.Content;

// Stairs reach the first floor only. The slabs above it have open edges, so whoever flies up there can walk off.
internal static partial class BuildingSite
{
    /// <summary>
    /// From one slab's top to the next. Columns and walls take Storey less SlabThickness, 3.8 m, to
    /// end at the slab's underside.
    /// </summary>
    private const float Storey = 4.2f;
    private const float Bay = 6;
    private const float SlabThickness = 0.4f;
    private const float Overhang = 0.4f;
    private const float ColumnWidth = 0.6f;

    private static readonly WallStyle Brickwork = new(Bricks) { Thickness = 0.36f, Trim = Concrete };

    /// <summary>Four bays by three, stepping back as it rises.</summary>
    private static void Tower(MapBuilder map)
    {
        const float Clear = Storey - SlabThickness;
        map.Patch(Screed, Vector3.Zero, new(26, 20));
        Walkway(map, new(-3, 0, -10), new(-3, 0, 10));
        Walkway(map, new(-1.9f, 0, 0), new(13, 0, 0));
        Walkway(map, new(-10, Storey, 0), new(12.4f, Storey, 0));
        Frame(map, Vector3.Zero, across: 4, deep: 3);
        // Dropping a bay moves the middle by half a bay, 3 m, so the columns stay above those
        // below: x runs from -12 to 12 on the ground and from -12 to 6 here.
        Frame(map, new(-3, Storey, 3), across: 3, deep: 2);
        Frame(map, new(-6, 2 * Storey, 3), across: 2, deep: 2);
        // Stubs stand wherever a column line ends: nine on the top slab, and the ones below where
        // the next storey has stepped back.
        Grid(new(-6, 3 * Storey, 3), across: 2, deep: 2, at => map.Place(Stub, at));
        foreach (var at in (ReadOnlySpan<Vector3>)[new(12, Storey, -9), new(12, Storey, 9), new(12, Storey, 3)])
            map.Place(Stub, at);
        map.Row(Stub, new(6, 2 * Storey, -3), new(6, 2 * Storey, 9), count: 3);

        map.Wall(Brickwork, new(-12, 9), new(-6, 9), Clear, Opening.Hatch(0.5f, width: 2.6f));
        map.Wall(Brickwork, new(0, 9), new(6, 9), Clear, Opening.Door(0.5f, width: 3));
        map.Wall(Brickwork, new(-6, -3), new(-6, 3), Clear, Opening.Door(0.5f, width: 3));
        map.Wall(Brickwork, new(12, 3), new(12, 9), Clear, Opening.Hatch(0.5f, width: 2.6f));
        map.Lay(RisingWall, new(0, 0, 3), new(5, 0, 3));
        // Two metres in from the open stair: along the slab's edge it left a slot beside the treads, and a bot that
        // stepped off them into it stood wedged there.
        map.Lay(RisingWall, new(12, 0, -7.2f), new(7, 0, -7.2f));
        map.Place(CementBags, new(-10, 0, 7.6f));
        map.Place(BrickPallet, new(1.2f, 0, -3), yaw: 8);
        map.Place(CableReel, new(-10.4f, 0, -4));
        map.Place(Mixer, new(7.2f, 0, 4), yaw: 200);
        // These points are the middles of bays, between the beams that Frame hangs along the
        // column lines.
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-9, 0, 0), new(-3, 0, 6), new(-3, 0, -6), new(6, 0, 0)])
            map.Place(WorkLight, at with { Y = Clear });

        // At 3.6 m wide the flight spans x from -16 to -12.4, flush with the slab's edge. The
        // block after it is the landing, level with the first floor.
        map.Stairs(Concrete, from: new(-14.2f, 0, -6), to: new(-14.2f, Storey, 3), width: 3.6f);
        map.Block(Concrete, new(-14.2f, 0, 6), new(3.6f, Storey, 6));
        map.Stairs(Surfaces.TreadPlate, from: new(13, 0, -11), to: new(4, Storey, -11), width: 3.2f, open: true);
        Handrail(map, new(13, 0, -12.55f), new(4, Storey, -12.55f));
        // Five bays of 3 m run from x = -11 to 4, where the steel stair arrives, so the stair
        // leads onto the deck as well as the slab. The back scaffold meets its own stair at x = 0
        // in the same way.
        map.Place(front => Scaffold(front, bays: 5, lifts: 2), new(-11, 0, -11));
        map.Place(back => Scaffold(back, bays: 4, lifts: 3), new(0, 0, 11), yaw: 180);
        map.Stairs(Surfaces.TreadPlate, from: new(9, 0, 11), to: new(0, Storey, 11), width: 3.2f, open: true);
        Handrail(map, new(9, 0, 12.55f), new(0, Storey, 12.55f));

        using (map.At(new(0, Storey, 0)))
            TowerUpstairs(map);
        using (map.At(new(0, 2 * Storey, 0)))
        {
            map.Wall(Brickwork, new(-12, -3), new(-6, -3), Clear, Opening.Hatch(0.5f, width: 3));
            // The sheet hangs just in front of the columns, whose faces are at z = -3.3, and its
            // 5.4 m is the gap between two of them.
            map.Mesh.Paint(Surfaces.Fabric.Tinted(Blue)).Box(new(-3, 2, -3.35f), new(5.4f, 3.4f, 0.04f))
                .Paint(White).Stencilled("RISE", new(-3, 2.5f, -3.4f), height: 1.1f)
                .Paint(Yellow).Stencilled("AND SHINE", new(-3, 1.2f, -3.4f), height: 0.5f);
            map.Place(BrickPallet, new(3, 0, 1));
        }
    }

    private static void TowerUpstairs(MapBuilder map)
    {
        const float Clear = Storey - SlabThickness;
        map.Wall(Brickwork, new(-12, -3), new(-12, 3), Clear, Opening.Hatch(0.5f, width: 2.6f));
        map.Wall(Brickwork, new(-6, 3), new(0, 3), Clear, Opening.Door(0.5f, width: 3));
        map.Lay(RisingWall, new(0, 0, -3), new(4.6f, 0, -3));
        // The rails on this side stop either side of z = 0 to leave a way through at the end of
        // the painted walkway.
        map.Lay(Props.Railing, new(12.2f, 0, -8.5f), new(12.2f, 0, -2));
        map.Lay(Props.Railing, new(12.2f, 0, 3.5f), new(12.2f, 0, 8.5f));
        // From the bridge's rail to the stub: a bot that stepped round the rail's end stood wedged on the slab's edge.
        map.Lay(Props.Railing, new(12.2f, 0, 1.98f), new(12.2f, 0, 2.7f));
        map.Lay(Props.Railing, new(-12.2f, 0, -9), new(-12.2f, 0, -3.5f));
        map.Lay(Props.Railing, new(-15.9f, 0, 3), new(-15.9f, 0, 8.9f));
        map.Place(BrickPallet, new(7.5f, 0, -5.5f), yaw: 20);
        map.Place(Lumber, new(9, 0, 6), yaw: 10);
        map.Place(CementBags, new(-7, 0, -4.2f));
        map.Place(Props.DrumIn(Blue), new(-5.2f, 0, 3.9f));
        map.Place(WorkLight, new(-9, Clear, 3));
        map.Place(WorkLight, new(-3, Clear, 0));
        map.Place(WorkLight, new(0, Clear, 6));
    }

    /// <summary>Three bays by two, with a red steel skeleton on top.</summary>
    private static void Annexe(MapBuilder map)
    {
        const float Clear = Storey - SlabThickness;
        map.Patch(Screed, Vector3.Zero, new(20, 14));
        Frame(map, Vector3.Zero, across: 3, deep: 2);
        map.Wall(Brickwork, new(3, -6), new(9, -6), Clear, Opening.Hatch(0.5f, width: 2.6f));
        map.Wall(Brickwork, new(9, -6), new(9, 0), Clear, Opening.Door(0.5f, width: 3));
        map.Wall(Brickwork, new(-9, 6), new(-3, 6), Clear, Opening.Hatch(0.5f, width: 2.6f));
        map.Lay(RisingWall, new(-3, 0, 0), new(2, 0, 0));
        map.Place(Lumber, new(-6, 0, 4.8f), yaw: 90);
        map.Place(Props.CrateStack, new(7, 0, -5));
        map.Place(WorkLight, new(-6, Clear, 0));
        map.Place(WorkLight, new(5, Clear, 0));
        map.Ramp(Boards, from: new(0, 0, -19), to: new(0, Storey, -6.4f), width: 3.6f, open: true);
        map.Stairs(Concrete, from: new(6, 0, 14.4f), to: new(6, Storey, 6.4f), width: 3.4f);
        map.Mesh.Mirrored(() =>
        {
            // Drawn at +x and mirrored, which puts a rail along both edges of the 3.6 m ramp.
            Handrail(map, new(1.75f, 0, -19), new(1.75f, Storey, -6.4f));
            Standard(map, new(1.7f, 0, -9), 3.1f);
            Standard(map, new(1.7f, 0, -13), 1.8f);
        });

        using var upstairs = map.At(new(0, Storey, 0));
        Grid(Vector3.Zero, across: 3, deep: 2, at =>
        {
            // Only the four posts at x = 3 and 9, z = 0 and 6 rise two storeys; they carry the
            // upper girders added further down.
            var height = at.X > 0 && at.Z >= 0 ? 2 * Storey : Storey;
            Girder(map, at, at with { Y = height });
            map.Solid(Surfaces.Shiny, at, new(0.36f, height, 0.36f), stopsLight: false);
        });
        for (var z = -Bay; z <= Bay; z += Bay)
            Girder(map, new(-9.3f, Storey, z), new(9.3f, Storey, z));
        // Set 2 cm lower than the girders they cross, so that the top faces do not lie in one
        // plane and flicker.
        for (var x = -9f; x <= 9; x += Bay)
            Girder(map, new(x, Storey - 0.02f, -Bay), new(x, Storey - 0.02f, Bay));
        Girder(map, new(2.7f, 2 * Storey, 0), new(9.3f, 2 * Storey, 0));
        Girder(map, new(2.7f, 2 * Storey, Bay), new(9.3f, 2 * Storey, Bay));
        Girder(map, new(3, Storey, 0), new(9, 2 * Storey, 0));
        // The gap from -2 to 2 is where the ramp arrives, and the rail on the far side stops at x
        // = 3 for the stairs.
        map.Lay(Props.Railing, new(-9, 0, -6.25f), new(-2, 0, -6.25f));
        map.Lay(Props.Railing, new(2, 0, -6.25f), new(9, 0, -6.25f));
        map.Lay(Props.Railing, new(-9, 0, 6.25f), new(3, 0, 6.25f));
        map.Place(CableReel, new(-4, 0, 4.6f));
        map.Place(Props.CrateStack, new(4.5f, 0, -0.9f));
        map.Place(Props.DrumIn(Yellow), new(-3.8f, 0, -5.2f));
    }

    private static void Walkway(MapBuilder map, Vector3 from, Vector3 to)
    {
        map.Line(Screed.Tinted(0x68B498), from, to, width: 2.2f);
        map.Line(Yellow, from, to, width: 0.2f, dash: 0.8f);
    }

    /// <summary>
    /// Calls build once for each column, one more than the bays each way, centred on the point
    /// given. Three bays across put columns at -9, -3, 3 and 9 from it.
    /// </summary>
    private static void Grid(Vector3 centre, int across, int deep, Action<Vector3> build)
    {
        for (var x = 0; x <= across; x++)
        {
            for (var z = 0; z <= deep; z++)
                build(centre + new Vector3(x - across / 2f, 0, z - deep / 2f) * Bay);
        }
    }

    /// <summary>One storey of columns and the slab that they carry.</summary>
    private static void Frame(MapBuilder map, Vector3 centre, int across, int deep)
    {
        // The slab sticks out past the column lines by Overhang on each side: four bays by three
        // give 24.8 by 18.8 m.
        var size = new Vector2(across, deep) * Bay + new Vector2(2 * Overhang);
        Grid(centre, across, deep, at =>
        {
            map.Block(Concrete, at, new(ColumnWidth, Storey - SlabThickness, ColumnWidth));
            // Ground-floor columns get hazard stripes. The test reads centre.Y, so an upper storey
            // has to pass its height in centre; raised by map.At instead, it would be striped too.
            map.Mesh.Paint(centre.Y == 0 ? Surfaces.Hazard : Orange)
                .Box(at + new Vector3(0, 0.8f, 0), new(ColumnWidth + 0.04f, 0.6f, ColumnWidth + 0.04f));
        });
        map.Floor(Screed, centre + new Vector3(0, Storey, 0), size, SlabThickness);
        map.Mesh.Paint(Concrete);
        for (var z = 0; z <= deep; z++)
        {
            // The beam is 0.3 deep, so half of that below the slab's underside makes its top touch
            // the slab.
            var beam = centre + new Vector3(0, Storey - SlabThickness - 0.15f, (z - deep / 2f) * Bay);
            map.Mesh.Box(beam, new(across * Bay, 0.3f, 0.46f));
        }

        // Three pipes at 1.2, 1.5 and 1.8 from the middle, parallel to the beams. They hang no
        // lower than the beams and stay clear of them, as the nearest beam line is at 0 for an
        // even depth and at 3 for an odd one.
        var mains = centre + new Vector3(0, Storey - SlabThickness - 0.12f, 1.2f);
        var reach = new Vector3(across * Bay / 2, 0, 0);
        foreach (var paint in (ReadOnlySpan<int>)[Red, Blue, Yellow])
        {
            map.Mesh.Paint(paint).Rod(mains - reach, mains + reach, 0.1f, sides: 6);
            mains.Z += 0.3f;
        }
    }

    /// <summary>A column still in its shuttering, with bare bars above.</summary>
    private static void Stub(MapBuilder map)
    {
        var mesh = map.Mesh;
        map.Block(Boards, Vector3.Zero, new(0.7f, 1.5f, 0.7f));
        mesh.Paint(Red).Box(new(0, 1.1f, 0), new(0.78f, 0.1f, 0.78f))
            .Paint(Rust).Around(4, () => mesh.Wire(new(0.2f, 1.5f, 0.2f), new(0.24f, 2.9f, 0.2f), 0.035f));
    }

    /// <summary>A wall that the bricklayers have left stepping down.</summary>
    private static void RisingWall(MapBuilder map, float length)
    {
        const int Steps = 4;
        // The courses step down from the start by half a metre each, 2.5, 2, 1.5 and 1, so the
        // order of the two points given to map.Lay decides which end is tall.
        var step = length / Steps;
        for (var i = 0; i < Steps; i++)
            map.Block(Bricks, new((i + 0.5f) * step, 0, 0), new(step, 2.5f - i * 0.5f, Brickwork.Thickness));
    }

    /// <summary>
    /// Two crossed bars, the wider one darker, read as a steel section. Lerp past 0 and 1 makes the
    /// second bar 0.3 % longer at either end, so the end faces do not coincide.
    /// </summary>
    private static void Girder(MapBuilder map, Vector3 from, Vector3 to) => map.Mesh
        .Paint(Color.Hex(Red) * 0.75f).Beam(from, to, new(0.34f, 0.2f))
        .Paint(Red).Beam(Vector3.Lerp(from, to, -0.003f), Vector3.Lerp(from, to, 1.003f), new(0.2f, 0.38f));

    private static void WorkLight(MapBuilder map)
    {
        // The origin is the ceiling: all parts hang below it, so callers pass the height of the
        // slab's underside.
        map.Mesh.Paint(Dark).Box(new(0, -0.34f, 0), new(0.3f, 0.08f, 1.6f)).Box(new(0, -0.15f, 0), new(0.06f, 0.3f, 1))
            .Glow(0xFFF4D0).Box(new(0, -0.42f, 0), new(0.18f, 0.08f, 1.5f));
        // The light itself sits well below the glowing tube, clear of its housing.
        map.Lamp(new(0, -1, 0), 0xFFC880, range: 10, intensity: 1);
    }

    private static void Standard(MapBuilder map, Vector3 at, float height)
    {
        Pipe(map, at, at + new Vector3(0, height, 0));
        map.SolidPost(Surfaces.Shiny, at, 0.08f, height);
    }

    private static void Pipe(MapBuilder map, Vector3 from, Vector3 to, int paint = Steel) =>
        map.Mesh.Paint(paint).Rod(from, to, 0.06f, sides: 4);

    /// <summary>Along the side of a slope.</summary>
    private static void Handrail(MapBuilder map, Vector3 from, Vector3 to)
    {
        const int Gaps = 5;
        var rail = new Vector3(0, 1.05f, 0);
        Pipe(map, from + rail, to + rail, Yellow);
        Pipe(map, from + rail / 2, to + rail / 2, Yellow);
        for (var i = 0; i <= Gaps; i++)
        {
            // The cast matters: in whole numbers i / Gaps would be 0 until the last post, and all
            // but one would stand at the foot.
            var foot = Vector3.Lerp(from, to, i / (float)Gaps);
            Pipe(map, foot, foot + rail, Yellow);
        }

        // Half the thickness of the solid, sideways to the climb. It comes from the level part of
        // the direction, so from and to must differ in plan; a vertical rail would have no side.
        var side = Vector3.Cross((to - from).Flat().Direction(), Vector3.UnitY) * 0.05f;
        Vector3[] face = [from, from + rail, to, to + rail];
        // A hull of the sloping panel, pushed out both ways to 0.1 m thick. An upright box would
        // block the stair beneath the rail or miss its ends.
        map.SolidHull(Surfaces.Shiny, [.. face.Select(point => point - side), .. face.Select(point => point + side)]);
    }

    /// <summary>Runs along +x with the building on its +z side; its first deck is level with the first floor.</summary>
    private static void Scaffold(MapBuilder map, int bays, int lifts)
    {
        const float Span = 3;
        const float Outer = -1.6f;
        const float Inner = 1.45f;
        var length = bays * Span;
        // Decks number one fewer than lifts, and the poles go 2.6 m above the last: two lifts make
        // one deck and poles of 6.8 m.
        var top = (lifts - 1) * Storey + 2.6f;
        for (var i = 0; i <= bays; i++)
        {
            var x = i * Span;
            Standard(map, new(x, 0, Outer), top);
            // True only for the first and last pole, which leaves the side toward the building
            // open between them. It also means that bays must be at least 1, as zero would divide
            // by zero.
            if (i % bays == 0)
                Standard(map, new(x, 0, Inner), top);
            for (var lift = 1; lift < lifts; lift++)
            {
                var y = lift * Storey - 0.25f;
                Pipe(map, new(x, y, Outer - 0.2f), new(x, y, Inner + 0.2f));
                // Braces alternate in direction: bay 0 climbs toward x = 3 and bay 1 falls away
                // from it, so they meet in a peak. Under the first deck only every second bay has
                // one.
                if (i < bays && (lift > 1 || i % 2 == 0))
                    Pipe(map, new(x + i % 2 * Span, y - 1.7f, Outer), new(x + (i + 1) % 2 * Span, y, Outer), Blue);
            }
        }

        Pipe(map, new(0, top - 0.2f, Outer), new(length, top - 0.2f, Outer));
        for (var lift = 1; lift < lifts; lift++)
        {
            var y = lift * Storey;
            map.Floor(Boards, new(length / 2, y, 0), new(length, 3.2f), thickness: 0.18f);
            Pipe(map, new(0, y + 1.1f, Outer), new(length, y + 1.1f, Outer));
            map.Mesh.Paint(Surfaces.Fabric.Tinted(Orange))
                .Box(new(length / 2, y + 0.5f, Outer), new(length, 0.8f, 0.03f));
            // One box, 1.1 m high, guards the outer edge in place of the rail and cloth. It lets
            // light through, as the drawn parts mostly would.
            map.Solid(Surfaces.Shiny, new(length / 2, y, Outer), new(length, 1.1f, 0.1f), stopsLight: false);
        }
    }

    private static void Bridge(MapBuilder map, Vector3 from, float length)
    {
        const float Side = 1.9f;
        const int Panels = 8;
        // From here x runs from the near end to length and z = 0 is the middle of the deck, whose
        // top is at the height of from.
        using var frame = map.At(from);
        map.Floor(Boards, new(length / 2, 0, 0), new(length, 2 * Side), thickness: 0.25f);
        foreach (var z in (ReadOnlySpan<float>)[-Side, Side])
        {
            map.Mesh.Paint(Blue).Beam(new(0, -0.15f, z), new(length, -0.15f, z), new(0.2f, 0.4f))
                .Beam(new(0, 1.15f, z), new(length, 1.15f, z), new(0.16f));
            for (var i = 0; i < Panels; i++)
            {
                var (left, right) = (length * i / Panels, length * (i + 1) / Panels);
                // The remainders swap the ends between 0 and 1.15, so neighbouring struts meet:
                // panel 0 falls, panel 1 rises. An even number of panels brings the zigzag back to
                // the top rail at the far end.
                map.Mesh.Beam(new(left, (i + 1) % 2 * 1.15f, z), new(right, i % 2 * 1.15f, z), new(0.1f));
            }

            // The open truss gets one plain box a side, so nobody can slip between the struts.
            map.Solid(Surfaces.Shiny, new(length / 2, 0, z), new(length, 1.2f, 0.16f), stopsLight: false);
        }

        Notice(map, "LOW BRIDGE", new(length / 2, 0.1f, -Side - 0.14f), White, Red, letters: 0.32f);
    }
}
