using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>Lets the bots play whole rounds round an idle player, and counts what goes wrong.</summary>
internal sealed class Soak(Pilot game)
{
    private const float StuckRadius = 1;
    private const float StuckSeconds = 15;
    private const float StrikingReach = 2;
    private const float FallDepth = 15;

    // A storey is at least this far above the one below it; less is a kerb, a step or a mound.
    private const float StoreyRise = 2.2f;
    private const float FloorReach = 0.6f;

    // The sandbox has no rounds, so its bots are topped up and watched for as long as one would last.
    private const int SandboxBots = 12;

    private readonly Dictionary<PlayersCore, (Vector3 Place, float Since)> _lastMoved = [];
    private readonly HashSet<PlayersCore> _stuck = [];
    private readonly HashSet<IPlayer> _fallen = [];
    private readonly HashSet<IPlayer> _combatants = [];
    private readonly Dictionary<IPlayer, (bool Dead, int Score)> _lastSeen = [];
    private readonly HashSet<Human> _walkers = [];
    private int _humanSeconds;
    private int _humanSecondsUpstairs;
    private int _humanSecondsArmed;

    public int Stuck => _stuck.Count;

    public int Fell => _fallen.Count;

    public int HumanKills { get; private set; }

    public int GloamerKills { get; private set; }

    /// <summary>Each round's kills and the side that won it, in the order played.</summary>
    public List<RoundResult> Rounds { get; } = [];

    /// <summary>The part of the human bots' living time that they spent above the ground floor.</summary>
    public float HumanUpstairsShare => _humanSeconds == 0 ? 0 : (float)_humanSecondsUpstairs / _humanSeconds;

    /// <summary>The part of the human bots' living time that they held a gun.</summary>
    public float HumanArmedShare => _humanSeconds == 0 ? 0 : (float)_humanSecondsArmed / _humanSeconds;

    /// <summary>How often a human bot walked from the ground floor to a floor above it.</summary>
    public int HumanClimbs { get; private set; }

    /// <summary>Whether to note where the bots went, died and killed.</summary>
    public bool DrawsHeatmap { get; init; }

    public Heatmap? Heatmap { get; private set; }

    /// <summary>Who stuck or fell, and where.</summary>
    public List<string> Findings { get; } = [];

    public void Play(MapType map, PlayerType side, int rounds, float secondsPerRound = float.PositiveInfinity)
    {
        game.StartMatch(map, side);
        if (DrawsHeatmap)
            Heatmap = new Heatmap(game.Level.PlayerSpawnPoint.Position.Y, StoreyRise);
        for (var round = 0; round < rounds; round++)
        {
            if (MenuWindow.IsSandboxMapSelected)
                PlaySandbox(Math.Min(secondsPerRound, Data.RoundTime));
            else
                PlayRound(secondsPerRound);
            var (humanKills, gloamerKills) = TakeScores();
            if (!game.IsRoundOver)
                continue;

            var playerWon = game.Windows.Respawn.PlayerTeamWins;
            var playerIsHuman = game.Player.PlayerType == PlayerType.Human;
            var winner = playerWon == playerIsHuman ? PlayerType.Human : PlayerType.Gloamer;
            Rounds.Add(new RoundResult(humanKills, gloamerKills, winner));
            game.Windows.Respawn.HideReward();
            game.Windows.Respawn.Respawn();
        }
    }

    private void PlayRound(float seconds)
    {
        game.WaitUntil(() => game.IsRoundRunning);
        _lastMoved.Clear();
        _lastSeen.Clear();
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

        var groundFloor = game.Level.PlayerSpawnPoint.Position.Y;
        var floor = groundFloor - FallDepth;
        foreach (var combatant in game.Level.FindAllInChildren<IPlayer>(includeInactive: true))
        {
            _combatants.Add(combatant);
            var place = combatant.RootObject.Position;
            if (!combatant.IsDead && place.Y < floor && _fallen.Add(combatant))
                Findings.Add($"{combatant} fell to {place}");
            if (combatant is PlayersCore bot)
                WatchHeadway(bot, place);
            if (combatant is Human human)
                WatchStoreys(human, place, groundFloor);
            WatchFight(combatant, place);
        }
    }

    // Only a bot that stands on a floor counts as upstairs, not one that a jetpack holds up; and only one that walked
    // all the way up from the ground floor counts as a climber.
    private void WatchStoreys(Human human, Vector3 place, float groundFloor)
    {
        if (human.IsDead)
        {
            _walkers.Remove(human);
            return;
        }

        _humanSeconds++;
        if (human.IsArmed)
            _humanSecondsArmed++;
        var isStanding = Navigation.Sample(place, FloorReach, Navigation.AllAreas, out var floor)
            && MathF.Abs(floor.Y - place.Y) < FloorReach;
        var isUpstairs = isStanding && place.Y - groundFloor >= StoreyRise;
        if (isUpstairs)
            _humanSecondsUpstairs++;
        if (!isStanding)
            _walkers.Remove(human);
        else if (place.Y - groundFloor < FloorReach)
            _walkers.Add(human);
        else if (isUpstairs && _walkers.Remove(human))
            HumanClimbs++;
    }

    private void WatchFight(IPlayer combatant, Vector3 place)
    {
        var seen = (combatant.IsDead, combatant.PlayerInfo.Score);
        if (Heatmap is { } heatmap && _lastSeen.TryGetValue(combatant, out var last))
        {
            if (seen.IsDead && !last.Dead)
                heatmap.Died(combatant.PlayerType, place);
            if (seen.Score > last.Score)
                heatmap.Killed(combatant.PlayerType, place);
        }

        if (!seen.IsDead)
            Heatmap?.Went(combatant.PlayerType, place);
        _lastSeen[combatant] = seen;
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

    private (int Humans, int Gloamers) TakeScores()
    {
        var (humans, gloamers) = (0, 0);
        foreach (var combatant in _combatants)
        {
            if (combatant.PlayerType == PlayerType.Human)
                humans += combatant.PlayerInfo.Score;
            else
                gloamers += combatant.PlayerInfo.Score;
            combatant.PlayerInfo.Score = 0;
        }

        // Nobody is credited with an ally's death.
        gloamers += _combatants.RemoveWhere(combatant => combatant is Allies { IsDead: true });
        HumanKills += humans;
        GloamerKills += gloamers;
        return (humans, gloamers);
    }
}

/// <summary>How one round went: each side's kills and who won it by the game's own rule.</summary>
internal readonly record struct RoundResult(int HumanKills, int GloamerKills, PlayerType Winner)
{
    public float ShareOf(PlayerType side) => HumanKills + GloamerKills == 0
        ? 0.5f
        : (float)(side == PlayerType.Human ? HumanKills : GloamerKills) / (HumanKills + GloamerKills);
}
