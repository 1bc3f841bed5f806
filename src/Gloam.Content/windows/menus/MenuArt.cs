namespace Gloam.Content;

/// <summary>The sprites of assets/menus, and the small ornaments that several menu windows share.</summary>
internal static class MenuArt
{
    private const float RaysDegreesPerSecond = 14;

    public static Sprite Named(string name) => Assets.Load<Sprite>("menus/" + name);

    /// <summary>Slowly turning beams of light, to stand behind a prize.</summary>
    public static UiImage Rays(this Component parent, Color color, float size)
    {
        var rays = parent.Icon(Named("rays"), size).Tinted(color).Named("Rays");
        return rays.Bound(() => rays.Turned(-Clock.RealNow * RaysDegreesPerSecond));
    }

    /// <summary>Arrows at a piece's left and right edge; the action hears true for the right one.</summary>
    public static (UiButton Previous, UiButton Next) Arrows(
        this Component parent, string subject, Action<bool> step, float inset = 8) =>
    (
        parent.IconButton(Icons.Left, () => step(false)).At(UiAnchor.Left, inset, 0, 44, 50)
            .Named($"Previous {subject}"),
        parent.IconButton(Icons.Right, () => step(true)).At(UiAnchor.Right, -inset, 0, 44, 50)
            .Named($"Next {subject}")
    );

    public static Tone ToneOf(Configuration.PlayerType side) =>
        side == Configuration.PlayerType.Human ? Tone.Human : Tone.Gloamer;
}
