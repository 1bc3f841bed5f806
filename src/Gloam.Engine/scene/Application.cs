namespace Gloam.Engine;

/// <summary>The game as a running program: its data directory, its focus, its pause and its end.</summary>
public static class Application
{
    public static string DataDirectory => World.Current.Options.DataDirectory
        ?? throw new InvalidOperationException("This world has no data directory.");

    public static bool HasFocus => Status.HasFocus;

    public static bool IsPaused => Status.IsPaused;

    /// <summary>The host ends the world once it sees this.</summary>
    public static bool QuitRequested => Status.QuitRequested;

    private static State Status => PerWorld<State>.Value;

    public static void RequestQuit() => Status.QuitRequested = true;

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        Status.HasFocus = hasFocus;
        Scene.Broadcast(Hook.FocusChanged);
    }

    public static void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        Status.IsPaused = isPaused;
        Scene.Broadcast(Hook.PauseChanged);
    }

    private sealed class State
    {
        public bool HasFocus = true;
        public bool IsPaused;
        public bool QuitRequested;
    }
}
