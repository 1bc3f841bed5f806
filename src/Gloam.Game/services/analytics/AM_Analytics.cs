/*
 * Turns the game's analytics events into named reports for the mobile analytics service. OnCreate
 * hooks a handler to each hub event and OnDestroy takes them off again; the handlers end in
 * Report, which lays the event's own values over a fresh set of default parameters, sends them and
 * logs them. OnStart raises the game-start event itself and begins the playtime report that
 * repeats each minute. The time of the last level start is shared state: LevelStart sets it, and
 * the end-of-level handlers measure from it.
 */
using System.Globalization;
using System.Text.Json;
using Vorrin.Analytics;

namespace Gloam;

/// <summary>Reports every analytics event, with the default parameters, to the mobile analytics service.</summary>
public sealed class AM_Analytics : Component
{
    private const float PlaytimeInterval = 60;

    /// <summary>The parameters of the last event.</summary>
    internal OrderedDictionary<string, object> data = [];

    /// <summary>The real time of the last level start.</summary>
    internal float time;

    private static IMobileAnalytics Service => GameServices.Current.MobileAnalytics;

    /// <summary>
    /// Whole seconds of real time since the last level start, halves going to the even number: 12.5
    /// gives 12 and 13.5 gives 14. Before the first level start, time is still 0, so the span runs
    /// from the clock's own zero.
    /// </summary>
    private int TimeSpent => (int)Math.Round(Clock.RealNow - time);

    protected override void OnCreate()
    {
        Analytics.OnGameStart += GameStart;
        Analytics.OnLevelStart += LevelStart;
        Analytics.OnLevelComplete += LevelComplete;
        Analytics.OnMenuOpen += MenuOpen;
        Analytics.OnLevelFail += LevelFail;
        Analytics.OnLevelRestart += LevelRestart;
        Analytics.OnCurrencyGained += CurrencyGained;
        Analytics.OnCurrencySpent += CurrencySpent;
        Analytics.OnRewardedAdShown += RewardedAdShown;
        Analytics.OnQuestsWindowOpened += QuestsWindowOpened;
        Analytics.OnQuestRewardCollected += QuestRewardCollected;
        Analytics.OnQuestGet += QuestGet;
        Analytics.OnQuestCompleted += QuestCompleted;
        Analytics.OnRankProgress += RankProgress;
    }

    protected override void OnDestroy()
    {
        // Must mirror OnCreate: a handler left on the hub would keep this component reachable and
        // go on reporting after its end.
        Analytics.OnGameStart -= GameStart;
        Analytics.OnLevelStart -= LevelStart;
        Analytics.OnLevelComplete -= LevelComplete;
        Analytics.OnMenuOpen -= MenuOpen;
        Analytics.OnLevelFail -= LevelFail;
        Analytics.OnLevelRestart -= LevelRestart;
        Analytics.OnCurrencyGained -= CurrencyGained;
        Analytics.OnCurrencySpent -= CurrencySpent;
        Analytics.OnRewardedAdShown -= RewardedAdShown;
        Analytics.OnQuestsWindowOpened -= QuestsWindowOpened;
        Analytics.OnQuestRewardCollected -= QuestRewardCollected;
        Analytics.OnQuestGet -= QuestGet;
        Analytics.OnQuestCompleted -= QuestCompleted;
        Analytics.OnRankProgress -= RankProgress;
    }

    protected override void OnStart()
    {
        // Raised for the whole hub, not just for this class: whatever has subscribed by now gets
        // the session number. GameStart hears it only because OnCreate has hooked it.
        Analytics.OnGameStart?.Invoke(Analytics.SessionNumber);
        StartRoutine(Coroutine_SendTimeInGame());
    }

    private static void Log(string eventName, OrderedDictionary<string, object> parameters) =>
        GameLog.Info($"<color=green>[{eventName}] - {JsonSerializer.Serialize(parameters)}</color>");

    private IEnumerable<Wait> Coroutine_SendTimeInGame()
    {
        while (true)
        {
            // The first report goes out at once and the next ones at intervals of 60 seconds. The
            // figure is the stored playtime, not a count kept by this loop.
            TotalPlaytime((int)Analytics.TotalPlaytimeMin);
            yield return Wait.Seconds(PlaytimeInterval);
        }
    }

    private void GameStart(int count) => Report("game_start", ("count", count));

    private void LevelStart(int level, Configuration.PlayerType side) => Report(
        "level_start",
        afterReport: () =>
        {
            // Runs after ReportEvent, so the level start is already reported when the buffer is
            // sent. Only then does the time for time_spent begin anew.
            Service.SendBufferedEvents();
            time = Clock.RealNow;
        },
        ("level", level),
        ("playerType", side.ToString()));

    /// <summary>
    /// The time is measured here and won.TimeSpent is not read. As an argument, TimeSpent is worked
    /// out before Report runs.
    /// </summary>
    private void LevelComplete(Analytics.LevelCompleteData won) => Report(
        "level_complete",
        afterReport: Service.SendBufferedEvents,
        ("level", won.Level),
        ("time_spent", TimeSpent));

    private void LevelFail(Analytics.LevelFailData lost) =>
        Report("level_fail", ("level", lost.Level), ("reason", lost.Reason), ("time_spent", TimeSpent));

    private void LevelRestart(int level) => Report("level_restart", ("level", level));

    private void MenuOpen() => Report("main_menu");

    private void QuestsWindowOpened() => Report("quests_window_opened");

    private void QuestGet(Analytics.QuestItemData quest) => Report("quest_get", ("id", quest.Id));

    private void QuestCompleted(Analytics.QuestItemData quest) => Report("quest_completed", ("id", quest.Id));

    private void QuestRewardCollected(Analytics.QuestItemData quest) =>
        Report("quest_reward_collected", ("id", quest.Id));

    private void CurrencyGained(Analytics.CurrencyGainedData gain) => Report(
        "currency_gained",
        ("currency", gain.Currency),
        ("source", gain.Source),
        ("amount", gain.Amount),
        ("count", gain.Count));

    private void CurrencySpent(Analytics.CurrencySpentData cost) => Report(
        "currency_spent",
        ("type", cost.Type),
        ("item", cost.Item),
        ("price", cost.Price),
        ("count", cost.Count));

    private void RewardedAdShown(string placement) => Report("rewarded_ad_shown", ("placement", placement));

    /// <summary>
    /// The side's name is the parameter's key and the rank its value, as text: rank 3 on the Human
    /// side gives Human = "3".
    /// </summary>
    private void RankProgress(Configuration.PlayerType side, int rank) =>
        Report("rank_progress", (side.ToString(), rank.ToString(CultureInfo.InvariantCulture)));

    private void TotalPlaytime(int minutes) => Report("total_playtime", ("minutes_total", minutes));

    private void Report(string eventName, params ReadOnlySpan<(string Key, object Value)> parameters) =>
        Report(eventName, afterReport: null, parameters);

    /// <param name="afterReport">Runs between the report and its line in the log.</param>
    private void Report(
        string eventName, Action? afterReport, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        // DefaultData builds a new dictionary at each read, so writing into it leaves earlier
        // reports alone. A parameter named like a default replaces the default's value.
        data = Analytics.DefaultData;
        foreach (var (key, value) in parameters)
            data[key] = value;
        Service.ReportEvent(eventName, data);
        afterReport?.Invoke();
        Log(eventName, data);
    }
}
