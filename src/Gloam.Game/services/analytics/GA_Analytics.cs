/*
 * Passes each level start, win and failure to the game-analytics service, which OnCreate
 * initialises before it subscribes. The three handlers differ only in name and status; Report
 * turns each into one design event and one progression event.
 */
using Vorrin.Analytics;

namespace Gloam;

/// <summary>Reports the starts and ends of levels to the game-analytics service.</summary>
public sealed class GA_Analytics : Component
{
    private static readonly string Version = typeof(GA_Analytics).Assembly.GetName().Version!.ToString(fieldCount: 3);

    private static IGameAnalytics Service => GameServices.Current.GameAnalytics;

    protected override void OnCreate()
    {
        Service.Initialize();
        Analytics.OnLevelStart += LevelStart;
        Analytics.OnLevelFail += LevelFail;
        Analytics.OnLevelComplete += LevelComplete;
    }

    protected override void OnDestroy()
    {
        Analytics.OnLevelStart -= LevelStart;
        Analytics.OnLevelFail -= LevelFail;
        Analytics.OnLevelComplete -= LevelComplete;
    }

    private static void LevelStart(int level, Configuration.PlayerType side) =>
        Report("LevelStart", ProgressionStatus.Start, level);

    private static void LevelComplete(Analytics.LevelCompleteData won) =>
        Report("LevelWin", ProgressionStatus.Complete, won.Level);

    private static void LevelFail(Analytics.LevelFailData lost) =>
        Report("LevelFail", ProgressionStatus.Fail, lost.Level);

    private static void Report(string eventName, ProgressionStatus status, int level)
    {
        // A start of level 7 sends LevelStart7 here and 0007 below; a level above 9999 keeps all
        // its digits.
        Service.NewDesignEvent($"{eventName}{level}");
        Service.NewProgressionEvent(status, Version, $"{level:0000}");
    }
}
