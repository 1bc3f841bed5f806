namespace Gloam.Engine;

/// <summary>A place on the mesh, in ground-plan coordinates. It holds until the mesh is next carved.</summary>
internal readonly record struct NavPoint(NavPolygon Polygon, Vector2 Plan)
{
    public float Height => Polygon.HeightAt(Plan);

    public Vector3 Position => new(Plan.X, Height, Plan.Y);

    public static Vector2 PlanOf(Vector3 position) => new(position.X, position.Z);
}
