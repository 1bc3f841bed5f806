namespace Gloam.Engine;

/// <summary>A box along the world's axes, for ruling out what is far away.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Around(Vector3 centre, Vector3 half) => new(centre - half, centre + half);

    /// <summary>The reciprocal of a direction, kept finite so that <see cref="Entry"/> never meets a NaN.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.Clamp(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Extent Swept(Vector3 move) => new(Vector3.Min(Min, Min + move), Vector3.Max(Max, Max + move));

    public Extent Joined(in Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Vector3.MaxNative(Min, other.Min), Vector3.MinNative(Max, other.Max));

    /// <summary>How far a ray goes before it is inside; not a number when it misses, which fails every test.</summary>
    public float Entry(Vector3 origin, Vector3 reciprocal)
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
