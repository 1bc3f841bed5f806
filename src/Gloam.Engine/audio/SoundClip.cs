namespace Gloam.Engine;

/// <summary>A mono sound whose samples are made only when they are first needed, away from the game's thread.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;
    private int _requested;

    /// <param name="seconds">Its length, known beforehand so that no samples are needed to keep time.</param>
    /// <param name="synthesise">Makes the samples, on any thread; they are cut or padded to the length.</param>
    /// <param name="rate">Its samples a second: a sound with nothing above 10 kHz needs only half the usual.</param>
    public SoundClip(string name, float seconds, Func<float[]> synthesise, int rate = SampleRate)
    {
        if (!(seconds > 0))
            throw new ArgumentOutOfRangeException(nameof(seconds), $"The sound \"{name}\" must take some time.");
        if (rate is <= 0 or > SampleRate)
            throw new ArgumentOutOfRangeException(nameof(rate), $"The sound \"{name}\" has too many samples a second.");

        Name = name;
        Seconds = seconds;
        Rate = rate;
        _samples = new Lazy<float[]>(() => Make(synthesise));
    }

    public string Name { get; }

    public float Seconds { get; }

    public int Rate { get; }

    /// <summary>The samples, made on the spot if need be.</summary>
    public float[] Samples => _samples.Value;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Starts making the samples in the background, so that the first play is not late.</summary>
    public void WarmUp()
    {
        if (!IsReady && Interlocked.Exchange(ref _requested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
    }

    private float[] Make(Func<float[]> synthesise)
    {
        float[] samples = [];
        try
        {
            samples = synthesise();
        }
        catch (Exception exception)
        {
            GameLog.Error(exception, Name);
        }

        Array.Resize(ref samples, Math.Max(1, (int)MathF.Round(Seconds * Rate)));
        return samples;
    }
}
