namespace Gloam.Content;

/// <summary>Registers the player of both sides, with all that it fires.</summary>
internal static class PlayerContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate($"{ResourcePaths.Players}{Configuration.PlayerType.Human}", HumanPlayer.Build);
        catalog.AddTemplate($"{ResourcePaths.Players}{Configuration.PlayerType.Gloamer}", GloamerPlayer.Build);
        catalog.AddTemplate(Explosions.Path, Explosions.Build);
        Projectiles.Register(catalog);
        ShotEffects.Register(catalog);
    }
}
