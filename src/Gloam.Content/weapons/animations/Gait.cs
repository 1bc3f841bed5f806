/*
 * Builds the additive layer that moves a body as it stands, walks, aims or runs. Layer sets up
 * three states and gets the looped step for two of them from Stride, which scales one pattern by
 * strength. The Running and Aim flags choose the state, Movement blends within Walk and Aim, and
 * one play rate paces all three.
 */
using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>The breathing, and the bob of view, hands, legs and figure with each stride.</summary>
internal static class Gait
{
    /// <summary>How long a stride of two steps takes.</summary>
    public const float WalkSeconds = 0.84f;

    public const float RunSeconds = 0.62f;

    /// <summary>
    /// The Movement value at which the walk has fully replaced the standing clip, so 0.3 lies
    /// midway between them.
    /// </summary>
    private const float WalkTilt = 0.6f;
    private const float Fade = 0.18f;

    public static AnimatorLayer Layer(bool armed)
    {
        var breath = AnimationClip.Loop(3.2f).Bob(Bones.Figure, new(0, 0.06f, 0));
        var idle = breath.Bob(Bones.Gun, new(0, 0.003f, 0)).Swing(Bones.Gun, new(0.35f, 0, 0), phase: 0.2f);
        var walk = Stride(WalkSeconds, strength: 0.45f, armed);

        // Aimed, the weapon stays on the eye's line and only the whole view moves.
        var aimedWalk = AnimationClip.Loop(0.95f).Bob(Bones.View, new(0, 0.006f, 0), waves: 2);
        var pace = AHashes.PlayRateLocomotion;
        // The FromAny conditions exclude each other and cover every case: running wins over
        // aiming, and Walk takes the rest, standing still included.
        return new AnimatorLayer("Layer Locomotion", additive: true)
            .State("Walk", ClipBlend.By(AHashes.Movement, (0, idle), (WalkTilt, walk)), speedBy: pace)
            .State("Aim", ClipBlend.By(AHashes.Movement, (0, breath), (WalkTilt, aimedWalk)), speedBy: pace)
            .State("Run", Stride(RunSeconds, strength: 1, armed), speedBy: pace)
            .FromAny("Run", When.On(AHashes.Running), Fade)
            .FromAny("Aim", When.On(AHashes.Aim) & When.Off(AHashes.Running), Fade)
            .FromAny("Walk", When.Off(AHashes.Aim) & When.Off(AHashes.Running), Fade);
    }

    /// <summary>A step with each foot.</summary>
    private static AnimationClip Stride(float seconds, float strength, bool armed)
    {
        Vector3 left = new Vector3(-0.013f, 0.005f, 0) * strength;
        Vector3 dip = new Vector3(0, -0.008f, 0) * strength;
        var stride = AnimationClip.Loop(seconds)
            .Move(Bones.Gun, (0, dip), (0.25f, left), (0.5f, dip), (0.75f, left with { X = -left.X }), (1, dip))
            .Bob(Bones.View, new(0, 0.018f * strength, 0), phase: 0.75f, waves: 2)
            .Swing(Bones.LeftLeg, new(20 + 22 * strength, 0, 0))
            .Swing(Bones.RightLeg, new(20 + 22 * strength, 0, 0), phase: 0.5f)
            .Bob(Bones.Figure, new(0, 0.07f * strength, 0), waves: 2);
        if (armed)
            return stride.Swing(Bones.Gun, new Vector3(0.8f, 2, -1.6f) * strength, phase: 0.4f);

        // Strength counts twice, so a walk at 0.45 pumps the hands about 0.2 as far as a run.
        var pump = new Vector3(0, 0.045f, 0.07f) * strength * strength;
        return stride.Bob(Bones.LeftHand, pump).Bob(Bones.RightHand, pump, phase: 0.5f);
    }
}
