/*
 * Registers the sounds of deaths, blows and a few odd noises with the sound bank, which other code
 * then asks for by name, as Wreck does for the punch. The two families of deaths read their
 * variants from tables: the variant's number picks a row, and the row's pitches and vowels shape
 * one shared recipe. Porcelain and KnockDown hold the layers that would otherwise be written out
 * more than once or clutter a recipe.
 */
using static Gloam.Content.Foley;
using static Gloam.Content.Instruments;
using static Gloam.Content.Synth;
using static Gloam.Content.Vowel;

namespace Gloam.Content;

/// <summary>Bites, blows and comic ends.</summary>
internal static class CreatureSounds
{
    /// <summary>
    /// Must not exceed the rows of Pops, since each variant's number is used as an index there.
    /// </summary>
    public const int GloamerDeaths = 3;
    /// <summary>
    /// Bound to the rows of Cries in the same way: a fourth variant needs a fourth row.
    /// </summary>
    public const int HumanDeaths = 3;

    // A Gloamer pops like a toy: a squeal that falls, in a voice higher or lower for each variant.
    private static readonly (float Pitch, Vowel From, Vowel To, string Sparkle)[] Pops =
    [
        (1, Ee, Oo, "A5 E6 A6"),
        (0.8f, Ah, Oo, "E5 A5 C6"),
        (1.25f, Ee, Er, "C6 A5 E5"),
    ];

    // A human falls with a cry; each variant is another voice.
    private static readonly (Contour Pitch, Vowel From, Vowel To, float Breath)[] Cries =
    [
        ([260, 380, 330, 170], Oo, Ah, 0.15f),
        ([190, 170, 105], Oh, Oo, 0.4f),
        ([420, 640, 560, 330], Ah, Ee, 0.15f),
    ];

    public static void AddTo(SoundBank bank)
    {
        // Three organ notes of 0.22 seconds start at 0.35, so the closing chord at 1.01 follows
        // without a gap.
        bank.Once("PlayerDead", 2.2f, -13, () => Mix(
            Mix(Thump(0.6f, 55), Burst(0.25f, [1500, 300]).Level(0.7f)).Drive(3),
            Voice(0.45f, [210, 230, 120], Ah, Oo).At(0.02f, 0.6f),
            Tune("E4 D#4 D4", 0.22f, pitch => Organ(0.24f, pitch)).At(0.35f, 0.35f),
            Tune("A2+D#3+A3", 1, pitch => Organ(0.8f, pitch)).At(1.01f, 0.55f)).Reverb(0.9f, 0.2f));
        bank.Variants("HumanDead", HumanDeaths, 0.9f, -16, variant =>
        {
            // The cry lasts longer the more points its pitch has: 0.7 seconds for four, 0.6 for
            // three.
            var (pitch, from, to, breath) = Cries[variant];
            return KnockDown(Voice(0.3f + 0.1f * pitch.Count(), pitch, from, to, breath));
        });
        bank.Variants("GloamerDeath", GloamerDeaths, 1.1f, -14, variant =>
        {
            // The pitch is a factor on the thump, burst and squeal alike: 0.8 brings the thump
            // from 150 to 120, and 1.25 lifts it to 187.5. The sparkle keeps its written notes.
            var (pitch, from, to, sparkle) = Pops[variant];
            return Mix(
                Mix(Thump(0.2f, 150 * pitch), Burst(0.07f, 1400 * pitch)).Drive(2.5f),
                Voice(0.55f, Contour.Through([620, 700, 380, 200, 110]) * pitch, from, to).Vibrato(19, 0.09f).At(0.03f, 0.7f),
                Burst(0.6f, Contour.Through([2600, 500]) * pitch).At(0.02f, 0.35f),
                Tune(sparkle, 0.06f, Chime).At(0.16f, 0.22f)).Reverb(0.5f, 0.15f);
        });

        // A laptop's speaker plays nothing below some 150 Hz, so the weight of a blow is in its body above that.
        bank.Once("Snap", 0.35f, -17, () =>
            Mix(Porcelain(), Thump(0.14f, 120).Level(0.6f), Knock(260).Level(0.8f)).Drive(2.5f));
        bank.Once("Punch", 0.3f, -16, () => Mix(
            Thump(0.2f, 90).Level(0.6f),
            Noise(0.12f).BandPass([320, 180], 2).Decay(0.002f, 4),
            Knock(210).Level(0.7f),
            Burst(0.09f, [1800, 500]).Level(0.6f)).Drive(3.5f));
        // The second bark peaks at 360 instead of 400, so the pair doesn't sound like a copy.
        bank.Once("Bark", 0.55f, -16, () => Repeat(2, 0.2f, i =>
            Voice(0.15f, [260, 400 - 40 * i, 190], Ah, Oo, breath: 0.8f).Decay(0.006f, 1.5f).Drive(3)));
        // The voice runs from 1.6 to 2.6 seconds, where the porcelain takes over; its second
        // clatter ends at 2.97, just within the loop of 3.
        bank.Loop("Toilet", 3, -18, loop => Mix(
            Whoosh(1.7f, [500, 1500, 900, 400]).Flutter(30, 0.6f).Level(0.6f),
            Bubbles(34, loop, 170, 620).Level(0.7f),
            Voice(1, [98, 123, 110, 82], Oh, Er).Tremolo(17).At(1.6f),
            Repeat(2, 0.17f, _ => Porcelain()).At(2.6f, 0.6f)));
    }

    private static Wave Porcelain() => Mix(Struck(0.2f, 1180, 1.72f, 2.64f), Knock(420), Burst(0.02f, 3000));

    /// <summary>
    /// The second thump, at 0.52 seconds, is the body reaching the ground. Every cry lasts at least
    /// 0.6, so it is still sounding then, and the layers end by 0.72, which leaves the reverb some
    /// room in the 0.9 of the sound.
    /// </summary>
    private static Wave KnockDown(Wave cry) => Mix(
        Mix(Thump(0.15f, 110), Burst(0.06f, 900)).Level(0.7f),
        cry.At(0.02f),
        Mix(Thump(0.2f, 70), Burst(0.16f, 350)).At(0.52f, 0.6f)).Reverb(0.35f, 0.1f);
}
