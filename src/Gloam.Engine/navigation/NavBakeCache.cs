namespace Gloam.Engine;

/// <summary>Keeps the bakes of one map from match to match, and from world to world.</summary>
public sealed class NavBakeCache
{
    internal NavBake[]? Bakes { get; set; }
}
