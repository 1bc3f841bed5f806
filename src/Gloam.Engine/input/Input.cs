namespace Gloam.Engine;

/// <summary>The state of keys and pointer in this frame, and the door through which events come in.</summary>
public static class Input
{
    /// <summary>Where the mouse or the latest finger is, in canvas units.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool PointerPressed => State.PointerPressed;
    public static bool PointerReleased => State.PointerReleased;

    /// <summary>True while a text input is being edited, so that the host should deliver typed text.</summary>
    public static bool WantsText => UiRouter.Current.Focus is not null;

    /// <summary>How the host's clipboard is read for a paste.</summary>
    public static Func<string?>? ReadClipboard
    {
        get => State.ReadClipboard;
        set => State.ReadClipboard = value;
    }

    private static InputState State => PerWorld<InputState>.Value;

    public static bool IsHeld(Key key) => State.Held.Contains(key);

    public static bool WasPressed(Key key) => State.Pressed.Contains(key);

    /// <summary>Queues an event for the start of the next frame.</summary>
    public static void Send(InputEvent input) => State.Queue.Enqueue(input);

    internal static void Step() => State.Step();
}
