/*
 * Defines the beast's skeleton, its model and its clips, all in static fields. The bones come
 * first, since the model draws on them and the clips name them, and static fields are initialised
 * in textual order. AllyAnimations makes the clips into a controller, and AllyBots builds the
 * figure and its picture. Clip times are shares of the clip's length, and a lone 0 in a key means
 * no offset or turn.
 */
namespace Gloam.Content;

/// <summary>The four-legged ally: a barrel of a dog with an underbite, and how it moves.</summary>
internal static class Hound
{
    private const int Fur = 0xD9924A;
    private const int Cream = 0xFBEBD0;
    private const int Dark = 0x6B3E22;

    /// <summary>
    /// Each Add below needs this object and a parent that already exists, so a bone has to follow
    /// its parent.
    /// </summary>
    public static readonly Skeleton Skeleton = new();

    private static readonly Bone Trunk = Skeleton.Add(nameof(Trunk), null, new(0, 0.6f, -0.1f));
    private static readonly Bone Head = Skeleton.Add(nameof(Head), Trunk, new(0, 0.8f, 0.25f));
    private static readonly Bone Jaw = Skeleton.Add(nameof(Jaw), Head, new(0, 0.8f, 0.48f));
    private static readonly Bone Ears = Skeleton.Add(nameof(Ears), Head, new(0, 1.16f, 0.36f));
    private static readonly Bone Tail = Skeleton.Add(nameof(Tail), Trunk, new(0, 0.7f, -0.56f));

    /// <summary>
    /// The clips address the legs by position: 0 and 1 are the front pair, 2 and 3 the back pair.
    /// Reordering them would change the gaits.
    /// </summary>
    private static readonly Bone[] Legs =
    [
        Skeleton.Add("FrontLeft", Trunk, new(-0.24f, 0.55f, 0.16f)),
        Skeleton.Add("FrontRight", Trunk, new(0.24f, 0.55f, 0.16f)),
        Skeleton.Add("BackLeft", Trunk, new(-0.18f, 0.52f, -0.44f)),
        Skeleton.Add("BackRight", Trunk, new(0.18f, 0.52f, -0.44f)),
    ];

    public static readonly Model Model = Model.Of(mesh =>
    {
        mesh.Joint(Trunk).Paint(Fur).Capsule(new(0, 0.57f, -0.38f), new(0, 0.62f, 0.08f), 0.23f, 0.32f, sides: 12);
        mesh.Paint(Cream).Ellipsoid(new(0, 0.54f, 0.22f), new(0.21f, 0.24f, 0.2f), sides: 10);
        mesh.Paint(Dark).Ellipsoid(new(0.03f, 0.72f, -0.2f), new(0.22f, 0.17f, 0.25f), sides: 10);
        mesh.Joint(Tail).Paint(Fur)
            .Tube(Outlines.Smooth([Tail.At, new(0, 0.82f, -0.7f), new(0, 1, -0.68f)]), 0.07f, 0.05f);
        // The ball is wider than the end of the tail, 0.062 against 0.05, and so covers it.
        mesh.Paint(Cream).Sphere(new(0, 1.01f, -0.68f), 0.062f, sides: 7);
        foreach (var leg in Legs)
        {
            // The leg runs from its pivot down to 0.14, and the paw's dome rises from the ground
            // to 0.16, so the two overlap and show no gap.
            mesh.Joint(leg).Paint(Fur).Capsule(leg.At, leg.At with { Y = 0.14f }, 0.14f, 0.085f, sides: 8);
            mesh.Paint(Cream).Dome(leg.At with { Y = 0, Z = leg.At.Z + 0.04f }, new(0.125f, 0.16f, 0.16f), sides: 9);
        }

        DrawHead(mesh);
    });

    public static readonly JointPose Panting =
        JointPose.Rest.Turn(Head, -4, 10, 8).Turn(Jaw, 16, 0, 0).Turn(Tail, 0, 0, 20);

    /// <summary>
    /// Four waves in 1.6 s make a pant of 0.4 s, shared by trunk, jaw and tail. The jaw swings by 5
    /// about 13 degrees, so it never shuts.
    /// </summary>
    public static readonly AnimationClip Idle = AnimationClip.Loop(1.6f)
        .Bob(Trunk, new(0, 0.008f, 0), waves: 4)
        .Swing(Head, new(0, 5, 8))
        .Swing(Jaw, new(5, 0, 0), about: new(13, 0, 0), waves: 4)
        .Swing(Tail, new(0, 0, 30), waves: 4);

    /// <summary>
    /// Front and back legs swing with opposite signs, so the pairs gather and stretch against each
    /// other. A phase of 0.9 or 0.1 sets one leg of a pair a tenth of the loop, 0.038 s, apart from
    /// the other.
    /// </summary>
    public static readonly AnimationClip Gallop = AnimationClip.Loop(0.38f)
        .Bob(Trunk, new(0, 0.08f, 0), about: new(0, 0.06f, 0))
        .Swing(Trunk, new(-9, 0, 0), phase: 0.25f)
        .Swing(Head, new(8, 0, 0), phase: 0.25f)
        .Swing(Ears, new(22, 0, 0), phase: 0.1f, about: new(20, 0, 0))
        .Turn(Jaw, (0, 18, 0, 0))
        .Swing(Tail, new(15, 0, 0), about: new(-30, 0, 0))
        .Swing(Legs[0], new(-52, 0, 0))
        .Swing(Legs[1], new(-52, 0, 0), phase: 0.9f)
        .Swing(Legs[2], new(52, 0, 0), phase: 0.1f)
        .Swing(Legs[3], new(52, 0, 0));

