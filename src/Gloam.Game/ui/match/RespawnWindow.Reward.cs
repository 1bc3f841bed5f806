/*
 * Shows and pays the coins for a finished round. HideReward pays the plain amount, while AdReward
 * pays a multiple of it from the video's callback; both end in PayReward, which takes the active
 * panel as the sign that coins are still owed. The win flag is set in Show before the panel opens,
 * and it picks the formula, the title and whether the quest for a won round is reported.
 */
using Vorrin.Saves;

namespace Gloam;

public sealed partial class RespawnWindow
{
    private const float ShownExperiencePerKill = 1.5f;

    private static readonly Vector2 NoThanksPosition = new(0, -275);

    internal SceneObject _rewardPanel = null!;
    internal UiText _rewardTitleLabel = null!;
    internal UiText _rewardGoldValueLabel = null!;
    internal UiText _rewardExpValueLabel = null!;
    internal UiImage _rewardExpIcon = null!;
    internal UiRect _noThanksButton = null!;

    private bool _playerTeamWins;
    private int _lastRewardMult = 1;

    public bool PlayerTeamWins => _playerTeamWins;

    private int Reward =>
        _playerTeamWins ? Configuration.Formulas.GetWinReward() : Configuration.Formulas.GetLoseReward();

    public void AdReward(int mult)
    {
        // Kept in a field because the callback takes no argument and runs only later.
        _lastRewardMult = mult;
        AdManager.Instance.ShowRewardedVideo($"Win_RewardX{mult}", Callback_AdReward);
    }

    /// <summary>Takes the reward as it is, without a video.</summary>
    public void HideReward() => PayReward(1);

    private void Callback_AdReward() => PayReward(_lastRewardMult);

    private void ShowReward()
    {
        _lastRewardMult = 1;
        _noThanksButton.AnchoredPosition = NoThanksPosition;
        _rewardPanel.Active = true;
        _rewardGoldValueLabel.Text = $"+{Reward}";
        // The cast drops the fraction: a score of 3 gives 4.5 and shows as +4.
        _rewardExpValueLabel.Text = $"+{(int)(ShownExperiencePerKill * Player.PlayerInfo.Score)}";
        if (_playerTeamWins)
            Actions.Quests.OnTaskComplete?.Invoke(QuestsWindow.QuestType.WinRound, Windows.Menu.SelectedPlayer);
        _rewardExpIcon.Sprite = PlayerIsHuman ? Windows.Menu.AddHumanKillsIcon : Windows.Menu.AddGloamerKillsIcon;
        _rewardTitleLabel.Text = _playerTeamWins ? "你方赢了" : "你方输了";
    }

    private void PayReward(int mult)
    {
        // The panel shows for as long as the reward is owed, so it is paid once.
        if (!_rewardPanel.Active)
            return;

        Saves.Coins += Reward * mult;
        MoneyHolder.Instance.Redraw();
        _rewardPanel.Active = false;
    }
}
