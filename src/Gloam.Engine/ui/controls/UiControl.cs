namespace Gloam.Engine;

/// <summary>A rectangle that answers to fingers and the mouse; it needs no image to catch them.</summary>
public abstract class UiControl : UiComponent
{
    public bool Interactable { get; set; } = true;

    /// <summary>A finger put on this control also reaches the one behind it.</summary>
    public bool PassesThrough { get; set; }

    public Action<PointerEvent>? Pressed { get; set; }

    /// <summary>Runs at most once a frame for each finger, with all of the frame's movement.</summary>
    public Action<PointerEvent>? Dragged { get; set; }

    /// <summary>Follows every press, even when the control has been hidden meanwhile, so that nothing sticks.</summary>
    public Action<PointerEvent>? Released { get; set; }

    public bool IsPressed => FingersDown > 0;
    public bool IsHovered => UiRouter.Current.Hovered == this;

    /// <summary>Whether it is interactable and no group above it says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
            {
                if (above.Find<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    /// <summary>Whether a drag that began here is handed over to the scroll view around it.</summary>
    internal virtual bool YieldsToScrolling => false;

    private int FingersDown { get; set; }

    internal void Press(in PointerEvent pointer)
    {
        FingersDown++;
        OnPressed(pointer);
        Pressed?.Invoke(pointer);
    }

    internal void Drag(in PointerEvent pointer)
    {
        OnDragged(pointer);
        Dragged?.Invoke(pointer);
    }

    internal void Release(in PointerEvent pointer, bool isClick)
    {
        FingersDown--;
        Released?.Invoke(pointer);
        if (isClick)
            OnClicked();
    }

    private protected virtual void OnPressed(in PointerEvent pointer)
    {
    }

    private protected virtual void OnDragged(in PointerEvent pointer)
    {
    }

    private protected virtual void OnClicked()
    {
    }
}
