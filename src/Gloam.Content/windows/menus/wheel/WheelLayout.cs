/*
 * Lays out the fortune wheel with WheelFace on the left and a window on the right that holds a
 * showcase and the buttons. RouletteWindow gets its speed curve, the root of the buttons and the
 * coin button through its fields, and the buttons call back into its Spin and TryToHide. The
 * showcase keeps no state: it redraws itself from the wheel's Outcome, LitSector and WonSkin.
 */
namespace Gloam.Content;

/// <summary>The fortune wheel's window: the wheel, and beside it the prize and the two ways to spin.</summary>
internal static class WheelLayout
{
    private const float ButtonsHeight = 160;

    public static void Build(RouletteWindow wheel)
    {
        // It races for most of the way, and then creeps over the last sectors.
        wheel._speedCurve = Curve.Linear((0, 0.7f), (0.08f, 0.9f), (0.6f, 0.88f), (0.8f, 0.66f), (0.92f, 0.2f), (1, 0));
        wheel.Backdrop(alpha: 0.6f);
        var content = wheel.Child(new PopIn()).At(UiAnchor.Centre, 0, -16, 1040, 600);
        WheelFace.Add(content, wheel).At(UiAnchor.Left);

        var window = content.Node().DockRight(400).Window("Fortune wheel", 400, 560);
        // The wheel already has a backdrop of its own behind both halves, so the window's would
        // darken the screen twice.
        window.Backdrop.Hidden();
        window.Title.Aligned(UiAnchor.Left).Stretched(new UiEdges(Theme.Margin, 0));
        var stage = window.Body.Box(Theme.Well).Clipped();
        AddShowcase(stage, wheel);

        // The close button lives under this node with the two spin buttons, so switching the node
        // off takes away all three at once.
        var buttons = window.Panel.Node("Buttons");
        wheel._buttonsRoot = buttons.Owner;
        // Gives the showcase the room of the buttons while they are inactive: its bottom inset
        // falls from 160 to 0.
        stage.Following(() => stage.Stretched(new UiEdges(0, 0, 0, buttons.Owner.Active ? ButtonsHeight : 0)));
        buttons.CloseButton(wheel.TryToHide).At(UiAnchor.TopRight, -14, -10);
        wheel._goldSpinButton = buttons
            .PrimaryButton($"Spin for {RouletteWindow.SpinPrice}", () => wheel.Spin(ad: false), Icons.Coin)
            .DockBottom(68, offset: 100, inset: Theme.Margin).WithTextSize(26);
        buttons.VideoButton("Spin for a video", () => wheel.Spin(ad: true))
            .DockBottom(60, offset: Theme.Margin, inset: Theme.Margin).WithShine();
    }

    private static void AddShowcase(Component stage, RouletteWindow wheel)
    {
        stage.Halo(Tone.Indigo.Light).At(UiAnchor.Centre, 0, 14, 400, 300);
        var rays = stage.Rays(Theme.Amber.WithAlpha(0.5f), 380).At(UiAnchor.Centre, 0, 14);
        var heading = stage.Label("", TextLook.Section with { Size = 17, Color = Theme.Amber }).DockTop(24, offset: 14);
        var picture = stage.Icon(null).At(UiAnchor.Centre, 0, 18, 280, 140);
        var title = stage.Label("", TextLook.Title with { Size = 28 }).DockBottom(38, offset: 38, inset: 12);
        var note = stage.Label("", TextLook.Small).DockBottom(22, offset: 14, inset: 12);
        // Shown only while the outcome is None. It is not in WheelPrize.All, because an entry
        // there would become a ninth sector.
        var idle = new WheelPrize("", "Try your luck", "Weapons, looks, experience and coins.", "icons/chest");
        stage.Following(() =>
        {
            var outcome = wheel.Outcome;
            // In any other outcome the prize is that of the lit sector, so the picture and title
            // change along with the light while the wheel turns.
            var prize = outcome == RouletteWindow.SpinOutcome.None ? idle : WheelPrize.All[wheel.LitSector];
            var won = outcome == RouletteWindow.SpinOutcome.Won;
            rays.Enabled = won;
            // A won skin replaces the sector's general picture; without one, the sector's picture
            // stays.
            picture.Sprite = (won ? wheel.WonSkin : null) ?? prize.Picture;
            title.Text = prize.Title;
            (heading.Text, note.Text) = outcome switch
            {
                RouletteWindow.SpinOutcome.Turning => ("ROUND AND ROUND…", ""),
                RouletteWindow.SpinOutcome.Won => ("YOU WON", prize.Note),
                RouletteWindow.SpinOutcome.AlreadyOwned => ("IT STOPPED ON", "You have that already."),
                _ => ("", prize.Note),
            };
        });
    }
}
