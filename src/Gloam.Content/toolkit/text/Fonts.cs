/*
 * Turns code points into widths and coverage bitmaps with SkiaSharp. Both Advance and Draw go
 * through CharacterOf, which keeps a character's outline and width per weight once Load has taken
 * them. Widths are fractions of the font size, so one cached entry serves any size, and Draw
 * scales the outline while it rasterizes. A character that the chosen typeface lacks is looked up
 * in the system's other fonts.
 */
using SkiaSharp;

namespace Gloam.Content;

/// <summary>One of the system's typefaces, and a fallback for each character that it lacks.</summary>
public sealed class Fonts : ITextMeasurer
{
    /// <summary>Outlines are taken at this size and scaled, so that texts are as wide at any resolution.</summary>
    private const float OutlineSize = 256;

    private const int ChineseSample = '赢';

    /// <summary>How far a fallback without a bold face is thickened, as a fraction of the font size.</summary>
    private const float FakeBold = 0.016f;

    private static readonly string[] Families =
        ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "Liberation Sans", "Arial", "DejaVu Sans"];

    /// <summary>
    /// Load indexes this by the enum's numeric value, so the values of FontWeight must run from 0
    /// without gaps.
    /// </summary>
    private readonly SKTypeface[] _faces = [.. Enum.GetValues<FontWeight>().Select(FindFace)];
    private readonly Dictionary<(int CodePoint, FontWeight Weight), Character> _characters = [];

    private Fonts()
    {
    }

    /// <summary>
    /// Has to stay below Families: static members are set in textual order, and creating the
    /// instance already runs FindFace, which reads that array.
    /// </summary>
    public static Fonts Shared { get; } = new();

    public bool HasChinese => CharacterOf(ChineseSample, FontWeight.Bold).IsInFont;

    public float Advance(int codePoint, FontWeight weight) => CharacterOf(codePoint, weight).Advance;

    /// <summary>Draws a character, grown by an outline and moved right by a fraction of a pixel.</summary>
    public GlyphPicture Draw(int codePoint, FontWeight weight, float size, float outline = 0, float shift = 0)
    {
        var character = CharacterOf(codePoint, weight);
        if (character.Outline is not { IsEmpty: false } path)
            return GlyphPicture.Blank;

        var scale = size / OutlineSize;
        var growth = outline + character.Growth * size;
        var bounds = path.Bounds;
        // The box is rounded outwards so that no edge is cut off. With a scale of 0.125, a shift
        // of 0.25 and a growth of 1, bounds from 20 to 140 become 1.75 to 18.75, so left is 1 and
        // width 18.
        var left = (int)MathF.Floor(bounds.Left * scale + shift - growth);
        var top = (int)MathF.Floor(bounds.Top * scale - growth);
        var width = (int)MathF.Ceiling(bounds.Right * scale + shift + growth) - left;
        var height = (int)MathF.Ceiling(bounds.Bottom * scale + growth) - top;

        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(shift - left, -top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        if (growth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            // A stroke is centred on the path, so only half of it grows the shape, and the
            // division undoes the canvas's scale. A growth of 1 at scale 0.125 gives 16 units,
            // drawn 2 pixels wide.
            paint.StrokeWidth = 2 * growth / scale;
            canvas.DrawPath(path, paint);
        }

        return new GlyphPicture(left, -top, width, height, bitmap.Bytes);
    }

    private static SKFontStyle StyleOf(FontWeight weight) => new(
        weight switch
        {
            FontWeight.Medium => SKFontStyleWeight.Medium,
            FontWeight.Bold => SKFontStyleWeight.Bold,
            _ => SKFontStyleWeight.Black,
        },
        SKFontStyleWidth.Normal,
        SKFontStyleSlant.Upright);

    private static SKTypeface FindFace(FontWeight weight)
    {
        foreach (var family in Families)
        {
            // A font manager may answer with a stand-in of its own choosing.
            var face = SKFontManager.Default.MatchFamily(family, StyleOf(weight));
            if (face is not null && face.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase))
                return face;
        }

        return SKTypeface.Default;
    }

    private Character CharacterOf(int codePoint, FontWeight weight)
    {
        if (!_characters.TryGetValue((codePoint, weight), out var character))
            _characters[(codePoint, weight)] = character = Load(codePoint, weight);
        return character;
    }

    private Character Load(int codePoint, FontWeight weight)
    {
        var face = _faces[(int)weight];
        using var font = new SKFont(face, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        // Glyph 0 means that the face lacks the character. If no fallback is found, the face
        // stays, the glyph remains 0 and IsInFont becomes false.
        if (font.GetGlyph(codePoint) == 0)
            font.Typeface = SKFontManager.Default.MatchCharacter(null, StyleOf(weight), ["zh-CN"], codePoint) ?? face;

        var glyph = font.GetGlyph(codePoint);
        // Medium is never thickened. A fallback of weight 400 standing in for Bold grows by 0.8
        // pixels at size 50.
        var lacksBold = weight != FontWeight.Medium && font.Typeface.FontWeight < (int)SKFontStyleWeight.SemiBold;
        var advance = font.MeasureText([glyph]) / OutlineSize;
        return new Character(font.GetGlyphPath(glyph), advance, lacksBold ? FakeBold : 0, glyph != 0);
    }

    private sealed record Character(SKPath? Outline, float Advance, float Growth, bool IsInFont);
}
