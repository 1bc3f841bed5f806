namespace Gloam.Content;

/// <summary>A drawn character: rows of coverage from the top, and its upper left corner from the pen, y up.</summary>
public sealed record GlyphPicture(int Left, int Top, int Width, int Height, byte[] Coverage)
{
    public static readonly GlyphPicture Blank = new(0, 0, 0, 0, []);
}
