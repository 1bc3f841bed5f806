/*
 * Holds the skeleton, colours and mesh-building steps from which the toilet models are put
 * together. The bones hang from Bowl, directly or through Cistern, and their positions are in the
 * model's own coordinates, so drawing code can use a bone's At as a point. The extension methods
 * draw onto the bone they select with Joint, and that choice outlasts the call. Pair and Teeth do
 * the repeated work: the first draws a limb and its mirror image on separate bones, the second
 * lays a row of teeth along an arc.
 */
namespace Gloam.Content;

/// <summary>The joints and parts that toilets and helicopters share. The bowl is a jaw, and the lid a head.</summary>
internal static class Plumbing
{
    public const int Chrome = 0xB9C4D4;
    public const int Gold = 0xF0AE24;
    public const int Paper = 0xFFFDF4;
    public const int Rubber = 0xE0402F;
    public const int Handle = 0xD9A866;

    /// <summary>The bowl's length as a multiple of its width.</summary>
    private const float Oval = 1.2f;

    /// <summary>
    /// Shared by the bowl, seat, water and lid, so that their facets line up.
    /// </summary>
    private const int BowlSides = 16;

    /// <summary>
    /// Has to come before the bones, and each parent before its children, because static fields are
    /// initialised in the order they are written.
    /// </summary>
    public static readonly Skeleton Skeleton = new();

    public static readonly Bone Bowl = Skeleton.Add(nameof(Bowl), null, new(0, 0.5f, 0));
    public static readonly Bone Lid = Skeleton.Add(nameof(Lid), Bowl, new(0, 1.02f, -0.5f));
    public static readonly Bone Tongue = Skeleton.Add(nameof(Tongue), Bowl, new(0, 0.86f, 0));
    public static readonly Bone Cistern = Skeleton.Add(nameof(Cistern), Bowl, new(0, 0.85f, -0.7f));
    public static readonly Bone LeftLeg = Skeleton.Add(nameof(LeftLeg), Bowl, new(-0.24f, 0.55f, -0.1f));
    public static readonly Bone RightLeg = Skeleton.Add(nameof(RightLeg), Bowl, new(0.24f, 0.55f, -0.1f));
    public static readonly Bone LeftArm = Skeleton.Add(nameof(LeftArm), Cistern, new(-0.48f, 1.25f, -0.7f));
    public static readonly Bone RightArm = Skeleton.Add(nameof(RightArm), Cistern, new(0.48f, 1.25f, -0.7f));
    public static readonly Bone Pods = Skeleton.Add(nameof(Pods), Bowl, new(0, 0.7f, 0));
    public static readonly Bone Rotor = Skeleton.Add(nameof(Rotor), Cistern, new(0, 2.2f, -0.6f));
    public static readonly Bone TailRotor = Skeleton.Add(nameof(TailRotor), Cistern, new(0.12f, 1.55f, -2.15f));

    /// <summary>Where the hand of the right arm is.</summary>
    public static readonly Vector3 Hand = new(0.84f, 1.05f, -0.08f);

    /// <summary>The middle of the top of the cistern.</summary>
    public static readonly Vector3 CisternTop = new(0, 1.78f, -0.72f);

    /// <summary>The bowl with its seat, water and tongue, and the lid, each with a row of teeth.</summary>
    public static void Jaws(this MeshBuilder mesh, Surface bowl, Surface seat, Surface lid, int water, int teeth = 9)
    {
        // Round shapes drawn in here come out oval: the bowl's rim of radius 0.5 reaches 0.6 along
        // z, from -0.52 to 0.68 after the shift.
        using (mesh.At(new(0, 0, 0.08f), scale: new(1, 1, Oval)))
        {
            Vector2[] outside =
                [new(0, 0.36f), new(0.2f, 0.38f), new(0.36f, 0.5f), new(0.46f, 0.68f), new(0.5f, 0.9f)];
            mesh.Joint(Bowl).Paint(bowl).Lathe(default, outside, BowlSides);
            mesh.Paint(seat).Ring(new(0, 0.92f, 0), 0.47f, thickness: 0.15f, BowlSides);
            mesh.Glow(water).Cylinder(new(0, 0.88f, 0), 0.43f, 0.04f, sides: BowlSides);
            // The lower row has one tooth fewer, so that it fits between the upper ones. With 9
            // teeth, 8 stand below and 9 hang above.
            Teeth(mesh, teeth - 1, y: 1.05f, radius: 0.43f, length: 0.17f, pitch: 0);

            mesh.Joint(Lid).Paint(lid).Dome(new(0, 1.06f, 0), new(0.54f, 0.22f, 0.54f), BowlSides);
            mesh.Paint(seat).Ring(new(0, 1.06f, 0), 0.52f, thickness: 0.09f, BowlSides);
            mesh.Paint(0x8A1F45).Cylinder(new(0, 1.05f, 0), 0.49f, 0.03f, sides: BowlSides);
            Teeth(mesh, teeth, y: 0.94f, radius: 0.48f, length: 0.22f, pitch: 180);
        }

        // Back outside the oval frame, so these sizes are not stretched. The joint must be chosen
        // again, since the lid was the last one drawn.
        mesh.Joint(Bowl).Paint(bowl).Box(new(0, 0.76f, -0.55f), new(0.55f, 0.4f, 0.55f), bevel: 0.08f);
        // The hinge runs through the Lid bone's position, y 1.02 and z -0.5, so the lid turns
        // about it.
        mesh.Shiny(Chrome).Rod(new(-0.3f, 1.02f, -0.5f), new(0.3f, 1.02f, -0.5f), 0.055f, sides: 8);
        mesh.Joint(Tongue).Shiny(0xFF6F96)
            .Ellipsoid(new(0, 0.98f, 0.3f), new(0.19f, 0.06f, 0.36f), sides: 10, turn: new(-14, 0, 0));
    }

