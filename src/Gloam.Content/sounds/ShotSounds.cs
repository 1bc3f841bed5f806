using static Gloam.Content.Foley;
using static Gloam.Content.Synth;

namespace Gloam.Content;

/// <summary>
/// The shot of each weapon slot, in layers: the crack at the muzzle, the body of the blast dropping in pitch, the
/// mechanism of the gun's kind a moment later, and the tail of the place it echoes in. The faster a weapon fires, the
/// shorter and softer is each shot.
/// </summary>
internal static class ShotSounds
{
    public const int Variants = 3;

    private static readonly Gun[] Guns =
    [
        new(1, "Warden", 0.6f, -16, new(5200, 0.55f), new(170, 54, 0.16f, 900), Mechanism.Carrier(1500), new(0.5f, 1800), new(880, 3200)),
        new(2, "Boomtube", 1.4f, -12, new(2000, 0.2f), new(94, 37, 0.4f, 400), Mechanism.Rocket(), new(1, 1300), new(52, 2100), Below: 4000),
        new(3, "Hornet", 0.4f, -19, new(10000, 0.46f), new(440, 190, 0.07f, 1300), Mechanism.Rattle(2600), new(0.3f, 3000), new(1200, 6300)),
        new(4, "Thumper", 0.7f, -13, new(3500, 0.54f), new(260, 110, 0.12f, 570), Mechanism.Tube(380), new(0.45f, 970), new(250, 450)),
        new(5, "Doorman", 1.1f, -11.5f, new(3100, 0.5f), new(140, 56, 0.34f, 1200), Mechanism.Pump(700), new(0.9f, 1300), new(100, 2000)),
        new(6, "Pip", 0.5f, -17, new(6500, 0.75f), new(520, 260, 0.06f, 2200), Mechanism.Slide(2400), new(0.35f, 3200), new(2600, 8000), Below: 4000),
        new(7, "Marshal", 1.2f, -12.5f, new(4200, 0.9f), new(210, 60, 0.22f, 930), Mechanism.Cylinder(1240), new(0.8f, 3200), new(580, 5000)),
        new(8, "Heron", 1.6f, -12, new(8500, 0.9f), new(180, 70, 0.2f, 2400), Mechanism.Ring(2900), new(1.3f, 4600), new(120, 10000)),
        new(9, "Ticker", 0.3f, -20, new(7600, 0.4f), new(700, 380, 0.04f, 3000), Mechanism.Rattle(3300), new(0.2f, 4200), new(4000, 12000)),
        new(10, "Longnight", 1.7f, -11, new(5000, 0.8f), new(110, 42, 0.45f, 890), Mechanism.Ring(1700), new(1.5f, 630), new(50, 630)),
        new(11, "Bulldog", 0.5f, -16.5f, new(4100, 0.6f), new(140, 65, 0.13f, 1000), Mechanism.Carrier(900), new(0.4f, 1000), new(170, 620)),
        new(12, "Twins", 1.2f, -11, new(2300, 0.45f), new(130, 56, 0.38f, 440), Mechanism.Latch(760), new(1.1f, 550), new(80, 6700)),
        new(13, "Gramophone", 0.5f, -17.5f, new(6700, 0.67f), new(280, 120, 0.1f, 1600), Mechanism.Drum(1050), new(0.4f, 1300), new(1000, 1800)),
        new(14, "Ranger", 0.9f, -14, new(9700, 0.75f), new(260, 90, 0.16f, 1900), Mechanism.Carrier(2100), new(0.75f, 2800), new(190, 8300)),
        new(15, "Sweeper", 0.7f, -13.5f, new(3200, 0.52f), new(120, 55, 0.22f, 950), Mechanism.Slide(820), new(0.6f, 1200), new(250, 5500)),
        new(16, "Sparrow", 0.5f, -17.5f, new(9000, 0.6f), new(340, 140, 0.09f, 2500), Mechanism.Carrier(2600), new(0.4f, 4500), new(2700, 12000)),
        new(17, "Daybreak", 0.35f, -18, new(4100, 0.61f), new(150, 95, 0.07f, 1200), Mechanism.Motor(440), new(0.25f, 1700), new(390, 4500)),
    ];

    public static void AddTo(SoundBank bank)
    {
        foreach (var gun in Guns)
            bank.Variants($"Shot_{gun.Slot}", Variants, gun.Seconds, gun.Decibels, variant => Shot(gun, variant));
        bank.Once("RocketLaunch", 1.1f, -14, () => Mix(
            Shot(Guns[1], 0).Level(0.6f),
            RocketMotor(1)));
    }

    public static SoundClip[] Load(int slot) => SoundBank.Load($"Shot_{slot}", Variants);

