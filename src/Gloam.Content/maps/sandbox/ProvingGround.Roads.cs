/*
 * Lays the ring road, its start gate and corner boards, and the ramps, hoop, cones and tyres to
 * drive at. Roads and Stunts work in the map's own frame, round the origin, and pass the smaller
 * builders to map.Place, which sets each one down at a spot and yaw, so those measure from an
 * origin of their own. Loop gives the path that the tarmac and its painted edges share, and Kicker
 * is the ramp in each jump, the hoop's table included.
 */
namespace Gloam.Content;

internal static partial class ProvingGround
{
    private const float RingOffset = 55;
    private const float RoadWidth = 10;

    private static readonly Surface Plating = Surfaces.TreadPlate.Tinted(0xB4C0D0).Scaled(1.6f);
    private static readonly Surface Cladding = Surfaces.Corrugated.Tinted(Orange);

    /// <summary>A closed path round a square with rounded corners, in steps of about three metres.</summary>
    private static Vector3[] Loop(float half, float corner)
    {
        const float Step = 3;
        // Half the length of the flat part. When corner equals half it is zero, the range below is
        // empty, and the path comes out as a plain circle.
        var straight = half - corner;
        var steps = (int)(straight / Step) * 2;
        // The side at +x leaves out two ends: i stops short of steps because the arc starts there,
        // and [..^1] drops the arc's last point because the next side starts there. A half of 55
        // with a corner of 20 gives 22 points 3.2 m apart, then 10 on the bend.
        var side = Enumerable.Range(0, steps).Select(i => new Vector2(half, straight * (2f * i / steps - 1)))
            .Concat(Outlines.Arc(new(straight), corner, 0, 90, steps: 10)[..^1])
            .ToArray();
        var path = new List<Vector3>();
        // A turn of -90 takes +x to +z, where the bend has just led: (55, -35) becomes (35, 55),
        // the end of the arc.
        for (var quarter = 0; quarter < 4; quarter++)
            path.AddRange(side.Select(point => Rotations.Euler(0, -90 * quarter, 0).Apply(new(point.X, 0, point.Y))));
        return [.. path, path[0]];
    }

    private static void Roads(MapBuilder map)
    {
        const float Inner = RingOffset - RoadWidth / 2;
        var ring = Loop(RingOffset, corner: 20);
        map.Ribbon(Tarmac, ring, RoadWidth);
        // These turns lead to +z, -z and -x. On the +x side the strip under the hoop jump takes
        // the place of a spur.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180, 270])
        {
            using var spur = map.At(Vector3.Zero, yaw);
            map.Line(Tarmac, new(0, 0, ApronSize / 2), new(0, 0, Inner), RoadWidth);
        }

        map.Patch(Tarmac, new(38, 0, -13), new(11, 78));
        map.Ribbon(White, ring, width: 0.25f, broken: true);
        map.Ribbon(White, ring, width: 0.25f, offset: 0.5f - RoadWidth / 2);
        map.Ribbon(White, ring, width: 1, offset: RoadWidth / 2 + 0.5f, broken: true);
        map.Line(White, new(0, 0, -26), new(0, 0, -Inner), width: 0.25f, dash: 2);
        map.Line(White, new(-26, 0, 0), new(-Inner, 0, 0), width: 0.25f, dash: 2);
        // The same closed loop begun one point later, so the red pieces fall one step on from the
        // white. The colours alternate all the way round because the ring has an even number of
        // pieces, 128.
        map.Ribbon(0xE0483C, [.. ring[1..], ring[1]], width: 1, offset: RoadWidth / 2 + 0.5f, broken: true);
        map.Place(StartLine, new(-12, 0, -RingOffset), yaw: 90);
        for (var corner = 0; corner < 4; corner++)
        {
            for (var board = -1; board <= 1; board++)
            {
                using var frame = map.At(Vector3.Zero, yaw: corner * 90);
                // The centre of the bend is RingOffset less the corner given to Loop, 55 - 20, so
                // this must change with either. The boards stand 28.5 m out, past the kerb, which
                // ends at 26.
                using var bend = map.At(new(35, 0, 35), yaw: 45 + board * 17);
                map.Place(Chevrons, new(0, 0, 28.5f));
            }
        }
    }

