/*
 * Declares the options, parses the arguments with System.CommandLine and hands the result to the
 * play callback as one HostOptions. The custom parsers report bad text through AddError, which
 * makes the library print the error instead of starting the game, so whatever they return then is
 * never played with.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Gloam.Desktop;

/// <summary>The game's command line.</summary>
internal static class GameCommand
{
    /// <summary>Plays with the given options, or prints the help, the version or what is wrong.</summary>
    /// <returns>The exit code.</returns>
    public static int Invoke(string[] arguments, Func<HostOptions, int> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "Where progress, settings and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataDirectory(),
            CustomParser = ParseDirectory,
        };
        var size = new Option<WindowSize>("--size")
        {
            Description = "The size of the window",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default,
            CustomParser = ParseSize,
        };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen (F11 switches)" };
        // There is no default here, so a missing seed stays null and can be told from --seed 0.
        var seed = new Option<int?>("--seed")
        {
            Description = "Fix the dice, to repeat a match",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var debugConsole = new Option<bool>("--debug-console") { Description = "Offer the console of cheats" };

        var command = new RootCommand("Gloam: armed humans against flat-faced monsters that kill by touch.")
        {
            dataDirectory, size, fullScreen, seed, debugConsole,
        };
        // Without --seed one is drawn at random; the host logs it, so that match can be repeated
        // by passing the number back.
        command.SetAction(parsed => play(new HostOptions(
            parsed.GetRequiredValue(dataDirectory),
            parsed.GetValue(size),
            parsed.GetValue(fullScreen),
            parsed.GetValue(seed) ?? Random.Shared.Next(),
            parsed.GetValue(debugConsole))));
        // When the game is played, its exit code comes back through Invoke.
        return command.Parse(arguments).Invoke();
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Otherwise the result
    /// could shrink to a bare "Gloam", relative to the current directory.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gloam");

    private static string ParseDirectory(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // A relative path is fixed against the directory the game was launched from.
        if (!string.IsNullOrWhiteSpace(text))
            return Path.GetFullPath(text);

        argument.AddError("--data-dir needs the name of a directory.");
        return text;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        // Only digits and a leading sign pass, whatever the system's language: -5 is taken, while
        // 1,000 and 2147483648, one above the largest int, are refused.
        if (int.TryParse(argument.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            return seed;

        argument.AddError($"--seed must be a whole number from {int.MinValue} to {int.MaxValue}.");
        return null;
    }

    private static WindowSize ParseSize(ArgumentResult argument)
    {
        // Parse gives null for text it refuses, and the message then names the form and both
        // limits.
        if (WindowSize.Parse(argument.Tokens[0].Value) is { } size)
            return size;

        argument.AddError($"--size must be written WxH, from {WindowSize.Smallest} to {WindowSize.Largest}.");
        return default;
    }
}
