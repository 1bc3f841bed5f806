/*
 * Resizes the character controller between standing and crouched height. TryCrouch is the guarded
 * way in: it crouches at once if CanCrouch agrees, but hands standing up to a routine that waits
 * for headroom. Crouch applies the change without any check.
 */
namespace Kestrow.Brasswick;

// Crouching, for which the game's controls have no button.
public sealed partial class Movement
{
    internal bool canCrouch = true;
    internal bool canCrouchWhileFalling;
    internal bool canJumpWhileCrouching = true;
    internal float crouchHeight = 1;
    internal LayerMask crouchOverlapsMask;

    private readonly List<Collider> _overhead = [];
    private float standingHeight;
    private bool crouching;
    private Routine? _standingUp;

    public override bool IsCrouching() => crouching;

    public override bool CanCrouch(bool newCrouching)
    {
        if (!canCrouch || (!isGrounded && !canCrouchWhileFalling))
            return false;
        if (newCrouching)
            return true;

        // Probes around the top of the standing height, not the present one, because the
        // controller is shorter while crouched.
        var head = Owner.Position + Vector3.UnitY * standingHeight;
        return PhysicsWorld.OverlapSphere(head, Controller.Radius, crouchOverlapsMask, _overhead) == 0;
    }

    public override void Crouch(bool crouching)
    {
        this.crouching = crouching;
        Controller.Height = crouching ? crouchHeight : standingHeight;
        // Half the height keeps the capsule's bottom at the same place: a height of 1 gives a
        // centre of 0.5.
        Controller.Centre = Vector3.UnitY * (Controller.Height / 2);
    }

    public override void TryCrouch(bool value)
    {
        if (value)
        {
            if (!CanCrouch(true))
                return;

            // A rise still waiting for headroom would otherwise undo this crouch as soon as the
            // space cleared.
            StopRoutine(_standingUp);
            Crouch(true);
        }
        else if (crouching && _standingUp is not { IsRunning: true })
        {
            _standingUp = StartRoutine(TryUncrouch());
        }
    }

    public override void TryToggleCrouch() => TryCrouch(!crouching);

    private IEnumerable<Wait> TryUncrouch()
    {
        yield return Wait.Until(() => CanCrouch(false));
        Crouch(false);
    }
}
