/*
 * Shows a weapon reward and, when paid, grants it straight into the saved store data; unlike the
 * store's UnlockSkin, it sends no BuyWeapon quest event itself.
 */
using Vorrin.Saves;

namespace Gloam;

/// <summary>A step of the rank table that grants a weapon.</summary>
public sealed class RankTableItem_Weapon : RankTableItemCore
{
    internal UiText _weaponTitleLabel = null!;
    internal UiText _weaponDescriptionLabel = null!;
    internal UiImage _weaponPreview = null!;

    public override void Set(Configuration.RankPreset rankInfo)
    {
        Type = Configuration.RankRewardType.Weapon;
        base.Set(rankInfo);
        _weaponTitleLabel.Text = rankInfo.RewardTitle;
        _weaponDescriptionLabel.Text = rankInfo.RewardDescription;
        _weaponPreview.Sprite = rankInfo.RewardIcon;
    }

    public override void DoReward()
    {
        base.DoReward();
        // RewardId 0 stands for Weapon_15; other ids grant nothing.
        if (_info.RewardId == 0)
            Saves.Data.Store.Grant(Loot.Type.Weapon_15);
    }
}
