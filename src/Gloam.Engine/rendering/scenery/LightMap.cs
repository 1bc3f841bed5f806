using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>The baked light of a scenery's large faces: lamp light in red, green and blue, the sky in alpha.</summary>
public sealed class LightMap
{
    /// <summary>The lamp light that a full byte stands for.</summary>
    public const float Brightest = 2;

    public const int Width = 1024;

    /// <summary>The middle of a white patch, read by the faces that carry their light in their vertices.</summary>
    internal static readonly Vector2 WhiteTexel = new(1);

    private const int WhitePatch = 2;
    private const float TexelBudget = 220_000;
    private const float FinestTexel = 0.2f;
    private const float CoarsestTexel = 1.2f;

    /// <summary>Sizes the charts and packs them in shelves, the tallest first.</summary>
    internal LightMap(List<LightChart> charts)
    {
        var area = charts.Sum(chart => chart.Area);
        var texelSize = Math.Clamp(MathF.Sqrt(area / TexelBudget), FinestTexel, CoarsestTexel);
        foreach (var chart in charts)
            chart.Divide(texelSize);
        charts.Sort((a, b) => b.Height - a.Height);

        var (x, y) = (WhitePatch, 0);
        Height = WhitePatch;
        foreach (var chart in charts)
        {
            if (x + chart.Width > Width)
                (x, y) = (0, Height);
            chart.Corner = (x, y);
            x += chart.Width;
            Height = Math.Max(Height, y + chart.Height);
        }

        Texels = new uint[Width * Height];
        Array.Fill(Texels, uint.MaxValue);
    }

    public int Height { get; }

    /// <summary>Four bytes to a texel, red first.</summary>
    public uint[] Texels { get; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Encode(Vector4 light) => Pack(light / new Vector4(Brightest, Brightest, Brightest, 1));

    /// <summary>Four values from 0 to 1 as four bytes, x first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Pack(Vector4 value)
    {
        var bytes = Vector4.ClampNative(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    internal void Set(int x, int y, Vector4 light) => Texels[y * Width + x] = Encode(light);
}
