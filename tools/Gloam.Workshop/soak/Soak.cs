using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>Lets the bots play whole rounds round an idle player, and counts what goes wrong.</summary>
internal sealed class Soak(Pilot game)
{
    private const float StuckRadius = 1;
    private const float StuckSeconds = 15;
    private const float StrikingReach = 2;
    private const float FallDepth = 15;

    // The sandbox has no rounds, so its bots are topped up and watched for as long as one would last.
    private const int SandboxBots = 12;

    private readonly Dictionary<PlayersCore, (Vector3 Place, float Since)> _lastMoved = [];
    private readonly HashSet<PlayersCore> _stuck = [];
    private readonly HashSet<IPlayer> _fallen = [];
    private readonly HashSet<IPlayer> _combatants = [];

    public int Stuck => _stuck.Count;

    public int Fell => _fallen.Count;

    public int HumanKills { get; private set; }

    public int GloamerKills { get; private set; }

    /// <summary>Who stuck or fell, and where.</summary>
    public List<string> Findings { get; } = [];

    public void Play(MapType map, PlayerType side, int rounds, float secondsPerRound = float.PositiveInfinity)
    {
        game.StartMatch(map, side);
        for (var round = 0; round < rounds; round++)
        {
            if (MenuWindow.IsSandboxMapSelected)
                PlaySandbox(Math.Min(secondsPerRound, Data.RoundTime));
            else
                PlayRound(secondsPerRound);
            TakeScores();
            if (!game.IsRoundOver)
                continue;

            game.Windows.Respawn.HideReward();
            game.Windows.Respawn.Respawn();
        }
    }

    private void PlayRound(float seconds)
    {
        game.WaitUntil(() => game.IsRoundRunning);
        _lastMoved.Clear();
        for (var end = Clock.Now + seconds; !game.IsRoundOver && Clock.Now < end;)
            WatchForASecond();
    }

    private void PlaySandbox(float seconds)
    {
        for (var end = Clock.Now + seconds; Clock.Now < end;)
        {
            SandboxCrowd.TopUp(game, SandboxBots);
            WatchForASecond();
        }
    }

    private void WatchForASecond()
    {
        game.Wait(1);
        game.RespawnIfDown();
        if (game.IsRoundOver)
            return;

        var floor = game.Level.PlayerSpawnPoint.Position.Y - FallDepth;
        foreach (var combatant in game.Level.FindAllInChildren<IPlayer>(includeInactive: true))
        {
            _combatants.Add(combatant);
            var place = combatant.RootObject.Position;
            if (!combatant.IsDead && place.Y < floor && _fallen.Add(combatant))
                Findings.Add($"{combatant} fell to {place}");
            if (combatant is PlayersCore bot)
                WatchHeadway(bot, place);
        }
    }

    private void WatchHeadway(PlayersCore bot, Vector3 place)
    {
        var mayStand = bot.IsDead || bot is Human { IsShooting: true } || IsBrawling(bot);
        if (mayStand || !_lastMoved.TryGetValue(bot, out var last) || Vector3.Distance(place, last.Place) > StuckRadius)
            _lastMoved[bot] = (place, Clock.Now);
        else if (Clock.Now - last.Since >= StuckSeconds && _stuck.Add(bot))
            Findings.Add($"{bot} stuck at {place} after {Clock.Now:0} s");
    }

    // The sandbox's form of aiming: a bot holds its place while it strikes at a foe or shells one.
    private bool IsBrawling(PlayersCore bot)
    {
        var reach = bot is Gloamer { _isHelicopter: true } ? Gloamer.RocketRange : StrikingReach;
        return MenuWindow.IsSandboxMapSelected && _combatants.Any(other =>
            other.Exists() && other.PlayerType != bot.PlayerType && other.RootObject.DistanceTo(bot.Owner) < reach);
    }

    private void TakeScores()
    {
        foreach (var combatant in _combatants)
        {
            if (combatant.PlayerType == PlayerType.Human)
                HumanKills += combatant.PlayerInfo.Score;
            else
                GloamerKills += combatant.PlayerInfo.Score;
            combatant.PlayerInfo.Score = 0;
        }

        // Nobody is credited with an ally's death.
        GloamerKills += _combatants.RemoveWhere(combatant => combatant is Allies { IsDead: true });
    }
}
