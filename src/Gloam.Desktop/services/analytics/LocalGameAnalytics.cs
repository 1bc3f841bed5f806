/*
 * Appends one entry to the event file per call; nothing checks that Initialize came first.
 */
namespace Gloam.Desktop;

/// <summary>Keeps the design and progression events in a file.</summary>
internal sealed class LocalGameAnalytics(EventFile file) : IGameAnalytics
{
    public void Initialize() => file.Append("initialize");

    public void NewDesignEvent(string eventId) => file.Append("design", new { eventId });

    /// <summary>
    /// ToString stores the status as text rather than as a ProgressionStatus value.
    /// </summary>
    public void NewProgressionEvent(ProgressionStatus status, string firstLevel, string secondLevel) =>
        file.Append("progression", new { status = status.ToString(), firstLevel, secondLevel });
}
