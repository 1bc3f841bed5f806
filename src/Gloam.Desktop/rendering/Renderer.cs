using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Draws the current world into a context's window.</summary>
internal sealed class Renderer(GlContext context) : IDisposable
{
    private readonly TextureCache _textures = new(context);

    /// <summary>Draws one whole picture at the size of <see cref="Display"/>; the caller presents it.</summary>
    public void Draw()
    {
        context.Gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        context.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _textures.FreeUnused();
    }

    public void Dispose() => _textures.Dispose();
}
