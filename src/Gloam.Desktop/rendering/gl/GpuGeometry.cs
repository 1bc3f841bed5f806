/*
 * Keeps a vertex buffer, an index buffer and the vertex array that ties them to a layout. The
 * constructor records the layout once; SetVertices and SetIndices then replace the contents, and
 * Draw needs only the array bound, besides a shader in use.
 */
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <summary>A vertex is its attributes one after another, which take their locations in that order.</summary>
    public GpuGeometry(GL gl, params ReadOnlySpan<VertexPart> layout)
    {
        _gl = gl;
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        // VertexAttribPointer below captures whichever buffer is bound here, so this must come
        // first.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        // The stride is needed before the first attribute is described. Float2 then Color gives a
        // stride of 12 and offsets 0 and 8.
        var stride = 0u;
        foreach (var part in layout)
            stride += part.Bytes;
        var offset = 0u;
        for (var location = 0; location < layout.Length; location++)
        {
            var part = layout[location];
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer(
                (uint)location, part.Count, part.Type, part == VertexPart.Color, stride, (void*)offset);
            offset += part.Bytes;
        }
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
        where T : unmanaged
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        // The index buffer's binding belongs to the vertex array, so binding the array selects the
        // right buffer and leaves other geometry's alone.
        _gl.BindVertexArray(_array);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>
    /// Counts indices, not triangles: firstIndex 6 skips two triangles, which is 24 bytes.
    /// </summary>
    public void Draw(int firstIndex, int count)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
