/*
 * Composes the chase phrases of the sky family, which AddTo repeats to fill a loop and then
 * filters to that family's range. Long voices, chords and steady beds carry most of them, with
 * reverb laid over the finished mix where a recipe has it.
 */
using static Gloam.Content.Foley;
using static Gloam.Content.Instruments;
using static Gloam.Content.Synth;
using static Gloam.Content.Vowel;

namespace Gloam.Content;

// The Gloamers that came down from the sky, and their king.
internal static partial class ChaseSounds
{
    private static Wave DrownedMoon(float loop) => Mix(
        Voice(2.6f, [165, 220, 262, 220, 147], Oo, Oh).Tremolo(9, 0.55f).LowPass(1400),
        Bubbles(20, loop, 240, 750).Level(0.55f)).Reverb(0.8f, 0.2f);

    /// <summary>
    /// The two sines lie 7 Hz apart, so together they throb seven times a second.
    /// </summary>
    private static Wave SourSun(float loop) => Mix(
        Steady(loop, seconds => Mix(Sine(seconds, 660), Sine(seconds, 667), Crackle(seconds, 500, 4200))).Level(0.3f),
        Voice(0.6f, [196, 294, 175], Ee, Oo),
        Voice(0.95f, [220, 330, 247, 147], Ee, Er).Tremolo(21, 0.4f).At(0.95f));

    /// <summary>
    /// The laugh comes in at 1.7 seconds, under the last 0.2 of the rumble.
    /// </summary>
    private static Wave GrinningCloud(float loop) => Mix(
        Rumble(1.9f, [1300, 320, 180]).Flutter(11, 0.8f).Decay(0.03f, steepness: 2),
        Steady(loop, seconds => Crackle(seconds, 260, 3000)).Level(0.25f),
        Laugh(4, 0.3f, [131, 98], Oh).At(1.7f, 0.7f));

    private static Wave SnowGrump(float loop) => Mix(
        Repeat(4, loop / 4, _ => Crackle(0.26f, 700, [900, 1700]).Swell().Drive(2)).Level(0.7f),
        Voice(0.9f, [123, 131, 98], Er, Oo).Tremolo(23).At(0.3f),
        Steady(loop, seconds => Noise(seconds).BandPass([700, 1150, 700], 20)).Level(0.4f));

    /// <summary>
    /// The tune has fourteen slots of a sixteenth each, which leaves the last eighth of the phrase
    /// without a new chime.
    /// </summary>
    private static Wave StarStruck(float loop) => Mix(
        Tune("A6 E6 C6 A5 . G6 D6 B5 G5 . E6 C6 A5 E5", loop / 16, Chime).Level(0.7f),
        Voice(1.3f, [440, 660, 587, 440], Oo, Ah).At(0.9f, 0.6f));

    /// <summary>
    /// Each chord sounds for 0.56 of the loop although they start half a loop apart, so the first
    /// still rings, for about 0.2 seconds, when the second begins.
    /// </summary>
    private static Wave KingGloom(float loop) => Mix(
        Tune("A2+E3+C4 F2+C3+A3", loop / 2, pitch => Organ(loop * 0.56f, pitch)).Level(0.6f),
        Repeat(4, loop / 4, _ => Drum()).Level(0.6f),
        Laugh(5, 0.3f, [110, 123, 73], Ah).At(1.5f)).Reverb(0.9f, 0.2f);
}
