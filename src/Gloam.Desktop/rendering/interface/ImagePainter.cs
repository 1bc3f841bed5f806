/*
 * Works out where an image, its shadow and its shine lie in pixels, and hands them to the batch as
 * quads. Places are measured from the frame's centre, and each quad carries the whole shape's
 * measures, so the shader rounds and softens edges alike however a box is cut up. An image goes
 * through fitting, filling, shadow and then either a coloured box or a mapped picture, in that
 * order, since later quads cover earlier ones. The batch must have been begun and given its clip
 * before.
 */
namespace Gloam.Desktop;

/// <summary>Turns images and shines into quads.</summary>
internal sealed class ImagePainter(QuadBatch batch)
{
    /// <summary>From this many pixels on, the even middle of a box is worth a draw of its own.</summary>
    private const float LargeArea = 30_000;

    private const float ShineStrength = 0.55f;

    /// <summary>A picture's rows run from the top down.</summary>
    private static readonly UiBox WholePicture = new(new Vector2(0, 1), new Vector2(1, 0));

    public void Paint(UiImage image, uint picture, in UiPose pose, PixelFrame frame)
    {
        // With neither sprite nor shape, only a stretched image is drawn, as a plain coloured box.
        var isBlank = image is { Sprite: null, Shape: null, Fit: not UiImageFit.Stretch };
        if (isBlank || image.Fill == 0 || frame.Box.IsEmpty)
            return;

        var shape = image.Shape ?? UiShape.Plain;
        // Shrinking the frame itself makes border, shadow and fill follow the picture's own
        // outline rather than the box around it.
        if (image is { Sprite: { } contained, Fit: UiImageFit.Contain })
            frame = frame with { Half = Inscribe(contained.Aspect, frame.Half) };
        // Comes before StyleOf, because it may shorten the frame whose half size the style copies.
        var part = FilledPart(image, ref frame);
        var style = StyleOf(shape, frame);
        style.MissingTurn = image.FillMode == UiFillMode.Radial ? 1 - image.Fill : 0;
        if (shape.BorderWidth > 0)
        {
            // A border never gets thinner than a pixel: a width of 1.5 at a unit of 0.5 gives
            // 0.75, which rounds to 1.
            style.BorderWidth = MathF.Max(1, MathF.Round(shape.BorderWidth * frame.Unit));
            style.BorderColor = Gradient.Shade(shape.BorderColor * image.Color, pose);
        }

        var colors = Gradient.Of(shape, image.Color, frame.Half, pose);
        if (shape.ShadowColor.A > 0)
            PaintShadow(shape, image.Color.A, pose, frame, isCovered: image.Sprite is null && colors.Middle.W > 0.95f);
        if (image.Sprite is not { } sprite)
        {
            PaintBox(frame, part, colors, style);
            return;
        }

        style.Kind = QuadStyle.Picture;
        batch.UsePicture(picture);
        if (image.Fit == UiImageFit.Sliced)
        {
            PaintSlices(sprite, frame, part, colors, style);
            return;
        }

        // Cover enlarges the inscribed size until both sides are filled. An aspect of 2 in a half
        // size of (50, 50) inscribes as (50, 25), is short by (1, 2) and grows to (100, 50);
        // AddMapped then cuts off what sticks out.
        var inscribed = Inscribe(sprite.Aspect, frame.Half);
        var shown = frame.Half / inscribed;
        var half = image.Fit == UiImageFit.Cover ? inscribed * MathF.Max(shown.X, shown.Y) : frame.Half;
        AddMapped(frame, new UiBox(-half, half), WholePicture, part, colors, style);
    }

    public void Paint(UiShine shine, in UiPose pose, in PixelFrame frame)
    {
        if (shine.Progress >= 1)
            return;

        var style = StyleOf(shine.Find<UiImage>()?.Shape ?? UiShape.Plain, frame);
        style.Kind = QuadStyle.Shine;
        style.Progress = shine.Progress;
        // Scaling all four channels alike keeps the colour premultiplied.
        batch.Add(frame, frame.Box, default, new Gradient(Gradient.Shade(shine.Color, pose) * ShineStrength), style);
    }

