namespace Gloam.Engine;

/// <summary>A glint that sweeps now and then across the image on the same object, while it is enabled.</summary>
public sealed class UiShine : UiGraphic
{
    private const float SweepSeconds = 0.7f;
    private const float PauseSeconds = 1.6f;

    private float _startedAt;

    /// <summary>How far the glint has come; above 1 it is resting.</summary>
    public float Progress => (Clock.RealNow - _startedAt) % (SweepSeconds + PauseSeconds) / SweepSeconds;

    protected override void OnEnabled() => _startedAt = Clock.RealNow;
}
