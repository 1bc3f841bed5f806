using System.Runtime.CompilerServices;

namespace Gloam.Desktop;

/// <summary>Makes a picture's smaller copies on any thread; a software renderer would stop drawing to do it.</summary>
internal static class Mipmaps
{
    private const uint EveryOtherByte = 0x00ff00ff;
    private const uint Rounding = 0x00020002;

    /// <summary>The picture itself, then each half as wide and high as the last, down to one pixel.</summary>
    public static List<Pixels> Of(Pixels picture)
    {
        List<Pixels> levels = [picture];
        while (levels[^1].Data.Length > 1)
            levels.Add(Halve(levels[^1]));
        return levels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Pixels Halve(Pixels large)
    {
        var (width, height, from) = large;
        var small = new Pixels(Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        for (var y = 0; y < small.Height; y++)
        {
            var (upper, lower) = (2 * y * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < small.Width; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                var (a, b, c, d) = (from[upper + left], from[upper + right], from[lower + left], from[lower + right]);
                small.Data[y * small.Width + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return small;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mean(uint a, uint b, uint c, uint d) =>
        ((a & EveryOtherByte) + (b & EveryOtherByte) + (c & EveryOtherByte) + (d & EveryOtherByte) + Rounding) >> 2
        & EveryOtherByte;
}
