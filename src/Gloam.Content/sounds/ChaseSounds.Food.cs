/*
 * Composes chase phrases in which one layer mostly answers another, so the start times matter as
 * much as the sounds. A start given as a share of the loop moves with the tempo drift that Phrases
 * applies, while a fixed one does not. When changing either kind, check that the order still holds
 * for a phrase five percent short.
 */
using static Gloam.Content.Foley;
using static Gloam.Content.Instruments;
using static Gloam.Content.Synth;
using static Gloam.Content.Vowel;

namespace Gloam.Content;

// The Gloamers from the garden and the larder.
internal static partial class ChaseSounds
{
    /// <summary>
    /// The five voices start at 125, 120, 115, 110 and 105 and end by 1.18 seconds, ahead of the
    /// creak at about 1.37.
    /// </summary>
    private static Wave OldTurnip(float loop) => Mix(
        Repeat(5, 0.24f, i => Voice(0.22f, [125 - 5 * i, 92], i % 2 == 0 ? Er : Ah, Oo).Tremolo(27, 0.7f)),
        Creak(0.9f, [16, 42, 24], 480).At(loop * 0.56f, 0.8f));

    /// <summary>
    /// The whooshes are shifted by 0.25 seconds against notes some 0.48 apart, so they fall between
    /// them.
    /// </summary>
    private static Wave Toadstool(float loop) => Mix(
        Tune("A2 C3 A2 E3", loop / 4, pitch => Boing(0.42f, pitch)),
        Repeat(4, loop / 4, _ => Whoosh(0.2f, [3000, 1400])).At(0.25f, 0.35f));

    private static Wave OldPrickles(float loop) => Mix(
        Tune("A2 . E3 A3 G3 . E3 C3", loop / 8, pitch => Pluck(pitch).Vibrato(6, 0.02f)),
        Repeat(2, loop / 2, _ => Whoosh(0.75f, 4200).Tremolo(32)).At(0.2f, 0.45f));

    /// <summary>
    /// The four short voices are over at 0.76 seconds, which leaves a gap before the long one at
    /// 0.95.
    /// </summary>
    private static Wave CrackedEgg(float loop) => Mix(
        Repeat(3, loop / 3, _ => Crackle(0.22f, 150, 2200).Decay(steepness: 2).Drive(3)),
        Repeat(4, 0.16f, _ => Voice(0.08f, [440, 330], Oh, Ah)).At(0.2f, 0.7f),
        Voice(0.42f, [440, 784, 698, 660], Ah, Eh).Tremolo(38, 0.5f).At(0.95f, 0.8f));

    /// <summary>
    /// Sixteen slots fill the phrase. A note lasts 0.3 seconds in a slot of 0.19 and sags to nine
    /// tenths of its pitch, so the tune smears.
    /// </summary>
    private static Wave Meltdown(float loop) => Mix(
        Tune("C5 E5 G5 E5 A5 G5 E5 . D5 F5 E5 D5 C5 B4 A4 .", loop / 16, pitch =>
            Square(0.3f, [pitch, pitch * 0.98f, pitch * 0.9f]).Decay(0.004f, 3)).Vibrato(0.7f, 0.025f),
        Bubbles(5, loop, 250, 420).Level(0.6f));

    /// <summary>
    /// The saw fades in slowly but is cut off within its last hundredth of a second, just as the
    /// knock and squelch land at 1.13.
    /// </summary>
    private static Wave Flytrap(float loop) => Mix(
        Saw(1.15f, [262, 330, 247, 349, 294]).Vibrato(11, 0.03f).BandPass(1900).Fade(0.3f, 0.01f).Level(0.55f),
        Mix(Knock(330), Squelch(0.2f, [1500, 500])).At(1.13f),
        Laugh(3, 0.22f, [131, 110], Oh).At(loop * 0.64f, 0.8f));

    private static Wave MouldyCheese(float loop) => Mix(
        Saw(0.75f, [73, 98, 65, 44]).Flutter(30, 0.6f).LowPass([500, 1300, 400], 5).Fade(0.03f, 0.25f),
        Repeat(3, 0.16f, _ => Whisper(0.13f, Er, Ee)).At(0.9f, 0.6f),
        Tune("E7 C7 E7", 0.15f, pitch => Whistle(0.1f, [pitch * 0.7f, pitch, pitch * 0.9f])).At(loop * 0.7f, 0.3f));

    /// <summary>
    /// Three crunches end by 0.88 seconds, and the laugh takes over at half the loop, about 1.13.
    /// </summary>
    private static Wave RottenApple(float loop) => Mix(
        Repeat(3, 0.33f, _ => Mix(Crackle(0.22f, 600, [2400, 900]).Decay(0.004f, 2).Drive(3), Knock(190).Level(0.5f))),
        Laugh(7, 0.13f, [494, 587, 330], Eh).At(loop / 2, 0.8f));
}
