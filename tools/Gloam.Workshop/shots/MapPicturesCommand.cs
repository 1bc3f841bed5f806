/*
 * Renders the chosen maps offscreen and writes them as JPEG files, one for each kind in
 * MapPictures.Kinds. Run draws a map once at the size of the widest kind, using the same staging
 * as MapShots, and Save scales those pixels to the kind's size. The context and renderer are
 * shared by the maps, while a studio lasts for one map.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Gloam.Content;
using Gloam.Desktop;
using SkiaSharp;

namespace Gloam.Workshop;

/// <summary>Retakes the stored thumbnail and loading picture of the maps; run it after changing one.</summary>
internal static class MapPicturesCommand
{
    /// <summary>
    /// Relative to the working directory, which is why Run checks that it exists. Inside this class
    /// the name hides the Assets loader.
    /// </summary>
    private const string Assets = "assets";
    private const int JpegQuality = 82;

    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Take only the maps whose names contain this text",
            HelpName = "TEXT",
        };
        var command = new Command("map-pictures", "Retake the maps' pictures in assets/maps") { only };
        command.SetAction(given => Run(given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string only)
    {
        // An empty text is contained in any name, so leaving out the option takes all maps.
        var maps = MapList.All.Where(map => map.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (maps.Count == 0 || !Directory.Exists(Assets))
        {
            Console.Error.WriteLine(
                maps.Count == 0 ? $"No map has \"{only}\" in its name." : "Run this from the repository's root.");
            return 1;
        }

        var largest = MapPictures.Kinds.MaxBy(kind => kind.Width)!;
        using var context = GlContext.Offscreen(largest.Width, largest.Height);
        using var renderer = new Renderer(context) { WaitsForPictures = true, HasPowerToSpare = true };
        foreach (var map in maps)
        {
            using var studio = new Studio(context, renderer, map.Name);
            MapShots.Show(studio, map);
            MapShots.Look(studio, map.FirstView);
            // ReadPixels returns what has been drawn, so the frame with the new view has to be
            // drawn first.
            renderer.Draw();
            var pixels = context.ReadPixels();
            foreach (var kind in MapPictures.Kinds)
                Save(pixels, kind, Path.Combine(Assets, kind.FileOf(map)));
        }

        return 0;
    }

    private static void Save(Pixels pixels, MapPictures kind, string file)
    {
        var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.Data.AsSpan()));
        using var scaled = new SKBitmap(format.WithSize(kind.Width, kind.Height));
        // A view onto the bitmap's own memory: scaling into it fills the bitmap that is encoded
        // next.
        using var target = scaled.PeekPixels();
        // Mipmaps average the source when it shrinks a lot, where linear filtering alone would
        // skip pixels and leave jagged detail.
        image.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var jpeg = scaled.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, jpeg.AsSpan());
        Console.WriteLine(file);
    }
}
