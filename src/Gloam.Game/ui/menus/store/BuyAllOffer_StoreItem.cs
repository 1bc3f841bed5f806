/*
 * Sells a whole category for one fixed price. Click spends the coins, grants the list that _myType
 * selects and reopens the store on that tab, which rebuilds the grid from what is now owned.
 */
using Vorrin.Saves;

namespace Gloam;

/// <summary>The cell that buys every weapon, or every Gloamer skin, at once.</summary>
public sealed class BuyAllOffer_StoreItem : Component
{
    public const int Price = 20000;

    internal StoreItemCore.ItemType _myType;

    public int _price => Price;

    public void Click()
    {
        if (!Wallet.TrySpend(_price))
            return;
        if (_myType == StoreItemCore.ItemType.Weapon)
            GrantWeapons();
        else
            GrantSkins();
        Interface.Instance.Windows.Store.Show((int)_myType);
    }

    private static void GrantWeapons()
    {
        foreach (var entry in Configuration.Data.GetStoreWeapons())
        {
            // A false result is logged as already owned, and the loop carries on.
            if (!Saves.Data.Store.Grant(entry.Weapon))
                GameLog.Info($"User already have weapon: {entry.Weapon}");
        }
    }

    private static void GrantSkins()
    {
        // Walks the full roster, including skins that SkinsOnSale leaves out.
        foreach (var skin in Configuration.Data.Gloamers)
        {
            if (!Saves.Data.Store.Grant(Configuration.PlayerType.Gloamer, skin.StoreId))
                GameLog.Info("User already have skin: " + skin.Name);
        }
    }
}
