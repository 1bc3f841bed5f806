namespace Kestrow.Brasswick;

/// <summary>Reads three curves as one vector.</summary>
public static class AnimationCurveUtilities
{
    /// <summary>Zero unless there are exactly three curves.</summary>
    public static Vector3 EvaluateCurves(this Curve[]? curves, float time) =>
        curves is [var x, var y, var z] ? new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time)) : Vector3.Zero;
}
