/*
 * Drains SDL's event queue once per turn of the host's loop and routes what it finds. Keys, the
 * mouse and touches pass through the input layer, which may hold them back or redirect them; typed
 * text goes straight to the engine, and quit, focus and pause go to the application. Window and
 * touch positions become canvas units on the way. The finger list outlives each call, since a
 * touch spans many events.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Gloam.Desktop;

/// <summary>Turns the window's events into input, focus, pause and quit for the current world.</summary>
internal sealed unsafe class EventPump(DesktopWindow window, InputLayer input)
{
    // A finger's place in this list is its number in the game.
    private readonly List<(SDL_TouchID Screen, SDL_FingerID Finger)?> _fingers = [];

    /// <summary>
    /// The host calls this while paused too, because the event that ends a minimized window's pause
    /// arrives here.
    /// </summary>
    public void DeliverAll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
    }

    /// <summary>Tells the world the size of the picture.</summary>
    public void ReportSize()
    {
        // The host also calls this while the world boots, before any size event has been
        // delivered.
        var (width, height) = window.Context.PixelSize;
        Display.Resize(width, height);
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                ReportSize();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The layer lets go of held keys, buttons and fingers before the world hears that
                // focus is gone.
                input.OnFocusLost();
                Application.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Application.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Application.SetPaused(false);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                OnKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Send(InputEvent.Typed(e.text.GetText() ?? ""));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // SDL's y grows downwards but travel has y up: a mouse pushed 5 away gives yrel -5
                // and travel +5. Travel skips the canvas conversion, so turning does not depend on
                // the window's size.
                input.OnMouseMoved(OnCanvas(e.motion.x, e.motion.y), new Vector2(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                input.OnMouseButton((MouseButton)e.button.button, e.button.down, OnCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.OnWheel(OnCanvas(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y));
                break;
            // A drag goes on outside the window until its button is released.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                input.OnMouseLeft();
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED
                when !IsTouchpad(e.tfinger.touchID):
                OnFinger(e.tfinger);
                break;
        }
    }

    /// <summary>
    /// A touchpad's fingers touch the pad, not a place on the picture, so they must not count as
    /// touches.
    /// </summary>
    private static bool IsTouchpad(SDL_TouchID device) => SDL_GetTouchDeviceType(device)
        is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
        or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE;

    /// <summary>
    /// The mouse is reported in window units, while the canvas is worked out from pixels: at a
    /// density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 OnCanvas(float x, float y) => UiScreen.FromWindow(new Vector2(x, y) * window.PixelDensity);

    private void OnKey(in SDL_KeyboardEvent e)
    {
        // A scancode names the key's place on the board, so bindings stay put under other layouts.
        // F11 never reaches the layer, and its repeats are ignored, or holding it would flip the
        // window back and forth.
        var key = (Key)e.scancode;
        if (key != Key.F11)
            input.OnKey(key, e.down);
        else if (e.down && !e.repeat)
            window.FullScreen = !window.FullScreen;
    }

    private void OnFinger(in SDL_TouchFingerEvent e)
    {
        // SDL gives touches as fractions of the window: x = 0.5 on a picture 1280 pixels wide is
        // pixel 640.
        var position = UiScreen.FromWindow(new Vector2(e.x, e.y) * UiScreen.Pixels);
        if (e.type == SDL_EVENT_FINGER_DOWN)
        {
            // The list grows only when no place is free. With 0 and 1 down, lifting 0 leaves a
            // null there; the next finger becomes 0 and the other stays 1.
            if (!_fingers.Contains(null))
                _fingers.Add(null);
            _fingers[_fingers.IndexOf(null)] = (e.touchID, e.fingerID);
        }

        var finger = _fingers.IndexOf((e.touchID, e.fingerID));
        // A finger whose press was not recorded has no number, so its events are dropped.
        if (finger < 0)
            return;

        // Freeing the place now is harmless to the event below, which uses the number already
        // found.
        if (e.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED)
            _fingers[finger] = null;
        input.OnTouch(e.type switch
        {
            SDL_EVENT_FINGER_DOWN => InputEvent.PointerDown(position, finger),
            SDL_EVENT_FINGER_MOTION => InputEvent.PointerMove(position, finger),
            SDL_EVENT_FINGER_UP => InputEvent.PointerUp(position, finger),
            _ => InputEvent.PointerCancel(finger),
        });
    }
}
