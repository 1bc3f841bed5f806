namespace Gloam.Engine;

/// <summary>Queries on the mesh of the scene's newest <see cref="NavSurface"/>, for its first agent type.</summary>
public static class Navigation
{
    public const int AllAreas = AreaBits.All;

    /// <summary>All the ground that can be stood on.</summary>
    public const int Ground = AreaBits.Walkable;

    /// <summary>The part of the ground that is connected to <see cref="NavSurface.ReachCentre"/>.</summary>
    public const int Reachable = AreaBits.Reachable;

    internal static NavSurface? Surface => Roster<NavSurface>.Members is [.., var newest] ? newest : null;

    /// <summary>Gives a mask a name for <see cref="AreaMask"/>, in the current world.</summary>
    public static void NameArea(string name, int mask) => PerWorld<AreaNames>.Value.Masks[name] = mask;

    /// <summary>The mask of an area by the name it was given; other names match nothing.</summary>
    public static int AreaMask(string name) => PerWorld<AreaNames>.Value.Masks.GetValueOrDefault(name);

    /// <inheritdoc cref="NavMesh.Sample"/>
    public static bool Sample(Vector3 point, float maxDistance, int areaMask, out Vector3 position)
    {
        position = point;
        return Surface is { } surface && surface.MeshFor(0).Sample(point, maxDistance, areaMask, out position);
    }

    /// <inheritdoc cref="NavMesh.FindPath(Vector3, Vector3, int, NavPath)"/>
    public static bool FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        path.Clear();
        return Surface is { } surface && surface.MeshFor(0).FindPath(from, to, areaMask, path);
    }

    internal static void Step()
    {
        foreach (var obstacle in Roster<NavObstacle>.Members)
            obstacle.Follow();
        if (Clock.Delta > 0)
            PerWorld<Crowd>.Value.Step(Clock.Delta);
    }

    private sealed class AreaNames
    {
        public Dictionary<string, int> Masks { get; } = [];
    }
}
