using static Gloam.Loot.Type;

namespace Gloam.Content;

/// <summary>How each weapon that can be bought or found looks: its icon, its two skins and its model on show.</summary>
internal static class WeaponLooks
{
    private const int IconWidth = 512;
    private const float IconProportion = 2.5f;
    private const float LeastIconLength = 0.7f;

    /// <summary>At the right side, a little from above and ahead, so that the muzzle points right.</summary>
    private static readonly Vector3 IconView = new(-1, -0.12f, -0.14f);

    // The last three are sold for their livery, so they wear it whichever skin the game asks for.
    private static readonly Dictionary<Loot.Type, Look> Looks = new Look[]
    {
        new(Weapon_1, Liveries.Arctic),
        new(Weapon_2, Liveries.Candy),
        new(Weapon_3, Liveries.Tiger),
        new(Weapon_4, Liveries.Woodland),
        new(Weapon_5, Liveries.Tiger),
        new(Weapon_6, Liveries.Candy),
        new(Weapon_7, Liveries.Gold),
        new(Weapon_8, Liveries.Woodland),
        new(Weapon_9, Liveries.Neon),
        new(Weapon_10, Liveries.Arctic),
        new(Weapon_11, Liveries.Tiger),
        new(Weapon_12, Liveries.Lava),
        new(Weapon_13, Liveries.Gold),
        new(Weapon_14, Liveries.Woodland),
        new(Weapon_15, Liveries.Arctic),
        new(Weapon_16, Liveries.Candy),
        new(Weapon_20, Liveries.Lava),
        new(Weapon_17, Liveries.Gold, AlwaysSpecial: true),
        new(Weapon_18, Liveries.Lava, AlwaysSpecial: true),
        new(Weapon_19, Liveries.Neon, AlwaysSpecial: true),
    }.ToDictionary(look => look.Weapon);

    public static IEnumerable<Loot.Type> Weapons => Looks.Keys;

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (weapon, look) in Looks)
        {
            catalog.Add($"{ResourcePaths.WeaponIcons}{weapon}", () => Icon(weapon));
            catalog.Add($"Weapons/Skin_{weapon}_0", () => look.Plain.ToSkin());
            catalog.Add($"Weapons/Skin_{weapon}_1", () => look.Special.ToSkin());
            catalog.AddTemplate($"{ResourcePaths.StoreModels}{weapon}", () => BuildCentred(weapon));
        }
    }

    /// <summary>Makes each weapon's model, which is shared from then on.</summary>
    public static void MakeModels()
    {
        foreach (var look in Looks.Values)
            _ = look.Model;
    }

    /// <summary>A weapon in the finish that it is sold in, about the middle of its grip.</summary>
    public static SceneObject Build(Loot.Type weapon) => Looks[weapon].Model.BuildDisplay(Looks[weapon].Plain);

    /// <summary>A weapon at life size with its muzzle along +z, about its own middle so that it turns evenly.</summary>
    public static SceneObject BuildCentred(Loot.Type weapon, bool special = false)
    {
        var look = Looks[weapon];
        var root = new SceneObject($"{weapon}");
        var display = root.AddChild(look.Model.BuildDisplay(special ? look.Special : look.Plain));
        display.LocalPosition = -look.Model.Bounds.Centre;
        return root;
    }

    private static Sprite Icon(Loot.Type weapon) =>
        new(new TemplatePicture($"Icon_{weapon}", IconWidth, IconWidth / 2, () => BuildStout(weapon))
        {
            Direction = IconView,
            Fill = 0.96f,
        });

    /// <summary>A long weapon would be a mere line in a small icon, so it is drawn shorter than it is.</summary>
    private static SceneObject BuildStout(Loot.Type weapon)
    {
        var size = Looks[weapon].Model.Bounds.Size;
        var root = new SceneObject("Icon");
        var length = Math.Clamp(IconProportion * size.Y / size.Z, LeastIconLength, 1);
        root.AddChild(BuildCentred(weapon)).LocalScale = new(1, 1, length);
        return root;
    }

    private sealed record Look(Loot.Type Weapon, WeaponFinish Special, bool AlwaysSpecial = false)
    {
        public WeaponModel Model => WeaponModels.OfSlot(Player.InventoryIndexOf(Weapon)!.Value);

        public WeaponFinish Plain => AlwaysSpecial ? Special : Model.Finish;
    }
}
