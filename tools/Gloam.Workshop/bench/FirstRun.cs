/*
 * Benchmark runs this assembly again under dotnet with the hidden first-run command, because a
 * process that has already played would have its code compiled. The child plays the script in Play
 * and prints one line for each figure; the parent reads those lines back into figures. Only the
 * child's standard output links the two, so anything else printed there would break the parsing.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>
/// What a newcomer meets: the speed of the menu's slowest window, and the longest frame at each thing that happens for
/// the first time. It is played in a process of its own, with no code or shader compiled beforehand.
/// </summary>
internal static class FirstRun
{
    private const string CommandName = "first-run";
    private const float LookAroundSeconds = 2;
    private const float AftermathSeconds = 1;
    private const float Fatal = 1000;

    private static readonly string[] MenuClicks =
    [
        "Settings", "Done", "Profile", "Close", "Wheel", "Close", "Store", "Gloamer skins", "Weapons", "Close",
        "PLAY", "Continue", "Back",
    ];

    /// <summary>
    /// Play returns its values in this order. Zip pairs them by position and silently drops what
    /// has no partner, so the two lists must change together.
    /// </summary>
    private static readonly string[] Names =
    [
        "menu.frame_ms_p50", "menu.frame_ms_p99", "hitch.menu_window_ms", "hitch.match_start_ms", "hitch.shot_ms",
        "hitch.explosion_ms", "hitch.match_window_ms",
    ];

    public static Benchmark Benchmark => new(Names, MeasureInNewProcess);

    public static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ =>
        {
            foreach (var (name, value) in Names.Zip(Play()))
                Console.WriteLine(new Figure(name, value));
        });
        return command;
    }

    private static List<Figure> MeasureInNewProcess()
    {
        var command = new ProcessStartInfo("dotnet", [typeof(FirstRun).Assembly.Location, CommandName])
        {
            RedirectStandardOutput = true,
            Environment = { ["MESA_SHADER_CACHE_DISABLE"] = "true" },
        };
        using var process = Process.Start(command)!;
        // Reads to the end before waiting for the exit; a child blocked on a full pipe would
        // otherwise never finish.
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException("The first run did not come to its end.");

        return [.. lines
            .Select(line => line.Split(' '))
            .Select(words => new Figure(words[0], double.Parse(words[1], CultureInfo.InvariantCulture)))];
    }

    private static double[] Play()
    {
        using var game = new TimedGame();
        double Longest(Action action) => game.Time(action, AftermathSeconds).Max();

        game.Wait(LookAroundSeconds);
        // ConvertAll clicks at once and in order. A lazy query would click only when the results
        // are read below, after the match, and again at each reading.
        var windows = Array.ConvertAll(MenuClicks, caption => game.Time(() => game.Click(caption), AftermathSeconds));

        game.StartMatch(MapType.Labyrinth);
        // Keeps the player standing through the start and the shots, until KnockDown lifts it.
        game.Player.IsInvulnerable = true;
        var start = Longest(() => game.WaitUntil(() => game.IsRoundRunning, limit: 30));
        var shot = Longest(() => Fire(game, Loot.Type.Weapon_1));
        var explosion = Longest(() => Fire(game, Loot.Type.Weapon_4));
        // The entries are played in the order written: KnockDown leaves the player down, and
        // EndRound respawns them before it ends the round.
        double[] matchWindows =
        [
            Longest(game.Windows.Settings.Show),
            Longest(() => game.Click("Done")),
            Longest(() => KnockDown(game)),
            Longest(() => EndRound(game)),
            Longest(() => game.Press(Key.Escape)),
        ];

        var frames = windows.SelectMany(times => times).ToList();
        // The first figure is the worst median of any one click's window, while the second and
        // third are taken over the frames of all the windows together.
        return
        [
            windows.Max(times => Timing.Percentile(times, 0.5)), Timing.Percentile(frames, 0.99), frames.Max(),
            start, shot, explosion, matchWindows.Max(),
        ];
    }

    private static void Fire(Pilot game, Loot.Type weapon)
    {
        // The pick-up and the wait happen inside the timed action, so a hitch from taking the
        // weapon counts too.
        game.Player.PickUpLoot(weapon);
        game.Wait(LookAroundSeconds);
        Thumbs.HoldFire();
        game.Wait(AftermathSeconds);
        Thumbs.ReleaseFire();
        game.Wait(AftermathSeconds);
    }

    private static void KnockDown(Pilot game)
    {
        game.Player.IsInvulnerable = false;
        game.Player.GetDamage(Fatal, from: null);
        game.WaitUntil(() => game.Windows.Respawn.Opened);
    }

    private static void EndRound(Pilot game)
    {
        game.RespawnIfDown();
        game.Windows.Game.HideAllTimers();
        game.Windows.Game.EndRound();
    }
}
