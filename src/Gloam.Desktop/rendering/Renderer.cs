using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Draws the current world into a context's window.</summary>
internal sealed class Renderer(GlContext context) : IDisposable
{
    private readonly TextureCache _textures = new(context);

    private InterfacePass Interface => field ??= new InterfacePass(context.Gl, _textures);

    /// <summary>Draws one whole picture at the size of <see cref="Display"/>; the caller presents it.</summary>
    public void Draw()
    {
        context.Gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        context.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Interface.Draw();
        _textures.FreeUnused();
    }

    public void Dispose()
    {
        Interface.Dispose();
        _textures.Dispose();
    }
}
