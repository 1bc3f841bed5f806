namespace Gloam.Engine;

/// <summary>The small sums on numbers and vectors that the standard library lacks.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    private const float ShortestDirection = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a fraction of the way along; the fraction is held within 0 to 1.</summary>
    public static float Mix(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Direction() * maxStep;

    /// <summary>Rises from 0 to the peak and falls back, again and again, as the value grows.</summary>
    public static float PingPong(float value, float peak) => peak - MathF.Abs(MathF.Abs(value) % (2 * peak) - peak);

    /// <summary>The vector at length 1, or zero when it is too short to point anywhere.</summary>
    public static Vector3 Direction(this Vector3 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => new(vector.X, 0, vector.Z);

    public static Vector3 Capped(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector * (maxLength / vector.Length()) : vector;

    public static Vector2 Capped(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector * (maxLength / vector.Length()) : vector;

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);
}
