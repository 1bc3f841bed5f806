/*
 * Builds the obstacles between the bases and the gantry over them. Describe calls Cover once for
 * each side in frames half a turn apart, so what Cover places in one half appears in the other
 * too, in the other side's colours. Gantry is called once, outside those frames, and makes its own
 * second face. Most pieces are drawn on the mesh and given a simpler solid beside it, so a change
 * to the shape of one has to be made to both. EdgedRamp serves the podiums here and the decks of
 * the bases.
 */
namespace Gloam.Content;

// Padded bunkers in a side's colour, and a field of shields across the middle.
internal static partial class Arena
{
    private const float PodiumHeight = 1.6f;
    private const float PodiumBreadth = 7;
    /// <summary>
    /// Sets the podium flush with the side wall: (50 - 7) / 2 = 21.5, so it covers x from 18 to 25.
    /// The loot squares are worked out from this as well.
    /// </summary>
    internal const float PodiumOffset = (Width - PodiumBreadth) / 2;

    private static void Cover(MapBuilder map, Team team)
    {
        map.Place(on => Bolster(on, team.Paint), new(-8, 0, 20.5f), yaw: -12);
        map.Place(on => Bolster(on, team.Paint), new(8, 0, 20.5f), yaw: 12);
        map.Place(on => Can(on, team.Paint), new(-18, 0, 20));
        map.Place(on => Tent(on, team.Paint), new(17.5f, 0, 19), yaw: 20);
        // Each half adds one podium on the halfway line, and the half turn puts the second at the
        // opposite wall.
        map.Place(Podium, new(PodiumOffset, 0, 0));
        ShieldField(map, team);
    }

