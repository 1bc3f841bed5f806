/*
 * Plays the landing curves by the time since the last touchdown, which is restarted in the frame
 * where the character turns from airborne to grounded.
 */
namespace Kestrow.Brasswick;

/// <summary>Takes the shock of a landing.</summary>
public sealed class LandMotion : CurveMotion
{
    internal FeelManager? feelManager;
    internal MovementBehaviour? movementBehaviour;
    internal Animator characterAnimator = null!;

    /// <summary>
    /// Stays 0 until the first landing, so until then the curves are read at the full clock time.
    /// </summary>
    private float landingTime;

    public override void Tick()
    {
        if (movementBehaviour is null || feelManager?.Preset?.GetFeel(motionType) is not { } feel)
        {
            ReportMissingReferences();
            return;
        }

        if (movementBehaviour.IsGrounded() && !movementBehaviour.WasGrounded())
            landingTime = Clock.Now;
        Play(feel.GetState(characterAnimator).LandingCurves, Clock.Now - landingTime);
    }
}
