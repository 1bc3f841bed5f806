using static Gloam.Content.Foley;
using static Gloam.Content.Synth;

namespace Gloam.Content;

/// <summary>The footfalls, and the loops of wings, flames and motors.</summary>
internal static class MotionSounds
{
    /// <summary>How many takes of a footfall each gait has on each surface.</summary>
    public const int StepVariants = 4;

    /// <summary>What a foot meets on each surface that the maps tag.</summary>
    public static readonly (string Surface, Ground Ground)[] Grounds =
    [
        (Tags.Concrete, new(Pitch: 1, Grit: 1, Ring: 0)),
        (Tags.Metal, new(Pitch: 1.3f, Grit: 0.4f, Ring: 0.45f)),
        (Tags.Dirt, new(Pitch: 0.7f, Grit: 2.2f, Ring: 0)),
    ];

    public static void AddTo(SoundBank bank)
    {
        foreach (var (surface, ground) in Grounds)
        {
            bank.Variants($"Steps_Walk_{surface}", StepVariants, 0.3f, -25, variant =>
                Footfall(variant, ground, roll: 0.08f, grit: 0.25f));
            bank.Variants($"Steps_Run_{surface}", StepVariants, 0.25f, -21, variant =>
                Footfall(variant, ground, roll: 0.035f, grit: 0.45f));
        }

        bank.Loop("Jetpack", 2, -18, loop => Steady(loop, seconds => Mix(
            Rumble(seconds, 420),
            Noise(seconds).BandPass(1700, 1).Flutter(35, 0.4f).Level(0.45f),
            Noise(seconds).BandPass(2900, 30).Level(0.15f))));
        bank.Loop("Wings", 1.4f, -19, loop => Repeat(4, loop / 4, _ => Mix(
            Whoosh(0.3f, [240, 820, 300]).Flutter(50, 0.4f),
            Burst(0.14f, 190).At(0.13f, 0.9f))));
        bank.Loop("Engine", 1, -18, loop => Repeat(36, loop / 36, stroke =>
            Mix(Struck(0.07f, 108, 2, 3, 5), Burst(0.05f, 620).Level(0.9f)).Level(stroke % 4 == 0 ? 1 : 0.7f)));
        bank.Loop("Rotor", 1.5f, -17, loop => Mix(
            Repeat(18, loop / 18, _ => Mix(Burst(0.11f, [620, 200]), Thump(0.09f, 72).Level(0.7f))),
            Steady(loop, seconds => Noise(seconds).BandPass(2100, 25)).Level(0.1f),
            Steady(loop, seconds => Rumble(seconds, 300)).Level(0.25f)));
        bank.Loop("Beam", 2, -22, loop => Steady(loop, seconds => Mix(
            Mix(Saw(seconds, 110), Saw(seconds, 111).Level(0.5f)).LowPass(700, 3),
            Sine(seconds, 660).Vibrato(7, 0.03f).Level(0.2f),
            Crackle(seconds, 25, 3500).Level(0.25f))));
    }

    /// <param name="roll">The time from heel to toe.</param>
    private static Wave Footfall(int variant, Ground ground, float roll, float grit)
    {
        // Every other take is a little higher, as one foot comes down a little differently from the other.
        var tone = Chance.Between(0.9f, 1.1f) * (variant % 2 == 0 ? 1 : 1.15f) * ground.Pitch;
        roll *= Chance.Between(0.8f, 1.25f);
        return Mix(
            Thump(0.1f, 95 * tone).Level(0.8f),
            Burst(0.08f, 480 * tone),
            Burst(0.09f, 1150 * tone).At(roll, 0.45f),
            Crackle(0.12f, 400 * ground.Grit, 2800 / MathF.Sqrt(ground.Grit)).Decay(0.01f, 3)
                .At(roll, Math.Min(1, grit * ground.Grit)),
            Clang(0.12f, 640 * tone).At(roll, ground.Ring + 0.001f)).Drive(1.5f);
    }

    /// <param name="Pitch">How high the feet sound against concrete.</param>
    /// <param name="Grit">How much it crunches.</param>
    /// <param name="Ring">How much it rings, as a metal floor does.</param>
    public readonly record struct Ground(float Pitch, float Grit, float Ring);
}
