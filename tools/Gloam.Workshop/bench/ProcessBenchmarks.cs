using System.Diagnostics;
using Gloam.Desktop;

namespace Gloam.Workshop;

/// <summary>The figures of the program as a whole: how soon it starts and how much memory it has needed.</summary>
internal static class ProcessBenchmarks
{
    private const int Launches = 3;
    private const double BytesPerMegabyte = 1 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median of several first launches of the real executable, up to its first picture.</summary>
    public static Benchmark Start => new("menu.start_ms", () =>
        Enumerable.Range(0, Launches).Select(_ => LaunchOnce().TotalMilliseconds).Order().ElementAt(Launches / 2));

    /// <summary>Covers all that this run has played before it, so it is measured last.</summary>
    public static Benchmark PeakMemory =>
        new("peak_mb", () => Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);

    private static TimeSpan LaunchOnce()
    {
        var data = Directory.CreateTempSubdirectory("gloam-");
        var log = Path.Combine(data.FullName, LogFile.FileName);
        var command = new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location, "--data-dir", data.FullName])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(command)!;
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains("first picture"))
            {
                if (game.WaitForExit(5) || watch.Elapsed > Patience)
                    throw new InvalidOperationException("The game showed no picture.");
            }

            return watch.Elapsed;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
