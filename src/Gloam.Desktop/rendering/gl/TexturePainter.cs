using System.Runtime.CompilerServices;

namespace Gloam.Desktop;

/// <summary>Paints textures with premultiplied alpha, beforehand if asked. On any thread, without a context.</summary>
internal sealed class TexturePainter
{
    private readonly ConditionalWeakTable<Texture, Task<List<Pixels>>> _painting = [];

    /// <summary>Starts painting in the background, unless it has been started.</summary>
    public void Start(Texture? texture)
    {
        if (texture is not (null or ScenePicture))
            _painting.GetValue(texture, static wanted => Task.Run(() => Paint(wanted)));
    }

    public bool HasFinished(Texture texture) => _painting.TryGetValue(texture, out var task) && task.IsCompleted;

    /// <summary>Hands the pixels and their mipmaps over, waiting for them or painting them now.</summary>
    public List<Pixels> Take(Texture texture) =>
        _painting.Remove(texture, out var task) ? task.GetAwaiter().GetResult() : Paint(texture);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<Pixels> Paint(Texture texture)
    {
        var pixels = texture.Paint();
        foreach (ref var pixel in pixels.Data.AsSpan())
        {
            var scale = (pixel >> 24) + (pixel >> 31);
            var redAndBlue = (pixel & 0x00ff00ff) * scale >> 8 & 0x00ff00ff;
            var green = (pixel & 0x0000ff00) * scale >> 8 & 0x0000ff00;
            pixel = pixel & 0xff000000 | redAndBlue | green;
        }

        return Mipmaps.Of(pixels);
    }
}
