using System.Globalization;

namespace Gloam;

// The current set and the progress of its slots, kept in the preference store.
public sealed partial class QuestsWindow
{
    private const string StartIndexKey = "QuestsStartIndex";
    private const string DayKey = "QuestsCurrentDay";
    private const string EndKey = "QuestsTimeToComplete";

    /// <summary>The Unix time of the local midnight that ends the current set.</summary>
    public long _timeToComplete
    {
        get
        {
            if (StoredEnd is null)
                ResetEndDate();
            return StoredEnd!.Value;
        }
    }

    /// <summary>The day of the month on which the current set was handed out.</summary>
    public int _lastDay
    {
        get
        {
            if (!Preferences.Has(DayKey))
                Preferences.SetInt(DayKey, Now.Day);
            return Preferences.GetInt(DayKey);
        }
    }

    public int _questsStartIndex
    {
        get => Preferences.GetInt(StartIndexKey);
        set => Preferences.SetInt(StartIndexKey, value);
    }

    private static DateTimeOffset Now => Clock.Calendar.GetLocalNow();

    private static long? StoredEnd =>
        long.TryParse(Preferences.GetText(EndKey), CultureInfo.InvariantCulture, out var end) ? end : null;

    /// <summary>Starts the clock of a new set and clears the slots.</summary>
    public void ResetEndDate()
    {
        var midnight = Now.Date.AddDays(1);
        var end = new DateTimeOffset(midnight, Clock.Calendar.LocalTimeZone.GetUtcOffset(midnight));
        Preferences.SetText(EndKey, end.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));
        Preferences.SetInt(DayKey, Now.Day);
        for (var slot = 0; slot < Slots; slot++)
        {
            ResetTaskValue(slot);
            SetTaskRewardReceived(slot, false);
            SetTaskComplete(slot, false);
        }
    }

    public int GetTaskValue(int slot) => Preferences.GetInt($"QuestTask_{slot}");

    public void SetTaskValue(int slot, int value) => Preferences.SetInt($"QuestTask_{slot}", value);

    public void IncreaseTaskValue(int slot, int amount) => SetTaskValue(slot, GetTaskValue(slot) + amount);

    public void ResetTaskValue(int slot) => SetTaskValue(slot, 0);

    public bool GetTaskRewardRecived(int slot) => PreferenceFlags.Get($"QuestTask_{slot}_RewardReceived");

    public void SetTaskRewardReceived(int slot, bool received) =>
        PreferenceFlags.Set($"QuestTask_{slot}_RewardReceived", received);

    public bool GetTaskComplete(int slot) => PreferenceFlags.Get($"QuestTask_{slot}__Complete");

    public void SetTaskComplete(int slot, bool complete) =>
        PreferenceFlags.Set($"QuestTask_{slot}__Complete", complete);
}
