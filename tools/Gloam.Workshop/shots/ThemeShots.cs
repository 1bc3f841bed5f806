/*
 * Photographs the theme's sheets without booting the game: Show adds a built sheet to the scene
 * and waits a second, and Studio.Take snaps it.
 */
namespace Gloam.Workshop;

internal sealed class ThemeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("theme-controls", studio => Show(studio, ThemeSheet.Controls())),
        new("theme-icons", studio => Show(studio, ThemeSheet.AllIcons())),
        new("theme-images", studio => Show(studio, ThemeSheet.Images())),
    ];

    private static void Show(Studio studio, SceneObject sheet)
    {
        Scene.Add(sheet);
        studio.Wait(1);
    }
}