    /// <summary>
    /// The dog crouches and barks at 0.2, and at StrikeMoment its leap peaks and its jaw snaps
    /// shut, which is when the attack lands. The head shakes afterwards. A change to StrikeMoment
    /// must keep it between the keys at 0.35 and 0.8.
    /// </summary>
    public static readonly AnimationClip Pounce = AnimationClip.Once(0.75f)
        .Move(Trunk, (0, 0), (0.2f, 0, -0.1f, -0.12f), (AllyAnimations.StrikeMoment, 0, 0.5f, 0.25f), (0.8f, 0))
        .Turn(Trunk, (0, 0), (0.2f, 10, 0, 0), (0.38f, -34, 0, 0), (0.7f, 8, 0, 0), (1, 0))
        .Turn(Jaw, (0, 10, 0, 0), (0.35f, 48, 0, 0), (AllyAnimations.StrikeMoment, 0), (1, 10, 0, 0))
        .Turn(Head, (0.3f, 0), (0.55f, 14, 20, 0), (0.68f, 8, -20, 0), (0.85f, 0))
        .Turn(Legs[0], (0.2f, 0), (0.4f, -55, 0, 0), (0.8f, 0))
        .Turn(Legs[1], (0.2f, 0), (0.4f, -45, 0, 0), (0.8f, 0))
        .Turn(Legs[2], (0.2f, 0), (0.4f, 55, 0, 0), (0.8f, 0))
        .Turn(Legs[3], (0.2f, 0), (0.4f, 55, 0, 0), (0.8f, 0))
        .Event(0.2f, "Sounds/Bark");

    /// <summary>
    /// The beast needs a flinch of its own, since the one for the other allies turns a Chest that
    /// this skeleton lacks.
    /// </summary>
    public static readonly AnimationClip Flinch = AnimationClip.Once(0.3f)
        .Move(Trunk, (0, 0), (0.25f, 0, -0.06f, -0.14f), (1, 0))
        .Turn(Head, (0, 0), (0.25f, -18, 14, 0), (1, 0));

    /// <summary>
    /// The last keys do not return to rest, so the dog stays on its back in the final Death state.
    /// The trunk's pivot ends 0.26 lower, at 0.34.
    /// </summary>
    public static readonly AnimationClip PlayDead = AnimationClip.Once(0.6f)
        .Move(Trunk, (0, 0), (0.35f, 0, 0.4f, -0.2f), (0.75f, 0, -0.26f, -0.4f), (1, 0, -0.26f, -0.44f))
        .Turn(Trunk, (0, 0), (0.75f, 0, 20, 165))
        .Turn(Head, (0, 0), (0.75f, 40, 0, -25))
        .Turn(Jaw, (0, 0), (0.5f, 30, 0, 0));

    private static void DrawHead(MeshBuilder mesh)
    {
        // The tilted space holds for the collar alone; the head after it is drawn in the figure's
        // own space. Nine spikes stand 40 degrees apart.
        using (mesh.At(new(0, 0.76f, 0.26f), turn: new(48, 0, 0)))
        {
            mesh.Joint(Head).Paint(0x1FBFAE).Cylinder(default, 0.295f, 0.12f, bevel: 0.02f);
            mesh.Shiny(0xE4EAF4)
                .Around(9, () => mesh.Cone(new(0, 0, 0.335f), 0.04f, 0.1f, sides: 5, turn: new(90, 0, 0)));
        }

        mesh.Paint(Fur).Ellipsoid(new(0, 0.98f, 0.42f), new(0.29f, 0.25f, 0.25f));
        mesh.Paint(Cream).Ellipsoid(new(0, 1.02f, 0.53f), new(0.06f, 0.19f, 0.145f), sides: 8);
        mesh.Shiny(0x2A1D28).Ellipsoid(new(0, 0.965f, 0.77f), new(0.075f, 0.05f, 0.05f), sides: 8);
        // Both sides use the same joints, for ears and jaw are single bones. Each pass picks Head
        // anew because the drawing ends on Jaw.
        mesh.Mirrored(() =>
        {
            mesh.Joint(Head).Paint(Cream).Ellipsoid(new(0.095f, 0.89f, 0.66f), new(0.13f, 0.095f, 0.13f), sides: 8);
            mesh.Paint(0xFFFFFF).Sphere(new(0.125f, 1.05f, 0.6f), 0.072f, sides: 8);
            mesh.Shiny(0x1D1226).Sphere(new(0.122f, 1.05f, 0.645f), 0.04f, sides: 7);
            mesh.Paint(Dark).Capsule(new(0.07f, 1.115f, 0.64f), new(0.19f, 1.15f, 0.58f), 0.028f, sides: 7);
            mesh.Joint(Ears)
                .Ellipsoid(new(0.29f, 1.08f, 0.38f), new(0.05f, 0.17f, 0.11f), sides: 8, turn: new(0, 0, 28));
            mesh.Joint(Jaw).Paint(0xFFFFFF).Cone(new(0.12f, 0.86f, 0.76f), 0.03f, 0.12f, sides: 5);
        });
        // No joint is picked here, so the chin and the tongue stay on Jaw, the last one chosen,
        // and move with the mouth.
        mesh.Paint(Cream).Dome(new(0, 0.81f, 0.62f), new(0.2f, 0.11f, 0.21f), sides: 10, turn: new(180, 0, 0));
        mesh.Paint(0xFF6F96).Ellipsoid(new(0, 0.812f, 0.73f), new(0.07f, 0.025f, 0.15f), sides: 8, turn: new(10, 0, 0));
    }
}
