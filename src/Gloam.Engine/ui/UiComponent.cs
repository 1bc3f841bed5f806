namespace Gloam.Engine;

/// <summary>A component that lives in a rectangle of the interface.</summary>
public abstract class UiComponent : Component
{
    private UiRect? _rect;

    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public UiRect Rect => _rect ??= UiRect.Of(Owner);

    protected override void OnCreate() => Rect.InvalidateLayout();

    /// <summary>Sets a field on which the layout depends, and tells whether it changed.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        _rect?.InvalidateLayout();
        return true;
    }
}
