namespace Gloam.Engine;

/// <summary>What a routine waits for. Every wait takes at least one frame, even for what already holds.</summary>
public readonly struct Wait
{
    // Frame times are sums of rounded sixtieths; without slack a wait of one second could take 61 frames.
    internal const double Slack = 1e-4;

    private readonly double _until;
    private readonly bool _inRealTime;
    private readonly Func<bool>? _condition;
    private readonly bool _endsOn;
    private readonly Routine? _routine;

    private Wait(double until, bool inRealTime) => (_until, _inRealTime) = (until, inRealTime);

    private Wait(Func<bool> condition, bool endsOn) => (_condition, _endsOn) = (condition, endsOn);

    private Wait(Routine routine) => _routine = routine;

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(Clock.ExactNow + seconds, inRealTime: false);

    /// <summary>Goes on while game time is stopped.</summary>
    public static Wait RealSeconds(float seconds) => new(Clock.ExactRealNow + seconds, inRealTime: true);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition, endsOn: true);

    public static Wait While(Func<bool> condition) => new(condition, endsOn: false);

    public static Wait For(Routine routine) => new(routine);

    internal bool IsOver()
    {
        if (_condition is not null)
            return _condition() == _endsOn;
        if (_routine is not null)
            return !_routine.IsRunning;

        return (_inRealTime ? Clock.ExactRealNow : Clock.ExactNow) + Slack >= _until;
    }
}
