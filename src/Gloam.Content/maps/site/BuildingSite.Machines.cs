/*
 * Builds the site's tower crane, excavator, mixer lorry, small cement mixer and floodlight. Each
 * method works round its own origin, so a layout method can hand it to map.Place with a position
 * and yaw. Fine detail goes into the mesh, while a few plain Solid boxes or posts give the machine
 * its bulk in the map. mesh.Box is placed by its centre but Block and Solid by the middle of their
 * base, so heights can't be copied from one to the other. In outlines given to Profile, the first
 * coordinate runs along z and the second goes up.
 */
namespace Gloam.Content;

internal static partial class BuildingSite
{
    /// <summary>
    /// Length of one lattice bay, in the jib and the mast alike. The jib's wires write half a bay
    /// and a whole one as x + 1 and x + 2, so a new value needs those changed too, and Reach must
    /// stay a multiple of it for the last bay to end at the tip.
    /// </summary>
    private const float LatticeStep = 2;
    /// <summary>
    /// The load's underside hangs 5.65 below the jib's origin (5.4 plus half of 0.5), so it swings
    /// at 18.35, just over the lid that Describe sets at 18. A mast shorter than 23.65 would bring
    /// it into the playing space.
    /// </summary>
    private const float MastHeight = 24;

    // It swings above the lid of the map, load and all, so nobody can fly through it.
    private static readonly Model Jib = Model.Of(mesh =>
    {
        const float Reach = 28;
        const float Trolley = 19;
        var peak = new Vector3(0, 7, 0);
        mesh.Paint(Dark).Cylinder(new(0, 0.2f, 0), 1.5f, 0.5f)
            .Paint(White).Box(new(0.6f, 0.4f, -1.9f), new(2.2f, 2, 1.5f), 0.15f)
            .Paint(Pane).Box(new(1, 0.7f, -1.9f), new(1.5f, 0.9f, 1.56f))
            .Paint(Concrete).Box(new(-8, 0.4f, 0), new(2.6f, 2.8f, 1.7f))
            .Paint(Yellow).Box(new(-4, 0.8f, 0), new(10, 0.4f, 1.4f))
            .Around(4, () => mesh.Beam(new(0.8f, 0.4f, 0.8f), peak, new(0.2f)))
            .Beam(new(1, 2.3f, 0), new(Reach - 1, 2.3f, 0), new(0.2f));
        foreach (var z in (ReadOnlySpan<float>)[-0.7f, 0.7f])
        {
            mesh.Beam(new(0, 0.8f, z), new(Reach, 0.8f, z), new(0.2f));
            // Fourteen bays, starting at x = 0 to 26. In each, two wires climb to a point at x + 1
            // on the upper chord, where the wires from the other z meet them, which makes the
            // section a triangle. The upper chord runs from 1 to Reach - 1, the first and last of
            // these points.
            for (var x = 0f; x < Reach; x += LatticeStep)
            {
                mesh.Wire(new(x, 0.8f, z), new(x + 1, 2.3f, 0), 0.08f)
                    .Wire(new(x + 2, 0.8f, z), new(x + 1, 2.3f, 0), 0.08f);
            }
        }

        var hook = new Vector3(Trolley, -3.4f, 0);
        mesh.Glow(0xFF5040).Sphere(peak, 0.3f, sides: 6)
            .Paint(Dark).Wire(peak, new(Trolley, 2.3f, 0), 0.06f).Wire(peak, new(-8, 1.8f, 0), 0.06f)
            .Box(new(Trolley, 0.55f, 0), new(1.4f, 0.3f, 1.5f))
            .Wire(new(Trolley, 0.5f, 0), hook, 0.06f)
            .Wire(hook, new(Trolley, -5.2f, 2), 0.05f)
            .Wire(hook, new(Trolley, -5.2f, -2), 0.05f)
            .Paint(Orange).Box(hook, new(0.5f, 0.7f, 0.4f), 0.1f)
            .Paint(Red).Box(new(Trolley, -5.4f, 0), new(0.7f, 0.5f, 7));
    });

    private static void Crane(MapBuilder map)
    {
        const float Foot = 1;
        const float Leg = 1;
        var mesh = map.Mesh;
        map.Block(Concrete, Vector3.Zero, new(4, Foot, 4));
        // A single box stands for the lattice, and it lets light through because the drawn mast is
        // thin bars and gaps.
        map.Solid(Surfaces.Shiny, Vector3.Zero, new(2 * Leg, MastHeight, 2 * Leg), stopsLight: false);
        mesh.Paint(Surfaces.Hazard).Box(new(0, 0.6f, 0), new(4.06f, 0.4f, 4.06f)).Paint(Yellow).Around(4, () =>
        {
            mesh.Box(new(Leg, MastHeight / 2, Leg), new(0.24f, MastHeight, 0.24f));
            var hand = Leg;
            // The last bay runs from 21 to 23, as one more would pass the top at 24. Flipping hand
            // starts each diagonal where the one below ended, so they form one zigzag; hand is
            // declared inside the callback so that every face begins the same way.
            for (var y = Foot; y + LatticeStep <= MastHeight; y += LatticeStep, hand = -hand)
            {
                mesh.Wire(new(hand, y, Leg), new(-hand, y + LatticeStep, Leg), 0.08f)
                    .Wire(new(-Leg, y + LatticeStep, Leg), new(Leg, y + LatticeStep, Leg), 0.08f);
            }
        });
        map.Add(Whirl.Of(Jib, new(0, 2.5f, 0)), new(0, MastHeight, 0), yaw: 160);
    }

