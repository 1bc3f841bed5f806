/*
 * Builds the crosshair, the kill cue, the weapon panel and the bars for running and flight. Most
 * of it is handed to the game window or to small components that keep it up to date, and the rest
 * polls the same objects. Two of those serve as signals as well: the weapon panel's alpha tells
 * whether the crosshair's marks show, and the fuel bar's active state tells whether the player has
 * fuel. Both fields must be filled before the conditions that read them first run.
 */
using Kestrow.Brasswick.Interface;

namespace Gloam.Content;

// The crosshair, the weapon and the bars.
internal sealed partial class Hud
{
    private static readonly UiShape Mark = new()
    {
        Radius = 3,
        BorderWidth = 2,
        BorderColor = Theme.Night.WithAlpha(0.9f),
    };

    /// <summary>
    /// Reads the game's switching of the bar as the answer, so the bar's plate and the jump
    /// button's icon follow the same source.
    /// </summary>
    private bool HasFuel => _window._jumpTimeValue.Owner.Active;

    private void AddCrosshair(Component parent)
    {
        const float length = 16;
        const float width = 7;

        var root = parent.Node("Crosshair").Sized(0).ShownWhile(() => MatchState.IsHuman);
        // Two nodes, so that two owners do not clash: the outer is switched here with the weapon
        // panel, the inner is left to the Crosshair component. The dot hangs from the root and so
        // stays without a weapon.
        var marks = root.Node("Armed").ShownWhile(() => _window._weaponPanel.Alpha > 0).Node("Marks").Sized(0);
        // Each mark holds to one edge of a rect without size, so they spread as the rect grows. At
        // a width of 48, two marks of 16 leave an opening of 16; at 118 it is 86.
        marks.Box(Mark).At(UiAnchor.Left, 0, 0, length, width);
        marks.Box(Mark).At(UiAnchor.Right, 0, 0, length, width);
        marks.Box(Mark).At(UiAnchor.Top, 0, 0, width, length);
        marks.Box(Mark).At(UiAnchor.Bottom, 0, 0, width, length);
        var dot = root.Box(Mark with { Radius = UiShape.Round }).Sized(9);
        root.Owner.Add(new Crosshair
        {
            mainRectTransform = marks,
            crosshairCanvasGroup = marks.Owner.Add(new UiGroup()),
            dotCanvasGroup = dot.Owner.Add(new UiGroup()),
            defaultScale = 48,
            minMaxScale = new Vector2(48, 118),
            jumpingScaleAddition = 30,
            spreadIncrease = Curve.Linear((0, 0), (1, 16), (10, 44)),
        });
    }

    private static void AddKillCue(Component parent)
    {
        var cue = parent.Row(gap: 8).At(UiAnchor.Centre, 0, 96, 120, 44).Pivoted(UiAnchor.Centre).Named("Kill cue");
        cue.Emblem(Icons.Skull, Tone.Amber, 42);
        var count = cue.Label("", TextLook.Title with { Size = 34, Color = Theme.Amber, Outline = 3 });
        // The component goes on the parent, because the cue itself starts hidden and could not
        // wake itself.
        parent.Owner.Add(new KillCue { Group = cue.Hidden().Owner.Add(new UiGroup()), Count = count });
    }

    private void AddWeaponPanel(Component parent)
    {
        // The game sets the height of the column's top; the plate at its foot lies in the corner.
        const float top = GameWindow.WeaponPanelHeight;
        // The pivot is at the top right, so top places the column's upper edge. With a height of
        // top - Edge, its foot always comes to lie at Edge, whatever height the game sets.
        var column = parent.Node("Weapon").At(UiAnchor.BottomRight, -Edge, top, 252, top - Edge);
        // Alpha 0 keeps the panel unseen at first, and with it the crosshair's marks.
        _window._weaponPanel = column.Pivoted(UiAnchor.TopRight).Owner.Add(new UiGroup { Alpha = 0 });

        var panel = column.Box(Theme.Glass).DockBottom(72);
        var picture = panel.Icon(null).At(UiAnchor.Left, 8, 0, 120, 60);
        picture.Owner.Add(new ImageWeapon { imageWeaponBody = picture });
        panel.Label("0", TextLook.Title with { Size = 38 }).Aligned(UiAnchor.Right)
            .At(UiAnchor.Right, -60, 0, 56, 50).Owner.Add(new TextAmmunitionCurrent { emptyColor = Theme.Danger });
        panel.Box(Theme.Pill).Tinted(Theme.Faint).At(UiAnchor.Right, -52, 0, 2, 30).Turned(-14);
        panel.Label("0", TextLook.Strong with { Color = Theme.Muted }).Aligned(UiAnchor.Left)
            .At(UiAnchor.Right, -6, -4, 40, 30).Owner.Add(new TextAmmunitionTotal());
    }

    private void AddBars(Component parent)
    {
        var (run, runIcon, energy) = Bar(parent, "Run energy", Icons.Bolt, Theme.Gloamer, GameWindow.RunBarHeight);
        _window._runBarRoot = run.Hidden().Owner;
        _window._runBarIcon = runIcon;
        _window._runBarValue = energy;
        _window._runBarDefaultColor = Theme.Gloamer;
        _window._runBarInfinityColor = Theme.Amber;

        var (flight, _, fuel) = Bar(parent, "Fuel", Icons.Named("wings"), Theme.Human, y: 22);
        // The window gets only the coloured value, which starts hidden. Its plate would stay
        // behind as an empty bar, so the next line makes it follow.
        _window._jumpTimeValue = fuel.Hidden();
        flight.ShownWhile(() => HasFuel);
    }

    /// <summary>
    /// Returns three parts because they are used apart: the plate to show or hide the whole, the
    /// icon to tint, the value to fill. The value lies in a track of 226 by 12, which is the
    /// plate's 280 by 30 less the edges.
    /// </summary>
    private static (UiImage Plate, UiImage Icon, UiImage Value) Bar(
        Component parent, string name, Sprite icon, Color color, float y)
    {
        var plate = parent.Box(Theme.Glass with { Radius = UiShape.Round }).At(UiAnchor.Bottom, 0, y, 280, 30);
        var track = plate.Box(Theme.Pill).Tinted(Theme.Night.WithAlpha(0.7f)).Stretched(new UiEdges(42, 9, 12, 9));
        return (
            plate.Named(name),
            plate.Icon(icon, 22).At(UiAnchor.Left, 12).Tinted(color),
            track.Box(Theme.Pill).Tinted(color));
    }
}
