using System.Diagnostics;
using System.Text.Json.Nodes;
using Vorrin.Saves;

namespace Gloam.Desktop.Tests;

public sealed class SavedProgressTests
{
    private const int Kills = 12;

    /// <summary>Far enough past the gain for the frame that makes it to end, and its files to be written.</summary>
    private const int LatestKillMilliseconds = 40;

    private const int KillsOfEachGain = 4;

    public static TheoryData<string> GainNames => [.. Gains.Names];

    [Theory]
    [MemberData(nameof(GainNames))]
    public void A_gain_is_whole_or_untouched_after_the_game_is_killed_at_any_moment_of_it(string gain)
    {
        var chance = new Random(gain.Length);
        var kills = Enumerable.Range(0, KillsOfEachGain)
            .Select(_ => chance.Next(LatestKillMilliseconds))
            .Select(delay => Task.Run(() => KillWhileGaining(gain, delay)))
            .ToArray();

        foreach (var (data, gainedFirst) in kills.Select(kill => kill.Result))
        {
            using (new World(new WorldOptions { DataDirectory = data.FullName }))
            {
                var outcome = Gains.Named(gain).Read();
                Assert.NotNull(outcome);
                if (gainedFirst)
                    Assert.Equal(Gains.Outcome.Whole, outcome);
            }

            Assert.Empty(data.GetFiles("*.corrupt-*"));
            data.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_whole_files()
    {
        var data = Directory.CreateTempSubdirectory("gloam-");
        var chance = new Random(1);
        for (var kill = 0; kill < Kills; kill++)
        {
            var command = Tool.Command(display: null, "dotnet", typeof(EndlessSaver).Assembly.Location, data.FullName);
            using var saver = Process.Start(command)!;
            var reported = int.Parse(saver.StandardOutput.ReadLine()!);
            Assert.False(saver.WaitForExit(chance.Next(1, 40)));
            saver.Kill();
            saver.WaitForExit();

            using var world = new World(new WorldOptions { DataDirectory = data.FullName });
            var skins = Saves.Data.Store.BoughtHumanSkins.Skins;
            Assert.Empty(data.GetFiles("*.corrupt-*"));
            Assert.Equal(EndlessSaver.Skins, skins.Count);
            // What is owned is written before the coins, so it may be one step ahead of them but never behind.
            Assert.InRange(Assert.Single(skins.Distinct()), Math.Max(reported, Saves.Coins), Saves.Coins + 1);
        }
        data.Delete(recursive: true);
    }

    /// <returns>The game's data, and whether it said that it had gained before it was killed.</returns>
    private static (DirectoryInfo Data, bool GainedFirst) KillWhileGaining(string gain, int delay)
    {
        var data = Directory.CreateTempSubdirectory("gloam-");
        var command = Tool.Command(
            display: null, "dotnet", typeof(ChildProgram).Assembly.Location, ChildProgram.Gain, gain, data.FullName);
        command.Environment["SDL_AUDIO_DRIVER"] = "none";
        using var game = Process.Start(command)!;
        _ = game.StandardError.ReadToEndAsync();
        string? line;
        do
        {
            var reading = game.StandardOutput.ReadLineAsync();
            if (!reading.Wait(Tool.Patience))
                game.Kill();
            line = reading.Result;
            Assert.True(line is not (null or GainPlayer.Gained), $"The game did not say when it gained: {line}");
        }
        while (line != GainPlayer.Gaining);

        Assert.False(game.WaitForExit(delay));
        game.Kill();
        game.WaitForExit();
        return (data, game.StandardOutput.ReadToEnd().Contains(GainPlayer.Gained));
    }

    [DisplayTheory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("QUIT")]
    public void A_signal_to_end_is_a_quit_that_saves(string signal)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        game.WaitForFirstPicture();

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit().ExitCode);
        var preferences = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataDirectory, Preferences.FileName)))!;
        Assert.NotNull(preferences["Coins"]);
        Assert.Contains("BoughtWeapons", File.ReadAllText(Path.Combine(game.DataDirectory, "data")));
    }
}
