namespace Gloam.Content;

/// <summary>Floats its object up and down and turns it round.</summary>
internal sealed class Hover : Component
{
    private const float Rise = 0.09f;
    private const float RadiansPerSecond = 2.4f;
    private const float DegreesPerSecond = 80;

    private Vector3 _middle;
    private float _headStart;

    protected override void OnStart()
    {
        _middle = Owner.LocalPosition;

        // Taken from its place, so that neighbours do not move in step.
        _headStart = Owner.Position.X + Owner.Position.Z;
    }

    protected override void OnFrame()
    {
        var time = Clock.Now + _headStart;
        Owner.LocalPosition = _middle + Vector3.UnitY * (Rise * MathF.Sin(time * RadiansPerSecond));
        Owner.LocalRotation = Rotations.Euler(0, time * DegreesPerSecond, 0);
    }
}
