namespace Gloam.Content;

/// <summary>The colours and shapes that all windows share; those of actions are in <see cref="Tone"/>.</summary>
public static class Theme
{
    public const float Margin = 24;
    public const float Gap = 12;
    public const float Radius = 14;
    public const float WindowRadius = 26;

    public static readonly Color Night = Color.Hex(0x0d0a26);
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xb3abe8);
    public static readonly Color Faint = Color.Hex(0x7a71b8);
    public static readonly Color Amber = Tone.Amber.Color;
    public static readonly Color Human = Tone.Human.Color;
    public static readonly Color Gloamer = Tone.Gloamer.Color;
    public static readonly Color Good = Tone.Video.Color;
    public static readonly Color Danger = Tone.Danger.Color;

    /// <summary>The body of a window.</summary>
    public static readonly UiShape Panel = new()
    {
        Radius = WindowRadius,
        Top = Color.Hex(0x2f2672),
        Bottom = Color.Hex(0x1b1548),
        BorderWidth = 2,
        BorderColor = Color.Hex(0x6558cc),
        ShadowColor = Color.Hex(0x05030f, 0.6f),
        ShadowBlur = 22,
        ShadowOffset = new Vector2(0, -10),
    };

    /// <summary>A tile or a row that stands out from a panel.</summary>
    public static readonly UiShape Card = new()
    {
        Radius = Radius,
        Top = Color.Hex(0x453a9a),
        Bottom = Color.Hex(0x352c7e),
        BorderWidth = 1.5f,
        BorderColor = Color.White.WithAlpha(0.1f),
        ShadowColor = Night.WithAlpha(0.5f),
        ShadowBlur = 3,
        ShadowOffset = new Vector2(0, -3),
    };

    /// <summary>A hollow in a panel, for lists, tracks and fields.</summary>
    public static readonly UiShape Well = new()
    {
        Radius = Radius,
        Top = Night.WithAlpha(0.72f),
        Bottom = Night.WithAlpha(0.5f),
        BorderWidth = 1.5f,
        BorderColor = Color.Hex(0x8b7dff, 0.16f),
    };

    /// <summary>A plate through which the 3D scene shows.</summary>
    public static readonly UiShape Glass = new()
    {
        Radius = Radius,
        Top = Color.Hex(0x221a5c, 0.78f),
        Bottom = Color.Hex(0x120d36, 0.78f),
        BorderWidth = 1.5f,
        BorderColor = Color.White.WithAlpha(0.18f),
    };

    /// <summary>A white circle or pill, to be tinted.</summary>
    public static readonly UiShape Pill = Rounded(UiShape.Round);

    /// <summary>A white box, to be tinted.</summary>
    public static UiShape Rounded(float radius = Radius) => new() { Radius = radius };

    /// <summary>A white frame with nothing inside, to be tinted.</summary>
    public static UiShape Ring(float width = 3, float radius = Radius) =>
        new() { Radius = radius, Top = Color.Clear, Bottom = Color.Clear, BorderWidth = width };

    /// <summary>A white spot that fades toward its edge, to be tinted.</summary>
    public static UiShape Glow(float softness) => Pill with { Softness = softness };

    /// <summary>A fade from top to bottom, as under a caption on a picture.</summary>
    public static UiShape Fade(Color top, Color bottom, float radius = 0) =>
        new() { Radius = radius, Top = top, Bottom = bottom };
}
