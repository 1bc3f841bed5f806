/*
 * Gathers a scenery's triangles into batches by chunk and look, and gives its large faces charts
 * in a light map. Bake runs AddSlot for each slot of each piece: Place copies the vertices into
 * the scenery, FaceLength cuts the triangles into flat faces, and each face is added whole or
 * clipped to chunks. Then the light map places the charts, small batches are merged, and charts
 * and batches are lit in parallel. The fields hold scratch data for the current slot as well as
 * the results, so the sorting runs on one thread.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>Sorts the faces of a scenery's pieces into batches and charts, and then lights them on all cores.</summary>
internal sealed class SceneryBaker
{
    /// <summary>
    /// A face with any longer edge is charted, unless it lies in the outer ring; other faces get no
    /// chart.
    /// </summary>
    private const float LongestVertexLitEdge = 1.4f;
    /// <summary>
    /// Allows normals to differ by about 1.8 degrees.
    /// </summary>
    private const float SamePlaneCosine = 0.9995f;
    private const float LeastGloss = 0.25f;

    /// <summary>
    /// A batch with fewer indices than this costs a software renderer more to start than to draw, so such batches of
    /// neighbouring chunks are drawn together.
    /// </summary>
    private const int SmallBatch = 200;

    /// <summary>Small batches are merged within squares of so many chunks a side, and up to so many indices.</summary>
    private const int ChunksPerBlock = 4;

    private const int MostMergedIndices = 2000;

    private readonly ChunkGrid _grid;
    private readonly Dictionary<((int, int) Chunk, Material Material, bool CastsShadow), SceneryBatch> _batches = [];
    private readonly List<LightChart> _charts = [];
    private readonly List<SceneryVertex> _polygon = [];

    /// <summary>
    /// Indexed like the source mesh and reused from piece to piece. Only the entries that the
    /// current slot refers to are up to date.
    /// </summary>
    private SceneryVertex[] _vertices = [];
    /// <summary>
    /// The batch that last took each vertex and its index there, so that faces in one batch can
    /// share vertices.
    /// </summary>
    private (SceneryBatch? Batch, int Index)[] _added = [];
    private (Material Material, bool CastsShadow) _look;
    /// <summary>
    /// Remembers the last answer of BatchOf. It holds for one look only, so AddSlot clears it
    /// whenever the look changes.
    /// </summary>
    private ((int, int) Chunk, SceneryBatch? Batch) _latest;

    private SceneryBaker(Bounds litArea) => _grid = new ChunkGrid(litArea);

    public static BakedScenery Bake(IEnumerable<SceneryPiece> pieces, LightField field, Bounds litArea)
    {
        var baker = new SceneryBaker(litArea);
        foreach (var piece in pieces)
        {
            for (var slot = 0; slot < piece.Mesh.Slots.Length; slot++)
                baker.AddSlot(piece, slot);
        }

        // This sets the size and corner of every chart, so it must come after the last face is
        // added and before any chart is baked.
        var map = new LightMap(baker._charts);
        var batches = baker.MergeSmallBatches();
        // The charts have separate rectangles in the map, so their threads never write the same
        // texel.
        Parallel.ForEach(Partitioner.Create(baker._charts, loadBalance: true), chart => chart.Bake(field, map));
        Parallel.ForEach(Partitioner.Create(batches, loadBalance: true), batch => batch.Bake(field));
        return new BakedScenery(batches, map, field, litArea);
    }

    /// <summary>The batches, with those too small to be worth a draw of their own merged with their neighbours.</summary>
    private SceneryBatch[] MergeSmallBatches()
    {
        var merged = new List<SceneryBatch>();
        // The batch that still takes others, for each block and look. All of them are in the
        // merged list already.
        var open = new Dictionary<((int, int) Block, Material Material, bool CastsShadow), SceneryBatch>();
        foreach (var ((chunk, material, castsShadow), batch) in _batches)
        {
            // Each side of the ring already shares its batches, and joined sides would be bounded by most of the map.
            if (batch.Indices.Length >= SmallBatch || _grid.IsOutside(chunk))
            {
                merged.Add(batch);
                continue;
            }

            // Chunks 0 to 3 fall in block 0 and 4 to 7 in block 1. The ring must be sorted out
            // before this, because -1 / 4 is also 0.
            var key = ((chunk.Item1 / ChunksPerBlock, chunk.Item2 / ChunksPerBlock), material, castsShadow);
            if (open.TryGetValue(key, out var into) && into.Indices.Length + batch.Indices.Length <= MostMergedIndices)
            {
                into.Absorb(batch);
                continue;
            }

            // A batch that does not fit takes over as the open one: 90 indices cannot join 1950,
            // so they start afresh, and the full batch takes no more.
            open[key] = batch;
            merged.Add(batch);
        }

        return [.. merged];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddSlot(in SceneryPiece piece, int slot)
    {
        var material = Material.ForSlot(piece.Materials, slot);
        // The colour, the glow and the exact gloss go into the vertices, so materials that differ
        // only in these share a batch. Gloss is cut down to none or some: 0.1 becomes 0 and 0.25
        // becomes 1.
        var shared = Material.Plain with
        {
            Texture = material.Texture,
            Gloss = material.Gloss < LeastGloss ? 0 : 1,
            Blend = material.Blend,
            DoubleSided = material.DoubleSided,
        };
        _look = (shared, piece.CastsShadow && material.IsSolid);
        _latest = default;

        var indices = Place(piece, slot, material);
        while (indices.Length > 0)
        {
            var face = indices[..FaceLength(indices)];
            indices = indices[face.Length..];
            if (IsLarge(face))
                AddLargeFace(face);
            else
                AddSmallFace(face);
        }
    }

    /// <summary>Moves a slot's vertices into the scenery, and answers its triangles as they wind there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ReadOnlySpan<int> Place(in SceneryPiece piece, int slot, Material material)
    {
        var source = piece.Mesh.Vertices;
        if (_vertices.Length < source.Length)
            (_vertices, _added) = (new SceneryVertex[source.Length], new (SceneryBatch?, int)[source.Length]);

        // Normals need the inverse transpose to stay at right angles to their faces when the pose
        // scales unevenly.
        Matrix4x4.Invert(piece.Pose, out var inverse);
        var normalPose = Matrix4x4.Transpose(inverse);
        var indices = piece.Mesh.Slots[slot];
        foreach (var index in indices)
        {
            ref readonly var vertex = ref source[index];
            // Drops what an earlier slot or mesh left under this index, or AddWhole could reuse a
            // vertex that is not this one.
            _added[index] = default;
            _vertices[index] = new SceneryVertex
            {
                Position = Vector3.Transform(vertex.Position, piece.Pose),
                Normal = Vector3.TransformNormal(vertex.Normal, normalPose).Direction(),
                Uv = vertex.Uv,
                Color = LightMap.Pack(Color.Unpack(vertex.Color).Rgba * material.Color.Rgba),
                Gloss = material.Gloss,
                Glow = material.Glow,
            };
        }

        // A mirroring pose turns triangles inside out. Reversing the whole list turns each one
        // back and keeps it together: 0 1 2, 3 4 5 becomes 5 4 3, 2 1 0.
        return piece.Pose.GetDeterminant() < 0 ? Enumerable.Reverse(indices).ToArray() : indices;
    }

    /// <summary>Counts the indices of the first triangle and of those after it that continue it in its plane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int FaceLength(ReadOnlySpan<int> indices)
    {
        // Each triangle must share an index with the one before it but is compared with the first
        // one's normal, so a gentle curve cannot drift into one face. The quad 0 1 2, 0 2 3 gives
        // 6. A triangle without area has a zero normal and never joins another.
        var normal = NormalOf(indices);
        var length = 3;
        while (length < indices.Length
            && indices.Slice(length, 3).ContainsAny(indices.Slice(length - 3, 3))
            && Vector3.Dot(NormalOf(indices[length..]), normal) > SamePlaneCosine)
        {
            length += 3;
        }

        return length;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 NormalOf(ReadOnlySpan<int> triangle)
    {
        // The tiny addend gives a triangle without area a zero normal, where dividing zero by zero
        // would give NaN.
        var cross = Vector3.Cross(Edge(triangle, 0), Edge(triangle, 1));
        return cross / (cross.Length() + float.Epsilon);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 Edge(ReadOnlySpan<int> triangle, int corner) =>
        _vertices[triangle[(corner + 1) % 3]].Position - _vertices[triangle[corner]].Position;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsLarge(ReadOnlySpan<int> face)
    {
        for (var i = 0; i < face.Length; i++)
        {
            // Index 4, for example, is edge 1 of the triangle that starts at 3.
            if (Edge(face[(i - i % 3)..], i % 3).Length() > LongestVertexLitEdge)
                return NormalOf(face).LengthSquared() > 0.5f;
        }

        return false;
    }

    /// <summary>
    /// The first vertex alone picks the chunk, so a small face is never cut, even where it crosses
    /// a border.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddSmallFace(ReadOnlySpan<int> face) =>
        AddWhole(face, BatchOf(_grid.ChunkAt(_vertices[face[0]].Position)), chart: null);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddLargeFace(ReadOnlySpan<int> face)
    {
        var bounds = Bounds.Empty;
        foreach (var index in face)
            bounds = bounds.Including(_vertices[index].Position);

        // The chunks between these two form a rectangle that covers the face. A slanted face may
        // miss some of them, and AddClipped then adds nothing there.
        var (first, last) = (_grid.ChunkAt(bounds.Min), _grid.ChunkAt(bounds.Max));
        if (first == last)
        {
            AddWhole(face, BatchOf(first), ChartFor(face, first));
            return;
        }

        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
                AddClipped(face, (x, z));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddWhole(ReadOnlySpan<int> face, SceneryBatch batch, LightChart? chart)
    {
        // A vertex has one place in the light map, so a charted face shares none with its neighbours.
        if (chart is not null)
            Forget(face);
        foreach (var index in face)
        {
            // A vertex last added to another batch is added again, because an index counts within
            // its own batch.
            if (_added[index].Batch != batch)
                _added[index] = (batch, batch.AddVertex(_vertices[index], chart));
            batch.AddIndex(_added[index].Index);
        }

        if (chart is not null)
            Forget(face);
    }

    private void Forget(ReadOnlySpan<int> face)
    {
        foreach (var index in face)
            _added[index] = default;
    }

    private void AddClipped(ReadOnlySpan<int> face, (int X, int Z) chunk)
    {
        LightChart? chart = null;
        for (var i = 0; i < face.Length; i += 3)
        {
            _polygon.Clear();
            foreach (var index in face.Slice(i, 3))
                _polygon.Add(_vertices[index]);
            _grid.Clip(_polygon, chunk);
            // Fewer than three corners means that the triangle has no part in this chunk. The
            // chart waits for the first one that has, so no empty chart takes up room in the map.
            if (_polygon.Count < 3)
                continue;

            chart ??= ChartFor(face, chunk);
            var batch = BatchOf(chunk);
            var first = batch.Vertices.Length;
            foreach (var vertex in _polygon)
                batch.AddVertex(vertex, chart);
            // Clipping leaves a convex polygon in its old winding, so a fan from its first corner
            // fills it: 0 1 2 3 becomes 0 1 2 and 0 2 3.
            for (var corner = 2; corner < _polygon.Count; corner++)
            {
                batch.AddIndex(first);
                batch.AddIndex(first + corner - 1);
                batch.AddIndex(first + corner);
            }
        }
    }

    private LightChart? ChartFor(ReadOnlySpan<int> face, (int X, int Z) chunk)
    {
        if (_grid.IsOutside(chunk))
            return null;

        // The longest edge of half a rectangle is its diagonal; the chart fits best along another.
        var (a, b) = (Edge(face, 0), Edge(face, 1));
        // Only one of two edges can be the diagonal, so the shorter is a true side: of 4 and 5 in
        // a 3 by 4 rectangle, it is 4. IsLarge has ruled out a first triangle without area, so the
        // side has a length to normalize by.
        var side = a.LengthSquared() < b.LengthSquared() ? a : b;
        _charts.Add(new LightChart(NormalOf(face), Vector3.Normalize(side)));
        return _charts[^1];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SceneryBatch BatchOf((int X, int Z) chunk)
    {
        if (_latest.Batch is not null && _latest.Chunk == chunk)
            return _latest.Batch;

        // A whole side of the ring shares one key: chunks (-1, 3) and (-1, 6) both belong to (-1,
        // 0). The owner of an outside chunk is itself outside, so the flag given to a new batch
        // holds for all who share it.
        var key = (_grid.OwnerOf(chunk), _look.Material, _look.CastsShadow);
        if (!_batches.TryGetValue(key, out var batch))
            _batches[key] = batch = new SceneryBatch(_look.Material, _look.CastsShadow, _grid.IsOutside(chunk));
        _latest = (chunk, batch);
        return batch;
    }
}
