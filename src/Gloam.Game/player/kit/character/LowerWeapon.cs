/*
 * Works out each frame whether the weapon is held low and passes the answer to the animator. Lower
 * only flips a stored request, while OnFrame weighs that request and the wall sensor against the
 * character's state and the equipped weapon's lower data. IsLowered returns the last result, which
 * stays as it was while a reference is missing.
 */
namespace Kestrow.Brasswick;

/// <summary>Decides when the weapon is held low: against a wall, or by choice.</summary>
public sealed class LowerWeapon : Component
{
    internal Animator? characterAnimator;
    internal WallAvoidance? wallAvoidance;
    internal InventoryBehaviour? inventoryBehaviour;
    internal CharacterBehaviour? characterBehaviour;
    internal bool stopWhileFiring = true;

    private bool lowered;
    private bool loweredPressed;

    public bool IsLowered() => lowered;

    public void Lower(InputContext context)
    {
        if (context.Phase != InputPhase.Performed || characterBehaviour is null)
            return;
        if (characterBehaviour.IsCursorLocked() && IsAtEase(characterBehaviour))
            loweredPressed = !loweredPressed;
    }

    protected override void OnFrame()
    {
        if (characterAnimator is null || characterBehaviour is null || inventoryBehaviour is null)
        {
            Log.ReferenceError(this, Owner);
            return;
        }

        // A veto does not clear the request: with loweredPressed true, aiming gives false here,
        // and the weapon goes low again once aiming ends.
        lowered = (loweredPressed || wallAvoidance is { HasWall: true })
            && IsAtEase(characterBehaviour)
            && !(stopWhileFiring && characterBehaviour.IsHoldingButtonFire())
            && inventoryBehaviour.GetEquippedAnimationData()?.GetLowerData() is not null;
        characterAnimator.SetBool(AHashes.Lowered, lowered);
    }

    private static bool IsAtEase(CharacterBehaviour character) =>
        !character.IsAiming() && !character.IsRunning() && !character.IsInspecting() && !character.IsHolstered();
}
