/*
 * Keeps the player's lasting figures in Preferences and gathers them, with the level from the
 * saves, into the default parameters of an event. The session number is tied to the hub, whose
 * creation adds one to it, so both its accessors touch the hub first.
 */
using System.Globalization;

namespace Vorrin.Analytics;

// The figures that go with every event.
public static partial class Analytics
{
    private const string SessionKey = "session_number";
    private const string PlaytimeKey = "total_playtime_sec";
    private const string LastLevelKey = "last_level";
    private const string CurrencyKey = "currency_gained";
    private const float SecondsPerMinute = 60;
    private const float SecondsPerDay = 86400;

    /// <summary>The number of launches, this one included.</summary>
    public static int SessionNumber
    {
        get
        {
            CountThisLaunch();
            return Preferences.GetInt(SessionKey);
        }
        set
        {
            // Without this, a hub made later would add one to the assigned value: 10 would become
            // 11.
            CountThisLaunch();
            Preferences.SetInt(SessionKey, value);
        }
    }

    public static long TotalPlaytimeSec
    {
        // Text that is missing or not a number reads as 0.
        get => long.TryParse(Preferences.GetText(PlaytimeKey), CultureInfo.InvariantCulture, out var time) ? time : 0;
        set => Preferences.SetText(PlaytimeKey, value.ToString(CultureInfo.InvariantCulture));
    }

    public static long TotalPlaytimeMin => (long)(TotalPlaytimeSec / SecondsPerMinute);

    /// <summary>
    /// Counts played time, not calendar days, rounded to the nearest day: 64800 seconds are 0.75 of
    /// a day, which rounds to 1 and gives 2.
    /// </summary>
    public static int DaysInGame => (int)MathF.Round(TotalPlaytimeSec / SecondsPerDay) + 1;

    public static int LastLevel
    {
        get => Preferences.GetInt(LastLevelKey, 1);
        set => Preferences.SetInt(LastLevelKey, value);
    }

    /// <summary>
    /// The first Saves is the namespace Vorrin.Saves, the second its class.
    /// </summary>
    public static int UserLevel => Saves.Saves.Level;

    public static int CurrencyGainedCount
    {
        get => Preferences.GetInt(CurrencyKey);
        set => Preferences.SetInt(CurrencyKey, value);
    }

    /// <summary>A new dictionary of the default parameters.</summary>
    public static OrderedDictionary<string, object> DefaultData => new()
    {
        ["total_playtime_min"] = TotalPlaytimeMin,
        ["total_playtime_sec"] = TotalPlaytimeSec,
        ["days_in_game"] = DaysInGame,
        ["session_number"] = SessionNumber,
        ["user_level"] = UserLevel,
        ["last_level"] = LastLevel,
    };

    private static void CountThisLaunch() => _ = Hub;
}
