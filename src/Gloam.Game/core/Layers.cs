namespace Gloam;

/// <summary>The numbered layers that rules and content agree on.</summary>
public static class Layers
{
    /// <summary>Ground, walls and all else that blocks a bot's line of fire.</summary>
    public const int World = 0;

    /// <summary>Triggers that only notice who comes near: detection, loot, cars, doors, the kill volume.</summary>
    public const int Sensor = 2;

    /// <summary>The arms and the weapon, which only the second camera draws.</summary>
    public const int FirstPerson = 8;

    public const int Projectile = 9;

    /// <summary>The player, human bots and allies.</summary>
    public const int Character = 10;

    /// <summary>Ragdolls and casings, which lie on the world and are in nobody's way.</summary>
    public const int Debris = 11;

    /// <summary>Building pieces, which the move tool can grab.</summary>
    public const int Movable = 12;

    public const int Vehicle = 13;

    /// <summary>Helicopter rockets, which unlike other projectiles stop at a character.</summary>
    public const int Rocket = 14;

    /// <summary>The bodies of Gloamers.</summary>
    public const int Gloamer = 19;

    /// <summary>What of a Gloamer reaches beyond its body, such as a wide face. Only shots meet it.</summary>
    public const int GloamerTarget = 20;

    /// <summary>Places over and under which no loot may lie.</summary>
    public const int NoLoot = 21;

    /// <summary>The unseen walls and lid that seal a map.</summary>
    public const int Boundary = 22;

    /// <summary>What can be seen to stand in the way.</summary>
    public static readonly LayerMask Scenery = LayerMask.Of(World, Movable, Vehicle);
}
