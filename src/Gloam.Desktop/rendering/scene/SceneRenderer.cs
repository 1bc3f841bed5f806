using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Draws one view of a stage. It leaves depth testing and culling off and premultiplied blending on.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly SceneResources _resources;
    private readonly GL _gl;
    private readonly Lighting _lighting = new();
    private readonly SurfaceList _surfaces;
    private readonly SurfacePainter _painter;
    private readonly Shadows _shadows;
    private readonly OcclusionTests _occlusion;
    private readonly Sky _sky;
    private readonly QuadQueue _quads;
    private readonly Flats _flats;

    public SceneRenderer(SceneResources resources)
    {
        _resources = resources;
        _gl = resources.Gl;
        _surfaces = new(resources);
        _painter = new(resources);
        _shadows = new(resources, _painter);
        _occlusion = new(resources);
        _sky = new(resources);
        _quads = new(resources);
        _flats = new(resources, _quads, _lighting);
    }

    /// <summary>Draws into the framebuffer that is bound. Without a sky, what was there stays as background.</summary>
    public void Draw(Stage stage, Atmosphere atmosphere, View view, bool withSky, Covers? covers = null)
    {
        var framebuffer = (uint)_gl.GetInteger(GLEnum.DrawFramebufferBinding);

        // State is set only after collecting, since asking for a texture may draw a picture.
        _lighting.Gather(stage, atmosphere, view, _resources);
        view = view with { Reach = MathF.Min(view.Reach, _lighting.FogEnd) };
        _surfaces.Collect(stage, view, _lighting);
        SetSolidState();
        _shadows.Prepare(stage, view, _lighting, _surfaces);

        var uniforms = _lighting.Describe(view, stage.Filter);
        _shadows.Bind(ref uniforms);
        SetViewState(framebuffer, view, uniforms);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        if (covers is not null)
            BlockOut(covers);

        // Waiting for an answer costs a graphics card more than drawing what is hidden.
        var tests = _resources.IsSoftware && !view.IsOverlay && !view.IsPicture ? _occlusion : null;
        _painter.DrawSolid(_surfaces, view, _shadows.Features, tests);
        _resources.StartPainting();

        // The sky keeps the other cores at work while this one waits for the answers and acts on them.
        if (withSky)
        {
            _sky.Draw(atmosphere, view);
            _resources.StartPainting();
        }

        // This thread would now only wait for the answers and for the painting that they need, so it gathers the flat
        // things meanwhile; then the sprites of a new place have also had the longest to be painted. Asking for a
        // texture may draw a picture, so the view's state is set again after.
        _flats.Collect(stage, view);
        _quads.Arrange();
        SetSolidState();
        _shadows.Bind(ref uniforms);
        SetViewState(framebuffer, view, uniforms);

        _painter.DrawHeldBack(_surfaces, view, _shadows.Features, tests);
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _painter.DrawBlended(_surfaces, view, _shadows.Features);
        _gl.Disable(EnableCap.CullFace);
        _quads.Draw();

        _gl.DepthMask(true);
        _gl.DepthFunc(DepthFunction.Less);
        foreach (var outline in stage.Outlines)
            _painter.DrawOutline(_surfaces, outline, view);
        _gl.Disable(EnableCap.DepthTest);
        _surfaces.Clear();
        _resources.StartPainting();
    }

    public void Dispose()
    {
        _shadows.Dispose();
        _occlusion.Dispose();
        _sky.Dispose();
        _quads.Dispose();
    }

    /// <summary>Marks pixels as nearer than anything, so that none of them is shaded.</summary>
    private void BlockOut(Covers covers)
    {
        _gl.Enable(EnableCap.ScissorTest);
        _gl.ClearDepth(0);
        for (var i = 0; i < covers.Count; i++)
        {
            _gl.Scissor((int)covers[i].Min.X, (int)covers[i].Min.Y, (uint)covers[i].Size.X, (uint)covers[i].Size.Y);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        _gl.ClearDepth(1);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void SetViewState(uint framebuffer, in View view, in ViewUniforms uniforms)
    {
        _resources.Share(uniforms);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)view.Width, (uint)view.Height);
    }

    private void SetSolidState()
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
    }
}
