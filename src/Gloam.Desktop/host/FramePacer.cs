namespace Gloam.Desktop;

/// <summary>Decides how many fixed frames real time asks for before each picture, and when they are due.</summary>
internal sealed class FramePacer
{
    public const int MaxFramesPerPicture = 5;

    private const double Frame = Clock.FrameSeconds;

    // A display that runs at about 60 Hz sets the pace: a frame may come this early, and each picture forgives this
    // share of the time by which it was off. So jitter and 59.94 Hz never add up to a doubled or a skipped frame.
    private const double Tolerance = Frame / 4;
    private const double Forgiveness = 0.02;

    // Just within the tolerance, so that waiting never competes with a display that keeps the pace.
    private const double WakeEarly = Tolerance * 0.9;

    private double? _caughtUpTo;
    private bool _hasWaited;

    /// <summary>The seconds until a picture is due, when so many pictures a second are wanted.</summary>
    public double WaitAt(double now, int pictureRate)
    {
        var frames = pictureRate > 0 ? Math.Clamp(Math.Round(1 / Frame / pictureRate), 1, MaxFramesPerPicture) : 1;
        var wait = Math.Max(0, _caughtUpTo + frames * Frame - WakeEarly - now ?? 0);
        _hasWaited = wait > 0;
        return wait;
    }

    /// <summary>The frames to run now. Time beyond the most that one picture may take is dropped.</summary>
    public int TakeFrames(double now)
    {
        var owed = now - _caughtUpTo ?? Frame;
        var frames = (int)Math.Min((owed + Tolerance) / Frame, MaxFramesPerPicture);
        var left = owed - frames * Frame;
        if (left >= Frame)
            left = 0;
        else if (frames == 1 && !_hasWaited)
            left *= 1 - Forgiveness;

        _caughtUpTo = now - left;
        return frames;
    }

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => _caughtUpTo = null;
}
