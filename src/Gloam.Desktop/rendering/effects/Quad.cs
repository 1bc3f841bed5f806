namespace Gloam.Desktop;

/// <summary>A flat, blended patch in the world; its corners are named as they lie in its texture.</summary>
internal record struct Quad(QuadCorner TopLeft, QuadCorner TopRight, QuadCorner BottomRight, QuadCorner BottomLeft)
{
    /// <summary>A rectangle from its centre and the ways from there to its right and top edges.</summary>
    public static Quad Around(Vector3 centre, Vector3 right, Vector3 up, uint color) => new(
        new(centre - right + up, new(0, 0), color),
        new(centre + right + up, new(1, 0), color),
        new(centre + right - up, new(1, 1), color),
        new(centre - right - up, new(0, 1), color));

    /// <summary>A premultiplied colour, in which light that is only added is light that covers nothing.</summary>
    public static uint Tint(Color color, float glow = 0) => (color * color.A).WithAlpha(color.A * (1 - glow)).Pack();
}
