using static Gloam.Content.Foley;
using static Gloam.Content.Synth;

namespace Gloam.Content;

/// <summary>The shot of each weapon slot. The faster a weapon fires, the shorter and softer is each shot.</summary>
internal static class ShotSounds
{
    public static void AddTo(SoundBank bank)
    {
        void Shot(int slot, float seconds, float decibels, Func<Wave> make) =>
            bank.Once($"Shot_{slot}", seconds, decibels, make);

        Shot(1, 0.6f, -16, Warden);
        Shot(2, 1.4f, -12, Boomtube);
        Shot(3, 0.4f, -19, Hornet);
        Shot(4, 0.7f, -13, Thumper);
        Shot(5, 1.1f, -11.5f, Doorman);
        Shot(6, 0.5f, -17, Pip);
        Shot(7, 1.2f, -12.5f, Marshal);
        Shot(8, 1.6f, -12, Heron);
        Shot(9, 0.3f, -20, Ticker);
        Shot(10, 1.7f, -11, Longnight);
        Shot(11, 0.5f, -16.5f, Bulldog);
        Shot(12, 1.2f, -11, Twins);
        Shot(13, 0.5f, -17.5f, Gramophone);
        Shot(14, 0.9f, -14, Ranger);
        Shot(15, 0.7f, -13.5f, Sweeper);
        Shot(16, 0.5f, -17.5f, Sparrow);
        Shot(17, 0.35f, -18, Daybreak);
        bank.Once("RocketLaunch", 1.1f, -14, () => Mix(Report(0.15f, 90, 900).Level(0.7f), RocketMotor(1)));
    }

    private static Wave Warden() => Mix(Report(0.2f, 85, 1100), Clack(1500).At(0.045f, 0.2f)).Reverb(0.6f, 0.16f);

    private static Wave Boomtube() =>
        Mix(Report(0.45f, 52, 420), RocketMotor(1.2f).At(0.04f, 0.7f), Clang(0.3f, 190).Level(0.2f)).Reverb(0.8f, 0.2f);

    private static Wave Hornet() =>
        Mix(Report(0.11f, 130, 1900), Saw(0.07f, [520, 300]).Decay().Level(0.4f)).Reverb(0.4f, 0.13f);

    private static Wave Thumper() => Mix(
        Thump(0.24f, 120).Drive(3).Level(0.8f),
        Noise(0.25f).BandPass([320, 560], 12).Decay().Level(0.9f),
        Burst(0.12f, 1300).Drive(2).Level(0.7f),
        Clack(900).At(0.3f, 0.2f),
        Clack(1150).At(0.38f, 0.25f)).Reverb(0.5f, 0.14f);

    private static Wave Doorman() => Mix(Report(0.42f, 62, 650), Burst(0.2f, 2800).Level(0.35f)).Reverb(1, 0.2f);

    private static Wave Pip() => Mix(Report(0.12f, 150, 1500), Clack(2300).At(0.05f, 0.3f)).Reverb(0.5f, 0.18f);

    private static Wave Marshal() =>
        Mix(Report(0.32f, 74, 900), Clang(0.5f, 1240).Level(0.13f)).Echo(0.16f, 0.2f).Reverb(0.8f, 0.17f);

    private static Wave Heron() =>
        Mix(Report(0.28f, 80, 1700), Burst(0.4f, [5000, 1200]).Level(0.35f)).Echo(0.29f, 0.28f).Reverb(1.1f, 0.18f);

    private static Wave Ticker() => Mix(Report(0.075f, 170, 2400), Clack(2900).At(0.022f, 0.45f)).Reverb(0.3f, 0.12f);

    private static Wave Longnight() =>
        Mix(Report(0.5f, 48, 760), Rumble(1.3f, [400, 90]).Decay(0.03f, 3).Level(0.4f), Clack(760).At(0.13f, 0.2f))
            .Echo(0.22f, 0.24f).Reverb(1.2f, 0.16f);

    private static Wave Bulldog() => Mix(Report(0.17f, 70, 620), Knock(310).Level(0.35f)).Reverb(0.5f, 0.13f);

    private static Wave Twins() => Mix(Report(0.4f, 66, 560), Report(0.5f, 52, 430).At(0.028f)).Reverb(1.1f, 0.22f);

    private static Wave Gramophone() =>
        Mix(Report(0.13f, 105, 820), Knock(520).At(0.012f, 0.45f), Clack(1050).At(0.04f, 0.3f)).Reverb(0.5f, 0.18f);

    private static Wave Ranger() =>
        Mix(Report(0.24f, 92, 1400), Clang(0.2f, 2100).At(0.05f, 0.12f)).Echo(0.12f, 0.2f).Reverb(0.7f, 0.16f);

    private static Wave Sweeper() =>
        Mix(Report(0.27f, 72, 780), Burst(0.12f, 3200).Level(0.3f), Clack(820).At(0.11f, 0.3f)).Reverb(0.6f, 0.17f);

    private static Wave Sparrow() =>
        Mix(Report(0.14f, 115, 1650), Sine(0.06f, [2600, 900]).Decay().Level(0.25f)).Reverb(0.5f, 0.15f);

    private static Wave Daybreak() =>
        Mix(Report(0.11f, 64, 950), Saw(0.09f, 440).BandPass(1320, 3).Swell().Level(0.2f)).Reverb(0.35f, 0.13f);

    /// <summary>What every gun has: the crack at the muzzle, the bark of the gas and the blow to the chest.</summary>
    private static Wave Report(float seconds, float blow, float bark) => Mix(
        Noise(0.018f).HighPass(2200).Decay(0.0002f).Level(0.8f),
        Burst(seconds * 1.3f, [bark * 1.7f, bark * 0.8f, bark * 0.5f]),
        Noise(seconds * 1.3f).LowPass([bark, blow * 3, blow * 2]).Decay().Level(0.7f),
        Thump(seconds * 0.75f, blow).Level(0.5f)).Drive(4.5f).LowPass(9000);

    private static Wave RocketMotor(float seconds) =>
        Mix(Noise(seconds).BandPass([900, 2400, 1300, 600]), Rumble(seconds, [700, 200]))
            .Flutter(70, 0.5f).Decay(0.05f, steepness: 2.5f);
}
