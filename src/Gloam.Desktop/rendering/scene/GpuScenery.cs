/*
 * Uploads a finished bake: one geometry for each batch, and one light map for them all. Batches
 * keeps the order of Baked.Batches, so one index finds both a batch's geometry and its material.
 * The baked data stays reachable through Baked, and Dispose frees only the copies made here.
 */
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>A baked scenery on the graphics card.</summary>
internal sealed class GpuScenery : IDisposable
{
    public GpuScenery(GL gl, BakedScenery baked)
    {
        Baked = baked;
        LightMap = new GpuTexture(gl, Engine.LightMap.Width, baked.LightMap.Height, baked.LightMap.Texels);
        Batches = [.. baked.Batches.Select(batch => Upload(gl, batch))];
    }

    public BakedScenery Baked { get; }

    /// <summary>The geometry of each of the baked batches.</summary>
    public GpuGeometry[] Batches { get; }

    public GpuTexture LightMap { get; }

    public void Dispose()
    {
        foreach (var batch in Batches)
            batch.Dispose();
        LightMap.Dispose();
    }

    private static GpuGeometry Upload(GL gl, SceneryBatch batch)
    {
        // The parts must match, in order and size, the fields of the vertices in the batch.
        var geometry = new GpuGeometry(
            gl, VertexPart.Float3, VertexPart.Float3, VertexPart.Float2, VertexPart.Color,
            VertexPart.Float2, VertexPart.Color, VertexPart.Float2);
        geometry.SetVertices(batch.Vertices);
        geometry.SetIndices(batch.Indices);
        return geometry;
    }
}
