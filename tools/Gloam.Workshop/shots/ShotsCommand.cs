/*
 * Defines the shots command and runs it: finds the shot lists by reflection, filters their shots
 * by name and writes each as PNG files. Create turns the command line into Run's arguments. Run
 * shares one offscreen context and renderer among the shots but gives each a Studio, and so a
 * world, of its own. Errors logged on the way decide the exit code.
 */
using System.CommandLine;
using Gloam.Desktop;

namespace Gloam.Workshop;

/// <summary>Writes pictures from the real renderer, for looking the game over without playing through it.</summary>
internal static class ShotsCommand
{
    /// <summary>
    /// A new list joins by implementing IShotList, with no registration, but it must be a concrete
    /// class with a public parameterless constructor. Ordering by type name keeps the sequence the
    /// same from run to run.
    /// </summary>
    private static IEnumerable<Shot> AllShots => typeof(ShotsCommand).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);

    public static Command Create()
    {
        var directory = new Argument<DirectoryInfo>("DIR") { Description = "Where to write the PNG files" };
        var only = new Option<string>("--only")
        {
            Description = "Take only the shots whose names contain this text",
            HelpName = "TEXT",
        };
        var size = new Option<WindowSize>("--size")
        {
            Description = "The size of the pictures",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default,
            CustomParser = result =>
            {
                var parsed = WindowSize.Parse(result.Tokens[0].Value);
                if (parsed is null)
                    result.AddError($"The size must be from {WindowSize.Smallest} to {WindowSize.Largest}.");
                // The default only fills the return value after a failed parse, as the error added
                // above keeps the command from running.
                return parsed ?? default;
            },
        };
        var smooth = new Option<bool>("--smooth") { Description = "Smooth edges and shadows as a graphics card does" };
        var command = new Command("shots", "Take pictures of the game") { directory, only, size, smooth };
        command.SetAction(given => Run(
            given.GetRequiredValue(directory),
            given.GetValue(only) ?? "",
            given.GetValue(size),
            given.GetValue(smooth)));
        return command;
    }

    private static int Run(DirectoryInfo directory, string only, WindowSize size, bool smooth)
    {
        // Each name contains the empty text, so leaving out --only takes all the shots.
        var shots = AllShots.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot has \"{only}\" in its name.");
            return 1;
        }

        var errors = 0;
        // Warnings are printed too, but only errors make the command return 1.
        GameLog.Written += (level, message) =>
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {message}");
            if (level == LogLevel.Error)
                errors++;
        };

        directory.Create();
        using var context = GlContext.Offscreen(size.Width, size.Height);
        using var renderer = new Renderer(context) { WaitsForPictures = true };
        // Can only switch this on: without --smooth the renderer's own value stands.
        renderer.HasPowerToSpare |= smooth;
        foreach (var shot in shots)
        {
            // Disposed at the end of each pass, so one world and its data folder are gone before
            // the next is made.
            using var studio = new Studio(context, renderer, Path.Combine(directory.FullName, shot.Name));
            GameLog.Guard(() => studio.Take(shot));
        }

        return errors == 0 ? 0 : 1;
    }
}
