/*
 * Lays out the rating window: an arc of stars, a message, and two buttons that call the window's
 * Hide and Rate.
 */
namespace Gloam.Content;

/// <summary>The one request for a review.</summary>
internal static class RateUsLayout
{
    private const string Plea = "That was your first reward! If you like it here, a review helps others find us.";
    private const string Apology = "There is no store to take a review just now. Thank you all the same!";

    public static void Build(RateUsWindow rateUs)
    {
        var body = rateUs.Window("Enjoying Gloam?", 580, 400, rateUs.Hide).Body;
        var stars = body.Node("Stars").DockTop(110);
        stars.Halo(Theme.Amber.WithAlpha(0.35f)).Sized(540, 160);
        // The middle star is 96 wide at height 8; the outermost stand 176 to the side, 20 lower,
        // 72 wide and tilted by 18.
        for (var place = -2; place <= 2; place++)
        {
            stars.Icon(Icons.Star)
                .At(UiAnchor.Centre, place * 88, 8 - place * place * 5)
                .Sized(96 - Math.Abs(place) * 12)
                .Turned(place * -9);
        }

        var message = body.Label(Plea, TextLook.Body).DockTop(64, offset: 118, inset: 24);
        // Failed is reread, so the plea turns into the apology without rebuilding the window.
        message.Following(() => message.Text = rateUs.Failed ? Apology : Plea);

        var buttons = body.Row().DockBottom(64, offset: 6);
        buttons.Button("Not now", rateUs.Hide, Tone.Quiet).Sized(200, 64).WithTextSize(21);
        buttons.PrimaryButton("Rate Gloam", rateUs.Rate, Icons.Heart).Sized(260, 64);
    }
}
