using Kestrow.Brasswick;
using static Kestrow.Brasswick.CharacterAnimationEventHandler;

namespace Gloam.Content;

/// <summary>Works out from a weapon's points how the hands reload it and cycle its action.</summary>
internal static class Reloads
{
    public const string Insert = "Reload Insert";

    /// <summary>A state cannot follow itself, so two alike take turns.</summary>
    public const string InsertAgain = "Reload Insert Again";

    public const string Close = "Reload Close";

    public const float SwapSeconds = 1.6f;

    private const float CycleSeconds = 0.5f;
    private const float HingeDegrees = 32;
    private const float BoltLiftDegrees = 60;
    private const float LongestReach = 0.45f;
    private const int RoundsPerShell = 6;
    private const string ActionOffset = "Alpha Action Offset";

    /// <summary>From the weapon to the belt, below the picture's edge.</summary>
    private static readonly Vector3 ToPouch = new(-0.04f, -0.34f, -0.16f);

    /// <summary>Shows the weapon's left side and the magazine well.</summary>
    private static readonly Vector3 Tilt = new(-13, -20, -24);

    public static HandlingClips Swap(WeaponStats stats)
    {
        var model = stats.Model;
        var exit = model.MagazineExit;
        var pouch = exit + ToPouch;
        var weapon = AnimationClip.Once(SwapSeconds)
            .Move(Bones.Magazine, (0.2f, 0), (0.3f, exit), (0.43f, pouch), (0.47f, pouch), (0.62f, exit), (0.7f, 0));
        if (model.Moving is { Action: MovingPart.Kind.Hinge })
        {
            var open = new Vector3(HingeDegrees, 0, 0);
            weapon = weapon.Turn(Bones.Moving, (0.04f, 0), (0.16f, open), (0.76f, open), (0.84f, 0));
        }

        Vector3 At(Vector3 offset) => HandAtMagazine(model, offset);
        var seat = At(default);
        ClipKey[] takeOut = stats.FiresItsMagazine ? [] : [(0.17f, seat), (0.2f, seat), (0.3f, At(exit))];
        ClipKey[] putIn = [(0.43f, At(pouch)), (0.47f, At(pouch)), (0.62f, At(exit)), (0.7f, seat), (0.73f, seat)];
        List<ClipKey> hand = [(0, 0), .. takeOut, .. putIn];
        if (model.Moving is { Action: MovingPart.Kind.Slide } slide)
        {
            var handle = slide.Pivot + new Vector3(-0.02f, -0.005f, -slide.Travel) - WeaponHandling.LeftHandOn(model);
            hand.AddRange((0.82f, handle), (0.85f, handle));
        }

        // A weapon that is loaded at the muzzle is drawn in, to where the left hand can get at it.
        var near = new Vector3(0, -0.25f, -1) * MathF.Max((model.MagazineGrip + exit).Z - LongestReach, 0);
        var slap = new Vector3(0, 0.016f, 0);
        var grasp = GraspOf(model);
        var arms = AnimationClip.Once(SwapSeconds)
            .Float(ActionOffset, (0, 1), (0.8f, 1), (0.9f, 0))
            .Turn(Bones.Gun, (0, 0), (0.16f, Tilt), (0.66f, Tilt * 0.9f), (0.72f, Tilt * 1.15f), (1, 0))
            .Move(Bones.Gun, (0, 0), (0.2f, near), (0.28f, near - slap), (0.66f, near), (0.71f, near + slap), (1, 0))
            .Turn(Bones.View, (0, 0), (0.3f, 0.7f, 0, 0.8f), (0.68f, 0.5f, 0, 0.5f), (0.73f, -0.4f, 0, -0.5f), (1, 0))
            .Move(Bones.LeftHand, [.. hand, (1, 0)])
            .Turn(Bones.LeftHand, (0, 0), (0.17f, grasp), (0.85f, grasp), (1, 0))
            .Event(0.7f, OnAmmunitionFill)
            .Event(stats.FiresItsMagazine ? 0.43f : 0.85f, OnSlideBack, 0)
            .Event(0.96f, OnAnimationEndedReload);
        return new(arms, weapon);
    }