    private static void Excavator(MapBuilder map)
    {
        var mesh = map.Mesh;
        // Two half circles joined by straight runs: the radius equals the height of the centres,
        // so the track rests on y = 0. The centres at z = -1.6 and 1.6 are also where the first
        // and last wheels sit.
        Vector2[] track =
        [
            .. Outlines.Arc(new(1.6f, 0.45f), 0.45f, -90, 90, 4),
            .. Outlines.Arc(new(-1.6f, 0.45f), 0.45f, 90, 270, 4),
        ];
        Vector2[] boom =
            [new(0.6f, 1.3f), new(0.3f, 1.9f), new(2.4f, 4.7f), new(5.2f, 5), new(5.2f, 4.6f), new(2.8f, 3.9f)];
        Vector2[] bucket =
            [new(6.3f, 1.5f), new(6.9f, 1), new(6.8f, 0.3f), new(6.2f, 0), new(5.2f, 0.15f), new(5.9f, 0.7f)];
        mesh.Mirrored(() =>
        {
            mesh.Paint(Surfaces.Corrugated.Tinted(0x4C4C60)).Profile(new(1.15f, 0, 0), track, 0.7f).Paint(Steel);
            for (var wheel = -2; wheel <= 2; wheel++)
                mesh.Cylinder(new(1.48f, 0.45f, wheel * 0.8f), 0.28f, 0.1f, sides: 8, turn: new(0, 0, 90));
        });
        mesh.Paint(Dark).Cylinder(new(0, 0.8f, 0), 1, 0.6f)
            .Box(new(0, 1.35f, -1.9f), new(2.84f, 0.6f, 0.7f), 0.12f)
            .Rod(new(0.9f, 2, -1.3f), new(0.9f, 3, -1.3f), 0.09f, sides: 6)
            .Profile(new(0.4f, 0, 0), bucket, 1.2f)
            .Paint(Yellow).Box(new(0, 1.6f, -0.4f), new(2.8f, 1.1f, 3.4f), 0.15f)
            .Profile(new(0.4f, 0, 0), boom, 0.5f)
            .Beam(new(0.4f, 5.5f, 4.8f), new(0.4f, 1.3f, 6.4f), new(0.36f, 0.46f))
            .Box(new(-0.75f, 3.35f, 0.4f), new(1.36f, 0.14f, 1.7f))
            .Paint(Pane).Box(new(-0.75f, 2.7f, 0.4f), new(1.16f, 1.2f, 1.5f))
            .Shiny(White).Rod(new(0.4f, 1.7f, 1.3f), new(0.4f, 3.9f, 2.7f), 0.1f, sides: 6)
            .Rod(new(0.4f, 4.8f, 2.6f), new(0.4f, 5.45f, 4.8f), 0.1f, sides: 6)
            .Glow(Orange).Cylinder(new(-0.75f, 3.52f, 0), 0.12f, 0.2f, sides: 6);
        // Mirroring is about x = 0 of the current frame, so the frame moves to the middle of the
        // cab first; from the machine's own origin the mirrored posts would land on the far side.
        // The frame must close before the lettering below, which is placed from the machine's
        // origin.
        using (mesh.At(new(-0.75f, 2.7f, 0.4f)))
        {
            mesh.Paint(Yellow)
                .Around(2, () => mesh.Mirrored(() => mesh.Box(new(0.57f, 0, 0.74f), new(0.12f, 1.2f, 0.12f))));
        }

        // Lettering is repeated by a half turn, since a mirror image would read backwards.
        mesh.Paint(Dark).Around(2, () => mesh.Stencilled("DIG IT", new(-1.42f, 1.65f, 0), 0.3f, turn: new(0, 90, 0)));
        // Three solids cover the body, the cab on top of it from 2.15 up, and the bucket. The boom
        // and arm have none, so they don't bar the way between body and bucket.
        map.Solid(Surfaces.Shiny, new(0, 0, -0.1f), new(3, 2.15f, 4.2f));
        map.Solid(Surfaces.Shiny, new(-0.75f, 2.15f, 0.4f), new(1.3f, 1.25f, 1.6f));
        map.Solid(Surfaces.Shiny, new(0.4f, 0, 6.2f), new(1.2f, 1.5f, 1.4f), stopsLight: false);
    }

