namespace Gloam.Engine;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider() : Collider(new RoundShape())
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override void FitShape()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        ((RoundShape)Shape).Set(Capsule.Sphere(Owner.ToWorldPoint(Centre), radius));
    }
}
