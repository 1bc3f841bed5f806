/*
 * Turns samples into decibels by frequency through one shared, in-place Fourier transform. One
 * path transforms a whole clip and sums its bins into bands, whose shapes the correlation can
 * compare; the other slides a tapered window along the clip. The transform needs a power of two:
 * the band path pads to one, while the spectrogram's caller must pass such a window.
 */
using System.Numerics;

namespace Gloam.Workshop;

/// <summary>What a sound is made of: its power over frequency, and over frequency and time.</summary>
internal static class Spectrum
{
    public const int Rate = SoundClip.SampleRate;

    // Third octaves from 25 Hz to 20 kHz, by their centres.
    private static readonly float[] ThirdOctaves =
        [.. Enumerable.Range(-16, 30).Select(band => 1000 * MathF.Pow(2, band / 3f))];

    /// <summary>The power of each third octave, in decibels.</summary>
    public static float[] ThirdOctaveDecibels(float[] samples)
    {
        // The tail stays zero, so 3000 samples fill 4096 bins.
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(samples.Length, 2));
        var bins = new Complex[size];
        for (var i = 0; i < samples.Length; i++)
            bins[i] = samples[i];
        Transform(bins);

        var bands = new float[ThirdOctaves.Length];
        var hertzPerBin = (float)Rate / size;
        foreach (var (band, centre) in ThirdOctaves.Index())
        {
            // A sixth of an octave either side makes neighbouring bands meet: 1000 Hz spans about
            // 891 to 1122.
            var (low, high) = (centre / MathF.Pow(2, 1 / 6f), centre * MathF.Pow(2, 1 / 6f));
            // Keeps the logarithm finite: a band with no power reads -120 dB.
            double power = 1e-12;
            for (var bin = (int)(low / hertzPerBin); bin <= (int)(high / hertzPerBin) && bin < size / 2; bin++)
                power += bins[bin].Magnitude * bins[bin].Magnitude;
            bands[band] = 10 * MathF.Log10((float)power);
        }

        return bands;
    }

    /// <summary>
    /// Subtracting the means leaves only the shape, so [1, 2, 3] against [11, 12, 13] gives 1. A
    /// flat input gives NaN, and b must be at least as long as a.
    /// </summary>
    public static double Correlation(float[] a, float[] b)
    {
        var (meanA, meanB) = (a.Average(), b.Average());
        double together = 0, alone = 0, other = 0;
        for (var i = 0; i < a.Length; i++)
        {
            together += (a[i] - meanA) * (b[i] - meanB);
            alone += (a[i] - meanA) * (a[i] - meanA);
            other += (b[i] - meanB) * (b[i] - meanB);
        }

        return together / Math.Sqrt(alone * other);
    }

    /// <summary>Decibels of each frequency bin (rows, low first) in each window of time (columns).</summary>
    public static float[,] Spectrogram(float[] samples, int window, int hop)
    {
        // 1000 samples with window 256 and hop 128 give 6 columns; a clip shorter than the window
        // gets one, padded with zeros.
        var columns = Math.Max(1, (samples.Length - window) / hop + 1);
        var picture = new float[window / 2, columns];
        var bins = new Complex[window];
        for (var column = 0; column < columns; column++)
        {
            for (var i = 0; i < window; i++)
            {
                var index = column * hop + i;
                var taper = 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / window);
                bins[i] = index < samples.Length ? samples[index] * taper : 0;
            }

            Transform(bins);
            // The taper leaves a sine of amplitude 1 a peak near window / 4, which the factor
            // brings to 0 dB; silence reads -140.
            for (var bin = 0; bin < window / 2; bin++)
                picture[bin, column] = 20 * MathF.Log10((float)bins[bin].Magnitude * 4 / window + 1e-7f);
        }

        return picture;
    }

    /// <summary>An iterative radix-2 fast Fourier transform, in place.</summary>
    private static void Transform(Complex[] data)
    {
        var n = data.Length;
        // Here j counts with its bits reversed: for n = 8, i = 1, 2, 3 gives j = 4, 2, 6. Testing
        // i < j stops a pair being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }

        // Merges sorted halves into transforms of 2, 4, 8 and so on, up to n, without scaling the
        // result.
        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (var start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var even = data[start + k];
                    var odd = data[start + k + length / 2] * w;
                    data[start + k] = even + odd;
                    data[start + k + length / 2] = even - odd;
                    w *= turn;
                }
            }
        }
    }
}
