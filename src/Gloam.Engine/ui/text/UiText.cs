using System.Diagnostics.CodeAnalysis;

namespace Gloam.Engine;

/// <summary>Plain text in a rectangle; nothing in it is ever read as markup.</summary>
public sealed class UiText : UiGraphic
{
    private readonly TextLayout _layout = new();
    private string _text = "";
    private TextStyle _style = new(24, 0, FontWeight.Bold, UiAnchor.Centre, Wraps: false, LetterSpacing: 0);
    private (string Text, TextStyle Style, Vector2 Box, ITextMeasurer Measurer) _laidOut;

    [AllowNull]
    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    public float FontSize
    {
        get => _style.FontSize;
        set => Change(ref _style, _style with { FontSize = value });
    }

    /// <summary>Above 0, the text shrinks down to this size to fit; a single line then ends in an ellipsis.</summary>
    public float MinFontSize
    {
        get => _style.MinFontSize;
        set => Change(ref _style, _style with { MinFontSize = value });
    }

    public FontWeight Weight
    {
        get => _style.Weight;
        set => Change(ref _style, _style with { Weight = value });
    }

    /// <summary>One of the points of <see cref="UiAnchor"/>.</summary>
    public Vector2 Alignment
    {
        get => _style.Alignment;
        set => Change(ref _style, _style with { Alignment = value });
    }

    public bool Wraps
    {
        get => _style.Wraps;
        set => Change(ref _style, _style with { Wraps = value });
    }

    /// <summary>Extra room after each character, as a fraction of the font size.</summary>
    public float LetterSpacing
    {
        get => _style.LetterSpacing;
        set => Change(ref _style, _style with { LetterSpacing = value });
    }

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public Vector2 ShadowOffset { get; set; }
    public Color ShadowColor { get; set; }

    /// <summary>The characters as they stand in a box of that size; kept until something changes.</summary>
    public TextLayout LayOut(Vector2 box) => LayOut(_style, box);

    /// <summary>The room that the text wants at its full size, wrapped to a width if it wraps.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) =>
        LayOut(_style with { MinFontSize = 0 }, new Vector2(MathF.Min(width, float.MaxValue), 0)).Size;

    private TextLayout LayOut(in TextStyle style, Vector2 box)
    {
        var wanted = (_text, style, box, UiFonts.Measurer);
        if (wanted != _laidOut)
        {
            _laidOut = wanted;
            _layout.Build(_text, style, box, wanted.Measurer);
        }
        return _layout;
    }
}
