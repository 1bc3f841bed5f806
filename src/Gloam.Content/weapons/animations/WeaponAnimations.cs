using System.Collections.Concurrent;
using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>The controller of a weapon's own animator: its kick, its moving part and its magazine.</summary>
internal static class WeaponAnimations
{
    private const float BarrelStepDegrees = 60;
    private const float Vanished = 0.001f;

    private static readonly ConcurrentDictionary<int, AnimatorController> BySlot = [];

    public static AnimatorController Of(WeaponStats stats) => BySlot.GetOrAdd(stats.Slot, _ => Build(stats));

    private static AnimatorController Build(WeaponStats stats)
    {
        // The shot's sound and kick are here and not with the arms, whose "Fire" the last round cuts short.
        var action = new AnimatorLayer("Action")
            .Empty(ReloadStates.Rest)
            .OneShot(AnimatorNames.Fire, Shot(stats), ArmsAnimations.Sound(PlaySoundCharacterBehaviour.SoundType.Fire))
            .WithReloads(stats, ofArms: false);
        var moving = stats.Model.Moving;
        if (stats.IsHandCycled)
            action.OneShot(AnimatorNames.BoltAction, Reloads.Cycle(moving!).Weapon);

        // What an empty weapon looks like: its slide locked back, or its rocket gone.
        var spent = AnimationClip.Loop(1);
        if (moving?.Action == MovingPart.Kind.Slide)
            spent = spent.Move(Bones.Moving, (0, 0, 0, -moving.Travel));
        if (stats.FiresItsMagazine)
            spent = spent.Scale(Bones.Magazine, (0, Vanished));
        var chamber = new AnimatorLayer("Chamber")
            .Empty("Loaded")
            .State("Spent", spent)
            .Transition("Loaded", "Spent", When.On(AHashes.SlideBack), fade: 0)
            .Transition("Spent", "Loaded", When.Off(AHashes.SlideBack), fade: 0);
        return new AnimatorController(action, chamber);
    }

    private static AnimationClip Shot(WeaponStats stats)
    {
        float seconds = 0.11f + 0.05f * stats.Kick;
        float peak = 0.03f / seconds;
        float cycle = 0.08f / seconds;
        float climb = stats.Model.Support == Support.Cupped ? 3.2f : 0.9f;
        var back = new Vector3(0, 0, -0.017f * stats.Kick);
        var up = new Vector3(-climb, 0.12f, 0.5f) * stats.Kick;

        // Never toward the eye by more than the room behind the sights.
        back.Z = MathF.Max(back.Z, -0.45f * Sights.EyeDistance(stats.Model));
        var shot = AnimationClip.Once(seconds)
            .Move(Bones.Recoil, (0, back * 0.4f), (peak, back), (1, 0))
            .Turn(Bones.Recoil, (0, up * 0.3f), (peak * 1.4f, up), (1, 0));
        if (!stats.IsHandCycled)
            shot = shot.Event(0, CharacterAnimationEventHandler.OnEjectCasing);

        return stats.Model.Moving switch
        {
            { Action: MovingPart.Kind.Slide } slide =>
                shot.Move(Bones.Moving, (0, 0), (peak, 0, 0, -slide.Travel), (cycle, 0)),
            { Action: MovingPart.Kind.Spin } => shot.Turn(Bones.Moving, (0, 0, 0, -BarrelStepDegrees), (cycle, 0)),
            _ => shot,
        };
    }
}
