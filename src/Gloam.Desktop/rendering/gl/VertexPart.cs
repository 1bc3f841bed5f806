/*
 * Describes an attribute's component count, type and size in bytes, from which GpuGeometry works
 * out stride and offsets.
 */
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>One attribute of a vertex.</summary>
internal readonly record struct VertexPart(int Count, VertexAttribPointerType Type, uint Bytes)
{
    public static readonly VertexPart Float2 = new(2, VertexAttribPointerType.Float, 8);
    public static readonly VertexPart Float3 = new(3, VertexAttribPointerType.Float, 12);
    /// <summary>
    /// GpuGeometry normalises this one alone: byte 255 reaches the shader as 1.
    /// </summary>
    public static readonly VertexPart Color = new(4, VertexAttribPointerType.UnsignedByte, 4);
    public static readonly VertexPart Integer = new(1, VertexAttribPointerType.Int, 4);
}
