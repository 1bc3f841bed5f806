/*
 * Steps through an iterator whose yielded waits decide when it goes on. RoutineRunner calls Begin
 * once and Resume in later frames; both lead to Advance, which ends the routine when its steps run
 * out or throw.
 */
namespace Gloam.Engine;

/// <summary>Work that waits and goes on over many frames. It ends for good when its object is switched off.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _generation;
    private readonly IEnumerator<Wait> _steps;
    private long _waitingSince;
    private bool _ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _generation = owner.RoutineGeneration;
        _steps = steps.GetEnumerator();
    }

    /// <summary>
    /// Raising the owner's generation ends all its earlier routines without visiting them.
    /// </summary>
    public bool IsRunning => !_ended && _generation == _owner.RoutineGeneration;

    public void Stop() => _ended = true;

    internal void Begin() => Advance(hasWaited: false);

    internal void Resume()
    {
        if (IsRunning && Clock.Frame > _waitingSince)
            Advance(hasWaited: true);
    }

    private void Advance(bool hasWaited)
    {
        try
        {
            // IsRunning is read after the wait, whose condition may itself have stopped this
            // routine.
            if (hasWaited && !(_steps.Current.IsOver() && IsRunning))
                return;

            _waitingSince = Clock.Frame;
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            GameLog.Error(exception, _owner);
        }
    }
}
