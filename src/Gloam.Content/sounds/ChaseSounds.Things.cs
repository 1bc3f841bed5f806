/*
 * Composes chase phrases out of knocks, clangs, creaks and hums, with a voice or whistle over many
 * of them. A recipe runs once for each phrase of a loop, so whatever it draws from Chance differs
 * from one phrase to the next. Lambdas given to Steady must use the seconds they are handed rather
 * than the loop. Where layers take turns, fixed start times are chosen against the lengths of the
 * layers before them.
 */
using static Gloam.Content.Foley;
using static Gloam.Content.Instruments;
using static Gloam.Content.Synth;
using static Gloam.Content.Vowel;

namespace Gloam.Content;

// The Gloamers that were once things about the house.
internal static partial class ChaseSounds
{
    /// <summary>
    /// The pitch is drawn inside the lambda, so the nine clangs differ, like a rattling lid.
    /// </summary>
    private static Wave ToothyKettle(float loop) => Mix(
        Whistle(1.7f, [880, 1240, 1320, 1320, 1175]).At(0.5f, 0.5f),
        Repeat(9, 0.075f, _ => Clang(0.09f, Chance.Between(900, 1050))).Level(0.7f),
        Bubbles(26, loop, 200, 480).Level(0.5f));

    /// <summary>
    /// Eight beats a quarter of a second apart alternate between 1320 and 880, the tick and the
    /// tock.
    /// </summary>
    private static Wave TickTock(float loop) => Mix(
        Repeat(8, loop / 8, i => Mix(Knock(i % 2 == 0 ? 1320 : 880), Clack(2200).Level(0.3f))),
        Bell(1.8f, 220).Vibrato(3, 0.012f).Level(0.6f));

    private static Wave MisterPlug(float loop) => Mix(
        Steady(loop, seconds => Saw(seconds, 55).Drive(3).BandPass(520).Flutter(14, 0.6f)).Level(0.6f),
        Sprinkle(4, loop, () => Saw(0.14f, [2400, 500, 180]).Flutter(200).Decay(steepness: 2)),
        Crackle(loop, 28, 3600).Level(0.6f));

    private static Wave Wick(float loop) => Mix(
        Steady(loop, seconds => Rumble(seconds, 450).Flutter(9)).Level(0.7f),
        Crackle(loop, 22, 2300),
        Repeat(4, 0.19f, _ => Whisper(0.17f, Eh, Ee)).At(0.9f, 0.9f));

    /// <summary>
    /// The bubbles sink from 330 to 210 in steps of 30. The tune's last note starts at 1.59 seconds
    /// and ends at 1.89, within the shortest phrase of about 1.95.
    /// </summary>
    private static Wave PickleJar(float loop) => Mix(
        Repeat(2, loop / 2, _ => Whoosh(0.8f, [280, 850, 330]).Flutter(25, 0.7f)).Level(0.6f),
        Repeat(5, 0.13f, i => Bubble(330 - 30 * i)).At(0.2f),
        Tune("E6 . D6 E6", 0.13f, pitch => Struck(0.3f, pitch, 2.32f)).At(1.2f, 0.55f));

    /// <summary>
    /// Laugh and voice are both cut above 900, which muffles them like cloth; the rustles stay
    /// unfiltered.
    /// </summary>
    private static Wave LostSock(float loop) => Mix(
        Laugh(4, 0.22f, [330, 294, 220], Oo).LowPass(900),
        Voice(0.8f, [262, 392, 330, 220], Oo, Oh).LowPass(900).At(1.2f),
        Repeat(6, loop / 6, _ => Rustle(0.2f)).Level(0.3f));

    /// <summary>
    /// Drive and filter act on the whole row of voices, which makes them sound like speech from a
    /// poor radio.
    /// </summary>
    private static Wave Static(float loop) => Mix(
        Steady(loop, seconds => Noise(seconds).BandPass(2400, 0.8f).Flutter(16)).Level(0.55f),
        Sine(0.6f, [1900, 500, 1300, 800]).Swell().Level(0.35f),
        Repeat(6, 0.14f, i => Voice(0.13f, Chance.Between(130, 220), i % 2 == 0 ? Ah : Ee, Oh))
            .Drive(6).BandPass(1400).At(0.85f));

    /// <summary>
    /// The three voices start at 165, 153 and 141 and all drop to 110, so each falls less far than
    /// the last.
    /// </summary>
    private static Wave BurntToast(float loop) => Mix(
        Steady(loop, seconds => Crackle(seconds, 350, 3800)).Level(0.4f),
        Mix(Clack(800), Boing(0.5f, 220)),
        Repeat(3, 0.24f, i => Voice(0.17f, [165 - 12 * i, 110], Eh, Er, breath: 2.5f).Decay(0.005f, 2)).At(1.1f));

