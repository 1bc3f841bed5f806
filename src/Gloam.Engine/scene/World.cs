using System.Collections.Concurrent;

namespace Gloam.Engine;

/// <summary>One run of the game: it steps the scene frame by frame and owns all state that looks static.</summary>
public sealed class World : IDisposable
{
    /// <summary>How long a quit waits for saved files to reach the disk itself.</summary>
    private static readonly TimeSpan DiskPatience = TimeSpan.FromSeconds(5);

    private static World? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Stack<Action> _cleanups = new();

    /// <summary>Starts a new world, which ends the one before it.</summary>
    public World(WorldOptions? options = null)
    {
        _current?.Dispose();
        Options = options ?? new WorldOptions();
        _current = this;
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one frame of <see cref="Clock.FrameSeconds"/>.</summary>
    public void Step()
    {
        var hooks = HookSchedule.Current;

        Clock.Advance();
        Input.Step();
        RunPosted();
        hooks.StartNewComponents();
        if (Clock.Delta > 0)
        {
            hooks.Run(Hook.PhysicsStep);
            Simulation.Current.Step(Clock.Delta);
        }

        hooks.Run(Hook.Frame);
        Navigation.Step();
        RoutineRunner.Current.Step();
        DelayedCalls.Current.Step();
        TweenRunner.Current.Step();
        Animator.StepAll();
        hooks.Run(Hook.LateFrame);
        UiLayout.Step();
        Mixer.Current.Step();
        Graveyard.Current.Sweep();
        Preferences.FlushChanges();
    }

    /// <summary>Quits: components hear of it, the scene is taken down and preferences are written.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Scene.Broadcast(Hook.Quit);
        Scene.Clear();
        Preferences.Flush();
        DiskFlusher.WaitForAll(DiskPatience);
        while (_cleanups.TryPop(out var cleanup))
            cleanup();
        _current = null;
    }

    internal void AtEnd(Action cleanup) => _cleanups.Push(cleanup);

    private void RunPosted()
    {
        // What these callbacks post waits for the next frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            GameLog.Guard(action);
    }
}
