namespace Gloam.Engine;

/// <summary>Plays one layer for one animator: the current state, and those still fading out under it.</summary>
internal sealed class LayerPlayer
{
    private const int MaxFading = 8;

    private readonly StatePlayback[] _fading = new StatePlayback[MaxFading];
    private readonly StatePlayback[] _keptFading = new StatePlayback[MaxFading];
    private readonly StateBehaviour[]?[] _behaviours;
    private readonly List<AnimationEvent> _events;
    private StatePlayback _current;
    private int _fadingCount;
    private float _fadeSeconds;
    private float _faded = 1;
    private (StatePlayback Current, int FadingCount, float FadeSeconds, float Faded, bool JustEntered) _kept;

    /// <param name="events">Where the events that fall due are put.</param>
    public LayerPlayer(LayerGraph graph, List<AnimationEvent> events)
    {
        Graph = graph;
        Weight = graph.Weight;
        _events = events;
        _behaviours = new StateBehaviour[graph.States.Length][];
        Enter(0);
    }

    public LayerGraph Graph { get; }

    public float Weight { get; set; }

    public StateInfo Info => new(_current.State.Name, (float)_current.Time);

    public Sprite? Sprite => Weight > 0 ? _current.Sprite : null;

    /// <summary>The last advance was the current state's first.</summary>
    public bool JustEntered { get; private set; }

    /// <summary>False between the choice of a state and its first advance.</summary>
    public bool HasStarted => _current.HasStarted;

    public StateBehaviour[] Behaviours =>
        _behaviours[_current.Index] ??= Array.ConvertAll(_current.State.Behaviours, make => make());

    public void Enter(int state, float fadeSeconds = 0, float time = 0)
    {
        if (fadeSeconds > 0)
            FadeOutCurrent();
        else
            DropAll();
        _current = new StatePlayback(Graph.States[state], state, time);
        _fadeSeconds = fadeSeconds;
    }

    /// <param name="met">Receives the conditions that held, whose triggers are spent.</param>
    public void FollowTransitions(AnimatorParameters parameters, List<When> met)
    {
        // A state that code has just asked for gets its first frame, and so its behaviours and opening events.
        if (!_current.HasStarted)
            return;

        foreach (AnimatorTransition transition in _current.State.Transitions)
        {
            if (transition.ExitTime is { } exitTime && !_current.HasReached(exitTime))
                continue;
            if (!transition.Condition.Holds(parameters))
                continue;

            met.Add(transition.Condition);
            if (transition.Target == _current.Index && !transition.Restarts)
                continue;

            _current.RanItsCourse = transition.ExitTime is not null;
            Enter(transition.Target, transition.Fade);
            return;
        }
    }

    public void Advance(float seconds, AnimatorParameters parameters)
    {
        if (_fadingCount > 0)
        {
            for (int i = 0; i < _fadingCount; i++)
                _fading[i].Advance(seconds, parameters, _events);
            _faded += seconds / _fadeSeconds;
            if (_faded >= 1)
                DropFading();
        }

        JustEntered = !_current.HasStarted;
        _current.Advance(seconds, parameters, _events);
    }

    /// <summary>Keeps how far the layer has played, for <see cref="GoBack"/>.</summary>
    public void Remember()
    {
        _kept = (_current, _fadingCount, _fadeSeconds, _faded, JustEntered);
        _fading.AsSpan(0, _fadingCount).CopyTo(_keptFading);
    }

    /// <summary>Puts the layer back where it was at the last <see cref="Remember"/>.</summary>
    public void GoBack()
    {
        (_current, _fadingCount, _fadeSeconds, _faded, bool justEntered) = _kept;
        JustEntered = justEntered;
        _keptFading.AsSpan(0, _fadingCount).CopyTo(_fading);
    }

    /// <summary>Lays this layer over <paramref name="pose"/>; <paramref name="change"/> is room to work in.</summary>
    public void Blend(Vector3[] pose, Vector3[] change)
    {
        if (Weight <= 0)
            return;

        Array.Clear(change);
        _current.Sample(_faded, Graph.Additive, pose, change);
        for (int i = 0; i < _fadingCount; i++)
            _fading[i].Sample(_fading[i].Share * (1 - _faded), Graph.Additive, pose, change);
        for (int i = 0; i < pose.Length; i++)
            pose[i] += change[i] * Weight;
    }

    private void FadeOutCurrent()
    {
        for (int i = 0; i < _fadingCount; i++)
            _fading[i].Share *= 1 - _faded;
        _current.Share = _faded;

        _fading[_fadingCount++] = _current;
        _faded = 0;
        if (_fadingCount == MaxFading)
            DropFaintest();
    }

    private void DropFaintest()
    {
        int faintest = 0;
        for (int i = 1; i < _fadingCount; i++)
        {
            if (_fading[i].Share < _fading[faintest].Share)
                faintest = i;
        }

        float remaining = 1 - _fading[faintest].Share;
        _fading[faintest].Finish(_events);
        _fading[faintest] = _fading[--_fadingCount];
        for (int i = 0; i < _fadingCount; i++)
            _fading[i].Share /= remaining;
    }

    private void DropAll()
    {
        DropFading();
        _current.Finish(_events);
    }

    private void DropFading()
    {
        for (int i = 0; i < _fadingCount; i++)
            _fading[i].Finish(_events);
        _fadingCount = 0;
        _faded = 1;
    }
}
