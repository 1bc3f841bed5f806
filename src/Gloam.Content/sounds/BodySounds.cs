/*
 * Registers the sounds of a player's movements with the sound bank, each as a recipe that mixes a
 * few short synthesised layers. Jumps and landings come in variants that shift the pitches by the
 * variant's number, while the jetpack's two sounds have one form each.
 */
using static Gloam.Content.Foley;
using static Gloam.Content.Synth;

namespace Gloam.Content;

/// <summary>A player's own body: jumping, landing, and the jetpack starting and stopping.</summary>
internal static class BodySounds
{
    /// <summary>
    /// Shared by the jump and the landing, so both have the same number of variants.
    /// </summary>
    public const int Variants = 3;

    public static void AddTo(SoundBank bank)
    {
        // Variants 0, 1 and 2 put the burst at 700, 850 and 1000 and the knock at 240, 270 and
        // 300.
        bank.Variants("Jump", Variants, 0.35f, -24, variant => Mix(
            Burst(0.05f, 700 + 150 * variant).Level(0.7f),
            Knock(240 + 30 * variant).Level(0.5f),
            Rustle(0.25f).At(0.03f, 0.6f)));

        // The weight is in its body, some 150 to 300 Hz, which a small speaker still plays.
        bank.Variants("Land", Variants, 0.5f, -19, variant => Mix(
            Thump(0.2f, 70 + 10 * variant).Level(0.5f),
            Noise(0.16f).BandPass([300 - 30 * variant, 160], 2).Decay(0.002f, 4),
            Burst(0.08f, 900 + 200 * variant).Level(0.6f),
            Crackle(0.2f, 300, 2600).Decay(0.01f, 3).At(0.02f, 0.35f),
            Clack(1300 + 200 * variant).At(0.07f, 0.25f)).Drive(2));
        bank.Once("Jetpack_Start", 0.7f, -17, () => Mix(
            Burst(0.12f, [400, 1400]).Level(0.8f),
            Thump(0.18f, 110).Level(0.6f),
            Noise(0.7f).BandPass([600, 1700, 1500], 1.5f).Fade(0.05f, 0.3f).Level(0.6f),
            Crackle(0.3f, 80, 3000).Level(0.4f)));
        // The three bursts sputter out from 0.12 seconds on, at 600, 480 and 360 with levels 0.7,
        // 0.5 and 0.3, and are over before the clack at 0.4.
        bank.Once("Jetpack_Stop", 0.6f, -20, () => Mix(
            Noise(0.35f).BandPass([1700, 500], 1.5f).Decay(0.005f, 3),
            Repeat(3, 0.09f, i => Burst(0.06f, 600 - 120 * i).Level(0.7f - 0.2f * i)).At(0.12f),
            Clack(1800).At(0.4f, 0.3f)));
    }
}
