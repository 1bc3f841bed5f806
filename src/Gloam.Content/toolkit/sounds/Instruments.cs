/*
 * Builds single notes by mixing raw Synth waves and shaping them, each call returning a new wave.
 */
using static Gloam.Content.Synth;

namespace Gloam.Content;

/// <summary>The toy orchestra; each call plays one note.</summary>
internal static class Instruments
{
    public static Wave Bell(float seconds, float pitch) => Struck(seconds, pitch, 2, 2.4f, 3.01f, 4.2f, 5.4f);

    public static Wave Chime(float pitch) => Struck(0.7f, pitch, 2.003f, 5.4f);

    public static Wave Marimba(float pitch) => Mix(Struck(0.35f, pitch, 3.98f), Foley.Burst(0.015f, 1500).Level(0.2f));

    /// <summary>
    /// The cutoff sinks from 9 to 1.5 times the pitch, so the overtones die before the fundamental.
    /// </summary>
    public static Wave Pluck(float pitch) =>
        Saw(0.4f, pitch).LowPass([pitch * 9, pitch * 3, pitch * 2, pitch * 1.5f], 1.5f).Decay(0.003f, steepness: 4);

    /// <summary>
    /// The slightly mistuned saws beat against each other: at 440 Hz they lie about 3 Hz apart.
    /// </summary>
    public static Wave Brass(float seconds, float pitch) =>
        Mix(Saw(seconds, pitch * 0.997f), Saw(seconds, pitch * 1.004f).Level(0.6f))
            .LowPass(Contour.Through([2.5f, 8, 6.5f, 5.5f, 5, 4, 2]) * pitch, 1.2f).Fade(0.015f, seconds / 2.5f);

    /// <summary>
    /// Square holds only odd harmonics, since Drive bends both halves of a sine alike; the two
    /// sines fill in near the second and fourth.
    /// </summary>
    public static Wave Organ(float seconds, float pitch) =>
        Mix(Square(seconds, pitch), Sine(seconds, pitch * 2.004f).Level(0.6f), Sine(seconds, pitch * 4).Level(0.25f))
            .Tremolo(6.5f, 0.3f).Fade(0.015f, seconds / 2.5f);

    /// <summary>A breathy pipe that can slide.</summary>
    public static Wave Whistle(float seconds, Contour pitch) =>
        Mix(Sine(seconds, pitch).Drive(1), Noise(seconds).BandPass(pitch, 9).Level(0.5f))
            .Vibrato(6, 0.014f).Fade(seconds / 5, seconds / 3);

    /// <summary>
    /// The thump's pitch falls from 75 * 2.6 = 195 Hz to 75 * 0.7 = 52.5 Hz.
    /// </summary>
    public static Wave Drum() => Mix(Foley.Thump(0.4f, 75), Foley.Burst(0.08f, 700).Level(0.35f)).Drive(1.5f);

    public static Wave Cymbal(float seconds) => Noise(seconds).BandPass([7000, 5000], 1.2f).Decay();
}
