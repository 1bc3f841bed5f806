namespace Gloam.Engine;

/// <summary>A piece of behaviour or data on a scene object. The engine calls its hooks as the world steps.</summary>
public abstract partial class Component : ISceneThing
{
    public SceneObject Owner { get; internal set; } = null!;

    public string Tag => Owner.Tag;

    /// <summary>The component's own switch. Off, it gets no hooks of the frame, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Owner?.ForgetCarrier();
            if (_created)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroyed in this frame: it still exists until the frame ends.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Grows whenever all routines end; a routine of an earlier generation is over.</summary>
    internal int RoutineGeneration { get; private set; }

    public T? Find<T>()
        where T : class => Owner.Find<T>();

    public T? FindInParents<T>()
        where T : class => Owner.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => Owner.FindInChildren<T>(includeInactive);

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class => Owner.FindAllInChildren<T>(includeInactive);

    /// <summary>Runs the steps at once up to their first wait, and on from there in later frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => RoutineRunner.Current.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls the action after so much game time, unless the component is destroyed before.</summary>
    public void After(float seconds, Action action) => DelayedCalls.Current.Add(this, seconds, action);

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Graveyard.Current.Add(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the object is first active, with its whole template built and wired.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component becomes active.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, early in the first frame that finds the component active.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Each time the component stops being active, also just before it is destroyed.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }
}
