using System.Diagnostics;
using Gloam.Desktop;

namespace Gloam.Workshop;

/// <summary>The game as the desktop host runs it, drawn and at its real pace, with the time of every frame.</summary>
internal sealed class TimedGame : HeadlessGame
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(Clock.FrameSeconds);

    private readonly HeadStart _headStart = new();
    private readonly GlContext _context = GlContext.Offscreen(WindowSize.Default.Width, WindowSize.Default.Height);
    private readonly List<double> _milliseconds = [];
    private readonly Renderer _renderer;

    public TimedGame()
        : base(seed: 1, TimeProvider.System)
    {
        _renderer = new Renderer(_context, _headStart.Textures);
        LaunchWithConsent(() => Display.Resize(WindowSize.Default.Width, WindowSize.Default.Height));
    }

    /// <summary>The milliseconds of each frame that an action plays, and of those in some seconds after it.</summary>
    public double[] Time(Action action, float seconds)
    {
        // The frame in which a player acts also pays for the act itself.
        _milliseconds.Clear();
        var start = Stopwatch.GetTimestamp();
        action();
        var acting = _milliseconds.Count == 0 ? Stopwatch.GetElapsedTime(start).TotalMilliseconds : 0;
        Wait(seconds);
        _milliseconds[0] += acting;
        if (Errors.Count > 0)
            throw new InvalidOperationException($"The game logged an error: {Errors[0]}");
        return [.. _milliseconds];
    }

    public override void Dispose()
    {
        base.Dispose();
        _renderer.Dispose();
        _context.Dispose();
    }

    protected override void StepOnce()
    {
        var start = Stopwatch.GetTimestamp();
        base.StepOnce();
        _renderer.Draw();
        _context.Gl.Finish();
        var taken = Stopwatch.GetElapsedTime(start);
        _milliseconds.Add(taken.TotalMilliseconds);
        if (taken < Frame)
            Thread.Sleep(Frame - taken);
    }
}
