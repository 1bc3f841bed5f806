using System.Buffers;
using System.Runtime.CompilerServices;

namespace Gloam.Content;

/// <summary>
/// A square of tones on which a seamless texture is painted; u runs right and v up, both from 0 to 1.
/// </summary>
public sealed class Swatch
{
    public const int Size = 256;

    private readonly Vector3[] _tones;
    private readonly Random _random = new(1);

    private Swatch(Vector3[] tones) => _tones = tones;

    /// <summary>A grey, pushed toward orange by a positive warmth and toward blue by a negative one.</summary>
    public static Vector3 Tone(float value, float warmth = 0) => value * new Vector3(1 + warmth, 1, 1 - warmth);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Swatch Fill(Func<float, float, Vector3> tone)
    {
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
                _tones[y * Size + x] = tone((x + 0.5f) / Size, (y + 0.5f) / Size);
        }

        return this;
    }

    /// <summary>
    /// Strews ovals (leaves, blades, pebbles) whose size is in texels, each lighter toward its tip, with a tone between
    /// the two given. They lean up to <paramref name="spread"/> degrees from upright.
    /// </summary>
    public Swatch Strew(int count, Vector2 size, Vector3 dark, Vector3 light, float spread = 180, float shadow = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var centre = new Vector2(_random.NextSingle(), _random.NextSingle()) * Size;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(spread * (_random.NextSingle() * 2 - 1)));
            var radii = size * (0.35f + 0.3f * _random.NextSingle());
            if (shadow > 0)
                Oval(centre + new Vector2(1, -2), new(sin, cos), radii + Vector2.One, Vector3.Zero, shadow);
            Oval(centre, new(sin, cos), radii, Vector3.Lerp(dark, light, _random.NextSingle()), 1);
        }

        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static Pixels Painted(Action<Swatch> paint)
    {
        var tones = ArrayPool<Vector3>.Shared.Rent(Size * Size);
        Array.Clear(tones);
        paint(new Swatch(tones));
        var pixels = new Pixels(Size, Size);
        for (var i = 0; i < Size * Size; i++)
            pixels[i % Size, Size - 1 - i / Size] = new Color(tones[i].X, tones[i].Y, tones[i].Z);
        ArrayPool<Vector3>.Shared.Return(tones);
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Oval(Vector2 centre, Vector2 along, Vector2 radii, Vector3 tone, float opacity)
    {
        var across = new Vector2(along.Y, -along.X);
        var reach = new Vector2((radii * new Vector2(across.X, along.X)).Length(),
            (radii * new Vector2(across.Y, along.Y)).Length());
        for (var y = (int)(centre.Y - reach.Y) - 1; y <= centre.Y + reach.Y; y++)
        {
            for (var x = (int)(centre.X - reach.X) - 1; x <= centre.X + reach.X; x++)
            {
                var offset = new Vector2(x, y) - centre;
                var local = new Vector2(Vector2.Dot(offset, across), Vector2.Dot(offset, along)) / radii;
                var cover = MathF.Min((1 - local.LengthSquared()) * radii.X * 0.7f, 1);
                if (cover <= 0)
                    continue;
                ref Vector3 texel = ref _tones[(y & (Size - 1)) * Size + (x & (Size - 1))];
                texel = Vector3.Lerp(texel, tone * (1 + 0.09f * local.Y), cover * opacity);
            }
        }
    }
}
