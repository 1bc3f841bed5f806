namespace Gloam.Content;

/// <summary>The theme's styles of type; vary one with <c>with</c>.</summary>
public sealed record TextLook(float Size, FontWeight Weight, Color Color)
{
    /// <summary>A result or a countdown.</summary>
    public static readonly TextLook Banner = new(64, FontWeight.Black, Theme.Text) { Outline = 4, Drop = 5 };

    public static readonly TextLook Title = new(32, FontWeight.Black, Theme.Text) { Drop = 3 };
    public static readonly TextLook Heading = new(24, FontWeight.Black, Theme.Text) { Drop = 2 };
    public static readonly TextLook Strong = new(20, FontWeight.Bold, Theme.Text);
    public static readonly TextLook Body = new(19, FontWeight.Medium, Color.Hex(0xdedaff)) { Wraps = true };
    public static readonly TextLook Small = new(15, FontWeight.Bold, Theme.Muted);

    /// <summary>A heading in capitals over a group of controls.</summary>
    public static readonly TextLook Section = new(14, FontWeight.Black, Theme.Muted) { Spacing = 0.09f };

    /// <summary>Readable over any part of the 3D scene.</summary>
    public static readonly TextLook Overlay = new(22, FontWeight.Black, Theme.Text) { Outline = 2, Drop = 1.5f };

    /// <summary>No text shrinks below this share of its size.</summary>
    private const float LeastShare = 0.6f;

    public float Outline { get; init; }

    /// <summary>How far the shadow lies below the letters.</summary>
    public float Drop { get; init; }

    public float Spacing { get; init; }
    public bool Wraps { get; init; }

    public UiText NewText(string text) => new()
    {
        Text = text,
        FontSize = Size,
        MinFontSize = MathF.Round(Size * LeastShare),
        Weight = Weight,
        Color = Color,
        Wraps = Wraps,
        LetterSpacing = Spacing,
        OutlineWidth = Outline,
        OutlineColor = Theme.Night,
        ShadowOffset = new Vector2(0, -Drop),
        ShadowColor = Theme.Night.WithAlpha(Drop > 0 ? 0.55f : 0),
    };
}
