/*
 * Paints plants, ground, rock and water. Fill always comes first because it overwrites every
 * texel; Strew then blends ovals over the result, and later layers lie on top of earlier ones. The
 * ovals wrap round the swatch edges, which keeps the repeat seamless. Their places come from a
 * generator that each Swatch seeds alike, so a pattern comes out the same each time, but changing
 * one layer's count also moves the layers after it.
 */
using static Gloam.Content.Noise;
using static Gloam.Content.Swatch;

namespace Gloam.Content;

internal static partial class Patterns
{
    public static void Hedge(Swatch swatch) => swatch
        .Fill((u, v) => Tone(0.5f + 0.08f * Soft(u, v, 6, 6), -0.2f))
        .Strew(700, size: new(11, 18), Tone(0.56f, -0.16f), Tone(0.76f, -0.04f))
        .Strew(330, size: new(11, 19), Tone(0.74f, -0.02f), Tone(0.97f, 0.14f), shadow: 0.2f);

    /// <summary>
    /// The darker blades go down before the lighter ones to give depth. Strew takes radii of 0.35
    /// to 0.65 of the size, so a blade of size 11 is about 8 to 14 texels long, and it leans at
    /// most 40 degrees.
    /// </summary>
    public static void Grass(Swatch swatch) => swatch
        .Fill((u, v) =>
        {
            var lush = Cloudy(u, v, 4);
            return Tone(0.84f + 0.05f * lush + 0.02f * Soft(u, v, 64, 32), 0.07f * lush);
        })
        .Strew(900, size: new(2.6f, 11), Tone(0.72f, -0.1f), Tone(0.86f), spread: 40)
        .Strew(600, size: new(2.4f, 10), Tone(0.86f, 0.02f), Tone(0.96f, 0.12f), spread: 40);

    public static void Dirt(Swatch swatch) => swatch
        .Fill((u, v) => Tone(0.85f + 0.07f * Cloudy(u, v, 5) + 0.025f * Soft(u, v, 60, 60), 0.03f * Soft(u, v, 3, 3)))
        .Strew(260, size: new(3, 4), Tone(0.68f), Tone(0.96f))
        .Strew(34, size: new(7, 10), Tone(0.82f, -0.08f), Tone(1, -0.04f), shadow: 0.22f);

    /// <summary>
    /// The 1800 stones together cover roughly 50,000 of the 65,536 texels, and they overlap, so the
    /// fill still shows between them.
    /// </summary>
    public static void Gravel(Swatch swatch) => swatch
        .Fill((u, v) => Tone(0.78f + 0.05f * Cloudy(u, v, 5)))
        .Strew(1800, size: new(5, 7), Tone(0.76f, -0.04f), Tone(0.98f, 0.04f), shadow: 0.13f);

    public static void Sand(Swatch swatch) => swatch.Fill((u, v) =>
    {
        // The factors 9 and 2 are whole, so the slanting ripples meet at the edges; the noise only
        // bends them.
        var ripple = MathF.Sin((v * 9 + u * 2 + 0.9f * Soft(u, v, 4, 4)) * MathF.Tau);
        var strength = 0.022f + 0.018f * Soft(u, v, 3, 3, 6);
        return Tone(0.92f + strength * ripple + 0.02f * Cloudy(u, v, 4, 2) + 0.02f * Grain(u, v), -0.01f * ripple);
    }).Strew(40, size: new(3, 4), Tone(0.74f), Tone(0.86f));

    public static void Snow(Swatch swatch) => swatch.Fill((u, v) =>
    {
        // Subtracting the same clouds taken about 5 texels left and 8 up gives a slope rather than
        // a height: flat snow yields 0, and sides facing the upper left turn lighter.
        var drift = Cloudy(u, v, 4) - Cloudy(u - 0.02f, v + 0.03f, 4);
        return Tone(0.94f + 0.055f * drift + 0.01f * Grain(u, v), 0.03f * drift - 0.012f);
    }).Strew(160, size: new(2.4f, 2.4f), Tone(1), Tone(1.1f));

    public static void Asphalt(Swatch swatch) => swatch.Fill((u, v) =>
    {
        // The noise changes sign along thin winding lines, and those become the seams; the finer
        // noise frays them.
        var seam = 1 - Step(0, 0.018f, MathF.Abs(Cloudy(u, v, 3, 8) + 0.04f * Soft(u, v, 40, 40)));
        // A second noise keeps only stretches of the seams, so cracks start and stop instead of
        // forming closed loops.
        var crack = seam * Step(0.15f, 0.5f, Soft(u, v, 3, 3, 12));
        return Tone(0.85f + 0.04f * Cloudy(u, v, 4) + 0.05f * Grain(u, v) - 0.2f * crack);
    }).Strew(500, size: new(2.4f, 3), Tone(0.74f), Tone(1));

    public static void Rock(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var facet = Cell.AmongStones(u + 0.02f * Soft(u, v, 8, 8), v + 0.02f * Soft(u, v, 8, 8, 2), 3, 0.9f);
        // Uses Shade and Hue as tilts along the two axes, so each facet is lit as a flat plane of
        // its own. With Shade 0.5 and Hue 0 it runs from -0.25 at Local.X 0 to 0.25 at 1.
        var slope = facet.Shade * (facet.Local.X - 0.5f) + facet.Hue * (facet.Local.Y - 0.5f);
        var value = 0.87f + 0.1f * slope + 0.05f * Cloudy(u, v, 10) + 0.015f * Grain(u, v);
        return facet.Raised(Tone(value, 0.02f * facet.Hue), bevel: 0.012f, joint: 0.001f, Tone(0.68f));
    });

    public static void Bark(Swatch swatch) => swatch.Fill((u, v) =>
    {
        // The noise is stretched upright, and its absolute value touches 0 along the lines where
        // it changes sign; those lines become the dark furrows.
        var ridge = MathF.Abs(Soft(u + 0.01f * Soft(u, v, 8, 8, 3), v, 14, 3));
        return Tone(0.64f + 0.28f * Step(0, 0.3f, ridge) + 0.05f * Soft(u, v, 64, 10));
    });

    public static void Water(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var wave = Cell.AmongStones(u + 0.035f * Soft(u, v, 7, 7), v + 0.035f * Soft(u, v, 7, 7, 2), 4, 0.8f);
        // Lights the borders between cells rather than the cells, which gives the net of bright
        // lines seen on shallow water.
        var glint = 1 - Step(0, 0.02f, wave.Edge);
        return Vector3.Lerp(Tone(0.78f + 0.05f * Soft(u, v, 4, 4, 5), -0.12f), Vector3.One, glint * 0.8f);
    });
}
