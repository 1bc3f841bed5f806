/*
 * Turns a sorted SurfaceList into draw calls, one pass for each public method. A pass starts with
 * Reset, walks the list by rank, has Use pick the shader variant and ends each surface in Draw,
 * which sends its pose and triangles. The current shader, its features and the bound light map are
 * remembered between draws to spare state changes. DrawSolid also leaves behind the ranks that it
 * skipped, so DrawHeldBack must follow it with the same list, not collected anew in between.
 */
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Draws the surfaces of a list: lit, into a shadow map, or as outlines.</summary>
internal sealed class SurfacePainter(SceneResources resources)
{
    private const ShaderFeatures ShapeFeatures = ShaderFeatures.Scenery | ShaderFeatures.Jointed;
    private const float OutlineFill = 0.3f;
    private const float OutlineReferenceHeight = 720;
    private const float SunThroughBack = 0.6f;
    private const int IndicesPerFlush = 24_000;
    private const int IndicesWorthWaitingFor = 24_000;

    private readonly GL _gl = resources.Gl;
    /// <summary>
    /// Ranks in the list given to DrawSolid, not draws, so they mean nothing once that list
    /// changes.
    /// </summary>
    private readonly List<int> _heldBack = [];
    private Shader? _shader;
    private ShaderFeatures _features;
    /// <summary>
    /// The scenery whose light map the current shader is set up for; null after a change of shader,
    /// since the texel size is a uniform of each shader.
    /// </summary>
    private GpuScenery? _boundScenery;
    private int _heldIndices;
    private int _waitingIndices;

    /// <summary>Draws the solid surfaces from near to far, so that hidden pixels are not shaded.</summary>
    public void DrawSolid(SurfaceList list, in View view, ShaderFeatures shadows, OcclusionTests? tests)
    {
        Reset();
        _heldBack.Clear();
        _heldIndices = 0;
        for (var rank = 0; rank < list.Count; rank++)
        {
            ref readonly var draw = ref list[rank];
            if (!draw.Material.IsSolid)
                continue;

            if (tests is not null && tests.WasHidden(draw, view))
            {
                _heldBack.Add(rank);
                _heldIndices += draw.IndexCount;
                continue;
            }

            DrawLit(list, draw, view, shadows);
        }

        tests?.Ask();
    }

    /// <summary>Draws those solid surfaces that were hidden in the last picture and no longer are.</summary>
    public void DrawHeldBack(SurfaceList list, in View view, ShaderFeatures shadows, OcclusionTests? tests)
    {
        Reset();
        foreach (var rank in _heldBack)
        {
            // The sum of all that was held back decides, not the single draw. Three draws of 6,000
            // indices are drawn without asking; five of them make 30,000, so each is asked about.
            // Ranks are only held back when there are tests, so a null is not reached here if both
            // passes get the same tests.
            if (_heldIndices < IndicesWorthWaitingFor || !tests!.IsHidden(list[rank]))
                DrawLit(list, list[rank], view, shadows);
        }
    }

    public void DrawBlended(SurfaceList list, in View view, ShaderFeatures shadows)
    {
        Reset();
        // The list runs from near to far, and blending needs what lies behind to be painted first.
        for (var rank = list.Count - 1; rank >= 0; rank--)
        {
            if (!list[rank].Material.IsSolid)
                DrawLit(list, list[rank], view, shadows);
        }
    }

    /// <summary>Draws the shadows of the scenery alone, or of all but the scenery.</summary>
    public void DrawCasters(SurfaceList list, bool scenery)
    {
        Reset();
        // Both sides of a surface cast. Nothing restores culling here, because DrawLit sets it for
        // each draw.
        _gl.Disable(EnableCap.CullFace);
        for (var rank = 0; rank < list.Count; rank++)
        {
            ref readonly var draw = ref list[rank];
            if (!draw.CastsShadow || draw.Scenery is not null != scenery)
                continue;

            // Only a cutout's texture changes the outline of its shadow. Dropping every other
            // feature lets surfaces of different looks share a shader, and keeps Draw from binding
            // textures that are not read.
            var holes = draw.Material.Blend == Blend.Cutout ? ShaderFeatures.Cutout | ShaderFeatures.Textured : 0;
            Use(draw.Features & (ShapeFeatures | holes) | ShaderFeatures.DepthOnly).Set("uLook", [Vector4.One]);

            // The pieces of a whole scenery would pile up in a software renderer, which keeps their memory.
            Draw(list, draw, mayStartPainting: !scenery);
        }
    }

