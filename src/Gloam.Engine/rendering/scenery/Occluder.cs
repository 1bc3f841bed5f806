using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>A solid box that stops baked light, darkens the corners it makes and catches blob shadows.</summary>
public sealed class Occluder
{
    private const float NearlyParallel = 1e-7f;

    private readonly Matrix4x4 _toLocal;
    private readonly Quaternion _rotation;

    public Occluder(Vector3 centre, Vector3 size, Quaternion rotation)
    {
        var pose = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(centre);
        Matrix4x4.Invert(pose, out _toLocal);
        _rotation = rotation;
        HalfSize = Vector3.Abs(size) / 2;
        Bounds = Bounds.Around(Vector3.Zero, HalfSize).Transformed(pose);
    }

    public Bounds Bounds { get; }
    internal Vector3 HalfSize { get; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Vector3 ToLocalPoint(Vector3 point) => Vector3.Transform(point, _toLocal);

    /// <summary>One over each component of a direction in the box's own space: what a ray test divides by.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Vector3 Reciprocal(Vector3 direction) =>
        Vector3.One / (Vector3.TransformNormal(direction, _toLocal) + new Vector3(NearlyParallel));

    /// <summary>The distance to the box, which is zero inside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal float DistanceTo(Vector3 point) =>
        Vector3.MaxNative(Vector3.Abs(ToLocalPoint(point)) - HalfSize, Vector3.Zero).Length();

    /// <summary>Whether a line passes through the box, and between which multiples of its direction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool Crosses(Vector3 origin, Vector3 direction, out float enters, out float leaves)
    {
        var reciprocal = Reciprocal(direction);
        var middle = -ToLocalPoint(origin) * reciprocal;
        var reach = Vector3.Abs(reciprocal) * HalfSize;
        var near = middle - reach;
        var far = middle + reach;
        enters = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        leaves = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return enters < leaves;
    }

    /// <summary>Whether the box stands between two points. It hides nothing from a point inside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool Separates(Vector3 from, Vector3 to) =>
        Crosses(from, to - from, out var enters, out var leaves) && enters > 0 && leaves < 1;

    /// <summary>The outward normal of the face that a point of the surface lies on.</summary>
    internal Vector3 NormalAt(Vector3 point)
    {
        var local = ToLocalPoint(point);
        var gap = Vector3.Abs(local) - HalfSize;
        var axis = gap.Y >= gap.X && gap.Y >= gap.Z ? Vector3.UnitY : gap.X > gap.Z ? Vector3.UnitX : Vector3.UnitZ;
        return Vector3.Transform(Vector3.CopySign(axis, local), _rotation);
    }
}
