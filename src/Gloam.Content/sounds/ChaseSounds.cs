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
    private const float BrightestHertz = 6000;
    private const float BreathLevel = 0.2f;

    /// <summary>In the order of the faces' ids.</summary>
    private static readonly (float Seconds, Func<float, Wave> Make)[] Loops =
    [
        (3.1f, DrownedMoon), (2.5f, ToothyKettle), (1.9f, PeeperMoth), (2.3f, SourSun), (2, TickTock),
        (2.45f, OldTurnip), (1.7f, MisterPlug), (3.2f, GrinningCloud), (2.15f, BadTooth), (2.35f, Wick),
        (2.05f, PickleJar), (2.55f, LostSock), (1.92f, Toadstool), (2.7f, Angler), (2.1f, Static),
        (2.4f, BurntToast), (3.36f, ButtonDoll), (2.24f, OldPrickles), (1.85f, Postbox), (2.2f, Jellybrain),
        (1.95f, CrackedEgg), (2.6f, OwlEyes), (3.04f, Meltdown), (1.8f, RustyBucket), (2.12f, Dizzy),
        (2.28f, PartyPopper), (2.32f, SnowGrump), (2.08f, Inkblot), (2.18f, Flytrap), (2.65f, Lampshade),
        (2.42f, DustBunny), (2.38f, Stoplight), (2.22f, MouldyCheese), (1.98f, ClamUp), (2.52f, Umbra),
        (2.02f, WaspNest), (2.26f, RottenApple), (1.76f, Boiler), (2.56f, StarStruck), (3.6f, KingGloom),
    ];

    public static void AddTo(SoundBank bank)
    {
        foreach (var (id, (seconds, make)) in Loops.Index())
            bank.Loop($"Gloamers/{id}", seconds, Decibels, loop => Haunted(make(loop), loop));
    }

    /// <summary>A breath under every loop fills its pauses, so that no Gloamer comes round a corner unheard.</summary>
    private static Wave Haunted(Wave voice, float loop)
    {
        var pitch = Chance.Between(300, 650);
        var breath = Steady(loop, seconds => Noise(seconds).BandPass([pitch, pitch * 1.5f, pitch], 6));
        return Mix(voice.Drive(1.2f), breath.Level(BreathLevel)).LowPass(BrightestHertz);
    }
}
