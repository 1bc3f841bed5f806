namespace Gloam.Engine;

internal sealed record AnimatorTransition(When Condition, float Fade, float? ExitTime = null, bool Restarts = true)
{
    /// <summary>The index of the state that it leads to.</summary>
    public int Target { get; init; }
}
