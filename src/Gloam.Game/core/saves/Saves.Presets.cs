namespace Vorrin.Saves;

// The names and the order of these fields are the format of the data file.
public static partial class Saves
{
    /// <summary>Everything the data file holds.</summary>
    public sealed class DataPreset
    {
        public string Version = "v04292023_a";
        public StoreDataPreset Store = new();
    }

    /// <summary>What the player owns.</summary>
    public sealed class StoreDataPreset
    {
        public List<StoreWeaponDataPreset> BoughtWeapons = [];
        public PlayerSkinDataPreset BoughtHumanSkins = new();
        public PlayerSkinDataPreset BoughtGloamerSkins = new();

        public bool Owns(Loot.Type weapon) => BoughtWeapons.Exists(owned => owned.Type == weapon);

        /// <summary>The owned skin ids of a side; anything but Human counts as Gloamer.</summary>
        public List<int> SkinsOf(Configuration.PlayerType side) =>
            (side == Configuration.PlayerType.Human ? BoughtHumanSkins : BoughtGloamerSkins).Skins;

        /// <summary>Adds a weapon with its plain skin; false when it was owned already.</summary>
        public bool Grant(Loot.Type weapon)
        {
            if (Owns(weapon))
                return false;
            BoughtWeapons.Add(new() { Type = weapon, Skins = [Configuration.StoreWeaponSkinType.Skin_0] });
            return true;
        }

        /// <summary>Adds a skin of a side; false when it was owned already.</summary>
        public bool Grant(Configuration.PlayerType side, int skinId)
        {
            var skins = SkinsOf(side);
            if (skins.Contains(skinId))
                return false;
            skins.Add(skinId);
            return true;
        }
    }

    /// <summary>An owned weapon and its owned skins.</summary>
    public sealed class StoreWeaponDataPreset
    {
        public Loot.Type Type = Loot.Type.Weapon_5;
        public List<Configuration.StoreWeaponSkinType> Skins = [];
    }

    /// <summary>The owned skin ids of one side.</summary>
    public sealed class PlayerSkinDataPreset
    {
        public List<int> Skins = [];
    }
}
