/*
 * Pays the coins named by RewardDescription, the same text that the row displays.
 */
using System.Globalization;

namespace Gloam;

/// <summary>A step of the rank table that pays coins.</summary>
public sealed class RankTableItem_Gold : RankTableItemCore
{
    internal UiText _rewardValueLabel = null!;

    public override void Set(Configuration.RankPreset rankInfo)
    {
        Type = Configuration.RankRewardType.Gold;
        base.Set(rankInfo);
        _rewardValueLabel.Text = rankInfo.RewardDescription;
    }

    public override void DoReward()
    {
        base.DoReward();
        // The text must be a bare whole number: "500" adds 500, while "500 coins" throws a
        // FormatException.
        Wallet.Add(int.Parse(_info.RewardDescription, CultureInfo.InvariantCulture));
    }
}
