/*
 * Registers the menus' row and cell templates, and builds the menu windows under one canvas node.
 * All windows are created first and laid out afterwards, because the menu's layout needs other
 * windows and the confetti. The result is the given record with the menu windows filled in.
 */
namespace Gloam.Content;

/// <summary>The main menu and the windows that it leads to.</summary>
internal static class MenuWindows
{
    public static void Register(AssetCatalog catalog)
    {
        RankRows.Register(catalog);
        StoreCells.Register(catalog);
        catalog.AddTemplate(ResourcePaths.QuestItem, QuestRow.Build);
    }

    /// <summary>Adds the windows from back to front, all closed, to a record that holds the match's.</summary>
    public static Interface.WindowsPreset AddTo(SceneObject canvas, Interface.WindowsPreset windows)
    {
        var root = canvas.Node("Menus");
        root.Owner.Add(new Settings());

        var menu = root.Owner.ClosedWindow(new MenuWindow());
        var store = root.Owner.ClosedWindow(new StoreWindow());
        var roulette = root.Owner.ClosedWindow(new RouletteWindow());
        var quests = root.Owner.ClosedWindow(new QuestsWindow());
        // Order of creation is order of drawing: the counters cover the menu, store, roulette and
        // quests, but lie behind the profile, rating and settings windows.
        Counters.Add(root, menu, windows.Respawn);
        var profile = root.Owner.ClosedWindow(new ProfileWindow());
        var rateUs = root.Owner.ClosedWindow(new RateUsWindow());
        var settings = root.Owner.ClosedWindow(new SettingsWindow());
        var confetti = root.Child(new Confetti()).Hidden();

        MenuLayout.Build(menu, store, quests, profile, confetti);
        StoreLayout.Build(store);
        WheelLayout.Build(roulette);
        QuestsLayout.Build(quests);
        ProfileLayout.Build(profile);
        RateUsLayout.Build(rateUs);
        SettingsLayout.Build(settings);

        // The copy keeps the record's other entries. The profile window is not among those set;
        // the menu's layout receives it directly.
        return windows with
        {
            Menu = menu,
            Settings = settings,
            Store = store,
            Roulette = roulette,
            Quests = quests,
            RateUs = rateUs,
        };
    }
}
