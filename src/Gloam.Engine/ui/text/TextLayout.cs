/*
 * Build runs the whole layout. BreakLines fills the glyph list and closes each line with EndLine,
 * which records its range and width and updates Size. If shrinking is on, Build repeats this at
 * smaller sizes while the text overflows, and cuts a single line that is still too wide. Align
 * comes last, since glyphs have no real position before it. Lines are index ranges into the glyph
 * list, so the two lists must change together.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Gloam.Engine;

/// <summary>Breaks a text into lines and places its characters in a box, whose origin is its lower left.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.25f;

    /// <summary>Lines are centred on their capitals, which is what the eye takes for the middle.</summary>
    private const float CapitalHeight = 0.73f;

    private const float Tolerance = 0.05f;
    private const int Ellipsis = '…';

    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<Line> _lines = [];

    /// <summary>
    /// A view into the list itself, so it must not be kept across another Build, which clears and
    /// refills that list.
    /// </summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The size that the text got, which is smaller than asked if it had to shrink.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    internal static bool IsIdeograph(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0xD7FF) or (>= 0xF900 and <= 0xFFEF) or >= 0x20000;

    internal void Build(string text, in TextStyle style, Vector2 box, ITextMeasurer measurer)
    {
        FontSize = style.FontSize;
        BreakLines(text, style, box.X, measurer);

        // A box without a size is only a point to align the text on.
        var shrinks = style.MinFontSize > 0 && box is { X: > 0, Y: > 0 };
        // Advances scale with the size, so each step breaks the lines anew. From 22 with a minimum
        // of 20.5, the sizes tried are 22, 21 and 20.5.
        while (shrinks && FontSize > style.MinFontSize && Overflows(box))
        {
            FontSize = MathF.Max(FontSize - 1, style.MinFontSize);
            BreakLines(text, style, box.X, measurer);
        }
        // Text of several lines is left as it is at the smallest size, even if it overflows.
        if (shrinks && _lines.Count == 1 && Size.X > box.X + Tolerance)
            Cut(box.X, measurer.Advance(Ellipsis, style.Weight) * FontSize);

        Align(style.Alignment, box);
    }

    /// <summary>The blank above the first line and below the last need not fit.</summary>
    private bool Overflows(Vector2 box) =>
        Size.X > box.X + Tolerance || Size.Y - (LineHeight - 1) * FontSize > box.Y + Tolerance;

    private void BreakLines(string text, in TextStyle style, float width, ITextMeasurer measurer)
    {
        _glyphs.Clear();
        _lines.Clear();
        Size = Vector2.Zero;
        var lineStart = 0;
        var wordStart = 0;
        var pen = 0f;
        for (int index = 0, length; index < text.Length; index += length)
        {
            // A surrogate pair gives one glyph and a length of 2, so Index counts UTF-16 units,
            // not glyphs.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
            if (rune.Value == '\n')
            {
                EndLine(lineStart, _glyphs.Count);
                lineStart = wordStart = _glyphs.Count;
                pen = 0;
            }
            // Control characters get no glyph, the newline handled above included: "a\nb" gives
            // two glyphs, with the indices 0 and 2.
            if (Rune.IsControl(rune))
                continue;

            var advance = (measurer.Advance(rune.Value, style.Weight) + style.LetterSpacing) * FontSize;
            // A line may break before any ideograph, but punctuation stays with the character
            // before it.
            if (IsIdeograph(rune.Value) && !Rune.IsPunctuation(rune))
                wordStart = _glyphs.Count;
            // A space never starts a new line but hangs over the edge. The last condition keeps at
            // least one glyph on a line, however narrow the box.
            if (style.Wraps && rune.Value != ' ' && pen + advance > width + Tolerance && _glyphs.Count > lineStart)
            {
                // A word that is longer than the line breaks where it runs out of room.
                var end = wordStart > lineStart ? wordStart : _glyphs.Count;
                EndLine(lineStart, end);
                lineStart = wordStart = end;
                // The unfinished word moves down with its glyphs, so the pen starts after them.
                // With advances of 5 and a width of 22, "ab cd" breaks at the d: the first line
                // ends after the space, and c already takes 5 of the second.
                pen = WidthOf(end, _glyphs.Count);
            }

            _glyphs.Add(new PlacedGlyph(rune.Value, index, Vector2.Zero, advance));
            pen += advance;
            if (rune.Value is ' ' or '-')
                wordStart = _glyphs.Count;
        }
        // Closes the last line even if it is empty, so an empty text at size 24 still measures 0
        // by 30.
        EndLine(lineStart, _glyphs.Count);
    }

    private void EndLine(int start, int end)
    {
        // Trailing spaces stay in the line's range but not in its width, so they do not shift
        // centred or right-aligned text.
        var inkEnd = end;
        while (inkEnd > start && _glyphs[inkEnd - 1].CodePoint == ' ')
            inkEnd--;

        var width = WidthOf(start, inkEnd);
        _lines.Add(new Line(start, end, width));
        Size = new Vector2(MathF.Max(Size.X, width), _lines.Count * LineHeight * FontSize);
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += _glyphs[i].Advance;
        return width;
    }

    /// <summary>
    /// Drops glyphs from the end until the ellipsis fits, and gives it the index of the last one
    /// dropped. Five glyphs of 10 in a width of 45, with an ellipsis of 10, leave three glyphs and
    /// an ellipsis with index 3. If nothing fits, the ellipsis stands alone.
    /// </summary>
    private void Cut(float width, float ellipsisWidth)
    {
        var index = 0;
        for (var left = WidthOf(0, _glyphs.Count); _glyphs.Count > 0 && left + ellipsisWidth > width;)
        {
            index = _glyphs[^1].Index;
            left -= _glyphs[^1].Advance;
            _glyphs.RemoveAt(_glyphs.Count - 1);
        }
        _glyphs.Add(new PlacedGlyph(Ellipsis, index, Vector2.Zero, ellipsisWidth));
        _lines.Clear();
        Size = Vector2.Zero;
        EndLine(0, _glyphs.Count);
    }

    private void Align(Vector2 alignment, Vector2 box)
    {
        // Heights count upwards: an alignment of 1 puts the text's top at the box's top, and 0
        // puts its bottom at 0.
        var top = Size.Y + (box.Y - Size.Y) * alignment.Y;
        var baseline = top - (LineHeight + CapitalHeight) / 2 * FontSize;
        foreach (var line in _lines)
        {
            var pen = (box.X - line.Width) * alignment.X;
            for (var i = line.Start; i < line.End; i++)
            {
                _glyphs[i] = _glyphs[i] with { Position = new Vector2(pen, baseline) };
                pen += _glyphs[i].Advance;
            }
            baseline -= LineHeight * FontSize;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
