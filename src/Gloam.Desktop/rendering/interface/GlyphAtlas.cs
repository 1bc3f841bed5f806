using Gloam.Content;
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>One texture of the characters in use, each drawn at the very size at which it is shown.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    /// <summary>Larger text is drawn at this size and enlarged.</summary>
    public const float MaxSize = 320;

    private const int Side = 2048;

    /// <summary>Keeps neighbours out of a filtered sample.</summary>
    private const int Gutter = 1;

    /// <summary>Sizes, outlines and shifts are rounded to this many steps a pixel.</summary>
    private const float Steps = 4;

    private readonly GL _gl;
    private readonly Dictionary<GlyphKey, AtlasGlyph> _glyphs = [];
    private int _penX;
    private int _shelfTop;
    private int _shelfHeight;

    public GlyphAtlas(GL gl)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.R8, Side, Side, 0,
            PixelFormat.Red, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        if (!Fonts.Shared.HasChinese)
            GameLog.Warning("No font with Chinese characters is installed, so a few texts will show as boxes.");
    }

    /// <summary>Runs before a full atlas starts afresh: what refers to its glyphs must be drawn now.</summary>
    public event Action? Emptying;

    /// <summary>The texture, with coverage in its red channel.</summary>
    public uint Handle { get; }

    /// <summary>The character at a size in pixels. A new one binds the atlas to the active texture unit.</summary>
    public AtlasGlyph Get(int codePoint, FontWeight weight, float size, float outline = 0, float shift = 0)
    {
        var key = new GlyphKey(codePoint, weight, ToSteps(size), ToSteps(outline), ToSteps(shift));
        if (_glyphs.TryGetValue(key, out var glyph))
            return glyph;

        glyph = Add(Fonts.Shared.Draw(codePoint, weight, key.Size / Steps, key.Outline / Steps, key.Shift / Steps));
        return _glyphs[key] = glyph;
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private static int ToSteps(float pixels) => (int)MathF.Round(pixels * Steps);

    private AtlasGlyph Add(GlyphPicture picture)
    {
        if (picture.Width == 0)
            return default;

        var (width, height) = (picture.Width + 2 * Gutter, picture.Height + 2 * Gutter);
        var padded = new byte[width * height];
        for (var row = 0; row < picture.Height; row++)
            Array.Copy(picture.Coverage, row * picture.Width, padded, (row + Gutter) * width + Gutter, picture.Width);

        var (x, y) = Reserve(width, height);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height,
            PixelFormat.Red, PixelType.UnsignedByte, padded);

        // Half the gutter belongs to the quad, so that an enlarged or turned glyph keeps its soft edge.
        var rim = new Vector2(Gutter / 2f);
        var lowerLeft = new Vector2(picture.Left, picture.Top - picture.Height);
        var quad = new UiBox(lowerLeft - rim, lowerLeft + new Vector2(picture.Width, picture.Height) + rim);
        var firstTexel = new Vector2(x + rim.X, y + height - rim.Y);
        return new AtlasGlyph(quad, new UiBox(firstTexel / Side, (firstTexel + quad.Size * new Vector2(1, -1)) / Side));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_penX + width > Side)
            (_penX, _shelfTop, _shelfHeight) = (0, _shelfTop + _shelfHeight, 0);
        if (_shelfTop + height > Side)
        {
            Emptying?.Invoke();
            _glyphs.Clear();
            (_penX, _shelfTop, _shelfHeight) = (0, 0, 0);
        }

        _shelfHeight = Math.Max(_shelfHeight, height);
        _penX += width;
        return (_penX - width, _shelfTop);
    }

    private readonly record struct GlyphKey(int CodePoint, FontWeight Weight, int Size, int Outline, int Shift);
}
