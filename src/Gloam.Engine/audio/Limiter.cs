namespace Gloam.Engine;

/// <summary>
/// Keeps the mix under its ceiling without clipping: it looks a few milliseconds ahead, so that the gain is already
/// down when a peak arrives, and bends softly towards the ceiling rather than flattening against it.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    // Below this the mix passes untouched; above it, peaks are eased towards the ceiling, never onto it.
    private const float Knee = 0.75f;

    private const int LookAhead = SoundClip.SampleRate * 3 / 1000;
    private const float ReleasePerSample = 1 / (0.12f * SoundClip.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAhead];
    // Each gain is the least that any of the samples then waiting in the delay needs, the one leaving it included.
    private const int Window = LookAhead + 1;

    private readonly float[] _needed = new float[Window];
    private readonly float[] _held = new float[LookAhead];
    private readonly long[] _minima = new long[Window + 1];
    private int _minimaFirst;
    private int _minimaCount;
    private long _sample;
    private float _released = 1;
    private double _average = LookAhead;

    public Limiter() => Array.Fill(_held, 1);

    /// <summary>The deepest cut during the last call, in decibels.</summary>
    public float Reduction { get; private set; }

    public void Apply(Span<Vector2> mix)
    {
        float lowest = 1;
        foreach (ref Vector2 frame in mix)
        {
            Vector2 input = float.IsFinite(frame.X) && float.IsFinite(frame.Y) ? frame : Vector2.Zero;
            int slot = (int)(_sample % LookAhead);
            float needed = Needed(Math.Max(Math.Abs(input.X), Math.Abs(input.Y)));

            // The least gain that any sample of the coming few milliseconds needs...
            float held = HoldLeast(needed);

            // ...let go of slowly, and eased in over the whole look-ahead, so that it is reached in time.
            _released = Math.Min(held, _released + ReleasePerSample);
            _average += _released - _held[slot];
            _held[slot] = _released;
            float gain = Math.Min(1, (float)(_average / LookAhead));

            frame = _delayed[slot] * gain;
            _delayed[slot] = input;
            _sample++;
            lowest = Math.Min(lowest, gain);
        }

        Reduction = -20 * MathF.Log10(lowest);
    }

    private static float Needed(float level)
    {
        if (level <= Knee)
            return 1;

        // Rises from the knee as steeply as the input and bends over towards the ceiling, which even a great
        // overload only nears.
        float room = Ceiling - Knee;
        float over = (level - Knee) / room;
        return (Knee + room * over / (1 + over)) / level;
    }

    /// <summary>A running least over the window, kept as a queue of samples whose needs rise.</summary>
    private float HoldLeast(float needed)
    {
        if (_minimaCount > 0 && _minima[_minimaFirst] <= _sample - Window)
            (_minimaFirst, _minimaCount) = ((_minimaFirst + 1) % _minima.Length, _minimaCount - 1);
        while (_minimaCount > 0 && NeededBy(_minima[(_minimaFirst + _minimaCount - 1) % _minima.Length]) >= needed)
            _minimaCount--;

        _needed[_sample % Window] = needed;
        _minima[(_minimaFirst + _minimaCount++) % _minima.Length] = _sample;
        return NeededBy(_minima[_minimaFirst]);
    }

    private float NeededBy(long sample) => _needed[sample % Window];
}
