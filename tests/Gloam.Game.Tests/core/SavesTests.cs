/*
 * Checks how progress reaches the disk and returns from it. Coins, settings and quest keys live in
 * the preferences file, and what the player owns in a file named data. Tests plant a file before
 * they first touch Saves, since that is when it is read. To make writing fail they put a directory
 * where the temporary file would go. The rule behind several tests is that a payment may not reach
 * the disk before the thing that it paid for.
 */
using System.Text.Json.Nodes;
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class SavesTests : IDisposable
{
    /// <summary>
    /// Compared as exact text, so the order of members and the lack of spaces are part of the
    /// format.
    /// </summary>
    private const string NothingOwned =
        """{"Version":"v04292023_a","Store":{"BoughtWeapons":[],"BoughtHumanSkins":{"Skins":[]},"Bought""" +
        """GloamerSkins":{"Skins":[]}}}""";

    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_first_launch_has_the_defaults_and_a_name()
    {
        Assert.Equal((0, 0.17f, true, true), (Saves.Coins, Saves.CameraSensitivity, Saves.Sounds, Saves.Vibro));
        Assert.Equal((-1, -1), (Saves.HumanSelectedSkin, Saves.GloamerSelectedSkin));
        Assert.Equal((Loot.Type.None, true, false), (Saves.PlayerSelectedWeapon, Saves.FirstLaunch, Saves.RateUsShown));
        Assert.Equal("你", Preferences.GetText("PlayerName"));
    }

    [Fact]
    public void Every_key_is_read_into_the_field_of_its_name_and_written_back()
    {
        var stored = JsonNode.Parse("""
            {
              "Level": 1, "Location": 2, "Coins": -3, "CameraSensitivity": 0.5, "Sounds": 0, "Vibro": 1,
              "PlayerName": " Ada ", "PlayerScore": 4, "PlayerHumanKills": 5, "PlayerGloamerKills": 6,
              "PlayerHumanLastReward": 7, "PlayerGloamerLastReward": 8, "PlayerHumanRank": 9, "PlayerGloamerRank": 10,
              "PlayerSelectedWeapon": 11, "HumanSelectedSkin": 12, "GloamerSelectedSkin": 13,
              "FirstLaunch": 0, "RateUsShown": 1, "Skips": 14
            }
            """)!.AsObject();
        File.WriteAllText(_rig.PathOf(Preferences.FileName), stored.ToJsonString());

        foreach (var (key, expected) in stored)
        {
            var value = typeof(Saves).GetProperty(key)!.GetValue(null);
            // Switches and enums are stored as numbers, so true has to compare as 1 and a selected
            // weapon as 11.
            var plain = value is bool or Enum ? Convert.ToInt32(value) : value;
            Assert.Equal(expected!.ToString(), FormattableString.Invariant($"{plain}"));
            // Spoils the stored value once the property has been read. Save must then write back
            // what Saves holds, and a file left as it was cannot pass.
            Preferences.SetText(key, "to be overwritten");
        }

        Saves.Save();
        Assert.True(JsonNode.DeepEquals(stored, JsonNode.Parse(File.ReadAllText(_rig.PathOf(Preferences.FileName)))));
    }

    [Fact]
    public void The_data_file_keeps_its_format_and_is_read_back()
    {
        Saves.Data.Store.Grant(Loot.Type.Weapon_3);
        // The grant itself already gave the weapon one skin, stored as 1; this adds a second,
        // stored as 3.
        Saves.Data.Store.BoughtWeapons[0].Skins.Add(StoreWeaponSkinType.Skin_2);
        Saves.Data.Store.Grant(PlayerType.Human, 0);

        _rig.Relaunch();

        Assert.Equal(
            """{"Version":"v04292023_a","Store":{"BoughtWeapons":[{"Type":3,"Skins":[1,3]}],"Bought""" +
            """HumanSkins":{"Skins":[0]},"BoughtGloamerSkins":{"Skins":[]}}}""",
            File.ReadAllText(_rig.PathOf("data")));
        Assert.True(Saves.Data.Store.Owns(Loot.Type.Weapon_3));
    }

    [Fact]
    public void A_change_is_on_disk_by_the_end_of_its_frame_and_leaving_writes_it_at_once()
    {
        Saves.Coins = 1;
        // One frame must be enough, without a call to Save.
        _rig.Wait(Clock.FrameSeconds);
        Assert.Equal(1, CoinsOnDisk());

        Saves.Coins = 2;
        Saves.Data.Store.Grant(Loot.Type.Weapon_3);
        // No time passes between the changes and the loss of focus, so both files must be written
        // during this call.
        Application.SetFocus(false);
        Assert.Equal(2, CoinsOnDisk());
        Assert.Contains("\"Type\":3", File.ReadAllText(_rig.PathOf("data")));
    }

    [Fact]
    public void Nothing_that_pays_for_what_is_owned_goes_to_disk_before_it()
    {
        Saves.Coins = 500;
        _rig.Wait(Clock.FrameSeconds);
        // A directory with the name of the temporary file makes each write of the data file fail
        // until it is deleted.
        var obstacle = Directory.CreateDirectory(_rig.PathOf("data.tmp"));

        Saves.Coins -= 300;
        Saves.Data.Store.Grant(PlayerType.Human, 4);
        Preferences.SetInt("QuestTask_0_RewardReceived", 1);
        _rig.Wait(0.1f);
        // The preferences wait although nothing blocks them. Otherwise the disk would hold 200
        // coins and a claimed quest without the skin that the 300 coins bought.
        Assert.Equal((500, false), (CoinsOnDisk(), File.ReadAllText(_rig.PathOf(Preferences.FileName)).Contains("Quest")));
        // Several frames have passed with the write failing, but only one error may be logged.
        Assert.Single(_rig.Take(LogLevel.Error));
        Assert.NotNull(SaveTrouble.Reason);

        obstacle.Delete();
        // With the way clear both files catch up: 500 less 300 leaves 200 coins, and skin 4 is
        // owned.
        Saves.Save();
        Assert.Equal(200, CoinsOnDisk());
        Assert.Contains("[4]", File.ReadAllText(_rig.PathOf("data")));
        Assert.Null(SaveTrouble.Reason);
    }

    [Theory]
    [InlineData("a coin")]
    [InlineData("a key written at once")]
    public void Once_the_disk_takes_writes_again_the_next_change_brings_up_what_waited(string change)
    {
        Saves.Coins = 500;
        _rig.Wait(Clock.FrameSeconds);
        var obstacle = Directory.CreateDirectory(_rig.PathOf("data.tmp"));
        Saves.Coins -= 300;
        Saves.Data.Store.Grant(PlayerType.Human, 4);
        _rig.Wait(0.1f);
        Assert.Equal(500, CoinsOnDisk());
        _ = _rig.Take(LogLevel.Error);

        obstacle.Delete();
        // One change goes through Saves and the other straight to Preferences; either has to bring
        // up the data file that was held back.
        if (change == "a coin")
            Saves.Coins += 30;
        else
            Preferences.SetInt("QuestTask_0", 1);
        _rig.Wait(Clock.FrameSeconds);
        // 500 less 300 is 200, and the coin case adds 30 to that.
        Assert.Equal(change == "a coin" ? 230 : 200, CoinsOnDisk());
        Assert.Contains("[4]", File.ReadAllText(_rig.PathOf("data")));
        Assert.Null(SaveTrouble.Reason);
    }

    [Fact]
    public void The_player_is_told_once_that_progress_cannot_be_written()
    {
        // The notice belongs to the started scene, so the rig must be started before it can be
        // found.
        _rig.Start();
        var notice = Scene.Find<SaveNotice>()!;
        var obstacle = Directory.CreateDirectory(_rig.PathOf(Preferences.FileName + ".tmp"));

        Saves.Coins = 5;
        _rig.Wait(0.1f);
        Assert.True(notice._panel.Active);
        Assert.Contains(_rig.PathOf(""), notice._explanation.Text);
        Assert.Contains("preferences.json", Assert.Single(_rig.Take(LogLevel.Error)));

        _rig.Click("Close");
        obstacle.Delete();
        // This write succeeds and ends the first trouble. The failure after it is a new one, which
        // is logged again but must not bring the closed notice back.
        Saves.Coins = 6;
        _rig.Wait(0.1f);
        Directory.CreateDirectory(obstacle.FullName);
        Saves.Coins = 7;
        _rig.Wait(0.1f);
        Assert.False(notice._panel.Active);
        Assert.Single(_rig.Take(LogLevel.Error));
    }

    /// <summary>
    /// Nulls and unknown names are no damage: the result is the empty store, and no warning is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData("""{"Version":null,"Store":null}""")]
    [InlineData("""{"Store":{"BoughtWeapons":[null],"BoughtHumanSkins":null,"BoughtGloamerSkins":{"Skins":null}}}""")]
    [InlineData("""{"Mood":"gloomy","Store":{"Hats":[1]}}""")]
    public void Null_and_unknown_members_read_as_absent(string json)
    {
        File.WriteAllText(_rig.PathOf("data"), json);

        Assert.Equal(NothingOwned, DataFile.ToJson(Saves.Data));
        Assert.Empty(_rig.Take(LogLevel.Warning));
    }

    /// <summary>
    /// Covers an empty file, a bare null, text cut short, a wrong type, a repeated member and half
    /// of a surrogate pair. The content must survive unchanged under another name while a new file
    /// takes its place.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Store":{"BoughtWeapons":[{"Type":3,""")]
    [InlineData("""{"Store":{"BoughtWeapons":"all"}}""")]
    [InlineData("""{"Store":{},"Store":{}}""")]
    [InlineData("""{"Version":"\ud800"}""")]
    public void An_unreadable_file_is_kept_aside_and_play_goes_on(string content)
    {
        File.WriteAllText(_rig.PathOf("data"), content);

        // Saving has to read the old file first, which is when it is found unreadable and set
        // aside.
        Saves.Save();

        Assert.Equal(NothingOwned, File.ReadAllText(_rig.PathOf("data")));
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(_rig.PathOf(""), "data.corrupt-*"))));
        Assert.Single(_rig.Take(LogLevel.Warning));
    }

    /// <summary>
    /// Control characters are dropped from the name, which is then cut to 20 characters, and a name
    /// with nothing left becomes the default. The sensitivity is held between 0.03 and 0.5, so 3e38
    /// gives 0.5 and -1 gives 0.03.
    /// </summary>
    [Theory]
    [InlineData("\"Ada\\u0007\\nLovelace\"", 0.2f, "AdaLovelace", 0.2f)]
    [InlineData("\"12345678901234567890-too long\"", 3e38f, "12345678901234567890", 0.5f)]
    [InlineData("\"\\t \\r\"", -1f, "你", 0.03f)]
    public void A_name_and_a_sensitivity_from_the_file_are_bounded_as_their_windows_bound_them(
        string storedName, float storedSensitivity, string name, float sensitivity)
    {
        // Invariant formatting keeps the decimal point; a comma from the local culture would break
        // the JSON.
        var stored = FormattableString.Invariant(
            $"{{\"PlayerName\": {storedName}, \"CameraSensitivity\": {storedSensitivity}}}");
        File.WriteAllText(_rig.PathOf(Preferences.FileName), stored);

        Assert.Equal((name, sensitivity), (Saves.PlayerName, Saves.CameraSensitivity));
        // The bounded values must also replace the stored ones, not just be returned.
        Saves.Save();
        var onDisk = JsonNode.Parse(File.ReadAllText(_rig.PathOf(Preferences.FileName)))!;
        Assert.Equal((name, sensitivity), ((string)onDisk["PlayerName"]!, (float)onDisk["CameraSensitivity"]!));
    }

    [Fact]
    public void Preferences_with_a_broken_text_are_kept_aside_too()
    {
        File.WriteAllText(_rig.PathOf(Preferences.FileName), """{"PlayerName":"\ud800"}""");

        Assert.Equal("你", Saves.PlayerName);
        Assert.Single(Directory.GetFiles(_rig.PathOf(""), "*.corrupt-*"));
    }

    /// <summary>
    /// Reads the file afresh on each call, so it shows what is on disk and not what Saves holds. It
    /// throws if the file or its Coins entry does not exist yet.
    /// </summary>
    private int CoinsOnDisk() => (int)JsonNode.Parse(File.ReadAllText(_rig.PathOf(Preferences.FileName)))!["Coins"]!;
}
