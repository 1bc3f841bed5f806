/*
 * Holds one delegate field for each analytics event and hands them out by reference, so that
 * services subscribe with += and an event is raised by invoking it. All of them live in a single
 * Subscribers object, reached through Hub. Making that object also adds one to the stored session
 * number, so the first use of any event here counts the launch.
 */
namespace Vorrin.Analytics;

/// <summary>The hub on which the game raises its analytics events, so that it knows none of the services.</summary>
public static partial class Analytics
{
    /// <summary>
    /// The ref return makes += and -= change the field in the hub itself. A delegate without
    /// subscribers is null, so it has to be raised with ?.Invoke, as AM_Analytics does with this
    /// one.
    /// </summary>
    public static ref Action<int>? OnGameStart => ref Hub.GameStart;
    public static ref Action<int, Configuration.PlayerType>? OnLevelStart => ref Hub.LevelStart;
    public static ref Action? OnMenuOpen => ref Hub.MenuOpen;
    public static ref Action<string>? OnRewardedAdShown => ref Hub.RewardedAdShown;
    public static ref Action<LevelCompleteData>? OnLevelComplete => ref Hub.LevelComplete;
    public static ref Action<LevelFailData>? OnLevelFail => ref Hub.LevelFail;
    public static ref Action<int>? OnLevelRestart => ref Hub.LevelRestart;
    public static ref Action<CurrencyGainedData>? OnCurrencyGained => ref Hub.CurrencyGained;
    public static ref Action<CurrencySpentData>? OnCurrencySpent => ref Hub.CurrencySpent;
    public static ref Action? OnQuestsWindowOpened => ref Hub.QuestsWindowOpened;
    public static ref Action<QuestItemData>? OnQuestRewardCollected => ref Hub.QuestRewardCollected;
    public static ref Action<QuestItemData>? OnQuestGet => ref Hub.QuestGet;
    public static ref Action<QuestItemData>? OnQuestCompleted => ref Hub.QuestCompleted;
    public static ref Action<Configuration.PlayerType, int>? OnRankProgress => ref Hub.RankProgress;

    private static Subscribers Hub => PerWorld<Subscribers>.Value;

    /// <summary>
    /// AM_Analytics sends a time of its own measuring, not this TimeSpent.
    /// </summary>
    public readonly record struct LevelCompleteData(int Level, int TimeSpent);

    public readonly record struct LevelFailData(int Level, string Reason, int TimeSpent);

    public readonly record struct CurrencyGainedData(string Currency, string Source, int Amount, int Count);

    public readonly record struct CurrencySpentData(string Type, string Item, int Price, int Count);

    public readonly record struct QuestItemData(string Id);

    private sealed class Subscribers
    {
        /// <summary>
        /// The properties above return these by ref, which needs fields; a property cannot be
        /// returned that way.
        /// </summary>
        public Action<int>? GameStart;
        public Action<int, Configuration.PlayerType>? LevelStart;
        public Action? MenuOpen;
        public Action<string>? RewardedAdShown;
        public Action<LevelCompleteData>? LevelComplete;
        public Action<LevelFailData>? LevelFail;
        public Action<int>? LevelRestart;
        public Action<CurrencyGainedData>? CurrencyGained;
        public Action<CurrencySpentData>? CurrencySpent;
        public Action? QuestsWindowOpened;
        public Action<QuestItemData>? QuestRewardCollected;
        public Action<QuestItemData>? QuestGet;
        public Action<QuestItemData>? QuestCompleted;
        public Action<Configuration.PlayerType, int>? RankProgress;

        // The hub is made once in a run, which makes it the place to count launches.
        public Subscribers() => Preferences.SetInt(SessionKey, Preferences.GetInt(SessionKey) + 1);
    }
}
