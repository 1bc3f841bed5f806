/*
 * Draws the parts that rank rows share and logs the reward. Derived rows set Type, call Set and
 * then fill their own fields; DoReward reads the preset that Set stored, so Set must come first.
 */
namespace Gloam;

/// <summary>A row of the rank table, which also knows how to pay its step's reward.</summary>
public abstract class RankTableItemCore : Component
{
    internal UiToggle _rewardedToggle = null!;
    internal UiImage _progressBarValue = null!;
    internal UiText _rankTitleLabel = null!;
    internal UiImage _rankIcon = null!;
    internal UiText _scoreValueLabel = null!;

    public Configuration.RankRewardType Type { get; set; }

    public Configuration.RankPreset _info { get; set; }

    public virtual void Set(Configuration.RankPreset rankInfo)
    {
        _info = rankInfo;
        _rewardedToggle.IsOn = false;
        _progressBarValue.Fill = 0;
        _rankTitleLabel.Text = rankInfo.RankName;
        _rankIcon.Sprite = rankInfo.RankIcon;
        // Hides the icon's whole object when the rank has no sprite.
        _rankIcon.Owner.Active = _rankIcon.Sprite is not null;
        _scoreValueLabel.Text = $"{rankInfo.TargetScore}";
    }

    public virtual void HideProgressBar() => _progressBarValue.Owner.Parent!.Active = false;

    public virtual void SetProgress(float progress)
    {
        // Switched on whatever the progress, even 0; rows never given any stay off from Set.
        _rewardedToggle.IsOn = true;
        _progressBarValue.Fill = progress;
    }

    public virtual void DoReward() => GameLog.Info($"Reward: {_info.RewardType} | {_info.RewardTitle}");
}
