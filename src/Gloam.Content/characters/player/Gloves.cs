/*
 * Draws the player's hands as Glove values, each a model with the wrist point that an arm reaches
 * for. Pose turns and, for a left hand, reflects a drawing made by Grip, Fist or Cradle, and does
 * the same to the wrist so that the two stay together. Those three build on Palm, Finger and
 * Thumb, and the last two end in Digit. The poses are static fields that read the vectors above
 * them while being set, so those vectors have to stay first, or they would still be zero.
 */
namespace Gloam.Content;

/// <summary>
/// The poses of the player's hands, in fingerless gloves. Each is drawn as a right hand, and reflected for the left.
/// </summary>
internal static class Gloves
{
    /// <summary>
    /// Arms paints the cuff and band of the forearm with this and Trim, so a change here reaches
    /// the sleeves too.
    /// </summary>
    public const int Leather = 0x454D72;
    public const int Trim = 0xFFB02E;

    private const int Padding = 0x8590BC;
    private const int Skin = 0xF6C49A;
    private const float FingerRadius = 0.0108f;
    /// <summary>
    /// Fingers are 0.0216 thick, so this spacing leaves a gap of 0.0009 between neighbours. Counted
    /// down from IndexFinger, the rows are at 0.025, 0.0025, -0.02 and -0.0425.
    /// </summary>
    private const float FingerPitch = 0.0225f;
    private const float IndexFinger = 0.025f;

    /// <summary>Where the empty left hand is carried, measured from the right hand's place.</summary>
    public static readonly Vector3 BareLeftHand = new(-0.36f, 0, 0.02f);

    public static readonly Vector3 BareRightHand = new(0.03f, 0, 0);

    private static readonly Vector3 Raked = new(WeaponModel.GripRake, 0, 0);
    private static readonly Vector3 GripWrist = new(0.03f, -0.022f, -0.072f);
    private static readonly Vector3 CradleWrist = new(0.036f, -0.068f, -0.062f);
    private static readonly Vector3 Guard = new(-38, 4, 8);

    public static readonly Glove Trigger = Pose(left: false, default, GripWrist, mesh => Grip(mesh, onTrigger: true));
    public static readonly Glove RightFist = Pose(left: false, Guard, GripWrist, Fist);
    public static readonly Glove LeftFist = Pose(left: true, Guard, GripWrist, Fist);

    private static readonly Glove Cradling = Pose(left: true, default, CradleWrist, Cradle);
    private static readonly Glove Upright = Pose(left: true, new(-10, -20, 0), GripWrist, mesh => Grip(mesh, false));
    private static readonly Glove Cupping = Pose(left: true, new(0, -8, 0), GripWrist, mesh => Grip(mesh, false));

    /// <summary>
    /// Any support other than the two named gets the cupping hand.
    /// </summary>
    public static Glove LeftFor(Support support) => support switch
    {
        Support.Handguard => Cradling,
        Support.UprightGrip => Upright,
        _ => Cupping,
    };

    private static Glove Pose(bool left, Vector3 turn, Vector3 wrist, Action<MeshBuilder> draw)
    {
        var side = new Vector3(left ? -1 : 1, 1, 1);
        var model = Model.Of(mesh =>
        {
            // The reflection is the outer frame and the turn the inner one, so the hand is turned
            // first and then mirrored.
            using (mesh.At(default, scale: side))
            using (mesh.At(default, turn))
                draw(mesh);
        });
        // The same order as for the model: turn, then reflect. With no turn, the left hand's
        // CradleWrist (0.036, -0.068, -0.062) becomes (-0.036, -0.068, -0.062).
        return new Glove(model, Rotations.Euler(turn).Apply(wrist) * side);
    }

    /// <summary>The back of the hand lies to the right of the origin, leaning as a grip does.</summary>
    private static void Palm(MeshBuilder mesh)
    {
        // Drawn before the rake is applied, because the glove's wrist is GripWrist without the
        // rake; raked, the hand would miss the arm. The frame below ends with this method, so Grip
        // and Fist each open their own.
        mesh.Paint(Leather).Capsule(GripWrist, new(0.028f, -0.006f, -0.04f), 0.025f);
        using var raked = mesh.At(default, Raked);
        mesh.Box(new(0.031f, -0.008f, -0.012f), new(0.03f, 0.092f, 0.085f), bevel: 0.012f);
        mesh.Paint(Padding).Box(new(0.045f, -0.008f, 0.014f), new(0.012f, 0.082f, 0.024f), bevel: 0.005f);
        mesh.Paint(Trim).Box(new(0.045f, -0.008f, -0.02f), new(0.005f, 0.05f, 0.012f), bevel: 0.002f);
    }

