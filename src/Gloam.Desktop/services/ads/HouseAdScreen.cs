/*
 * Plays HouseAdFilm on a canvas of its own and reports how it ended. Build puts the canvas
 * together, OnCreate draws the first moment, and OnFrame redraws until the time is up. Both ways
 * out, the last frame and the close button, lead through End, which removes the screen and passes
 * the result to the callback. What a full viewing earns is left to HouseAdUnit.
 */
using Gloam.Content;

namespace Gloam.Desktop;

/// <summary>Plays the house advertisement over everything, with a countdown and a way to leave early.</summary>
internal sealed class HouseAdScreen : Component
{
    /// <summary>
    /// The film's last movement ends at 2.9 seconds, so this leaves about two for reading the
    /// closing caption.
    /// </summary>
    public const int Seconds = 5;

    private HouseAdFilm _film = null!;
    private UiText _countdown = null!;
    private UiImage _ring = null!;
    private UiImage _progress = null!;
    private Action<bool> _ended = null!;
    private int _frames;

    public UiButton CloseButton { get; private set; } = null!;

    /// <param name="ended">Told once whether the advertisement was watched to its end.</param>
    public static SceneObject Build(bool paysReward, Action<bool> ended)
    {
        var canvas = Ui.Canvas("House advertisement", ServiceLayers.Advertisement);
        canvas.Owner.SurvivesSceneLoads = true;
        // The ring, the countdown and the progress bar are still null here. Build must set them
        // before the owner joins the scene, since Draw uses them all.
        var screen = canvas.Owner.Add(new HouseAdScreen { _ended = ended, _film = new HouseAdFilm(canvas) });
        var jingle = Assets.Load<SoundClip>("Sounds/Jingle");
        canvas.Owner.Add(new SoundSource { Clip = jingle, PlayOnEnable = true, IsInterface = true });
        canvas.Owner.Add(new Hush());

        var plate = canvas.Box(Theme.Glass with { Radius = UiShape.Round })
            .At(UiAnchor.TopLeft, Theme.Margin, -Theme.Margin, 290, 60);
        var dial = plate.Node().At(UiAnchor.Left, 7, 0, 46, 46);
        screen._ring = dial.TimerRing().Tinted(Theme.Good);
        screen._countdown = dial.Label($"{Seconds}", TextLook.Heading);
        var caption = plate.Column(gap: 0, UiAnchor.Left).Stretched(new UiEdges(64, 0, 16, 0));
        caption.Label("ADVERTISEMENT", TextLook.Section with { Size = 12 }).Aligned(UiAnchor.Left);
        caption.Label(paysReward ? "Your reward is coming" : "Back in a moment", TextLook.Strong with { Size = 18 })
            .Aligned(UiAnchor.Left);

        // Leaving early reports false, for which HouseAdUnit grants nothing, so the label gives
        // warning when there is a reward to lose.
        screen.CloseButton = canvas
            .Button(paysReward ? "Close, no reward" : "Close", () => screen.End(watched: false), Tone.Quiet)
            .At(UiAnchor.TopRight, -Theme.Margin, -Theme.Margin, 200, 52)
            .WithTextSize(18)
            .WithShortcut(Key.Escape);
        screen._progress = canvas.Box(UiShape.Plain).Tinted(Theme.Good).DockBottom(8);
        return canvas.Owner;
    }

    protected override void OnCreate()
    {
        // Fingers already on the game's controls would go on working them behind the picture.
        Input.Send(InputEvent.ReleaseAll());
        Draw(0);
    }

    protected override void OnFrame()
    {
        var elapsed = ++_frames * Clock.RealDelta;
        Draw(elapsed);
        if (elapsed >= Seconds)
            End(watched: true);
    }

    private void Draw(float elapsed)
    {
        _film.Show(elapsed);
        _progress.Fill = elapsed / Seconds;
        _ring.Fill = 1 - elapsed / Seconds;
        // Rounded up, so that 0 appears only when the time is over. At 3.2 seconds the text is 2,
        // the bar is 0.64 full and the ring 0.36.
        _countdown.Text = $"{(int)MathF.Ceiling(Seconds - elapsed)}";
    }

    private void End(bool watched)
    {
        // The screen is switched off before the callback runs, so whatever that starts does not
        // find it still active.
        Owner.Active = false;
        Owner.Destroy();
        _ended(watched);
    }
}
