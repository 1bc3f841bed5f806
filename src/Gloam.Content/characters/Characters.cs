namespace Gloam.Content;

/// <summary>Every bot, with its pictures and effects.</summary>
internal static class Characters
{
    public static void Register(AssetCatalog catalog)
    {
        HumanBots.Register(catalog);
        ToiletBots.Register(catalog);
        AllyBots.Register(catalog);
        catalog.AddTemplate("Prefabs/RocketProjectile", PodRocket.Build);
        GloamerFaces.Register(catalog);
        catalog.AddTemplate("Prefabs/Players/Gloamer", GloamerBots.Build);
        catalog.AddTemplate("Prefabs/Effects/GloamerDeathEffect", DeathPuff.Build);
        catalog.AddTemplate("Prefabs/Effects/GloamerDeathCry", DeathPuff.Cry);
    }
}
