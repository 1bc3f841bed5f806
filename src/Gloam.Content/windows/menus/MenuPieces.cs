namespace Gloam.Content;

/// <summary>The sprites of assets/menus, and the small ornaments that several menu windows share.</summary>
internal static class MenuPieces
{
    private const float RaysDegreesPerSecond = 14;

    public static Sprite Art(string name) => Assets.Load<Sprite>("menus/" + name);

    /// <summary>An oval of light that fills its parent, to lift a picture off a dark card.</summary>
    public static UiImage Halo(this Component parent, Color color) =>
        parent.Child(new UiImage { Sprite = Art("glow"), Color = color }, "Halo");

    /// <summary>Slowly turning beams of light, to stand behind a prize.</summary>
    public static UiImage Rays(this Component parent, Color color, float size)
    {
        var rays = parent.Icon(Art("rays"), size).Tinted(color).Named("Rays");
        return rays.Following(() => rays.Turned(-Clock.RealNow * RaysDegreesPerSecond));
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

    /// <summary>Runs an action each time the piece comes into view.</summary>
    public static T WhenShown<T>(this T piece, Action prepare)
        where T : Component
    {
        piece.Owner.Add(new Opener(prepare));
        return piece;
    }

    public static Tone ToneOf(Configuration.PlayerType side) =>
        side == Configuration.PlayerType.Human ? Tone.Human : Tone.Gloamer;
}
