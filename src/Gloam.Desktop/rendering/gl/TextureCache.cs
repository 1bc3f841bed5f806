namespace Gloam.Desktop;

/// <summary>
/// Turns the engine's textures into OpenGL's, with the top row at v = 0 and <b>premultiplied alpha</b>.
/// Asking for one may draw a picture and change any state, so a pass asks for all it needs before it begins.
/// </summary>
internal sealed class TextureCache(GlContext context, TexturePainter? painter = null) : IDisposable
{
    private const int LeastPixelsOfBackdrop = 900_000;

    /// <summary>Once so many have been uploaded for one picture, whatever can wait does.</summary>
    private const int PixelsPerPicture = 250_000;

    private readonly TexturePainter _painter = painter ?? new();
    private readonly GpuCache<Texture, GpuTexture> _shared = new();
    private readonly GpuCache<Texture, GpuTexture> _ofPlaces = new();
    private readonly GpuTexture _white = new(context.Gl, 1, 1, [uint.MaxValue]);

    // It has mipmaps like the pictures that it stands for, or it would need a shader of its own.
    private readonly GpuTexture _clear = new(context.Gl, Mipmaps.Of(new Pixels(2, 2)), repeats: false, blended: false);

    private int _pixelsUploaded;

    /// <summary>Counts every texture as ready, however long painting it holds up the frame.</summary>
    public bool Patient { get; set; }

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

        var mipmaps = _painter.Take(texture);
        _pixelsUploaded += mipmaps[0].Data.Length;
        var copy = new GpuTexture(context.Gl, mipmaps, texture.Repeats, blended: !context.IsSoftware);
        return CacheOf(texture).Add(texture, copy).Handle;
    }

    /// <summary>The handle to bind, which shows nothing for the few frames that painting it takes.</summary>
    public uint GetIfReady(Texture texture) => IsReady(texture) ? Get(texture) : _clear.Handle;

    public bool Has(Texture texture) => CacheOf(texture).TryGet(texture, out _);

    /// <summary>Whether it can be had without waiting. If not, painting it has begun.</summary>
    public bool IsReady(Texture? texture)
    {
        if (Patient || texture is null or ScenePicture || Has(texture))
            return true;

        _painter.Start(texture);
        return _painter.HasFinished(texture) && _pixelsUploaded < PixelsPerPicture;
    }

    /// <summary>Starts painting a texture in the background, before it comes into view; on any thread.</summary>
    public void Prepare(Texture? texture)
    {
        if (texture is not null && !Has(texture))
            _painter.Start(texture);
    }

    /// <summary>Call once at the end of each picture.</summary>
    public void FreeUnused()
    {
        _pixelsUploaded = 0;
        _shared.FreeUnused();
        _ofPlaces.FreeUnused();
    }

    /// <summary>Frees the surfaces and backdrops that the last pictures did not use.</summary>
    public void KeepOnlyLast(int pictures) => _ofPlaces.KeepOnlyLast(pictures);

    public void Dispose()
    {
        _shared.Dispose();
        _ofPlaces.Dispose();
        _white.Dispose();
        _clear.Dispose();
    }

    // Faces and icons come back in every match, where tiling surfaces and loading pictures go with their maps.
    private GpuCache<Texture, GpuTexture> CacheOf(Texture texture) =>
        texture.Repeats || texture.Width * texture.Height >= LeastPixelsOfBackdrop ? _ofPlaces : _shared;
}
