using Vorrin.Saves;

namespace Gloam;

/// <summary>The root of the user interface: it knows every window and whether a round is running.</summary>
public sealed class Interface : Singleton<Interface>
{
    private const int FramesPerSecond = 60;

    internal WindowsPreset _windows;

    /// <summary>Where the match stands. Leaving a match does not set it back to Menu.</summary>
    public enum StatusOfGame
    {
        Menu = 0,
        Game = 1,
        RoundEnd = 2,
    }

    public WindowsPreset Windows => _windows;

    public StatusOfGame GameStatus { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Display.TargetFrameRate = FramesPerSecond;
        Display.AllowedOrientations = Orientations.Landscape;
        Saves.Skips = 0;
    }

    // Must come before the map's start, which opens the menu: rank rewards paid there raise quest events.
    protected override void OnStart()
    {
        _windows.Quests.PrepareQuestForDay();
        Actions.Quests.OnTaskComplete = _windows.Quests.OnTaskComplete;
    }

    /// <summary>One reference to each window that the game's code opens.</summary>
    public readonly record struct WindowsPreset
    {
        public CompleteWindow Complete { get; init; }
        public FailWindow Fail { get; init; }
        public MenuWindow Menu { get; init; }
        public LoadingWindow Loading { get; init; }
        public LeaderboardWindow Leaderboard { get; init; }
        public GameWindow Game { get; init; }
        public RespawnWindow Respawn { get; init; }
        public ScoreboardWindow Scoreboard { get; init; }
        public SettingsWindow Settings { get; init; }
        public StoreWindow Store { get; init; }
        public RouletteWindow Roulette { get; init; }
        public QuestsWindow Quests { get; init; }
        public SpectatingWindow Spectating { get; init; }
        public RateUsWindow RateUs { get; init; }
        public SandboxWindow Sandbox { get; init; }
    }
}
