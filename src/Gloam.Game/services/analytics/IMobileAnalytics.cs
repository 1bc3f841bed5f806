namespace Gloam;

/// <summary>The analytics service that takes named events with parameters.</summary>
public interface IMobileAnalytics
{
    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void SendBufferedEvents();
}
