/*
 * Exercises the window of daily quests through a simulated game: a test starts at the menu, raises
 * game events or clicks buttons, then reads the slots, coins and alert that result. Tests that
 * need a reward to collect begin with WithFirstQuestFinished, which raises the event behind the
 * first quest and opens the window. The sweep over all sets feeds events straight to the window
 * instead, with data from RaisedByTheGame. Each test owns its game and disposes of it at the end.
 */
using Vorrin.Saves;
using static Gloam.Configuration;
using static Gloam.QuestsWindow;

namespace Gloam.Tests;

public class QuestTests
{
    /// <summary>
    /// The day turns at midnight: 11 hours after noon is 23:00 and keeps the set, 12 hours is 00:00
    /// and replaces it. After 31 * 24 hours it is noon again, so a check of the time of day alone
    /// would miss the change.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    [InlineData(31 * 24, true)]
    public void A_launch_after_midnight_brings_a_clean_new_set(int hoursAfterNoon, bool isNew)
    {
        using var game = WithFirstQuestFinished();
        game.Click("Collect");

        game.Calendar.Advance(TimeSpan.FromHours(hoursAfterNoon));
        game.Launch();

        var quests = game.Windows.Quests;
        // A set holds three quests, so the next day's set begins at quest 3 and the old one stays
        // at quest 0.
        Assert.Equal(Data.GetQuestInfo(isNew ? 3 : 0, false).Id, quests.Quests[0].Id);
        Assert.Equal(isNew ? 0 : 1, quests.GetTaskValue(0));
        // On the same day, progress and the collected mark must both outlive the launch, or the
        // reward could be taken twice.
        Assert.Equal((!isNew, !isNew), (quests.GetTaskRewardRecived(0), quests.GetTaskComplete(0)));
    }

    [Fact]
    public void An_unreadable_end_time_is_made_anew()
    {
        using var game = TestGame.AtMenu(() => Preferences.SetText("QuestsTimeToComplete", "soon"));

        game.Click("Quests");

        // With the text "soon" in place of a time, the countdown starts afresh from noon to
        // midnight, and the start index stays 0 because no day has passed.
        Assert.True(game.Shows("12:00:00"));
        Assert.Equal(0, game.Windows.Quests._questsStartIndex);
    }

    [Theory]
    [InlineData("Collect", 50)]
    [InlineData("×3", 150)]
    public void A_reward_is_paid_once_and_only_for_a_finished_quest(string button, int coins)
    {
        using var game = WithFirstQuestFinished();
        var quests = game.Windows.Quests;
        var rows = quests.FindAllInChildren<QuestItem>();
        Assert.True(quests._haveRewardAlert.Active);

        game.Click(button);
        // Only the ×3 button puts a video on the screen, and its 150 coins come after the video
        // has been watched.
        if (AdManager.Instance.IsVideoOnScreen)
            game.WatchVideo();
        // These calls go past the buttons, to the collected row as well as the unfinished ones, so
        // the rows themselves must refuse to pay.
        foreach (var row in rows)
        {
            row.Get();
            row.Callback_GetX3();
        }

        Assert.Equal(coins, Saves.Coins);
        Assert.False(quests._haveRewardAlert.Active);
    }

    [Fact]
    public void Every_quest_of_every_set_can_be_finished_beside_the_others()
    {
        using var game = TestGame.AtMenu();
        var quests = game.Windows.Quests;

        // One set more than the daily quests make, for the endless ones.
        for (var set = 0; set <= Data.QuestsCount / Slots; set++)
        {
            foreach (var quest in quests.Quests)
            {
                for (var i = 0; i < quest.TargetValue; i++)
                {
                    // One pass may raise several events, such as a match start for each side. A
                    // quest that wants particular data counts just the matching ones, and going
                    // past the target does no harm.
                    foreach (var data in RaisedByTheGame(quest.Type))
                        quests.OnTaskComplete(quest.Type, data);
                }
            }

            // The slots are checked only after all of them have been fed, so events for one quest
            // may not undo another.
            for (var slot = 0; slot < Slots; slot++)
                Assert.True(quests.CanCollect(slot), quests.Quests[slot].Id);
            quests.Callback_RefreshQuests();
        }

        // The loop refreshes once more after the endless set, which shows that the endless set is
        // followed by itself.
        Assert.Equal(Data.GetQuestInfo(0, true).Id, quests.Quests[0].Id);
    }

    [Fact]
    public void A_quest_for_one_page_is_not_finished_by_another()
    {
        // Index 9 starts the fourth set of three, whose last slot asks for the video page.
        using var game = TestGame.AtMenu(() => Preferences.SetInt("QuestsStartIndex", 9));
        const int videoChannel = 2;

        game.Click("Chat");
        Assert.False(game.Windows.Quests.CanCollect(videoChannel));
        game.Click("Videos");
        Assert.True(game.Windows.Quests.CanCollect(videoChannel));
    }

    /// <summary>The data that ordinary play can send with each type of event.</summary>
    private static object?[] RaisedByTheGame(QuestType type) => type switch
    {
        QuestType.WinRound or QuestType.StartMatch => [PlayerType.Human, PlayerType.Gloamer],
        QuestType.Kill => [PlayerType.Human],
        QuestType.GetPlayerRank or QuestType.GetGloamerRank => [Data.GetRanksInfo(PlayerType.Human).Length - 2],
        QuestType.PickUpWeapon => [(int)Loot.Type.Weapon_5, (int)Loot.Type.Weapon_2],
        QuestType.BuyWeapon => [(int)Loot.Type.Weapon_6],
        QuestType.OpenMap => [.. RankTableItem_Map.RewardMaps.Select(map => (int)map)],
        QuestType.SubcribeSocial => [.. Enum.GetValues<QuestInfo_SubscribeSocial.Social>()],
        QuestType.WatchAds => [QuestInfo_WatchAds.AdType.RewardedVideo],
        _ => [null],
    };

    private static TestGame WithFirstQuestFinished()
    {
        var game = TestGame.AtMenu();
        // The menu must be up first: the delegate is null until something subscribes to it.
        Actions.Quests.OnTaskComplete!(QuestType.StartMatch, PlayerType.Human);
        game.Click("Quests");
        return game;
    }
}
