/*
 * Lays a clear backdrop and a dark fade along the bottom edge over the arena, then puts the title,
 * a hint and the buttons on the fade. The window receives the buttons as objects of their own, so
 * each can be shown or hidden by itself.
 */
namespace Gloam.Content;

/// <summary>Builds what a player who is out of a death-match sees over the view of the arena.</summary>
internal static class SpectatingScreen
{
    public static SpectatingWindow AddTo(SceneObject canvas)
    {
        var window = canvas.ClosedWindow(new SpectatingWindow());
        window.Backdrop(alpha: 0);
        window.Box(Theme.Fade(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.9f))).DockBottom(280);

        // Measured from the bottom, the buttons fill 36 to 100, the hint 118 to 146 and the title
        // 146 to 190, all within the 280 of the fade.
        var title = window.Row().DockBottom(44, offset: 146);
        title.Icon(Icons.Skull, 40);
        title.Label("You are out", TextLook.Title with { Outline = 2.5f });
        window.Label("Watch the round play out, or get back into the fight.", TextLook.Overlay with { Size = 18 })
            .DockBottom(28, offset: 118);

        var buttons = window.Row(gap: 20).DockBottom(64, offset: 36);
        var offer = buttons.VideoButton("Rejoin the round", window.Respawn).Sized(320, 64).WithShortcut(Key.Enter);
        // A child of the offer, so it disappears with it, though it stands 12 outside the button's
        // right edge: 68 less its own width of 56.
        var dial = offer.Box(Theme.Glass with { Radius = UiShape.Round }).At(UiAnchor.Right, 68, 0, 56, 56);
        dial.Icon(Icons.Timer, 24);
        window._respawnAdButton = offer.Owner;
        window._respawnAdTimer = dial.TimerRing().Tinted(Theme.Amber).Stretched(3);
        window._menuButton = buttons.Button("Leave", window.GoToMenu, icon: Icons.Home).Sized(180, 64).Owner;
        window._startNewRoundButton =
            buttons.PrimaryButton("New round", window.RestartRound, Icons.Refresh).Sized(260, 64).Owner;
        Hud.AddSettingsButton(window);
        return window;
    }
}
