using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>
/// For each ray of sunlight, the height of the first thing it meets. Rays are filed by where they reach the ground,
/// so texels stay small on floors however low the sun stands, and in rows that run toward the sun, so that upright
/// edges cast clean shadows.
/// </summary>
internal sealed unsafe class ShadowMap(GL gl) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const float LowestSun = 0.12f;
    private const float Headroom = 30;
    private const float LiftInTexels = 1.6f;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _texture = gl.GenTexture();
    private int _side;

    /// <summary>Takes a point of the world to its texture coordinates and depth.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>How far off its surface a point must be for the surface not to shade it.</summary>
    public float Lift { get; private set; }

    /// <summary>Starts to draw the shadows within a region, and answers the projection to draw with.</summary>
    public Matrix4x4 Begin(Bounds region, Vector3 toSun, int size)
    {
        Grow((int)BitOperations.RoundUpToPowerOf2((uint)size));
        var slope = toSun / MathF.Max(toSun.Y, LowestSun);
        var toGround = new Matrix4x4(1, 0, 0, 0, -slope.X, -slope.Z, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1)
            * Matrix4x4.CreateRotationZ(-MathF.Atan2(slope.Z, slope.X));
        var seen = region.Transformed(toGround);
        var extent = seen.Size + Vector3.UnitZ * Headroom * 2;
        var texel = extent / size;

        // Moving by whole texels keeps the edges of shadows from crawling.
        var centre = Vector3.Round(seen.Centre / texel) * texel;
        var toClip = toGround * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2) / extent);
        var half = new Vector3(new Vector2(0.5f * size / _side), 0.5f);
        WorldToMap = toClip * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half);
        Lift = LiftInTexels * MathF.Max(texel.X, texel.Y);

        // The rim stays empty, so that all beyond the map is in the sun.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Scissor(1, 1, (uint)size - 2, (uint)size - 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthClamp);
        return toClip;
    }

    public void End()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthClamp);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, _texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_texture);
    }

    /// <summary>A large texture is slow to get and to be rid of, so smaller maps are drawn into its corner.</summary>
    private void Grow(int side)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (_side >= side)
            return;

        _side = side;
        gl.BindTexture(Target, _texture);
        gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent16, (uint)side, (uint)side, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindTexture(Target, 0);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