    private static void MixerLorry(MapBuilder map)
    {
        var mesh = map.Mesh;
        Vector2[] cab = [new(1.7f, 0.8f), new(3.7f, 0.8f), new(3.7f, 1.9f), new(3.4f, 3), new(1.7f, 3)];
        mesh.Paint(Dark).Box(new(0, 0.85f, 0), new(2, 0.5f, 7))
            .Box(new(0, 1.35f, 3.7f), new(1.3f, 0.6f, 0.06f))
            .Shiny(Red).Profile(Vector3.Zero, cab, 2.4f, bevel: 0.1f)
            .Box(new(0, 1.7f, -2.8f), new(1.2f, 1.4f, 0.4f))
            .Paint(Pane).Box(new(0, 2.42f, 3.55f), new(2, 0.8f, 0.06f), turn: new(-15, 0, 0))
            .Box(new(0, 2.4f, 2.7f), new(2.44f, 0.7f, 1))
            .Paint(Steel).Box(new(0, 0.75f, 3.7f), new(2.5f, 0.3f, 0.3f))
            .Beam(new(0, 2, -3.1f), new(0, 1.3f, -4), new(0.5f, 0.15f))
            .Mirrored(() =>
            {
                mesh.Glow(0xFFF4D0).Box(new(0.9f, 1.3f, 3.7f), new(0.3f, 0.24f, 0.06f));
                // One front axle and two at the rear. A wheel's radius equals its height above
                // ground, so it just touches y = 0. The hub reaches x = 1.33 and the tyre 1.305,
                // which keeps their outer faces from coinciding.
                foreach (var z in (ReadOnlySpan<float>)[2.5f, -1.2f, -2.5f])
                {
                    mesh.Paint(Dark).Cylinder(new(1.08f, 0.58f, z), 0.58f, 0.45f, turn: new(0, 0, 90))
                        .Paint(White).Cylinder(new(1.1f, 0.58f, z), 0.28f, 0.46f, sides: 8, turn: new(0, 0, 90));
                }
            });
        // The lathe's axis is tipped 80 degrees back, so the drum rises gently to the rear: its
        // rim, 4.6 along the axis, comes out near z = -3 and y = 2.9, above the chute.
        using (mesh.At(new(0, 2.1f, 1.5f), turn: new(-80, 0, 0)))
        {
            // The bands are grouped by colour, not by their order along the drum. Neighbours share
            // their end points, at 1.1, 2.2 and 3.4, and must go on doing so or a gap opens. The
            // last outline turns back to 4.4 on the axis, which hollows the mouth.
            mesh.Shiny(White).Lathe(Vector3.Zero, [new(0, 0), new(0.8f, 0.1f), new(1.2f, 1.1f)])
                .Lathe(Vector3.Zero, [new(1.2f, 2.2f), new(0.9f, 3.4f)])
                .Shiny(Red).Lathe(Vector3.Zero, [new(1.2f, 1.1f), new(1.2f, 2.2f)])
                .Lathe(Vector3.Zero, [new(0.9f, 3.4f), new(0.55f, 4.6f), new(0, 4.4f)]);
        }

        map.Solid(Surfaces.Shiny, new(0, 0, 0.2f), new(2.5f, 3.1f, 7.2f));
    }

    private static void Mixer(MapBuilder map)
    {
        // The outline ends on the axis at 0.6, below the rim at 0.95, so the drum looks open.
        Vector2[] drum = [new(0, 0), new(0.45f, 0.1f), new(0.5f, 0.5f), new(0.3f, 0.95f), new(0, 0.6f)];
        map.Mesh.Shiny(Orange).Lathe(new(0, 0.75f, -0.3f), drum, sides: 8, turn: new(45, 0, 0))
            .Paint(Dark).Mirrored(() => map.Mesh
                .Beam(new(0.5f, 0, 0.5f), new(0.4f, 1, 0), new(0.07f))
                .Beam(new(0.5f, 0.2f, -0.45f), new(0.4f, 1, 0), new(0.07f))
                .Cylinder(new(0.55f, 0.2f, -0.45f), 0.2f, 0.1f, sides: 8, turn: new(0, 0, 90)));
        map.SolidPost(Surfaces.Shiny, Vector3.Zero, 0.6f, 1.5f);
    }

    private static void Floodlight(MapBuilder map)
    {
        var mesh = map.Mesh;
        map.Block(Surfaces.MetalPlate.Tinted(Yellow), Vector3.Zero, new(1.2f, 1.1f, 1.8f), bevel: 0.1f);
        Pipe(map, new(0, 1, 0), new(0, 6, 0));
        // The frame lasts to the end of the method, so both lamps tilt together, 25 degrees down
        // towards +z. A floodlight's yaw therefore gives the direction it faces.
        using var head = mesh.At(new(0, 6, 0), turn: new(25, 0, 0));
        mesh.Mirrored(() => mesh.Paint(Dark).Box(new(0.42f, 0, 0), new(0.8f, 0.6f, 0.25f))
            .Glow(0xFFF4D0).Box(new(0.42f, 0, 0.1f), new(0.64f, 0.46f, 0.1f)));
    }
}
