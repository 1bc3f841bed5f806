namespace Gloam.Engine;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider() : Collider(new RoundShape())
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>The direction of its length, in the object's space.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value.Direction());
    } = Vector3.UnitY;

    private protected override void FitShape()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        var across = scale * Vector3.SquareRoot(Vector3.Max(Vector3.One - Axis * Axis, Vector3.Zero));
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var along = Axis * Owner.WorldScale;
        var halfAxis = Owner.ToWorldDirection(along.Direction()) * MathF.Max(Height * along.Length() / 2 - radius, 0);
        ((RoundShape)Shape).Set(new Capsule(Owner.ToWorldPoint(Centre), halfAxis, radius));
    }
}
