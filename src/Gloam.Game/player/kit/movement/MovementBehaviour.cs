/*
 * Sets the contract through which components such as CrouchingInput question and steer the
 * character's movement without depending on the class that carries it out.
 */
namespace Kestrow.Brasswick;

/// <summary>The character's legs, as the rest of the kit sees them.</summary>
public abstract class MovementBehaviour : Component
{
    public abstract float GetLastJumpTime();
    public abstract float GetMultiplierForward();
    public abstract float GetMultiplierSideways();
    public abstract float GetMultiplierBackwards();
    public abstract Vector3 GetVelocity();
    public abstract bool IsGrounded();
    public abstract bool WasGrounded();
    public abstract bool IsJumping();
    public abstract bool CanCrouch(bool newCrouching);
    public abstract bool IsCrouching();
    public abstract void Jump();
    public abstract void StopJump();
    public abstract void ShortJump();
    /// <summary>
    /// In Movement this applies at once and unchecked, whereas TryCrouch may refuse to crouch, or
    /// put off standing up until there is room.
    /// </summary>
    public abstract void Crouch(bool crouching);
    public abstract void TryCrouch(bool value);
    public abstract void TryToggleCrouch();
}
