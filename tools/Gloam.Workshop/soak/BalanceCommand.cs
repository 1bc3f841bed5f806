using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>
/// Soaks every map played in rounds from both sides over many seeds, several processes at once, and prints how often
/// each side won, the smallest part of a round's kills that a side made, and the humans' part on average: a steadier
/// sign than the wins of which way a map leans.
/// </summary>
internal static class BalanceCommand
{
    // A fair map gives each side this part of the rounds, and no side less than a sixth of a round's kills.
    private const float FewestWins = 0.35f;
    private const float MostWins = 0.65f;
    private const float SmallestShare = 1 / 6f;

    // The Arena's bots survive from round to round, so its later rounds are played and shown on their own.
    private const int ArenaRounds = 3;

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { DefaultValueFactory = _ => 20 };
        var firstSeed = new Option<int>("--from")
        {
            Description = "Names the set of seeds; a longer run of a set begins with the shorter",
            DefaultValueFactory = _ => 1,
        };
        var only = new Option<MapType?>("--only");
        var side = new Option<PlayerType?>("--side");
        var jobs = new Option<int>("--jobs")
        {
            Description = "Rounds played at once",
            DefaultValueFactory = _ => 6,
        };
        var command = new Command("balance", "Play many rounds of each map from both sides, and say who won them")
        {
            seeds, firstSeed, only, side, jobs,
        };
        command.SetAction(given => Run(
            given.GetValue(seeds), given.GetValue(firstSeed), given.GetValue(only), given.GetValue(side),
            given.GetValue(jobs)));
        return command;
    }

    private static int Run(int seeds, int firstSeed, MapType? only, PlayerType? side, int jobs)
    {
        var maps = Enum.GetValues<MapType>().Where(map =>
            map is not (MapType.None or MapType.Sandbox or MapType.SandboxLonegrass) && (only ?? map) == map);
        PlayerType[] sides = side is { } one ? [one] : [PlayerType.Human, PlayerType.Gloamer];
        var matches = (
            from map in maps
            from player in sides
            from index in Enumerable.Range(0, seeds)
            select new Match(map, player, SeedOf(firstSeed, index))).ToList();

        var watch = Stopwatch.StartNew();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(jobs, 1) };
        Parallel.ForEach(matches, options, match => match.Play());
        Console.WriteLine($"{matches.Count} matches in {watch.Elapsed.TotalMinutes:0.0} min");
        Console.WriteLine(
            $"{"map",-13} {"side",-8} {"rounds",-7} {"humans",7} {"gloamers",9} {"lowest",7} {"lowest",9} {"mean",6} "
            + $"{"rounds",8} {"upstairs",9} {"climbs",7} {"armed",6} {"troubles",9}");
        Console.WriteLine(
            $"{"",-13} {"",-8} {"",-7} {"won",7} {"won",9} {"human",7} {"Gloamer",9} {"human",6} {"lopsided",8} "
            + $"{"",9} {"a round",7} {"",6} {"",9}");
        foreach (var group in matches.GroupBy(match => (match.Map, match.Side)))
        {
            var first = group.SelectMany(match => match.Rounds.Take(1)).ToList();
            var later = group.SelectMany(match => match.Rounds.Skip(1)).ToList();
            var upstairs = group.Average(match => match.UpstairsShare);
            var climbs = group.Sum(match => match.Climbs) / (float)Math.Max(first.Count + later.Count, 1);
            var armed = group.Average(match => match.ArmedShare);
            var troubles = group.Sum(match => match.Troubles);
            var figures = (upstairs, climbs, armed, troubles);
            Console.WriteLine(Row(group.Key.Map, group.Key.Side, "first", first, figures));
            if (later.Count > 0)
                Console.WriteLine(Row(group.Key.Map, group.Key.Side, "later", later, figures));
        }

        // Each lopsided round and each match with troubles by its seed, for a soak to show where it went wrong.
        foreach (var match in matches)
        {
            foreach (var (round, result) in match.Rounds.Index())
            {
                if (IsLopsided(result))
                    Console.WriteLine(
                        $"lopsided: --map {match.Map} --side {match.Side} --seed {match.Seed}, round {round + 1}: "
                        + $"{result.HumanKills} human kills, {result.GloamerKills} Gloamer kills");
            }

            if (match.Troubles > 0)
                Console.WriteLine(
                    $"troubles: --map {match.Map} --side {match.Side} --seed {match.Seed}: {match.Troubles}");
        }

        return 0;
    }

    private static bool IsLopsided(RoundResult round) =>
        Math.Min(round.ShareOf(PlayerType.Human), round.ShareOf(PlayerType.Gloamer)) < SmallestShare;

    // The game's random values move by even steps from one seed to the next, so a run of neighbouring seeds samples its
    // rounds along a line and one run may lean where another does not: a set's seeds are scattered instead.
    private static int SeedOf(int set, int index)
    {
        var mixed = (ulong)(uint)set << 32 | (uint)index;
        mixed = (mixed ^ mixed >> 33) * 0xFF51AFD7ED558CCD;
        mixed = (mixed ^ mixed >> 33) * 0xC4CEB9FE1A85EC53;
        return (int)((mixed ^ mixed >> 33) & int.MaxValue);
    }

    private static string Row(
        MapType map, PlayerType side, string which, List<RoundResult> rounds,
        (float Upstairs, float Climbs, float Armed, int Troubles) figures)
    {
        if (rounds.Count == 0)
            return $"{map,-13} {side,-8} {which,-7} no round was played";

        var humansWon = rounds.Count(round => round.Winner == PlayerType.Human);
        var lowestHuman = rounds.Min(round => round.ShareOf(PlayerType.Human));
        var lowestGloamer = rounds.Min(round => round.ShareOf(PlayerType.Gloamer));
        var meanHuman = rounds.Average(round => round.ShareOf(PlayerType.Human));
        var lopsided = rounds.Count(IsLopsided);
        var humanPart = (float)humansWon / rounds.Count;
        var fair = humanPart is >= FewestWins and <= MostWins && lopsided == 0;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{map,-13} {side,-8} {which,-7} {humansWon,3}/{rounds.Count,-3} {rounds.Count - humansWon,5}/{rounds.Count,-3} "
            + $"{lowestHuman,7:0.00} {lowestGloamer,9:0.00} {meanHuman,6:0.00} {lopsided,8} {figures.Upstairs,9:0.00} "
            + $"{figures.Climbs,7:0.0} {figures.Armed,6:0.00} {figures.Troubles,9}  {(fair ? "fair" : "UNFAIR")}");
    }

    /// <summary>One soak of its own process, so that the matches share no state.</summary>
    private sealed record Match(MapType Map, PlayerType Side, int Seed)
    {
        public List<RoundResult> Rounds { get; } = [];

        public float UpstairsShare { get; private set; }

        public int Troubles { get; private set; }

        public int Climbs { get; private set; }

        public float ArmedShare { get; private set; }

        public void Play()
        {
            var rounds = Map == MapType.Deathmatch ? ArenaRounds : 1;
            var start = new ProcessStartInfo(Environment.ProcessPath!)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
                start.ArgumentList.Add(typeof(BalanceCommand).Assembly.Location);
            foreach (var argument in (string[])[
                         "soak", "--map", $"{Map}", "--side", $"{Side}", "--seed", $"{Seed}", "--rounds", $"{rounds}"])
                start.ArgumentList.Add(argument);

            using var soak = Process.Start(start)!;
            var problems = soak.StandardError.ReadToEndAsync();
            while (soak.StandardOutput.ReadLine() is { } line)
                Read(line.Split(' '));
            soak.WaitForExit();
            if (Rounds.Count < rounds)
                Console.Error.WriteLine($"{Map} {Side} seed {Seed} played {Rounds.Count} rounds: {problems.Result}");
        }

        private void Read(string[] words)
        {
            switch (words)
            {
                case ["round", _, "human_kills", var humans, "gloamer_kills", var gloamers, "winner", var winner]:
                    Rounds.Add(new RoundResult(int.Parse(humans), int.Parse(gloamers), Enum.Parse<PlayerType>(winner)));
                    break;
                case ["human_upstairs_share", var share]:
                    UpstairsShare = float.Parse(share, CultureInfo.InvariantCulture);
                    break;
                case ["human_armed_share", var share]:
                    ArmedShare = float.Parse(share, CultureInfo.InvariantCulture);
                    break;
                case ["human_climbs", var count]:
                    Climbs = int.Parse(count);
                    break;
                case ["errors" or "stuck" or "fell", var count]:
                    Troubles += int.Parse(count);
                    break;
            }
        }
    }
}
