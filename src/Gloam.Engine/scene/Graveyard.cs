namespace Gloam.Engine;

/// <summary>Holds what was destroyed during a frame and removes it at the frame's end.</summary>
internal sealed class Graveyard
{
    private readonly Queue<ISceneThing> _doomed = new();

    public static Graveyard Current => PerWorld<Graveyard>.Value;

    public void Add(ISceneThing thing) => _doomed.Enqueue(thing);

    public void Sweep()
    {
        if (_doomed.Count == 0)
            return;

        while (_doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }

        HookSchedule.Current.ForgetDestroyed();
    }
}