    private static void StartLine(MapBuilder map)
    {
        const float Post = RoadWidth / 2 + 2;
        var mesh = map.Mesh;
        map.Patch(Surfaces.Chequer, Vector3.Zero, new(RoadWidth, 3));
        map.Block(Cladding, new(-Post, 0, 0), new(1, 8.4f, 1), bevel: 0.1f);
        map.Block(Cladding, new(Post, 0, 0), new(1, 8.4f, 1), bevel: 0.1f);
        // Post to post less one post's thickness, 13 m, so the banner just fills the gap.
        map.Block(Surfaces.Chequer, new(0, 6.2f, 0), new(2 * Post - 1, 1.9f, 0.6f));
        mesh.Paint(Navy).Box(new(0, 7.15f, 0), new(6.4f, 2.2f, 0.8f), 0.1f)
            .Glow(White).Around(2, () => mesh.Stencilled("START", new(0, 7.15f, -0.44f), height: 1.05f));
    }

    private static void Chevrons(MapBuilder map)
    {
        Vector2[] arrow = [new(0.4f, 0.5f), new(0, 0), new(0.4f, -0.5f), new(0, -0.5f), new(-0.4f, 0), new(0, 0.5f)];
        map.Mesh.Paint(Navy).Box(new(0, 1.5f, 0), new(3.8f, 1.3f, 0.12f))
            .Mirrored(() => map.Mesh.Box(new(1.4f, 0.45f, 0), new(0.14f, 0.9f, 0.1f)));
        for (var i = -1; i <= 1; i++)
            map.Mesh.Paint(Yellow).Extrude(new(i * 1.15f, 1.5f, -0.07f), arrow, 0.03f);
        map.Solid(Surfaces.Shiny, Vector3.Zero, new(3.8f, 2.15f, 0.3f), stopsLight: false);
    }

    private static void Stunts(MapBuilder map)
    {
        map.Place(HoopJump, new(38, 0, 0));
        map.Place(on => Kicker(on, run: 7, rise: 1.2f, width: 5), new(12, 0, -32), yaw: 90);
        map.Place(on => Kicker(on, run: 10, rise: 2.4f, width: 6), new(10, 0, -42), yaw: 90);
        map.Place(on => Kicker(on, run: 8, rise: 1.2f, width: 4), new(-RingOffset + 2.6f, 0, 24), yaw: 180);
        for (var hump = 0; hump < 3; hump++)
        {
            // Two ramps back to back climb from either end to the middle. Each hump is 7 m long,
            // and the spacing of 9 leaves 2 m flat between them.
            using var frame = map.At(new(-14 - hump * 9, 0, -38), yaw: 90);
            map.Place(on => Kicker(on, run: 3.5f, rise: 0.6f, width: 7), new(0, 0, -3.5f));
            map.Place(on => Kicker(on, run: 3.5f, rise: 0.6f, width: 7), new(0, 0, 3.5f), yaw: 180);
        }

        map.Row(Props.TrafficCone, new(-8, 0, -29), new(-40, 0, -29), count: 6);
        map.Row(Props.TrafficCone, new(32, 0, -36), new(32, 0, -20), count: 4);
        map.Row(Props.TrafficCone, new(44, 0, -36), new(44, 0, -20), count: 4);
        map.Row(Tyres, new(28, 0, -14), new(28, 0, 14), count: 3);
        map.Row(Tyres, new(-7.5f, 0, -47), new(7.5f, 0, -47), count: 2);
    }

