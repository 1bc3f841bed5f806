namespace Gloam.Desktop;

/// <summary>Drags a finger over the look area by the mouse's own counts, whatever the window's size.</summary>
internal sealed class LookHand(VirtualFinger finger)
{
    private Vector2 _travel;

    public void Add(Vector2 travel) => _travel += travel;

    /// <summary>Keeps the finger off for this frame; the frame's movement is made up in the next.</summary>
    public void Pause() => finger.Lift();

    public void Stop()
    {
        finger.Lift();
        _travel = Vector2.Zero;
    }

    /// <param name="restPoint">The place of a held button, which follows this finger and should stay put.</param>
    public void Update(Vector2 areaPoint, Vector2? restPoint)
    {
        if (_travel == Vector2.Zero)
            return;

        // Any finger that is lifted from the area ends the looking of all.
        if (!LookZone.Instance.IsActive)
            finger.Lift();
        if (!finger.IsDown)
            finger.Press(areaPoint);
        finger.Move(restPoint ?? finger.Point, _travel);
        _travel = Vector2.Zero;
    }
}
