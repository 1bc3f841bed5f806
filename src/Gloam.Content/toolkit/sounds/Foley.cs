using static Gloam.Content.Synth;

namespace Gloam.Content;

/// <summary>The everyday noises that the game's sounds are put together from.</summary>
internal static class Foley
{
    /// <summary>A blow that is felt more than heard: it drops quickly to its pitch.</summary>
    public static Wave Thump(float seconds, float pitch) =>
        Sine(seconds, Contour.Through([2.6f, 1.4f, 1.1f, 1, 0.9f, 0.85f, 0.8f, 0.75f, 0.7f, 0.7f]) * pitch).Decay();

    /// <summary>A sudden puff of noise round a pitch.</summary>
    public static Wave Burst(float seconds, Contour pitch) => Noise(seconds).BandPass(pitch, 1).Decay();

    public static Wave Whoosh(float seconds, Contour pitch) => Noise(seconds).BandPass(pitch, 2.2f).Swell();

    public static Wave Rumble(float seconds, Contour pitch) => Noise(seconds).LowPass(pitch).Flutter(22, 0.6f);

    public static Wave Crackle(float seconds, float rate, Contour pitch) => Dust(seconds, rate).BandPass(pitch, 2.5f);

    public static Wave Knock(float pitch) =>
        Mix(Struck(0.11f, pitch, 1.58f, 2.71f), Burst(0.02f, pitch * 2.5f).Level(0.6f));

    /// <summary>One piece of a mechanism meeting another.</summary>
    public static Wave Clack(float pitch) => Mix(
        Burst(0.035f, pitch * 1.6f),
        Struck(0.08f, pitch, 1.47f, 2.13f, 3.31f).Level(0.7f),
        Thump(0.06f, pitch / 7).Level(0.5f)).Drive(1.5f);

    public static Wave Clang(float seconds, float pitch) =>
        Mix(Struck(seconds, pitch, 1.51f, 2.32f, 2.93f, 4.18f, 5.43f), Burst(0.02f, 3500).Level(0.6f));

    /// <summary>Metal sliding on metal.</summary>
    public static Wave Scrape(float seconds, Contour pitch) =>
        Noise(seconds).BandPass(pitch, 5).Flutter(140, 0.8f).Fade(seconds / 3, seconds / 5);

    public static Wave Rustle(float seconds) => Whoosh(seconds, [900, 1900, 1200]).Flutter(60, 0.8f);

    /// <param name="catches">How often a second it sticks and slips.</param>
    public static Wave Creak(float seconds, Contour catches, float pitch) => Mix(
        Saw(seconds, catches).HighPass(pitch).BandPass(pitch, 12),
        Saw(seconds, catches).HighPass(pitch).BandPass(pitch * 2.3f, 14).Level(0.6f)).Swell().Drive(2);

    public static Wave Bubble(float pitch) =>
        Sine(0.03f + 28 / pitch, [pitch, pitch * 1.25f, pitch * 2.1f]).Decay(0.004f, steepness: 3.5f);

    public static Wave Bubbles(int count, float seconds, float low, float high) =>
        Sprinkle(count, seconds, () => Bubble(Chance.Between(low, high)));

    public static Wave Squelch(float seconds, Contour pitch) => Mix(
        Noise(seconds).BandPass(pitch, 7).Flutter(90).Decay(0.012f, steepness: 2),
        Bubbles(4, seconds / 2, pitch.At(0) / 3, pitch.At(0)).Level(0.5f));

    /// <summary>A spring let go.</summary>
    public static Wave Boing(float seconds, float pitch) =>
        Saw(seconds, [pitch * 0.8f, pitch, pitch * 1.1f]).LowPass([pitch * 3, pitch * 11, pitch * 4], 5)
            .Vibrato(15, 0.12f).Decay(0.005f, steepness: 3);

    /// <summary>A syllable. The higher the voice, the smaller the throat it seems to come from.</summary>
    public static Wave Voice(float seconds, Contour pitch, Vowel from, Vowel? to = null, float breath = 0.15f) =>
        Mix(Saw(seconds, pitch).Vibrato(6.3f, 0.018f).Flutter(45, 0.3f), Noise(seconds).Level(breath))
            .Formants(from, to ?? from, smallness: MathF.Pow(pitch.At(0.5f) / 150, 0.2f))
            .Fade(MathF.Min(0.04f, seconds / 5), seconds / 2.5f);

    public static Wave Whisper(float seconds, Vowel from, Vowel to) => Noise(seconds).Formants(from, to, 1).Swell();

    /// <summary>A run of syllables that follows the pitch and runs out of breath.</summary>
    public static Wave Laugh(int syllables, float every, Contour pitch, Vowel vowel) => Repeat(syllables, every, i =>
    {
        var progress = (float)i / syllables;
        var fall = Contour.Through([1.05f, 1.08f, 0.88f]) * pitch.At(progress);
        return Mix(Whisper(every * 0.4f, vowel, vowel).Level(0.3f), Voice(every * 0.65f, fall, vowel).At(every * 0.2f))
            .Level(1 - progress / 2);
    });
}
