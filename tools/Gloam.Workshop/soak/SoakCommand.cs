using System.CommandLine;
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
        var command = new Command("soak", "Let the bots play rounds, and count what goes wrong")
        {
            map, side, seed, rounds,
        };
        command.SetAction(given =>
            Run(given.GetValue(map), given.GetValue(side), given.GetValue(seed), given.GetValue(rounds)));
        return command;
    }

    private static int Run(MapType map, PlayerType side, int seed, int rounds)
    {
        using var game = new HeadlessGame(seed, TimeProvider.System);
        game.LaunchWithConsent();
        var soak = new Soak(game);
        GameLog.Guard(() => soak.Play(map, side, rounds));

        foreach (var problem in game.Errors.Distinct().Concat(soak.Findings))
            Console.Error.WriteLine(problem);
        Console.WriteLine(new Figure("errors", game.Errors.Count));
        Console.WriteLine(new Figure("stuck", soak.Stuck));
        Console.WriteLine(new Figure("fell", soak.Fell));
        Console.WriteLine(new Figure("human_kills", soak.HumanKills));
        Console.WriteLine(new Figure("gloamer_kills", soak.GloamerKills));
        return game.Errors.Count + soak.Stuck + soak.Fell == 0 ? 0 : 1;
    }
}
