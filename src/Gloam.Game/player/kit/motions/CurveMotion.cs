namespace Kestrow.Brasswick;

/// <summary>A motion that follows a set of curves with that set's own springs.</summary>
public abstract class CurveMotion : Motion
{
    internal MotionType motionType;

    private ACurves? playedCurves;

    protected override SpringSettings? LocationSpring => playedCurves?.LocationSpring;
    protected override SpringSettings? RotationSpring => playedCurves?.RotationSpring;

    /// <summary>Heads for the curves' own values, whatever the set's multipliers.</summary>
    protected void Play(ACurves? curves, float time) => Play(curves, time, 1, 1);

    protected void PlayScaled(ACurves? curves, float time, float scale = 1) =>
        Play(curves, time, scale * (curves?.LocationMultiplier ?? 0), scale * (curves?.RotationMultiplier ?? 0));

    private void Play(ACurves? curves, float time, float locationScale, float rotationScale)
    {
        playedCurves = curves;
        HeadFor(
            (curves?.LocationCurves).EvaluateCurves(time) * locationScale,
            (curves?.RotationCurves).EvaluateCurves(time) * rotationScale);
    }
}
