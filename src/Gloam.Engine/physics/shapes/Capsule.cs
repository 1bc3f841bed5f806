namespace Gloam.Engine;

/// <summary>All points within a radius of a segment; a sphere when the segment has no length.</summary>
internal readonly record struct Capsule(Vector3 Centre, Vector3 HalfAxis, float Radius)
{
    public Vector3 Start => Centre - HalfAxis;

    public Bounds Extent => Bounds.Around(Centre, Vector3.Abs(HalfAxis) + new Vector3(Radius));

    public static Capsule Sphere(Vector3 centre, float radius) => new(centre, Vector3.Zero, radius);

    public Capsule Moved(Vector3 by) => new(Centre + by, HalfAxis, Radius);
}
