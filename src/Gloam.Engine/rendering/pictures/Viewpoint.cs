/*
 * Holds a camera's place, rotation and lens, aimed either at a point or by Framing, which measures
 * the points in the camera's own axes and takes the greatest distance that one of them needs.
 */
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
        const float LeastDistance = 0.01f;

        var rotation = Rotations.Looking(direction);
        var toView = Quaternion.Conjugate(rotation);
        var bounds = points.Count == 0 ? default : Bounds.Empty;
        for (var i = 0; i < points.Count; i++)
            bounds = bounds.Including(toView.Apply(points[i]));

        var slope = MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree) * fill;
        var distance = LeastDistance;
        for (var i = 0; i < points.Count; i++)
        {
            var offset = toView.Apply(points[i]) - bounds.Centre;
            // A point's depth is distance + offset.Z, and its offset may be at most slope times
            // that. With a fill of 0.9, a point 1 above the centre needs about 5.7, or 6.7 if it
            // is also 1 nearer.
            var needed = MathF.Max(MathF.Abs(offset.X) / aspect, MathF.Abs(offset.Y)) / slope - offset.Z;
            distance = MathF.Max(distance, needed);
        }

        // The planes follow the distance, so tiny and huge subjects both fit between them.
        return new Viewpoint(rotation.Apply(bounds.Centre - Vector3.UnitZ * distance), rotation, FieldOfView)
        {
            Near = distance / 20,
            Far = distance * 2 + bounds.Size.Z,
        };
    }
}
