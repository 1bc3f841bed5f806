using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Gloam.Content;

/// <summary>Makes sprites of the SVG files under assets/; each is drawn only when it is first shown.</summary>
public static class SvgArt
{
    /// <summary>A picture has a pixel to a unit of its view box, and at least this many on its long side.</summary>
    private const float MinPixels = 256;

    private const string Sample = "gloamers/default.svg";

    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");
    private static readonly Lock Painting = new();

    /// <summary>Adds every file as a <see cref="Sprite"/> under its path without extension, as "icons/coin".</summary>
    public static void Register(AssetCatalog catalog)
    {
        foreach (var file in Directory.EnumerateFiles(Root, "*.svg", SearchOption.AllDirectories).Order())
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(Root, file), null).Replace('\\', '/');
            catalog.Add(path, () => FromText(path, File.ReadAllText(file)));
        }
    }

    /// <summary>A sprite of an SVG document, whose root must have a view box.</summary>
    public static Sprite FromText(string name, string svg)
    {
        var box = ViewBoxOf(name, svg);
        var size = box * MathF.Max(1, MinPixels / MathF.Max(box.X, box.Y));
        var (width, height) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        return new Sprite(new Texture(name, width, height, () => Paint(name, svg, width, height)));
    }

    /// <summary>Draws a picture for nothing, since the first one takes the library far longer than any other.</summary>
    public static void WarmUp() => FromText("Warm-up", File.ReadAllText(Path.Combine(Root, Sample))).Texture.Paint();

    private static Vector2 ViewBoxOf(string name, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var numbers = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return numbers is [_, _, var width, var height]
            ? new Vector2(Parse(width), Parse(height))
            : throw new InvalidDataException($"The picture \"{name}\" has no view box.");

        static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);
    }

    private static Pixels Paint(string name, string text, int width, int height)
    {
        using var svg = new SKSvg();
        SKPicture picture;

        // Textures are painted on any thread, and the parser keeps static tables.
        lock (Painting)
            picture = svg.FromSvg(text) ?? throw new InvalidDataException($"The picture \"{name}\" cannot be read.");

        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear();
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);

        var pixels = new Pixels(width, height);
        var pin = GCHandle.Alloc(pixels.Data, GCHandleType.Pinned);
        surface.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), pin.AddrOfPinnedObject(), format.RowBytes, 0, 0);
        pin.Free();
        return pixels;
    }
}
