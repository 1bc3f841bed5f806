/*
 * Turns an input action into crouch requests: a toggle goes straight to the movement component,
 * while a hold is kept as a flag that OnFrame passes on.
 */
namespace Kestrow.Brasswick;

/// <summary>Crouches on an input action, held or toggled.</summary>
public sealed class CrouchingInput : Component
{
    internal CharacterBehaviour characterBehaviour = null!;
    internal MovementBehaviour movementBehaviour = null!;
    internal bool holdToCrouch;

    private bool holding;

    public void Crouch(InputContext context)
    {
        if (!characterBehaviour.IsCursorLocked())
            return;

        if (context.Phase is InputPhase.Started or InputPhase.Canceled)
            holding = context.Phase == InputPhase.Started;
        else if (context.Phase == InputPhase.Performed && !holdToCrouch)
            movementBehaviour.TryToggleCrouch();
    }

    protected override void OnFrame()
    {
        // Repeating the request lets a held crouch that CanCrouch refused, say in mid-air, succeed
        // in a later frame.
        if (holdToCrouch)
            movementBehaviour.TryCrouch(holding);
    }
}
