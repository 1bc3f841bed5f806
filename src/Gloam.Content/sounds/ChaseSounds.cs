using static Gloam.Content.Synth;

namespace Gloam.Content;

/// <summary>The loop by which each Gloamer is heard coming.</summary>
/// <remarks>
/// All tunes keep to A minor, so that a crowd makes a chord rather than a din, and the lengths differ, so that it
/// never falls into step.
/// </remarks>
internal static partial class ChaseSounds
{
    private const float Decibels = -17.5f;
    private const float BreathLevel = 0.07f;

    // A loop is several phrases of a recipe, each drawn afresh, so that its tune comes round only every few seconds.
    private const float ShortestLoop = 6;
    private const float TempoDrift = 0.05f;

    /// <summary>In the order of the faces' ids: the length of a phrase, the recipe, and the part of the spectrum.</summary>
    private static readonly (float Seconds, Func<float, Wave> Make, Range Range)[] Loops =
    [
        (3.1f, DrownedMoon, Range.Sky), (2.5f, ToothyKettle, Range.House), (1.9f, PeeperMoth, Range.Creeping),
        (2.3f, SourSun, Range.Sky), (2, TickTock, Range.House), (2.45f, OldTurnip, Range.Larder),
        (1.7f, MisterPlug, Range.House), (3.2f, GrinningCloud, Range.Sky), (2.15f, BadTooth, Range.Creeping),
        (2.35f, Wick, Range.House), (2.05f, PickleJar, Range.House), (2.55f, LostSock, Range.House),
        (1.92f, Toadstool, Range.Larder), (2.7f, Angler, Range.Creeping), (2.1f, Static, Range.House),
        (2.4f, BurntToast, Range.House), (3.36f, ButtonDoll, Range.House), (2.24f, OldPrickles, Range.Larder),
        (1.85f, Postbox, Range.House), (2.2f, Jellybrain, Range.Creeping), (1.95f, CrackedEgg, Range.Larder),
        (2.6f, OwlEyes, Range.Creeping), (3.04f, Meltdown, Range.Larder), (1.8f, RustyBucket, Range.House),
        (2.12f, Dizzy, Range.House), (2.28f, PartyPopper, Range.House), (2.32f, SnowGrump, Range.Sky),
        (2.08f, Inkblot, Range.Creeping), (2.18f, Flytrap, Range.Larder), (2.65f, Lampshade, Range.House),
        (2.42f, DustBunny, Range.Creeping), (2.38f, Stoplight, Range.House), (2.22f, MouldyCheese, Range.Larder),
        (1.98f, ClamUp, Range.Creeping), (2.52f, Umbra, Range.House), (2.02f, WaspNest, Range.Creeping),
        (2.26f, RottenApple, Range.Larder), (1.76f, Boiler, Range.House), (2.56f, StarStruck, Range.Sky),
        (3.6f, KingGloom, Range.Sky),
    ];

    public static void AddTo(SoundBank bank)
    {
        foreach (var (id, (seconds, make, range)) in Loops.Index())
        {
            var phrases = (int)MathF.Ceiling(ShortestLoop / seconds);
            bank.Loop(
                $"Gloamers/{id}",
                seconds * phrases,
                Decibels,
                loop => Haunted(Phrases(phrases, seconds, make), loop, range),
                halfRate: true);
        }
    }

    /// <summary>The phrases in a row, each drawn afresh, a little off in tempo and level, one of them held back.</summary>
    private static Wave Phrases(int count, float seconds, Func<float, Wave> make)
    {
        var quiet = (int)Chance.Between(0, count - 0.01f);
        return Repeat(count, seconds, phrase =>
        {
            var stretch = 1 + Chance.Between(-TempoDrift, TempoDrift);
            var level = phrase == quiet ? Chance.Between(0.35f, 0.55f) : Chance.Between(0.8f, 1);
            return make(seconds * stretch).Level(level);
        });
    }

    /// <summary>A breath under every loop fills its pauses, so that no Gloamer comes round a corner unheard.</summary>
    private static Wave Haunted(Wave voice, float loop, Range range)
    {
        var pitch = Chance.Between(300, 650);
        var breath = Steady(loop, seconds => Noise(seconds).BandPass([pitch, pitch * 1.5f, pitch], 6));
        var sung = Mix(voice.Drive(1.2f), breath.Level(BreathLevel)).HighPass(range.Lowest).LowPass(range.Highest);
        if (range.Air <= 0)
            return sung;

        // The bright families shimmer up where the others are silent, which keeps them apart in a crowd.
        var air = Noise(loop).BandPass([range.Highest * 0.8f, range.Highest * 0.95f, range.Highest * 0.8f], 2);
        return Mix(sung, air.Envelope(Follow(sung, loop)).Level(range.Air));
    }

    /// <summary>The outline of a wave's loudness, a point every twentieth of a second.</summary>
    private static Contour Follow(Wave wave, float seconds)
    {
        var points = Math.Max(2, (int)(seconds * 20));
        var samples = wave.Samples;
        var step = samples.Length / points;
        return Contour.Through([.. Enumerable.Range(0, points).Select(point =>
            samples.AsSpan(point * step, step).ToArray().Max(MathF.Abs) / wave.Peak)]);
    }

    /// <summary>The band of frequencies that a family of Gloamers keeps to, and how much air it has above it.</summary>
    private readonly record struct Range(float Lowest, float Highest, float Air)
    {
        public static readonly Range Creeping = new(70, 3600, 0);
        public static readonly Range Larder = new(140, 5500, 0);
        public static readonly Range House = new(320, 8500, 0.25f);
        public static readonly Range Sky = new(220, 9800, 0.3f);
    }
}
