using System.Globalization;

namespace Gloam.Desktop;

/// <summary>The size of a window's picture, written WxH.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default { get; } = new(1280, 720);

    public static WindowSize Smallest { get; } = new(320, 180);

    public static WindowSize Largest { get; } = new(8192, 8192);

    /// <summary>Null unless the text is a size that a window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var left, var right]
        && Number(left, Smallest.Width, Largest.Width) is { } width
        && Number(right, Smallest.Height, Largest.Height) is { } height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Number(string text, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max
            ? n
            : null;
}
