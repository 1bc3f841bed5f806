/*
 * Turns changes of switches into hook calls and keeps their order. Refresh compares the wanted
 * state with IsActive and calls Create, Enabled or Disabled as needed, while Start waits in
 * HookSchedule until TryStart. DestroyNow goes through Refresh too, so an active component is
 * disabled before it is destroyed. All hooks pass through Call, which logs an exception and lets
 * the engine go on.
 */
namespace Gloam.Engine;

// The engine's side of a component: when each hook is called.
public abstract partial class Component
{
    private bool _created;
    private bool _startQueued;
    private bool _destroying;

    /// <summary>Tells the component of any change in its own or its object's switches.</summary>
    internal void Refresh()
    {
        if (!_created && !_destroying && Owner.ActiveInScene)
        {
            Call(Hook.Create);
        }

        // Worked out after Create, since OnCreate may flip Enabled and so run a nested Refresh
        // that has already settled the state.
        var active = Enabled && Owner.ActiveInScene && !_destroying;
        if (active == IsActive)
            return;

        IsActive = active;
        if (active && !_startQueued)
        {
            _startQueued = true;
            HookSchedule.Current.QueueStart(this);
        }

        Call(active ? Hook.Enabled : Hook.Disabled);
    }

    internal bool TryStart()
    {
        // One that was switched off again before its start queues anew when it returns.
        _startQueued = IsActive;
        if (!IsActive)
            return false;

        Call(Hook.Start);
        return true;
    }

    internal void DestroyNow()
    {
        if (_destroying)
            return;

        // Set before Refresh, which then sees the component as inactive and can no longer create
        // it.
        _destroying = true;
        Refresh();
        if (_created)
            Call(Hook.Destroy);
        // Comes after the Destroy hook, so that routines started in there end as well.
        StopAllRoutines();
        IsDestroyed = true;
        Owner.Detach(this);
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            GameLog.Error(exception, this);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create:
                // Set before the hook runs, so a nested Refresh cannot create twice, and a
                // component whose OnCreate throws still counts as created.
                _created = true;
                OnCreate();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.PhysicsStep:
                OnPhysicsStep();
                break;
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.LateFrame:
                OnLateFrame();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.FocusChanged:
                OnFocusChanged(Application.HasFocus);
                break;
            case Hook.PauseChanged:
                OnPauseChanged(Application.IsPaused);
                break;
            case Hook.Quit:
                OnQuit();
                break;
        }
    }
}
