namespace Gloam.Content;

/// <summary>Floats and turns a pick-up's model, showing it off to the camera in front of its shaft of light.</summary>
internal sealed class Hover(SceneObject model, SceneObject shaft) : Component
{
    private const float Rise = 0.09f;
    private const float BobRate = 2.4f;
    private const float TurnRate = 1.1f;

    /// <summary>From 0, an even turn, to 0.5, a halt whenever the broad side faces the camera.</summary>
    private const float Linger = 0.36f;

    /// <summary>Far enough back that the light tints neither the model nor the badge.</summary>
    private const float ShaftSetBack = 0.5f;

    private Vector3 _middle;

    protected override void OnCreate() => _middle = model.LocalPosition;

    protected override void OnFrame()
    {
        // The place gives a head start, so that neighbours do not move in step.
        var time = Clock.Now + Owner.Position.X + Owner.Position.Z;
        var away = Camera.Main is { } camera ? (Owner.Position - camera.Owner.Position).Flat().Direction() : default;
        var turn = MathF.Atan2(away.X, away.Z) + time * TurnRate - Linger * MathF.Sin(2 * time * TurnRate);
        model.LocalPosition = _middle + Vector3.UnitY * (Rise * MathF.Sin(time * BobRate));
        model.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn);
        shaft.Position = Owner.Position + away * ShaftSetBack + Vector3.UnitY * shaft.LocalPosition.Y;
    }
}
