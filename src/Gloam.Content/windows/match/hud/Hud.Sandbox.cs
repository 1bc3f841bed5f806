/*
 * Builds the display's controls for sandbox building, doors and cars. The methods create their
 * pieces hidden and hand the objects to the window's fields, and clicks call the window's own
 * methods, so nothing here decides when a piece appears. Prompts belong to the on-foot panel,
 * while the driving panel and the sandbox buttons sit beside it under the display's root and do
 * not vanish with it.
 */
namespace Gloam.Content;

// Building, doors and cars.
internal sealed partial class Hud
{
    private const float PromptHeight = 112;

    private void AddSandboxButtons(Component root)
    {
        var row = root.Row(gap: 16, UiAnchor.Left).At(UiAnchor.TopLeft, Edge, -Edge + 4, 500, 76).Named("Sandbox");
        var open = Tile(row, Icons.Named("blocks"), "Build", Bindings.Palette, _window.OpenSandboxEditor).Hidden();
        // The ring reaches 2 beyond the tile on each side, and its radius grows by the same 2 so
        // that the corners stay parallel.
        var halo = open.Box(Theme.Ring(3, Theme.Radius + 2)).Tinted(Theme.Amber).Stretched(-2);
        // Tile has already added the icon and caption, so the ring must move to the first place to
        // be drawn behind them.
        halo.Owner.SiblingIndex = 0;
        halo.Owner.Add(new Pulse());
        _window._openSandboxButton = open.Owner;
        _window._openSandboxEffect = halo.Owner;

        var clear = Tile(row, Icons.Trash, "Clear", Bindings.ClearMap, _window.ClearSandboxMap).Hidden();
        _window._clearSandboxButton = clear.Owner;
        _window._clearAdBadge = clear.VideoBadge().Owner;

        var hints = root.Node("Empty sandbox").Hidden();
        var hint = hints.GlassRow(height: 46, gap: 8, padding: 14).At(UiAnchor.TopLeft, Edge + 90, -31);
        hint.Icon(Icons.Left, 18).Tinted(Theme.Amber);
        hint.Label("Place Gloamers, allies, a car and buildings", TextLook.Strong with { Size = 18 });
        MoveKeys(hints).At(UiAnchor.TopLeft, Edge, -116);
        _window._sandboxTitleLabel = hints.Owner;
    }

    private void AddPrompts(Component parent)
    {
        var row = parent.Row().At(UiAnchor.Bottom, 0, PromptHeight, 420, 52).Named("Prompts");
        _window._getInCarButton = Prompt(row, Icons.Named("car"), "Drive", _window.ClickGetInCar).Owner;

        // The icon shows what a press will do.
        _window._openDoorInSprite = Icons.Named("door_open");
        _window._openDoorOutSprite = Icons.Named("door_shut");
        // The sprite field must be filled before this call, which reads it at once.
        var door = Prompt(row, _window._openDoorInSprite, "Door", _window.MoveDoor);
        _window._openDoorButton = door.Owner;
        _window._openDoorIcon = IconOf(door);
    }

    private void AddCarPanel(Component root)
    {
        var panel = root.Node("Driving").Hidden();
        var keys = panel.GlassRow(height: 52, gap: 22).At(UiAnchor.BottomLeft, Edge, Edge);
        keys.KeyHint("Drive", Bindings.Forward);
        keys.KeyHint("Brake, reverse", Bindings.Back);
        keys.KeyHint("Steer", Bindings.Left, Bindings.Right);
        _window._carHudPanel = panel.Owner;
        // Prompt hides the button itself, so it needs showing as well as the panel around it.
        _window._getOutCarButton = Prompt(panel, Icons.Exit, "Get out", _window.ClickGetOutCar)
            .At(UiAnchor.BottomRight, -Edge, Edge).Owner;
    }

    /// <summary>A wide button for the thing in reach, hidden until there is one.</summary>
    private static UiButton Prompt(Component parent, Sprite icon, string text, Action clicked)
    {
        var shape = Theme.Glass with { BorderWidth = 2, BorderColor = Theme.Amber };
        var button = parent.CardButton(clicked, shape).Sized(184, 52).Named(text);
        button.Shortcut = Bindings.Use.Key;
        button.Icon(icon, 30).At(UiAnchor.Left, 14);
        button.Label(text, TextLook.Heading with { Size = 21 }).Stretched(new UiEdges(46, 0));
        button.KeyCap(Bindings.Use.Cap, scale: 1.5f).At(UiAnchor.Right, -14);
        return button.Hidden();
    }
}
