using System.Diagnostics;
using System.Text.Json.Nodes;
using Vorrin.Saves;

namespace Gloam.Desktop.Tests;

public sealed class SavedProgressTests
{
    private const int Kills = 12;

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
