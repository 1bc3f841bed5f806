/*
 * Feeds hand-made SDL events through a real EventPump and checks what the game sees of them.
 * Deliver pushes an event on SDL's queue, has the pump empty it and steps the world, so state can
 * be asserted right after the call. Touches are read from the recorder that was given to the pump;
 * keys, focus, pause and quitting are read from the static Input and Application.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Gloam.Desktop.Tests;

/// <summary>The events that a virtual display cannot make: touches, and those of a window manager.</summary>
public sealed unsafe class EventPumpTests : IDisposable
{
    private readonly World _world = new();
    private readonly TouchRecorder _input = new();
    private readonly DesktopWindow _window;
    private readonly EventPump _pump;

    public EventPumpTests()
    {
        // SDL reads the hint when its video part starts, so it has to be set before the window is
        // made.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        _window = new DesktopWindow(new WindowSize(640, 360), fullScreen: false);
        _pump = new EventPump(_window, _input);
        _pump.ReportSize();
    }

    public void Dispose()
    {
        _world.Dispose();
        _window.Dispose();
    }

    [DisplayFact]
    public void Fingers_keep_their_numbers_and_land_on_the_canvas()
    {
        // SDL gives touches as fractions from the top left, while the canvas here is 1280 by 720
        // with y going up: (0.25, 0.25) lands on x = 0.25 * 1280 = 320 and y = 0.75 * 720 = 540.
        Touch(SDL_EVENT_FINGER_DOWN, id: 70, 0.25f, 0.25f);
        Touch(SDL_EVENT_FINGER_DOWN, id: 71, 1, 1);
        Touch(SDL_EVENT_FINGER_UP, id: 70, 0, 0);
        Touch(SDL_EVENT_FINGER_MOTION, id: 71, 0.5f, 0.5f);
        // Finger 99 never went down, so its movement must leave no event in the list.
        Touch(SDL_EVENT_FINGER_MOTION, id: 99, 0.5f, 0.5f);
        // Finger 70 has let go of number 0, so the newcomer gets that number and not 2.
        Touch(SDL_EVENT_FINGER_DOWN, id: 72, 0, 1);

        Assert.Equal(
            [
                InputEvent.PointerDown(new Vector2(320, 540), finger: 0),
                InputEvent.PointerDown(new Vector2(1280, 0), finger: 1),
                InputEvent.PointerUp(new Vector2(0, 720), finger: 0),
                InputEvent.PointerMove(new Vector2(640, 360), finger: 1),
                InputEvent.PointerDown(Vector2.Zero, finger: 0),
            ],
            _input.Touches);
    }

    [DisplayFact]
    public void Losing_focus_lets_go_of_the_keys_minimising_pauses_and_closing_quits()
    {
        const SDL_Scancode w = SDL_Scancode.SDL_SCANCODE_W;
        Deliver(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = w, down = true } });
        Assert.True(Input.IsHeld(Key.W));

        // No key-up event is sent for W; losing the focus alone has to release it.
        Deliver(SDL_EVENT_WINDOW_FOCUS_LOST);
        Deliver(SDL_EVENT_WINDOW_MINIMIZED);
        Assert.Equal((false, false, true), (Input.IsHeld(Key.W), Application.HasFocus, Application.IsPaused));

        Deliver(SDL_EVENT_WINDOW_RESTORED);
        Deliver(SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        Assert.Equal((false, true), (Application.IsPaused, Application.QuitRequested));
    }

    [DisplayFact]
    public void The_wheel_scrolls_the_list_under_the_pointer_down_when_turned_toward_the_player()
    {
        var list = OnCanvas(new UiScrollView());
        list.Content = list.Owner.AddChild("Content").Add(new UiRect { Size = new Vector2(100, 1000) });
        list.NormalizedPosition = UiAnchor.TopLeft;

        // SDL reports a turn toward the player as a negative y. The pointer is at the middle of
        // the 640 by 360 window.
        Deliver(new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = -1, mouse_x = 320, mouse_y = 180 } });

        // The list starts at the top, where Y is 1. One notch has to move it visibly, yet by no
        // more than half its range.
        Assert.InRange(list.NormalizedPosition.Y, 0.5f, 0.99f);
    }

    private static T OnCanvas<T>(T control)
        where T : UiControl
    {
        var owner = Scene.Add("Canvas").Add(new UiCanvas()).Owner.AddChild("Control");
        owner.Add(new UiRect { Size = new Vector2(100) });
        return owner.Add(control);
    }

    private void Touch(SDL_EventType type, ulong id, float x, float y) =>
        Deliver(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = y } });

    private void Deliver(SDL_EventType type) => Deliver(new SDL_Event { type = (uint)type });

    private void Deliver(SDL_Event e)
    {
        // SDL copies the event into its queue, so the address of a local is enough.
        SDL_PushEvent(&e);
        _pump.DeliverAll();
        _world.Step();
    }

    private sealed class TouchRecorder : InputLayer
    {
        public List<InputEvent> Touches { get; } = [];

        public override void OnTouch(InputEvent touch) => Touches.Add(touch);
    }
}
