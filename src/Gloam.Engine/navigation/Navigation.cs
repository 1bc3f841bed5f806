namespace Gloam.Engine;

/// <summary>Queries on the mesh of the scene's newest <see cref="NavSurface"/>, for its first agent type.</summary>
public static class Navigation
{
    public const int AllAreas = AreaBits.All;

    internal static NavSurface? Surface => Roster<NavSurface>.Members is [.., var newest] ? newest : null;

    /// <summary>The mask of "Walkable", or of "Loot", which is a part of it; other names match nothing.</summary>
    public static int AreaMask(string name) => name switch
    {
        "Walkable" => AreaBits.Walkable,
        "Loot" => AreaBits.Loot,
        _ => 0,
    };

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
}
