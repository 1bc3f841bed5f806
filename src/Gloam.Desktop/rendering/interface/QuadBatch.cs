using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>
/// Gathers the interface's quads and draws them in runs that share a shader, a picture and a clip. Nothing is drawn
/// before the end, since a glyph that is added to the atlas would have to wait for every draw that reads it.
/// </summary>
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
    private readonly List<Run> _runs = [];
    private int _count;
    private uint _glyphs;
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

    public void Begin(Vector2 screen, uint glyphs) =>
        (_screen, _glyphs, _picture, _clip) = (screen, glyphs, glyphs, default);

    public void ClipTo(UiBox pixels) => _clip = pixels;

    public void UsePicture(uint texture) => _picture = texture;

    /// <summary>Adds the quad that covers a part of a frame.</summary>
    public void Add(in PixelFrame frame, UiBox part, UiBox uv, in Gradient colors, in QuadStyle style)
    {
        if (part.IsEmpty)
            return;

        var corners = Reserve(style.Needs, isSmall: part.Size.X * part.Size.Y < SmallArea);
        for (var corner = 0; corner < 4; corner++)
        {
            var share = new Vector2(corner % 2, corner / 2);
            var local = part.Min + part.Size * share;
            var texel = uv.Min + uv.Size * share;
            corners[corner] = new QuadVertex(frame.ToPixels(local), local, texel, colors.At(local), style);
        }
    }

    /// <summary>Adds a quad without an area, so that the driver compiles what it takes to draw one.</summary>
    public void AddStandIn(QuadFeatures features) => Reserve(features, isSmall: false).Clear();

    /// <summary>Draws all that has been added. The first texture unit stays the active one.</summary>
    public void Flush()
    {
        if (_count == 0)
            return;

        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData<QuadVertex>(
            BufferTargetARB.ArrayBuffer, _vertices.AsSpan(0, _count * 4), BufferUsageARB.StreamDraw);
        _gl.BindTexture(TextureTarget.Texture2D, _glyphs);
        _gl.ActiveTexture(TextureUnit.Texture1);
        for (var i = 0; i < _runs.Count; i++)
            Draw(_runs[i], end: i + 1 < _runs.Count ? _runs[i + 1].First : _count);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _runs.Clear();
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

    private Span<QuadVertex> Reserve(QuadFeatures needs, bool isSmall)
    {
        if (_count == Capacity)
            Flush();

        var picture = (needs & QuadFeatures.Picture) != 0 ? _picture : 0;
        var joinsLast = _runs is [.., var last] && last.Clip == _clip
            && ((last.Features, last.Picture) == (needs, picture)
                || (isSmall && needs == QuadFeatures.Shape && last.Features != QuadFeatures.None));
        if (!joinsLast)
            _runs.Add(new Run(_count, needs, picture, _clip));
        return _vertices.AsSpan(_count++ * 4, 4);
    }

    private void Draw(Run run, int end)
    {
        if (!_shaders.TryGetValue(run.Features, out var shader))
            _shaders[run.Features] = shader = Compile(run.Features);
        shader.Use();
        shader.Set("uScreen", _screen);
        if (run.Picture != 0)
            _gl.BindTexture(TextureTarget.Texture2D, run.Picture);
        _gl.Scissor((int)run.Clip.Min.X, (int)run.Clip.Min.Y, (uint)run.Clip.Size.X, (uint)run.Clip.Size.Y);
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)(end - run.First) * 6, DrawElementsType.UnsignedShort,
            (void*)(run.First * 6 * sizeof(ushort)));
    }

    private Shader Compile(QuadFeatures features)
    {
        var symbols = features.ToString().ToUpperInvariant().Split(", ").Select(symbol => $"#define {symbol}\n");
        var shader = new Shader(_gl, InterfaceShader.Vertex, string.Concat(symbols) + InterfaceShader.Fragment);
        shader.Use();
        shader.Set("uPicture", 1);
        return shader;
    }

    /// <summary>The quads from one on that are drawn at once.</summary>
    private readonly record struct Run(int First, QuadFeatures Features, uint Picture, UiBox Clip);

    private readonly record struct QuadVertex(Vector2 Pixel, Vector2 Local, Vector2 Uv, Vector4 Tint, QuadStyle Style);
}
