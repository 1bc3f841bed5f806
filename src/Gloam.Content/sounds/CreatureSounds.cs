using static Gloam.Content.Foley;
using static Gloam.Content.Instruments;
using static Gloam.Content.Synth;
using static Gloam.Content.Vowel;

namespace Gloam.Content;

/// <summary>Bites, blows and comic ends.</summary>
internal static class CreatureSounds
{
    public static void AddTo(SoundBank bank)
    {
        bank.Once("PlayerDead", 2.2f, -13, () => Mix(
            Mix(Thump(0.6f, 55), Burst(0.25f, [1500, 300]).Level(0.7f)).Drive(3),
            Voice(0.45f, [210, 230, 120], Ah, Oo).At(0.02f, 0.6f),
            Tune("E4 D#4 D4", 0.22f, pitch => Organ(0.24f, pitch)).At(0.35f, 0.35f),
            Tune("A2+D#3+A3", 1, pitch => Organ(0.8f, pitch)).At(1.01f, 0.55f)).Reverb(0.9f, 0.2f));
        bank.Once("HumanDead_0", 0.9f, -16, () => KnockDown(Voice(0.5f, [260, 380, 330, 170], Oo, Ah)));
        bank.Once("HumanDead_1", 0.9f, -16, () => KnockDown(Voice(0.3f, [190, 170, 105], Oh, Oo, breath: 0.4f)));
        bank.Once("HumanDead_2", 0.9f, -16, () => KnockDown(Voice(0.45f, [420, 640, 560, 330], Ah, Ee)));
        bank.Once("GloamerDeath", 1.1f, -14, () => Mix(
            Mix(Thump(0.2f, 150), Burst(0.07f, 1400)).Drive(2.5f),
            Voice(0.55f, [620, 700, 380, 200, 110], Ee, Oo).Vibrato(19, 0.09f).At(0.03f, 0.7f),
            Burst(0.6f, [2600, 500]).At(0.02f, 0.35f),
            Tune("A5 E6 A6", 0.06f, Chime).At(0.16f, 0.22f)).Reverb(0.5f, 0.15f));
        bank.Once("Snap", 0.35f, -17, () => Mix(Porcelain(), Thump(0.14f, 120).Level(0.8f)).Drive(2.5f));
        bank.Once("Punch", 0.3f, -16, () => Mix(Thump(0.2f, 90), Burst(0.09f, [1800, 500]).Level(0.8f)).Drive(3.5f));
        bank.Once("Bark", 0.55f, -16, () => Repeat(2, 0.2f, i =>
            Voice(0.15f, [260, 400 - 40 * i, 190], Ah, Oo, breath: 0.8f).Decay(0.006f, 1.5f).Drive(3)));
        bank.Loop("Toilet", 3, -18, loop => Mix(
            Whoosh(1.7f, [500, 1500, 900, 400]).Flutter(30, 0.6f).Level(0.6f),
            Bubbles(34, loop, 170, 620).Level(0.7f),
            Voice(1, [98, 123, 110, 82], Oh, Er).Tremolo(17).At(1.6f),
            Repeat(2, 0.17f, _ => Porcelain()).At(2.6f, 0.6f)));
    }

    private static Wave Porcelain() => Mix(Struck(0.2f, 1180, 1.72f, 2.64f), Knock(420), Burst(0.02f, 3000));

    private static Wave KnockDown(Wave cry) => Mix(
        Mix(Thump(0.15f, 110), Burst(0.06f, 900)).Level(0.7f),
        cry.At(0.02f),
        Mix(Thump(0.2f, 70), Burst(0.16f, 350)).At(0.52f, 0.6f)).Reverb(0.35f, 0.1f);
}
