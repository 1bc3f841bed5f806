namespace Gloam.Engine;

internal sealed record AnimatorState(
    string Name,
    ClipBlend Motion,
    float Speed,
    AnimatorKey? SpeedBy,
    Func<StateBehaviour>[] Behaviours,
    bool Final)
{
    /// <summary>Every way out, in order of priority.</summary>
    public AnimatorTransition[] Transitions { get; init; } = [];

    /// <summary>For each clip of the motion, the controller's channel that each of its tracks drives.</summary>
    public int[][] ChannelOfTrack { get; init; } = [];
}
