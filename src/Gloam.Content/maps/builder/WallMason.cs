/*
 * Draws a wall and its colliders in a space where x runs along the wall, y goes up and z = 0 is
 * the middle of its thickness. Build is the entry: it walks the holes from left to right, fills
 * the masonry before, under and over each, and dresses framed and arched ones. Only then does it
 * lay the skirting and the cap, which break at some of the holes, and stick closed windows onto
 * the finished faces. The wall runs from _shift to length + _shift, and the pieces, bands and
 * checks all keep to that.
 */
namespace Gloam.Content;

/// <summary>
/// Builds one wall from the origin along +x. A cornered wall leaves its first corner to the wall before it and fills
/// its last one, so that no two faces of a room lie in the same place.
/// </summary>
internal sealed class WallMason(MapBuilder map, WallStyle style, float length, float height, bool cornered)
{
    private const float LiningRelief = 0.012f;
    private const float TrimRelief = 0.06f;
    /// <summary>
    /// More than TrimRelief, so that frames stand out in front of the skirting and the cap that run
    /// into them.
    /// </summary>
    private const float FrameRelief = 0.1f;
    private const float FrameWidth = 0.22f;

    // A frame reaches a little into its opening, to hide the wall's cut faces.
    private const float FrameOverlap = 0.04f;
    private const int ArchSteps = 10;

    /// <summary>
    /// A cornered wall 10 long and 0.5 thick runs from 0.25 to 10.25: it starts at the inner face
    /// of the wall before it and ends at the outer face of the next.
    /// </summary>
    private readonly float _shift = cornered ? style.Thickness / 2 : 0;

    private MeshBuilder Mesh => map.Mesh;

    private float FrameDepth => style.Thickness + 2 * FrameRelief;

    public void Build(Opening[] openings)
    {
        var holes = openings.Where(opening => opening.Kind != Opening.Kinds.Glazed).OrderBy(hole => hole.At).ToList();
        // The right edge of what is finished so far; sorting by middle lets it only grow.
        var built = _shift;
        foreach (var hole in holes)
        {
            // Ends count as well as neighbours. On that same cornered wall of 10, a hole 4 wide
            // needs At between 0.225 and 0.825. The millimetre forgives rounding.
            if (Left(hole) < built - 0.001f || Right(hole) > length + _shift + 0.001f)
                throw new ArgumentException($"{hole} overlaps another or the end of its {length} m wall.");

            Piece(built, Left(hole), 0, height);
            Piece(Left(hole), Right(hole), 0, hole.Sill);
            if (hole.Kind == Opening.Kinds.Arched)
                Arch(hole);
            else
                Piece(Left(hole), Right(hole), hole.Top, height);
            if (hole.Kind == Opening.Kinds.Framed)
                Frame(hole);
            built = Right(hole);
        }

        Piece(built, length + _shift, 0, height);
        // Only holes that cut into the band break it: a hatch with its sill at 1.1 leaves a
        // skirting of 0.3 whole.
        Band(0, style.Skirting, holes.Where(hole => hole.Sill < style.Skirting));
        // Lifted by FrameOverlap, so the cap covers the wall's top edge instead of sharing its
        // plane. Only a hole as tall as the wall breaks it.
        Band(height - style.Cap + FrameOverlap, style.Cap, holes.Where(hole => hole.Top >= height));
        // Except compares openings by value and drops repeats, so two equal windows are drawn
        // once.
        foreach (var window in openings.Except(holes))
            Window(window);
    }

    private float Left(Opening opening) => opening.At * length - opening.Width / 2;

    private float Right(Opening opening) => opening.At * length + opening.Width / 2;

    private void Piece(float left, float right, float bottom, float top)
    {
        // Lets Build pass empty or negative spans freely. A gap of height 1000 asks for masonry
        // from 1000 down to the wall's height and gets none.
        if (right - left < 0.001f || top - bottom < 0.001f)
            return;

        Masonry([new(left, bottom), new(right, bottom), new(right, top), new(left, top)]);
        // The collider is placed by the middle of its foot, hence bottom and not the mean height.
        map.Solid(style.Surface, new((left + right) / 2, bottom, 0), new(right - left, top - bottom, style.Thickness));
    }

    private void Masonry(ReadOnlySpan<Vector2> outline)
    {
        Mesh.Paint(style.Surface).Extrude(Vector3.Zero, outline, style.Thickness);

        // The lining has no depth, or its end would show as a line down a room's outer corner.
        if (style.Inside is { } inside)
            Mesh.Paint(inside).Extrude(new(0, 0, -style.Thickness / 2 - LiningRelief), outline, depth: 0);
    }

