namespace Gloam.Engine;

/// <summary>Plays a controller on the bones beneath its object. Names that the controller lacks are ignored.</summary>
/// <remarks>
/// Switching its object off only holds it where it is, so that no end event of a clip is lost. Disabling the animator
/// leaves the bones as they are, for a ragdoll to take over, and sends every layer back to its first state.
/// </remarks>
public sealed partial class Animator : Component
{
    private readonly AnimatorParameters _parameters = new();
    private readonly List<AnimationEvent> _dueEvents = [];
    private readonly List<When> _metConditions = [];
    private LayerPlayer[] _layers = [];
    private bool _isAhead;
    private int _eventsAhead;

    /// <summary>Setting it starts every layer afresh and finds the bones anew; parameters keep their values.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            GoBack();
            _rig?.Relax();
            _rig = null;
            field = value;
            _layers = Array.ConvertAll(value?.Layers ?? [], graph => new LayerPlayer(graph, _dueEvents));
            _parameters.ClearTriggers();
            foreach (var (key, type, initial) in value?.Defaults ?? [])
            {
                if (!_parameters.Has(key, type))
                    _parameters.Set(key, type, initial);
            }
        }
    }

    /// <summary>The index of the named layer, or -1.</summary>
    public int LayerIndex(string name)
    {
        for (int i = 0; i < _layers.Length; i++)
        {
            if (_layers[i].Graph.Name == name)
                return i;
        }

        return -1;
    }

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight)
    {
        GoBack();
        LayerAt(layer)?.Weight = weight > 0 ? Math.Min(weight, 1) : 0;
    }

    /// <summary>The state that a layer plays or is fading into.</summary>
    public StateInfo CurrentState(int layer = 0)
    {
        GoBack();
        return LayerAt(layer)?.Info ?? new StateInfo("", 0);
    }

    public void Play(string state, int layer = 0, float normalizedTime = 0) => Enter(state, layer, 0, normalizedTime);

    /// <summary>Fades into a state from its start, also when it is the one playing.</summary>
    public void CrossFade(string state, float seconds, int layer = 0) => Enter(state, layer, seconds, 0);

    public void Restart(int layer = 0) => Play(CurrentState(layer).Name, layer);

    /// <summary>
    /// Steps every animator in turn. Their poses are worked out ahead on the work crew, each from its own animator
    /// alone; one that is asked about or changed before its turn goes back and steps on its turn as if alone.
    /// </summary>
    internal static void StepAll()
    {
        ReadOnlySpan<Animator> animators = Roster<Animator>.Snapshot();
        try
        {
            PerWorld<PosesAhead>.Value.WorkOut(animators, Clock.Delta);
            foreach (Animator animator in animators)
            {
                if (animator.IsActive && !animator.IsDoomed)
                    animator.Step();
                else
                    animator.GoBack();
            }
        }
        catch
        {
            // None of the rest steps in a frame that fails, and a later frame may not work them out ahead again.
            foreach (Animator animator in animators)
                animator.GoBack();
            throw;
        }
    }

    protected override void OnEnabled()
    {
        GoBack();
        Roster<Animator>.Join(this);
        GatherSkeleton();
    }

    protected override void OnDisabled()
    {
        GoBack();
        Roster<Animator>.Leave(this);
        if (Enabled)
            return;

        ReleaseSkeleton();
        _parameters.ClearTriggers();
        foreach (LayerPlayer layer in _layers)
            layer.Enter(0);
    }

    private LayerPlayer? LayerAt(int index) => (uint)index < _layers.Length ? _layers[index] : null;

    private void Enter(string state, int layer, float fadeSeconds, float time)
    {
        GoBack();
        if (LayerAt(layer) is { } player && player.Graph.IndexOf(state) is >= 0 and var index)
            player.Enter(index, fadeSeconds, time > 0 && float.IsFinite(time) ? time : 0);
    }

    private void Step()
    {
        if (Controller is null)
            return;

        if (!_isAhead)
            Advance(Clock.Delta);
        _isAhead = false;

        // Only now, so that one trigger can move several layers.
        foreach (When condition in _metConditions)
            condition.UseTriggers(_parameters);
        _metConditions.Clear();
        _rig!.Show(_parameters);

        // Callbacks come last, because they may do anything to this animator.
        foreach (LayerPlayer layer in _layers)
            RunBehaviours(layer);
        SendEvents();
    }

    /// <summary>Plays the layers on and works out their pose, changing nothing outside this animator's own state.</summary>
    private void Advance(float delta)
    {
        LayerPlayer[] layers = _layers;
        foreach (LayerPlayer layer in layers)
        {
            layer.FollowTransitions(_parameters, _metConditions);
            layer.Advance(delta, _parameters);
        }

        _rig ??= new AnimatorRig(this, Controller!);
        _rig.Pose(layers);
    }

    /// <summary>Steps ahead of the animator's turn all that <see cref="Step"/> would before showing the pose.</summary>
    private void WorkAhead(float delta)
    {
        _eventsAhead = _dueEvents.Count;
        foreach (LayerPlayer layer in _layers)
            layer.Remember();
        Advance(delta);
        _isAhead = true;
    }

    /// <summary>Undoes a step worked out ahead, before anything reads or changes this animator.</summary>
    private void GoBack()
    {
        if (!_isAhead)
            return;

        _isAhead = false;
        foreach (LayerPlayer layer in _layers)
            layer.GoBack();
        _dueEvents.RemoveRange(_eventsAhead, _dueEvents.Count - _eventsAhead);
        _metConditions.Clear();
    }

    private void RunBehaviours(LayerPlayer layer)
    {
        if (!layer.HasStarted)
            return;

        StateInfo state = layer.Info;
        try
        {
            foreach (StateBehaviour behaviour in layer.Behaviours)
            {
                if (layer.JustEntered)
                    behaviour.OnStateEntered(this, state);
                else
                    behaviour.OnStateUpdated(this, state);
            }
        }
        catch (Exception exception)
        {
            GameLog.Error(exception, this);
        }
    }

    private void SendEvents()
    {
        for (int i = 0; i < _dueEvents.Count; i++)
        {
            for (int j = 0; j < Owner.Components.Count; j++)
            {
                try
                {
                    (Owner.Components[j] as IAnimationEventReceiver)?.OnAnimationEvent(_dueEvents[i]);
                }
                catch (Exception exception)
                {
                    GameLog.Error(exception, this);
                }
            }
        }

        _dueEvents.Clear();
    }

    /// <summary>The animators whose poses the work crew works out ahead of their turns.</summary>
    private sealed class PosesAhead : ICrewJob
    {
        /// <summary>An animator's pose takes a microsecond or two, too little to be worth a claim of its own.</summary>
        private const int Batch = 8;

        private readonly List<Animator> _animators = [];
        private float _delta;

        public void WorkOut(ReadOnlySpan<Animator> animators, float delta)
        {
            _animators.Clear();

            // Off, or with too few animators to share out, nothing is worked out ahead and each animator steps on its
            // turn alone: the order the crew must match. On one thread the putting back would cost time for nothing.
            if (!WorkCrew.WouldShare(animators.Length))
                return;

            foreach (Animator animator in animators)
            {
                // A rig is made on the animator's turn, since it looks for bones in a tree that callbacks may change.
                if (animator.IsActive && !animator.IsDoomed && animator.Controller is not null && animator._rig is not null)
                    _animators.Add(animator);
            }

            var batches = (_animators.Count + Batch - 1) / Batch;
            try
            {
                if (WorkCrew.WouldShare(batches, Batch))
                {
                    _delta = delta;
                    WorkCrew.Run(this, batches, Batch);
                }
            }
            finally
            {
                _animators.Clear();
            }
        }

        void ICrewJob.Do(int part, int hand)
        {
            int end = Math.Min((part + 1) * Batch, _animators.Count);
            for (int i = part * Batch; i < end; i++)
                _animators[i].WorkAhead(_delta);
        }
    }
}
