/*
 * Mixes a saw, fluttering noise and a rumble into one looping hum, each layer lasting the seconds
 * that Steady passes in.
 */
using static Gloam.Content.Foley;
using static Gloam.Content.Synth;

namespace Gloam.Content;

/// <summary>The loops that belong to a map.</summary>
internal static class PlaceSounds
{
    public static void AddTo(SoundBank bank) => bank.Loop("CeilingHum", 3, -28, loop => Steady(loop, seconds => Mix(
        Saw(seconds, 100).LowPass(600, 2),
        Noise(seconds).BandPass(4200, 6).Flutter(100, 0.8f).Level(0.06f),
        Rumble(seconds, 240).Level(0.5f))));
}