    private static Wave ButtonDoll(float loop) => Mix(
        Tune("E5 C5 A4 C5 E5 F5 E5 . D5 B4 E5 .", loop / 12, Chime).Vibrato(1.3f, 0.02f),
        Voice(0.28f, [523, 587], Oo, Ah).At(2.6f, 0.5f),
        Voice(0.42f, [523, 440], Oo, Ah).At(2.92f, 0.5f));

    /// <summary>
    /// The clangs leave slots four to seven empty, from about 0.46 to 0.93 seconds, and the creak
    /// from 0.55 to 0.9 sits in that gap.
    /// </summary>
    private static Wave Postbox(float loop) => Mix(
        Tune("A4 . A4 G4 . . . . A4 . G4", loop / 16, pitch => Clang(0.22f, pitch)),
        Creak(0.35f, [60, 170], 1300).At(0.55f, 0.55f),
        Repeat(3, 0.13f, _ => Burst(0.12f, [2000, 4200])).At(1.35f, 0.6f));

    /// <summary>
    /// The first creak rises from 170 to 330 and the second falls from 260 to 160, like a handle
    /// swinging there and back.
    /// </summary>
    private static Wave RustyBucket(float loop) => Mix(
        Repeat(4, loop / 4, i => Clang(0.45f, i % 2 == 0 ? 196 : 262)),
        Repeat(2, loop / 2, i => Creak(0.42f, [170 + 90 * i, 330 - 170 * i], 1500)).At(0.2f, 0.5f));

    /// <summary>
    /// The first whistle peaks at 880 and the second at 660. At 1.25 seconds each they overlap,
    /// being only about 1.06 apart.
    /// </summary>
    private static Wave Dizzy(float loop) => Mix(
        Repeat(2, loop / 2, i => Whistle(1.25f, [440, 880 - 220 * i, 392]).Vibrato(5, 0.14f)).Level(0.7f),
        Laugh(4, 0.12f, [523, 660], Ee).At(1.3f, 0.7f));

    /// <summary>
    /// Each creak starts 70 higher than the one before and peaks 90 higher, winding up to the long
    /// falling saw at half the loop.
    /// </summary>
    private static Wave PartyPopper(float loop) => Mix(
        Repeat(3, 0.27f, i => Creak(0.22f, [330 + 70 * i, 620 + 90 * i, 440], 1400)),
        Saw(1, [660, 740, 520, 330, 120]).Flutter(38, 0.8f).BandPass([1800, 700], 2).Swell().At(loop / 2, 0.9f));

    /// <summary>
    /// The buzz begins at 0.1 seconds, right after the second clack of the first pair, and is over
    /// by 1.3, before the voice.
    /// </summary>
    private static Wave Lampshade(float loop) => Mix(
        Repeat(2, loop / 2, _ => Mix(Clack(2000), Clack(1500).At(0.09f))).Level(0.7f),
        Saw(1.2f, 110).BandPass(1100, 4).Flutter(24).Fade(0.02f, 0.1f).At(0.1f, 0.6f),
        Voice(1.1f, [330, 440, 392], Oo).At(1.45f, 0.7f));

    private static Wave Stoplight(float loop) => Mix(
        Tune("A3+C4 A3+C4", 0.24f, pitch => Square(0.19f, pitch).BandPass(1100).Fade(0.01f, 0.04f)),
        Repeat(9, 0.13f, _ => Mix(Sine(0.09f, [2100, 880, 660]).Decay(), Knock(660).Level(0.6f))).At(0.9f, 0.6f),
        Repeat(4, loop / 4, _ => Clack(1100)).Level(0.35f));

    /// <summary>
    /// The thump starts 0.2 seconds into a whoosh of 0.25, so each swoop ends in a landing.
    /// </summary>
    private static Wave Umbra(float loop) => Mix(
        Sprinkle(55, loop, () => Burst(0.025f, Chance.Between(900, 3200))).Level(0.5f),
        Repeat(2, loop / 2, _ => Mix(Whoosh(0.25f, [300, 1000]).Level(0.6f), Thump(0.2f, 150).At(0.2f))),
        Whistle(1.2f, [392, 523, 440]).At(0.9f, 0.3f));

    /// <summary>
    /// Puffs alternate between 700 and 1200, and only the first and fifth of the eight are at full
    /// level, which gives the beat its accent. The clangs fall on slots 0, 3 and 4.
    /// </summary>
    private static Wave Boiler(float loop) => Mix(
        Repeat(8, loop / 8, i => Burst(0.22f, [i % 2 == 0 ? 700 : 1200, 350]).Level(i % 4 == 0 ? 1 : 0.6f)),
        Tune("A2 . . E3 E3", loop / 8, pitch => Clang(0.35f, pitch)).Level(0.8f),
        Whoosh(0.55f, [3000, 4500]).At(1.15f, 0.4f));
}
