/*
 * Builds the command that runs a Monkey on a headless game and reports the outcome. One seed feeds
 * both the game and the monkey. Problems go to the error stream, figures and places reached to
 * standard output.
 */
using System.CommandLine;
using Gloam.Desktop;

namespace Gloam.Workshop;

/// <summary>Lets the monkey loose on the whole game, from a first launch on.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "In game time", DefaultValueFactory = _ => 30 };
        var command = new Command("monkey", "Press keys and click at random, and count what goes wrong")
        {
            seed, minutes,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, float minutes)
    {
        using var game = new HeadlessGame(seed, TimeProvider.System) { Devices = new KeyboardAndMouse() };
        // Launches without consent given, so the monkey has to get past that panel by itself.
        game.Launch();
        var monkey = new Monkey(game, seed);
        GameLog.Guard(() => monkey.Play(minutes * 60));

        // Repeated messages are printed once but still counted below: the same error logged three
        // times gives one line and a figure of 3.
        foreach (var problem in game.Errors.Distinct().Concat(monkey.DeadEnds))
            Console.Error.WriteLine(problem);
        Console.WriteLine(new Figure("errors", game.Errors.Count));
        Console.WriteLine(new Figure("dead_ends", monkey.DeadEnds.Count));
        Console.WriteLine($"windows {string.Join(' ', monkey.WindowsReached)}");
        Console.WriteLine($"maps {string.Join(' ', monkey.MapsReached)}");
        return game.Errors.Count + monkey.DeadEnds.Count == 0 ? 0 : 1;
    }
}
