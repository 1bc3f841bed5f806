namespace Gloam.Engine;

/// <summary>The size of the picture, which the host reports, and the game's wishes for how it is shown.</summary>
public static class Display
{
    public const int HighestQuality = 5;

    public static int Width => Current.Width;

    public static int Height => Current.Height;

    /// <summary>The most pictures to draw in a second.</summary>
    public static int TargetFrameRate
    {
        get => Current.TargetFrameRate;
        set => Current.TargetFrameRate = value;
    }

    public static bool VerticalSync
    {
        get => Current.VerticalSync;
        set => Current.VerticalSync = value;
    }

    /// <summary>From 0 to <see cref="HighestQuality"/>: how smooth edges and shadows may be.</summary>
    public static int Quality
    {
        get => Current.Quality;
        set => Current.Quality = Math.Clamp(value, 0, HighestQuality);
    }

    /// <summary>Whether colour filters and the darkening of the picture's edges apply.</summary>
    public static bool PostProcessing
    {
        get => Current.PostProcessing;
        set => Current.PostProcessing = value;
    }

    /// <summary>The ways a screen that can turn may be held.</summary>
    public static Orientations AllowedOrientations
    {
        get => Current.AllowedOrientations;
        set => Current.AllowedOrientations = value;
    }

    private static State Current => PerWorld<State>.Value;

    /// <summary>Sets the picture's size in pixels.</summary>
    public static void Resize(int width, int height) =>
        (Current.Width, Current.Height) = (Math.Max(1, width), Math.Max(1, height));

    private sealed class State
    {
        public int Width = 1280;
        public int Height = 720;
        public int TargetFrameRate = 60;
        public bool VerticalSync = true;
        public int Quality = HighestQuality;
        public bool PostProcessing = true;
        public Orientations AllowedOrientations = Orientations.Landscape;
    }
}
