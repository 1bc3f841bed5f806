/*
 * Paints complete windows in real colours instead of near-grey tones, so a tint other than white
 * would discolour them. SashWindow and LitWindow draw their own frames and return early for them.
 * The other three pass their contents to ShopFront, which draws the frame, calls the contents only
 * for texels inside it and adds the Glint reflection. Goods and posters take their colours from
 * the shared Wares.
 */
using static Gloam.Content.Swatch;

namespace Gloam.Content;

// Whole windows in their own colours, each to be fitted to one panel.
internal static partial class Patterns
{
    /// <summary>
    /// Picked by a computed remainder for goods, but by the fixed places 0, 1, 2 and 4 in
    /// PosterWindow, so reordering recolours the posters and fewer than five entries would break
    /// them.
    /// </summary>
    private static readonly Vector3[] Wares =
    [
        new(0.95f, 0.36f, 0.3f), new(1, 0.8f, 0.3f), new(0.35f, 0.75f, 0.68f), new(0.95f, 0.92f, 0.85f),
        new(0.9f, 0.5f, 0.7f), new(0.45f, 0.6f, 0.92f), new(0.6f, 0.8f, 0.36f),
    ];

    /// <summary>By day: the sky in the glass, and a blind half drawn.</summary>
    public static void SashWindow(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var fromMiddle = Vector2.Abs(new Vector2(u, v) - new Vector2(0.5f));
        // The upper limits cut out the outer frame, the lower ones the bars that cross in the
        // middle.
        if (fromMiddle.X > 0.42f || fromMiddle.Y > 0.44f || fromMiddle.Y < 0.022f || fromMiddle.X < 0.018f)
            return Tone(0.97f, 0.02f);

        var glass = Vector3.Lerp(new(0.14f, 0.24f, 0.42f), new(0.42f, 0.66f, 0.88f), v);
        var behind = v > 0.74f ? Tone(0.76f + 0.05f * MathF.Sin(v * 190), 0.06f) : glass;
        // Dims the strips along the top and left of the panes, as the shadow of the frame; the
        // reflection is dimmed with them.
        return (behind + Glint(u, v)) * (v > 0.89f || u < 0.13f ? 0.65f : 1);
    });

    /// <summary>By night: lamplight between curtains.</summary>
    public static void LitWindow(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var fromMiddle = Vector2.Abs(new Vector2(u, v) - new Vector2(0.5f));
        if (fromMiddle.X < 0.02f || fromMiddle.Y < 0.02f || fromMiddle.X > 0.47f || fromMiddle.Y > 0.47f)
            return new Vector3(0.36f, 0.22f, 0.18f);

        // Half the width of the gap between the curtains. It is widest near v = 0.3, where the two
        // formulas meet at about 0.38, and narrows to about 0.11 at the top.
        var curtainEdge = v > 0.3f ? 0.38f - 0.6f * (v - 0.3f) * (v - 0.3f) : 0.34f + v * 0.13f;
        return fromMiddle.X > curtainEdge
            ? new Vector3(0.92f, 0.46f, 0.26f) * (0.92f + 0.08f * MathF.Sin(u * 95))
            : Vector3.Lerp(new(1, 0.93f, 0.64f), new(1, 0.72f, 0.34f), fromMiddle.Length() * 1.8f);
    });

    /// <summary>Three shelves of boxes and jars.</summary>
    public static void ShopWindow(Swatch swatch) => ShopFront(swatch, (u, v) =>
    {
        const int Shelves = 3;
        const int PerShelf = 7;
        // The factor 1.15 leaves room over the third shelf: y reaches 3 at v = 0.87, and no goods
        // are drawn above that.
        var (x, y) = (u * PerShelf, v * 1.15f * Shelves);
        // A repeatable number for each place in place of a random one. It is never negative, so
        // its remainder can index Wares; the product term keeps the shelves from being shifted
        // copies of each other.
        var item = (int)x * 5 + (int)y * 11 + (int)x * (int)x * (int)y;
        var across = MathF.Abs(x % 1 - 0.5f);
        // Heights run from 0.45 to 0.72 of a shelf in four steps, and every third number gets a
        // rounded top: item 6 is 0.63 high in the middle and 0.49 at 0.28 to the side.
        var top = 0.45f + item % 4 * 0.09f - (item % 3 == 0 ? across * across * 1.8f : 0);
        var tone = Vector3.Lerp(new(0.3f, 0.3f, 0.4f), new(0.13f, 0.18f, 0.3f), y % 1);
        if (y % 1 < 0.1f)
            tone = new(0.72f, 0.55f, 0.38f);
        else if (y < Shelves && y % 1 < top && across < 0.28f + item % 2 * 0.1f)
            tone = MathF.Abs(y % 1 - 0.28f) < 0.05f ? Tone(0.85f) : Wares[item % Wares.Length] * (0.9f - across / 2);
        return tone;
    });

    /// <summary>Two tiers of trays, heaped with round things that pass for fruit, buns or blooms.</summary>
    public static void ProduceWindow(Swatch swatch) => ShopFront(swatch, (u, v) =>
    {
        var tray = new Vector2(u * 3, v * 2.4f);
        var (x, y) = (tray.X % 1 - 0.5f, tray.Y % 1);
        if (tray.Y < 2 && y < 0.3f && MathF.Abs(x) < 0.45f)
            return new Vector3(0.78f, 0.56f, 0.34f) * (y % 0.15f < 0.02f ? 0.7f : 1);

        // Rows of fruit start at 0.28, just behind the tray's front, which ends at 0.3 and is
        // returned first. Lower texels give a negative row and count as empty.
        var row = MathF.Floor((y - 0.28f) / 0.17f);
        // Position within one fruit's cell, five to a tray; half the row number shifts every other
        // row so that the fruit nests.
        var offset = new Vector2(Noise.Fraction(x * 5 + 0.5f + row / 2), Noise.Fraction((y - 0.28f) / 0.17f));
        // Each row is 0.1 narrower on both sides than the one below, which makes the heap.
        var heaped = tray.Y < 2 && row is >= 0 and < 3 && MathF.Abs(x) < 0.5f - row * 0.1f;
        if (!heaped || Vector2.Distance(offset, new(0.5f)) > 0.54f)
            return Vector3.Lerp(new(0.42f, 0.32f, 0.28f), new(0.2f, 0.17f, 0.24f), y);

        // One colour for each tray: the six trays give 0, 6, 5 in the lower tier and 4, 3, 2 in
        // the upper, all different.
        return Wares[((int)tray.X * 6 + (int)tray.Y * 4) % Wares.Length] * (0.7f + 0.35f * offset.Y);
    });

    /// <summary>Two posters, each a disc over lines of print.</summary>
    public static void PosterWindow(Swatch swatch) => ShopFront(swatch, (u, v) =>
    {
        var poster = u < 0.5f ? 0 : 1;
        // Offset from the poster's centre, which is (0.28, 0.56) for the left one and (0.72, 0.48)
        // for the right.
        var at = new Vector2(u - 0.28f - poster * 0.44f, v - 0.56f + poster * 0.08f);
        if (MathF.Abs(at.X) > 0.18f || MathF.Abs(at.Y) > 0.3f)
            return Vector3.Lerp(new(0.14f, 0.2f, 0.36f), new(0.3f, 0.44f, 0.64f), v);

        var isPrint = at.Y is > -0.14f and < -0.09f || (at.Y is > -0.22f and < -0.19f && MathF.Abs(at.X) < 0.09f);
        if (isPrint && MathF.Abs(at.X) < 0.13f)
            return Tone(0.95f);

        var disc = Vector2.Distance(at, new(0, 0.11f));
        // The disc is a ring whose core shows the ground colour: ring 1 on ground 0 at the left,
        // ring 4 on ground 2 at the right.
        return Wares[disc is > 0.04f and < 0.125f ? 1 + poster * 3 : poster * 2];
    });

    private static void ShopFront(Swatch swatch, Func<float, float, Vector3> behind) => swatch.Fill((u, v) =>
        MathF.Abs(u - 0.5f) > 0.478f || MathF.Abs(v - 0.5f) > 0.475f ? Tone(0.92f, 0.03f) : behind(u, v) + Glint(u, v));

    /// <summary>
    /// Holding u - 0.6 * v constant gives a line that leans right as it rises, so these two ranges
    /// are a broad and a narrow slanting streak.
    /// </summary>
    private static Vector3 Glint(float u, float v) =>
        u - v * 0.6f is (> 0.05f and < 0.24f) or (> 0.3f and < 0.35f) ? new(0.07f, 0.09f, 0.1f) : Vector3.Zero;
}
