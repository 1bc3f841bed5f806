namespace Gloam.Engine;

/// <summary>A picture for the renderer, painted only when something draws it. (0, 0) is its top left corner.</summary>
public class Texture(string name, int width, int height, Func<Pixels> paint)
{
    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>Whether the picture tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Makes the pixels anew, for the caller to keep or change; safe on any thread.</summary>
    public Pixels Paint() => paint();
}
