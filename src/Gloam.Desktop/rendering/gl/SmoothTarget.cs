/*
 * Draws with four samples a pixel into renderbuffers of its own, then averages them into an
 * ordinary framebuffer. For each picture, call Bind, draw, then ResolveInto, which uses the size
 * from the last Bind. Storage is allocated on the first Bind and again only when the size changes.
 */
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>A multisampled place to draw, whose picture is then copied to where it is wanted.</summary>
internal sealed class SmoothTarget(GL gl) : IDisposable
{
    private const uint Samples = 4;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private (int Width, int Height) _size;

    public void Bind(int width, int height)
    {
        // Bound even when the size is unchanged, and before Allocate, which attaches to the
        // framebuffer that is bound. Neither the viewport nor the old contents are touched, so the
        // caller sees to both.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (_size == (width, height))
            return;

        // Set before Allocate, which reads it.
        _size = (width, height);
        Allocate(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Allocate(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Copies the picture into a framebuffer of the same size, which is left bound.</summary>
    public void ResolveInto(uint framebuffer)
    {
        var (width, height) = _size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // OpenGL requires equal rectangles when resolving samples. Depth is left behind.
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffer(_color);
        gl.DeleteRenderbuffer(_depth);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Colour and depth must have the same number of samples, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
