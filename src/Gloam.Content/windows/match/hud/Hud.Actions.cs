/*
 * Builds the round buttons for fighting, jumping and carrying pieces, and passes their presses on
 * to the game window. HeldButton makes a button that answers to press and release: it takes the
 * plain one from RoundButton, caps it with its key and enters it in _held. The camera button is
 * only clicked, so it goes through ClickedBy instead. The window gets the finished parts in its
 * fields and many of them start hidden, so a new button needs both its handler and its field.
 */
namespace Gloam.Content;

// The round buttons, in a column along the right edge, where they leave the weapon in view.
internal sealed partial class Hud
{
    private const float ColumnX = -62;
    private const float DiscSize = 58;

    /// <summary>
    /// Centres, measured from the bottom right corner. The steps of 82 and 87 leave the same gap of
    /// 24 between the edges, as the fire button is 68 wide and its neighbours 58.
    /// </summary>
    private static readonly Vector2 JumpPoint = new(ColumnX, 222);
    private static readonly Vector2 AimPoint = new(ColumnX, 304);
    private static readonly Vector2 FirePoint = new(ColumnX, 391);
    private static readonly Vector2 MoveToolPoint = new(ColumnX, 478);
    private static readonly Vector2 RotatePoint = new(-196, 478);

    private static readonly UiShape Disc = Theme.Glass with
    {
        Radius = UiShape.Round,
        Top = Theme.Glass.Top.WithAlpha(0.5f),
        Bottom = Theme.Glass.Bottom.WithAlpha(0.5f),
        BorderWidth = 2,
        BorderColor = Color.White.WithAlpha(0.4f),
    };

    private void AddActions(Component parent)
    {
        var fire = HeldButton(parent, "Fire", Icons.Named("fire"), Bindings.Fire, FirePoint, 68);
        fire.Pressed = _ => _window.PlayerAttack();
        fire.PassesThrough = true;
        _window._attackButton = fire.Hidden().Rect;

        var aim = HeldButton(parent, "Aim", Icons.Target, Bindings.Aim, AimPoint);
        aim.Pressed = _ => _window.DoAim();
        _window._aimButton = aim.Hidden().Owner;

        // Shares its place with the aim button. Both start hidden, and showing them at once would
        // lay one over the other.
        var camera = RoundButton(parent, "Camera", Icons.Named("camera"), AimPoint);
        camera.Clicked = _window.ChangeCamera;
        _window._changeCameraButton = ClickedBy(Bindings.Camera, camera).Hidden().Owner;
        AddJumpButtons(parent);
    }

    private void AddJumpButtons(Component parent)
    {
        var (hop, wings) = (Icons.Named("jump"), Icons.Named("wings"));

        // The game sets this button's position, so its holder makes up the way to the column.
        var shift = JumpPoint - GameWindow.JumpButtonPosition;
        var holder = parent.Node("Jump holder").At(UiAnchor.BottomRight, shift.X, shift.Y, 0, 0);
        var jump = HeldButton(holder, "Jump", hop, Bindings.Jump, GameWindow.JumpButtonPosition);
        // Press and release both reach the game, so it can tell how long the jump is held; the
        // short jump below reports only the press.
        jump.Pressed = _ => _window.PlayerJump(true);
        jump.Released = _ => _window.PlayerJump(false);
        var icon = IconOf(jump);
        // The wings show only while the fuel bar is in use, so one button stands for both jumping
        // and flying.
        jump.Following(() => icon.Sprite = HasFuel ? wings : hop);
        _window._jumpButton = jump.Owner;

        // A Gloamer without wings has no fly button, and gets the plain jump in its place.
        var shortJump = HeldButton(parent, "Short jump", hop, Bindings.Jump, JumpPoint);
        shortJump.Pressed = _ => _window.DoShortJump();
        // Both jumps answer to the same key and lie at the same point, so this one shows only
        // while the other is inactive.
        _window._shortJumpButton = shortJump.ShownWhile(() => !jump.Owner.Active).Owner;
    }

    private void AddMoveTool(Component parent)
    {
        var tool = HeldButton(parent, "Move tool", Icons.Named("grab"), Bindings.MoveTool, MoveToolPoint);
        var plate = tool.Find<UiImage>()!;
        tool.Pressed = _ => _window.MoveConstruct();
        tool.PassesThrough = true;
        // The window is handed the plate and not the button, so whether the tool can be used is
        // read back from the plate's TakesPointer.
        tool.Following(() => tool.Interactable = plate.TakesPointer).Hidden();
        tool.Label("Hold to carry", TextLook.Overlay with { Size = 16 }).At(UiAnchor.Top, 0, 28, 140, 24)
            .ShownWhile(() => tool.Interactable && !tool.IsPressed);
        _window._constructMoveButton = plate;
        _window._constructMoveIcon = IconOf(tool);
        _window._constructCanMoveColor = Theme.Amber;
        _window._constructCantMoveColor = Color.White.WithAlpha(0.8f);

        var arrows = parent.Node("Rotate").At(UiAnchor.BottomRight, RotatePoint.X, RotatePoint.Y, 0, 0);
        // Starts invisible and deaf to the pointer; the window holds this group, and through it
        // the four arrows appear together.
        _window._constructRotateButton = arrows.Owner.Add(new UiGroup { Alpha = 0, TakesPointer = false });
        arrows.Icon(Icons.Refresh, 26);
        AddArrow(arrows, axis: 0, Icons.Up, Bindings.RotateUp, Vector2.UnitY);
        AddArrow(arrows, axis: 1, Icons.Down, Bindings.RotateDown, -Vector2.UnitY);
        AddArrow(arrows, axis: 2, Icons.Left, Bindings.RotateLeft, -Vector2.UnitX);
        AddArrow(arrows, axis: 3, Icons.Right, Bindings.RotateRight, Vector2.UnitX);
    }

    /// <summary>
    /// Despite its name, axis numbers a direction: 0 up, 1 down, 2 left, 3 right. The pad has no
    /// size, so its corner is its centre, and the up arrow lies at (0, 48) from it. Release takes
    /// no number, as it ends whichever turn is on.
    /// </summary>
    private void AddArrow(Component pad, int axis, Sprite icon, Binding key, Vector2 direction)
    {
        const float reach = 48;

        var arrow = HeldButton(pad, $"Rotate {key.Key}", icon, key, direction * reach, 46);
        arrow.Pressed = _ => _window.RotateConstructStart(axis);
        arrow.Released = _ => _window.RotateConstructEnd();
    }

    private UiButton HeldButton(
        Component parent, string name, Sprite icon, Binding key, Vector2 at, float size = DiscSize)
    {
        var button = Capped(RoundButton(parent, name, icon, at, size), key);
        // The two jump buttons register under the same binding, so _held has to accept a key more
        // than once.
        _held.Add(key, button);
        return button;
    }

    private static UiButton RoundButton(Component parent, string name, Sprite icon, Vector2 at, float size = DiscSize)
    {
        var button = parent.CardButton(shape: Disc).At(UiAnchor.BottomRight, at.X, at.Y, size, size);
        button.IsSilent = true;
        button.Icon(icon, size * 0.48f).At(UiAnchor.Centre, 0, 1);
        return button.Pivoted(UiAnchor.Centre).Named(name);
    }

    /// <summary>
    /// Relies on the icon being the first child: RoundButton adds it before HeldButton adds the
    /// cap. Anything put in front of it would be returned in its place.
    /// </summary>
    private static UiImage IconOf(Component button) => button.Owner.Children[0].Find<UiImage>()!;
}
