namespace Gloam;

/// <summary>The areas of a map's navigation mesh.</summary>
public static class NavAreas
{
    public const string Walkable = "Walkable";

    /// <summary>The part of the walkable ground that is connected to the spawn centre.</summary>
    public const string Loot = "Loot";
}
