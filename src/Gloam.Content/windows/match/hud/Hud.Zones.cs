/*
 * Splits the screen into two touch areas, the left 40 percent for walking and the rest for
 * looking, and draws the stick. Presses, drags and releases go to the joystick or the look zone.
 * Both areas are also stored in HeldControls, where other code can find them.
 */
namespace Gloam.Content;

// Where fingers walk and look.
internal sealed partial class Hud
{
    private const float StickShareOfScreen = 0.4f;

    private void AddTouchZones(Component screen)
    {
        var look = screen.Owner.Add(new LookZone());
        var stick = screen.Child(new PlayerJoystick());
        var drawn = AddStick(stick);

        // The areas go with the match, or a touch in the lobby would still summon the stick.
        var areas = screen.Node("Touch areas").ShownWhile(() => MatchState.IsPlaying);
        _held.LookArea = areas.Child(new UiPointerArea
        {
            Pressed = look.OnTouchDown,
            Dragged = look.OnTouchContinue,
            Released = look.OnTouchUp,
        }, "Look area").Spanning(new Vector2(StickShareOfScreen, 0), Vector2.One);
        _held.StickArea = areas.Child(new UiPointerArea
        {
            Pressed = pointer =>
            {
                // Real fingers count from 0; those of the mouse and the keys are below.
                drawn.Alpha = pointer.Finger >= 0 ? 1 : 0;
                stick.OnTouchDown(pointer);
            },
            Dragged = stick.OnTouchContinue,
            Released = stick.OnTouchUp,
        }, "Stick area").Spanning(Vector2.Zero, new Vector2(StickShareOfScreen, 1));
    }

    private static UiGroup AddStick(PlayerJoystick stick)
    {
        var knob = new Joystick();
        var zone = stick.Node("Zone").Sized(0);
        var rim = Theme.Glass with { Radius = UiShape.Round, BorderWidth = 4, BorderColor = Color.White };
        // Twice the knob's range across, so a knob pushed to its limit has its centre on the rim.
        var root = zone.Box(rim).Tinted(Color.White.WithAlpha(0.45f)).Sized(2 * knob.MovementRange).Named("Stick");
        root.Box(Tone.Indigo.Face(UiShape.Round) with { BorderWidth = 3, BorderColor = Color.White })
            .Tinted(Color.White.WithAlpha(0.85f)).Sized(84).Named("Knob").Owner.Add(knob);
        stick._zoneRoot = zone.Owner;
        stick._joystickRoot = root.Owner;
        // Starts invisible; each press on the stick area then sets the alpha to 1 for a finger or
        // 0 for other pointers.
        return zone.Owner.Add(new UiGroup { Alpha = 0 });
    }
}
