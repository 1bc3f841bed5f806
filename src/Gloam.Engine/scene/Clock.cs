namespace Gloam.Engine;

/// <summary>Game time, which the time scale stretches or stops, and real time, which it does not.</summary>
public static class Clock
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Time.Delta;

    public static float RealDelta => FrameSeconds;

    public static float Now => (float)Time.Now;

    public static float RealNow => (float)ExactRealNow;

    public static long Frame => Time.Frame;

    /// <summary>How fast game time runs, from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Time.Scale;
        set => Time.Scale = Math.Max(0, value);
    }

    /// <summary>The date and time of day.</summary>
    public static TimeProvider Calendar => World.Current.Options.Calendar;

    internal static double ExactNow => Time.Now;

    internal static double ExactRealNow => Time.Frame * (double)FrameSeconds;

    private static State Time => PerWorld<State>.Value;

    internal static void Advance()
    {
        var time = Time;
        time.Frame++;
        time.Delta = FrameSeconds * time.Scale;
        time.Now += time.Delta;
    }

    private sealed class State
    {
        public long Frame;
        public double Now;
        public float Delta = FrameSeconds;
        public float Scale = 1;
    }
}
