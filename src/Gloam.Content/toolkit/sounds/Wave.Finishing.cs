namespace Gloam.Content;

// From a wave to the samples of a clip.
internal sealed partial class Wave
{
    /// <summary>The shortest fade, in seconds, that leaves no click.</summary>
    public const float ClickFree = 0.004f;

    private const float Ceiling = 0.92f;
    private const float LowestHertz = 28;
    private const float FaintBassHertz = 90;
    private const float LoudnessWindow = 0.2f;

    /// <summary>Makes it that long, beginning and ending in silence.</summary>
    public Wave Trimmed(float seconds)
    {
        Fade(0, ClickFree).Resize(seconds);
        return HighPass(LowestHertz).Fade(0.0003f, seconds / 8);
    }

    /// <summary>Makes it a loop of that length: what rings on past the end is laid over the beginning.</summary>
    public Wave Looped(float seconds)
    {
        HighPass(LowestHertz).Fade(0.0003f, ClickFree);
        var loop = new float[Count(seconds)];
        for (var start = 0; start < _samples.Length; start += loop.Length)
        {
            for (var i = 0; i < loop.Length && start + i < _samples.Length; i++)
                loop[i] += _samples[start + i];
        }

        _samples = loop;
        return this;
    }

    /// <summary>A loop at half the rate: what is above 10 kHz is filtered away, and then every other sample kept.</summary>
    public float[] HalvedLoop()
    {
        // The filters are started on the loop's own end, so that its seam stays unbroken.
        const float highestHertz = 9600;
        var lead = Math.Min(Count(0.05f), _samples.Length);
        var filtered = new Wave(0) { _samples = [.. _samples[^lead..], .. _samples] };
        for (var pass = 0; pass < 4; pass++)
            filtered.LowPass(highestHertz);

        var halved = new float[_samples.Length / 2];
        for (var i = 0; i < halved.Length; i++)
            halved[i] = filtered._samples[lead + 2 * i];
        return halved;
    }

    /// <summary>Brings its loudest moment to that many decibels of full scale, or as near as its peaks allow.</summary>
    public Wave Normalised(float decibels)
    {
        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / Loudness(), Ceiling / Peak);
        foreach (ref var sample in _samples.AsSpan())
            sample *= gain;
        return this;
    }

    // Deep bass does not count, since ears and small speakers make little of it.
    private float Loudness()
    {
        var heard = Copy().HighPass(FaintBassHertz)._samples;
        var window = Count(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            if (energy > most)
                most = energy;
        }

        return (float)Math.Sqrt(most / window);
    }
}