    /// <summary>
    /// The largest half size of the given aspect that fits: the height is limited by the width over
    /// the aspect, or by the height itself.
    /// </summary>
    private static Vector2 Inscribe(float aspect, Vector2 half) =>
        new Vector2(aspect, 1) * MathF.Min(half.X / aspect, half.Y);

    /// <summary>
    /// The radius stops at half the shorter side, where the ends have become half circles. Border
    /// and missing turn stay zero unless the caller sets them.
    /// </summary>
    private static QuadStyle StyleOf(UiShape shape, in PixelFrame frame) => new()
    {
        Kind = QuadStyle.Box,
        Half = frame.Half,
        Radius = MathF.Min(shape.Radius * frame.Unit, MathF.Min(frame.Half.X, frame.Half.Y)),
        Softness = shape.Softness * frame.Unit,
    };

    private static UiBox FilledPart(UiImage image, ref PixelFrame frame)
    {
        // For a half size of (100, 10) and a fill of 0.25, filled.X is 50.
        var filled = 2 * frame.Half * image.Fill;
        if (image is { Fill: < 1, FillMode: UiFillMode.Horizontal, Sprite: null })
        {
            // A bar keeps its round end: the box itself gets shorter, until it is no longer than it is high.
            var half = MathF.Max(filled.X / 2, MathF.Min(frame.Half.X, frame.Half.Y));
            // Moves the centre so that the left edge stays put: half is 25 in that example, the
            // centre shifts by -75, and the left edge remains at -100.
            var centre = frame.ToPixels(new Vector2(half - frame.Half.X, 0));
            frame = frame with { Centre = centre, Half = frame.Half with { X = half } };
        }

        // A frame off the pixel grid needs an extra pixel around it for its smoothed edge to fade
        // out in.
        var part = frame.IsSnapped ? frame.Box : frame.Box.Grow(1);
        var end = part.Max;
        // The fill mode serves as the index of the axis, so the modes that get here must be
        // numbered 0 for X and 1 for Y. The cut uses the true fill even where the bar was kept
        // longer: 4 filled pixels of a bar with a half size of 10 end at -6.
        if (image.Fill < 1 && image.FillMode != UiFillMode.Radial)
            end[(int)image.FillMode] = (filled - frame.Half)[(int)image.FillMode];
        return part with { Max = end };
    }

    private void PaintShadow(UiShape shape, float alpha, in UiPose pose, in PixelFrame frame, bool isCovered)
    {
        var blur = shape.ShadowBlur * frame.Unit;
        var offset = Vector2.Round(shape.ShadowOffset * frame.Unit);
        var shadow = frame with { Centre = frame.ToPixels(offset), Half = frame.Half + new Vector2(blur) };
        var style = StyleOf(shape, frame);
        // Measured from the box's centre but used around the shadow's, hence the inset by the
        // offset's length: a radius of 8 and an offset of (3, 4) take off 13. The radius must be
        // read before the blur is added to it.
        var hidden = frame.Box.Grow(-style.Radius - offset.Length());
        style.Half = shadow.Half;
        style.Radius += blur;
        // The fade runs from the shadow's outer edge to twice the blur inward, so it is at half
        // strength where the unblurred edge would be.
        style.Softness = 2 * blur;

        var colors = new Gradient(Gradient.Shade(shape.ShadowColor, pose) * alpha);
        if (isCovered && IsLarge(hidden))
            PaintAround(shadow, shadow.Box.Grow(1), hidden, colors, style);
        else
            PaintBox(shadow, shadow.Box.Grow(1), colors, style);
    }

