namespace Gloam.Engine;

/// <summary>One entry into a state: how far it has played, and which of its events have fired.</summary>
internal struct StatePlayback(AnimatorState state, int index, double time)
{
    private (int Lower, int Upper, float Share) _blend;
    private double _previousTime = time;

    public AnimatorState State { get; } = state;

    public int Index { get; } = index;

    /// <summary>Passes of the clip gone by; a double, because an idle loop may run for days.</summary>
    public double Time { get; private set; } = time;

    public bool HasStarted { get; private set; }

    /// <summary>While it fades out: its part of what the current state has not yet taken over.</summary>
    public float Share { get; set; }

    /// <summary>It was left at its exit time rather than cut short, so none of its events may be lost.</summary>
    public bool RanItsCourse { get; set; }

    private readonly AnimationClip Leading => State.Motion.Clips[_blend.Share > 0.5f ? _blend.Upper : _blend.Lower];

    public readonly Sprite? Sprite => Leading is { Sprites: { Length: > 0 } sprites } clip
        ? sprites[Math.Min((int)(PhaseOf(clip) * sprites.Length), sprites.Length - 1)]
        : null;

    public readonly bool HasReached(float exitTime) => Leading.Loops && exitTime is > 0 and <= 1
        ? Math.Floor(Time - exitTime) > Math.Floor(_previousTime - exitTime)
        : Time >= exitTime;

    public void Advance(float seconds, AnimatorParameters parameters, List<AnimationEvent> events)
    {
        _blend = State.Motion.Pick(parameters);
        AnimationClip[] clips = State.Motion.Clips;
        float length = float.Lerp(clips[_blend.Lower].Seconds, clips[_blend.Upper].Seconds, _blend.Share);
        float speed = State.Speed * (State.SpeedBy is { } key ? parameters.Get(key, ParameterType.Float, 1) : 1);

        _previousTime = Time;
        Time += seconds * Math.Max(speed, 0) / length;
        CollectEvents(_previousTime, Time, events);
        HasStarted = true;
    }

    /// <summary>Ends the playback, which is no longer seen.</summary>
    public readonly void Finish(List<AnimationEvent> events)
    {
        if (RanItsCourse && !Leading.Loops)
            CollectEvents(Time, 1, events);
    }

    /// <summary>Adds to <paramref name="change"/> how this state would alter the pose of the layers below.</summary>
    public readonly void Sample(float weight, bool additive, Vector3[] below, Vector3[] change)
    {
        SampleClip(_blend.Lower, weight * (1 - _blend.Share), additive, below, change);
        SampleClip(_blend.Upper, weight * _blend.Share, additive, below, change);
    }

    private readonly void SampleClip(int clipIndex, float weight, bool additive, Vector3[] below, Vector3[] change)
    {
        if (weight <= 0)
            return;

        AnimationClip clip = State.Motion.Clips[clipIndex];
        int[] channels = State.ChannelOfTrack[clipIndex];
        float phase = PhaseOf(clip);
        for (int i = 0; i < channels.Length; i++)
        {
            ClipTrack track = clip.Tracks[i];
            Vector3 origin = additive ? track.Channel.Neutral : below[channels[i]];
            change[channels[i]] += (track.Evaluate(phase) - origin) * weight;
        }
    }

    private readonly float PhaseOf(AnimationClip clip) =>
        (float)(clip.Loops ? Time - Math.Floor(Time) : Math.Min(Time, 1));

    private readonly void CollectEvents(double from, double to, List<AnimationEvent> events)
    {
        AnimationClip clip = Leading;
        if (clip.Events.Length == 0)
            return;

        double lastPass = clip.Loops ? Math.Floor(to) : 0;
        for (double pass = Math.Floor(from); pass <= lastPass; pass++)
        {
            foreach (AnimationEvent animationEvent in clip.Events)
            {
                double at = pass + animationEvent.Time;
                if ((at > from || (at == from && !HasStarted)) && at <= to)
                    events.Add(animationEvent);
            }
        }
    }
}
