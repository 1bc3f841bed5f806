namespace Gloam.Engine;

/// <summary>One wheel of a <see cref="Vehicle"/>.</summary>
public sealed class Wheel
{
    private float _roll;

    /// <summary>The hub of the standing car, in the car's space.</summary>
    public Vector3 Position { get; init; }

    public float Radius { get; init; } = 0.35f;

    public bool Steers { get; init; }

    /// <summary>A child of the car with its axle along x, which is made to bob, steer and roll.</summary>
    public SceneObject? Model { get; init; }

    public bool IsGrounded { get; internal set; }

    internal void Show(float lift, float steerDegrees, float rolledMetres)
    {
        _roll = (_roll + rolledMetres / Radius * Maths.DegreesPerRadian) % 360;
        Model?.LocalPosition = Position + Vector3.UnitY * lift;
        Model?.LocalRotation = Rotations.Euler(_roll, steerDegrees, 0);
    }
}
