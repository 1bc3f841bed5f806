/*
 * Builds the closed windows for winning and losing a level. Both go through Outcome, which lays
 * down the backdrop and panel and returns the panel so that the caller can anchor its one button
 * there. The winning window is also given a confetti emitter, which follows the camera
 * independently of the window.
 */
namespace Gloam.Content;

/// <summary>Builds the windows that end a level, well or badly.</summary>
internal static class LevelScreens
{
    private const float ConfettiDistance = 3;

    private static readonly ParticleStyle Confetti = new()
    {
        Burst = 160,
        Duration = 0.1f,
        Lifetime = new FloatRange(1.4f, 2.4f),
        Speed = new FloatRange(1, 4),
        Gravity = 1.6f,
        Drag = 1.2f,
        Size = new FloatRange(0.04f, 0.09f),
        Palette = [Theme.Amber, Theme.Human, Theme.Gloamer, Color.White],
    };

    public static CompleteWindow AddComplete(SceneObject canvas)
    {
        // The confetti flies before the window opens, so it lives beside it, in front of whatever camera is on.
        var confetti = canvas.AddChild("Confetti").Add(new ParticleEmitter { Style = Confetti, PlayOnEnable = false });
        // Runs late in the frame to place the emitter 3 units ahead of the camera. With no main
        // camera it keeps its last position.
        confetti.Following(() =>
        {
            if (Camera.Main is { } camera)
                confetti.Owner.Position = camera.Owner.Position + camera.Owner.Forward * ConfettiDistance;
        });

        var window = canvas.ClosedWindow(new CompleteWindow { _completeEffects = [confetti] });
        Outcome(window, "Level complete", Icons.Trophy, Tone.Amber)
            .PrimaryButton("Next level", window.Next, Icons.Play).At(UiAnchor.Bottom, 0, 34, 280, 64);
        return window;
    }

    public static FailWindow AddFail(SceneObject canvas)
    {
        var window = canvas.ClosedWindow(new FailWindow());
        Outcome(window, "Level failed", Icons.Skull, Tone.Danger)
            .PrimaryButton("Try again", window.Restart, Icons.Refresh).At(UiAnchor.Bottom, 0, 34, 280, 64);
        return window;
    }

    private static UiImage Outcome(Component window, string title, Sprite icon, Tone tone)
    {
        window.Backdrop();
        var panel = window.Child(new PopIn()).Box(Theme.Panel).At(UiAnchor.Centre, 0, -24, 500, 280);
        // Calls the extension method in MatchPieces, not this method, to add the emblem and title.
        panel.Outcome(title, icon, tone);
        return panel;
    }
}
