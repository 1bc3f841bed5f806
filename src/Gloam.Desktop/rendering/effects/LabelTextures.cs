/*
 * Keeps one texture per label text and makes it on first request. NewTexture measures the text to
 * fix the width and leaves the painting to a delegate, which calls Write once for the outline and
 * once for the fill. Flats scales the result by FontSize, so type size and quad size stay in step.
 */
using Gloam.Content;

namespace Gloam.Desktop;

/// <summary>The texts of world labels as textures: white type with a dark outline, to be tinted.</summary>
internal sealed class LabelTextures
{
    public const int FontSize = 36;

    private const FontWeight Weight = FontWeight.Black;
    private const float OutlineWidth = 3.5f;
    private const int Margin = 8;
    private const int Height = 60;
    private const int Baseline = 43;
    private const int WidestText = 2000;
    private const int MostKept = 256;

    private static readonly Color Ink = Color.Hex(0x120c2c);

    private readonly Dictionary<string, Texture> _textures = [];

    public Texture Of(string text)
    {
        if (_textures.TryGetValue(text, out var texture))
            return texture;
        // The 257th text empties the whole cache, and texts still in use are made anew when next
        // asked for.
        if (_textures.Count == MostKept)
            _textures.Clear();
        return _textures[text] = NewTexture(text);
    }

    private static Texture NewTexture(string text)
    {
        var advance = text.EnumerateRunes().Sum(rune => Fonts.Shared.Advance(rune.Value, Weight));
        // Advances are in font sizes: a sum of 5.5 gives 198 pixels, plus 8 on either side, so
        // 214.
        var width = (int)MathF.Min(advance * FontSize, WidestText) + 2 * Margin;
        return new Texture($"Label {text}", width, Height, () =>
        {
            var pixels = new Pixels(width, Height);
            // The outline of the whole text comes first, or a letter's outline would cover its
            // neighbour's fill.
            Write(pixels, text, OutlineWidth, Ink);
            Write(pixels, text, outline: 0, Color.White);
            return pixels;
        });
    }

    private static void Write(Pixels pixels, string text, float outline, Color color)
    {
        float pen = Margin;
        foreach (var rune in text.EnumerateRunes())
        {
            // The fraction of the pen goes into the glyph's shape and the whole part into its
            // place: 20.25 draws at column 20, shifted by 0.25.
            var glyph = Fonts.Shared.Draw(rune.Value, Weight, FontSize, outline, shift: pen % 1);
            for (var i = 0; i < glyph.Width * glyph.Height; i++)
            {
                var (x, y) = ((int)pen + glyph.Left + i % glyph.Width, Baseline - glyph.Top + i / glyph.Width);
                // Cuts off what falls outside, such as the end of a text beyond the widest.
                if (x >= 0 && x < pixels.Width && y is >= 0 and < Height)
                    pixels[x, y] = Color.Mix(pixels[x, y], color, glyph.Coverage[i] / 255f);
            }

            pen += Fonts.Shared.Advance(rune.Value, Weight) * FontSize;
        }
    }
}
