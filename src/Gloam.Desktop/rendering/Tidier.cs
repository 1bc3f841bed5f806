namespace Gloam.Desktop;

/// <summary>Releases memory where a short stall goes unseen: when a map has loaded, and when the menu is back.</summary>
internal sealed class Tidier(SceneResources resources)
{
    /// <summary>Counted from the first of the loading window; none while the game is in the menu.</summary>
    private int _picturesOfMatch;

    /// <summary>Call after each picture.</summary>
    public void Advance()
    {
        if (!Interface.Instance.Exists())
            return;

        var windows = Interface.Instance.Windows;
        var isInMenu = _picturesOfMatch == 0 && !windows.Loading.Opened;
        resources.Shaders.KeepsNewShaders = isInMenu;
        if (isInMenu)
            return;

        // The loading window's first picture is shown before anything holds it up.
        _picturesOfMatch++;
        if (windows.Menu.Opened)
            AfterMatch();
        else if (_picturesOfMatch == 2)
            Housekeeping.ReleaseMemory();
    }

    // The next match is likely on the same map, so its shaders and textures stay.
    private void AfterMatch()
    {
        resources.FreeSceneriesNotShown();
        resources.Shaders.KeepOnlyLast(_picturesOfMatch);
        resources.Textures.KeepOnlyLast(_picturesOfMatch);
        Housekeeping.ReleaseMemory();
        _picturesOfMatch = 0;
    }
}
