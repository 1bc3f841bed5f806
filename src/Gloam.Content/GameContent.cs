using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>Everything the game loads by resource path, and the way into its start scene.</summary>
public static class GameContent
{
    public const string StartScene = "Main";

    /// <summary>The tuning and catalogues of the game, beside the executable.</summary>
    public static string ConfigurationFile { get; } =
        Path.Combine(AppContext.BaseDirectory, "assets", "configuration.json");

    /// <summary>Shared by all worlds of a process, so that each asset is made only once.</summary>
    public static AssetCatalog Catalog { get; } = BuildCatalog();

    /// <summary>Starts a world with the game's content and nothing in its scene.</summary>
    public static World NewWorld(WorldOptions? options = null)
    {
        var world = new World((options ?? new WorldOptions()) with { Assets = Catalog });
        LayerRules.Apply();
        NavAreas.Register();
        Bootstraper.Initialize();
        return world;
    }

    /// <summary>Starts a world and the game in it.</summary>
    /// <param name="prepare">Lets a host connect its devices and services before the first object is created.</param>
    public static World Boot(WorldOptions options, Action? prepare = null)
    {
        var world = NewWorld(options);
        prepare?.Invoke();
        Scene.Load(StartScene);
        return world;
    }

    private static AssetCatalog BuildCatalog()
    {
        var catalog = new AssetCatalog();
        SvgArt.Register(catalog);
        GameSounds.Register(catalog);
        MatchWindows.Register(catalog);
        Characters.Register(catalog);
        LootTemplates.Register(catalog);
        ServiceObjects.Register(catalog);
        MenuWindows.Register(catalog);
        MapList.Register(catalog);
        WeaponLooks.Register(catalog);
        PlayerContent.Register(catalog);
        Pieces.Register(catalog);
        Buggy.Register(catalog);
        catalog.AddTemplate(Scene.PathOf(StartScene), MainScene.Build);
        return catalog;
    }
}
