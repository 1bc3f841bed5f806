using Gloam.Content;

namespace Gloam.Desktop;

/// <summary>
/// Turns keys and the mouse into fingers on the heads-up display. Each frame it compares what is held with what can
/// be reached, so that nothing sticks and a key held through a pause takes effect as soon as play goes on.
/// </summary>
internal sealed class KeyboardAndMouse : InputLayer
{
    private readonly HeldBindings _held = new();
    private readonly Queue<InputEvent> _lateKeys = [];
    private readonly StickHand _stick;
    private readonly LookHand _look;
    private readonly AimHand _aim;
    private readonly ButtonHand _trigger;
    private readonly ButtonHand _jump;
    private readonly ButtonHand _rotation;
    private int _lastFinger = InputEvent.Mouse;
    private bool _isPlaying;
    private bool _isCaptured;

    public KeyboardAndMouse()
    {
        _stick = new StickHand(NewFinger(), _held);
        _look = new LookHand(NewFinger());
        _aim = new AimHand(NewFinger(), _held);
        _trigger = new ButtonHand(_held, NewFinger, Bindings.Fire, Bindings.MoveTool);
        _jump = new ButtonHand(_held, NewFinger, Bindings.Jump);
        _rotation = new ButtonHand(
            _held, NewFinger, Bindings.RotateUp, Bindings.RotateDown, Bindings.RotateLeft, Bindings.RotateRight);
    }

    public override bool WantsPointerCaptured => _isCaptured;

    public override void BeforeFrame()
    {
        if (HeldControls.Instance is { } controls)
            WorkControls(controls);
        while (_lateKeys.TryDequeue(out var key))
            Input.Send(key);
    }

    public override void OnKey(Key key, bool isDown)
    {
        if (Bindings.HeldBy(key) is { } binding)
            _held.Set(binding, isDown);

        // In play a key may open a window, which must not appear under fingers that were aimed at the display.
        if (_isPlaying)
            _lateKeys.Enqueue(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        else
            base.OnKey(key, isDown);
    }

    public override void OnMouseButton(MouseButton button, bool isDown, Vector2 position)
    {
        // A press that was meant for a window never becomes a shot.
        if (button is MouseButton.Left or MouseButton.Right && (_isCaptured || !isDown))
            _held.Set(button == MouseButton.Left ? Bindings.Fire : Bindings.Aim, isDown);
        if (!_isCaptured)
            base.OnMouseButton(button, isDown, position);
    }

    public override void OnMouseMoved(Vector2 position, Vector2 travel)
    {
        if (_isCaptured)
            _look.Add(travel);
        else
            base.OnMouseMoved(position, travel);
    }

    public override void OnFocusLost()
    {
        _held.Clear();
        _lateKeys.Clear();
        _look.Stop();
        base.OnFocusLost();
    }

    private void WorkControls(HeldControls controls)
    {
        // A window that wants the pointer covers the look area.
        _isPlaying = UiPointer.TryFindPoint(controls.LookArea, out var lookPoint);
        Capture(_isPlaying && Application.HasFocus && !_held.IsDown(Bindings.FreePointer));

        var mayMove = _isPlaying && PlayerJoystick.Instance.AcceptsTouches;
        _stick.Update(controls.StickArea, mayMove);
        _aim.Update(controls);
        _jump.Update(controls);
        _rotation.Update(controls);

        // The game ends a burst of fire, or a carry, when it sees a frame without a look finger.
        var endsHold = _trigger.Update(controls);
        if (!mayMove)
            _look.Stop();
        else if (endsHold)
            _look.Pause();
        else
            _look.Update(lookPoint, _trigger.Point);
    }

    private void Capture(bool captured)
    {
        if (captured && !_isCaptured)
            Input.Send(InputEvent.PointerCancel());
        _isCaptured = captured;
    }

    private VirtualFinger NewFinger() => new(--_lastFinger);
}
