namespace Gloam.Engine;

/// <summary>A finger or the mouse on a control, in canvas units from the lower left of the screen.</summary>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 Delta = default);
