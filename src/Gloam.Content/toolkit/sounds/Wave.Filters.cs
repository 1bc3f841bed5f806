namespace Gloam.Content;

// Which frequencies of a wave are let through.
internal sealed partial class Wave
{
    private const float NoResonance = 0.707f;

    // Smaller numbers are far below hearing, and processors slow to a crawl on the very smallest.
    private const float Negligible = 1e-12f;

    public Wave LowPass(Contour hertz, float resonance = NoResonance) => Filter(hertz, resonance, Vector3.UnitX);

    public Wave BandPass(Contour hertz, float resonance = 1.5f) => Filter(hertz, resonance, Vector3.UnitY / resonance);

    public Wave HighPass(Contour hertz) => Filter(hertz, NoResonance, Vector3.UnitZ);

    /// <summary>Speaks it through a mouth that moves from one vowel to another.</summary>
    /// <param name="smallness">Above 1 the mouth is smaller than a grown person's.</param>
    public Wave Formants(Vowel from, Vowel to, float smallness)
    {
        Wave Band(Contour hertz, float resonance) => Copy().BandPass(hertz * smallness, resonance);
        var middle = Band([from.Middle, to.Middle], 8);
        var high = Band([from.High, to.High], 10);
        BandPass(Contour.Through([from.Low, to.Low]) * smallness, 5);
        Add(middle, 0, -1.1f);
        Add(high, 0, 0.8f);
        return this;
    }

    private Wave Copy() => new(0) { _samples = [.. _samples] };

    /// <summary>A state-variable filter, which stays stable however fast its frequency moves.</summary>
    /// <param name="outputs">How much is taken of the low, the band and the high output.</param>
    private Wave Filter(Contour hertz, float resonance, Vector3 outputs)
    {
        float bandState = 0, lowState = 0, tunedTo = 0, tuning = 0;
        for (var start = 0; start < _samples.Length; start += Block)
        {
            var frequency = hertz.At((float)start / _samples.Length);
            if (frequency != tunedTo)
                (tunedTo, tuning) = (frequency, MathF.Tan(MathF.PI * frequency / Rate));
            if (MathF.Abs(bandState) < Negligible)
                bandState = 0;
            if (MathF.Abs(lowState) < Negligible)
                lowState = 0;

            var scale = 1 / (1 + tuning * (tuning + 1 / resonance));
            var feed = tuning * scale;
            foreach (ref var sample in BlockAt(start))
            {
                var band = scale * bandState + feed * (sample - lowState);
                var low = lowState + tuning * band;
                var high = sample - low - band / resonance;
                bandState = 2 * band - bandState;
                lowState = 2 * low - lowState;
                sample = low * outputs.X + band * outputs.Y + high * outputs.Z;
            }
        }

        return this;
    }
}
