using Gloam.Content;

namespace Gloam.Desktop;

/// <summary>Tilts the stick by the movement keys.</summary>
internal sealed class StickHand(VirtualFinger finger, HeldBindings held)
{
    /// <summary>Well past the stick's rim, so that cutting to whole pixels cannot spoil a diagonal run.</summary>
    private const float RunReach = 400;

    /// <summary>Of the stick's 100: the most that still counts as a walk's pace.</summary>
    private const float WalkReach = 62;

    public void Update(UiControl area, bool mayMove)
    {
        var direction = new Vector2(Axis(Bindings.Right, Bindings.Left), Axis(Bindings.Forward, Bindings.Back));

        // The stick is also gone when another finger was lifted from it.
        if (!mayMove || direction == Vector2.Zero || !PlayerJoystick.Instance.IsActive)
            finger.Lift();
        if (!mayMove || direction == Vector2.Zero)
            return;

        if (!finger.IsDown && UiPointer.TryFindPoint(area, out var point))
            finger.Press(point);
        finger.Move(finger.Point + Vector2.Normalize(direction) * (held.IsDown(Bindings.Walk) ? WalkReach : RunReach));
    }

    private int Axis(Binding positive, Binding negative) =>
        (held.Answer(positive) ? 1 : 0) - (held.Answer(negative) ? 1 : 0);
}
