namespace Gloam.Content;

// How loud a wave is over its length.
internal sealed partial class Wave
{
    /// <summary>Rises within the attack and dies away over the rest, the sooner the steeper.</summary>
    public Wave Decay(float attack = 0.001f, float steepness = 5) =>
        Gain(progress => MathF.Exp(-steepness * progress) * (1 - progress * progress)).Fade(attack, 0);

    public Wave Fade(float rise, float fall)
    {
        var rising = Math.Min(Count(rise), _samples.Length);
        var falling = Math.Min(Count(fall), _samples.Length);
        for (var i = 0; i < rising; i++)
            _samples[i] *= Ease((float)i / rising);
        for (var i = 0; i < falling; i++)
            _samples[^(i + 1)] *= Ease((float)i / falling);
        return this;

        // Close to equal power, so that a fall laid over a rise leaves no hole.
        static float Ease(float share) => share * (2 - share);
    }

    /// <summary>Grows out of silence and sinks back into it.</summary>
    public Wave Swell() => Gain(progress => MathF.Pow(4 * progress * (1 - progress), 1.5f));

    public Wave Envelope(Contour levels) => Gain(levels.At);

    /// <summary>Dips so many times a second; a depth of 1 dips to silence.</summary>
    public Wave Tremolo(float rate, float depth = 1)
    {
        var turns = MathF.Tau * rate * Seconds;
        return Gain(progress => 1 - depth * (0.5f + 0.5f * MathF.Cos(turns * progress)));
    }

    /// <summary>Wavers at random, about so many times a second.</summary>
    public Wave Flutter(float rate, float depth = 1) =>
        Envelope([.. Enumerable.Range(0, 2 + (int)(rate * Seconds)).Select(_ => Chance.Between(1 - depth, 1))]);

    private Wave Gain(Func<float, float> atProgress)
    {
        var gain = atProgress(0);
        for (var start = 0; start < _samples.Length; start += Block)
        {
            var block = BlockAt(start);
            var step = (atProgress((float)(start + block.Length) / _samples.Length) - gain) / block.Length;
            foreach (ref var sample in block)
            {
                sample *= gain;
                gain += step;
            }
        }

        return this;
    }
}
