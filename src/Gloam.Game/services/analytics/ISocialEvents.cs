namespace Gloam;

/// <summary>A social network's app-events service.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    /// <summary>The service's own name for the event of an achieved level.</summary>
    string AchievedLevelEvent { get; }

    /// <summary>Calls back whether or not it succeeded.</summary>
    void Initialize(Action completed);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}
