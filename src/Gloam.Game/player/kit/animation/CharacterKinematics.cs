namespace Kestrow.Brasswick;

/// <summary>Bends both arms so that the hands reach their targets.</summary>
public sealed class CharacterKinematics : Component
{
    private const float MinimumLength = 1e-4f;

    internal Animator characterAnimator = null!;
    internal SceneObject? armLeftTarget;
    internal float armLeftWeightPosition = 1;
    internal float armLeftWeightRotation = 1;
    internal Arm armLeft;
    internal SceneObject? armRightTarget;
    internal float armRightWeightPosition = 1;
    internal float armRightWeightRotation = 1;
    internal Arm armRight;

    /// <summary>The point that the elbows bend toward; without one they keep their side.</summary>
    internal SceneObject? hint;

    protected override void OnLateFrame()
    {
        float left = characterAnimator.GetFloat(AHashes.AlphaIKHandLeft);
        float right = characterAnimator.GetFloat(AHashes.AlphaIKHandRight);
        Solve(armLeft, armLeftTarget, armLeftWeightPosition * left, armLeftWeightRotation * left);
        Solve(armRight, armRightTarget, armRightWeightPosition * right, armRightWeightRotation * right);
    }

    /// <summary>Swings a bone about its own origin so that its child comes to lie toward the goal.</summary>
    private static void Swing(SceneObject bone, SceneObject child, Vector3 goal) =>
        bone.Rotation = Quaternion.Normalize(
            Rotations.Between(child.Position - bone.Position, goal - bone.Position) * bone.Rotation);

    private void Solve(Arm arm, SceneObject? target, float positionWeight, float rotationWeight)
    {
        if (target is null || (positionWeight <= 0 && rotationWeight <= 0))
            return;

        var goal = Vector3.Lerp(arm.Hand.Position, target.Position, positionWeight);
        var handRotation = Quaternion.Slerp(arm.Hand.Rotation, target.Rotation, rotationWeight);
        Swing(arm.Upper, arm.Lower, ElbowFor(arm, goal));
        Swing(arm.Lower, arm.Hand, goal);
        arm.Hand.Rotation = handRotation;
    }

    private Vector3 ElbowFor(Arm arm, Vector3 goal)
    {
        var shoulder = arm.Upper.Position;
        float upper = Vector3.Distance(shoulder, arm.Lower.Position);
        float lower = Vector3.Distance(arm.Lower.Position, arm.Hand.Position);
        float reach = Math.Clamp(Vector3.Distance(shoulder, goal), MinimumLength, upper + lower);
        var axis = (goal - shoulder).Direction();

        // The law of cosines puts the elbow on a circle round the line from shoulder to goal.
        float along = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        float aside = MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
        var toHint = (hint ?? arm.Lower).Position - shoulder;
        var bend = (toHint - axis * Vector3.Dot(toHint, axis)).Direction();
        return shoulder + axis * along + bend * aside;
    }

    /// <summary>Three bones, each the child of the one before.</summary>
    public readonly record struct Arm(SceneObject Upper, SceneObject Lower, SceneObject Hand);
}
