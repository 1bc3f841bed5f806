namespace Gloam;

/// <summary>One request of a group that <see cref="GroupLoader"/> loads.</summary>
public sealed class Resource
{
    public required string Name;
    public bool CacheResult;
    public Action<object>? FinishCallback;
    public bool InstantiateResult;

    /// <summary>The parent of the placed copy; null places it at the scene's root.</summary>
    public SceneObject? Transform;
}
