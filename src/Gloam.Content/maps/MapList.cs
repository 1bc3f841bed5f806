/*
 * Pairs the name of each map with the method that describes it, and enters each in the catalogue
 * as a template, with one sprite for each kind of picture.
 */
namespace Gloam.Content;

/// <summary>The game's maps. A new one is a folder beside this file and a line here.</summary>
public static class MapList
{
    public static readonly IReadOnlyList<MapPlan> All =
    [
        new("Labyrinth", Labyrinth.Describe),
        new("Backrooms", Offices.Describe),
        new("Hotel", Hotel.Describe),
        new("DeDust2", DuneTown.Describe),
        new("Construct", BuildingSite.Describe),
        new("BigCity", City.Describe),
        new("Lloydminster", Suburb.Describe),
        new("Deathmatch", Arena.Describe),
        new("Sandbox", ProvingGround.Describe),
        new("SandboxLonegrass", Meadow.Describe),
    ];

    internal static void Register(AssetCatalog catalog)
    {
        foreach (var map in All)
        {
            catalog.AddTemplate(map.TemplatePath, map.Build);
            // Both loop variables are new on each pass, so a delegate that runs later still has
            // its own map and kind of picture.
            foreach (var pictures in MapPictures.Kinds)
                catalog.Add(pictures.PathOf(map), () => pictures.NewSprite(map));
        }
    }
}
