/*
 * Follows a player's progress across matches and launches: what is earned, spent, collected, set
 * and reported, and whether it survives a restart. The longest test chains the private helpers in
 * order, since a round and a rank complete the quests whose coins the shopping then draws on, and
 * finishes by launching again over the same data. The others check settings, the analytics log,
 * skip tokens and the balance of prices against rewards.
 */
using System.Text.Json.Nodes;
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam.Tests;

public class ProgressionTests
{
    [Fact]
    public void A_newcomer_plays_earns_and_spends_and_finds_it_all_kept()
    {
        using var game = TestGame.Installed();
        game.Launch();
        game.Click("Accept");

        PlayOneRound(game);
        // The round is played without steering its outcome, so the reward for a loss is the least
        // that it must have paid.
        Assert.True(Saves.Coins >= Formulas.GetLoseReward());
        EarnRankAndCollectQuests(game);
        SpinAndShop(game);
        game.Rename("Robin");
        game.Click("Settings");
        game.Click("Sound");
        game.Click("Done");
        var (coins, experience) = (Saves.Coins, Saves.PlayerHumanKills);

        // Checked before the menu opens, which pays for any experience that the wheel gave.
        game.Launch(() => Assert.Equal(coins, Saves.Coins));
        Assert.Equal(experience, Saves.PlayerHumanKills);
        Assert.Equal(1, Saves.PlayerHumanRank);
        Assert.Contains(1, Saves.Data.Store.BoughtGloamerSkins.Skins);
        Assert.Equal(0, SoundListener.Volume);
        Assert.True(game.Shows("Robin"));

        game.Click("PLAY");
        Assert.True(game.Shows("Collected"));
        // Collected quests must not be payable again after the restart.
        Assert.Null(game.FindControl("Collect"));
        game.Click("Continue");
        game.Click("START");
        game.WaitUntil(() => !game.Windows.Loading.Opened && game.IsRoundRunning, limit: 40);
        Assert.Equal(Player.InventoryIndexOf(Loot.Type.Weapon_6), game.Player.WeaponId);
    }

    [Fact]
    public void Settings_opened_in_a_match_lead_back_to_the_menu_and_are_applied()
    {
        using var game = TestGame.InQuietRound();

        // The button is found by its shortcut. Single throws unless exactly one button in the
        // window answers to Escape.
        game.Click(game.Windows.Game.FindAllInChildren<UiButton>().Single(button => button.Shortcut == Key.Escape));
        game.Click("Vibration");
        game.Click("Leave match");

        Assert.NotNull(game.FindControl("PLAY"));
        // The switch has to reach both the saved setting and the running haptics service.
        Assert.False(Saves.Vibro || GameServices.Current.Haptics.Enabled);
    }

    [Fact]
    public void The_menus_report_what_the_player_does()
    {
        using var game = TestGame.AtMenu(() => Saves.PlayerHumanKills = 4);
        game.Click("Sandbox");
        game.OpenPlayerPanel();
        game.Click("Quests");
        game.Click("Collect");
        game.Click("New quests");
        game.WatchVideo();
        game.Click("Continue");
        game.Click("START");

        // Order matters here. The three quests that replace the old ones are reported before the
        // video that paid for them, because the log is compared as one sequence.
        string[] expected =
        [
            "quest_get first_match", "quest_get first_human_rank", "quest_get big_city_reward",
            "main_menu 1", "rank_progress 2",
            "quests_window_opened 1", "quest_completed first_human_rank",
            "quests_window_opened 1", "quest_reward_collected first_human_rank",
            "quest_get first_weapon", "quest_get catch_5", "quest_get first_gloamer_rank",
            "rewarded_ad_shown QuestsRefresh", "level_start Human",
        ];
        // The first two events in the log are left out of the comparison.
        Assert.Equal(expected, ReportedEvents(game).Skip(2));
    }

