/*
 * Turns input events into calls on touches and controls. Press makes a UiTouch for the finger,
 * Move feeds it, and Lift or Cancel takes it out of the list before its controls are released.
 * Moves only add up inside a touch until EndOfEvents reports them, so that must follow each batch
 * of events. Keys edit the focused input if there is one, and otherwise look for a shortcut.
 */
namespace Gloam.Engine;

/// <summary>Takes fingers, the wheel and keys to the controls that they are meant for.</summary>
internal sealed class UiRouter
{
    private readonly List<UiTouch> _touches = [];
    private Vector2? _mouse;

    public static UiRouter Current => PerWorld<UiRouter>.Value;

    public UiControl? Hovered { get; private set; }
    public UiTextInput? Focus { get; set; }
    public Action<UiClickable>? AnyClicked { get; set; }

    public void Press(int finger, Vector2 position)
    {
        // A finger pressed again without a lift ends its older touch without a click, so a finger
        // has at most one touch in the list.
        Take(finger)?.Release(mayClick: false);
        Track(finger, position);
        var hit = UiPointer.HitAt(position);
        // This comes before the controls hear of the press, so a focus that they set in response
        // is kept.
        if (UiPointer.ControlOf(hit) != Focus)
            Focus = null;

        var touch = new UiTouch(finger, position);
        _touches.Add(touch);
        touch.Press(hit);
    }

    public void Move(int finger, Vector2 position, Vector2? delta)
    {
        Track(finger, position);
        Find(finger)?.Move(position, delta);
    }

    public void Lift(int finger, Vector2 position)
    {
        Track(finger, position);
        Take(finger)?.Lift(position);
    }

    public void Cancel(int finger)
    {
        Track(finger, null);
        Take(finger)?.Release(mayClick: false);
    }

    public void CancelAll()
    {
        _mouse = null;
        // Cancel takes its touch out of the list, so the first entry is a new one each time.
        while (_touches.Count > 0)
            Cancel(_touches[0].Finger);
    }

    public void Wheel(Vector2 position, Vector2 notches)
    {
        if (UiPointer.HitAt(position)?.FindInParents<UiScrollView>() is { IsUsable: true } scroll)
            scroll.Wheel(notches);
    }

    public void KeyDown(Key key, bool isRepeat)
    {
        if (key == Key.KeypadEnter)
            key = Key.Enter;

        // Enter and Escape end the editing and then go on to save or to close the window.
        if (key is Key.Enter or Key.Escape)
            Focus = null;

        // Repeats of a held key go on editing, but do not click a shortcut again.
        if (Focus is not null)
            Focus.Edit(key);
        else if (!isRepeat && key != Key.None)
            UiPointer.ClickableFor(key)?.Click();
    }

    public void EndOfEvents()
    {
        foreach (var touch in _touches)
            touch.ReportMoves();
        Hovered = _mouse is { } mouse ? UiPointer.ControlAt(mouse) : null;
    }

    private void Track(int finger, Vector2? position)
    {
        if (finger == InputEvent.Mouse)
            _mouse = position;
    }

    private UiTouch? Find(int finger)
    {
        foreach (var touch in _touches)
        {
            if (touch.Finger == finger)
                return touch;
        }
        return null;
    }

    private UiTouch? Take(int finger)
    {
        var touch = Find(finger);
        if (touch is not null)
            _touches.Remove(touch);
        return touch;
    }
}
