using Gloam.Desktop;

namespace Gloam.Workshop;

/// <summary>Fills a sandbox map the way a keen player would.</summary>
internal static class SandboxCrowd
{
    private const float GoldenAngle = 137.5f;
    private const int Pieces = 100;

    /// <summary>A full turn every eight seconds, so that every picture faces part of the crowd, some all of it.</summary>
    private const float SweepDegreesPerSecond = 45;

    /// <summary>Loads the sandbox with a car and building pieces, and the player armed and unharmed in the middle.</summary>
    public static void Open(HeadlessGame game)
    {
        game.LaunchWithConsent(() => Display.Resize(WindowSize.Default.Width, WindowSize.Default.Height));
        game.BeginLoading(Configuration.MapType.Sandbox, Configuration.PlayerType.Human);
        game.WaitUntil(() => !game.Windows.Loading.Opened, limit: 40);
        Build(game, Pieces);
        game.Player.IsInvulnerable = true;
        game.Player.PickUpLoot(Loot.Type.Weapon_1);
    }

    /// <summary>Turns the player through one frame's part of its sweep.</summary>
    public static void Sweep(Pilot game) =>
        game.Player.Owner.Rotate(Vector3.UnitY, SweepDegreesPerSecond * Clock.FrameSeconds);

    /// <summary>Places bots, half of them allies, until there are so many, and sets them all fighting.</summary>
    public static void TopUp(Pilot game, int bots)
    {
        var (level, data) = (game.Level, Configuration.Data);
        if (level.Gloamers.Count + level.Allies.Count >= bots)
            return;

        while (level.Gloamers.Count + level.Allies.Count < bots)
        {
            FromSomewhereElse(game, () =>
            {
                if (level.Allies.Count < level.Gloamers.Count)
                    level.SandboxSpawnAllies(Dice.Pick(data.Allies).StoreId);
                else if (Dice.Between(0, 2) == 0)
                    level.SandboxSpawnToilet(Dice.Pick(data.SkibidiToilets));
                else
                    level.SandboxSpawnGloamer(Dice.Pick(data.Gloamers));
            });
        }

        game.Player.Attack(Player.AttackStatus.Start);
        game.Player.Attack(Player.AttackStatus.Ended);
    }

    /// <summary>Places a car and so many building pieces, of each kind in turn.</summary>
    public static void Build(Pilot game, int pieces)
    {
        var kinds = Configuration.Data.ConstructObjects;
        game.Level.SandboxSpawnCar(Configuration.Data.GetCarInfo(0));
        for (var piece = 0; piece < pieces; piece++)
            FromSomewhereElse(game, () => game.Level.SandboxSpawnConstructObject(kinds[piece % kinds.Length]));
    }

    // Things are placed in front of the player, so the player walks about to spread them.
    private static void FromSomewhereElse(Pilot game, Action place)
    {
        var home = game.Player.Owner.Position;
        game.Teleport(game.Level.GetRandomMapPoint());
        game.Player.Owner.Rotate(Vector3.UnitY, GoldenAngle);
        place();
        game.Teleport(home);
    }
}
