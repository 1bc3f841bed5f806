namespace Gloam;

/// <summary>
/// The resource paths by which the rules ask for what content registers. A path that ends in a separator or an
/// underscore is followed by a name or an id.
/// </summary>
public static class ResourcePaths
{
    public const string Configuration = "Configuration";

    /// <summary>Followed by a <see cref="Gloam.Configuration.MapType"/>.</summary>
    public const string Maps = "Maps/Map_";

    /// <summary>Followed by the player's side.</summary>
    public const string Players = "Prefabs/Players/Player_";

    public const string Gloamer = "Prefabs/Players/Gloamer";
    public const string Human = "Prefabs/Players/Human";

    /// <summary>Followed by a toilet's or a helicopter's store id.</summary>
    public const string Toilets = "Prefabs/Players/ToiletGloamer_";

    /// <summary>Followed by an ally's store id.</summary>
    public const string Allies = "Prefabs/Players/Allies/Allies_";

    /// <summary>Followed by a car's name.</summary>
    public const string Cars = "Cars/Car_";

    /// <summary>Followed by a building piece's type.</summary>
    public const string Construct = "Prefabs/Construct/";

    /// <summary>Followed by a <see cref="Loot.Type"/>.</summary>
    public const string Loot = "Prefabs/Loot/Loot_";

    public const string Effects = "Prefabs/Effects/";
    public const string GloamerDeathEffect = Effects + "GloamerDeathEffect";
    public const string GloamerDeathCry = Effects + "GloamerDeathCry";
    public const string ExplosionEffect = Effects + "ExplosionEffect";
    public const string Projectiles = "Prefabs/Projectiles/";
    public const string RocketProjectile = "Prefabs/RocketProjectile";

    /// <summary>Followed by an animated face's name.</summary>
    public const string GloamerAnimators = "Animators/Gloamers/";

    /// <summary>The rows and cells of windows.</summary>
    public const string Interface = "Prefabs/Interface/";

    /// <summary>Followed by a rank reward's type.</summary>
    public const string RankMilestones = Interface + "RankMilestone_";

    public const string StoreCells = Interface + "Store/";

    /// <summary>The store's weapon models, followed by a <see cref="Loot.Type"/>.</summary>
    public const string StoreModels = "Prefabs/Store/";

    public const string QuestItem = "UI/QuestItem";

    /// <summary>Followed by a <see cref="Loot.Type"/>.</summary>
    public const string WeaponIcons = "Weapons/Icon_";
}
