namespace Gloam.Engine;

/// <summary>A rounded box that is sharp at any resolution. The image's colour multiplies all but the shadow.</summary>
public sealed record UiShape
{
    /// <summary>A radius that makes a circle or a pill of any rectangle.</summary>
    public const float Round = 10000;

    public static readonly UiShape Plain = new();

    public float Radius { get; init; }
    public Color Top { get; init; } = Color.White;
    public Color Bottom { get; init; } = Color.White;

    /// <summary>The width over which the edge fades inward, for glows.</summary>
    public float Softness { get; init; }

    public float BorderWidth { get; init; }
    public Color BorderColor { get; init; } = Color.White;
    public Color ShadowColor { get; init; }
    public float ShadowBlur { get; init; }
    public Vector2 ShadowOffset { get; init; }
}
