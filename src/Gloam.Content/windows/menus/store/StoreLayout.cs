/*
 * Builds the store window's controls and hands the ones that change later to StoreWindow through
 * its fields: the items panel, the list's content and the tab array. The weapon preview is built
 * into the same shelf as the grid, below the tabs, so the tabs stay in place whichever of the two
 * is shown. Both showing the window and choosing a tab send the list back to its top.
 */
using Sarnoth.Tools.UI;
using static Gloam.StoreItemCore;

namespace Gloam.Content;

/// <summary>The store's window: two tabs over a grid, which gives way to a weapon's preview.</summary>
internal static class StoreLayout
{
    private const float TabsHeight = 54;

    public static void Build(StoreWindow store)
    {
        var window = store.Window("Store", 1060, 628, store.Back);
        window.Backdrop.Color = Theme.Night.WithAlpha(0.45f);
        window.Panel.At(UiAnchor.Centre, 0, -32);
        var body = window.Body.Stretched(new UiEdges(20, 86, 20, 20));

        var shelf = body.Node("Shelf").Stretched(new UiEdges(0, TabsHeight + Theme.Gap, 0, 0));
        var well = shelf.Box(Theme.Well).Named("Items");
        var list = well.ScrollList(StoreCells.Gap);
        (store._itemsPanel, store._itemsRoot) = (well.Owner, list.Content.Owner);
        store.WhenShown(list.ScrollToTop);
        StorePreview.Build(shelf, store);

        var tabs = body.Row(gap: 4, stretch: true).Padded(5).At(UiAnchor.TopLeft, 0, 0, 480, TabsHeight);
        tabs.Owner.Add(new UiImage { Shape = Theme.Well });
        // Slots are indexed by the ItemType value, which is why the length is that of Skins plus
        // one. A slot without an AddTab call stays null, and a type above Skins would need a
        // longer array.
        store._tabs = new StoreWindow.TabPreset?[(int)ItemType.Skins + 1];
        AddTab(ItemType.Weapon, "Weapons", Icons.Target, Tone.Human);
        AddTab(ItemType.Skins, "Gloamer skins", Icons.Gloamer, Tone.Gloamer);

        body.VideoButton($"+{StoreWindow.FreeCoins} coins", store.GetFreeGold)
            .At(UiAnchor.TopRight, 0, 0, 220, TabsHeight).WithTextSize(21).WithShine();

        void AddTab(ItemType type, string title, Sprite icon, Tone tone)
        {
            store._tabs[(int)type] = tabs.PanelTab(title, icon, tone, () =>
            {
                store.ChangeTabTo((int)type);
                list.ScrollToTop();
            });
        }
    }
}
