namespace Gloam.Content;

public static partial class Ui
{
    private const float LipHeight = 5;
    private const string CaptionName = "Caption";
    private const string SymbolName = "Symbol";
    private const string FaceName = "Face";

    /// <summary>A raised button, 220 by 60, in <see cref="Tone.Indigo"/> unless another tone is given.</summary>
    public static UiButton Button(
        this Component parent, string text, Action? clicked = null, Tone? tone = null, Sprite? icon = null)
    {
        var button = parent.Child(new UiButton { Clicked = clicked }, text).Sized(220, 60);
        tone ??= Tone.Indigo;
        Inscribe(Raise(button, tone, Theme.Radius), text, icon, tone);
        return button;
    }

    /// <summary>The one main action of a window, which Enter also takes.</summary>
    public static UiButton PrimaryButton(
        this Component parent, string text, Action? clicked = null, Sprite? icon = null) =>
        parent.Button(text, clicked, Tone.Amber, icon).WithShortcut(Key.Enter);

    /// <summary>An action that costs a video.</summary>
    public static UiButton VideoButton(this Component parent, string text, Action? clicked = null) =>
        parent.Button(text, clicked, Tone.Video, Icons.Video);

    /// <summary>A square button with an icon; a large radius makes it round.</summary>
    public static UiButton IconButton(
        this Component parent, Sprite icon, Action? clicked = null, Tone? tone = null, float radius = Theme.Radius)
    {
        var button = parent.Child(new UiButton { Clicked = clicked }, icon.Name).Sized(56, 56 + LipHeight / 2);
        tone ??= Tone.Indigo;
        Symbol(Raise(button, tone, radius), icon, tone).Spanning(new Vector2(0.21f), new Vector2(0.79f));
        return button;
    }

    /// <summary>Bare text that can be clicked, for a refusal or a link.</summary>
    public static UiButton TextButton(this Component parent, string text, Action? clicked = null)
    {
        var button = parent.Child(new UiButton { Clicked = clicked }, text).Sized(200, 40);
        button.Label(text).Tinted(Theme.Muted).Named(CaptionName);
        return button;
    }

    /// <summary>A card that can be clicked, to be filled by the caller.</summary>
    public static UiButton CardButton(this Component parent, Action? clicked = null, UiShape? shape = null) =>
        parent.Box(shape ?? Theme.Card).Owner.Add(new UiButton { Clicked = clicked });

    /// <summary>The text on a button.</summary>
    public static UiText Caption(this UiClickable button) => button.Owner.FindNamed(CaptionName)!.Find<UiText>()!;

    /// <summary>The icon on a button.</summary>
    public static UiImage Symbol(this UiClickable button) => button.Owner.FindNamed(SymbolName)!.Find<UiImage>()!;

    /// <summary>Sets the size of a button's text, for a button that is larger or smaller than usual.</summary>
    public static T WithTextSize<T>(this T button, float size)
        where T : UiClickable
    {
        var caption = button.Caption();
        caption.MinFontSize *= size / caption.FontSize;
        caption.FontSize = size;
        return button;
    }

    /// <summary>Lets a key click the button, and shows the key on it.</summary>
    public static T WithShortcut<T>(this T button, Key key)
        where T : UiClickable
    {
        button.Shortcut = key;
        return button.WithKeyCap(key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", ""));
    }

    /// <summary>Shows a key at the lower edge of a control whose key is handled elsewhere.</summary>
    public static T WithKeyCap<T>(this T control, string key)
        where T : Component
    {
        control.KeyCap(key).Floating().At(UiAnchor.Bottom, 0, -1).Pivoted(UiAnchor.Centre);
        return control;
    }

    /// <summary>Sweeps a glint over a button now and then.</summary>
    public static T WithShine<T>(this T button)
        where T : UiClickable
    {
        (button.Owner.FindNamed(FaceName) ?? button.Owner).Add(new UiShine());
        return button;
    }

    /// <summary>A small drawn key, as wide as its name needs.</summary>
    public static UiStack KeyCap(this Component parent, string key, float scale = 1)
    {
        var shape = new UiShape
        {
            Radius = 5,
            Bottom = Color.Hex(0xd9d4f7),
            ShadowColor = Theme.Night.WithAlpha(0.85f),
            ShadowBlur = 1,
            ShadowOffset = new Vector2(0, -1.5f),
        };
        var cap = parent.Tag(shape, height: 17 * scale, padding: 6 * scale).Named("Key cap");
        cap.Label(key, new TextLook(11 * scale, FontWeight.Black, Color.Hex(0x2c2470)));
        return cap;
    }

    /// <summary>Draws a face on a lip, and returns the face.</summary>
    private static UiImage Raise(Component holder, Tone tone, float radius)
    {
        var lip = Theme.Card with { Radius = radius, Top = tone.Lip, Bottom = tone.Lip, BorderWidth = 0 };
        holder.Owner.Add(new UiImage { Shape = lip });
        var face = holder.Box(tone.Face(radius)).Stretched(new UiEdges(0, 0, 0, LipHeight)).Named(FaceName);
        if (radius <= Theme.Radius)
        {
            // The gloss is fainter on dark tones, where it would look like grey paint.
            var gloss = Color.White.WithAlpha(0.26f * tone.Light.G);
            face.Box(Theme.Fade(gloss, gloss.WithAlpha(gloss.A / 4), radius - 4))
                .Spanning(UiAnchor.Left, UiAnchor.TopRight, new UiEdges(4, 4, 4, 0));
        }

        return face;
    }

    private static void Inscribe(Component face, string text, Sprite? icon, Tone tone, float size = 23)
    {
        var look = TextLook.Heading with { Size = size, Color = tone.Ink };
        var caption = face.Label(text, look).Stretched(new UiEdges(CaptionRow.Inset, 2)).Named(CaptionName);
        caption.ShadowOffset = new Vector2(0, -1.5f);
        caption.ShadowColor = tone.Ink == Color.White ? tone.Lip.WithAlpha(0.8f) : Color.White.WithAlpha(0.4f);
        if (icon is not null)
            face.Owner.Add(new CaptionRow(Symbol(face, icon, tone), caption));
    }

    private static UiImage Symbol(Component face, Sprite icon, Tone tone) =>
        face.Icon(icon).Tinted(Icons.HasColours(icon) ? Color.White : tone.Ink).Named(SymbolName);
}
