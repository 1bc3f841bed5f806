/*
 * Fills one store cell from a weapon preset and answers clicks on it. Set must run first, since
 * Price, the ownership check and Click read the preset it stores. Ownership is asked of Store each
 * time, but the panels change only when Set runs again.
 */
using Vorrin.UI.Tools;

namespace Gloam;

/// <summary>A weapon's cell in the store, which opens its preview.</summary>
public sealed class Weapon_StoreItem : StoreItemCore
{
    private Configuration.StoreWeaponPreset _weaponPreset;

    internal UiText _weaponTypeLabel = null!;
    internal UiImage _iconHolder = null!;
    internal SceneObject _pricePanel = null!;
    internal SceneObject _boughtPanel = null!;
    internal SceneObject _adsPanel = null!;
    internal UiText _adsCountLabel = null!;

    public override int Price => _weaponPreset.Price;

    private bool IsBought => Store.IsWeaponBought(_weaponPreset.Weapon);

    public void Set(Configuration.StoreWeaponPreset weapon)
    {
        _weaponPreset = weapon;
        _titleText.Text = weapon.Title;
        _priceText.Text = weapon.Price.ToMoneyFormat();
        _weaponTypeLabel.Text = $"{weapon.Type}";
        _iconHolder.Sprite = weapon.Icon;

        // One panel of the three stays on: unbought with AdsCount 3 gives the ads panel, unbought
        // with 0 the price panel, bought the bought panel.
        var forVideos = weapon.AdsCount > 0;
        _boughtPanel.Active = IsBought;
        _pricePanel.Active = !IsBought && !forVideos;
        _adsPanel.Active = !IsBought && forVideos;
        if (forVideos)
            _adsCountLabel.Text = StoreWindow.VideoProgress(weapon);
    }

    public override void Click()
    {
        if (!IsBought)
            Store.ShowPreview(_weaponPreset);
    }
}
