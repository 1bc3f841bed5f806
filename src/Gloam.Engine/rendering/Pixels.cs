namespace Gloam.Engine;

/// <summary>A picture in memory: rows from the top down, each pixel as <see cref="Color.Pack"/> gives it.</summary>
public sealed record Pixels(int Width, int Height, uint[] Data)
{
    public Pixels(int width, int height)
        : this(width, height, new uint[width * height])
    {
    }

    public Color this[int x, int y]
    {
        get => Color.Unpack(Data[y * Width + x]);
        set => Data[y * Width + x] = value.Pack();
    }
}
