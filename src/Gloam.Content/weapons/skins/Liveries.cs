/*
 * Defines finishes that can replace a weapon's own, from plain colours, glowing materials and
 * painted patterns. Each patterned finish starts from WeaponFinish.Of and then swaps in its Shell,
 * so a 0 passed there is only a placeholder for a material replaced by the with expression.
 * Patterned fills a swatch by calling a tone function with u and v, and the tone functions blend
 * their colours through Mix.
 */
namespace Gloam.Content;

/// <summary>The special finishes, any of which fits any weapon.</summary>
internal static class Liveries
{
    public static readonly WeaponFinish Gold = Polished(WeaponFinish.Of(0xFFCB3D, 0xFFF3D6, 0xC98A24, 0xE0304E));

    public static readonly WeaponFinish Lava = WeaponFinish.Of(0, 0xC8401E, 0x4A3C48, 0, bead: 0xFFD24A) with
    {
        Shell = Patterned(nameof(Lava), Cracks, glow: 0.7f),
        Accent = Lit(0xFF8A1E),
    };

    public static readonly WeaponFinish Neon = WeaponFinish.Of(0, 0, 0x4C4284, 0, bead: 0x7CFF6A) with
    {
        Shell = Patterned(nameof(Neon), Grid, glow: 0.55f),
        Furniture = Lit(0xFF3FC0),
        Accent = Lit(0x3FF2FF),
    };

    public static readonly WeaponFinish Woodland = WeaponFinish.Of(0, 0x6B5236, 0x3A4238, 0xFF8A2B) with
    {
        Shell = Patterned(nameof(Woodland), Blotches(0x7FA550, 0x3F6438, 0xD8C58A)),
    };

    public static readonly WeaponFinish Arctic = WeaponFinish.Of(0, 0x7FC4E8, 0x4E6584, 0x2F7BE0) with
    {
        Shell = Patterned(nameof(Arctic), Blotches(0xF2F7FC, 0xA8C8E4, 0x6C8FB8)),
    };

    public static readonly WeaponFinish Tiger = WeaponFinish.Of(0, 0xF7EBD2, 0x35303C, 0xE03A30) with
    {
        Shell = Patterned(nameof(Tiger), Stripes(0xFF9422, 0x2E2832, wobble: 0.5f)),
    };

    public static readonly WeaponFinish Candy = WeaponFinish.Of(0, 0x7FE3C4, 0x7A5A9C, 0xFFE066) with
    {
        Shell = Patterned(nameof(Candy), Stripes(0xFFF4F4, 0xFF5C93, wobble: 0)),
    };

    private static Material Lit(int rgb) => new() { Name = "Lit", Color = Color.Hex(rgb), Glow = 0.85f };

    private static WeaponFinish Polished(WeaponFinish finish) => finish with
    {
        Shell = finish.Shell with { Gloss = 1, Glow = 0.15f },
        Metal = finish.Metal with { Gloss = 1 },
    };

    private static Material Patterned(string name, Func<float, float, Vector3> tone, float glow = 0) =>
        Surface.Patterned(name, swatch => swatch.Fill(tone), 0xFFFFFF, 1, gloss: 0.3f).Material with { Glow = glow };

    /// <summary>
    /// Edge grows from the crack inward. Melt runs from yellow at 0 to red at 0.009, while rock
    /// starts to cover it at 0.006 and hides it by 0.02, so the two blends overlap and leave no
    /// hard line.
    /// </summary>
    private static Vector3 Cracks(float u, float v)
    {
        var crust = Cell.AmongStones(u, v, count: 6, disorder: 0.8f);
        var melt = Mix(0xFFE14A, 0xF03C14, Noise.Step(0, 0.009f, crust.Edge));
        var rock = Color.Hex(0x3A2630).Rgb * (1 + 0.2f * crust.Shade);
        return Vector3.Lerp(melt, rock, Noise.Step(0.006f, 0.02f, crust.Edge));
    }

    private static Vector3 Grid(float u, float v) =>
        Mix(0x3FF2FF, 0x4A2CA8, Noise.Step(0.002f, 0.008f, Cell.InRows(u, v, columns: 4, rows: 8, 0.5f).Edge));

    /// <summary>
    /// Paints first over ground, then second over both. The other seed keeps the two sets of
    /// patches from coinciding, and each step's 0.04 range softens the edges.
    /// </summary>
    private static Func<float, float, Vector3> Blotches(int ground, int first, int second) => (u, v) => Vector3.Lerp(
        Mix(ground, first, Noise.Step(0.08f, 0.12f, Noise.Cloudy(u, v, 5))),
        Color.Hex(second).Rgb,
        Noise.Step(0.28f, 0.32f, Noise.Cloudy(u, v, 5, seed: 7)));

    /// <summary>
    /// The whole factors 6 and 3 make the sine repeat across the unit square. Wobble bends the
    /// stripes and also thins them: at 0 they take half the surface, while at 0.5, where the noise
    /// is 0, the sine must pass 0.5, which it does for a third of each turn.
    /// </summary>
    private static Func<float, float, Vector3> Stripes(int ground, int stripe, float wobble) => (u, v) =>
    {
        var wave = MathF.Sin(MathF.Tau * (6 * u + 3 * v + wobble * Noise.Soft(u, v, 4, 6)));
        return Mix(ground, stripe, Noise.Step(-0.1f, 0.1f, wave - wobble * (1 + Noise.Soft(u, v, 6, 5, seed: 3))));
    };

    private static Vector3 Mix(int from, int to, float fraction) =>
        Vector3.Lerp(Color.Hex(from).Rgb, Color.Hex(to).Rgb, fraction);
}