    public static void Tank(this MeshBuilder mesh, Surface porcelain, Surface cover, int lever = Chrome)
    {
        mesh.Joint(Cistern).Paint(porcelain)
            .TaperedBox(new(0, 1.28f, -0.72f), new(0.86f, 0.82f, 0.34f), top: new(1, 0.4f), bevel: 0.07f);
        // The cover is 0.12 thick and centred half that below CisternTop, so its upper face lies
        // at that point. Its underside, at 1.66, overlaps the tank, which ends at 1.69.
        mesh.Paint(cover).Box(CisternTop - Vector3.UnitY * 0.06f, new(1.1f, 0.12f, 0.48f), bevel: 0.04f);
        mesh.Shiny(lever).Capsule(new(0.41f, 1.56f, -0.49f), new(0.24f, 1.53f, -0.47f), 0.04f, 0.028f, sides: 7);
    }

    /// <summary>An eye on the lid, under a slanting brow. It looks down, since the lid is mostly up.</summary>
    public static void Eye(this MeshBuilder mesh, Surface white, Surface brow, float radius = 0.17f, float frown = 22)
    {
        // The frame is scaled by the radius, so the sizes below are multiples of it and the
        // eyeball has radius 1. Only the right eye is drawn; callers wrap this in Mirrored for the
        // other.
        using var socket = mesh.At(new(0.21f, 1.2f + radius * 0.75f, 0.34f), new(20, -4, 0), new(radius));
        mesh.Joint(Lid).Paint(white).Sphere(default, 1, sides: 12);
        mesh.Shiny(0x1D1226).Ellipsoid(new(0, -0.05f, 0.86f), new(0.38f, 0.46f, 0.2f), sides: 12);
        mesh.Glow(0xFFFFFF).Sphere(new(0.14f, 0.1f, 1.02f), 0.11f, sides: 5);
        mesh.Paint(brow).Dome(new(0, 0.2f, -0.04f), new(1.12f, 0.94f, 1.12f), sides: 12, turn: new(-18, 0, frown));
    }

    /// <summary>Draws the right leg, and the left as its mirror image.</summary>
    public static void Legs(this MeshBuilder mesh, Action draw) => Pair(mesh, RightLeg, LeftLeg, draw);

    /// <summary>Two arms of bent pipe with gloved hands.</summary>
    public static void Arms(this MeshBuilder mesh, Surface pipe, Surface glove) => Pair(mesh, RightArm, LeftArm, () =>
    {
        mesh.Paint(pipe)
            .Tube(Outlines.Smooth([RightArm.At, new(0.76f, 1.08f, -0.58f), Hand], steps: 3), 0.05f, sides: 7);
        mesh.Paint(glove).Sphere(Hand, 0.115f, sides: 8).Sphere(Hand + new Vector3(-0.08f, 0.06f, 0.05f), 0.05f, 7);
    });

    /// <summary>A plunger that stands on its cup at the frame's origin.</summary>
    public static void Plunger(this MeshBuilder mesh, float length, float cup = 0.2f)
    {
        // The profile is in multiples of the cup's radius. The handle is drawn outside this frame,
        // so its length is not scaled, and it starts at height cup, just inside the rubber, which
        // reaches 1.1 times that.
        using (mesh.At(default, scale: new(cup)))
            mesh.Shiny(Rubber)
                .Lathe(default, [new(0, 0.3f), new(1, 0), new(0.95f, 0.45f), new(0.6f, 0.85f), new(0, 1.1f)], 10);
        mesh.Paint(Handle).Rod(Vector3.UnitY * cup, Vector3.UnitY * length, cup * 0.22f, sides: 7);
    }

    /// <summary>A roll of paper that lies along z.</summary>
    public static void Roll(this MeshBuilder mesh, Vector3 at, float radius, float length)
    {
        mesh.Paint(Paper).Cylinder(at, radius, length, bevel: 0.02f, turn: new(90, 0, 0));
        // The core is 0.01 longer than the paper, so it shows at both ends rather than lying flush
        // with them.
        mesh.Paint(0x8A6238).Cylinder(at, radius * 0.42f, length + 0.01f, sides: 8, turn: new(90, 0, 0));
    }

    /// <summary>
    /// Draw runs twice and must not choose a joint itself, or both limbs would hang on the same
    /// bone. It works in right-hand coordinates, and the negative x scale turns them into the left.
    /// </summary>
    private static void Pair(MeshBuilder mesh, Bone right, Bone left, Action draw)
    {
        mesh.Joint(right);
        draw();
        mesh.Joint(left);
        using (mesh.At(default, scale: new(-1, 1, 1)))
            draw();
    }

    private static void Teeth(MeshBuilder mesh, int count, float y, float radius, float length, float pitch)
    {
        // A pitch of 0 marks the lower row, whose extra one in the divisor gives both rows the
        // same spacing: 190 / (8 + 1) and 190 / 9 are both about 21.1 degrees. Centred on the
        // front, an even row and an odd one then lie half a step apart, at 10.6 and 0.
        var spacing = 190f / (count + (pitch == 0 ? 1 : 0));
        for (var i = 0; i < count; i++)
        {
            using (mesh.At(default, turn: new(0, (i - (count - 1) / 2f) * spacing, 0)))
                mesh.Shiny(0xFFF8E0).Cone(new(0, y, radius), 0.065f, length, sides: 5, turn: new(pitch, 0, 0));
        }
    }
}
