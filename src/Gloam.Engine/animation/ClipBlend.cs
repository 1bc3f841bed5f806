namespace Gloam.Engine;

/// <summary>Clips played in step and mixed by where a float parameter lies among their thresholds.</summary>
public sealed class ClipBlend
{
    private readonly AnimatorKey _parameter;
    private readonly float[] _thresholds;

    private ClipBlend(AnimatorKey parameter, (float Threshold, AnimationClip Clip)[] clips)
    {
        _parameter = parameter;
        _thresholds = Array.ConvertAll(clips, entry => entry.Threshold);
        Clips = Array.ConvertAll(clips, entry => entry.Clip);
        Array.Sort(_thresholds, Clips);
    }

    internal AnimationClip[] Clips { get; }

    public static implicit operator ClipBlend(AnimationClip clip) => By(default, (0, clip));

    public static ClipBlend By(AnimatorKey parameter, params (float Threshold, AnimationClip Clip)[] clips) =>
        clips.Length > 0 ? new ClipBlend(parameter, clips) : throw new ArgumentException("A blend needs a clip.");

    /// <summary>The two neighbouring clips that play now, and the share of the upper one.</summary>
    internal (int Lower, int Upper, float Share) Pick(AnimatorParameters parameters)
    {
        if (Clips.Length == 1)
            return default;

        float value = parameters.Get(_parameter, ParameterType.Float);
        int upper = 1;
        while (upper < Clips.Length - 1 && _thresholds[upper] < value)
            upper++;
        float span = _thresholds[upper] - _thresholds[upper - 1];
        float share = span > 0 ? Math.Clamp((value - _thresholds[upper - 1]) / span, 0, 1) : 1;
        return (upper - 1, upper, share);
    }
}
