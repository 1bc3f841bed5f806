namespace Gloam.Desktop;

/// <summary>A button of the mouse, numbered as SDL numbers them.</summary>
internal enum MouseButton
{
    Left = 1,
    Right = 3,
}
