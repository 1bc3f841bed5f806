/*
 * Shows a skin's price or its bought mark and sells it. Set must run first, as Price and Click
 * read the preset it stores; after a sale the store is shown again, which replaces this cell with
 * a newly drawn one.
 */
using Vorrin.Saves;
using Vorrin.UI.Tools;

namespace Gloam;

/// <summary>A Gloamer skin's cell in the store, which buys it with one click.</summary>
public sealed class Skins_StoreItem : StoreItemCore
{
    private Configuration.GloamerInfoPreset _skinPreset;

    internal UiImage _iconHolder = null!;
    internal SceneObject _pricePanel = null!;
    internal SceneObject _boughtPanel = null!;

    public override int Price => _skinPreset.Price;

    private bool IsBought => Saves.Data.Store.BoughtGloamerSkins.Skins.Contains(_skinPreset.StoreId);

    public void Set(Configuration.GloamerInfoPreset skin)
    {
        _skinPreset = skin;
        _titleText.Text = skin.Name;
        _priceText.Text = skin.Price.ToMoneyFormat();
        GloamerPicture.Show(_iconHolder, skin);
        _boughtPanel.Active = IsBought;
        _pricePanel.Active = !IsBought;
    }

    public override void Click()
    {
        // Ownership is tested first because a successful TrySpend has already taken the coins.
        if (IsBought || !Wallet.TrySpend(_skinPreset.Price))
            return;
        Store.BuyPlayerSkin(Configuration.PlayerType.Gloamer, _skinPreset.StoreId);
        Store.Show((int)ItemType.Skins);
    }
}
