namespace Gloam;

public sealed partial class Configuration
{
    /// <summary>The side a combatant fights for.</summary>
    public enum PlayerType
    {
        None = 0,
        Human = 1,
        Gloamer = 2,
    }

    /// <summary>The maps; the names are part of resource paths and preference keys.</summary>
    public enum MapType
    {
        None = 0,
        Labyrinth = 1,
        BigCity = 2,
        DeDust2 = 3,
        Lloydminster = 4,
        Backrooms = 5,
        Deathmatch = 6,
        Sandbox = 7,
        SandboxLonegrass = 8,
        Construct = 9,
        Hotel = 10,
    }

    /// <summary>The store's weapon categories.</summary>
    public enum StoreWeaponType
    {
        Pistol = 0,
        Rifle = 1,
        Sniper = 2,
        Launcher = 3,
        SMG = 4,
        Shotgun = 5,
        None = 6,
    }

    /// <summary>The skins of a weapon; the numbers are in saved files.</summary>
    public enum StoreWeaponSkinType
    {
        None = 0,
        Skin_0 = 1,
        Skin_1 = 2,
        Skin_2 = 3,
        Skin_3 = 4,
        Skin_4 = 5,
        Skin_5 = 6,
        Skin_6 = 7,
        Skin_7 = 8,
        Skin_8 = 9,
        Skin_9 = 10,
    }

    /// <summary>What a step of a rank table pays.</summary>
    public enum RankRewardType
    {
        None = 0,
        Gold = 1,
        Map = 2,
        Skin = 3,
        Weapon = 4,
    }

    /// <summary>The sandbox's building pieces; the names are part of resource paths.</summary>
    public enum ConstructType
    {
        None = 0,
        Bridge = 1,
        Container = 2,
        Crate = 3,
        DefaultFence = 4,
        Pillar = 5,
        Ramp = 6,
        Roadblock = 7,
        Tent = 8,
        Tower = 9,
        Wall = 10,
        Hangar = 11,
        MilitaryFence = 12,
        House = 13,
        Toilet = 14,
        WoodTower = 15,
    }
}
