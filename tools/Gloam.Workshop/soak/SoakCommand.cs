/*
 * Defines the soak command and carries it out. Create declares the options and passes their parsed
 * values to Run, which starts a headless game from the seed and lets Soak play the rounds.
 * Problems then go to standard error, while the figures and a line for each finished round go to
 * standard output. The exit code tells a calling script whether anything went wrong.
 */
using System.CommandLine;
using System.Globalization;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>Plays rounds without a window and reports errors, stuck and fallen bots, and each side's kills.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var map = new Option<MapType>("--map") { DefaultValueFactory = _ => MapType.Labyrinth };
        var side = new Option<PlayerType>("--side") { DefaultValueFactory = _ => PlayerType.Human };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 1 };
        // Without a default this is null when not given, which also turns off the collecting in
        // Soak.
        var heatmap = new Option<FileInfo?>("--heatmap")
        {
            Description = "A PNG of the map from above with where the bots went, died and killed",
        };
        var command = new Command("soak", "Let the bots play rounds, and count what goes wrong")
        {
            map, side, seed, rounds, heatmap,
        };
        command.SetAction(given => Run(
            given.GetValue(map), given.GetValue(side), given.GetValue(seed), given.GetValue(rounds),
            given.GetValue(heatmap)));
        return command;
    }

    private static int Run(MapType map, PlayerType side, int seed, int rounds, FileInfo? heatmap)
    {
        using var game = new HeadlessGame(seed, TimeProvider.System);
        game.LaunchWithConsent();
        var soak = new Soak(game) { DrawsHeatmap = heatmap is not null };
        GameLog.Guard(() => soak.Play(map, side, rounds));
        // Must run before the game is disposed, as the picture is drawn from the loaded map. Play
        // creates the heatmap once the match has started, so it is null if play ended sooner.
        if (heatmap is not null)
            soak.Heatmap?.Save(heatmap.FullName);

        // Repeated errors are printed once but counted each time: one error raised three times
        // gives one line here and a figure of 3.
        foreach (var problem in game.Errors.Distinct().Concat(soak.Findings))
            Console.Error.WriteLine(problem);
        Console.WriteLine(new Figure("errors", game.Errors.Count));
        Console.WriteLine(new Figure("stuck", soak.Stuck));
        Console.WriteLine(new Figure("fell", soak.Fell));
        Console.WriteLine(new Figure("human_kills", soak.HumanKills));
        Console.WriteLine(new Figure("gloamer_kills", soak.GloamerKills));
        Console.WriteLine(new Figure("human_upstairs_share", soak.HumanUpstairsShare));
        Console.WriteLine(new Figure("human_climbs", soak.HumanClimbs));
        Console.WriteLine(new Figure("human_armed_share", soak.HumanArmedShare));
        for (var round = 0; round < soak.Rounds.Count; round++)
            Console.WriteLine(Describe(round + 1, soak.Rounds[round]));
        // Errors, stuck bots and fallen bots decide the exit code; kills and shares do not.
        return game.Errors.Count + soak.Stuck + soak.Fell == 0 ? 0 : 1;
    }

    /// <summary>One line a round, which the balance command reads back.</summary>
    private static string Describe(int number, RoundResult round) => string.Create(
        CultureInfo.InvariantCulture,
        $"round {number} human_kills {round.HumanKills} gloamer_kills {round.GloamerKills} winner {round.Winner}");
}
