using System.Diagnostics.CodeAnalysis;

namespace Gloam.Engine;

/// <summary>A scene object or a component: something that can be destroyed while others still refer to it.</summary>
public interface ISceneThing
{
    bool IsDestroyed { get; }
}

public static class SceneThings
{
    /// <summary>False for null and for anything destroyed, whatever type the reference has.</summary>
    public static bool Exists([NotNullWhen(true)] this object? thing) =>
        thing is not (null or ISceneThing { IsDestroyed: true });
}
