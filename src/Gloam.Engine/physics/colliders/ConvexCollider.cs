namespace Gloam.Engine;

/// <summary>The smallest convex volume that holds some points, such as a ramp or a rock.</summary>
public sealed class ConvexCollider() : Collider(new HullShape())
{
    /// <summary>In the object's space, measured from the centre.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get;
        set
        {
            field = value.All(Maths.IsFinite) ? value.ToArray() : field;
            Reshape();
        }
    } = [];

    private protected override void FitShape() => ((HullShape)Shape).Set(Points, Centre, Owner.WorldMatrix);
}