    private static Wave Shot(Gun gun, int variant)
    {
        // Each variant is the same gun a little off: the crack brighter or duller, the blast a little higher or lower.
        var off = 1 + 0.04f * (variant - 1) + Chance.Between(-0.015f, 0.015f);
        var (crack, body, tail) = (gun.Crack, gun.Body, gun.Tail);
        var blast = Mix(
            Noise(0.006f).HighPass(crack.Hertz * off).Decay(0.0002f).Level(crack.Level),
            Sine(body.Seconds, [body.From * off, body.From * 0.6f * off, body.To * off]).Decay(0.0005f, 4),
            Noise(body.Seconds * 1.4f).BandPass([body.Bark * off, body.Bark * 0.5f], 3).Decay(0.0005f, 5).Level(0.4f),
            Resonance(gun.Rings.Low * off, body.Seconds * 1.5f).Level(1.4f),
            Resonance(gun.Rings.High * off, body.Seconds * 1.2f).Level(1.1f))
            .Drive(2);
        var echo = Noise(tail.Seconds).BandPass([tail.Hertz, tail.Hertz / 3], 0.7f).Decay(0.01f, 3.5f);
        var shot = Mix(
            blast,
            gun.Mechanism.Make(off).At(gun.Mechanism.Delay + 0.008f * (variant - 1), gun.Mechanism.Level),
            echo.At(0.015f, 0.22f)).Reverb(tail.Seconds * 0.7f, 0.12f);
        return gun.Below > 0 ? shot.LowPass(gun.Below * off) : shot;
    }

    private static Wave Resonance(float hertz, float seconds) => Mix(
        Noise(seconds).BandPass(hertz, 12).Decay(0.001f, 3),
        Struck(seconds, hertz, 1.5f).Level(0.6f));

    private static Wave RocketMotor(float seconds) =>
        Mix(Noise(seconds).BandPass([900, 2400, 1300, 600]), Rumble(seconds, [700, 200]))
            .Flutter(70, 0.5f).Decay(0.05f, steepness: 2.5f);

    /// <param name="Hertz">Where the crack is high-passed.</param>
    private readonly record struct Crack(float Hertz, float Level);

    /// <param name="Bark">The top of the burst of gas, which falls with the body.</param>
    private readonly record struct Body(float From, float To, float Seconds, float Bark);

    private readonly record struct Tail(float Seconds, float Hertz);

    /// <summary>The two notes at which a gun's barrel and body ring, which are its own and tell it from the others.</summary>
    private readonly record struct Band(float Low, float High);

    /// <param name="Below">
    /// Where the whole shot is low-passed, if at all: a rocket launcher's or a heavy pistol's is rounder.
    /// </param>
    private sealed record Gun(
        int Slot,
        string Name,
        float Seconds,
        float Decibels,
        Crack Crack,
        Body Body,
        Mechanism Mechanism,
        Tail Tail,
        Band Rings,
        float Below = 0);

    /// <summary>What moves in a gun of one kind after the shot, so many seconds after it.</summary>
    private sealed record Mechanism(float Delay, float Level, Func<float, Wave> Make)
    {
        /// <summary>A rifle's bolt carrier running back and home.</summary>
        public static Mechanism Carrier(float pitch) => new(0.04f, 0.35f, off =>
            Mix(Clack(pitch * off), Scrape(0.025f, [pitch * 1.6f, pitch]).At(0.008f, 0.3f), Clack(pitch * 0.8f).At(0.03f, 0.6f)));

        /// <summary>A pistol's slide, quick and high.</summary>
        public static Mechanism Slide(float pitch) => new(0.035f, 0.4f, off =>
            Mix(Clack(pitch * off), Clack(pitch * 1.25f * off).At(0.022f, 0.7f)));

        /// <summary>A light bolt hammering fast.</summary>
        public static Mechanism Rattle(float pitch) => new(0.03f, 0.3f, off => Clack(pitch * off));

        public static Mechanism Cylinder(float pitch) => new(0.06f, 0.3f, off =>
            Mix(Clang(0.12f, pitch * off).Level(0.5f), Clack(pitch * 0.6f * off).At(0.01f)));

        /// <summary>The action of a long rifle, and the brass ringing in it.</summary>
        public static Mechanism Ring(float pitch) => new(0.05f, 0.2f, off =>
            Mix(Clang(0.3f, pitch * off), Clack(pitch / 2).At(0.02f, 0.5f)));

        public static Mechanism Pump(float pitch) => new(0.07f, 0.3f, off =>
            Mix(Clack(pitch * off), Clang(0.15f, pitch * 2.3f * off).At(0.01f, 0.4f)));

        public static Mechanism Latch(float pitch) => new(0.045f, 0.3f, off =>
            Mix(Knock(pitch * off), Clack(pitch * 1.4f).At(0.02f, 0.5f)));

        public static Mechanism Drum(float pitch) => new(0.035f, 0.3f, off =>
            Mix(Clack(pitch * off), Struck(0.1f, pitch * 0.4f * off, 2.7f).At(0.005f, 0.5f)));

        /// <summary>A grenade leaving a tube: the hollow note of the tube and the latch behind it.</summary>
        public static Mechanism Tube(float pitch) => new(0.03f, 0.7f, off => Mix(
            Noise(0.25f).BandPass([pitch * off, pitch * 1.4f * off], 14).Decay(0.002f, 4),
            Clack(pitch * 2.6f).At(0.05f, 0.5f)));

        public static Mechanism Rocket() => new(0.04f, 0.7f, _ => RocketMotor(1.2f));

        /// <summary>Barrels spinning on a motor.</summary>
        public static Mechanism Motor(float pitch) => new(0.03f, 0.25f, off =>
            Mix(Saw(0.2f, [pitch * off, pitch * 1.1f * off]).BandPass(pitch * 3, 3).Swell(), Clack(pitch * 5).Level(0.4f)));
    }
}
