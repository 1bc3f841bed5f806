/*
 * Paints the particle shapes in code, each from a function that gives a colour for a distance from
 * the centre and an angle. Radial wraps such a function in a texture and a sprite, and Paint calls
 * it once for every pixel. Distance 1 touches the middle of the picture's sides and the corners
 * lie beyond it, so a shape has to be clear by 1 or its edge is cut off square.
 */
namespace Gloam.Content;

/// <summary>Small white shapes for particles to tint.</summary>
internal static class EffectSprites
{
    private const int Size = 64;

    /// <summary>A bright core with uneven rays.</summary>
    public static readonly Sprite Flash = Radial("Flash", (radius, angle) =>
    {
        // The cosine peaks every 72 degrees, which makes five rays, and the sine gives them
        // unequal lengths.
        float rays = MathF.Pow(MathF.Abs(MathF.Cos(2.5f * angle)), 6) * (0.8f + 0.2f * MathF.Sin(2 * angle));
        return Color.White.WithAlpha(Maths.Clamp01((0.42f + 0.58f * rays - radius) * 4));
    });

    /// <summary>A billow with a scalloped edge, darker toward it.</summary>
    public static readonly Sprite Puff = Radial("Puff", (radius, angle) =>
    {
        float edge = 0.78f + 0.14f * MathF.Abs(MathF.Sin(3 * angle)) + 0.05f * MathF.Sin(2 * angle + 1);
        return (Color.White * (1 - 0.22f * radius * radius)).WithAlpha(Maths.Clamp01((edge - radius) * 4));
    });

    public static readonly Sprite Chip = Radial("Chip", (radius, angle) =>
        Color.White.WithAlpha(Maths.Clamp01((0.68f + 0.2f * MathF.Sin(3 * angle) - radius) * 16)));

    public static readonly Sprite Ring = Radial("Ring", (radius, _) =>
        Color.White.WithAlpha(Maths.Clamp01((radius - 0.62f) * 3) * Maths.Clamp01((1 - radius) * 14)));

    /// <summary>A dark pit in a ragged smudge.</summary>
    public static readonly Sprite Hole = Radial("Hole", (radius, angle) =>
    {
        // The smudge stops at 0.7 opacity; the pit is solid to about 0.29 and gone at 0.36.
        float smudge = Maths.Clamp01((0.8f + 0.16f * MathF.Sin(7 * angle) - radius) * 1.3f) * 0.7f;
        return Color.Hex(0x16141E, MathF.Max(smudge, Maths.Clamp01((0.36f - radius) * 14)));
    });

    private static Sprite Radial(string name, Func<float, float, Color> shade) =>
        new(new Texture(name, Size, Size, () => Paint(shade)));

    private static Pixels Paint(Func<float, float, Color> shade)
    {
        var pixels = new Pixels(Size, Size);
        for (int i = 0; i < Size * Size; i++)
        {
            // Samples the pixel's middle: column 0 gives -0.984 and column 63 gives 0.984.
            var point = new Vector2(i % Size + 0.5f, i / Size + 0.5f) * 2 / Size - Vector2.One;
            pixels[i % Size, i / Size] = shade(point.Length(), MathF.Atan2(point.Y, point.X));
        }

        return pixels;
    }
}
