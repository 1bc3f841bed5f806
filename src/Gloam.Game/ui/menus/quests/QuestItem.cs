/*
 * Shows one quest's progress and pays its reward, once or tripled after a video. QuestsWindow sets
 * Slot and calls Set; both buttons end in Collect, which asks the window whether the slot can
 * still be collected, pays, marks it and has the rows rebuilt.
 */
using Vorrin.Analytics;
using Vorrin.UI.Tools;

namespace Gloam;

/// <summary>The row of one quest, with the buttons that collect its reward.</summary>
public sealed class QuestItem : Component
{
    private const int VideoMultiplier = 3;

    private UiShine? _adButtonShiny;
    private Animator? _adButtonAnimator;
    private Configuration.QuestInfoPreset _data;

    internal UiText _titleLabel = null!;
    internal UiText _targetLabel = null!;
    internal UiText _rewardLabel = null!;
    internal UiButton _getButton = null!;
    internal UiButton _getAdButton = null!;
    internal SceneObject _receivedPanel = null!;
    internal SceneObject _buttonsPanel = null!;

    public UiButton GetButton => _getButton;

    public QuestsWindow.QuestType Type => _data.Type;

    /// <summary>How far the quest has come, from 0 to 1.</summary>
    public float Completion { get; private set; }

    /// <summary>Kept here because replaced rows stay among the siblings until the frame ends.</summary>
    internal int Slot { get; set; }

    private static QuestsWindow Window => Interface.Instance.Windows.Quests;

    public void Set(Configuration.QuestInfoPreset data, int currentValue, bool rewardReceived)
    {
        _data = data;
        _adButtonShiny ??= _getAdButton.FindInChildren<UiShine>();
        _adButtonAnimator ??= _getAdButton.Find<Animator>();

        // The stored counter can run past the target, so it is cut back: 7 of 5 shows "5/5" with
        // Completion 1, and 2 of 5 gives 0.4. TargetValue must be above zero, since Clamp throws
        // on a negative one and zero makes Completion NaN.
        var shown = Math.Clamp(currentValue, 0, data.TargetValue);
        Completion = (float)shown / data.TargetValue;
        _titleLabel.Text = data.Title.Replace("<x>", $"{data.TargetValue}");
        _targetLabel.Text = $"{shown}/{data.TargetValue}";
        _rewardLabel.Text = data.GoldReward.ToMoneyFormat();

        var finished = shown == data.TargetValue;
        _getButton.Interactable = finished;
        _getAdButton.Interactable = finished;
        _adButtonAnimator?.Enabled = finished;
        _adButtonShiny?.Enabled = finished;
        _receivedPanel.Active = rewardReceived;
        _buttonsPanel.Active = !rewardReceived;
    }

    public void Get() => Collect(_data.GoldReward);

    public void GetX3()
    {
        // Checked before the video, so that nobody watches one for a reward already taken.
        if (Window.CanCollect(Slot))
            AdManager.Instance.ShowRewardedVideo("QuestRewardGetX3", Callback_GetX3);
    }

    public void Callback_GetX3() => Collect(_data.GoldReward * VideoMultiplier);

    private void Collect(int coins)
    {
        // Checked again here because the slot may have been collected or reset while the video
        // ran.
        if (!Window.CanCollect(Slot))
            return;
        Wallet.Add(coins);
        // Must precede LoadItems, which reads this flag to choose between the buttons and the
        // received panel.
        Window.SetTaskRewardReceived(Slot, true);
        Window.LoadItems();
        Analytics.OnQuestRewardCollected?.Invoke(new(_data.Id));
    }
}
