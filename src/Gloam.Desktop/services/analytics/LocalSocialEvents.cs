/*
 * Appends social events to the event file; initializing only sets a flag, which the logging
 * methods do not consult.
 */
namespace Gloam.Desktop;

/// <summary>Keeps the social app events in a file.</summary>
internal sealed class LocalSocialEvents(EventFile file) : ISocialEvents
{
    public bool IsInitialized { get; private set; }

    public string AchievedLevelEvent => "achieved_level";

    public void Initialize(Action completed)
    {
        // Set before the callback, which runs inside this call and may already read the flag.
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => file.Append("activate_app");

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        file.Append(name, new { valueToSum, parameters });
}
