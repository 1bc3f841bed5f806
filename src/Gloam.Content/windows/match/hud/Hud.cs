namespace Gloam.Content;

/// <summary>Builds the heads-up display, which keeps to the edges but for the crosshair.</summary>
internal sealed partial class Hud
{
    private const float Edge = 20;

    private readonly GameWindow _window = new();
    private readonly HeldControls _held = new();

    private Hud(SceneObject canvas)
    {
        var screen = canvas.Node(nameof(GameWindow));
        screen.Owner.Add(_window);
        screen.Owner.Add(_held);
        AddTouchZones(screen);
        AddClock(screen);

        var root = screen.Node("Display").Hidden();
        var onFoot = root.Node("On foot");
        _window._hudRoot = root.Owner;
        _window._normalHudPanel = onFoot.Owner;
        AddCrosshair(onFoot);
        AddKillCue(onFoot);
        AddWeaponPanel(onFoot);
        AddBars(onFoot);
        AddActions(onFoot);
        AddMoveTool(onFoot);
        AddBonuses(onFoot);
        AddPrompts(onFoot);
        AddCarPanel(root);
        AddSandboxButtons(root);
        AddCountdown(root);
        AddSettingsButton(root);

        // The palette lies over half of the display, and the halves of buttons would be left showing.
        var group = root.Owner.Add(new UiGroup());
        root.Following(() => group.Alpha = MatchState.Windows.Sandbox.Opened ? 0 : 1);
    }

    public static GameWindow AddTo(SceneObject canvas) => new Hud(canvas)._window;

    /// <summary>It is in the same corner all through a match, so that a stray Esc never leaves the match.</summary>
    public static void AddSettingsButton(Component parent) =>
        Tile(parent, Icons.Gear, "", Bindings.Settings, () => MatchState.Windows.Settings.Show())
            .At(UiAnchor.TopRight, -Edge, -Edge + 4, 52, 52).Named("Settings");

    /// <summary>A square button with a caption, which its key clicks.</summary>
    private static UiButton Tile(Component parent, Sprite icon, string caption, Binding? key, Action clicked)
    {
        var tile = parent.CardButton(clicked, Theme.Glass).Sized(76, 76).Named(caption);
        tile.Icon(icon, 30).At(UiAnchor.Centre, 0, caption == "" ? 2 : 12);
        if (caption != "")
            tile.Label(caption, TextLook.Strong with { Size = 14 }).DockBottom(18, offset: 11, inset: 4);
        return key is null ? tile : ClickedBy(key, tile);
    }

    private static UiButton ClickedBy(Binding key, UiButton button)
    {
        button.Shortcut = key.Key;
        return Capped(button, key);
    }

    private static UiButton Capped(UiButton button, Binding key)
    {
        button.KeyCap(key.Cap, scale: 1.15f).At(UiAnchor.Bottom, 0, -2).Pivoted(UiAnchor.Centre);
        return button;
    }
}
