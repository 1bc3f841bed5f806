namespace Gloam;

/// <summary>The analytics service that follows players through levels.</summary>
public interface IGameAnalytics
{
    void Initialize();

    void NewDesignEvent(string eventId);

    void NewProgressionEvent(ProgressionStatus status, string firstLevel, string secondLevel);
}

/// <summary>What happened to a level.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
