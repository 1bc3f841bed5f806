/*
 * Shows the gloamers' faces and their animation frames as two contact sheets, straight from
 * configuration and catalog without booting the game.
 */
using Gloam.Content;

namespace Gloam.Workshop;

internal sealed class FaceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("faces-all", _ => ContactSheet.Show(Faces())),
        new("faces-frames", _ => ContactSheet.Show(Frames())),
    ];

    /// <summary>
    /// The default face is loaded by path and put last.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Faces() => Configuration.Data.Gloamers
        .Select(gloamer => (gloamer.Name, gloamer.Preview!))
        .Append(("Default", Assets.Load<Sprite>("gloamers/default")));

    private static IEnumerable<Sprite> Frames() => GameContent.Catalog.Paths
        .Where(path => path.StartsWith("gloamers/frames/"))
        .Order()
        .Select(Assets.Load<Sprite>);
}
