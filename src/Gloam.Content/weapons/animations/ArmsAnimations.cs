/*
 * Builds the animator controller that moves the player's arms, view and gun bone, as a stack of
 * layers for actions, each arm, gait, shots and holstering. Build puts the layers together from a
 * weapon's stats, or from null for bare hands. Of caches the result per slot. Clips give their
 * length in seconds, but the times of keys and events are fractions of it, so an event at 0.97 of
 * a 2.4 second clip comes after about 2.33 seconds.
 */
using System.Collections.Concurrent;
using Kestrow.Brasswick;
using static Kestrow.Brasswick.CharacterAnimationEventHandler;
using SoundType = Kestrow.Brasswick.PlaySoundCharacterBehaviour.SoundType;

namespace Gloam.Content;

/// <summary>The controller of the player's arms for each inventory slot.</summary>
internal static class ArmsAnimations
{
    private const string Recover = "Recover";

    /// <summary>
    /// Built before BySlot is set, as static fields are initialized in textual order, so Build must
    /// not use that cache.
    /// </summary>
    public static readonly AnimatorController BareHands = Build(null);

    private static readonly ConcurrentDictionary<int, AnimatorController> BySlot = [];

    /// <summary>
    /// Only the slot is the key, so stats that share a slot also share a controller. Simultaneous
    /// first calls may each run Build, but all of them get the one instance that was stored.
    /// </summary>
    public static AnimatorController Of(WeaponStats stats) => BySlot.GetOrAdd(stats.Slot, _ => Build(stats));

    public static Func<StateBehaviour> Sound(SoundType sound) =>
        () => new PlaySoundCharacterBehaviour { soundType = sound };

    private static AnimatorController Build(WeaponStats? stats)
    {
        // Must be the same point at which HeldWeapon places the left hand, because the clips of
        // the left arm are measured from it.
        var leftHand = stats is null ? Gloves.BareLeftHand : WeaponHandling.LeftHandOn(stats.Model);
        return new AnimatorController(
                Actions(stats),
                LeftArm(leftHand),
                RightArm(),
                Gait.Layer(armed: stats is not null),
                Overlay(stats?.Kick ?? 0),
                Holster())
            .WithFloat(AHashes.AlphaIKHandLeft, 1)
            .WithFloat(AHashes.AlphaIKHandRight, 1);
    }

    private static AnimatorLayer Actions(WeaponStats? stats)
    {
        Vector3 side = new(-12, -48, -12);
        Vector3 top = new(-20, -12, 48);
        // The slightly larger second key of each pose keeps the gun drifting while it is shown,
        // instead of freezing it.
        var inspect = AnimationClip.Once(2.4f)
            .Move(Bones.Gun, (0, 0), (0.2f, -0.04f, 0.07f, 0.08f), (0.8f, -0.07f, 0.06f, 0.06f), (1, 0))
            .Turn(Bones.Gun, (0, 0), (0.2f, side), (0.45f, side * 1.1f), (0.62f, top), (0.8f, top * 1.1f), (1, 0))
            .Event(0.97f, OnAnimationEndedInspect);
        var layer = new AnimatorLayer(AnimatorNames.LayerActions)
            .Empty(ReloadStates.Rest)
            .OneShot(AnimatorNames.Inspect, inspect);
        // Bare hands can only be inspected; the reload and bolt states need a weapon.
        if (stats is null)
            return layer;

        layer.WithReloads(stats, ofArms: true);
        if (!stats.IsHandCycled)
            return layer;

        // The pause lets the weapon's own shot play out before its bolt is told to move.
        var cycle = Reloads.Cycle(stats.Model.Moving!).Arms;
        // The bolt flag leads from rest to the pause, and the end of the pause starts the bolt
        // action. Without a fade the full 0.2 seconds pass before the hand moves.
        return layer
            .State(Recover, AnimationClip.Once(0.2f))
            .OneShot(AnimatorNames.BoltAction, cycle, () => new BoltBehaviour(), Sound(SoundType.BoltAction))
            .Transition(ReloadStates.Rest, Recover, When.On(AHashes.Bolt), fade: 0)
            .AtEnd(Recover, AnimatorNames.BoltAction, fade: 0);
    }

