namespace Gloam.Content;

/// <summary>The raw sources of sound, and the ways of putting sounds together. Pitches are in hertz.</summary>
internal static class Synth
{
    // A steady sound is this much longer than its loop, so that its two ends can fade through each other.
    private const float Overlap = 0.25f;

    public static Wave Sine(float seconds, Contour pitch)
    {
        // Turning a point round a circle is far cheaper than a sine for every sample.
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        var point = Complex.One;
        for (var start = 0; start < samples.Length; start += Wave.Block)
        {
            var turn = Complex.FromPolarCoordinates(1, Math.Tau * pitch.At((float)start / samples.Length) / Wave.Rate);
            for (var i = start; i < start + Wave.Block && i < samples.Length; i++)
            {
                samples[i] = (float)point.Imaginary;
                point *= turn;
            }
        }

        return wave;
    }

    /// <summary>A bright buzz. Below some 40 Hz it is a train of clicks, for creaks and purrs.</summary>
    public static Wave Saw(float seconds, Contour pitch)
    {
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        float phase = 0.5f, step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Wave.Block == 0)
                step = pitch.At((float)i / samples.Length) / Wave.Rate;

            // The jump is rounded off over two samples, or high notes would ring with false tones.
            var after = phase < step ? 1 - phase / step : 0;
            var before = phase > 1 - step ? 1 - (1 - phase) / step : 0;
            samples[i] = 2 * phase - 1 + after * after - before * before;
            phase += phase + step >= 1 ? step - 1 : step;
        }

        return wave;
    }

    /// <summary>A hollow tone with rounded corners.</summary>
    public static Wave Square(float seconds, Contour pitch) => Sine(seconds, pitch).Drive(4);

    public static Wave Noise(float seconds)
    {
        var wave = new Wave(seconds);
        Chance.FillWithNoise(wave.Samples);
        return wave;
    }

    /// <summary>Single clicks at random, about so many a second.</summary>
    public static Wave Dust(float seconds, float rate)
    {
        var wave = new Wave(seconds);
        for (var time = 0f; Wave.Count(time) < wave.Samples.Length; time += Chance.Between(0.1f, 1.9f) / rate)
            wave.Samples[Wave.Count(time)] = MathF.CopySign(Chance.Between(0.25f, 1), Chance.Between(-1, 1));
        return wave;
    }

    /// <summary>A struck body that rings at those multiples of its pitch, the higher the fainter and shorter.</summary>
    public static Wave Struck(float seconds, float pitch, params ReadOnlySpan<float> overtones)
    {
        const float highestHertz = 14000;
        var wave = Sine(seconds, pitch).Decay();
        foreach (var ratio in overtones)
        {
            if (pitch * ratio < highestHertz)
                wave.Add(Sine(seconds / MathF.Sqrt(ratio), pitch * ratio).Decay(), 0, 0.9f / MathF.Sqrt(ratio));
        }

        return wave;
    }

    /// <summary>Lays sounds over each other. Each is brought to its level first, however loud it was made.</summary>
    public static Wave Mix(params IReadOnlyList<SoundLayer> layers)
    {
        var mix = new Wave(layers.Max(layer => layer.Start + layer.Wave.Seconds));
        foreach (var (wave, start, level) in layers)
            mix.Add(wave, start, level / wave.Peak);
        return mix;
    }

    /// <summary>So many sounds at even intervals, each made from its number.</summary>
    public static Wave Repeat(int count, float every, Func<int, SoundLayer> make) => Mix(
    [
        .. Enumerable.Range(0, count).Select(make).Select((layer, i) => layer with { Start = layer.Start + i * every }),
    ]);

    /// <summary>So many sounds of uneven strength, spread unevenly over that time.</summary>
    public static Wave Sprinkle(int count, float seconds, Func<Wave> make) =>
        Repeat(count, seconds / count, _ => make().At(Chance.Between(0, seconds / count), Chance.Between(0.4f, 1)));

    /// <summary>A sound that goes on unbroken through a loop of that length.</summary>
    public static Wave Steady(float seconds, Func<float, Wave> ofLength) =>
        ofLength(seconds + Overlap).Fade(Overlap, Overlap);

    /// <summary>Plays notes such as "A3 C#4 . E4+A4", one to a beat; a dot rests and a plus joins a chord.</summary>
    public static Wave Tune(string notes, float beat, Func<float, Wave> instrument) => Mix(
    [
        .. notes.Split(' ').SelectMany((chord, i) =>
            chord == "." ? [] : chord.Split('+').Select(note => instrument(PitchOf(note)).At(i * beat))),
    ]);

    private static float PitchOf(string note)
    {
        const float lowestC = 16.3516f;
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        return lowestC * MathF.Pow(2, note[^1] - '0' + semitone / 12f);
    }
}
