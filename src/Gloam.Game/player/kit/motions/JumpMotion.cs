/*
 * Steers the springs along the jumping curves during the rise, along the falling curves after it,
 * and back to zero on the ground.
 */
namespace Kestrow.Brasswick;

/// <summary>Rides a jump and the fall after it.</summary>
public sealed class JumpMotion : CurveMotion
{
    internal FeelManager? feelManager;
    internal MovementBehaviour? movementBehaviour;
    internal Animator characterAnimator = null!;

    public override void Tick()
    {
        if (movementBehaviour is null || feelManager?.Preset?.GetFeel(motionType) is not { } feel)
        {
            ReportMissingReferences();
            return;
        }

        if (movementBehaviour.IsGrounded())
        {
            HeadFor(Vector3.Zero, Vector3.Zero);
            return;
        }

        var state = feel.GetState(characterAnimator);
        float airTime = Clock.Now - movementBehaviour.GetLastJumpTime();
        // A fall without a jump has a rise time of 0 and goes straight to the falling curves.
        // After a jump with a rise of 0.4, an air time of 0.5 plays them at 0.1.
        float riseTime = movementBehaviour.IsJumping() ? state.JumpingCurves?.EndTime ?? 0 : 0;
        if (airTime < riseTime)
            Play(state.JumpingCurves, airTime);
        else
            Play(state.FallingCurves, airTime - riseTime);
    }
}
