namespace Gloam.Content;

/// <summary>The joints of every two-legged figure, which stands 1.8 m tall with its arms straight down.</summary>
internal static class Doll
{
    public const float UpperArmLength = 0.25f;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public const float ForearmLength = 0.27f;

    public static readonly Skeleton Skeleton = new();

    public static readonly Bone Hips = Skeleton.Add(nameof(Hips), null, new(0, 0.76f, 0));
    public static readonly Bone Chest = Skeleton.Add(nameof(Chest), Hips, new(0, 0.86f, 0));
    public static readonly Bone Head = Skeleton.Add(nameof(Head), Chest, new(0, 1.32f, 0));
    public static readonly Side Left = Side.Of(nameof(Left), -1);
    public static readonly Side Right = Side.Of(nameof(Right), 1);

    /// <summary>Where a gun's grip is. Poses place it, and the hands reach for it.</summary>
    public static readonly Bone Grip = Skeleton.Add(nameof(Grip), Chest, new(0.14f, 1.06f, 0.26f));

    /// <summary>Draws on the right side's joints, and again in the mirror on the left side's.</summary>
    public static void BothSides(this MeshBuilder mesh, Action<Side> draw)
    {
        draw(Right);
        using (mesh.At(Vector3.Zero, scale: new(-1, 1, 1)))
            draw(Left);
    }

    /// <summary>Bends an arm so that its fist is on a point, which is given as if the chest were at rest.</summary>
    public static JointPose Reach(this JointPose pose, Side side, Vector3 point)
    {
        var toPoint = (point - side.Arm.At).Capped((UpperArmLength + ForearmLength) * 0.99f);
        var span = toPoint.Length();
        var along = toPoint / span;
        var elbowWay = new Vector3(side.Sign * 0.7f, -1, -0.3f);
        var outward = (elbowWay - along * Vector3.Dot(elbowWay, along)).Direction();
        var ahead = (span * span + UpperArmLength * UpperArmLength - ForearmLength * ForearmLength) / (2 * span);
        var elbow = along * ahead + outward * MathF.Sqrt(UpperArmLength * UpperArmLength - ahead * ahead);

        var (upper, fore) = (elbow.Direction(), (toPoint - elbow).Direction());
        var straightness = Vector3.Dot(upper, fore);
        var shoulder = Rotations.Looking(fore - upper * straightness, -upper).ToEuler();
        return pose
            .Turn(side.Arm, Signed(shoulder.X), Signed(shoulder.Y), Signed(shoulder.Z))
            .Turn(side.Forearm, -MathF.Acos(straightness) * Maths.DegreesPerRadian, 0, 0);
    }

    private static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>The arm and the leg of one side; the sign is that of its x.</summary>
    internal sealed record Side(int Sign, Bone Arm, Bone Forearm, Bone Thigh, Bone Shin)
    {
        public Vector3 Fist => Forearm.At - Vector3.UnitY * ForearmLength;

        public static Side Of(string name, int sign)
        {
            var arm = Skeleton.Add($"{name}Arm", Chest, new(sign * 0.27f, 1.21f, 0));
            var forearm = Skeleton.Add($"{name}Forearm", arm, arm.At - Vector3.UnitY * UpperArmLength);
            var thigh = Skeleton.Add($"{name}Thigh", Hips, new(sign * 0.115f, 0.7f, 0));
            return new Side(sign, arm, forearm, thigh, Skeleton.Add($"{name}Shin", thigh, thigh.At with { Y = 0.4f }));
        }
    }
}