    private void PaintBox(in PixelFrame frame, UiBox part, in Gradient colors, in QuadStyle style)
    {
        // How deep corners, border and softness reach in from the edge, with a pixel for
        // smoothing. Further in, the colour is all that is left, so a large middle can go without
        // the shape's calculations.
        var rim = MathF.Max(style.Radius, style.BorderWidth + style.Softness) + 1;
        var middle = frame.Box.Grow(-MathF.Ceiling(rim)).Intersect(part);
        // A radial cut can cross any pixel, so such a box stays in one piece.
        if (style.MissingTurn > 0 || !IsLarge(middle))
        {
            batch.Add(frame, part, default, colors, style);
            return;
        }

        if (colors.Middle.W > 0)
            batch.Add(frame, middle, default, colors, new QuadStyle { Kind = QuadStyle.Plain });
        PaintAround(frame, part, middle, colors, style);
    }

    /// <summary>
    /// Emptiness is tested first, since two negative sides would multiply to a positive area.
    /// </summary>
    private static bool IsLarge(UiBox box) => !box.IsEmpty && box.Size.X * box.Size.Y >= LargeArea;

    /// <summary>
    /// The hole must lie within outer. Its edges divide outer into three by three cells, of which
    /// number 4 is the hole; batch.Add drops the empty ones.
    /// </summary>
    private void PaintAround(in PixelFrame frame, UiBox outer, UiBox hole, in Gradient colors, in QuadStyle style)
    {
        ReadOnlySpan<float> xs = [outer.Min.X, hole.Min.X, hole.Max.X, outer.Max.X];
        ReadOnlySpan<float> ys = [outer.Min.Y, hole.Min.Y, hole.Max.Y, outer.Max.Y];
        for (var cell = 0; cell < 9; cell++)
        {
            if (cell != 4)
                batch.Add(frame, Cell(xs, ys, cell), default, colors, style);
        }
    }

    private void PaintSlices(Sprite sprite, in PixelFrame frame, UiBox part, in Gradient colors, in QuadStyle style)
    {
        var half = frame.Half;
        // In a box too small for both borders the inner lines meet at the centre, and the borders
        // are squeezed.
        var inner = Vector2.Max(half - new Vector2(sprite.Border * frame.Unit), Vector2.Zero);
        // A border of 16 in a texture 64 wide is a share of 0.25, which puts the inner columns at
        // 0.25 and 0.75.
        var share = new Vector2(sprite.Border) / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        ReadOnlySpan<float> xs = [-half.X, -inner.X, inner.X, half.X];
        ReadOnlySpan<float> ys = [-half.Y, -inner.Y, inner.Y, half.Y];
        ReadOnlySpan<float> us = [0, share.X, 1 - share.X, 1];
        ReadOnlySpan<float> vs = [1, 1 - share.Y, share.Y, 0];
        for (var cell = 0; cell < 9; cell++)
            AddMapped(frame, Cell(xs, ys, cell), Cell(us, vs, cell), part, colors, style);
    }

    /// <summary>One of the nine cells between four columns and four rows of lines.</summary>
    private static UiBox Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int cell) =>
        new(new Vector2(xs[cell % 3], ys[cell / 3]), new Vector2(xs[cell % 3 + 1], ys[cell / 3 + 1]));

    /// <summary>Adds what lies within <paramref name="part"/> of an area that shows <paramref name="uv"/>.</summary>
    private void AddMapped(in PixelFrame frame, UiBox area, UiBox uv, UiBox part, Gradient colors, QuadStyle style)
    {
        var seen = area.Intersect(part);
        // Cuts the picture along with its area instead of squeezing it: half of the area shows
        // half of uv. The size of uv is negative in Y where rows run downward, and the same sum
        // holds.
        var perPixel = uv.Size / area.Size;
        var seenUv = new UiBox(uv.Min + (seen.Min - area.Min) * perPixel, uv.Min + (seen.Max - area.Min) * perPixel);
        batch.Add(frame, seen, seenUv, colors, style);
    }
}
