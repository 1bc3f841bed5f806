/*
 * Steers the weapon's two springs to the offset that suits the character's stance. Tick gathers
 * the feel, the weapon's offsets and the scope, then sums the stance, action and feel offsets into
 * one target. The feel state is kept in a field so that the spring properties, read after Tick,
 * take their settings from the same state as the target.
 */
namespace Kestrow.Brasswick;

/// <summary>Carries the weapon to where it is held in the current stance.</summary>
public sealed class OffsetMotion : Motion
{
    internal FeelManager? feelManager;
    internal Animator? characterAnimator;
    internal CharacterBehaviour? characterBehaviour;
    internal InventoryBehaviour? inventoryBehaviour;
    internal MotionType motionType;

    private FeelState feelState;

    protected override SpringSettings? LocationSpring => feelState.Offset?.SpringSettingsLocation;
    protected override SpringSettings? RotationSpring => feelState.Offset?.SpringSettingsRotation;

    public override void Tick()
    {
        if (feelManager is null || characterBehaviour is null
            || inventoryBehaviour is null || characterAnimator is null)
        {
            ReportMissingReferences();
            return;
        }

        // Absent data, unlike an absent reference, is not reported: the springs keep their last
        // target and settings until the data is there.
        if (feelManager.Preset?.GetFeel(motionType) is not { } feel
            || inventoryBehaviour.GetEquippedAnimationData()?.GetItemOffsets() is not { } offsets
            || inventoryBehaviour.GetEquippedScope() is not { } scope)
        {
            return;
        }

        feelState = feel.GetState(characterAnimator);
        // Only the aiming offset depends on the scope, yet a missing scope stops the update for
        // the other stances too.
        var (location, rotation) = characterAnimator.CurrentStance() switch
        {
            Stance.Running => (offsets.RunningLocation, offsets.RunningRotation),
            Stance.Aiming => (
                offsets.AimingLocation + scope.GetOffsetAimingLocation(),
                offsets.AimingRotation + scope.GetOffsetAimingRotation()),
            Stance.Crouching => (offsets.CrouchingLocation, offsets.CrouchingRotation),
            _ => (offsets.StandingLocation, offsets.StandingRotation),
        };

        // Weighs the action offset on top of the stance: at 0.5, half of ActionLocation and
        // ActionRotation is added.
        float action = characterAnimator.GetFloat(AHashes.AlphaActionOffset);
        HeadFor(
            location + offsets.ActionLocation * action + (feelState.Offset?.OffsetLocation ?? default),
            rotation + offsets.ActionRotation * action + (feelState.Offset?.OffsetRotation ?? default));
    }
}