    /// <summary>
    /// Rows of shields, each turned across its neighbours, so that every line of fire through the middle is short
    /// and a Gloamer comes round a corner close to a gun. In open ground a few armed humans shoot every Gloamer down.
    /// </summary>
    private static void ShieldField(MapBuilder map, Team team)
    {
        const float Spacing = 6;
        const int Rows = 3;
        const int Columns = 6;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                // The 2f keeps the fraction, so columns lie from -15 to 15. Rows lie at 3, 9 and
                // 15: starting half a spacing out leaves the usual 6 m to the other half's first
                // row.
                var at = new Vector3((column - (Columns - 1) / 2f) * Spacing, 0, (row + 0.5f) * Spacing);
                // The half turn takes column c to 5 - c. As the number of columns is even, the
                // chequered pattern carries on across the halfway line; with an odd number, the
                // shields facing each other over it would stand parallel.
                map.Place(on => Shield(on, team), at, yaw: (row + column) % 2 == 0 ? 0 : 90);
            }
        }
    }

    private static void Bolster(MapBuilder map, int paint)
    {
        const float Radius = 0.62f;
        const float Reach = 2;
        map.Mesh.Shiny(paint)
            .Capsule(new(-Reach, Radius - 0.05f, 0), new(Reach, Radius - 0.05f, 0), Radius, sides: 12);
        foreach (var x in (ReadOnlySpan<float>)[-1.3f, 0, 1.3f])
        {
            map.Mesh.Paint(x == 0 ? Indigo : Chalk)
                .Cylinder(new(x, Radius - 0.05f, 0), Radius + 0.03f, 0.36f, turn: new(0, 0, 90));
        }

        map.Solid(Surfaces.Fabric, Vector3.Zero, new(2 * Reach + 1, 1.15f, 1.1f));
    }

    private static void Can(MapBuilder map, int paint)
    {
        const float Radius = 1.15f;
        const float Height = 3.2f;
        map.Mesh.Shiny(paint).Cylinder(new(0, Height / 2, 0), Radius, Height, bevel: 0.3f, sides: 16)
            .Paint(Indigo).Cylinder(new(0, 0.2f, 0), Radius + 0.05f, 0.4f, sides: 16)
            .Paint(Chalk).Lathe(Vector3.Zero, [new(Radius + 0.02f, 1.7f), new(Radius + 0.02f, 2.3f)], sides: 16)
            .Paint(Indigo).Lathe(Vector3.Zero, [new(Radius + 0.02f, 2.42f), new(Radius + 0.02f, 2.56f)], sides: 16);
        map.SolidPost(Surfaces.Fabric, Vector3.Zero, Radius + 0.05f, Height);
    }

    private static void Tent(MapBuilder map, int paint)
    {
        const float Foot = 3.2f;
        const float Height = 3;
        const float Half = Foot / 2;
        map.Mesh.Shiny(paint).TaperedBox(new(0, 1.05f, 0), new(Foot, 1.7f, Foot), top: new(1.8f), bevel: 0.16f)
            .Shiny(Chalk).TaperedBox(new(0, 2.4f, 0), new(1.9f, 1.2f, 1.9f), top: new(0.7f), bevel: 0.16f)
            .Paint(Indigo).Box(new(0, 0.16f, 0), new(Foot + 0.1f, 0.32f, Foot + 0.1f), 0.1f);
        // The box fills the shoulders that the pyramid below cuts off. The pyramid's tip is 0.6
        // above the drawn top to keep its sides near the drawn ones: at 1.9 m up the drawn
        // half-width is 0.9, the pyramid's about 0.76 and the box's 0.8.
        map.Solid(Surfaces.Fabric, Vector3.Zero, new(1.6f, 2, 1.6f));
        map.SolidHull(
            Surfaces.Fabric,
            [
                new(-Half, 0, -Half), new(Half, 0, -Half), new(Half, 0, Half), new(-Half, 0, Half),
                new(0, Height + 0.6f, 0),
            ]);
    }

    /// <summary>A wall tall enough to hide a Gloamer, with the side's badge on both faces.</summary>
    private static void Shield(MapBuilder map, Team team)
    {
        var size = new Vector3(4.4f, 2.7f, 1);
        var mesh = map.Mesh;
        map.Block(Steel, Vector3.Zero, size, bevel: 0.12f);
        mesh.Shiny(team.Paint).Mirrored(() => mesh.Box(new(2, 1.45f, 0), new(0.7f, 2.9f, 1.25f), 0.2f));
        // Draws the set twice, half a turn apart, once for each face. The badge is at -0.56, just
        // clear of the board, whose face is at -0.54.
        mesh.Around(2, () =>
        {
            mesh.Paint(Indigo).Box(new(0, 1.5f, -0.5f), new(2.8f, 1.9f, 0.08f))
                .Paint(Surfaces.Hazard).Box(new(0, 0.2f, -0.5f), new(3.4f, 0.4f, 0.1f));
            using (map.At(new(0, 1.5f, -0.56f), scale: 0.75f))
                team.Emblem(mesh);
        });
    }

    /// <summary>The high ground of a flank, with a ramp toward each base.</summary>
    private static void Podium(MapBuilder map)
    {
        const float Reach = 3.5f;
        const float Run = 6;
        const float Face = -PodiumBreadth / 2;
        map.Block(Steel, Vector3.Zero, new(PodiumBreadth, PodiumHeight - 0.2f, 2 * Reach));
        map.Floor(Decking, new(0, PodiumHeight, 0), new(PodiumBreadth, 2 * Reach), thickness: 0.2f);
        map.Mesh.Glow(Amber).Box(new(Face, PodiumHeight - 0.3f, 0), new(0.1f, 0.14f, 2 * Reach - 0.4f));
        map.Lamp(new(Face - 1.5f, 1.4f, 0), Amber, range: 7, intensity: 0.7f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var (foot, head) = (new Vector3(0, 0, side * (Reach + Run)), new Vector3(0, PodiumHeight, side * Reach));
            EdgedRamp(map, foot, head, PodiumBreadth, edge: new(Face, 0, 0));
        }
    }

    /// <summary>
    /// Only X and Z of edge count, and they choose the side that is marked. Y is replaced by -0.1,
    /// which sinks the beam so that it shows as a low kerb.
    /// </summary>
    private static void EdgedRamp(MapBuilder map, Vector3 foot, Vector3 head, float width, Vector3 edge)
    {
        var sunk = edge with { Y = -0.1f };
        map.Ramp(Decking, foot, head, width);
        map.Mesh.Paint(Surfaces.Hazard).Beam(foot + sunk, head + sunk, new(0.2f, 0.3f));
    }

    /// <summary>A truss over the halfway line that carries the name board, just above where anyone can fly.</summary>
    private static void Gantry(MapBuilder map)
    {
        const float Leg = Width / 2 + 1.2f;
        const float Height = 15;
        var mesh = map.Mesh;
        map.Backdrop(far =>
        {
            far.Mesh.Shiny(0xB8BEE0);
            Truss(far.Mesh, new(-Leg, Height, 0), new(Leg, Height, 0), bays: 26);
            far.Mesh.Mirrored(() => Truss(far.Mesh, new(Leg, 3, 0), new(Leg, Height + 0.6f, 0), bays: 7));
        });
        // The box spans 10.3 to 14.1, clear of the arena's seal at 10, and the two hangers close
        // the gap to the truss.
        mesh.Paint(Indigo).Box(new(0, 12.2f, 0), new(13, 3.8f, 2), 0.3f)
            .Mirrored(() => mesh.Box(new(4, 14.3f, 0), new(0.2f, 0.8f, 0.2f)));
        mesh.Around(2, () =>
        {
            mesh.Paint(Surfaces.Glow.Tinted(0x4C2C8C), top: 0x181448).Panel(new(0, 12.2f, -1.03f), new(12.2f, 3))
                .Glow(Amber).Stencilled("ARENA", new(0, 12.2f, -1.1f), height: 1.9f);
            for (var bulb = -8; bulb <= 8; bulb++)
                mesh.Glow(0xFFF0C0).Panel(new(bulb * 0.72f, 10.62f, -1.08f), new(0.2f), new(0, 0, 45));
            for (var spot = 0; spot < 3; spot++)
            {
                mesh.Paint(Indigo).Cone(new(10 + spot * 5, 13.9f, 0), 0.6f, 0.9f, top: 0.3f, sides: 8)
                    .Glow(0xFFF6DC).Sphere(new(10 + spot * 5, 13.5f, 0), 0.45f, sides: 8);
            }
        });
        map.Lamp(new(0, 7, 0), 0xFFE8C0, range: 16, intensity: 0.8f);
    }

    /// <summary>
    /// The line must run across z, since the chords are set off by its cross product with z, which
    /// vanishes along z. For a level truss that is 0.6 down and 0.6 up, so the chords are 1.2
    /// apart.
    /// </summary>
    private static void Truss(MeshBuilder mesh, Vector3 from, Vector3 to, int bays)
    {
        var chord = Vector3.Cross((to - from).Direction(), Vector3.UnitZ) * 0.6f;
        mesh.Beam(from + chord, to + chord, new(0.3f)).Beam(from - chord, to - chord, new(0.3f));
        for (var bay = 0; bay < bays; bay++)
        {
            // The sign changes with each bay, so a brace starts on the chord where the last one
            // ended, and together they make a zigzag.
            var sway = bay % 2 == 0 ? chord : -chord;
            var (start, end) = (Vector3.Lerp(from, to, (float)bay / bays), Vector3.Lerp(from, to, (bay + 1f) / bays));
            mesh.Wire(start + sway, end - sway, 0.11f);
        }
    }
}
