using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>The triangles of one chunk that can be drawn at once; colour, gloss and glow are in the vertices.</summary>
public sealed class SceneryBatch
{
    private readonly List<SceneryVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<LightChart?> _charts = [];
    private readonly bool _inTheOpen;

    internal SceneryBatch(Material material, bool castsShadow, bool inTheOpen)
    {
        Material = material;
        CastsShadow = castsShadow;
        _inTheOpen = inTheOpen;
    }

    public Material Material { get; }
    public bool CastsShadow { get; }
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Whether it holds the small batches of several chunks, and so is mostly empty space.</summary>
    public bool IsScattered { get; private set; }
    public ReadOnlySpan<SceneryVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Adds a vertex that is lit by a chart or, without one, by itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal int AddVertex(in SceneryVertex vertex, LightChart? chart)
    {
        chart?.Include(vertex.Position);
        Bounds = Bounds.Including(vertex.Position);
        _charts.Add(chart);
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    internal void AddIndex(int index) => _indices.Add(index);

    /// <summary>Takes in all of another batch of the same look, which is left as it was.</summary>
    internal void Absorb(SceneryBatch other)
    {
        var first = _vertices.Count;
        _vertices.AddRange(other._vertices);
        _charts.AddRange(other._charts);
        foreach (var index in other._indices)
            _indices.Add(first + index);
        Bounds = Bounds.Including(other.Bounds);
        IsScattered = true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Bake(LightField field)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        (Vector3, LightCell?) last = default;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var vertex = ref vertices[i];
            vertex.LightTexel = _charts[i]?.TexelOf(vertex.Position) ?? LightMap.WhiteTexel;
            if (_charts[i] is not null)
            {
                vertex.Light = uint.MaxValue;
            }
            else if (_inTheOpen)
            {
                vertex.Light = LightMap.Encode(Vector4.UnitW);
            }
            else
            {
                var point = vertex.Position;
                var cell = field.CellAt(point, ref last);
                var buried = !LightField.Lift(cell, ref point, vertex.Normal);
                var reaching = LightField.Reaching(cell, point, vertex.Normal);
                var openness = LightField.Openness(cell, point, vertex.Normal);
                vertex.Light = LightMap.Encode(field.OnSurface(reaching, vertex.Normal, openness, buried));
            }
        }

        _charts.Clear();
        _charts.TrimExcess();
    }
}