    /// <summary>The left hand lets go of the weapon to throw or to slash, wherever it was holding it.</summary>
    private static AnimatorLayer LeftArm(Vector3 rest)
    {
        Vector3 belt = new(-0.3f, -0.25f, -0.05f);
        (float Time, Vector3 Point)[] slash =
            [(0.15f, belt), (0.35f, new(-0.42f, 0.24f, 0.1f)), (0.55f, new(-0.05f, 0.12f, 0.26f)), (0.8f, belt)];
        // The hand's keys are offsets from its rest, while the knife's are the points themselves,
        // so both follow one path. With a cupped hand resting at (-0.011, -0.016, 0.014), the belt
        // becomes (-0.289, -0.234, -0.064). The knife is shown and hidden at 0.15 and 0.8, just
        // when the hand is at the belt.
        var knife = AnimationClip.Once(0.7f)
            .Move(Bones.LeftHand, [(0, 0), .. slash.Select(key => new ClipKey(key.Time, key.Point - rest)), (1, 0)])
            .Move(Bones.Knife, [.. slash.Select(key => new ClipKey(key.Time, key.Point))])
            .Event(0.15f, OnSetActiveKnife, 1)
            .Event(0.8f, OnSetActiveKnife, 0)
            .Event(0.97f, OnAnimationEndedMelee);

        Vector3 drawnBack = new Vector3(-0.42f, 0.3f, -0.15f) - rest;
        Vector3 thrown = new Vector3(-0.22f, 0.22f, 0.28f) - rest;
        // The grenade is released at 0.58, about 0.52 seconds in, shortly before the hand reaches
        // its furthest point forward at 0.62.
        var grenade = AnimationClip.Once(0.9f)
            .Move(Bones.LeftHand, (0, 0), (0.2f, belt - rest), (0.45f, drawnBack), (0.62f, thrown), (1, 0))
            .Event(0.58f, OnGrenade)
            .Event(0.97f, OnAnimationEndedGrenadeThrow);

        return new AnimatorLayer(AnimatorNames.LayerActionsArmLeft)
            .Empty()
            .OneShot(AnimatorNames.KnifeAttack, knife, Sound(SoundType.Melee))
            .OneShot(AnimatorNames.GrenadeThrow, grenade, Sound(SoundType.GrenadeThrow));
    }

    /// <summary>The right arm only keeps hold, while the shoulders turn with the left.</summary>
    private static AnimatorLayer RightArm()
    {
        // Lasts as long as the knife clip, and is stretched to 0.9 seconds for the grenade, so
        // that the shoulders stay in step with the left arm. A change of either length has to be
        // made in both layers.
        var twist = AnimationClip.Once(0.7f).Turn(Bones.View, (0, 0), (0.35f, -1, -2.5f, 1), (0.58f, 1, 2, -1), (1, 0));
        return new AnimatorLayer(AnimatorNames.LayerActionsArmRight)
            .Empty()
            .OneShot(AnimatorNames.KnifeAttack, twist)
            .OneShot(AnimatorNames.GrenadeThrow, twist.Lasting(0.9f));
    }

    private static AnimatorLayer Overlay(float kick)
    {
        // Scales with the kick: 4 tips the view by (-1.6, 0, 1) degrees after 0.05 seconds, and
        // the 0 of bare hands leaves it still.
        var jolt = AnimationClip.Once(0.2f)
            .Turn(Bones.View, (0, 0), (0.25f, new Vector3(-0.4f, 0, 0.25f) * kick), (1, 0));
        var click = AnimationClip.Once(0.15f).Turn(Bones.Gun, (0, 0), (0.3f, 0.8f, 0, 0), (1, 0));
        return new AnimatorLayer(AnimatorNames.LayerOverlay, additive: true)
            .Empty()
            .OneShot(AnimatorNames.Fire, jolt)
            .OneShot(AnimatorNames.FireEmpty, click, () => new DryFireClick());
    }

    /// <summary>It starts by drawing, so that every switch of weapon, which starts it afresh, is seen.</summary>
    private static AnimatorLayer Holster()
    {
        Vector3 down = new(0.02f, -0.3f, -0.1f);
        Vector3 tipped = new(38, -16, 12);
        // Starts from the pose in which the stow clip ends, and overshoots a little before it
        // settles. Both clips raise the same event at their end.
        var draw = AnimationClip.Once(0.32f)
            .Move(Bones.Gun, (0, down), (0.7f, 0, 0.006f, 0), (1, 0))
            .Turn(Bones.Gun, (0, tipped), (0.75f, -2, 0, -2), (1, 0))
            .Event(1, OnAnimationEndedHolster);
        var stow = AnimationClip.Once(0.28f)
            .Move(Bones.Gun, (0, 0), (1, down))
            .Turn(Bones.Gun, (0, 0), (1, tipped))
            .Event(1, OnAnimationEndedHolster);
        // The stow state has no exit at its end, so the weapon stays down until the holstered flag
        // is cleared; then it is drawn and comes to rest in the empty state.
        return new AnimatorLayer(AnimatorNames.LayerHolster, additive: true)
            .State(AnimatorNames.Unholster, draw, behaviours: [Sound(SoundType.Unholster)])
            .State("Holster", stow, behaviours: [Sound(SoundType.Holster)])
            .Empty("Drawn")
            .FromAny("Holster", When.On(AHashes.Holstered))
            .Transition("Holster", AnimatorNames.Unholster, When.Off(AHashes.Holstered))
            .AtEnd(AnimatorNames.Unholster, "Drawn");
    }
}
