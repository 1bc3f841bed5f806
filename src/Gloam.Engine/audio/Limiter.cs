namespace Gloam.Engine;

/// <summary>Turns the whole mix down, at once and for a moment, whenever it would clip.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;
    private const float ReleasePerSample = 1 - 1 / (0.25f * SoundClip.SampleRate);

    // Longer than the lowest note's wave, so that the gain does not ride the wave itself.
    private const int HoldSamples = SoundClip.SampleRate / 30;

    private float _peak = Ceiling;
    private int _held;

    public float Reduction { get; private set; }

    public void Apply(Span<Vector2> mix)
    {
        float deepest = Ceiling;
        foreach (ref Vector2 frame in mix)
        {
            float level = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (!float.IsFinite(level))
            {
                frame = Vector2.Zero;
                continue;
            }

            if (_held > 0)
                _held--;
            else
                _peak = Math.Max(Ceiling, _peak * ReleasePerSample);
            if (level > _peak)
                (_peak, _held) = (level, HoldSamples);
            frame *= Ceiling / _peak;
            deepest = Math.Max(deepest, _peak);
        }

        Reduction = 20 * MathF.Log10(deepest / Ceiling);
    }
}
