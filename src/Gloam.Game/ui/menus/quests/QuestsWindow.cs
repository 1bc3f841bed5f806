/*
 * Hands out three quests at a time, advances them on game events and draws their rows.
 * PrepareQuestForDay chooses the set and fills _quests, so events and rows have nothing to work on
 * until it has run. OnTaskComplete then raises the stored counter of a matching slot, and
 * LoadItems builds the rows from those counters. The definitions live in _quests while progress is
 * stored by slot number, so a new set has to come with cleared slots.
 */
using Sarnoth.Tools.GameObjects;
using Sarnoth.Tools.UI;
using Vorrin.Analytics;
using Vorrin.Saves;

namespace Gloam;

/// <summary>The three quests of the day: handing them out, advancing them and showing them.</summary>
public sealed partial class QuestsWindow : WindowCore
{
    public const int Slots = 3;

    private readonly List<QuestItem> _items = [];
    private List<Configuration.QuestInfoPreset> _quests = [];

    internal UiText _timerLabel = null!;
    internal SceneObject _itemsRoot = null!;
    internal SceneObject _haveQuestsAlert = null!;
    internal SceneObject _haveRewardAlert = null!;

    /// <summary>The things that can advance a quest.</summary>
    public enum QuestType
    {
        None = 0,
        WinRound = 1,
        StartMatch = 2,
        GetPlayerRank = 3,
        Kill = 4,
        GetGloamerRank = 5,
        SpinFortuneWheel = 6,
        PickUpWeapon = 7,
        BuyWeapon = 8,
        OpenMap = 9,
        SubcribeSocial = 10,
        WatchAds = 11,
    }

    /// <summary>Today's quests, in slot order.</summary>
    public IReadOnlyList<Configuration.QuestInfoPreset> Quests => _quests;

    public override void Show()
    {
        LoadItems();
        base.Show();
        // Comes after base.Show because the countdown is only started while the window is active.
        RestartTimer();
        Analytics.OnQuestsWindowOpened?.Invoke();
    }

    public void PrepareQuestForDay()
    {
        // Read before _lastDay: with no end stored, this getter calls ResetEndDate, which also
        // stores today as the day, so a fresh store does not skip its first set below.
        var end = _timeToComplete;
        GameLog.Info($"Time to complete quests: {end}");
        GameLog.Info($"Quests were handed out on day {_lastDay}; today is day {Now.Day}");
        if (Saves.FirstLaunch)
        {
            Saves.FirstLaunch = false;
            OnQuestsGet();
        }

        // The day's number alone would miss a return after exactly a month.
        if (_lastDay != Now.Day || Now.ToUnixTimeSeconds() >= end)
        {
            // The index moves first because OnQuestsGet reports the set it points to.
            _questsStartIndex += Slots;
            OnQuestsGet();
            ResetEndDate();
        }

        _quests = CurrentSet();
        CheckNeedShowRewardAlert();
    }

    public void OnQuestsGet()
    {
        foreach (var quest in CurrentSet())
            Analytics.OnQuestGet?.Invoke(new(quest.Id));
    }

    public void RefreshQuests() => AdManager.Instance.ShowRewardedVideo("QuestsRefresh", Callback_RefreshQuests);

    public void Callback_RefreshQuests()
    {
        _questsStartIndex += Slots;
        // Stores today and a new end, so PrepareQuestForDay loads the new set without moving the
        // index a second time.
        ResetEndDate();
        PrepareQuestForDay();
        OnQuestsGet();
        RestartTimer();
        LoadItems();
    }

    /// <summary>Advances the first of today's quests that the event matches.</summary>
    public void OnTaskComplete(QuestType questType, object? data)
    {
        // Events of a type that no current quest has end here, without rebuilding rows or alerts.
        if (!_quests.Exists(quest => quest.Type == questType))
            return;

        var slot = _quests.FindIndex(quest => quest.Data?.Kind == questType && quest.Data.Matches(data));
        if (slot >= 0)
            Advance(slot);

        if (Opened)
            LoadItems();
        else
            CheckNeedShowRewardAlert();
    }

    /// <summary>Whether a slot's quest is finished and its reward still waits.</summary>
    public bool CanCollect(int slot) => IsFinished(slot) && !GetTaskRewardRecived(slot);

    public void LoadItems()
    {
        var template = Assets.Load<Template>(ResourcePaths.QuestItem);
        // The rows are rebuilt from scratch, so a reference to an earlier QuestItem must not be
        // kept across this call.
        _itemsRoot.DestroyChilds();
        _items.Clear();
        for (var slot = 0; slot < _quests.Count; slot++)
        {
            var row = template.Place(_itemsRoot).Find<QuestItem>()!;
            row.Slot = slot;
            row.Set(_quests[slot], GetTaskValue(slot), GetTaskRewardRecived(slot));
            _items.Add(row);
        }
        CheckNeedShowRewardAlert();
    }

    public void CheckNeedShowRewardAlert()
    {
        CheckNeedShowHaveQuestsAlert();
        _haveRewardAlert.Active = Enumerable.Range(0, _quests.Count).Any(CanCollect);
    }

    /// <summary>
    /// Lit while at least one quest is unfinished; an empty set counts as all finished and leaves
    /// it off.
    /// </summary>
    public void CheckNeedShowHaveQuestsAlert() =>
        _haveQuestsAlert.Active = !Enumerable.Range(0, _quests.Count).All(IsFinished);

    public IEnumerable<Wait> Coroutine_Timer(long leftTime)
    {
        for (; leftTime > 0; leftTime--)
        {
            RedrawTimer(leftTime);
            yield return Wait.Seconds(1);
        }
    }

    public void RedrawTimer(long leftTime) => _timerLabel.Text = leftTime.ToTimeFormat(withoutHours: false);

    private void RestartTimer()
    {
        // A game left running past midnight keeps its set, with no time left on it.
        var left = Math.Max(_timeToComplete - Now.ToUnixTimeSeconds(), 0);
        // Draws the time at once, which also covers zero, where the coroutine's loop never draws.
        RedrawTimer(left);
        // Without this, each restart would leave another countdown writing to the same label.
        StopAllRoutines();
        if (IsActive)
            StartRoutine(Coroutine_Timer(left));
    }

    private List<Configuration.QuestInfoPreset> CurrentSet()
    {
        // Once fewer than three quests remain past the index, ids restart at 0 with the endless
        // flag set. With 10 quests, index 6 gives 6, 7 and 8, while index 9 needs 12 and so gives
        // 0, 1 and 2.
        var endless = Configuration.Data.QuestsCount < _questsStartIndex + Slots;
        var ids = Enumerable.Range(endless ? 0 : _questsStartIndex, Slots);
        return [.. ids.Select(id => Configuration.Data.GetQuestInfo(id, endless))];
    }

    private bool IsFinished(int slot) => GetTaskValue(slot) >= _quests[slot].TargetValue;

    private void Advance(int slot)
    {
        IncreaseTaskValue(slot, 1);
        // The stored flag lets completion be reported once per set. With a target of 3, the third
        // event reports it; a fourth raises the counter to 4 and stops here.
        if (!IsFinished(slot) || GetTaskComplete(slot))
            return;
        SetTaskComplete(slot, true);
        Analytics.OnQuestCompleted?.Invoke(new(_quests[slot].Id));
    }
}
