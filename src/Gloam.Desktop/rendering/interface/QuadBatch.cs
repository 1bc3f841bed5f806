using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Gathers the interface's quads and draws them together until the picture or the clip changes.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private const int Capacity = 2048;

    /// <summary>Below so many pixels, a box is cheaper to draw with the shader in use than by itself.</summary>
    private const float SmallArea = 1500;

    private readonly GL _gl;
    private readonly Dictionary<QuadFeatures, Shader> _shaders = [];
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly QuadVertex[] _vertices = new QuadVertex[Capacity * 4];
    private int _count;
    private QuadFeatures _features;
    private Vector2 _screen;
    private uint _picture;
    private UiBox _clip;

    public QuadBatch(GL gl)
    {
        _gl = gl;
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
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        (_screen, _picture, _clip) = (screen, 0, default);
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

        var needs = style.Needs;
        var joins = _count > 0 && needs == QuadFeatures.Shape && (_features & QuadFeatures.Shape) != 0
            && part.Size.X * part.Size.Y < SmallArea;
        var features = joins ? _features : needs;
        if (features != _features || _count == _vertices.Length)
            Flush();
        _features = features;

        for (var corner = 0; corner < 4; corner++)
        {
            var share = new Vector2(corner % 2, corner / 2);
            var local = part.Min + part.Size * share;
            var texel = uv.Min + uv.Size * share;
            _vertices[_count++] = new QuadVertex(frame.ToPixels(local), local, texel, colors.At(local), style);
        }
    }

    /// <summary>Draws a quad without an area, so that the driver compiles what it takes.</summary>
    public void Rehearse(QuadFeatures features)
    {
        Flush();
        (_features, _count) = (features, 4);
        Array.Clear(_vertices, 0, _count);
        Flush();
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        if (!_shaders.TryGetValue(_features, out var shader))
            _shaders[_features] = shader = Compile(_features);
        shader.Use();
        shader.Set("uScreen", _screen);
        _gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, _vertices.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(_count / 4 * 6), DrawElementsType.UnsignedShort, null);
        _count = 0;
    }

    public void Dispose()
    {
        foreach (var shader in _shaders.Values)
            shader.Dispose();
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }

    private Shader Compile(QuadFeatures features)
    {
        var symbols = features.ToString().ToUpperInvariant().Split(", ").Select(symbol => $"#define {symbol}\n");
        var shader = new Shader(_gl, InterfaceShader.Vertex, string.Concat(symbols) + InterfaceShader.Fragment);
        shader.Use();
        shader.Set("uPicture", 1);
        return shader;
    }

    private readonly record struct QuadVertex(Vector2 Pixel, Vector2 Local, Vector2 Uv, Vector4 Tint, QuadStyle Style);
}
