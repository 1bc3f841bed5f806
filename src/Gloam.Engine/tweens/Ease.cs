namespace Gloam.Engine;

/// <summary>The shapes a tween's progress can take; each maps 0 to 0 and 1 to 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Out(float t) => t * (2 - t);

    /// <summary>Runs a little past the end and comes back.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot);
}
