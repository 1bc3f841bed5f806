namespace Gloam.Engine;

/// <summary>One layer of a controller: its states, of which the first is the start, and its transitions.</summary>
/// <remarks>
/// A state touches only the channels that its clips key; the layers below show through elsewhere.
/// Transitions are tried in the order written, those from any state first.
/// </remarks>
/// <example><code>
/// new AnimatorLayer("Body")
///     .State("Move", ClipBlend.By("Move", (0, idle), (1, run)))
///     .State("Attack", bite, behaviours: [() => new AttackTrigger()])
///     .Transition("Move", "Attack", When.Trigger("Attack"))
///     .AtEnd("Attack", "Move");
/// </code></example>
/// <param name="additive">Adds its offsets to those of the layers below instead of replacing them.</param>
public sealed class AnimatorLayer(string name, float weight = 1, bool additive = false)
{
    private const float DefaultFade = 0.1f;

    private readonly List<AnimatorState> _states = [];
    private readonly List<(string? From, string To, AnimatorTransition Transition)> _transitions = [];

    /// <summary>Adds a state that plays a clip or a blend of clips.</summary>
    /// <param name="speedBy">A float parameter that multiplies the speed.</param>
    /// <param name="final">Keeps transitions from any state from leaving this one, as a death must.</param>
    public AnimatorLayer State(
        string state,
        ClipBlend motion,
        float speed = 1,
        AnimatorKey? speedBy = null,
        Func<StateBehaviour>[]? behaviours = null,
        bool final = false)
    {
        if (_states.Exists(other => other.Name == state))
            throw new ArgumentException($"The layer \"{name}\" has two states named \"{state}\".");
        _states.Add(new AnimatorState(state, motion, speed, speedBy, behaviours ?? [], final));
        return this;
    }

    /// <summary>Adds a state that leaves the pose to the layers below.</summary>
    public AnimatorLayer Empty(string state = "Empty") => State(state, AnimationClip.Loop(1));

    /// <summary>Adds a state that plays once and then goes back to the layer's first state.</summary>
    public AnimatorLayer OneShot(string state, ClipBlend motion, params Func<StateBehaviour>[] behaviours) =>
        State(state, motion, behaviours: behaviours).AtEnd(state, _states[0].Name);

    /// <summary>Leaves a state as soon as the condition holds.</summary>
    public AnimatorLayer Transition(string from, string to, When when, float fade = DefaultFade) =>
        Add(from, to, new AnimatorTransition(when, fade));

    /// <summary>Leaves a state when it has played to the exit time, if the condition holds by then.</summary>
    /// <remarks>The clip's remaining events still fire. A looping clip may be left at that point of any pass.</remarks>
    public AnimatorLayer AtEnd(
        string from, string to, When when = default, float fade = DefaultFade, float exitTime = 1) =>
        Add(from, to, new AnimatorTransition(when, fade, exitTime));

    /// <summary>Enters a state from any other as soon as the condition holds.</summary>
    /// <param name="restart">Whether it starts over when already playing; its trigger is used up either way.</param>
    public AnimatorLayer FromAny(string to, When when, float fade = DefaultFade, bool restart = false) =>
        Add(null, to, new AnimatorTransition(when, fade, Restarts: restart));

    internal LayerGraph Compile(List<ClipChannel> channels)
    {
        if (_states.Count == 0)
            throw new InvalidOperationException($"The layer \"{name}\" has no state.");

        var transitions = _transitions.ToLookup(
            entry => entry.From is null ? -1 : IndexOf(entry.From),
            entry => entry.Transition with { Target = IndexOf(entry.To) });
        var states = _states.Select((state, index) => state with
        {
            Transitions = state.Final ? [.. transitions[index]] : [.. transitions[-1], .. transitions[index]],
            ChannelOfTrack = Array.ConvertAll(state.Motion.Clips, clip => Register(clip, channels)),
        });
        return new LayerGraph(name, weight, additive, [.. states]);
    }

    private static int[] Register(AnimationClip clip, List<ClipChannel> channels) =>
        Array.ConvertAll(clip.Tracks, track =>
        {
            if (!channels.Contains(track.Channel))
                channels.Add(track.Channel);
            return channels.IndexOf(track.Channel);
        });

    private AnimatorLayer Add(string? from, string to, AnimatorTransition transition)
    {
        _transitions.Add((from, to, transition));
        return this;
    }

    private int IndexOf(string state) => _states.FindIndex(other => other.Name == state) is >= 0 and var index
        ? index
        : throw new InvalidOperationException($"The layer \"{name}\" has no state \"{state}\".");
}
