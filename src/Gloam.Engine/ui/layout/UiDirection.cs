namespace Gloam.Engine;

/// <summary>An axis of the interface; the values index a vector.</summary>
public enum UiDirection
{
    Horizontal = 0,
    Vertical = 1,
}
