/*
 * Keeps the world's started routines in one list, which Start appends to and Step resumes and then
 * prunes.
 */
namespace Gloam.Engine;

/// <summary>Resumes the running routines once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public static RoutineRunner Current => PerWorld<RoutineRunner>.Value;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.ActiveInScene || owner.IsDestroyed)
        {
            GameLog.Warning($"{owner} cannot start a routine while it is switched off.");
            routine.Stop();
            return routine;
        }

        // Added before its first steps run, so that any routine they start comes after it.
        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void Step()
    {
        // Goes by index because a resumed routine may start others, which grows the list during
        // the loop.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Resume();
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
