using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gloam.Workshop;

/// <summary>The mix of the current world, taken frame by frame as a device would take it.</summary>
internal sealed class Recording
{
    public const int FrameSamples = SoundClip.SampleRate / 60;

    // The first seconds are left out of the count of allocations, while the code is compiled and tuned.
    private const int WarmUpFrames = 300;

    private readonly List<float> _stereo = [];
    private readonly Stopwatch _mixing = new();

    /// <summary>The mixer's gain reduction in each frame, in decibels.</summary>
    public List<float> Reduction { get; } = [];

    public long AllocatedBytes { get; private set; }

    public int Frames => Reduction.Count;

    public float[] Stereo => [.. _stereo];

    /// <summary>Milliseconds of mixing for each second of sound.</summary>
    public double MixMillisecondsPerSecond => _mixing.Elapsed.TotalMilliseconds / (Frames / 60.0);

    /// <summary>Steps the world one frame and mixes that frame's sound.</summary>
    public void Take(Action step)
    {
        var block = new float[FrameSamples * Mixer.Channels];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _mixing.Start();
        Mixer.Current.Mix(block);
        _mixing.Stop();
        if (Frames >= WarmUpFrames)
            AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        step();
        Reduction.Add(Mixer.Current.GainReduction);
        _stereo.AddRange(block);
    }

    /// <summary>Left and right together, as one ear would hear a speaker in front.</summary>
    public float[] Mono()
    {
        var stereo = CollectionsMarshal.AsSpan(_stereo);
        var mono = new float[stereo.Length / 2];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        return mono;
    }

    /// <summary>The spread, 10th to 90th percentile, of the level in windows of 50 ms.</summary>
    public static double LevelSpread(float[] mono, int skip)
    {
        var window = SoundClip.SampleRate / 20;
        List<double> levels = [];
        for (var start = skip; start + window <= mono.Length; start += window)
            levels.Add(Decibels(mono.AsSpan(start, window)));
        levels.Sort();
        return levels[(int)(0.9 * levels.Count)] - levels[(int)(0.1 * levels.Count)];
    }

    public static double Decibels(ReadOnlySpan<float> samples)
    {
        double energy = 1e-12;
        foreach (var sample in samples)
            energy += sample * sample;
        return 10 * Math.Log10(energy / samples.Length);
    }

    /// <summary>Runs of two or more samples in a row at the ceiling, in either channel.</summary>
    public int PinnedRuns()
    {
        var runs = 0;
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var length = 0;
            for (var i = channel; i < _stereo.Count; i += Mixer.Channels)
            {
                length = MathF.Abs(_stereo[i]) >= Limiter.Ceiling * 0.999f ? length + 1 : 0;
                if (length == 2)
                    runs++;
            }
        }

        return runs;
    }
}
