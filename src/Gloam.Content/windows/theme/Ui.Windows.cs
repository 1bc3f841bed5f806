namespace Gloam.Content;

public static partial class Ui
{
    private const float HeaderHeight = 72;

    /// <summary>Dims all that lies behind, and keeps the pointer and the shortcuts from it.</summary>
    public static UiImage Backdrop(this Component parent, float alpha = 0.74f) =>
        parent.Box(UiShape.Plain).Tinted(Theme.Night.WithAlpha(alpha)).Blocking().Named("Backdrop");

    /// <summary>A backdrop and a centred panel that pops in. A close action gets a button and Esc.</summary>
    public static WindowFrame Window(
        this Component parent, string title, float width, float height, Action? close = null, Tone? tone = null)
    {
        var backdrop = parent.Backdrop();
        var panel = parent.Child(new PopIn()).Box(Theme.Panel).Sized(width, height).Blocking().Named("Panel");

        // The band is the upper part of a taller box, which leaves its lower corners square.
        var header = panel.Node("Header").DockTop(HeaderHeight);
        tone ??= Tone.Indigo;
        var band = Theme.Fade(tone.Light, Color.Mix(tone.Deep, tone.Lip, 0.5f), Theme.WindowRadius);
        header.Node().Clipped().Box(band with { BorderWidth = 2, BorderColor = Color.White.WithAlpha(0.22f) })
            .Stretched(new UiEdges(0, 0, 0, -Theme.WindowRadius));
        header.Box(Theme.Fade(Theme.Night.WithAlpha(0.5f), Color.Clear)).DockBottom(10, offset: -10, inset: 2);

        var heading = header.Label(title, TextLook.Title).Stretched(new UiEdges(HeaderHeight, 0));
        var body = panel.Node("Body")
            .Stretched(new UiEdges(Theme.Margin, HeaderHeight + Theme.Margin, Theme.Margin, Theme.Margin));
        var button = close is null ? null : panel.CloseButton(close).At(UiAnchor.TopRight, -14, -10);
        return new WindowFrame(backdrop, panel, header, heading, body, button);
    }

    public static UiButton CloseButton(this Component parent, Action close) =>
        parent.IconButton(Icons.Close, close, Tone.Danger).Sized(46, 48).WithShortcut(Key.Escape).Named("Close");
}
