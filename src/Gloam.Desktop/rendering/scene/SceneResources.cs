using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>What the drawing of the world and the drawing of pictures share on the graphics card.</summary>
internal sealed class SceneResources(GlContext context, TextureCache textures) : IDisposable
{
    // A scenery is large and is out of use as soon as it is off the screen.
    private const int SceneryIdleLimit = 120;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new();
    private readonly GpuCache<Scenery, GpuScenery> _sceneries = new(SceneryIdleLimit);
    private readonly List<Task<Mesh>> _coarsening = [];
    private readonly uint _viewBuffer = context.Gl.GenBuffer();

    public GL Gl { get; } = context.Gl;

    public bool IsSoftware => context.IsSoftware;

    public TextureCache Textures => textures;

    public ShaderLibrary Shaders { get; } = new(context.Gl);

    public LabelTextures Labels { get; } = new();

    /// <summary>Whether there is power to spare for smooth edges, soft shadows and any amount of smoke.</summary>
    public bool Lavish { get; set; }

    public GpuMesh Get(Mesh mesh) =>
        _meshes.TryGet(mesh, out var copy) ? copy : _meshes.Add(mesh, new GpuMesh(Gl, mesh));

    /// <summary>A coarser mesh, or null while it is being made.</summary>
    public Mesh? Coarsen(Mesh mesh, int cellsAcross)
    {
        var coarse = mesh.Coarsen(cellsAcross);
        if (coarse.IsCompleted)
            return coarse.Result;

        if (!_coarsening.Contains(coarse))
            _coarsening.Add(coarse);
        return null;
    }

    /// <summary>Uploads the coarse meshes that have been made since the last picture.</summary>
    public void TakeInMeshes()
    {
        for (var i = _coarsening.Count - 1; i >= 0; i--)
        {
            if (!_coarsening[i].IsCompleted)
                continue;

            Get(_coarsening[i].Result);
            _coarsening.RemoveAt(i);
        }
    }

    /// <summary>Starts to bake a scenery and to paint its textures in the background.</summary>
    public Task<BakedScenery> Prepare(Scenery scenery) => scenery.Bake(textures.Prepare);

    public bool Has(Scenery scenery) => _sceneries.TryGet(scenery, out _);

    /// <summary>Waits for the bake, if it has not finished.</summary>
    public GpuScenery Get(Scenery scenery)
    {
        if (_sceneries.TryGet(scenery, out var copy))
            return copy;

        var baked = Prepare(scenery).GetAwaiter().GetResult();
        foreach (var batch in baked.Batches)
            textures.Prepare(batch.Material.Texture);
        return _sceneries.Add(scenery, new GpuScenery(Gl, baked));
    }

    public void Share(in ViewUniforms uniforms)
    {
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderLibrary.ViewBinding, _viewBuffer);
        Gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), BufferUsageARB.StreamDraw);
    }

    /// <summary>A software renderer sorts triangles on this thread and, once told to, paints on others.</summary>
    public void StartPainting()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    public void FreeUnused()
    {
        _meshes.FreeUnused();
        _sceneries.FreeUnused();
        Shaders.EndPicture();
    }

    public void FreeSceneriesNotShown() => _sceneries.KeepOnlyLast(pictures: 1);

    public void Dispose()
    {
        _meshes.Dispose();
        _sceneries.Dispose();
        Shaders.Dispose();
        Gl.DeleteBuffer(_viewBuffer);
    }
}
