namespace Gloam.Engine;

/// <summary>How a body's mass is spread, taking each solid collider as an even box along the body's axes.</summary>
/// <param name="Centre">The centre of the volume, from the body's origin along its axes, in metres.</param>
/// <param name="Gyration">The moments of inertia of one kilogram about those axes.</param>
/// <param name="Core">The bulkiest collider.</param>
/// <param name="CoreHalfSize">Half of that one's measures.</param>
internal readonly record struct MassLayout(Vector3 Centre, Vector3 Gyration, Collider? Core, Vector3 CoreHalfSize)
{
    private const float MinHalfSize = 0.002f;

    // A rod that is free to whirl about its length shakes joints and contacts loose.
    private const float MinGyrationShare = 0.1f;

    public float CoreThickness => MathF.Min(CoreHalfSize.X, MathF.Min(CoreHalfSize.Y, CoreHalfSize.Z));

    public static MassLayout Of(SceneObject owner, List<Collider> colliders)
    {
        var hasSolids = colliders.Exists(static collider => !collider.IsTrigger);
        var (total, largest) = (0f, 0f);
        var (moment, secondMoment) = (Vector3.Zero, Vector3.Zero);
        var layout = new MassLayout(Vector3.Zero, Vector3.One, null, Vector3.Zero);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger && hasSolids)
                continue;

            var (centre, half) = Measure(collider.Shape, owner);
            var volume = half.X * half.Y * half.Z;
            total += volume;
            moment += centre * volume;
            secondMoment += (centre * centre + half * half / 3) * volume;
            if (volume > largest)
                (largest, layout) = (volume, layout with { Core = collider, CoreHalfSize = half });
        }

        if (layout.Core is null)
            return layout;

        var mean = moment / total;
        var spread = Vector3.Max(secondMoment / total - mean * mean, new Vector3(MinHalfSize * MinHalfSize));
        var sum = new Vector3(Vector3.Sum(spread));
        return layout with { Centre = mean, Gyration = Vector3.Max(sum - spread, sum * MinGyrationShare) };
    }

    private static (Vector3 Centre, Vector3 Half) Measure(Shape shape, SceneObject owner)
    {
        var (right, up, forward) = (owner.Right, owner.Up, owner.Forward);
        var ahead = new Vector3(shape.Reach(right), shape.Reach(up), shape.Reach(forward));
        var behind = new Vector3(shape.Reach(-right), shape.Reach(-up), shape.Reach(-forward));
        var centre = owner.ToLocalDirection(shape.Centre - owner.Position) + (ahead - behind) / 2;
        return (centre, Vector3.Max((ahead + behind) / 2, new Vector3(MinHalfSize)));
    }
}
