using System.Runtime.CompilerServices;

namespace Gloam.Content;

// A texture is painted only once, too soon for the runtime to find its loops hot: hence the attributes.
/// <summary>Repeatable noise that wraps round the unit square, so that textures made from it have no seams.</summary>
public static class Noise
{
    /// <summary>A value in [0, 1) that depends only on its arguments.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041 + 97);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65536f;
    }

    /// <summary>Smooth blotches in [-1, 1], so many across and so many up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Soft(float u, float v, int across, int up, int seed = 0)
    {
        var x = u * across;
        var y = v * up;
        var left = (int)MathF.Floor(x);
        var low = (int)MathF.Floor(y);
        var blendX = Ease(x - left);
        var blendY = Ease(y - low);
        left = Wrap(left, across);
        low = Wrap(low, up);
        var right = left + 1 == across ? 0 : left + 1;
        var high = low + 1 == up ? 0 : low + 1;
        var below = float.Lerp(Hash(left, low, seed), Hash(right, low, seed), blendX);
        var above = float.Lerp(Hash(left, high, seed), Hash(right, high, seed), blendX);
        return float.Lerp(below, above, blendY) * 2 - 1;
    }

    /// <summary>Blotches with finer ones on top, in [-1, 1].</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Cloudy(float u, float v, int count, int seed = 0) =>
        0.65f * Soft(u, v, count, count, seed) + 0.35f * Soft(u, v, count * 3, count * 3, seed + 1);

    /// <summary>Fine speckle in [-1, 1].</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Grain(float u, float v) => Hash((int)(u * 256), (int)(v * 256), 5) * 2 - 1;

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one bound to the other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Step(float from, float to, float value) =>
        Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    public static float Fraction(float value) => value - MathF.Floor(value);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Wrap(int index, int count) =>
        (uint)index < (uint)count ? index : (index % count + count) % count;

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
