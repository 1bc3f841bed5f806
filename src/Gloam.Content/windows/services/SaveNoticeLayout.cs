/*
 * Builds the notice hidden and returns its panel, which ServiceObjects stores in the SaveNotice's
 * _panel field. The explanation starts blank and is handed over through _explanation, while the
 * close button calls Hide.
 */
using Vorrin.Saves;

namespace Gloam.Content;

/// <summary>The notice that progress is not being saved, at the top of the screen above menus and match alike.</summary>
internal static class SaveNoticeLayout
{
    private const float Width = 700;
    private const float Height = 132;
    private const float FromTop = 18;
    private const float TextLeft = 128;

    public static SceneObject Build(Component canvas, SaveNotice notice)
    {
        var panel = canvas.Child(new PopIn(), "Save notice").Box(Theme.Panel)
            .At(UiAnchor.Top, 0, -FromTop, Width, Height).Hidden();

        var emblem = panel.Node("Emblem").Sized(84).At(UiAnchor.Left, 22);
        emblem.Box(Theme.Glow(softness: 22)).Tinted(Tone.Danger.Color.WithAlpha(0.35f)).Stretched(-6);
        emblem.Box(Tone.Danger.Face(UiShape.Round)).Icon(Icons.Info, 48);

        // The insets keep the text off its neighbours: the emblem ends at 22 + 84 = 106, left of
        // 128. The height left, 132 - 32 = 100, is just filled by the explanation's offset of 36
        // and its 64.
        var text = panel.Node("Text").Stretched(new UiEdges(TextLeft, 16, 70, 16));
        text.Label("Progress is not being saved", TextLook.Heading).Aligned(UiAnchor.Left).DockTop(30);
        notice._explanation = text.Label("", TextLook.Body with { Size = 16 })
            .Aligned(UiAnchor.TopLeft).DockTop(64, offset: 36);

        panel.IconButton(Icons.Close, notice.Hide, Tone.Quiet).Sized(44, 46).At(UiAnchor.TopRight, -12, -12).Named("Close");
        return panel.Owner;
    }
}
