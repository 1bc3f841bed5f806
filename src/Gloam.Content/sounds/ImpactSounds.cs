/*
 * Adds bullet impacts, explosions, debris and a door to the sound bank. The impacts and explosions
 * come in takes, whose recipes shift their pitches by the variant number, counted from 0; debris
 * and the door have a single take. Explosion builds its blast and its fallout apart, then joins
 * them under one reverb.
 */
using static Gloam.Content.Foley;
using static Gloam.Content.Synth;

namespace Gloam.Content;

/// <summary>Things being hit, blown up and knocked about.</summary>
internal static class ImpactSounds
{
    /// <summary>
    /// The pitch formulas are made for variants 0 to 2: a fourth metal take would start its sine at
    /// 1500, below the 1900 it should fall to.
    /// </summary>
    public const int Variants = 3;

    public static void AddTo(SoundBank bank)
    {
        bank.Variants("Impact_Concrete", Variants, 0.3f, -23, variant => Mix(
            Burst(0.07f, 1700 + 700 * variant),
            Thump(0.07f, 190).Level(0.6f),
            Crackle(0.25f, 130, 3400).Decay(steepness: 2).At(0.02f, 0.35f)).Drive(2));
        bank.Variants("Impact_Metal", Variants, 0.45f, -22, variant => Mix(
            Clang(0.35f, 780 + 330 * variant),
            Sine(0.32f, [3600 - 700 * variant, 1900, 1400]).Vibrato(55, 0.03f).Decay(0.02f, 3).At(0.02f, 0.2f)));
        bank.Variants("Impact_Dirt", Variants, 0.3f, -24, variant => Mix(
            Burst(0.13f, [750 + 250 * variant, 260]),
            Thump(0.11f, 110).Level(0.8f),
            Crackle(0.22f, 220, 1800).Decay(0.02f, 2).At(0.03f, 0.25f)).Drive(1.5f));
        bank.Variants("Impact_Gloamer", Variants, 0.25f, -18, variant => Mix(
            Thump(0.12f, 170 + 40 * variant),
            Squelch(0.15f, [1900 + 500 * variant, 600]).Level(0.8f),
            Bubble(520 + 140 * variant).At(0.02f, 0.6f)).Drive(2));
        bank.Variants("Explosion", Variants, 2.4f, -10, variant => Explosion(depth: 46 - 6 * variant));
        bank.Once("Debris", 0.4f, -21, () =>
            Mix(Knock(210), Clang(0.2f, 470).Level(0.4f), Knock(330).At(0.09f, 0.4f), Knock(400).At(0.16f, 0.2f)));
        // The knock at 0.58 comes just before the creak ends at 0.61, as the door meets its stop.
        bank.Once("Door", 0.8f, -21, () =>
            Mix(Clack(950), Creak(0.55f, [38, 95, 120, 70], 620).At(0.06f, 0.55f), Knock(130).At(0.58f, 0.5f)));
    }

    private static Wave Explosion(float depth)
    {
        var blast = Mix(
            Burst(0.12f, 2400).Level(0.7f),
            Thump(0.9f, depth),
            Rumble(1.9f, [2600, 700, 350, 220, 150, 110]).Decay(0.004f, steepness: 4));
        var fallout = Crackle(1.4f, 60, [2600, 1100]).Decay(0.25f, steepness: 2.5f);
        // Only the blast is driven, before the fallout joins it, so the quiet crackle from 0.25 to
        // 1.65 keeps its own grain.
        return Mix(blast.Drive(4.5f), fallout.At(0.25f, 0.2f)).Reverb(1.2f, 0.2f);
    }
}
