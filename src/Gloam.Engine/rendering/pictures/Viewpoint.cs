namespace Gloam.Engine;

/// <summary>Where a picture is taken from, and with what lens.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public float Near { get; init; } = 0.1f;

    public float Far { get; init; } = 600;

    public static Viewpoint Looking(Vector3 from, Vector3 at, float fieldOfView = 60) =>
        new(from, Rotations.Looking(at - from), fieldOfView);

    /// <summary>Backs away from some points, against a direction of view, until a picture just holds them.</summary>
    public static Viewpoint Framing(IReadOnlyList<Vector3> points, Vector3 direction, float aspect, float fill)
    {
        const float FieldOfView = 22;

        var rotation = Rotations.Looking(direction);
        var toView = Quaternion.Conjugate(rotation);
        var seen = points.Select(point => toView.Apply(point)).DefaultIfEmpty().ToList();
        var bounds = seen.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        var slope = MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree) * fill;
        var distance = seen
            .Select(point => point - bounds.Centre)
            .Max(offset => MathF.Max(MathF.Abs(offset.X) / aspect, MathF.Abs(offset.Y)) / slope - offset.Z);
        distance = MathF.Max(distance, 0.01f);
        return new Viewpoint(rotation.Apply(bounds.Centre - Vector3.UnitZ * distance), rotation, FieldOfView)
        {
            Near = distance / 20,
            Far = distance * 2 + bounds.Size.Z,
        };
    }
}
