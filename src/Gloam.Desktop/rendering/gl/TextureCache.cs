namespace Gloam.Desktop;

/// <summary>
/// Turns the engine's textures into OpenGL's, with the top row at v = 0 and <b>premultiplied alpha</b>.
/// Asking for one may draw a picture and change any state, so a pass asks for all it needs before it begins.
/// </summary>
internal sealed class TextureCache(GlContext context, TexturePainter? painter = null) : IDisposable
{
    // A picture that fills the screen, as a map's does while it loads, is too large to keep for next time.
    private const int MostPixelsKept = 900_000;
    private const int LargeIdleLimit = 120;

    private readonly TexturePainter _painter = painter ?? new();
    private readonly GpuCache<Texture, GpuTexture> _kept = new();
    private readonly GpuCache<Texture, GpuTexture> _large = new(LargeIdleLimit);
    private readonly GpuTexture _white = new(context.Gl, 1, 1, [uint.MaxValue]);
    private readonly GpuTexture _clear = new(context.Gl, 1, 1, [0]);

    /// <summary>Answers for the textures that are rendered rather than painted; null while one is not ready.</summary>
    public Func<ScenePicture, GpuTexture?>? Pictures { get; set; }

    /// <summary>The handle to bind. No texture is plain white.</summary>
    public uint Get(Texture? texture)
    {
        if (texture is null)
            return _white.Handle;
        if (texture is ScenePicture picture)
            return (Pictures?.Invoke(picture) ?? _clear).Handle;
        if (CacheOf(texture).TryGet(texture, out var known))
            return known.Handle;

        var pixels = _painter.Take(texture);
        var copy = new GpuTexture(context.Gl, pixels.Width, pixels.Height, pixels.Data, texture.Repeats);
        return CacheOf(texture).Add(texture, copy.WithMipmaps(blended: !context.IsSoftware)).Handle;
    }

    /// <summary>Starts painting a texture in the background, before it comes into view; on any thread.</summary>
    public void Prepare(Texture? texture)
    {
        if (texture is not null && !CacheOf(texture).TryGet(texture, out _))
            _painter.Start(texture);
    }

    public void FreeUnused()
    {
        _kept.FreeUnused();
        _large.FreeUnused();
    }

    public void Dispose()
    {
        _kept.Dispose();
        _large.Dispose();
        _white.Dispose();
        _clear.Dispose();
    }

    private GpuCache<Texture, GpuTexture> CacheOf(Texture texture) =>
        texture.Width * texture.Height > MostPixelsKept ? _large : _kept;
}
