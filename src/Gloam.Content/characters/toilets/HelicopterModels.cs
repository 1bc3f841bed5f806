/*
 * Models the two flying toilets by laying helicopter parts over the shared ones from Plumbing.
 * Each model draws its jaws, tank, eyes and pods in its own colours, then calls Airframe for the
 * skids, tail and rotors, which differ only in colours and number of blades. The mesh builder
 * keeps the current joint and paint between calls, so a part goes to the bone named last, and the
 * order of the calls matters.
 */
using static Gloam.Content.Plumbing;
using static Gloam.Content.ToiletModels;

namespace Gloam.Content;

/// <summary>The two toilets that fly.</summary>
internal static class HelicopterModels
{
    /// <summary>The middle of the right rocket pod.</summary>
    public static readonly Vector3 Pod = new(0.88f, 0.68f, 0.05f);

    private static readonly Surface Blur = new(
        new Material { Name = nameof(Blur), Blend = Blend.Transparent, Glow = 0.5f }, Color.White.WithAlpha(0.16f));

    public static readonly Model Whirlybowl = Model.Of(mesh =>
    {
        var (mint, cream) = (Glazed(0x7FE0C8), Glazed(0xFFF4DC));
        mesh.Jaws(mint, seat: cream, lid: 0xA86438, water: 0x3FA8F0, teeth: 7);
        mesh.Tank(mint, cover: cream);
        mesh.Mirrored(() =>
        {
            mesh.Eye(Glazed(0xE4F8FF), brow: 0x7A4424, frown: 10);
            // Eye leaves Lid as the current joint, so the monocle moves with the lid. Its centre
            // sits close to that of the eye, whose height is 1.2 + 0.17 * 0.75 = 1.3275.
            mesh.Shiny(Gold)
                .Ring(new(0.207f, 1.305f, 0.4f), 0.175f, thickness: 0.06f, sides: 12, turn: new(110, -4, 0));
            mesh.Joint(Pods).Roll(Pod, radius: 0.23f, length: 0.6f);
            // The pod is 0.6 long, so 0.3 ahead of its middle is its front face.
            Warhead(mesh, Pod + Vector3.UnitZ * 0.3f, radius: 0.1f);
        });
        Airframe(mesh, mint, trim: Glazed(0xFF7A3C), blades: 2);
    });

    public static readonly Model DreadChopper = Model.Of(mesh =>
    {
        var (iron, crimson) = (Glazed(0x4A4F66), Glazed(0xD82E48));
        mesh.Jaws(iron, seat: crimson, lid: iron, water: 0xFF7A1F, teeth: 11);
        mesh.Tank(iron, cover: Surfaces.Hazard.Scaled(0.5f));
        mesh.Mirrored(() =>
        {
            mesh.Eye(Surfaces.Glow.Tinted(0xFF5A3A), brow: Glazed(0x2A2D40), frown: 34);
            // The tusks hang on the lid too, the joint that Eye left behind.
            mesh.Shiny(0xFFF0D4).Tube(
                Outlines.Smooth([new(0.36f, 1.16f, 0.1f), new(0.64f, 1.26f, 0.2f), new(0.72f, 1.52f, 0.42f)]),
                radius: 0.1f,
                endRadius: 0.008f);
            mesh.Joint(Pods).Paint(iron).Cylinder(Pod, 0.27f, 0.8f, bevel: 0.05f, sides: 8, turn: new(90, 0, 0));
            mesh.Paint(crimson).Cylinder(Pod, 0.285f, 0.14f, sides: 8, turn: new(90, 0, 0));
            // From 45 to 315 degrees in three steps is 90 a step, which sets the tubes in a
            // square. They sit 0.4 forward, at the front of the 0.8 long pod.
            foreach (var tube in Outlines.Arc(default, 0.14f, 45, 315, steps: 3))
                Warhead(mesh, Pod + new Vector3(tube, 0.4f), radius: 0.075f);
        });
        Airframe(mesh, iron, trim: crimson, blades: 4);
    });

    /// <summary>
    /// Names no joint, so callers must have chosen Pods first. The turn lays the dome's axis along
    /// z, to point forward.
    /// </summary>
    private static void Warhead(MeshBuilder mesh, Vector3 at, float radius) =>
        mesh.Shiny(Rubber).Dome(at, new(radius, radius * 2.4f, radius), sides: 8, turn: new(90, 0, 0));

    private static void Airframe(MeshBuilder mesh, Surface hull, Surface trim, int blades)
    {
        const float BladeLength = 1.7f;

        mesh.Joint(Bowl).Mirrored(() =>
        {
            mesh.Paint(trim).Beam(new(0.35f, 0.72f, -0.05f), Pod with { Z = -0.05f }, new(0.36f, 0.08f), bevel: 0.02f);
            mesh.Shiny(Chrome)
                .Tube([new(0.45f, 0.14f, -0.7f), new(0.45f, 0.14f, 0.5f), new(0.45f, 0.26f, 0.72f)], 0.045f);
            foreach (var z in new[] { -0.3f, 0.3f })
                mesh.Rod(new(0.25f, 0.52f, z), new(0.45f, 0.14f, z), 0.035f, sides: 7);
        });

        // The tail ends at the tail rotor's height and depth but at x = 0, since the rotor itself
        // is set 0.12 to the side.
        Vector3[] drain =
            [new(0, 1.1f, -0.85f), new(0, 0.95f, -1.3f), new(0, 1.35f, -1.7f), TailRotor.At with { X = 0 }];
        mesh.Joint(Cistern).Paint(hull).Tube(Outlines.Smooth(drain), 0.17f, 0.08f);
        mesh.Paint(trim).Profile(
            default, [new(-1.85f, 1.45f), new(-2.3f, 2.05f), new(-2.5f, 2.05f), new(-2.3f, 1.3f)], 0.07f, 0.02f);
        mesh.Shiny(Chrome).Rod(CisternTop with { Z = Rotor.At.Z - 0.05f }, Rotor.At, 0.1f, 0.05f, sides: 8);

        mesh.Joint(TailRotor).Paint(Paper);
        mesh.Box(TailRotor.At, new(0.03f, 0.8f, 0.12f)).Box(TailRotor.At, new(0.03f, 0.12f, 0.8f));

        // This frame lasts to the end of the method, so whatever follows is measured from the
        // rotor's hub. Parts placed in model coordinates, such as the tail rotor, have to be drawn
        // before it.
        using var hub = mesh.At(Rotor.At, turn: new(0, 60, 0));
        mesh.Joint(Rotor).Paint(trim).Dome(new(0, -0.03f, 0), new(0.18f, 0.16f, 0.18f), sides: 9);
        mesh.Around(blades, () =>
        {
            // The blade spans 0.02 to 0.82 of BladeLength and the coloured tip 0.82 to 1, so they
            // meet without a gap. Change their factors together.
            mesh.Paint(hull)
                .Box(new(0, 0, BladeLength * 0.42f), new(0.22f, 0.04f, BladeLength * 0.8f), turn: new(0, 0, 12));
            mesh.Paint(trim)
                .Box(new(0, 0, BladeLength * 0.91f), new(0.23f, 0.045f, BladeLength * 0.18f), turn: new(0, 0, 12));
        });
        // A faint disc as wide as the blades' sweep, on the rotor's own joint.
        mesh.Paint(Blur).Cylinder(default, BladeLength, 0.01f, sides: 24);
    }
}