    /// <summary>
    /// The breaks must come in order along the wall, as Build's sorted holes do, because each
    /// stretch starts where the last break ended.
    /// </summary>
    private void Band(float bottom, float tall, IEnumerable<Opening> breaks)
    {
        if (tall <= 0)
            return;

        void Stretch(float left, float right) => Mesh.Paint(style.Trim).Box(
            new((left + right) / 2, bottom + tall / 2, 0), new(right - left, tall, style.Thickness + 2 * TrimRelief));
        // The band of the wall before stands out TrimRelief past its inner face, so a cornered
        // wall's band starts just there. A free wall's band wraps round its end instead.
        var from = cornered ? _shift + TrimRelief : -TrimRelief;
        foreach (var hole in breaks)
        {
            // At a bare gap the band turns the corner of the cut; at other holes the frame hides
            // its end.
            var wrap = hole.Kind == Opening.Kinds.Gap ? TrimRelief : 0;
            Stretch(from, Left(hole) + wrap);
            from = Right(hole) - wrap;
        }

        Stretch(from, length + _shift + TrimRelief);
    }

    /// <summary>
    /// An upside-down U, open at the sill. A door of 2.6 by 3 gets a frame 2.96 wide outside and
    /// leaves 2.52 by 2.96 clear. It is drawn only; the colliders keep the full hole.
    /// </summary>
    private void Frame(Opening opening)
    {
        var (left, right, top) = (Left(opening), Right(opening), opening.Top);
        var (outer, inner) = (FrameWidth - FrameOverlap, FrameOverlap);
        Vector2[] outline =
        [
            new(left - outer, opening.Sill), new(left - outer, top + outer), new(right + outer, top + outer),
            new(right + outer, opening.Sill), new(right - inner, opening.Sill), new(right - inner, top - inner),
            new(left + inner, top - inner), new(left + inner, opening.Sill),
        ];
        Mesh.Paint(style.Trim).Extrude(Vector3.Zero, outline, FrameDepth);
        if (opening.Sill > 0)
            Sill(opening.Width, new(opening.At * length, opening.Sill - FrameOverlap, 0));
    }

    private void Sill(float width, Vector3 at) =>
        Mesh.Paint(style.Trim).Box(at, new(width + 2.5f * FrameWidth, 0.16f, FrameDepth + 2 * TrimRelief));

    private void Window(Opening window)
    {
        var size = new Vector2(window.Width, window.Height);
        // The origin moves to the window's middle, so that the half turn of Around puts the second
        // pane on the other face, and the sill's height is measured from there.
        using var frame = map.At(new(window.At * length, window.Sill + window.Height / 2, 0));
        Mesh.Paint(style.Trim).Box(Vector3.Zero, new(size + new Vector2(1.5f * FrameWidth), FrameDepth))
            .Paint(style.Panes)
            .Around(2, () => Mesh.Panel(new(0, 0, -FrameDepth / 2 - FrameOverlap), size, fitted: true));
        Sill(window.Width, new(0, -window.Height / 2 - FrameOverlap, 0));
    }

    private void Arch(Opening arch)
    {
        const float StoneWidth = 0.34f;
        var (left, right, middle) = (Left(arch), Right(arch), arch.At * length);
        // A half circle, unless that would take more than 0.4 of the height. An arch of 4 by 4
        // rises 1.6 from a spring at 2.4, so its curve is half an ellipse.
        var rise = MathF.Min(arch.Width / 2, arch.Height * 0.4f);
        var spring = arch.Top - rise;
        Vector2[] Curve(float margin, float from, float to) => Array.ConvertAll(
            Outlines.Arc(Vector2.Zero, 1, from, to, ArchSteps),
            point => new Vector2(middle, spring) + point * new Vector2(arch.Width / 2 + margin, rise + margin));

        // The curve runs from left to right, then the outline returns along the wall's top,
        // enclosing just the masonry over the arch.
        Masonry([.. Curve(0, 180, 0), new(right, height), new(left, height)]);
        Vector2[] surround =
        [
            new(left - StoneWidth, 0), .. Curve(StoneWidth, 180, 0), new(right + StoneWidth, 0),
            new(right - FrameOverlap, 0), .. Curve(-FrameOverlap, 0, 180), new(left + FrameOverlap, 0),
        ];
        Mesh.Paint(style.Trim).Extrude(Vector3.Zero, surround, FrameDepth).TaperedBox(
            new(middle, arch.Top + 0.17f, 0), new(0.36f, 0.6f, FrameDepth + 0.12f), new(0.56f, FrameDepth + 0.12f));

        // Colliders only approximate the curve: a box above the arch and a triangular prism in
        // each upper corner. For 4 by 4, each prism starts 2.96 up the jamb and reaches 1.3
        // inward, which leaves the middle 1.4 open to the full height.
        map.Solid(style.Surface, new(middle, arch.Top, 0), new(arch.Width, height - arch.Top, style.Thickness));
        foreach (var jamb in (ReadOnlySpan<float>)[left, right])
        {
            Vector2[] spandrel =
                [new(jamb, spring + rise * 0.35f), new(jamb, arch.Top), new(float.Lerp(jamb, middle, 0.65f), arch.Top)];
            map.SolidPrism(style.Surface, spandrel, style.Thickness);
        }
    }
}
