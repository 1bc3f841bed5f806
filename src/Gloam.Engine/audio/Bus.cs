namespace Gloam.Engine;

/// <summary>
/// Where the voices meet: the mix gives way under the sounds that duck it, such as explosions, and a gentle
/// compressor holds the whole together before the limiter.
/// </summary>
internal sealed class Bus
{
    // How far the rest gives way under a ducking sound at full level.
    private const float DuckDepth = 0.55f;
    private const float DuckFullLevel = 0.4f;

    private const float ThresholdDecibels = -6;
    private const float Ratio = 2.5f;
    private const float KneeDecibels = 6;

    private static readonly float DuckAttack = PerSample(0.004f);
    private static readonly float DuckRelease = PerSample(0.35f);
    private static readonly float Attack = PerSample(0.008f);
    private static readonly float Release = PerSample(0.2f);

    private float _key;
    private float _level;

    /// <summary>The deepest cut of the compressor during the last call, in decibels; ducking is not counted.</summary>
    public float Reduction { get; private set; }

    /// <summary>Lays the ducking sounds over the rest of the mix, which gives way to them, and compresses the sum.</summary>
    public void Apply(Span<Vector2> mix, ReadOnlySpan<Vector2> ducking)
    {
        float deepest = 0;
        for (int i = 0; i < mix.Length; i++)
        {
            float key = Math.Max(Math.Abs(ducking[i].X), Math.Abs(ducking[i].Y));
            _key += (key - _key) * (key > _key ? DuckAttack : DuckRelease);
            Vector2 frame = mix[i] * (1 - DuckDepth * Math.Min(1, _key / DuckFullLevel)) + ducking[i];

            float level = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _level += (level - _level) * (level > _level ? Attack : Release);
            float cut = Cut(20 * MathF.Log10(_level + 1e-9f));
            deepest = Math.Max(deepest, cut);
            mix[i] = frame * MathF.Pow(10, -cut / 20);
        }

        Reduction = deepest;
    }

    /// <summary>Decibels taken off a level, with a soft knee round the threshold.</summary>
    private static float Cut(float decibels)
    {
        float over = decibels - ThresholdDecibels;
        if (over <= -KneeDecibels / 2)
            return 0;
        if (over < KneeDecibels / 2)
        {
            float into = over + KneeDecibels / 2;
            return (1 - 1 / Ratio) * into * into / (2 * KneeDecibels);
        }

        return (1 - 1 / Ratio) * over;
    }

    private static float PerSample(float seconds) => 1 - MathF.Exp(-1 / (seconds * SoundClip.SampleRate));
}
