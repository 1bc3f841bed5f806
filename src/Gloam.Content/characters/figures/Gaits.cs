/*
 * Holds the poses and clips that two-legged figures share. AtEase is the base of Idle and Land,
 * Stride makes Walk and Run from a duration and a vigour, and Moving blends standing, walking and
 * running by one pace value. The ally controllers take Run directly and bring their own idle
 * clips.
 */
using static Gloam.Content.Doll;

namespace Gloam.Content;

/// <summary>How a <see cref="Doll"/> stands, walks, runs and flies.</summary>
internal static class Gaits
{
    private const float ArmSplay = 9;

    /// <summary>An easy stance for figures that no animator moves.</summary>
    public static readonly JointPose AtEase = JointPose.Rest
        .Turn(Left.Arm, 4, 0, -ArmSplay - 3).Turn(Right.Arm, 4, 0, ArmSplay + 3)
        .Turn(Left.Forearm, -22, 0, 0).Turn(Right.Forearm, -22, 0, 0)
        .Turn(Left.Thigh, 0, -8, -3).Turn(Right.Thigh, 0, 8, 3);

    /// <summary>
    /// The head looks to one side from 0.15 to 0.35 of the loop, 0.6 s to 1.4 s, and to the other
    /// from 0.65 to 0.85. Equal neighbouring keys hold each look.
    /// </summary>
    public static readonly AnimationClip Idle = AnimationClip.Loop(4)
        .Poses((0, AtEase))
        .Bob(Chest, new(0, 0.008f, 0), waves: 2)
        .Swing(Chest, new(1.5f, 0, 0), waves: 2)
        .Turn(
            Head, (0, 0), (0.15f, -3, 24, 2), (0.35f, -3, 24, 2), (0.5f, 0), (0.65f, 2, -20, -3), (0.85f, 2, -20, -3));

    public static readonly AnimationClip Walk = Stride(seconds: 0.66f, vigour: 0.6f);

    public static readonly AnimationClip Run = Stride(seconds: 0.5f, vigour: 1);

    public static readonly AnimationClip Fly = AnimationClip.Loop(1.1f)
        .Swing(Hips, new(0, 0, 4), about: new(16, 0, 0))
        .Turn(Head, (0, -14, 0, 0))
        .Swing(Left.Thigh, new(12, 0, 0), about: new(-18, 0, -7))
        .Swing(Right.Thigh, new(12, 0, 0), phase: 0.5f, about: new(2, 0, 7))
        .Swing(Left.Shin, new(14, 0, 0), phase: 0.8f, about: new(60, 0, 0))
        .Swing(Right.Shin, new(14, 0, 0), phase: 0.3f, about: new(32, 0, 0))
        .Swing(Left.Arm, new(0, 0, 7), about: new(10, 0, -48))
        .Swing(Right.Arm, new(0, 0, 7), about: new(10, 0, 48))
        .Turn(Left.Forearm, (0, -40, 0, 0))
        .Turn(Right.Forearm, (0, -40, 0, 0));

    /// <summary>
    /// It starts and ends in AtEase, and is deepest at 0.35, about 0.1 s in. The knees bend as the
    /// hips sink, which keeps the feet near the ground.
    /// </summary>
    public static readonly AnimationClip Land = AnimationClip.Once(0.3f).Poses(
        (0, AtEase),
        (0.35f, AtEase.Move(Hips, 0, -0.17f, -0.04f).Turn(Chest, 24, 0, 0)
            .Turn(Left.Thigh, -48, 0, -6).Turn(Right.Thigh, -48, 0, 6)
            .Turn(Left.Shin, 75, 0, 0).Turn(Right.Shin, 75, 0, 0)),
        (1, AtEase));

    /// <summary>From standing at 0 to running flat out at 1.</summary>
    public static ClipBlend Moving(AnimatorKey pace) => ClipBlend.By(pace, (0, Idle), (0.45f, Walk), (1, Run));

    /// <summary>
    /// Lean and elbow bend grow with the square of vigour, so walking is far more upright: at 0.6
    /// the chest leans 4.7 degrees instead of 13, and the forearm bends 33 instead of 84.
    /// </summary>
    private static AnimationClip Stride(float seconds, float vigour)
    {
        // The hips bob twice in a loop, once for each step.
        var clip = AnimationClip.Loop(seconds)
            .Bob(Hips, new(0, 0.045f * vigour, 0), phase: 0.6f, about: new(0, -0.005f, 0), waves: 2)
            .Swing(Chest, new Vector3(0, -11, 2) * vigour, about: new(13 * vigour * vigour, 0, 0))
            .Swing(Head, new Vector3(0, 9, -2) * vigour, about: new(-9 * vigour * vigour, 0, 0));
        // Half a loop separates the two sides. Arm and thigh of one side share a phase but have
        // opposite signs, so each arm swings against its own leg.
        foreach (var (side, phase) in new[] { (Left, 0.5f), (Right, 0) })
        {
            // The knee folds while the thigh swings forward, and is straight again when the foot lands.
            clip = clip
                .Swing(side.Thigh, new(-52 * vigour, 0, 0), phase, about: new(-14 * vigour, 0, 0))
                .Swing(side.Shin, new(46 * vigour, 0, 0), phase + 0.3f, about: new(50 * vigour, 0, 0))
                .Swing(side.Arm, new(52 * vigour, 0, 0), phase, about: new(6, 0, side.Sign * ArmSplay))
                .Swing(side.Forearm, new(16 * vigour, 0, 0), phase, about: new(-80 * vigour * vigour - 4, 0, 0));
        }

        return clip;
    }
}
