namespace Gloam.Engine;

/// <summary>A box along the axes, from its lowest corner to its highest.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and grows to exactly what is first included.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public float Radius => Size.Length() / 2;

    public static Bounds Around(Vector3 centre, Vector3 halfSize) => new(centre - halfSize, centre + halfSize);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Min(Vector3.Max(point, Min), Max));

    /// <summary>The smallest box along the axes that holds this one after it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 pose)
    {
        if (IsEmpty)
            return this;
        var half = Size / 2;
        var reach = Vector3.Abs(new(pose.M11, pose.M12, pose.M13)) * half.X
            + Vector3.Abs(new(pose.M21, pose.M22, pose.M23)) * half.Y
            + Vector3.Abs(new(pose.M31, pose.M32, pose.M33)) * half.Z;
        return Around(Vector3.Transform(Centre, pose), reach);
    }

    /// <summary>The reciprocal of a direction, kept finite so that <see cref="Entry"/> never meets a NaN.</summary>
    internal static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.Clamp(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    internal Bounds Swept(Vector3 move) => Including(new Bounds(Min + move, Max + move));

    /// <summary>How far a ray goes before it is inside; not a number when it misses, which fails every test.</summary>
    internal float Entry(Vector3 origin, Vector3 reciprocal)
    {
        var toMin = (Min - origin) * reciprocal;
        var toMax = (Max - origin) * reciprocal;
        var near = Vector3.MinNative(toMin, toMax);
        var far = Vector3.MaxNative(toMin, toMax);
        var entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        var exit = float.MinNative(float.MinNative(far.X, far.Y), far.Z);
        return entry <= exit ? entry : float.NaN;
    }
}