    public static HandlingClips Open(WeaponModel model) =>
        new(ShellPose(model, seconds: 0.3f, from: 0, to: 1), AnimationClip.Once(0.3f));

    public static HandlingClips InsertShell(WeaponModel model)
    {
        const float seconds = 0.34f;
        var exit = model.MagazineExit;
        var fetched = HandAtMagazine(model, exit);
        var arms = ShellPose(model, seconds, from: 1, to: 1)
            .Move(Bones.LeftHand, (0, fetched), (0.55f, HandAtMagazine(model, default)), (1, fetched))
            .Move(Bones.Gun, (0.4f, 0), (0.6f, 0, 0.006f, 0.008f), (1, 0))
            .Event(0.55f, OnAmmunitionFill, RoundsPerShell);
        return new(arms, AnimationClip.Once(seconds).Move(Bones.Magazine, (0, exit), (0.55f, 0)));
    }

    public static HandlingClips Finish(WeaponModel model)
    {
        var arms = ShellPose(model, seconds: 0.3f, from: 1, to: 0)
            .Event(0, OnSlideBack, 0)
            .Event(0.9f, OnAnimationEndedReload);
        return new(arms, AnimationClip.Once(0.3f));
    }

    /// <summary>A pump is worked by the left hand and a bolt by the right.</summary>
    public static HandlingClips Cycle(MovingPart part)
    {
        var back = new Vector3(0, 0, -part.Travel);
        ClipKey[] stroke = [(0.25f, 0), (0.48f, back), (0.55f, back), (0.75f, 0)];
        var weapon = AnimationClip.Once(CycleSeconds).Move(Bones.Moving, stroke);
        var arms = AnimationClip.Once(CycleSeconds)
            .Turn(Bones.Gun, (0, 0), (0.48f, -2.5f, 0, 5), (0.78f, 0.8f, 0, 1), (1, 0))
            .Event(0.48f, OnEjectCasing)
            .Event(0.95f, OnAnimationEndedBolt);
        if (part.Action == MovingPart.Kind.Pump)
            return new(arms.Move(Bones.LeftHand, stroke), weapon);

        var lifted = new Vector3(0, 0, BoltLiftDegrees);
        var knob = part.Pivot + new Vector3(0.045f, 0, -0.02f);
        var onKnob = stroke.Select(key => key with { Value = knob + key.Value });
        return new(
            arms.Move(Bones.RightHand, [(0, 0), .. onKnob, (1, 0)]),
            weapon.Turn(Bones.Moving, (0.15f, 0), (0.27f, lifted), (0.73f, lifted), (0.85f, 0)));
    }

    /// <summary>Goes between holding the weapon (0) and holding it tilted with a shell at the ready (1).</summary>
    private static AnimationClip ShellPose(WeaponModel model, float seconds, float from, float to)
    {
        ClipKey[] Between(Vector3 pose) => [(0, pose * from), (1, pose * to)];
        return AnimationClip.Once(seconds)
            .Float(ActionOffset, Between(Vector3.One))
            .Turn(Bones.Gun, Between(Tilt))
            .Move(Bones.LeftHand, Between(HandAtMagazine(model, model.MagazineExit)));
    }

    /// <summary>A cradling hand has to turn upright to close round a magazine that comes out downward.</summary>
    private static Vector3 GraspOf(WeaponModel model) =>
        model.Support == Support.Handguard && model.MagazineExit.Direction().Y < -0.5f ? new(-62, -55, 0) : default;

    /// <summary>
    /// The left hand's move from its usual place to the magazine, when that is so far out of its seat.
    /// </summary>
    private static Vector3 HandAtMagazine(WeaponModel model, Vector3 offset)
    {
        var point = model.MagazineGrip + offset;
        if (model.Moving is { Action: MovingPart.Kind.Hinge } hinge)
            point = hinge.Pivot + Rotations.Euler(HingeDegrees, 0, 0).Apply(point - hinge.Pivot);
        return point - WeaponHandling.LeftHandOn(model);
    }
}
