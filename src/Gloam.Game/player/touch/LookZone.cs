namespace Gloam;

/// <summary>The area of the screen where a dragging finger turns the view.</summary>
public sealed class LookZone : Singleton<LookZone>
{
    /// <summary>Whether a look finger is down. It hides the component's own flag, which is of no use here.</summary>
    public new bool IsActive { get; private set; }

    /// <summary>How far the finger moved in this frame, in pixels.</summary>
    public Vector2 CurrentTouchDelta { get; private set; }

    public Vector2 CurrentTouchPosition { get; private set; }

    public void OnTouchDown(PointerEvent pointer)
    {
        if (!PlayerJoystick.Instance.AcceptsTouches)
            return;

        IsActive = true;
        OnTouchContinue(pointer);
    }

    public void OnTouchContinue(PointerEvent pointer)
    {
        if (!IsActive)
            return;

        CurrentTouchDelta = pointer.Delta;
        CurrentTouchPosition = pointer.Position;
    }

    public void OnTouchUp(PointerEvent pointer)
    {
        IsActive = false;
        CurrentTouchDelta = Vector2.Zero;
    }

    protected override void OnLateFrame() => CurrentTouchDelta = Vector2.Zero;
}
