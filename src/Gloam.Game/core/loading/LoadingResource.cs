namespace Gloam;

/// <summary>A load that <see cref="GroupLoader"/> keeps track of.</summary>
public sealed class LoadingResource
{
    public required string Name;

    /// <summary>Null while loading, and for good once the load has failed.</summary>
    public object? Result;
    public bool CacheResult;
    public bool InstantiateResult;
    public Action<object>? FinishCallback;
    public SceneObject? Transform;

    /// <summary>The load is over, with or without a result.</summary>
    internal bool Ended;
}
