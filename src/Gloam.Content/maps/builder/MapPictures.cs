using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloam.Content;

/// <summary>
/// A kind of stored picture of the maps. Baking ten maps to fill the menu would take seconds, so the pictures are
/// taken beforehand, by <c>./dev.sh map-pictures</c>.
/// </summary>
internal sealed record MapPictures(string Kind, int Width, int Height)
{
    public static readonly MapPictures[] Kinds = [new("Preview", 1280, 720), new("Thumbnail", 384, 216)];

    public string PathOf(MapPlan map) => $"Maps/{Kind}_{map.Name}";

    /// <summary>Within the assets folder.</summary>
    public string FileOf(MapPlan map) => Path.Combine("maps", $"{Kind}_{map.Name}.jpg");

    public Sprite NewSprite(MapPlan map) => new(new Texture(PathOf(map), Width, Height, () => Read(map)));

    private Pixels Read(MapPlan map)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "assets", FileOf(map));
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var bitmap = SKBitmap.Decode(File.ReadAllBytes(file), format)
            ?? throw new InvalidDataException($"{file} is not a picture of {Width} by {Height} pixels.");
        return new Pixels(Width, Height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
    }
}
