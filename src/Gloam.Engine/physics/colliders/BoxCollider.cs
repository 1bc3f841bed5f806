/*
 * Fits a box to its object's place and rotation in the world, with Size stretched axis by axis.
 */
namespace Gloam.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider() : Collider(new BoxShape())
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override void FitShape() =>
        ((BoxShape)Shape).Set(Owner.ToWorldPoint(Centre), Owner.Rotation, Size * Owner.WorldScale);
}
