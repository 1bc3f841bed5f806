/*
 * Follows one finger from press to release. Press collects the controls under it, and Hold adds
 * each usable one to the held list and tells it. Move only sums up deltas, which ReportMoves later
 * sends as one drag, or uses to hand the finger over to a scroll view. Lift reports what is left
 * and then releases with a possible click.
 */
namespace Gloam.Engine;

/// <summary>One finger that is down, and the controls that it holds until it is lifted.</summary>
internal sealed class UiTouch(int finger, Vector2 start)
{
    /// <summary>How far a finger may slip on a button in a list before the list takes it.</summary>
    private const float ScrollThreshold = 10;

    private readonly List<UiControl> _held = [];
    private UiScrollView? _scroll;
    private Vector2 _position = start;
    private Vector2 _travel;
    private Vector2? _unreported;

    public int Finger => finger;

    public void Press(SceneObject? hit)
    {
        var control = UiPointer.ControlOf(hit);
        // An unusable control is not held, but the list around it can still be scrolled from
        // there.
        if (control is not null && (control.YieldsToScrolling || !control.IsUsable))
            _scroll = control.FindInParents<UiScrollView>();

        var reached = new List<UiControl>();
        while (control is not null && !reached.Contains(control))
        {
            reached.Add(control);
            // Passing over the controls already reached uncovers the next one beneath; the chain
            // ends at the first that does not pass through.
            control = control.PassesThrough ? UiPointer.ControlOf(UiPointer.HitAt(_position, reached)) : null;
        }
        foreach (var each in reached.FindAll(each => each.IsUsable))
            Hold(each);
    }

    public void Move(Vector2 position, Vector2? delta)
    {
        // Without a given delta, the step from the last position counts: moves of 3 and 4 are
        // reported as 7.
        _unreported = _unreported.GetValueOrDefault() + (delta ?? position - _position);
        _position = position;
    }

    /// <summary>Reports the moves since the last report as one, for a control may keep only the latest.</summary>
    public void ReportMoves()
    {
        if (_unreported is not { } delta)
            return;

        _unreported = null;
        _travel += delta;
        // Only travel along the list's own direction counts, and it is signed: 6 and then 5 make
        // 11 and pass the threshold, while 6 and then -5 make 1.
        if (_scroll is { IsUsable: true } scroll && MathF.Abs(_travel[(int)scroll.Direction]) > ScrollThreshold)
        {
            _scroll = null;
            Release(mayClick: false);
            Hold(scroll);
        }

        var pointer = new PointerEvent(finger, _position, delta);
        foreach (var control in _held)
            Tell(control, pointer, static (control, pointer) => control.Drag(pointer));
    }

    public void Lift(Vector2 position)
    {
        // The last moves may still hand the finger to the list, which must happen before a click
        // is decided.
        ReportMoves();
        _position = position;
        Release(mayClick: true);
    }

    public void Release(bool mayClick)
    {
        // Looked up once, before any control is told, since their responses may change what lies
        // there.
        var under = mayClick ? UiPointer.ControlAt(_position) : null;
        var pointer = new PointerEvent(finger, _position);
        foreach (var control in _held)
        {
            if (control == under && control.IsUsable)
                Tell(control, pointer, static (control, pointer) => control.Release(pointer, isClick: true));
            else
                Tell(control, pointer, static (control, pointer) => control.Release(pointer, isClick: false));
        }
        _held.Clear();
    }

    private static void Tell(UiControl control, PointerEvent pointer, Action<UiControl, PointerEvent> message)
    {
        // One control's failure is logged here, so the others still get their message.
        try
        {
            if (control.Exists())
                message(control, pointer);
        }
        catch (Exception exception)
        {
            GameLog.Error(exception, control);
        }
    }

    private void Hold(UiControl control)
    {
        _held.Add(control);
        Tell(control, new PointerEvent(finger, _position), static (control, pointer) => control.Press(pointer));
    }
}
