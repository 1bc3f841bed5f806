/*
 * Watches an animator and passes toggle requests on to the equipped weapon's laser. OnFrame finds
 * that laser, remembers it for Toggle and compares the aiming and running flags with the last
 * stored ones. A change hides or reapplies the beam without altering whether the laser is on.
 */
namespace Kestrow.Brasswick;

/// <summary>Hides the equipped weapon's laser while aiming or running, and toggles it on request.</summary>
public sealed class LaserToggleInput : Component
{
    internal Animator? animator;
    internal InventoryBehaviour? inventoryBehaviour;

    private LaserBehaviour? laserBehaviour;
    private bool wasAiming;
    private bool wasRunning;

    public void Input(InputContext context)
    {
        // Other phases of the same press are ignored, so that it toggles once.
        if (context.Phase == InputPhase.Performed)
            Toggle();
    }

    public void Toggle() => laserBehaviour?.Toggle();

    protected override void OnFrame()
    {
        if (animator is null || inventoryBehaviour is null)
        {
            Log.ReferenceError(this, Owner);
            return;
        }

        if (inventoryBehaviour.GetEquipped()?.GetAttachmentManager()?.GetEquippedLaser() is not { } laser)
            return;

        laserBehaviour = laser;
        bool aiming = animator.GetBool(AHashes.Aim);
        bool running = animator.GetBool(AHashes.Running);
        // Acts on the change alone: the start of aiming hides the beam, and the end calls Reapply,
        // which shows it only if the laser is on.
        if (aiming != wasAiming && laser.GetTurnOffWhileAiming())
            Suppress(laser, aiming);
        if (running != wasRunning && laser.GetTurnOffWhileRunning())
            Suppress(laser, running);
        // Stored after both comparisons, which need the earlier values.
        wasRunning = running;
        wasAiming = aiming;
    }

    private static void Suppress(LaserBehaviour laser, bool suppressed)
    {
        if (suppressed)
            laser.Hide();
        else
            laser.Reapply();
    }
}
