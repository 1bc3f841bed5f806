namespace Gloam.Engine;

/// <summary>The stretch of a polygon's edge that opens into a neighbour, its ends as seen when leaving.</summary>
internal readonly record struct NavLink(NavPolygon To, Vector2 Left, Vector2 Right)
{
    public Vector2 Nearest(Vector2 point) =>
        Vector2.ClampNative(point, Vector2.MinNative(Left, Right), Vector2.MaxNative(Left, Right));
}
