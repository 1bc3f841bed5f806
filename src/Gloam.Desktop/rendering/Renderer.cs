using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Draws the current world into a context's window: the main camera, overlays, then the interface.</summary>
internal sealed class Renderer : IDisposable
{
    private const int LeastLavishQuality = 2;

    private static readonly Atmosphere PlainDay = new();
    private static readonly Color NoCamera = Color.Hex(0x0d0a26);

    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly SceneResources _resources;
    private readonly SceneRenderer _scene;
    private readonly PictureStudio _pictures;
    private readonly InterfacePass _interface;
    private readonly SmoothTarget _smooth;
    private readonly Rehearsal _rehearsal;
    private readonly Tidier _tidier;
    private readonly Stage _stage = new();

    /// <param name="painter">One that has been at work since before there was a context.</param>
    public Renderer(GlContext context, TexturePainter? painter = null)
    {
        _gl = context.Gl;
        HasPowerToSpare = !context.IsSoftware;
        _textures = new(context, painter);
        _resources = new(context, _textures);
        _scene = new(_resources);
        _pictures = new(_resources);
        _interface = new(_gl, _textures);
        _smooth = new(_gl);
        _rehearsal = new(_resources, _stage, _interface);
        _tidier = new(_resources);
        _textures.Pictures = _pictures.Get;
    }

    /// <summary>Whether to smooth edges and shadows as the quality setting allows; so on real hardware.</summary>
    public bool HasPowerToSpare { get; set; }

    /// <summary>Holds a frame up until every picture in it is ready, as a screenshot needs.</summary>
    public bool WaitsForPictures
    {
        get => _pictures.Patient;
        set => _pictures.Patient = value;
    }

    /// <summary>Draws one whole picture at the size of <see cref="Display"/>; the caller presents it.</summary>
    public void Draw()
    {
        _resources.Lavish = HasPowerToSpare && Display.Quality >= LeastLavishQuality;
        SceneryView.Appearing ??= scenery => _resources.Prepare(scenery);
        _resources.TakeInMeshes();
        _pictures.BeginFrame();
        _textures.Patient = WaitsForPictures;
        _interface.Prepare();
        if (Camera.Main is { } camera)
        {
            DrawWorld(camera);
        }
        else
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.ClearColor(NoCamera.R, NoCamera.G, NoCamera.B, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        _interface.Draw();
        _resources.FreeUnused();
        _textures.FreeUnused();
        _tidier.Advance();
    }

    public void Dispose()
    {
        _smooth.Dispose();
        _interface.Dispose();
        _pictures.Dispose();
        _scene.Dispose();
        _resources.Dispose();
        _textures.Dispose();
    }

    private void DrawWorld(Camera main)
    {
        _stage.CollectWorld();
        var isNewPlace = IsNewPlace();
        if (isNewPlace)
            PrepareTextures();

        // Behind a loading window the world is drawn only to have all of it ready.
        var isRehearsing = _rehearsal.Advance();
        var covers = isNewPlace ? null : isRehearsing ? _rehearsal.Covers : _interface.Covers;
        if (covers is { HideEverything: true })
            return;

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (_resources.Lavish)
            _smooth.Bind(Display.Width, Display.Height);

        var atmosphere = _stage.Atmosphere ?? PlainDay;
        _scene.Draw(_stage, atmosphere, View.Through(main), withSky: true, covers);
        foreach (var camera in Roster<Camera>.Members)
        {
            if (camera.IsOverlay)
                _scene.Draw(_stage, atmosphere, View.Through(camera), withSky: false, covers);
        }

        if (_resources.Lavish)
            _smooth.ResolveInto(0);
    }

    private bool IsNewPlace()
    {
        foreach (var shown in _stage.Sceneries)
        {
            if (!_resources.Has(shown.Scenery))
                return true;
        }

        return false;
    }

    /// <summary>Has all cores paint what the first picture of a place would ask for one by one.</summary>
    private void PrepareTextures()
    {
        _textures.Patient = true;
        foreach (var material in _stage.Meshes.SelectMany(mesh => mesh.Materials))
            _textures.Prepare(material.Texture);
        foreach (var flat in _stage.Flats)
            _textures.Prepare((flat as SpriteView)?.Sprite?.Texture);
    }
}
