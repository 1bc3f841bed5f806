namespace Gloam;

/// <summary>The areas of a map's navigation mesh, by the names that the rules use.</summary>
public static class NavAreas
{
    public const string Walkable = "Walkable";

    /// <summary>The part of the walkable ground that is connected to the spawn centre.</summary>
    public const string Loot = "Loot";

    /// <summary>Names the areas in the current world.</summary>
    public static void Register()
    {
        Navigation.NameArea(Walkable, Navigation.Ground);
        Navigation.NameArea(Loot, Navigation.Reachable);
    }
}
