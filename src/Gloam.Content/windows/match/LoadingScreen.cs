/*
 * Builds the loading window in a hidden object and hands its changing pieces to LoadingWindow
 * through fields: picture, title, tip, progress and the holder of the lower part. These start
 * empty, and the tips go in as the window's random words. The lower part is stacked by offsets
 * from the bottom edge, so changing one height means checking the rows above it.
 */
using static Gloam.Content.Bindings;

namespace Gloam.Content;

/// <summary>Builds the loading window: the map's picture, its name, a tip and the main keys.</summary>
internal static class LoadingScreen
{
    private const float Side = 56;

    /// <summary>
    /// Key names are put into the text once, when the class is initialised, so a later change to a
    /// binding's Cap would not show here.
    /// </summary>
    private static readonly string[] Tips =
    [
        "A Gloamer's touch knocks a Human down. Keep moving, and keep your distance.",
        "Humans find their weapons on the map: run into a glowing one to pick it up.",
        "Every knock-down scores for your side. The higher total wins when the clock runs out.",
        "Each Gloamer has its own sound. Listen, and you will know which corner it is behind.",
        $"Picked up a jetpack or wings? Hold {Jump.Cap} to fly while the fuel lasts.",
        "Hold the right mouse button to aim. An empty weapon reloads by itself.",
        "Running tires a Gloamer. Ease off to refill the bar, then pounce.",
        $"In a tight spot, press {Armor.Cap}: a short video buys 30 seconds of armour.",
        $"As a Gloamer, {WallVision.Cap} shows Humans through walls and {Bindings.Camera.Cap} changes the view.",
        "In the Arena, the side with more left standing wins the round.",
        $"In a sandbox, {Palette.Cap} opens the palette. Hold {MoveTool.Cap} to carry a piece; the arrow keys turn it.",
        "Sandbox creatures wait until you fire the first shot.",
        $"Hold {FreePointer.Cap} to free the pointer and click the buttons on the screen.",
    ];

    public static LoadingWindow AddTo(SceneObject canvas)
    {
        var window = canvas.ClosedWindow(new LoadingWindow { _randomWords = Tips });
        // Fully opaque, as the picture laid over it starts as null.
        window.Backdrop(alpha: 1);
        window._background = window.Picture(null, radius: 0);
        // This fade begins at 150, on top of the next box, and both have an alpha of 0.92 where
        // they meet, so no seam shows.
        window.Box(Theme.Fade(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.92f))).DockBottom(190, offset: 150);
        window.Box(Theme.Fade(Theme.Night.WithAlpha(0.92f), Theme.Night)).DockBottom(150);

        var bottom = window.Node("Bottom").DockBottom(250, inset: Side);
        window._bottomHolder = bottom;
        bottom.Label("LOADING", TextLook.Section with { Size = 17, Color = Theme.Amber, Drop = 1.5f })
            .Aligned(UiAnchor.Left).DockBottom(24, offset: 222);
        window._titleLabel = bottom.Label("", TextLook.Banner with { Size = 58, Outline = 0 })
            .Aligned(UiAnchor.Left).DockBottom(72, offset: 154);

        var tip = bottom.Node("Tip").DockBottom(34, offset: 116);
        tip.Badge("TIP", Tone.Amber).Pill.At(UiAnchor.Left);
        // The left inset of 56 leaves room for the badge. The text does not wrap, so a tip has to
        // fit on one line.
        window._infoLabel = tip.Label("", TextLook.Body with { Size = 22, Wraps = false })
            .Aligned(UiAnchor.Left).Stretched(new UiEdges(56, 0, 0, 0));

        var (track, progress) = bottom.ProgressBar();
        track.DockBottom(22, offset: 80);
        window._progressValue = progress;

        var keys = bottom.Row(gap: 34).DockBottom(40, offset: 22);
        keys.KeyHint("Run", Move);
        keys.KeyHint("Look", Look);
        keys.KeyHint("Fire", Fire);
        keys.KeyHint("Aim", Aim);
        keys.KeyHint("Jump, fly", Jump);
        keys.KeyHint("Settings", Bindings.Settings);
        return window;
    }
}
