namespace Sarnoth.Tools.NavMesh;

/// <summary>Picks places on the navigation mesh.</summary>
public static class NavMeshTools
{
    private const int Tries = 20;
    private const float SnapDistance = 50;

    /// <summary>A random point of an area around <paramref name="point"/>, or that point when none is found.</summary>
    public static Vector3 RandomPoint(Vector3 point, float radius, string area)
    {
        var mask = Navigation.AreaMask(area);
        for (var i = 0; i < Tries; i++)
        {
            if (Navigation.Sample(point + Dice.InsideSphere() * radius, SnapDistance, mask, out var position))
                return position;
        }
        return point;
    }
}
