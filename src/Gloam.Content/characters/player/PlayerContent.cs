namespace Gloam.Content;

/// <summary>Registers the player of both sides, with all that it fires.</summary>
internal static class PlayerContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Prefabs/Players/Player_Human", HumanPlayer.Build);
        catalog.AddTemplate("Prefabs/Players/Player_Gloamer", GloamerPlayer.Build);
        catalog.AddTemplate(Explosions.Path, Explosions.Build);
        Projectiles.Register(catalog);
        ShotEffects.Register(catalog);
    }
}
