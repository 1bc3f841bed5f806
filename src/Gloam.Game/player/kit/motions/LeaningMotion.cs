/*
 * Picks the equipped weapon's leaning curves for the current aiming state on each tick and plays
 * them with the set's own multipliers.
 */
namespace Kestrow.Brasswick;

/// <summary>Tilts with the lean input.</summary>
public sealed class LeaningMotion : CurveMotion
{
    internal InventoryBehaviour? inventoryBehaviour;
    internal CharacterBehaviour? characterBehaviour;
    internal Animator? characterAnimator;

    public override void Tick()
    {
        if (inventoryBehaviour is null || characterBehaviour is null || characterAnimator is null)
        {
            ReportMissingReferences();
            return;
        }

        if (inventoryBehaviour.GetEquippedAnimationData()?.GetLeaningData() is not { } leaning)
            return;

        var curves = leaning.GetCurves(motionType, characterBehaviour.IsAiming());
        // The lean input is the time at which the curves are read, not a strength, so the curves
        // decide the pose for each amount of lean.
        PlayScaled(curves, characterAnimator.GetFloat(AHashes.LeaningInput));
    }
}
