/*
 * Paints man-made floors, walls, cloth and metal, each as a function that Swatch.Fill calls once
 * for every texel with the u and v of its centre. The functions keep nothing between calls; they
 * mix noise, cell lookups and soft-edged shapes into one tone. The textures repeat, so waves and
 * columns come in whole numbers between 0 and 1, and a fractional count would show a cut at the
 * edge. Surfaces passes these methods on as delegates and names the textures after them.
 */
using static Gloam.Content.Noise;
using static Gloam.Content.Swatch;

namespace Gloam.Content;

internal static partial class Patterns
{
    public static void Planks(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var plank = Cell.InRows(u, v, 1, 8, 0.375f);
        // Taking the absolute offset from the middle folds four nails into one, at Local 0.03 or
        // 0.97 across and 0.28 or 0.72 up. Dividing by 1 and 8 undoes the stretch of a cell eight
        // times as wide as high, which keeps the nails round.
        var toNail = (Vector2.Abs(plank.Local - new Vector2(0.5f)) - new Vector2(0.47f, 0.22f)) / new Vector2(1, 8);
        var nail = 1 - Step(0.004f, 0.008f, toNail.Length());
        var value = 0.86f + 0.07f * plank.Shade + 0.06f * WoodGrain(u + plank.Hue, v) - 0.3f * nail;
        return plank.Raised(Tone(value, 0.03f * plank.Hue), bevel: 0.008f, joint: 0.004f, Tone(0.45f));
    });

    public static void Wood(Swatch swatch) =>
        swatch.Fill((u, v) => Tone(0.88f + 0.08f * WoodGrain(u, v), 0.02f * Soft(u, v, 2, 6)));

    public static void Siding(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var board = Cell.InRows(u, v, 1, 8);
        // Darkens the upper edge by up to 0.3, as if under the next board, and lightens the lower
        // edge by up to 0.07, since the result is subtracted.
        var overlap = 0.3f * Step(0.72f, 1, board.Local.Y) - 0.07f * Step(0.14f, 0, board.Local.Y);
        return Tone(0.92f + 0.015f * board.Shade + 0.02f * WoodGrain(u + board.Hue, v) - overlap);
    });

    public static void Carpet(Swatch swatch) => swatch.Fill((u, v) =>
        Tone(0.87f + 0.045f * Cloudy(u, v, 4) + 0.04f * Soft(u, v, 96, 96) + 0.045f * Grain(u, v)));

    public static void PatternedCarpet(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var offset = Vector2.Abs(Cell.InRows(u, v, 2, 2).Local - new Vector2(0.5f));
        // Runs from 0 at the cell's centre through 0.5 at the middle of each side to 1 at the
        // corners, so a constant value traces a diamond.
        var diamond = offset.X + offset.Y;
        // The first band joins the middles of the sides. The minimum lets the second draw two
        // small diamonds at once, round the centre at 0.1 and round the corners at 0.9.
        var thread = MathF.Max(Band(diamond, 0.5f, 0.022f), Band(MathF.Min(diamond, 1 - diamond), 0.1f, 0.035f));
        var ground = new Vector3(0.86f, 0.62f, 0.7f) * (1 - 0.2f * Band(diamond, 0.3f, 0.07f));
        return Vector3.Lerp(ground, new(1, 1, 0.8f), thread) * (0.96f + 0.05f * Grain(u, v));
    });

    public static void Wallpaper(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var across = Fraction(u * 4);
        var stripe = MathF.Max(Band(across, 0.06f, 0.022f), Band(across, 0.94f, 0.022f));
        // Odd columns move up by half a leaf. The count of four columns is even, so the
        // alternation carries on across the repeat.
        var up = Fraction(v * 6 + (int)(u * 4) * 0.5f) - 0.5f;
        // The square root gives the leaf sharp tips above and below: it begins to fade 0.35 from
        // its centre upward (0.52 / 1.5) and 0.27 sideways (0.52 squared).
        var leaf = 1 - Step(0.52f, 0.58f, MathF.Sqrt(MathF.Abs(across - 0.5f)) + MathF.Abs(up) * 1.5f);
        var print = MathF.Max(stripe, leaf);
        return Tone(0.94f - 0.12f * print + 0.025f * Cloudy(u, v, 3) + 0.01f * Grain(u, v), 0.04f * print);
    });

    public static void CeilingTile(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var tile = Cell.InRows(u, v, 2, 2);
        var pores = Step(0.75f, 0.95f, Grain(u, v));
        var recess = 0.2f * Step(0.028f, 0.012f, tile.Edge);
        var face = 0.9f + 0.025f * tile.Shade + 0.02f * Cloudy(u, v, 4) - 0.12f * pores - recess;
        // Nearest the edge the face gives way to a bright, even grid; the recess darkens the strip
        // just inside it.
        return Tone(float.Lerp(0.99f, face, Step(0.009f, 0.013f, tile.Edge)), 0.012f * tile.Hue);
    });

    public static void Fabric(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var weave = MathF.Sin(u * 32 * MathF.Tau) * MathF.Sin(v * 32 * MathF.Tau);
        return Tone(0.9f + 0.045f * weave + 0.025f * Soft(u, v, 64, 4) + 0.025f * Soft(u, v, 4, 64, 2));
    });

    public static void MetalPlate(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var plate = Cell.InRows(u, v, 2, 2);
        // Measures from the rivet in the texel's own quarter of the plate, so one distance serves
        // all four corners.
        var toRivet = plate.Local - new Vector2(plate.Local.X < 0.5f ? 0.09f : 0.91f,
            plate.Local.Y < 0.5f ? 0.09f : 0.91f);
        // The tilt lights the upper left of the rivet and shades the lower right: 0.026 straight
        // above its centre adds 0.04 + 6 * 0.026, about 0.2.
        var rivet = Step(0.036f, 0.026f, toRivet.Length()) * (0.04f + 6 * (toRivet.Y - toRivet.X * 0.5f));
        var ring = 0.16f * Band(toRivet.Length(), 0.036f, 0.008f);
        var value = 0.87f + 0.035f * plate.Shade + 0.02f * Soft(u, v, 4, 90) + 0.035f * Cloudy(u, v, 4);
        return plate.Raised(Tone(value + rivet - ring), bevel: 0.012f, joint: 0.004f, Tone(0.48f));
    });

    public static void TreadPlate(Swatch swatch) => swatch.Fill((u, v) =>
    {
        const int Count = 8;
        var offset = Cell.InRows(u, v, Count, Count).Local - new Vector2(0.5f);
        // Gives -1 or 1 by turns, like a chessboard, so neighbouring treads lean opposite ways.
        // Count must stay even for this to hold across the repeat.
        var lean = ((int)(u * Count) + (int)(v * Count)) % 2 * 2 - 1;
        // Turns the offset by 45 degrees, which also lengthens it by the root of 2, so the tread's
        // half axes are about 0.42 and 0.12 of a cell rather than 0.6 and 0.17.
        var local = new Vector2((offset.X + lean * offset.Y) / 0.6f, (offset.Y - lean * offset.X) / 0.17f);
        var tread = Step(1.1f, 0.8f, local.Length()) * (0.07f + 0.15f * local.Y);
        return Tone(0.84f + 0.04f * Cloudy(u, v, 4) + tread);
    });

    public static void Corrugated(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var (slope, height) = MathF.SinCos(u * 8 * MathF.Tau);
        var rust = Step(0.35f, 0.8f, Soft(u, v, 20, 3) * 0.5f + Cloudy(u, v, 4) * 0.6f);
        // Multiplying the sine by its own size keeps the sign but gathers the shading on the steep
        // flanks: 0.5 counts as only 0.25. The clamp flattens crests and troughs.
        var value = 0.84f + 0.12f * slope * MathF.Abs(slope) + 0.05f * Math.Clamp(height * 2, -1, 1);
        return Tone(value - 0.07f * rust, 0.14f * rust);
    });

    public static void Hazard(Swatch swatch) => swatch.Fill((u, v) =>
    {
        // Crossing the swatch either way adds exactly 2 before the fraction is taken, so the
        // diagonals meet at the edges.
        var stripe = Band(Fraction((u + v) * 2), 0.5f, 0.25f);
        return Tone(float.Lerp(0.96f, 0.17f, stripe) + 0.04f * Cloudy(u, v, 6), -0.3f * stripe);
    });

    private static float WoodGrain(float u, float v)
    {
        var wander = v + 0.02f * Soft(u, v, 3, 8, 2);
        return 0.6f * Soft(u, wander, 3, 48) + 0.4f * Soft(u, wander, 6, 110, 4);
    }

    /// <summary>
    /// Passes the larger bound first so that the result falls with distance, fading over 0.016 in
    /// the units of the value. It does not wrap round, which is why Wallpaper asks for its stripes
    /// at 0.06 and 0.94 separately.
    /// </summary>
    private static float Band(float value, float centre, float halfWidth) =>
        Step(halfWidth + 0.008f, halfWidth - 0.008f, MathF.Abs(value - centre));
}
