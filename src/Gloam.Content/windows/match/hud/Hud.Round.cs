/*
 * Builds the round clock, with a count of the living on either side, and the countdown with the
 * player's goal. The constructor puts the clock straight on the screen and the countdown inside
 * the hideable display. The clock panel, the counts and the countdown start hidden, and their
 * objects and labels go into the window's fields, through which they can be shown and filled. The
 * goal banner refreshes itself.
 */
namespace Gloam.Content;

// The countdown and the clock.
internal sealed partial class Hud
{
    private static string Goal => (MatchState.IsGloamer, MatchState.IsDeathmatch) switch
    {
        (false, false) => "Grab a weapon and shoot the Gloamers. Don't let them touch you!",
        (false, true) => "Grab a weapon and outlast the Gloamers. One touch and you are out!",
        (true, false) => "Hunt the Humans: one touch knocks them down. Dodge their bullets!",
        (true, true) => "Touch every last Human before they shoot you out of the round!",
    };

    /// <summary>The clock lies outside the display's root, so that a spectator still sees it.</summary>
    private void AddClock(Component screen)
    {
        // Two switches are nested here: the holder follows the respawn window, while the panel
        // inside starts hidden and is shown through _roundTimerPanel. On one object they would
        // overwrite each other.
        var holder = screen.Node("Clock").ShownWhile(() => !MatchState.Windows.Respawn.Opened);
        var clock = holder.Box(Theme.Glass).At(UiAnchor.Top, 0, -Edge + 4, 150, 52).Hidden();
        clock.Icon(Icons.Timer, 24).At(UiAnchor.Left, 14).Tinted(Theme.Amber);
        _window._roundTimerPanel = clock.Owner;
        _window._roundTimer = clock.Label("00:00", TextLook.Title with { Size = 29 })
            .Aligned(UiAnchor.Left).Stretched(new UiEdges(46, 0, 6, 0));

        var counts = clock.Node("Living").Hidden();
        _window._deathmathPanel = counts.Owner;
        _window._deathmathHumansLabel = LivingCount(counts, Icons.Human, Tone.Human, side: -1);
        _window._deathmathGloamersLabel = LivingCount(counts, Icons.Gloamer, Tone.Gloamer, side: 1);
    }

    private static UiText LivingCount(Component parent, Sprite icon, Tone tone, int side)
    {
        // The side mirrors the plate: for 1 it lies at 134 with its icon at 25 and its number at
        // -18, for -1 at -134, -25 and 18, so the number is the part nearer the clock.
        var plate = parent.Box(Theme.Glass with { BorderWidth = 2, BorderColor = tone.Color })
            .At(UiAnchor.Centre, side * 134, 0, 100, 44);
        plate.Icon(icon, 32).At(UiAnchor.Centre, side * 25);
        return plate.Label("0", TextLook.Heading).At(UiAnchor.Centre, side * -18, 0, 48, 40);
    }

    private void AddCountdown(Component root)
    {
        var panel = root.Node("Countdown").Hidden();
        var dial = panel.Box(Theme.Glass with { Radius = UiShape.Round, BorderWidth = 5, BorderColor = Theme.Amber })
            .At(UiAnchor.Top, 0, -70, 104, 104).Pivoted(UiAnchor.Centre);
        dial.Owner.Add(new Pulse { Seconds = 1 });
        _window._startTimerPanel = panel.Owner;
        _window._startTimerLabel = dial.Label("5", TextLook.Banner);

        var banner = panel.GlassRow(height: 52).At(UiAnchor.Top, 0, -138);
        var side = banner.Icon(null, 36);
        var goal = banner.Label("", TextLook.Strong);
        var (human, gloamer) = (Icons.Human, Icons.Gloamer);
        // The banner starts with no icon and no text; this fills both and rereads the role, so a
        // change of side needs no rebuild.
        panel.Following(() => (side.Sprite, goal.Text) = (MatchState.IsGloamer ? gloamer : human, Goal));

        // The legend lies beneath the Gloamer's own face, and gives way to the fuel bar.
        MoveKeys(panel).At(UiAnchor.Bottom, 0, 10).ShownWhile(() => !HasFuel);
    }

    private static UiStack MoveKeys(Component parent)
    {
        // The row is returned without a position, since the countdown and the empty sandbox place
        // it differently.
        var keys = parent.GlassRow(height: 46, gap: 22).Named("Move keys");
        keys.KeyHint("Run", Bindings.Move);
        keys.KeyHint("Look", Bindings.Look);
        keys.KeyHint("Jump", Bindings.Jump);
        keys.KeyHint("Walk", Bindings.Walk);
        return keys;
    }
}
