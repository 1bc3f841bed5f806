namespace Gloam.Content;

/// <summary>Drifts its object gently about the pose that it was built in.</summary>
internal sealed class Sway : Component
{
    // The axes swing at unrelated rates, so that the drift never looks like a loop.
    private static readonly Vector3 Rates = new(0.73f, 1, 0.59f);

    private Vector3 _restPosition;
    private Quaternion _restRotation;

    /// <summary>The farthest that it moves along each axis.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>The most that it turns about each axis, in degrees.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>About how many seconds a swing there and back takes.</summary>
    public float Period { get; init; } = 4;

    protected override void OnCreate() => (_restPosition, _restRotation) = (Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnFrame()
    {
        var swing = Vector3.Sin(Rates * (float)(Clock.Now * MathF.Tau / Period));
        Owner.LocalPosition = _restPosition + Shift * swing;
        Owner.LocalRotation = _restRotation * Rotations.Euler(Turn * swing);
    }
}
