using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>A texture of four bytes to a pixel. Each of its methods leaves it bound to the active unit.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const float Anisotropy = 8;

    private readonly GL _gl;

    /// <summary>Without pixels, it is left for a framebuffer to fill.</summary>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<uint> pixels, bool repeats = false)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(Target, Handle);
        Fill(level: 0, width, height, pixels);

        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }

    /// <summary>With the smaller copies for drawing it far away. Only real hardware can afford to blend them.</summary>
    public GpuTexture(GL gl, List<Pixels> mipmaps, bool repeats, bool blended)
        : this(gl, mipmaps[0].Width, mipmaps[0].Height, mipmaps[0].Data, repeats)
    {
        UseMipmaps(blended);
        for (var level = 1; level < mipmaps.Count; level++)
            Fill(level, mipmaps[level].Width, mipmaps[level].Height, mipmaps[level].Data);
    }

    public uint Handle { get; }

    /// <summary>Adds the smaller copies of what a framebuffer has put in it.</summary>
    public GpuTexture WithMipmaps()
    {
        _gl.BindTexture(Target, Handle);
        _gl.GenerateMipmap(Target);
        UseMipmaps(blended: false);
        return this;
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Fill(int level, int width, int height, ReadOnlySpan<uint> pixels)
    {
        fixed (uint* first = pixels)
        {
            _gl.TexImage2D(
                Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
    }

    private void UseMipmaps(bool blended)
    {
        var filter = blended ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)filter);
        if (blended && _gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            _gl.TexParameter(Target, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }
}