    [Fact]
    public void Skip_tokens_last_for_one_run()
    {
        using var game = TestGame.AtMenu();
        new DebugOptions().Add10Skips();
        game.Click("Store");
        // No video is watched: one of the ten tokens pays for the coins, which leaves nine.
        game.Click("+250 coins");
        Assert.Equal((250, 9), (Saves.Coins, Saves.Skips));

        game.Launch();

        Assert.Equal(0, Saves.Skips);
    }

    [Fact]
    public void Two_wins_buy_a_weapon_and_a_few_kills_earn_a_rank()
    {
        using var game = TestGame.AtMenu();

        var cheapest = Data.GetStoreWeapons().Where(weapon => weapon.AdsCount == 0).Min(weapon => weapon.Price);
        // The cheapest weapon sold for coins alone must cost more than one win pays and no more
        // than two.
        Assert.InRange(cheapest, Formulas.GetWinReward() + 1, 2 * Formulas.GetWinReward());
        foreach (var side in new[] { PlayerType.Human, PlayerType.Gloamer })
        {
            // The first rank is skipped as the starting one, and so are ranks without a name. The
            // next must be within reach of three kills.
            var first = Data.GetRanksInfo(side).Skip(1).First(rank => !string.IsNullOrWhiteSpace(rank.RankName));
            Assert.InRange(first.TargetScore, 1, 3 * Formulas.GetKillExperience());
        }
    }

    /// <summary>The name of each event, with the value of its last parameter.</summary>
    private static IEnumerable<string> ReportedEvents(TestGame game) =>
        File.ReadAllLines(Path.Combine(game.DataDirectory, "analytics", "mobile.jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Select(entry => $"{entry["event"]} {entry["details"]!.AsObject().Last().Value}");

    private static void PlayOneRound(TestGame game)
    {
        game.OpenPlayerPanel();
        game.Press(Key.Enter);
        // The condition also acts: whenever the player is down in mid-round, it presses Enter to
        // respawn. The same window serves the end of the round, so IsRoundOver is checked first to
        // keep Enter from starting another.
        game.WaitUntil(() =>
        {
            if (game.Windows.Respawn.Opened && !game.IsRoundOver)
                game.Press(Key.Enter);
            return game.IsRoundOver;
        }, Data.RoundTime + 60, "the round to end");

        game.WaitUntil(() => game.Windows.Respawn._rewardPanel.ActiveInScene);
        game.Click(game.Windows.Respawn._noThanksButton.Owner);
        game.Click("Leave");
    }

    private static void EarnRankAndCollectQuests(TestGame game)
    {
        game.OpenPlayerPanel();
        game.Click("+20 XP");
        game.WatchVideo();
        // The new rank brings up the request for a review after a moment. It has to be dismissed
        // before the panel beneath can be used.
        game.WaitUntil(() => game.Windows.RateUs.Opened);
        game.Click("Not now");
        Assert.True(game.Shows("NEW RANK!"));

        var before = Saves.Coins;
        game.Click("Quests");
        // Expects the quest in each slot to be complete. A collected one no longer offers the
        // caption, so the same click finds the next, and the coins gained must equal the sum of
        // the rewards.
        for (var slot = 0; slot < QuestsWindow.Slots; slot++)
            game.Click("Collect");
        Assert.Equal(before + game.Windows.Quests.Quests.Sum(quest => quest.GoldReward), Saves.Coins);
        // Enter closes the quests and Escape leaves the panel, which puts the game back in the
        // lobby where the wheel and the store are opened.
        game.Press(Key.Enter);
        game.Press(Key.Escape);
    }

    private static void SpinAndShop(TestGame game)
    {
        game.Click("Wheel");
        game.Click("Spin for a video");
        game.WatchVideo();
        game.WaitForWheel();
        Assert.True(game.Shows("YOU WON"));
        game.Press(Key.Escape);

        game.Click("Store");
        // Coins are topped up before buying, so the purchases depend less on what the round and
        // the wheel happened to pay.
        game.Click("+250 coins");
        game.WatchVideo();
        game.Click("Pip");
        game.Click("Buy");
        game.Click("Gloamer skins");
        game.Click("Toothy Kettle");
        game.Press(Key.Escape);
    }
}
