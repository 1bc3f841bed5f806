namespace Gloam.Content;

/// <summary>
/// How near a bot must pass loot on this map to take it, for each side the player may be on. Bots take only what
/// they happen to pass, so the reach decides how many humans are armed, and it is the map's lever on the fight.
/// </summary>
internal sealed class LootReach : Component
{
    // Beside a lone armed human a gun reaches only a bot that walks almost over it, and beside two none at all.
    private const float SecondGunReach = 0.33f;
    private const int MostArmed = 2;

    // How many more Gloamers than humans must be alive before a second human may arm. With a Gloamer player a lead of
    // four armed the humans so often that they won 60 % of the later rounds against 52 % of the first.
    private const int LeadForASecondGun = 4;
    private const int LeadForASecondGunBesideAGloamerPlayer = 6;

    // The Gloamers rout the humans while they have made this many times the humans' kills and one more.
    private const int RoutFactor = 4;

    // A rout is deep once this many humans have fallen in it: with no gun left among them, or with one.
    private const int DeepRoutUnarmed = 10;
    private const int DeepRoutArmed = 12;

    // How many times as far as the map's reach a gun then reaches.
    private const float DeepRoutReach = 2;
    private const float LeastReach = 0.05f;
    private const float RefreshSeconds = 0.5f;

    // Farther than a Human player can run between two refreshes.
    private const float PlayerNearby = 8;

    internal float _forHumanPlayer;
    internal float _forGloamerPlayer;

    /// <summary>The reach on the running map for the player's side; a map that sets none has the game's own.</summary>
    public static float Now()
    {
        var level = CurrentLevel;
        var lootIsPlentiful = Player.Instance is { PlayerType: Configuration.PlayerType.Gloamer };
        var isDeathmatch = level is { CurrentGameType: Level.GameType.Deathmatch };
        var reach = level?.Owner.Find<LootReach>() is { } map
            ? lootIsPlentiful ? map._forGloamerPlayer : map._forHumanPlayer
            : Default(isDeathmatch, lootIsPlentiful);
        return isDeathmatch ? ArmedReach(level!, reach) : reach;
    }

    /// <summary>Sizes a pick-up's trigger to the reach; loot that reaches nobody cannot be taken at all.</summary>
    public static void Fit(SphereCollider trigger, float reach)
    {
        trigger.Radius = reach;
        trigger.Enabled = reach > 0;
    }

    protected override void OnStart()
    {
        if (CurrentLevel is { CurrentGameType: Level.GameType.Deathmatch })
            StartRoutine(Coroutine_FollowTheArmed());
    }

    private static Level? CurrentLevel => Map.Instance?.CurrentLevel;

    // The loot that lies about shrinks too, as the humans arm, and not only what is placed from then on. Loot that
    // reaches no bot any more still reaches a Human player who comes near it and walks over it. Once a second human
    // arms, the loot follows at once: as a rout begins the reach grows for every gun, and the humans by the podiums
    // would each take one before the next refresh and start the next round with three or four kept guns.
    private IEnumerable<Wait> Coroutine_FollowTheArmed()
    {
        while (true)
        {
            var level = CurrentLevel;
            var armedBefore = Armed(level);
            var reach = Now();
            var player = Player.Instance is { PlayerType: Configuration.PlayerType.Human, IsDead: false } human
                ? human.Owner.Position
                : (Vector3?)null;
            foreach (var loot in LootManager.Instance?.Owner.FindAllInChildren<Loot>() ?? [])
            {
                var playerIsNear = player is { } at && Vector3.Distance(at, loot.Owner.Position) < PlayerNearby;
                if (!loot._adPickup && loot.Find<SphereCollider>() is { } trigger)
                    Fit(trigger, playerIsNear ? MathF.Max(reach, LeastReach) : reach);
            }

            var until = Clock.Now + RefreshSeconds;
            yield return Wait.Until(() =>
                Clock.Now >= until || Armed(level) is var armed && armed >= MostArmed && armed > armedBefore);
        }
    }

    private static int Armed(Level? level) =>
        level?.Humans.Count(human => human is { IsDead: false, IsArmed: true }) ?? 0;

    // Death-match bots that live through a round keep their guns, so the rounds after the first would start better
    // armed than it, were a second gun as easy to come by as the first: two armed humans from the start win most
    // rounds, one alone half. So a second human arms only while the Gloamers lead well on the living, as a round that
    // the humans are winning needs no more guns; and once two are armed, no gun reaches a bot at all. But where the
    // lone gunner makes hardly a kill while the Gloamers sweep the rest, a second gun reaches as far as the first.
    // Deep in a rout the few humans left are on the run, and they pass no podium as near as that: the gunner dies and
    // nobody takes up the guns that lie there, and the round ends with the humans having made almost no kill. So a
    // gun reaches twice as far once many have fallen, a few more beside a lone gunner than while nobody is armed.
    // Nobody comes back within a death-match round, so the fallen of each side are its foes' kills.
    private static float ArmedReach(Level level, float reach)
    {
        var armed = Armed(level);
        var (humans, gloamers) = level.CountLiving();
        var playerIsHuman = Player.Instance is { PlayerType: Configuration.PlayerType.Human };
        var humansDown = level.Humans.Count + (playerIsHuman ? 1 : 0) - humans;
        var gloamersDown = level.Gloamers.Count + (playerIsHuman ? 0 : 1) - gloamers;
        var isRout = humansDown >= RoutFactor * (gloamersDown + 1);
        var leadForASecondGun = playerIsHuman ? LeadForASecondGun : LeadForASecondGunBesideAGloamerPlayer;
        return armed switch
        {
            0 when isRout && humansDown >= DeepRoutUnarmed => reach * DeepRoutReach,
            0 => reach,
            < MostArmed when isRout && humansDown >= DeepRoutArmed => reach * DeepRoutReach,
            < MostArmed when isRout => reach,
            < MostArmed when gloamers >= humans + leadForASecondGun => MathF.Min(reach, SecondGunReach),
            _ => 0,
        };
    }

    /// <summary>
    /// Twice the loot lies about for a Gloamer player, and a death-match has far more human bots, so each has less.
    /// </summary>
    public static float Default(bool isDeathmatch, bool lootIsPlentiful) => (isDeathmatch, lootIsPlentiful) switch
    {
        (false, false) => 2,
        (false, true) => 1.1f,
        (true, false) => 0.7f,
        (true, true) => 0.15f,
    };
}
