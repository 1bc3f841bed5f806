using System.CommandLine;
using Gloam.Desktop;

namespace Gloam.Workshop;

/// <summary>Prints speed figures as lines of a name and a value.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Measure only the figures whose names contain this text",
            HelpName = "TEXT",
        };
        var command = new Command("bench", "Measure the game's speed") { only };
        command.SetAction(arguments => Run(arguments.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string only)
    {
        bool IsWanted(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);
        bool HasWantedFigure(Benchmark benchmark) => benchmark.Names.Any(IsWanted);

        Housekeeping.ShareHeaps();

        // The peak of memory is that of playing every map.
        var playsAll = ProcessBenchmarks.PeakMemory.Names.Any(IsWanted);
        using var maps = new MapBenchmarks(name => playsAll || IsWanted(name));
        List<Benchmark> wanted =
        [
            .. NavigationBenchmarks.All.Where(HasWantedFigure),
            .. new[] { ProcessBenchmarks.Start, FirstRun.Benchmark, SaveBenchmarks.Benchmark }.Where(HasWantedFigure),
            .. maps.All.Where(map => playsAll || HasWantedFigure(map)),
        ];
        if (playsAll)
            wanted.Add(ProcessBenchmarks.PeakMemory);

        // The crowd needs more memory than any map, so it comes after the peak of playing them.
        if (HasWantedFigure(maps.Crowd))
            wanted.Add(maps.Crowd);
        if (wanted.Count == 0)
        {
            Console.Error.WriteLine($"No figure has \"{only}\" in its name.");
            return 1;
        }

        foreach (var figure in wanted.SelectMany(benchmark => benchmark.Measure()))
        {
            if (IsWanted(figure.Name))
                Console.WriteLine(figure);
        }

        return 0;
    }
}
