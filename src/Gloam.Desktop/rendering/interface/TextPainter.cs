/*
 * Lays a text out and adds a quad for each glyph, once per layer from back to front. Glyphs come
 * from the atlas at a size near the one on screen, and the frame's axes stretch them the rest of
 * the way. Each quad is added right after its glyph is fetched, because emptying the atlas flushes
 * the batch.
 */
namespace Gloam.Desktop;

/// <summary>Turns texts into quads: first the shadow, then the outline, then the letters.</summary>
internal sealed class TextPainter(QuadBatch batch, GlyphAtlas atlas)
{
    /// <summary>Scaled text is drawn at this many sizes to a doubling, and stretched between.</summary>
    private const float SizesPerOctave = 3;

    /// <summary>Above this size nobody sees a letter that is a fraction of a pixel out of place.</summary>
    private const float MaxShiftedSize = 40;

    private static readonly QuadStyle Style = new() { Kind = QuadStyle.Glyph };

    public void Paint(UiText text, in UiPose pose, float scale)
    {
        if (text.Text.Length == 0)
            return;

        var fade = new Color(1, 1, 1, text.Color.A);
        // The shadow takes the outline's width too, so that it matches the outlined letters.
        if (text.ShadowColor.A > 0)
            Paint(text, pose, scale, text.ShadowColor * fade, text.OutlineWidth, text.ShadowOffset);
        if (text.OutlineWidth > 0)
            Paint(text, pose, scale, text.OutlineColor * fade, text.OutlineWidth, Vector2.Zero);
        Paint(text, pose, scale, text.Color, 0, Vector2.Zero);
    }

    private void Paint(UiText text, in UiPose pose, float scale, Color color, float outline, Vector2 offset)
    {
        var layout = text.LayOut(pose.Size);
        var across = new Vector2(pose.Matrix.M11, pose.Matrix.M12);
        var up = new Vector2(pose.Matrix.M21, pose.Matrix.M22);
        // Keeps a growing text from asking for new glyphs at every size: a zoom of 1.5 becomes
        // 2^(2/3), about 1.59, and the axes shrink it by 0.945.
        var zoom = MathF.Pow(2, MathF.Round(MathF.Log2(up.Length()) * SizesPerOctave) / SizesPerOctave);
        var density = MathF.Min(scale * zoom, GlyphAtlas.MaxSize / layout.FontSize);
        var size = layout.FontSize * density;
        // Whole-pixel placing only helps where a glyph's pixels map one to one onto the screen's.
        var snaps = PixelFrame.IsUpright(pose) && density == scale;
        var frame = new PixelFrame(default, across * scale / density, up * scale / density, default, 1);
        var colors = new Gradient(Gradient.Shade(color, pose));
        var nudge = Vector2.TransformNormal(offset, pose.Matrix) * scale;

        foreach (var placed in layout.Glyphs)
        {
            var pen = Vector2.Transform(placed.Position, pose.Matrix) * scale;
            // At 10.3 the atlas draws the glyph shifted by 0.3 and the quad sits at 10, so spacing
            // stays exact and the letter sharp.
            var shift = snaps && size <= MaxShiftedSize ? pen.X - MathF.Floor(pen.X) : 0;
            pen = snaps ? Vector2.Round(pen with { X = pen.X - shift }) + Vector2.Round(nudge) : pen + nudge;
            var glyph = atlas.Get(placed.CodePoint, text.Weight, size, outline * density, shift);
            batch.Add(frame with { Centre = pen }, glyph.Quad, glyph.Uv, colors, Style);
        }
    }
}
