/*
 * Fits a capsule in world units, its radius following the larger sideways scale and its height the
 * upright one.
 */
namespace Gloam.Engine;

/// <summary>A cylinder with round ends, along its object's up axis.</summary>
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

    private protected override void FitShape()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // The half axis ends where the round ends begin: height 2 and radius 0.5 give 0.5, and too
        // small a height gives a ball.
        var halfAxis = Owner.ToWorldDirection(Vector3.UnitY) * MathF.Max(Height * scale.Y / 2 - radius, 0);
        ((RoundShape)Shape).Set(new Capsule(Owner.ToWorldPoint(Centre), halfAxis, radius));
    }
}
