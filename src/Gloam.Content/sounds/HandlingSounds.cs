/*
 * Adds reloads, bolt, holster, knife, throw and falling casings to the bank, each with a name, a
 * length in seconds, a level in decibels and a recipe that mixes foley. The family reloads take
 * their timing from Reloads.SwapSeconds through Moment, so they stretch with that animation, while
 * the other sounds keep fixed times. Casing draws on Chance, so its bounces vary each time it is
 * made.
 */
using static Gloam.Content.Foley;
using static Gloam.Content.Synth;

namespace Gloam.Content;

/// <summary>What a weapon sounds like between its shots.</summary>
internal static class HandlingSounds
{
    public static void AddTo(SoundBank bank)
    {
        // The name comes from the enum member, as in Reload_Pistol, so renaming a member renames
        // its sound.
        void Reload(WeaponStats.Family family, Func<Wave> make) =>
            bank.Once($"Reload_{family}", Reloads.SwapSeconds, -22, make);

        Reload(WeaponStats.Family.Pistol, () => MagazineSwap(pitch: 1900));
        Reload(WeaponStats.Family.Rifle, () => MagazineSwap(pitch: 1300));
        Reload(WeaponStats.Family.Shotgun, () => Mix(MagazineSwap(pitch: 950), Hollow(430).At(Moment(0.28f), 0.5f)));
        Reload(WeaponStats.Family.Launcher, () => Mix(MagazineSwap(pitch: 620), Hollow(190).At(Moment(0.7f), 0.7f)));
        bank.Once("Reload_Open", 0.3f, -27, () => Mix(Rustle(0.2f).Level(0.4f), Clack(1250).At(0.16f)));
        // The scrape runs from 0.09 to 0.19, so the clack and the hollow note land just as it
        // ends.
        bank.Once("Reload_Insert", 0.45f, -24, () =>
            Mix(Scrape(0.1f, [1400, 2300]).At(0.09f, 0.4f), Clack(1050).At(0.185f), Hollow(520).At(0.19f, 0.4f)));
        bank.Once("Reload_Close", 0.3f, -24, () => Mix(Clack(1500).At(0.04f, 0.6f), Clack(880).At(0.12f)));
        // The clacks fall at 0.11 + 0.13 = 0.24 and at 0.37; the return scrape starts at 0.279 and
        // lasts 0.091, which ends it on the second clack.
        bank.Once("Bolt", 0.5f, -21, () => Rack(pitch: 1100, stroke: 0.13f, start: 0.11f));
        bank.Once("DryFire", 0.15f, -27, () => Mix(Clack(2600), Clack(1800).At(0.035f, 0.5f)));
        bank.Once("Holster", 0.35f, -29, () => Mix(Rustle(0.28f), Knock(260).At(0.2f, 0.7f)));
        bank.Once("Unholster", 0.45f, -26, () =>
            Mix(Rustle(0.25f).Level(0.6f), Clack(1700).At(0.2f, 0.6f), Clack(1200).At(0.27f)));
        bank.Once("Knife", 0.65f, -21, () =>
            Mix(Scrape(0.14f, [3200, 5200]).At(0.06f, 0.35f), Whoosh(0.22f, [700, 3000, 900]).At(0.22f)));
        bank.Once("Throw", 0.6f, -23, () =>
            Mix(Clang(0.2f, 2700).Level(0.4f), Whoosh(0.3f, [300, 1100, 450]).At(0.2f)));
        bank.Variants("Casing", 3, 0.45f, -27, variant => Casing(3300 + 450 * variant));
    }

    /// <summary>The second at which the reload animation is so far along.</summary>
    private static float Moment(float progress) => progress * Reloads.SwapSeconds;

    /// <summary>
    /// The second scrape starts at 0.62 of the swap and lasts 0.08 of it, so it ends as the clack
    /// and thump fall at 0.7. The 0.16 is two strokes of 0.08 and puts the rack's last clack at
    /// 0.85, so change it together with the stroke.
    /// </summary>
    private static Wave MagazineSwap(float pitch) => Mix(
        Rustle(0.25f).Level(0.2f),
        Clack(pitch * 1.3f).At(Moment(0.19f), 0.6f),
        Scrape(Moment(0.1f), [pitch * 1.7f, pitch]).At(Moment(0.2f), 0.35f),
        Rustle(0.3f).At(Moment(0.37f), 0.3f),
        Scrape(Moment(0.08f), [pitch, pitch * 1.8f]).At(Moment(0.62f), 0.4f),
        Mix(Clack(pitch * 0.75f), Thump(0.12f, 120).Level(0.7f)).At(Moment(0.7f)),
        Rack(pitch, stroke: 0.08f).At(Moment(0.85f) - 0.16f, 0.9f));

    /// <summary>An action drawn back and slammed home, each in the time of one stroke.</summary>
    private static Wave Rack(float pitch, float stroke, float start = 0) => Mix(
        Scrape(stroke, [pitch * 1.2f, pitch * 2.2f]).At(start, 0.4f),
        Clack(pitch * 1.2f).At(start + stroke, 0.7f),
        Scrape(stroke * 0.7f, [pitch * 2, pitch * 1.3f]).At(start + stroke * 1.3f, 0.4f),
        Clack(pitch * 0.85f).At(start + stroke * 2));

    private static Wave Hollow(float pitch) => Noise(0.22f).BandPass([pitch, pitch * 1.3f], 18).Decay();

    /// <summary>Brass on the ground: each bounce a tick and a ring, sooner and fainter than the one before, unevenly.</summary>
    private static Wave Casing(float pitch)
    {
        const int bounces = 4;
        Wave Bounce() => Mix(
            Noise(0.004f).HighPass(6000).Decay(0.0002f),
            Struck(0.16f, pitch * Chance.Between(0.97f, 1.03f), Chance.Between(1.3f, 1.4f), 2.21f).Level(0.8f));
        // The first bounce is at once and at full level; by these ranges the fourth starts 0.149
        // to 0.342 seconds in, at 0.043 to 0.343 of that level.
        var (time, gap, level) = (0f, Chance.Between(0.09f, 0.14f), 1f);
        List<SoundLayer> layers = [];
        for (var bounce = 0; bounce < bounces; bounce++)
        {
            layers.Add(Bounce().At(time, level));
            time += gap;
            gap *= Chance.Between(0.45f, 0.8f);
            level *= Chance.Between(0.35f, 0.7f);
        }

        return Mix(layers);
    }
}
