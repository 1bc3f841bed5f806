namespace Gloam.Engine;

/// <summary>Something drawn in a rectangle: after its parents and earlier siblings, before its children.</summary>
public abstract class UiGraphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Catches the pointer for the nearest control above it, and keeps it from whatever lies behind.</summary>
    public bool TakesPointer { get; set; }
}
