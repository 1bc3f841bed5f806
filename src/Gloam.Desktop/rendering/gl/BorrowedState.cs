/*
 * Reads part of the OpenGL state when constructed and sets it again when disposed, so other
 * drawing can happen between the two. It covers the framebuffer, viewport, program, vertex array,
 * array buffer, one 2D texture, the active unit and the scissor test. Other state, such as
 * blending and depth testing, stays as the drawing in between leaves it.
 */
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Puts back the state that a pass relies on after something else has been drawn in its middle.</summary>
internal readonly unsafe struct BorrowedState : IDisposable
{
    private readonly GL _gl;
    private readonly (int X, int Y, uint Width, uint Height) _viewport;
    private readonly uint _framebuffer;
    private readonly uint _program;
    private readonly uint _vertexArray;
    /// <summary>
    /// Kept apart from the vertex array, which does not record the array buffer binding.
    /// </summary>
    private readonly uint _vertexBuffer;
    private readonly uint _texture;
    private readonly TextureUnit _unit;
    private readonly bool _scissors;

    public BorrowedState(GL gl)
    {
        _gl = gl;
        var viewport = stackalloc int[4];
        gl.GetInteger(GLEnum.Viewport, viewport);
        _viewport = (viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        _framebuffer = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        _program = (uint)gl.GetInteger(GLEnum.CurrentProgram);
        _vertexArray = (uint)gl.GetInteger(GLEnum.VertexArrayBinding);
        _vertexBuffer = (uint)gl.GetInteger(GLEnum.ArrayBufferBinding);
        _unit = (TextureUnit)gl.GetInteger(GLEnum.ActiveTexture);
        // Texture bindings belong to a unit, so unit 0 is made active before its texture is read,
        // and the earlier unit is noted first.
        gl.ActiveTexture(TextureUnit.Texture0);
        _texture = (uint)gl.GetInteger(GLEnum.TextureBinding2D);
        _scissors = gl.IsEnabled(EnableCap.ScissorTest);
        // The borrower starts unclipped; Dispose turns the test on again only if it was on before.
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(_viewport.X, _viewport.Y, _viewport.Width, _viewport.Height);
        _gl.UseProgram(_program);
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.ActiveTexture(_unit);
        if (_scissors)
            _gl.Enable(EnableCap.ScissorTest);
    }
}
