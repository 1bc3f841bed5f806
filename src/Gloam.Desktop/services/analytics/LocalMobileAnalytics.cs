namespace Gloam.Desktop;

/// <summary>Keeps the mobile analytics events in a file.</summary>
internal sealed class LocalMobileAnalytics(EventFile file) : IMobileAnalytics
{
    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        file.Append(name, parameters);

    /// <summary>Nothing waits here: every event is written as it comes.</summary>
    public void SendBufferedEvents()
    {
    }
}
