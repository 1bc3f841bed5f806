namespace Gloam.Workshop;

internal sealed class ThemeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("theme-controls", studio => Show(studio, ThemeSheet.Controls())),
        new("theme-icons", studio => Show(studio, ThemeSheet.AllIcons())),
    ];

    private static void Show(Studio studio, SceneObject sheet)
    {
        Scene.Add(sheet);
        studio.Wait(1);
    }
}