    /// <summary>A ramp that rises from the origin toward +z.</summary>
    private static void Kicker(MapBuilder map, float run, float rise, float width)
    {
        var mesh = map.Mesh;
        var head = new Vector3(0, rise, run);
        Vector2[] flank = [new(0, 0), new(run, 0), new(run, rise)];
        map.Ramp(Plating, Vector3.Zero, head, width);
        var edge = new Vector3(width / 2 - 0.2f, -0.08f, 0);
        mesh.Paint(Cladding).Front(new(0, rise / 2, run + 0.02f), new(width, rise))
            .Mirrored(() => mesh.Paint(Cladding).Profile(new(width / 2, -0.02f, 0), flank, 0.08f)
                .Paint(Surfaces.Hazard).Beam(edge, head + edge, new(0.56f, 0.22f)));

        // Tilts the arrows onto the plate. The pitch is negative because a positive one would dip
        // +z: a rise of 2.6 over 12 gives about -12.2 degrees.
        using var slope = mesh.At(Vector3.Zero, turn: new(-float.RadiansToDegrees(MathF.Atan2(rise, run)), 0, 0));
        // An arrow's tip lies 1.5 past its z, so this limit keeps it short of the head: a run of 7
        // gets arrows at 1.2 and 3.8.
        for (var z = 1.2f; z < run - 1.5f; z += 2.6f)
        {
            using var arrow = map.At(new(0, 0.03f, z));
            mesh.Paint(Orange).Mirrored(() =>
                mesh.Face(Vector3.UnitY, new(0, 0, 0.8f), new(0, 0, 1.5f), new(1.3f, 0, 0.7f), new(1.3f, 0, 0)));
        }
    }

    /// <summary>A table that can be jumped from either end, through a hoop.</summary>
    private static void HoopJump(MapBuilder map)
    {
        const float Height = 2.6f;
        const float Breadth = 8;
        const float Table = 8;
        const float Run = 12;
        const float Hoop = 5.6f;
        const int Segments = 20;
        map.Block(Cladding, Vector3.Zero, new(Breadth, Height - 0.2f, Table));
        map.Floor(Plating, new(0, Height, 0), new(Breadth, Table), thickness: 0.2f);
        // Each ramp starts 16 m out, facing in, so its run of 12 ends at the table's edge, 4 m
        // from the middle.
        map.Circle(on => Kicker(on, Run, Height, Breadth), Vector3.Zero, radius: Table / 2 + Run, count: 2);
        var rim = Outlines.Arc(new(0, Hoop), Hoop, -90, 270, Segments);
        for (var i = 0; i < Segments; i++)
        {
            map.Mesh.Shiny(i % 2 == 0 ? Orange : White).Rod(new(rim[i], 0), new(rim[i + 1], 0), 0.42f, sides: 8);
            // About 0.39 m to either side of the rim, close to the rod's radius. A prism for each
            // piece leaves the hoop open to jump through.
            var inward = (new Vector2(0, Hoop) - rim[i]) * 0.07f;
            Vector2[] segment = [rim[i] - inward, rim[i] + inward, rim[i + 1] + inward, rim[i + 1] - inward];
            map.SolidPrism(Surfaces.Shiny, segment, depth: 0.8f);
        }
    }

    private static void Tyres(MapBuilder map)
    {
        // Points are (radius, height). Three tyres of 0.38 make the post's 1.14, so change both
        // together.
        Vector2[] tyre =
            [new(0.5f, 0), new(0.62f, 0.09f), new(0.62f, 0.29f), new(0.5f, 0.38f), new(0.28f, 0.34f), new(0, 0)];
        for (var i = 0; i < 3; i++)
            map.Mesh.Paint(i == 1 ? White : 0x3A3C48).Lathe(new(i % 2 * 0.06f, i * 0.38f, 0), tyre, sides: 10);
        map.SolidPost(Surfaces.Fabric, Vector3.Zero, radius: 0.62f, height: 1.14f);
    }
}
