namespace Gloam.Content;

/// <summary>The windows of a match, from its loading to its end.</summary>
internal static class MatchWindows
{

    /// <summary>Adds them from back to front; the settings and other dialogs belong in front of them all.</summary>
    public static Interface.WindowsPreset AddTo(SceneObject canvas, Interface.WindowsPreset windows)
    {
        var game = Hud.AddTo(canvas);
        var loading = LoadingScreen.AddTo(canvas);
        var leaderboard = ScoreLists.AddLeaderboard(canvas);
        var spectating = SpectatingScreen.AddTo(canvas);
        var sandbox = SandboxPalette.AddTo(canvas);
        var (respawn, scoreboard) = RespawnScreen.AddTo(canvas);
        return windows with
        {
            Game = game,
            Loading = loading,
            Leaderboard = leaderboard,
            Spectating = spectating,
            Sandbox = sandbox,
            Respawn = respawn,
            Scoreboard = scoreboard,
            Complete = LevelScreens.AddComplete(canvas),
            Fail = LevelScreens.AddFail(canvas),
        };
    }

    public static void Register(AssetCatalog catalog)
    {
        ScoreLists.Register(catalog);
        SandboxCells.Register(catalog);
        PracticeLevels.Register(catalog);
    }
}
