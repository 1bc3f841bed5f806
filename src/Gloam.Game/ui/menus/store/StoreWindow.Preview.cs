/*
 * Shows one weapon's model in place of the grid, lets the pointer turn it, and sells it for coins
 * or watched videos. ShowPreview records the weapon in _lastWeaponPreview, and buying, stepping to
 * a neighbour and the video callback work on that field, so it must run before them. BuySkin
 * either spends coins or starts a video; both ways lead to UnlockSkin, which grants the weapon and
 * returns to the grid.
 */
using Sarnoth.Tools.Arrays;
using Sarnoth.Tools.GameObjects;
using Vorrin.Saves;
using Vorrin.UI.Tools;
using static Gloam.Configuration;

namespace Gloam;

// The preview, which shows a weapon's model and sells it.
public sealed partial class StoreWindow
{
    private const int WeaponTab = (int)StoreItemCore.ItemType.Weapon;
    private const float TurnPerScreenPixel = 0.0025f;

    private static readonly Vector3 SideView = new(0, -90, 0);

    private StoreWeaponPreset _lastWeaponPreview;
    private bool _isModelHeld;

    /// <summary>The weapon last shown in the preview.</summary>
    public StoreWeaponPreset PreviewedWeapon => _lastWeaponPreview;

    /// <summary>
    /// Scales the pointer from UI width to display width: with a UI 960 wide on a 1920 display, 100
    /// becomes 200.
    /// </summary>
    private static float PointerPixelX => Input.PointerPosition.X * Display.Width / UiScreen.Size.X;

    public void ShowPreview(StoreWeaponPreset weaponPreset)
    {
        // Clears the old model before the new one is placed under the same root.
        _previewWeaponRoot.DestroyChilds();
        _lastWeaponPreview = weaponPreset;
        _previewPanel.Active = true;
        _itemsPanel.Active = false;
        _previewCategory.Text = $"{weaponPreset.Type}";
        _previewWeaponPrice.Text = weaponPreset.Price.ToMoneyFormat();
        _previewWeaponRoot.LocalEuler = SideView;
        _previewBuyButton.Interactable = true;

        // A video count above zero decides how the weapon is sold, here and in BuySkin; its coin
        // price is then not charged.
        var forVideos = weaponPreset.AdsCount > 0;
        _previewPricePanel.Active = !forVideos;
        _previewAdsPanel.Active = forVideos;
        if (forVideos)
            _previewWeaponAds.Text = VideoProgress(weaponPreset);

        var model = Assets.Load<Template>($"{ResourcePaths.StoreModels}{weaponPreset.Weapon}").Place(_previewWeaponRoot);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
    }

    public void HidePreview()
    {
        _previewWeaponRoot.DestroyChilds();
        _itemsPanel.Active = true;
        _previewPanel.Active = false;
    }

    /// <summary>Moves on to a neighbour among the weapons of the same category that are still for sale.</summary>
    public void ChangeSkinPreview(bool next)
    {
        var forSale = Data.GetStoreWeapons()
            .Where(weapon => weapon.Type == _lastWeaponPreview.Type && !IsWeaponBought(weapon.Weapon))
            .ToList();
        // With the whole category owned the list is empty and the preview stays as it is.
        if (forSale.Count > 0)
            ShowPreview(forSale[ArrayTools.Step(forSale.IndexOf(_lastWeaponPreview), forSale.Count, next)]);
    }

    public void StartRotate()
    {
        // Ends an earlier drag routine, so that two never turn the model at once.
        StopAllRoutines();
        // Set before the routine starts, since its loop runs only while this is true.
        _isModelHeld = true;
        StartRoutine(Coroutine_Rotate());
    }

    public void StopRotate() => _isModelHeld = false;

    public IEnumerable<Wait> Coroutine_Rotate()
    {
        // A display 1920 wide gives 4.8 degrees per pixel, so moving 10 pixels right lowers the Y
        // angle by 48.
        var degreesPerPixel = Display.Width * TurnPerScreenPixel;
        var lastX = PointerPixelX;
        while (_isModelHeld)
        {
            var x = PointerPixelX;
            _previewWeaponRoot.Euler -= new Vector3(0, (x - lastX) * degreesPerPixel, 0);
            lastX = x;
            yield return Wait.NextFrame;
        }
    }

    public void BuySkin()
    {
        if (IsWeaponBought(_lastWeaponPreview.Weapon))
            return;
        if (_lastWeaponPreview.AdsCount > 0)
            AdManager.Instance.ShowRewardedVideo("BuyStoreWeapon", Callback_BuySkin);
        else if (Wallet.TrySpend(_lastWeaponPreview.Price))
            UnlockSkin();
        else
            Back();
    }

    public void Callback_BuySkin()
    {
        // Progress is stored per weapon. With AdsCount 3, the first two videos show "1/3" and
        // "2/3", and the third unlocks.
        var watched = Preferences.GetInt(VideosKey(_lastWeaponPreview)) + 1;
        Preferences.SetInt(VideosKey(_lastWeaponPreview), watched);
        if (watched >= _lastWeaponPreview.AdsCount)
        {
            UnlockSkin();
            return;
        }

        // The weapon's cell shows the count too, so the grid is rebuilt behind the preview.
        Show(WeaponTab);
        // Needed because Show selects the tab, which hides the preview.
        ShowPreview(_lastWeaponPreview);
    }

    /// <summary>
    /// Checks no payment itself; callers must have taken the coins or counted the videos.
    /// </summary>
    public void UnlockSkin()
    {
        var weapon = _lastWeaponPreview.Weapon;
        MoneyHolder.Instance.Redraw();
        Owned.Grant(weapon);
        Windows.Menu.SelectedWeapon = weapon;
        Saves.PlayerSelectedWeapon = weapon;
        Actions.Quests.OnTaskComplete?.Invoke(QuestsWindow.QuestType.BuyWeapon, (int)weapon);
        // Comes after the grant, so the rebuilt grid already counts the weapon as owned.
        SetActiveTab(WeaponTab);
    }

    /// <summary>The videos watched toward a weapon, out of those it costs.</summary>
    internal static string VideoProgress(StoreWeaponPreset weapon) =>
        $"{Preferences.GetInt(VideosKey(weapon))}/{weapon.AdsCount}";

    /// <summary>
    /// Keyed by title, so renaming a weapon loses the progress stored under its old name.
    /// </summary>
    private static string VideosKey(StoreWeaponPreset weapon) => "WeaponBuyAds_" + weapon.Title;
}