    /// <summary>Round an upright grip, the fingers across its front.</summary>
    private static void Grip(MeshBuilder mesh, bool onTrigger)
    {
        Palm(mesh);
        using var raked = mesh.At(default, Raked);
        mesh.Paint(Leather).Capsule(new(0.008f, 0.024f, -0.036f), new(0.014f, -0.036f, -0.038f), 0.018f);
        // With a finger on the trigger, row 0 is left out here and drawn straighter after the
        // loop.
        for (int i = onTrigger ? 1 : 0; i < 4; i++)
        {
            using var row = mesh.At(new(0, IndexFinger - FingerPitch * i, 0));
            Finger(
                mesh, new(0.031f, 0, 0.026f), new(0.01f, 0, 0.039f), new(-0.02f, 0, 0.033f), new(-0.027f, 0, 0.011f));
        }

        if (onTrigger)
            Finger(mesh, new(0.031f, 0.026f, 0.024f), new(0.027f, 0.038f, 0.056f), new(0.004f, 0.048f, 0.064f));
        Thumb(mesh, new(0.002f, 0.028f, -0.04f), new(-0.025f, 0.034f, -0.016f), new(-0.031f, 0.034f, 0.02f));
    }

    private static void Fist(MeshBuilder mesh)
    {
        Palm(mesh);
        using var raked = mesh.At(default, Raked);
        mesh.Paint(Leather).Box(new(0.012f, -0.008f, -0.018f), new(0.034f, 0.082f, 0.062f), bevel: 0.014f);
        for (int i = 0; i < 4; i++)
        {
            // The frame closes at the end of each pass, so every row is measured from the palm and
            // not from the row before.
            using var row = mesh.At(new(0, IndexFinger - FingerPitch * i, 0));
            Finger(
                mesh, new(0.034f, 0, 0.02f), new(0.032f, 0, 0.038f), new(-0.004f, 0, 0.04f), new(-0.006f, 0, 0.012f));
        }

        Thumb(mesh, new(0.014f, 0.03f, -0.036f), new(0.004f, 0.044f, 0.002f), new(-0.014f, 0.028f, 0.028f));
    }

    /// <summary>Palm up under a level bar, the thumb along its near side and the fingers up the far one.</summary>
    private static void Cradle(MeshBuilder mesh)
    {
        mesh.Paint(Leather).Capsule(CradleWrist, new(0.02f, -0.052f, -0.028f), 0.027f);
        mesh.Box(new(0.006f, -0.046f, 0), new(0.074f, 0.03f, 0.092f), bevel: 0.012f);
        mesh.Paint(Padding).Box(new(-0.01f, -0.061f, 0.004f), new(0.03f, 0.012f, 0.08f), bevel: 0.005f);
        for (int i = 0; i < 4; i++)
        {
            // The palm is level here, so the fingers are spaced along the bar, from 0.04 back to
            // -0.0275, instead of downwards.
            using var row = mesh.At(new(0, 0, 0.04f - FingerPitch * i));
            Finger(
                mesh,
                new(-0.024f, -0.044f, 0),
                new(-0.039f, -0.018f, 0.006f),
                new(-0.037f, 0.012f, 0.01f),
                new(-0.026f, 0.031f, 0.012f));
        }

        Vector3 thumbRoot = new(0.038f, -0.022f, -0.008f);
        // Digit leaves the paint on skin, so leather is set again. The ball of the thumb ends at
        // thumbRoot, where the thumb starts, and is thicker there, which hides the join.
        mesh.Paint(Leather).Capsule(new(0.03f, -0.048f, -0.034f), thumbRoot, 0.021f, endRadius: 0.016f);
        Thumb(mesh, thumbRoot, new(0.04f, -0.002f, 0.018f), new(0.037f, 0.008f, 0.05f));
    }

    private static void Finger(MeshBuilder mesh, params ReadOnlySpan<Vector3> joints) =>
        Digit(mesh, FingerRadius, joints);

    private static void Thumb(MeshBuilder mesh, params ReadOnlySpan<Vector3> joints) =>
        Digit(mesh, FingerRadius * 1.2f, joints);

    /// <summary>
    /// Joins neighbouring joints with capsules, so four joints give three. The first is gloved and
    /// the rest are bare and slightly thinner, which makes the glove's edge visible. Fewer than two
    /// joints draw nothing.
    /// </summary>
    private static void Digit(MeshBuilder mesh, float radius, ReadOnlySpan<Vector3> joints)
    {
        for (int i = 1; i < joints.Length; i++)
        {
            bool bare = i > 1;
            mesh.Paint(bare ? Skin : Leather).Capsule(joints[i - 1], joints[i], radius * (bare ? 0.94f : 1), sides: 8);
        }
    }
}
