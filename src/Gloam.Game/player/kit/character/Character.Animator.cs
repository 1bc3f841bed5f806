/*
 * Copies the character's state into the arms' animator once per frame, after input has been read
 * and firing handled. Most values are damped, so the animator moves towards them over several
 * frames. UpdateBlends later reads the damped AimingAlpha back to drive the field of view, so
 * UpdateAnimator has to run before it.
 */
namespace Kestrow.Brasswick;

// What the arms' animator is told in every frame.
public sealed partial class Character
{
    private const float DampTimeLeaning = 0.5f;
    private const float DampTimePlayRate = 0.2f;

    internal float dampTimeTurning = 0.4f;
    internal float dampTimeLocomotion = 0.15f;
    internal float dampTimeAiming = 0.3f;
    internal float aimingSpeedMultiplier = 1;
    internal Animator characterAnimator = null!;

    private int layerOverlay;
    private int layerHolster;
    private int layerActions;

    private void UpdateAnimator()
    {
        var arms = characterAnimator;
        // Only the looping flag falls when the weapon is full. The reloading field stays up until
        // the animation's end event, so the hands remain busy through the closing motion.
        if (arms.GetBool(AHashes.Reloading)
            && equippedWeapon.GetAmmunitionCurrent() >= equippedWeapon.GetAmmunitionTotal())
        {
            StopReloadLoop();
        }

        // Both axes are summed and capped at 1, so (0.6, 0.6) gives 1 rather than 1.2, and (0.3,
        // -0.2) gives 0.5.
        float pace = MathF.Min(MathF.Abs(axisMovement.X) + MathF.Abs(axisMovement.Y), 1);
        arms.SetFloat(AHashes.LeaningForward, Maths.Clamp01(axisMovement.Y), DampTimeLeaning);
        arms.SetFloat(AHashes.Movement, pace, dampTimeLocomotion);
        arms.SetFloat(AHashes.AimingSpeedMultiplier, aimingSpeedMultiplier);
        arms.SetFloat(AHashes.Turning, MathF.Abs(axisLook.X), dampTimeTurning);
        arms.SetFloat(AHashes.Horizontal, axisMovement.X, dampTimeLocomotion);
        arms.SetFloat(AHashes.Vertical, axisMovement.Y, dampTimeLocomotion);
        arms.SetFloat(AHashes.AimingAlpha, aiming ? 1 : 0, dampTimeAiming);

        var legs = movementBehaviour;
        // In the air the target play rate is 0, so the walking motion slows to a halt.
        arms.SetFloat(AHashes.PlayRateLocomotion, legs.IsGrounded() ? 1 : 0, DampTimePlayRate);
        arms.SetFloat(AHashes.PlayRateLocomotionForward, legs.GetMultiplierForward(), DampTimePlayRate);
        arms.SetFloat(AHashes.PlayRateLocomotionSideways, legs.GetMultiplierSideways(), DampTimePlayRate);
        arms.SetFloat(AHashes.PlayRateLocomotionBackwards, legs.GetMultiplierBackwards(), DampTimePlayRate);

        arms.SetBool(AHashes.Aim, aiming);
        arms.SetBool(AHashes.Running, running);
        arms.SetBool(AHashes.Crouching, legs.IsCrouching());
    }

    /// <summary>A round-by-round reload goes on for as long as the animators' flag is set.</summary>
    private void StopReloadLoop()
    {
        characterAnimator.SetBool(AHashes.Reloading, false);
        equippedWeapon.GetAnimator()?.SetBool(AHashes.Reloading, false);
    }
}
