namespace Gloam.Workshop;

/// <summary>Fills a sandbox map the way a keen player would.</summary>
internal static class SandboxCrowd
{
    private const float GoldenAngle = 137.5f;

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
