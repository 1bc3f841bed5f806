/*
 * Draws small scenes into textures of their own, for use as pictures in the interface. BeginFrame
 * starts a new time budget, and Get then returns a texture, or null to be asked again later. A
 * template's picture is taken once and kept, after waiting for its resources; a model's is taken
 * anew at the first request of each frame. All of them share one stage, which Get empties when it
 * is done.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Takes the pictures of templates and models, spreading the slow ones over several frames.</summary>
internal sealed class PictureStudio(SceneResources resources) : IDisposable
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(6);

    /// <summary>
    /// Used when a stage has no atmosphere of its own. It is shared, and Take turns its sun before
    /// each drawing.
    /// </summary>
    private static readonly Atmosphere StudioLight = new()
    {
        SunIntensity = 0.55f,
        SunColor = Color.Hex(0xffeccc),
        SkyLight = new(0.76f, 0.8f, 0.92f),
        GroundLight = new(0.56f, 0.52f, 0.62f),
        FogStart = 1e4f,
        FogEnd = 2e4f,
    };

    private readonly GL _gl = resources.Gl;
    private readonly SceneRenderer _renderer = new(resources);
    private readonly SmoothTarget _target = new(resources.Gl);
    private readonly uint _framebuffer = resources.Gl.GenFramebuffer();
    private readonly Stage _stage = new();
    private readonly Stopwatch _spent = new();
    private readonly GpuCache<ScenePicture, GpuTexture> _taken = new();
    /// <summary>
    /// Trees that are built but not yet photographed, kept so that a later frame need not build
    /// them again.
    /// </summary>
    private readonly ConditionalWeakTable<TemplatePicture, SceneObject> _waiting = [];
    /// <summary>
    /// The first framing of a subject is kept, so the camera does not jump as the model moves. The
    /// box is there because the table takes only reference types as values.
    /// </summary>
    private readonly ConditionalWeakTable<SceneObject, StrongBox<Viewpoint>> _framings = [];
    private readonly HashSet<ModelPicture> _takenThisFrame = [];

    /// <summary>Takes every picture when it is first asked for, however long that holds up the frame.</summary>
    public bool Patient { get; set; }

    public void BeginFrame()
    {
        _spent.Reset();
        _takenThisFrame.Clear();
        _taken.FreeUnused();
    }

    /// <summary>The picture's texture, or null while it is not ready.</summary>
    public GpuTexture? Get(ScenePicture picture)
    {
        var known = _taken.TryGet(picture, out var texture);

        // A picture within a picture shows only what has been taken before.
        if (_spent.IsRunning || (known && picture is TemplatePicture))
            return texture;

        // The watch adds up over all calls since BeginFrame, and while it runs it also marks that
        // a picture is being taken.
        _spent.Start();
        try
        {
            return picture is ModelPicture model ? TakeModel(model, texture) : TakeTemplate((TemplatePicture)picture);
        }
        finally
        {
            // Must happen even after a failure: with the watch still running, every further Get
            // would count as a picture within a picture.
            _spent.Stop();
            _stage.Clear();
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _target.Dispose();
        _taken.Dispose();
        _gl.DeleteFramebuffer(_framebuffer);
    }

    private static SceneObject BuildOrBlank(TemplatePicture picture)
    {
        // The empty object remains the result if Guard returns without Build having finished.
        var built = new SceneObject(picture.Name);
        GameLog.Guard(() => built = picture.Build());
        return built;
    }

    private GpuTexture? TakeModel(ModelPicture picture, GpuTexture? texture)
    {
        if (picture.Subject is not { } subject || !subject.Exists())
            return null;
        // A second request in the same frame gets what the first one drew.
        if (!_takenThisFrame.Add(picture))
            return texture;

        // The framing below reads the stage, so the tree has to be collected first.
        _stage.CollectTree(subject);
        if (!_framings.TryGetValue(subject, out var framing))
            _framings.Add(subject, framing = new(PictureFraming.Of(picture, _stage)));
        return Take(picture, subject, picture.Viewpoint ?? framing.Value, texture);
    }

    private GpuTexture? TakeTemplate(TemplatePicture picture)
    {
        // Checked before building and again before drawing, so a slow build can use up one frame
        // and leave the drawing to another. A step once begun is not interrupted and may overrun
        // the budget.
        if (!Patient && _spent.Elapsed > TimePerFrame)
            return null;

        var tree = _waiting.GetValue(picture, BuildOrBlank);
        _stage.CollectTree(tree);
        if (!Patient && (!IsStageReady() || _spent.Elapsed > TimePerFrame))
            return null;

        // From here on the cached texture answers for this picture, and the tree is no longer
        // needed.
        _waiting.Remove(picture);
        var viewpoint = picture.Viewpoint ?? PictureFraming.Of(picture, _stage);
        return Take(picture, tree, viewpoint, texture: null).WithMipmaps();
    }

    /// <summary>
    /// Stops at the first thing that is not ready, so textures are not asked about until all
    /// sceneries are prepared.
    /// </summary>
    private bool IsStageReady() =>
        _stage.Sceneries.TrueForAll(shown => resources.Prepare(shown.Scenery).IsCompleted)
        && _stage.Meshes.SelectMany(shown => shown.Materials).All(look => resources.Textures.IsReady(look.Texture))
        && _stage.Flats.TrueForAll(flat => resources.Textures.IsReady((flat as SpriteView)?.Sprite?.Texture));

    private GpuTexture Take(ScenePicture picture, SceneObject root, Viewpoint local, GpuTexture? texture)
    {
        var (width, height) = (picture.Width, picture.Height);
        // A model draws over its earlier texture, while a first picture adds a new one to the
        // cache.
        texture ??= _taken.Add(picture, new GpuTexture(_gl, width, height, []));

        // The camera follows the root's place but not its turning, so that a model can spin before it.
        var view = new View(local with { Position = root.Position + local.Position }, width, height)
        {
            IsPicture = true,
        };
        // Places the sun behind the camera, to its left and above, so that subjects are lit from
        // the same side whichever way the camera looks.
        StudioLight.ToSun = -view.Forward * 0.7f - view.Right * 0.55f + Vector3.UnitY * 0.7f;

        _target.Bind(width, height);
        // Clears to full transparency, so that whatever lies behind the picture shows around its
        // subject.
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _renderer.Draw(_stage, _stage.Atmosphere ?? StudioLight, view, _stage.Atmosphere is not null);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Attach(texture.Handle);
        _target.ResolveInto(_framebuffer);
        // Detaches the texture so that the shared framebuffer does not hold on to it. The previous
        // framebuffer is not bound again, so callers must bind their own before drawing on.
        Attach(0);
        return texture;
    }

    private void Attach(uint texture) => _gl.FramebufferTexture2D(
        FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
}
