/*
 * Composes one phrase of a chase loop per method, by mixing a few layers of synthesised sound. The
 * table in this class pairs each recipe with its length, and Phrases calls it several times over
 * with a length up to five percent shorter or longer. Layers timed by a share of the loop stretch
 * with it, whereas those with fixed times stay put and must still fit the shortest phrase.
 */
using static Gloam.Content.Foley;
using static Gloam.Content.Instruments;
using static Gloam.Content.Synth;
using static Gloam.Content.Vowel;

namespace Gloam.Content;

// The Gloamers that creep, swim or fly.
internal static partial class ChaseSounds
{
    /// <summary>
    /// The tune's eight slots of 0.13 seconds start at 0.3 and end at 1.34, and each whistle slides
    /// up from four fifths of its note.
    /// </summary>
    private static Wave PeeperMoth(float loop) => Mix(
        Steady(loop, seconds => Noise(seconds).BandPass([380, 700, 420, 620, 380], 2).Tremolo(24)),
        Tune("A6 G6 . . . A6 E6 G6", 0.13f, pitch => Whistle(0.08f, [pitch * 0.8f, pitch])).At(0.3f, 0.4f));

    /// <summary>
    /// Fourteen knocks take 0.98 seconds, so they are done before the saw enters at half the loop,
    /// about 1.08.
    /// </summary>
    private static Wave BadTooth(float loop) => Mix(
        Repeat(14, 0.07f, i => Knock(i % 2 == 0 ? 1500 : 1150)),
        Saw(0.9f, [700, 1320, 1250, 1400, 900]).BandPass(2400, 2).Swell().At(loop / 2, 0.3f),
        Voice(0.7f, [220, 262, 165], Ah, Oo).At(1.3f, 0.7f));

    /// <summary>
    /// The voice ends at 2.5 seconds, just inside the shortest phrase of about 2.57.
    /// </summary>
    private static Wave Angler(float loop) => Mix(
        Struck(0.7f, 1175, 2.01f).Echo(0.33f, 0.5f).Level(0.6f),
        Voice(1.5f, [55, 73, 49], Oh, Ah).Tremolo(11, 0.7f).At(1),
        Bubbles(9, loop, 140, 300).Level(0.5f));

    /// <summary>
    /// The saws alternate between 110 and 165. Each lasts 0.62 seconds but they start about 0.55
    /// apart, so they run into one another.
    /// </summary>
    private static Wave Jellybrain(float loop) => Mix(
        Repeat(4, loop / 4, i => Saw(0.62f, 110 + 55 * (i % 2)).LowPass([200, 1200, 250], 7).Vibrato(9, 0.1f).Swell()),
        Bubbles(12, loop, 700, 1400).Level(0.35f));

    private static Wave OwlEyes(float loop) => Mix(
        Whistle(0.45f, [370, 440, 392]),
        Repeat(2, 0.2f, _ => Whistle(0.15f, [370, 400])).At(0.75f, 0.8f),
        Whistle(0.8f, [392, 440, 392, 330]).Tremolo(14, 0.6f).At(1.2f),
        Repeat(6, loop / 6, _ => Whoosh(0.3f, [300, 800, 400])).Level(0.35f)).Reverb(0.6f, 0.2f);

    /// <summary>
    /// The squelches begin lower each time, at 1600, 1300 and 1000.
    /// </summary>
    private static Wave Inkblot(float loop) => Mix(
        Repeat(3, loop / 3, i => Squelch(0.42f, [1600 - 300 * i, 350, 700])),
        Tune("E5 . C5 . . A5", loop / 8, Bubble).Echo(0.14f, 0.35f).At(0.3f, 0.6f));

    private static Wave DustBunny(float loop) => Mix(
        Repeat(6, loop / 6, _ => Mix(Thump(0.13f, 165), Burst(0.14f, 1100).Level(0.5f))).Level(0.6f),
        Repeat(2, 0.36f, i => Voice(0.26f, [440 + 83 * i, 587 + 110 * i], Ah, breath: 1.2f)).At(0.5f, 0.7f),
        Mix(Burst(0.18f, 3600), Voice(0.3f, [784, 392], Ee, Oo).At(0.07f)).At(1.4f));

    /// <summary>
    /// Eleven slots of a sixteenth take about 1.36 seconds, so the voice at 1.38 answers once the
    /// knocks are over.
    /// </summary>
    private static Wave ClamUp(float loop) => Mix(
        Tune("A5 A5 G5 . A5 . G5 . A5 A5 G5", loop / 16, Knock),
        Voice(0.55f, [147, 196, 131], Oo).LowPass(600).At(1.38f, 0.6f),
        Bubbles(10, loop, 500, 1000).Level(0.3f));

    /// <summary>
    /// A spacing of zero stacks the four saws instead of placing them in a row. At 196, 210, 224
    /// and 238, each with its own vibrato, they rub against each other as a swarm.
    /// </summary>
    private static Wave WaspNest(float loop) => Steady(loop, seconds => Repeat(4, 0, i =>
            Saw(seconds, 196 + 14 * i).Vibrato(0.7f + 0.45f * i, 0.07f).Flutter(5, 0.8f))
        .BandPass([900, 1700, 1100, 900], 1.2f));
}
