namespace Gloam.Content;

/// <summary>A large icon on a glowing disc, which says at a glance what a message is about.</summary>
internal static class Emblem
{
    public static UiRect Add(Component parent, Sprite icon, Tone tone)
    {
        var emblem = parent.Node("Emblem").Sized(116);
        emblem.Box(Theme.Glow(softness: 30)).Tinted(tone.Color.WithAlpha(0.35f)).Stretched(-8);
        emblem.Box(tone.Face(UiShape.Round)).Icon(icon, 68);
        return emblem;
    }

    /// <summary>Fills its parent with an emblem and, to its right, a few lines of text.</summary>
    public static void AddWithText(Component parent, Sprite icon, Tone tone, string text)
    {
        Add(parent, icon, tone).At(UiAnchor.Left, 8);
        parent.Label(text, TextLook.Body).Stretched(new UiEdges(150, 0, 0, 0)).Aligned(UiAnchor.Left);
    }
}
