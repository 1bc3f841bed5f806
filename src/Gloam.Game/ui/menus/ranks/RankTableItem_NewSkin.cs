namespace Gloam;

/// <summary>A step of the rank table that grants a skin of its side.</summary>
public sealed class RankTableItem_NewSkin : RankTableItemCore
{
    internal UiImage _skinPreview = null!;

    public override void Set(Configuration.RankPreset rankInfo)
    {
        Type = Configuration.RankRewardType.Skin;
        base.Set(rankInfo);
        _skinPreview.Sprite = rankInfo.RewardIcon;
    }

    public override void DoReward()
    {
        base.DoReward();
        var windows = Interface.Instance.Windows;
        windows.Store.BuyPlayerSkin(windows.Menu.SelectedPlayer, _info.RewardId);
    }
}
