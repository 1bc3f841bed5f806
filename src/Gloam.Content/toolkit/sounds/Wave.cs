namespace Gloam.Content;

/// <summary>A sound in the making. Shaping it changes it in place and returns it, so that calls can chain.</summary>
internal sealed partial class Wave(float seconds)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>For how many samples a slowly moving value is held before it is worked out again.</summary>
    public const int Block = 16;

    private float[] _samples = new float[Count(seconds)];

    public float[] Samples => _samples;

    public float Seconds => (float)_samples.Length / Rate;

    public float Peak
    {
        get
        {
            var peak = float.Epsilon;
            foreach (var sample in _samples)
            {
                if (MathF.Abs(sample) > peak)
                    peak = MathF.Abs(sample);
            }

            return peak;
        }
    }

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public SoundLayer At(float start, float level = 1) => new(this, start, level);

    public SoundLayer Level(float level) => new(this, 0, level);

    public void Add(Wave other, float start, float gain)
    {
        var source = other._samples;
        var target = _samples.AsSpan(Count(start));
        for (var i = 0; i < source.Length && i < target.Length; i++)
            target[i] += source[i] * gain;
    }

    private Span<float> BlockAt(int start) => _samples.AsSpan(start, Math.Min(Block, _samples.Length - start));

    private void Resize(float seconds) => Array.Resize(ref _samples, Count(seconds));
}
