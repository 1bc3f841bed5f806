/*
 * Exports samples in two independent forms: 16-bit PCM in a WAV file, and a picture of loudness by
 * time and pitch. WriteSpectrogram takes its decibels from Spectrum and colours each pixel through
 * Heat.
 */
using SkiaSharp;

namespace Gloam.Workshop;

/// <summary>Writes a clip as a WAV file and a spectrogram picture, to be heard and looked at.</summary>
internal static class ClipFiles
{
    private const int Window = 1024;
    private const int Hop = 256;
    private const float Floor = -100;
    private const float HighestHertz = 20000;
    private const int Height = 256;

    /// <summary>
    /// With more than one channel the samples must be interleaved, as the array is written in the
    /// order given.
    /// </summary>
    public static void WriteWave(string path, float[] samples, int channels = 1, int rate = Spectrum.Rate)
    {
        using var file = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(short);
        file.Write("RIFF"u8);
        // The size counts all that follows this field: 36 more bytes of header, then the data. The
        // header fields depend on the exact width of each value written, so the casts to short
        // matter.
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)channels);
        file.Write(rate);
        file.Write(rate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        // Clamping makes a sample beyond full scale saturate instead of wrapping round: 1.2
        // becomes 32767.
        foreach (var sample in samples)
            file.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
    }

    /// <summary>Time runs right and frequency up, on a scale of octaves so that the low notes are not squashed.</summary>
    public static void WriteSpectrogram(string path, float[] samples, int rate = Spectrum.Rate)
    {
        var decibels = Spectrum.Spectrogram(samples, Window, Hop);
        var columns = decibels.GetLength(1);
        using var bitmap = new SKBitmap(columns, Height);
        for (var row = 0; row < Height; row++)
        {
            // Equal steps in rows are equal ratios in pitch: 30 Hz at row 0, about 775 Hz midway
            // and 20000 Hz at the last.
            var hertz = 30 * MathF.Pow(HighestHertz / 30, (float)row / (Height - 1));
            var bin = (int)(hertz * Window / rate);
            for (var column = 0; column < columns; column++)
            {
                // Bins from half the window up lie beyond what the sample rate can hold, so they
                // are drawn as silence.
                var level = bin < Window / 2 ? decibels[bin, column] : Floor;
                // Maps -100 dB to 0, -50 dB to 0.5 and 0 dB to 1.
                bitmap.SetPixel(column, Height - 1 - row, Heat(Math.Clamp(1 - level / Floor, 0, 1)));
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>
    /// Goes from black through blue, red and yellow to white. The factors keep each channel within
    /// a byte; a share of 0.5 gives red 130 and blue 122.
    /// </summary>
    private static SKColor Heat(float share) => share switch
    {
        < 0.33f => new SKColor(0, 0, (byte)(255 * share * 3)),
        < 0.66f => new SKColor((byte)(255 * (share - 0.33f) * 3), 0, (byte)(255 * (0.66f - share) * 3)),
        _ => new SKColor(255, (byte)(255 * (share - 0.66f) * 2.9f), (byte)(255 * Math.Max(0, share - 0.9f) * 10)),
    };
}
