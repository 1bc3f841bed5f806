namespace Gloam.Engine;

// Switching on and off, and the end of an object.
public sealed partial class SceneObject
{
    private bool _destroying;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _parent?.ContentVersion += 1;
            RefreshActivity();
        }
    } = true;

    /// <summary>Placed in the scene and switched on, as all its parents are.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Destroyed in this frame: it still exists until the frame ends.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Removes the object and all beneath it at the end of this frame, or after so much game time.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
        {
            DelayedCalls.Current.Add(this, delay, DestroyAtFrameEnd);
            return;
        }

        DestroyAtFrameEnd();
    }

    /// <summary>Removes the object and all beneath it within this call.</summary>
    public void DestroyNow()
    {
        if (_destroying)
            return;

        _destroying = true;
        RefreshActivity();
        for (var i = _children.Count - 1; i >= 0; i = Math.Min(i, _children.Count) - 1)
            _children[i].DestroyNow();
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        IsDestroyed = true;
        LeaveParent();
    }

    private void DestroyAtFrameEnd()
    {
        IsDoomed = true;
        Graveyard.Current.Add(this);
    }

    // The whole subtree changes state before any hook runs, so that a hook sees all of it as it now is.
    private void RefreshActivity()
    {
        if (SpreadActivity())
            NotifyComponents();
    }

    private bool SpreadActivity()
    {
        var active = Active && !_destroying && _parent is { ActiveInScene: true };
        if (active == ActiveInScene)
            return false;

        ActiveInScene = active;
        if (!active)
        {
            foreach (var component in _components)
                component.StopAllRoutines();
        }

        foreach (var child in _children)
            child.SpreadActivity();
        return true;
    }

    private void NotifyComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifyComponents();
    }
}
