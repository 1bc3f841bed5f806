/*
 * Turns look and movement input into one sway target for the springs on each tick. The feel state
 * for the animator's current state supplies the sway data, and the equipped scope scales the
 * result. That state is kept in a field because the spring settings are read from it after Tick.
 */
namespace Kestrow.Brasswick;

/// <summary>Sways with the look and the movement input.</summary>
public sealed class SwayMotion : Motion
{
    internal FeelManager? feelManager;
    internal Animator? characterAnimator;
    internal InventoryBehaviour? inventoryBehaviour;
    internal CharacterBehaviour? characterBehaviour;
    internal MotionType motionType;

    private FeelState feelState;

    protected override SpringSettings? LocationSpring => feelState.SwayData?.SpringSettings;
    protected override SpringSettings? RotationSpring => feelState.SwayData?.SpringSettings;

    public override void Tick()
    {
        if (feelManager is null || characterBehaviour is null
            || inventoryBehaviour is null || characterAnimator is null)
        {
            ReportMissingReferences();
            return;
        }

        if (feelManager.Preset?.GetFeel(motionType) is not { } feel)
            return;

        feelState = feel.GetState(characterAnimator);
        // A state without sway data also leaves the spring settings null, so the motion adds zero
        // instead of holding its last target.
        if (feelState.SwayData is not { } sway)
            return;

        var look = characterBehaviour.GetInputLook().Capped(1);
        var move = characterBehaviour.GetInputMovement().Capped(1);
        // Without a scope the sway keeps its full size; a multiplier of 0.5 halves the look and
        // movement parts alike.
        float scale = inventoryBehaviour.GetEquippedScope()?.GetSwayMultiplier() ?? 1;
        HeadFor(
            (sway.Look.LocationAt(look) + sway.Movement.LocationAt(move)) * scale,
            (sway.Look.RotationAt(look) + sway.Movement.RotationAt(move)) * scale);
    }
}
