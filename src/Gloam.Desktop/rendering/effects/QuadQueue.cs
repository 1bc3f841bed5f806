using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Gathers quads and draws them from far to near, as many at once as share a texture.</summary>
internal sealed class QuadQueue(SceneResources resources) : IDisposable
{
    private readonly GpuGeometry _geometry = new(resources.Gl, VertexPart.Float3, VertexPart.Float2, VertexPart.Color);
    private readonly List<Quad> _quads = [];
    private readonly List<(float Nearness, int Index, uint Texture)> _order = [];
    private readonly List<int> _indices = [];

    /// <summary>Quads of one depth are drawn in the order they were added.</summary>
    public void Add(in Quad quad, uint texture, float depth)
    {
        _order.Add((-depth, _quads.Count, texture));
        _quads.Add(quad);
    }

    /// <summary>Puts the quads added so far in the order of drawing, which <see cref="Draw"/> does if need be.</summary>
    public void Arrange()
    {
        if (_indices.Count == _quads.Count * 6)
            return;

        _indices.Clear();
        _order.Sort(static (a, b) => a.Nearness == b.Nearness ? a.Index - b.Index : a.Nearness.CompareTo(b.Nearness));
        foreach (var (_, index, _) in _order)
        {
            var corner = index * 4;
            _indices.AddRange(corner, corner + 1, corner + 2, corner, corner + 2, corner + 3);
        }
    }

    public void Draw()
    {
        if (_quads.Count == 0)
            return;

        Arrange();
        _geometry.SetVertices<Quad>(CollectionsMarshal.AsSpan(_quads), BufferUsageARB.StreamDraw);
        _geometry.SetIndices(CollectionsMarshal.AsSpan(_indices), BufferUsageARB.StreamDraw);
        resources.Shaders.Use("quad");
        for (int first = 0, end = 1; end <= _order.Count; end++)
        {
            if (end < _order.Count && _order[end].Texture == _order[first].Texture)
                continue;

            resources.Gl.BindTexture(TextureTarget.Texture2D, _order[first].Texture);
            _geometry.Draw(first * 6, (end - first) * 6);
            first = end;
        }

        _quads.Clear();
        _order.Clear();
        _indices.Clear();
    }

    public void Dispose() => _geometry.Dispose();
}
