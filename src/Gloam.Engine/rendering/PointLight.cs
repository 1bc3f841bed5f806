namespace Gloam.Engine;

/// <summary>A moving or short-lived light that casts no shadow. Only the few nearest the camera shine.</summary>
public sealed class PointLight : Visual
{
    public Color Color { get; set; } = Color.White;

    public float Range { get; set; } = 6;

    public float Intensity { get; set; } = 1;

    /// <summary>The seconds in which it dies away after being switched on; 0 keeps it steady.</summary>
    public float FadeSeconds { get; set; }

    /// <summary>The light it gives now.</summary>
    public Vector3 Output => Color.Rgb * Intensity * (FadeSeconds > 0 && IsActive ? Remaining : 1);

    private float Remaining => Maths.Clamp01(1 - (Clock.Now - LitAt) / FadeSeconds);

    private float LitAt { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LitAt = Clock.Now;
    }
}
