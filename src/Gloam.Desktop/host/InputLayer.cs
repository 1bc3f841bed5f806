namespace Gloam.Desktop;

/// <summary>Stands between the devices and the engine's input. This one passes everything straight through.</summary>
/// <remarks>Positions are in canvas units.</remarks>
internal class InputLayer
{
    /// <summary>Whether the pointer should be captured; the host frees it while the window lacks focus.</summary>
    public virtual bool WantsPointerCaptured => false;

    /// <summary>Called after the events have been delivered, before each game frame.</summary>
    public virtual void BeforeFrame()
    {
    }

    /// <summary>A held key repeats its press.</summary>
    public virtual void OnKey(Key key, bool isDown) =>
        Input.Send(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));

    public virtual void OnMouseButton(MouseButton button, bool isDown, Vector2 position)
    {
        if (button == MouseButton.Left)
            Input.Send(isDown ? InputEvent.PointerDown(position) : InputEvent.PointerUp(position));
    }

    /// <param name="travel">The mouse's own movement, y up, the same whatever the size of the window.</param>
    public virtual void OnMouseMoved(Vector2 position, Vector2 travel) => Input.Send(InputEvent.PointerMove(position));

    public virtual void OnMouseLeft() => Input.Send(InputEvent.PointerCancel());

    public virtual void OnWheel(Vector2 position, Vector2 notches) => Input.Send(InputEvent.Wheel(position, notches));

    /// <summary>A real finger on a touch screen; they are numbered from 0, lowest free number first.</summary>
    public virtual void OnTouch(InputEvent touch) => Input.Send(touch);

    public virtual void OnFocusLost() => Input.Send(InputEvent.ReleaseAll());

    /// <summary>Takes an event as if its device had sent it, for whatever plays the game without a window.</summary>
    /// <remarks>The mouse's finger is its left button, and the delta of its move is the mouse's own travel.</remarks>
    public void Send(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                OnKey(input.Key, input.Kind == InputEventKind.KeyDown);
                break;
            case InputEventKind.Text:
                Input.Send(input);
                break;
            case InputEventKind.ReleaseAll:
                OnFocusLost();
                break;
            case InputEventKind.Wheel:
                OnWheel(input.Position, input.Delta.GetValueOrDefault());
                break;
            case var _ when input.Finger != InputEvent.Mouse:
                OnTouch(input);
                break;
            case InputEventKind.PointerMove:
                OnMouseMoved(input.Position, input.Delta.GetValueOrDefault());
                break;
            case InputEventKind.PointerCancel:
                OnMouseLeft();
                break;
            default:
                OnMouseButton(MouseButton.Left, input.Kind == InputEventKind.PointerDown, input.Position);
                break;
        }
    }
}
