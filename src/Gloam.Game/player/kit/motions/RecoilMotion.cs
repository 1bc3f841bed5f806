/*
 * Plays the equipped weapon's recoil curves for aiming or standing, scaled by that state's
 * multiplier and by the curve set's own.
 */
namespace Kestrow.Brasswick;

/// <summary>Kicks with the shots of a burst.</summary>
public sealed class RecoilMotion : CurveMotion
{
    internal InventoryBehaviour? inventoryBehaviour;
    internal CharacterBehaviour? characterBehaviour;

    public override void Tick()
    {
        if (inventoryBehaviour is null || characterBehaviour is null)
        {
            ReportMissingReferences();
            return;
        }

        if (inventoryBehaviour.GetEquippedAnimationData()?.GetRecoilData(motionType) is not { } recoil)
            return;

        // The shot count serves as curve time: three shots read the curves at 3, and a count back
        // at 0 reads their start.
        int shots = characterBehaviour.GetShotsFired();
        if (characterBehaviour.IsAiming())
            PlayScaled(recoil.AimingState, shots, recoil.AimingStateMultiplier);
        else
            PlayScaled(recoil.StandingState, shots, recoil.StandingStateMultiplier);
    }
}
