namespace Gloam.Content;

/// <summary>The poses of the player's hands. Each is drawn as a right hand, and reflected for the left.</summary>
internal static class Gloves
{
    public const int Leather = 0x4A4F68;
    public const int Trim = 0xFFB02E;

    private const int Padding = 0x2F3246;
    private const int Fingertip = 0x8A90AC;
    private const float FingerRadius = 0.0108f;

    /// <summary>Where the empty left hand is carried, measured from the right hand's place.</summary>
    public static readonly Vector3 BareLeftHand = new(-0.36f, 0, 0.02f);

    public static readonly Vector3 BareRightHand = new(0.03f, 0, 0);

    private static readonly Vector3 Raked = new(WeaponModel.GripRake, 0, 0);
    private static readonly Vector3 GripWrist = new(0.03f, -0.022f, -0.072f);
    private static readonly Vector3 CradleWrist = new(0.036f, -0.068f, -0.062f);
    private static readonly Vector3 Guard = new(-24, -14, 48);

    public static readonly Glove Trigger = Pose(left: false, default, GripWrist, mesh => Grip(mesh, onTrigger: true));
    public static readonly Glove RightFist = Pose(left: false, Guard, GripWrist, Fist);
    public static readonly Glove LeftFist = Pose(left: true, Guard, GripWrist, Fist);

    private static readonly Glove Cradling = Pose(left: true, default, CradleWrist, Cradle);
    private static readonly Glove Upright = Pose(left: true, new(-10, -20, 0), GripWrist, mesh => Grip(mesh, false));
    private static readonly Glove Cupping = Pose(left: true, new(0, -8, 0), GripWrist, mesh => Grip(mesh, false));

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
            using (mesh.At(default, scale: side))
            using (mesh.At(default, turn))
                draw(mesh);
        });
        return new Glove(model, Rotations.Euler(turn).Apply(wrist) * side);
    }

    /// <summary>Round an upright grip: the back of the hand to the right, the fingers across the front.</summary>
    private static void Grip(MeshBuilder mesh, bool onTrigger)
    {
        mesh.Paint(Leather).Capsule(GripWrist, new(0.026f, -0.004f, -0.036f), 0.027f);
        using var raked = mesh.At(default, Raked);
        mesh.Box(new(0.031f, -0.008f, -0.012f), new(0.03f, 0.092f, 0.085f), bevel: 0.012f);
        mesh.Capsule(new(0.008f, 0.024f, -0.038f), new(0.012f, -0.036f, -0.04f), 0.02f);
        mesh.Paint(Padding).Box(new(0.045f, -0.008f, 0.012f), new(0.012f, 0.08f, 0.03f), bevel: 0.005f);
        mesh.Paint(Trim).Box(new(0.045f, -0.008f, -0.022f), new(0.005f, 0.05f, 0.012f), bevel: 0.002f);

        for (int i = onTrigger ? 1 : 0; i < 4; i++)
        {
            float y = 0.025f - 0.0225f * i;
            Finger(mesh, new(0.031f, y, 0.026f), new(0.01f, y, 0.039f), new(-0.02f, y, 0.033f), new(-0.027f, y, 0.011f));
        }

        if (onTrigger)
            Finger(mesh, new(0.031f, 0.026f, 0.024f), new(0.027f, 0.038f, 0.056f), new(0.004f, 0.048f, 0.064f));
        Thumb(mesh, new(0.002f, 0.028f, -0.04f), new(-0.025f, 0.034f, -0.016f), new(-0.031f, 0.034f, 0.02f));
    }

    private static void Fist(MeshBuilder mesh)
    {
        Grip(mesh, onTrigger: false);
        mesh.Paint(Padding).Box(new(0, -0.008f, 0.002f), new(0.045f, 0.078f, 0.06f), bevel: 0.012f, turn: Raked);
    }

    /// <summary>Palm up under a level bar, the thumb along its near side and the fingers up the far one.</summary>
    private static void Cradle(MeshBuilder mesh)
    {
        mesh.Paint(Leather).Capsule(CradleWrist, new(0.02f, -0.052f, -0.028f), 0.027f);
        mesh.Box(new(0.006f, -0.046f, 0), new(0.074f, 0.03f, 0.092f), bevel: 0.012f);
        mesh.Paint(Padding).Box(new(-0.01f, -0.061f, 0.004f), new(0.03f, 0.012f, 0.08f), bevel: 0.005f);
        for (int i = 0; i < 4; i++)
        {
            float z = 0.04f - 0.0225f * i;
            Finger(mesh, new(-0.024f, -0.044f, z), new(-0.039f, -0.018f, z + 0.006f), new(-0.037f, 0.012f, z + 0.01f), new(-0.026f, 0.031f, z + 0.012f));
        }

        mesh.Paint(Leather).Capsule(new(0.03f, -0.048f, -0.034f), new(0.038f, -0.022f, -0.008f), 0.021f, endRadius: 0.016f);
        Thumb(mesh, new(0.038f, -0.022f, -0.008f), new(0.04f, -0.002f, 0.018f), new(0.037f, 0.008f, 0.05f));
    }

    private static void Finger(MeshBuilder mesh, params ReadOnlySpan<Vector3> joints) => Digit(mesh, FingerRadius, joints);

    private static void Thumb(MeshBuilder mesh, params ReadOnlySpan<Vector3> joints) =>
        Digit(mesh, FingerRadius * 1.2f, joints);

    private static void Digit(MeshBuilder mesh, float radius, ReadOnlySpan<Vector3> joints)
    {
        for (int i = 1; i < joints.Length; i++)
        {
            bool tip = i == joints.Length - 1;
            mesh.Paint(tip ? Fingertip : Leather).Capsule(joints[i - 1], joints[i], radius * (tip ? 0.94f : 1), sides: 8);
        }
    }
}
