namespace Gloam.Content;

/// <summary>The main menu and the windows that it leads to.</summary>
internal static class MenuWindows
{
    public static void Register(AssetCatalog catalog)
    {
        RankRows.Register(catalog);
        StoreCells.Register(catalog);
        catalog.AddTemplate("UI/QuestItem", QuestRow.Build);
    }

    /// <summary>Adds the windows from back to front, all closed, and enters them in the record.</summary>
    public static Interface.WindowsPreset AddTo(SceneObject canvas, Interface.WindowsPreset windows)
    {
        var root = canvas.Node("Menus");
        root.Owner.Add(new Settings());

        var menu = Closed<MenuWindow>(root);
        var store = Closed<StoreWindow>(root);
        var roulette = Closed<RouletteWindow>(root);
        var quests = Closed<QuestsWindow>(root);
        Counters.Add(root, menu);
        var profile = Closed<ProfileWindow>(root);
        var rateUs = Closed<RateUsWindow>(root);
        var settings = Closed<SettingsWindow>(root);
        var confetti = root.Child(new Confetti()).Hidden();

        MenuLayout.Build(menu, store, quests, profile, confetti);
        StoreLayout.Build(store);
        WheelLayout.Build(roulette);
        QuestsLayout.Build(quests);
        ProfileLayout.Build(profile);
        RateUsLayout.Build(rateUs);
        SettingsLayout.Build(settings);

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

    private static T Closed<T>(Component parent)
        where T : WindowCore, new() => parent.Child(new T()).Hidden();
}
