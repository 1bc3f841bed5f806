/*
 * Paints a square field of 0 to 255 values once, when the class is first used. Paint sums four
 * layers of round domes from AddBillows, from few wide heavy ones to many small light ones, then
 * stretches the sum to the full byte range. One seeded Random runs through all layers, so changing
 * the order of draws changes the whole pattern.
 */
using System.Runtime.CompilerServices;

namespace Gloam.Desktop;

/// <summary>A tiling field of cloud density: broad banks with rounded billows on them.</summary>
internal static class CloudNoise
{
    public const int Size = 256;

    private const int Seed = 11;

    public static uint[] Texels { get; } = Paint();

    private static uint[] Paint()
    {
        var random = new Random(Seed);
        var density = new float[Size * Size];
        foreach (var (cells, weight) in (ReadOnlySpan<(int, float)>)[(4, 1), (9, 0.6f), (20, 0.3f), (45, 0.14f)])
            AddBillows(density, cells, weight, random);

        var (least, most) = (density.Min(), density.Max());
        return Array.ConvertAll(density, value => (uint)((value - least) / (most - least) * byte.MaxValue));
    }

    /// <summary>Adds one dome somewhere in each cell of a lattice; where domes meet, the higher counts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddBillows(float[] density, int cells, float weight, Random random)
    {
        var domes = new float[density.Length];
        var radius = Size / cells + 1;
        for (var cell = 0; cell < cells * cells; cell++)
        {
            // The added Size keeps the index below from going negative, since % keeps the sign: a
            // centre at 3 with radius 65 would reach -62, but from 259 it reaches 194 and wraps to
            // the far edge.
            var centreX = (int)((cell % cells + random.NextSingle()) * Size / cells) + Size;
            var centreY = (int)((cell / cells + random.NextSingle()) * Size / cells) + Size;
            var height = 0.4f + 0.6f * random.NextSingle();
            for (var y = -radius; y <= radius; y++)
            {
                for (var x = -radius; x <= radius; x++)
                {
                    ref var dome = ref domes[(centreY + y) % Size * Size + (centreX + x) % Size];
                    // In the corners of the square the term is below zero, and Max against the
                    // initial 0 drops it.
                    dome = MathF.Max(dome, height * (1 - (x * x + y * y) / (float)(radius * radius)));
                }
            }
        }

        for (var i = 0; i < density.Length; i++)
            density[i] += domes[i] * weight;
    }
}
