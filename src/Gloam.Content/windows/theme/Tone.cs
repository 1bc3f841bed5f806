namespace Gloam.Content;

/// <summary>The colours of a raised thing: its lit top, its bottom, the lip beneath, and what is on it.</summary>
public sealed record Tone(Color Light, Color Deep, Color Lip)
{
    /// <summary>The main action of a window.</summary>
    public static readonly Tone Amber = new(0xffd84d, 0xff9d1c, 0xb35a08) { Ink = Color.Hex(0x4a2202) };

    /// <summary>Every other action.</summary>
    public static readonly Tone Indigo = new(0x6f61dc, 0x4b3eb2, 0x291f72);

    public static readonly Tone Human = new(0x2fdcc6, 0x0e9fa3, 0x085e68);
    public static readonly Tone Gloamer = new(0xff62c0, 0xcc2499, 0x790f60);

    /// <summary>Whatever costs a video.</summary>
    public static readonly Tone Video = new(0x7fdf4c, 0x2fa63c, 0x176428);

    public static readonly Tone Danger = new(0xff7079, 0xdd2f52, 0x861434);

    /// <summary>What should not draw the eye: a refusal, a tab that is not open.</summary>
    public static readonly Tone Quiet = new(0x3c347f, 0x2f286a, 0x171240);

    private Tone(int light, int deep, int lip)
        : this(Color.Hex(light), Color.Hex(deep), Color.Hex(lip))
    {
    }

    public Color Ink { get; init; } = Color.White;

    /// <summary>The tone as one colour, for text and icons.</summary>
    public Color Color => Color.Mix(Light, Deep, 0.25f);

    public UiShape Face(float radius) => new()
    {
        Radius = radius,
        Top = Light,
        Bottom = Deep,
        BorderWidth = 1.5f,
        BorderColor = Color.White.WithAlpha(0.2f),
    };
}
