using Vorrin.Analytics;

namespace Gloam;

/// <summary>Tells the social app-events service of every launch and every return to the game.</summary>
public sealed class FB_Analytics : Component
{
    private static ISocialEvents Service => GameServices.Current.SocialEvents;

    protected override void OnStart()
    {
        Activate();
        Analytics.OnLevelComplete += LevelAchieved;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Only the activation is repeated: another subscription would report every level once more.
        if (hasFocus)
            Activate();
    }

    protected override void OnDestroy() => Analytics.OnLevelComplete -= LevelAchieved;

    private static void Activate()
    {
        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            Service.Initialize(InitCallback);
    }

    private static void InitCallback()
    {
        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            GameLog.Info("The app-events service failed to initialise");
    }

    private static void LevelAchieved(Analytics.LevelCompleteData won)
    {
        var parameters = new Dictionary<string, object> { ["to"] = won.Level + 1 };
        Service.LogAppEvent(Service.AchievedLevelEvent, valueToSum: null, parameters);
    }
}
