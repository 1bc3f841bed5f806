namespace Gloam.Content;

/// <summary>Swells and shrinks its object gently while it is enabled, to draw the eye.</summary>
public sealed class Pulse : UiComponent
{
    public float Amount { get; init; } = 0.04f;
    public float Seconds { get; init; } = 1.1f;

    protected override void OnFrame() =>
        Owner.LocalScale = new Vector3(1 + Amount * MathF.Sin(Clock.RealNow * MathF.Tau / Seconds));

    protected override void OnDisabled() => Owner.LocalScale = Vector3.One;
}
