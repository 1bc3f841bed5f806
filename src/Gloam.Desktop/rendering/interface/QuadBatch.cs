using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Gathers the interface's quads and draws them together until the picture or the clip changes.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private const int Capacity = 2048;

    private readonly GL _gl;
    private readonly Shader _full;
    private readonly Shader _plain;
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly QuadVertex[] _vertices = new QuadVertex[Capacity * 4];
    private int _count;
    private Shader _program;
    private uint _picture;
    private UiBox _clip;

    public QuadBatch(GL gl)
    {
        _gl = gl;
        _program = _full = new Shader(gl, InterfaceShader.Vertex, InterfaceShader.Fragment);
        _plain = new Shader(gl, InterfaceShader.Vertex, "#define PLAIN\n" + InterfaceShader.Fragment);
        _array = gl.GenVertexArray();
        _vertexBuffer = gl.GenBuffer();
        _indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);

        int[] corners = [0, 1, 2, 2, 1, 3];
        var indices = Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6])).ToArray();
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        var (slot, offset, stride) = (0u, 0, (uint)Unsafe.SizeOf<QuadVertex>());
        foreach (var floats in (int[])[2, 4, 4, 4, 4, 4])
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot++, floats, VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += floats * sizeof(float);
        }

        gl.BindVertexArray(0);
    }

    public void Begin(Vector2 screen, uint glyphs)
    {
        _plain.Use();
        _plain.Set("uScreen", screen);
        _full.Use();
        _full.Set("uScreen", screen);
        _full.Set("uPicture", 1);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        (_program, _picture, _clip) = (_full, 0, default);
        UsePicture(glyphs);
        _gl.BindTexture(TextureTarget.Texture2D, glyphs);
    }

    public void ClipTo(UiBox pixels)
    {
        if (pixels == _clip)
            return;

        Flush();
        _clip = pixels;
        _gl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (uint)pixels.Size.X, (uint)pixels.Size.Y);
    }

    /// <summary>The picture has the second texture unit; the first, with the glyphs, stays the active one.</summary>
    public void UsePicture(uint texture)
    {
        if (texture == _picture)
            return;

        Flush();
        _picture = texture;
        _gl.ActiveTexture(TextureUnit.Texture1);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Adds the quad that covers a part of a frame.</summary>
    public void Add(in PixelFrame frame, UiBox part, UiBox uv, in Gradient colors, in QuadStyle style)
    {
        if (part.IsEmpty)
            return;

        var program = style.Kind == QuadStyle.Plain ? _plain : _full;
        if (program != _program || _count == _vertices.Length)
            Flush();
        _program = program;

        for (var corner = 0; corner < 4; corner++)
        {
            var share = new Vector2(corner % 2, corner / 2);
            var local = part.Min + part.Size * share;
            var texel = uv.Min + uv.Size * share;
            _vertices[_count++] = new QuadVertex(frame.ToPixels(local), local, texel, colors.At(local), style);
        }
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        _program.Use();
        _gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, _vertices.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(_count / 4 * 6), DrawElementsType.UnsignedShort, null);
        _count = 0;
    }

    public void Dispose()
    {
        _full.Dispose();
        _plain.Dispose();
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }

    private readonly record struct QuadVertex(Vector2 Pixel, Vector2 Local, Vector2 Uv, Vector4 Tint, QuadStyle Style);
}
