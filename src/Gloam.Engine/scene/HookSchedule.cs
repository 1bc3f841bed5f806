using System.Collections.Concurrent;
using System.Reflection;

namespace Gloam.Engine;

/// <summary>Starts new components and calls the hooks that come round every frame, in the order of starting.</summary>
internal sealed class HookSchedule
{
    private static readonly Hook[] Recurring = [Hook.PhysicsStep, Hook.Frame, Hook.LateFrame];
    private static readonly ConcurrentDictionary<Type, Hook[]> RecurringByType = new();

    private readonly Queue<Component> _starting = new();
    private readonly Dictionary<Hook, List<Component>> _callers =
        Recurring.ToDictionary(hook => hook, _ => new List<Component>());

    public static HookSchedule Current => PerWorld<HookSchedule>.Value;

    public void QueueStart(Component component) => _starting.Enqueue(component);

    public void StartNewComponents()
    {
        while (_starting.TryDequeue(out var component))
        {
            if (!component.TryStart())
                continue;

            foreach (var hook in RecurringByType.GetOrAdd(component.GetType(), FindOverrides))
                _callers[hook].Add(component);
        }
    }

    public void Run(Hook hook)
    {
        foreach (var component in _callers[hook])
        {
            if (component.IsActive)
                component.Call(hook);
        }
    }

    public void ForgetDestroyed()
    {
        foreach (var callers in _callers.Values)
            callers.RemoveAll(static component => component.IsDestroyed);
    }

    // Most components are walls and labels with nothing to do each frame; they are never listed.
    private static Hook[] FindOverrides(Type type) =>
    [
        .. Recurring.Where(hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component)),
    ];
}
