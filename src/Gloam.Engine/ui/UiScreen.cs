namespace Gloam.Engine;

/// <summary>
/// The screen in canvas units: 1280×720 scaled to fit and widened or heightened to fill, y up from the lower left.
/// </summary>
public static class UiScreen
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public static Vector2 Pixels => new(Display.Width, Display.Height);

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(Pixels.X / ReferenceSize.X, Pixels.Y / ReferenceSize.Y);

    public static Vector2 Size => Pixels / Scale;

    /// <summary>Converts a pixel position counted from the upper left, as windows report it.</summary>
    public static Vector2 FromWindow(Vector2 pixel) => new Vector2(pixel.X, Pixels.Y - pixel.Y) / Scale;
}