    /// <summary>Fills the shape faintly, then draws it swollen: of that, only the rim passes the depth test.</summary>
    public void DrawOutline(SurfaceList list, Outline outline, in View view)
    {
        Reset();
        _gl.Disable(EnableCap.CullFace);
        // Clip space is 2 high, so the width is in pixels of a picture 720 high: a width of 3
        // gives 6 / 720, which is 3 pixels there and 6 at a height of 1440. The horizontal part
        // shrinks by the aspect ratio to keep the rim even.
        var rim = new Vector2((float)view.Height / view.Width, 1) * (2 * outline.Width / OutlineReferenceHeight);
        DrawFlat(list, outline, outline.Color.WithAlpha(OutlineFill), Vector2.Zero);
        DrawFlat(list, outline, outline.Color, rim);
    }

    private void DrawFlat(SurfaceList list, Outline outline, Color color, Vector2 spread)
    {
        for (var rank = 0; rank < list.Count; rank++)
        {
            ref readonly var draw = ref list[rank];
            if (draw.Scenery is not null || !draw.Material.IsSolid || !draw.Source.Owner.IsWithin(outline.Owner))
                continue;

            var shader = Use(draw.Features & ShapeFeatures | ShaderFeatures.Outline | ShaderFeatures.Blended);
            shader.Set("uLook", [color.Rgba]);
            shader.Set("uSpread", spread);
            Draw(list, draw);
        }
    }

    private void DrawLit(SurfaceList list, in SurfaceDraw draw, in View view, ShaderFeatures shadows)
    {
        var (material, light) = (draw.Material, draw.Light);
        // Pictures use the glossy shader for dull meshes as well, so the gloss itself must be zero
        // for them to look as they do without that feature.
        var gloss = material.Gloss < SurfaceList.LeastGloss ? 0 : material.Gloss;
        var shader = Use(draw.Features | shadows);
        shader.Set("uLook",
        [
            material.Color.Rgba,
            new(gloss, material.Glow, material.DoubleSided ? SunThroughBack : 0, 0),
            new(light.Fill, light.Sky),
            new(light.Lamps, 0),
            new(light.Toward, 0),
        ]);
        if (!material.IsSolid)
            shader.Set("uCoverage", material.Blend == Blend.Additive ? 0f : 1f);
        if (draw.Scenery is { } scenery && scenery != _boundScenery)
            BindLightMap(shader, scenery);

        if (material.DoubleSided)
            _gl.Disable(EnableCap.CullFace);
        else
            _gl.Enable(EnableCap.CullFace);
        // Mirroring a model reverses the winding of its triangles, and so does the upside-down
        // projection of a picture. Both together cancel out, which is why the two flags are
        // compared: neither or both give clockwise, one alone gives counterclockwise.
        _gl.FrontFace(draw.IsMirrored == view.IsPicture ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        Draw(list, draw);
    }

    private void BindLightMap(Shader shader, GpuScenery scenery)
    {
        _boundScenery = scenery;
        _gl.ActiveTexture(TextureUnit.Texture0 + ShaderLibrary.LightMapUnit);
        _gl.BindTexture(TextureTarget.Texture2D, scenery.LightMap.Handle);
        // Draw binds the surface's own texture to whichever unit is active, so unit 0 has to be
        // active again.
        _gl.ActiveTexture(TextureUnit.Texture0);
        shader.Set("uLightMapTexel", new Vector2(1f / LightMap.Width, 1f / scenery.Baked.LightMap.Height));
    }

    private void Draw(SurfaceList list, in SurfaceDraw draw, bool mayStartPainting = true)
    {
        // Asks the features in use rather than the draw's own, which may include a texture that
        // this pass left out.
        if ((_features & ShaderFeatures.Textured) != 0)
            _gl.BindTexture(TextureTarget.Texture2D, draw.Texture);
        _shader!.Set("uPose", list.PoseOf(draw));
        draw.Geometry.Draw(draw.FirstIndex, draw.IndexCount);

        _waitingIndices += draw.IndexCount;
        // The count runs on across draws: 20,000 indices and then 5,000 pass the limit at the
        // second draw, and counting starts again from zero.
        if (mayStartPainting && _waitingIndices > IndicesPerFlush)
        {
            resources.StartPainting();
            _waitingIndices = 0;
        }
    }

    private Shader Use(ShaderFeatures features)
    {
        if (_shader is null || features != _features)
            (_shader, _features, _boundScenery) = (resources.Shaders.Use("surface", features), features, null);
        return _shader;
    }

    /// <summary>
    /// Other code may switch shaders between passes, as the sky does, so nothing remembered can be
    /// relied on. The features may stay, since a null shader is enough to make Use fetch one.
    /// </summary>
    private void Reset() => (_shader, _boundScenery, _waitingIndices) = (null, null, 0);
}
