/*
 * Runs the store window: opening it, switching tabs and filling the grid with goods. Show with a
 * tab id hides the menu's panels and calls SetActiveTab, which closes the preview, marks the tab
 * and has LoadItems rebuild the cells from the configuration and the saved purchases. Cells are
 * not updated in place, so after a purchase the tab must be selected again to show it. The grid
 * and the preview take turns on screen, and Back steps from the preview to the grid, then out of
 * the store.
 */
using Sarnoth.Tools.GameObjects;
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam;

/// <summary>The store, where coins and videos become weapons and Gloamer skins.</summary>
public sealed partial class StoreWindow : WindowCore
{
    public const int FreeCoins = 250;

    private const string Folder = ResourcePaths.StoreCells;

    private const int CellsPerRow = 3;
    private const string EmptyCell = Folder + "WeaponStoreItemEmpty";

    internal SceneObject _previewPanel = null!;
    internal SceneObject _previewWeaponRoot = null!;
    internal UiText _previewCategory = null!;
    internal UiText _previewWeaponPrice = null!;
    internal UiButton _previewBuyButton = null!;
    internal SceneObject _previewPricePanel = null!;
    internal SceneObject _previewAdsPanel = null!;
    internal UiText _previewWeaponAds = null!;

    /// <summary>Indexed by tab id; ids that no tab has may be left null.</summary>
    internal TabPreset?[] _tabs = [];
    internal SceneObject _itemsPanel = null!;
    internal SceneObject _itemsRoot = null!;
    internal int _currentTabId;

    private static Interface.WindowsPreset Windows => Interface.Instance.Windows;

    private static Saves.StoreDataPreset Owned => Saves.Data.Store;

    public void Show(int tabId)
    {
        // The store does not open over the roulette, and the menu's panels are left alone in that
        // case.
        if (Windows.Roulette.Opened)
            return;
        Windows.Menu.ShowPanels(false);
        Show();
        SetActiveTab(tabId);
    }

    public override void Hide()
    {
        Windows.Menu.ShowPanels(true);
        // The cells go with the window; the next Show with a tab id builds them again.
        _itemsRoot.DestroyChilds();
        base.Hide();
    }

    public void Back()
    {
        // The first press closes an open preview, the next one the store.
        if (_previewPanel.Active)
            HidePreview();
        else
            Hide();
    }

    public void ChangeTabTo(int tabId) => SetActiveTab(tabId);

    public void SetActiveTab(int tabId)
    {
        _currentTabId = tabId;
        HidePreview();
        TabPreset.Select(_tabs, tabId);
        // The tab id doubles as the item type: 1 loads weapons and 3 skins, while another id
        // leaves the grid empty.
        LoadItems((StoreItemCore.ItemType)tabId);
    }

    public void LoadItems(StoreItemCore.ItemType itemType)
    {
        _itemsRoot.DestroyChilds();
        if (itemType == StoreItemCore.ItemType.Weapon)
            FillGrid(WeaponsOnSale(Data), Owned.BoughtWeapons.Count, Folder + "WeaponStoreItemAll", AddWeaponCell);
        else if (itemType == StoreItemCore.ItemType.Skins)
            FillGrid(SkinsOnSale(Data), Owned.BoughtGloamerSkins.Skins.Count, Folder + "SkinsStoreItemAll", AddSkinCell);
    }

    /// <summary>The weapons of the store's first tab, the cheapest first.</summary>
    internal static List<StoreWeaponPreset> WeaponsOnSale(Configuration data) =>
        data.GetStoreWeapons().OrderBy(weapon => weapon.Price).ToList();

    /// <summary>The Gloamers of the skins tab, the cheapest first. The cheapest of the roster is never on sale.</summary>
    internal static List<GloamerInfoPreset> SkinsOnSale(Configuration data) =>
        data.Gloamers.OrderBy(skin => skin.Price).Skip(1).Where(skin => !skin.OnlySandbox).ToList();

    public void GetFreeGold() => AdManager.Instance.ShowRewardedVideo("GetFreeGold", Callback_GetFreeGold);

    public void Callback_GetFreeGold() => Wallet.Add(FreeCoins);

    /// <summary>
    /// Takes no coins: a store cell spends them before calling, and a rank reward calls it without
    /// charge.
    /// </summary>
    public void BuyPlayerSkin(PlayerType playerType, int skinId) => Owned.Grant(playerType, skinId);

    public bool IsWeaponBought(Loot.Type weaponType) => Owned.Owns(weaponType);

    /// <summary>
    /// Skins are listed inside the owned weapon's record, so this is false for a weapon not owned.
    /// </summary>
    public bool IsSkinBought(Loot.Type weaponType, StoreWeaponSkinType skinType) =>
        Owned.BoughtWeapons.Exists(weapon => weapon.Type == weaponType && weapon.Skins.Contains(skinType));

    private static void AddWeaponCell(CellGrid grid, StoreWeaponPreset weapon)
    {
        // An entry of type None takes up a cell in the grid but sells nothing.
        if (weapon.Type == StoreWeaponType.None)
            grid.Add(EmptyCell);
        else
            grid.Add<Weapon_StoreItem>(Folder + "WeaponStoreItem").Set(weapon);
    }

    private static void AddSkinCell(CellGrid grid, GloamerInfoPreset skin) =>
        grid.Add<Skins_StoreItem>(Folder + "SkinsStoreItem").Set(skin);

    private void FillGrid<T>(List<T> goods, int owned, string buyAllCell, Action<CellGrid, T> addCell)
    {
        var grid = new CellGrid(_itemsRoot, Folder + "WeaponStoreGroup", CellsPerRow);
        // Ownership is judged by count: 11 owned of 12 goods puts the buy-all cell first, while 12
        // of 12 drops it and adds empty fillers at the end.
        var ownsAll = owned >= goods.Count;
        if (!ownsAll)
            grid.Add(buyAllCell);
        foreach (var item in goods)
            addCell(grid, item);
        if (ownsAll)
            grid.AddFillers(EmptyCell, 1);
    }

    /// <summary>A tab button, drawn as one panel while its tab is open and as another while it is not.</summary>
    public sealed class TabPreset
    {
        public SceneObject OnPanel = null!;
        public SceneObject OffPanel = null!;

        public bool IsOn
        {
            // The panel itself holds the state, so the getter follows OnPanel even if it was
            // switched elsewhere.
            get => OnPanel.Active;
            set
            {
                OnPanel.Active = value;
                OffPanel.Active = !value;
            }
        }

        internal static void Select(TabPreset?[] tabs, int tabId)
        {
            // Visits the whole array, so opening one tab closes the others. With tabs 1 and 3,
            // null entries at 0 and 2 are skipped, and an id outside the array turns every tab
            // off.
            for (var i = 0; i < tabs.Length; i++)
                tabs[i]?.IsOn = i == tabId;
        }
    }
}
