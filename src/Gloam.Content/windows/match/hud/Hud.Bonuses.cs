/*
 * Builds the row of bonus tiles at the bottom left, each an ordinary tile with a video badge whose
 * click calls the game window. The armour's timer sits in the same row as a separate disc. All but
 * the armour tile start hidden, and the window receives each as a field.
 */
namespace Gloam.Content;

// What a video buys.
internal sealed partial class Hud
{
    private void AddBonuses(Component parent)
    {
        var row = parent.Row(gap: 16, UiAnchor.Left).At(UiAnchor.BottomLeft, Edge, Edge + 6, 400, 76).Named("Bonuses");
        _window._armorButton = Bonus(row, Icons.Shield, "Armour", Bindings.Armor, _window.ActiveArmor).Owner;

        // The window gets the disc and its ring separately: one to show or hide, the other to draw
        // the time.
        var worn = row.Box(Theme.Glass).Sized(76).Named("Armour timer").Hidden();
        worn.Icon(Icons.Shield, 30).Tinted(Theme.Amber);
        _window._armorTimerPanel = worn.Owner;
        _window._armorTimerValue = worn.TimerRing().Tinted(Theme.Amber).Stretched(9);

        _window._addAmmoAdButton =
            Bonus(row, Icons.Named("ammo"), "Ammo", Bindings.Ammo, _window.AddAmmoAd).Hidden().Owner;
        _window._wallVisionButton =
            Bonus(row, Icons.Eye, "X-ray", Bindings.WallVision, _window.ActiveWallVision).Hidden().Owner;

        // The only bonus without a key. Its timer is a thin bar along the tile's foot instead of a
        // ring.
        var changeSide = Bonus(row, Icons.Gloamer, "Gloamer", key: null, _window.PlayAsGloamer).Hidden();
        _window._playAsGloamerButton = changeSide.Owner;
        _window._playAsGloamerTimer = changeSide.Box(Theme.Pill).Tinted(Theme.Gloamer).DockBottom(4, 5, inset: 10);
    }

    private static UiButton Bonus(Component row, Sprite icon, string caption, Binding? key, Action clicked)
    {
        var tile = Tile(row, icon, caption, key, clicked);
        tile.VideoBadge();
        return tile;
    }
}
