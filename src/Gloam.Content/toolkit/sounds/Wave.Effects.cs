namespace Gloam.Content;

// Grit, wobble and space.
internal sealed partial class Wave
{
    // No two share a beat, so that their echoes blur into a wash.
    private static readonly float[] WallDelays = [0.0293f, 0.0367f, 0.0419f, 0.0479f];
    private static readonly float[] ScatterDelays = [0.0113f, 0.0047f, 0.0017f];

    /// <summary>Squashes the peaks, which makes it denser and dirtier; 1 is gentle and 6 is harsh.</summary>
    public Wave Drive(float amount)
    {
        var gain = amount / Peak;
        foreach (ref var sample in _samples.AsSpan())
        {
            var driven = sample * gain;
            sample = driven / MathF.Sqrt(1 + driven * driven);
        }

        return this;
    }

    /// <summary>Bends its pitch up and down so many times a second; a depth of 0.06 is a semitone.</summary>
    public Wave Vibrato(float rate, float depth)
    {
        float[] dry = [.. _samples];
        var turn = MathF.Tau * rate / Rate;
        double Lag(int index) => depth / turn * (1 - MathF.Cos(turn * index));
        for (var start = 0; start < dry.Length; start += Block)
        {
            var cursor = start - Lag(start);
            var speed = 1 - (Lag(start + Block) - Lag(start)) / Block;
            foreach (ref var sample in BlockAt(start))
            {
                var index = Math.Clamp((int)cursor, 0, dry.Length - 2);
                sample = float.Lerp(dry[index], dry[index + 1], (float)(cursor - index));
                cursor += speed;
            }
        }

        return Fade(0, ClickFree);
    }

    /// <summary>Repeats it three times, ever fainter and duller, as far walls do.</summary>
    public Wave Echo(float delay, float level)
    {
        const int repeats = 3;
        var echo = Copy();
        Resize(Seconds + repeats * delay);
        for (var i = 1; i <= repeats; i++)
            Add(echo.LowPass(2200).Fade(0, ClickFree), i * delay, MathF.Pow(level, i));
        return this;
    }

    /// <summary>Puts it in a room that takes so many seconds to fall silent.</summary>
    public Wave Reverb(float seconds, float level)
    {
        Resize(Seconds + seconds);
        var source = Copy().BandPass(900, resonance: 0.3f);
        foreach (var delay in ScatterDelays)
            source.Smear(Count(delay));
        foreach (var delay in WallDelays)
            Add(source.Copy().Ring(Count(delay), MathF.Pow(0.001f, delay / seconds)), delay, level / 2);
        return Fade(0, seconds / 2);
    }

    private Wave Ring(int delay, float feedback)
    {
        var samples = _samples;
        for (var i = delay; i < samples.Length; i++)
            samples[i] += samples[i - delay] * feedback + Negligible;
        return this;
    }

    /// <summary>An all-pass filter: it spreads every click out in time and leaves the tone alone.</summary>
    private void Smear(int delay)
    {
        const float feedback = 0.6f;
        var samples = Ring(delay, feedback)._samples;
        for (var i = samples.Length - 1; i >= 0; i--)
            samples[i] = (i >= delay ? samples[i - delay] : 0) - feedback * samples[i];
    }
}
