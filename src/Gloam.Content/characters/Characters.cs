/*
 * Register runs while GameContent builds its catalogue: the bot and face groups add their own
 * entries, and the rocket, Gloamer and death effect templates are added here directly.
 */
namespace Gloam.Content;

/// <summary>Every bot, with its pictures and effects.</summary>
internal static class Characters
{
    public static void Register(AssetCatalog catalog)
    {
        HumanBots.Register(catalog);
        ToiletBots.Register(catalog);
        AllyBots.Register(catalog);
        catalog.AddTemplate(ResourcePaths.RocketProjectile, PodRocket.Build);
        GloamerFaces.Register(catalog);
        catalog.AddTemplate(ResourcePaths.Gloamer, GloamerBots.Build);
        catalog.AddTemplate(ResourcePaths.GloamerDeathEffect, DeathPuff.Build);
        catalog.AddTemplate(ResourcePaths.GloamerDeathCry, DeathPuff.Cry);
    }
}
