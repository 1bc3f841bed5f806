/*
 * Opens a LogFile three times in one folder and checks which run's line ends up in which file.
 */
namespace Gloam.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void A_new_run_keeps_the_log_of_the_run_before()
    {
        var directory = Directory.CreateTempSubdirectory("gloam-");
        // Three runs are needed to show that the previous log is replaced: it must hold the second
        // run, not the first.
        foreach (var run in new[] { "first", "second", "third" })
        {
            using var log = new LogFile(directory.FullName);
            GameLog.Info($"The {run} run.");
        }

        var previous = File.ReadAllText(Path.Combine(directory.FullName, LogFile.PreviousFileName));
        var current = File.ReadAllText(Path.Combine(directory.FullName, LogFile.FileName));
        directory.Delete(recursive: true);
        Assert.Equal(("second", "third"), (Run(previous), Run(current)));
    }

    /// <summary>
    /// Expects one line and takes its last word but one: "The third run." gives "third".
    /// </summary>
    private static string Run(string log) => Assert.Single(log.Trim().Split('\n')).Split(' ')[^2];
}
