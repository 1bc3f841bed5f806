namespace Kestrow.Brasswick;

/// <summary>The sway caused by both axes of one input.</summary>
public sealed record SwayType(SwayDirection Horizontal = default, SwayDirection Vertical = default)
{
    public Vector3 LocationAt(Vector2 input) => Horizontal.LocationAt(input.X) + Vertical.LocationAt(input.Y);

    public Vector3 RotationAt(Vector2 input) => Horizontal.RotationAt(input.X) + Vertical.RotationAt(input.Y);
}
