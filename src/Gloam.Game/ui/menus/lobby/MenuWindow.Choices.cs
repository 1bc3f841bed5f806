/*
 * Changes and draws the choices for the next match. Weapon and skin each step through a ring made
 * of the owned items and one place for none or the default, and the result goes into the saves.
 * The map is held in SelectedMap and chosen through the tiles, so that toggles, borders and the
 * property agree.
 */
using Sarnoth.Tools.Arrays;
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam;

// The choice of map, start weapon and skin.
public sealed partial class MenuWindow
{
    public void ResetMapSelection() => SelectMap(MapType.Labyrinth);

    /// <summary>Offers the Gloamer side only on the maps where it can be played.</summary>
    public void MapChangedListener()
    {
        foreach (var tile in _gloamerPlayerSelector)
            tile.Active = !IsSandboxMapSelected;
        if (!IsSandboxMapSelected)
            return;
        // The Gloamer tiles have just been hidden, so a choice made there earlier has to move to
        // the human tile.
        _humanPlayerSelector.Find<UiToggle>()!.IsOn = true;
        _gloamerPlayerSelector[0].Find<UiToggle>()!.IsOn = false;
    }

    public void ChangeWeapon(bool next)
    {
        var owned = Saves.Data.Store.BoughtWeapons;
        if (owned.Count == 0)
            return;
        // None takes place 0, so two owned weapons make a ring of three and the player can go back
        // to being unarmed.
        List<Loot.Type> choices = [Loot.Type.None, .. owned.Select(weapon => weapon.Type)];
        SelectedWeapon = choices[ArrayTools.Step(choices.IndexOf(Saves.PlayerSelectedWeapon), choices.Count, next)];
        Saves.PlayerSelectedWeapon = SelectedWeapon;
        RedrawHumanWeapon();
    }

    public void RedrawHumanWeapon()
    {
        var unarmed = Saves.PlayerSelectedWeapon == Loot.Type.None;
        var weapon = Data.GetStoreWeapon(Saves.PlayerSelectedWeapon);
        var placement = unarmed ? Data.EmptyWeaponRect : weapon.IconRect;
        _weaponHolder.Rect.Size = placement.Scale;
        _weaponHolder.Rect.AnchoredPosition = placement.Position;
        _weaponHolder.Sprite = unarmed ? Data.EmptyWeaponIcon : weapon.Icon;
    }

    public void ChangePlayerSkin(bool next)
    {
        var owned = Saves.Data.Store.SkinsOf(SelectedPlayer).Count;
        if (owned == 0)
            return;

        // The default skin, index -1, takes the first place of the ring.
        var place = Progress.SelectedSkin < owned ? Math.Max(Progress.SelectedSkin + 1, 0) : 0;
        // Place and index differ by one. With two owned skins, index 1 is place 2 of three; if the
        // step leads to place 0, the index becomes -1, the default.
        Progress.SelectedSkin = ArrayTools.Step(place, owned + 1, next) - 1;
        RedrawPlayerSkin();
    }

    public void RedrawPlayerSkin()
    {
        if (WornSkin(SelectedPlayer) is not { } skin)
            GloamerPicture.ShowStill(_playerSkinPreview, Data.GetDefaultPlayerSkin(SelectedPlayer));
        else if (skin.IsGIF)
            GloamerPicture.ShowAnimation(_playerSkinPreview, skin.PreviewGif);
        else
            GloamerPicture.ShowStill(_playerSkinPreview, skin.Preview);
    }

    /// <summary>The bought skin a side wears; null for the default, also when the saved choice names no skin.</summary>
    public static PlayerSkinPreset? WornSkin(PlayerType side)
    {
        var owned = Saves.Data.Store.SkinsOf(side);
        var index = Saves.Of(side).SelectedSkin;
        // The saved choice is a position in the owned list, not a skin id. With owned ids 4 and 9,
        // index 1 means skin 9, while -1 and 2 both give null.
        if (index < 0 || index >= owned.Count)
            return null;
        var id = owned[index];
        return id >= 0 && id < Data.GetPlayerSkins(side).Length ? Data.GetPlayerSkin(side, id) : null;
    }

    private void SelectMap(MapType map)
    {
        foreach (var tile in FindAllInChildren<MapItem>(includeInactive: true))
        {
            tile.Find<UiToggle>()!.IsOn = tile.Map == map;
            // The direct call updates the border and the choice even where the toggle already had
            // this value.
            tile.OnSelectionChange(tile.Map == map);
        }
        // Covers a map that has no tile, for which the loop sets nothing.
        SelectedMap = map;
    }
}
