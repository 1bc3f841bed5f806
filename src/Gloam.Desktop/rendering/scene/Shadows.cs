/*
 * Keeps two shadow maps for the sun and tells the surface shaders which of them to read. Prepare
 * picks the shader features and redraws what is out of date through Draw, which puts the map's
 * projection in the shared view uniforms and has the painter fill the map. Bind then hands over
 * both maps' textures and matrices, so it has to come after Prepare.
 */
namespace Gloam.Desktop;

/// <summary>
/// The sun's shadows in one view. A scenery's are drawn once and kept; those of moving things are drawn for every
/// picture, near the eye, where the atmosphere asks for them.
/// </summary>
internal sealed class Shadows(SceneResources resources, SurfacePainter painter) : IDisposable
{
    private const float WantedTexel = 0.035f;
    private const int SmallestMap = 1024;
    private const int LargestMap = 4096;
    private const int LargestMapInPictures = 2048;
    private const float Margin = 6;
    private const float HighestReceiver = 20;
    private const float MovingReach = 9;

    private readonly ShadowMap _fixed = new(resources.Gl);
    private readonly ShadowMap _moving = new(resources.Gl);
    private readonly SurfaceList _casters = new(resources);
    /// <summary>
    /// What the fixed map was last drawn for. A change in any of the three redraws it; the null
    /// scenery at the start matches no real one, so the first is drawn.
    /// </summary>
    private (GpuScenery? Scenery, Vector3 ToSun, Matrix4x4 Pose) _fixedFor;

    /// <summary>What a shader needs in order to receive them.</summary>
    public ShaderFeatures Features { get; private set; }

    /// <summary>Brings the maps up to date, which may leave another framebuffer bound.</summary>
    public void Prepare(Stage stage, in View view, Lighting lighting, SurfaceList seen)
    {
        var scenery = lighting.HasSun ? lighting.Scenery : null;
        Features = (scenery is null ? 0 : ShaderFeatures.Shadowed) | (resources.Lavish ? ShaderFeatures.Lavish : 0);
        var wanted = (scenery, lighting.ToSun, lighting.SceneryPose);
        if (scenery is not null && _fixedFor != wanted)
        {
            DrawScenery(stage, view, lighting);
            _fixedFor = wanted;
        }

        if (lighting.HasSun && lighting.Atmosphere.MovingShadows && !view.IsOverlay)
        {
            var region = Bounds.Around(view.Eye + view.Forward * MovingReach, new(MovingReach, 2, MovingReach));
            Draw(_moving, region, lighting.ToSun, resources.Lavish ? 2 * SmallestMap : SmallestMap, seen);
            Features |= ShaderFeatures.MovingShadows;
        }
    }

    public void Bind(ref ViewUniforms uniforms)
    {
        _fixed.Bind(ShaderLibrary.ShadowUnit);
        _moving.Bind(ShaderLibrary.MovingShadowUnit);
        uniforms.WorldToShadow = _fixed.WorldToMap;
        uniforms.WorldToMovingShadow = _moving.WorldToMap;
        uniforms.ShadowTexels = new(_fixed.Lift, _moving.Lift);
    }

    public void Dispose()
    {
        _fixed.Dispose();
        _moving.Dispose();
    }

    private void DrawScenery(Stage stage, in View view, Lighting lighting)
    {
        var (min, max) = lighting.LitArea;
        var margin = new Vector3(Margin, 0, Margin);
        // Height counts because a slanting ray shifts sideways as it climbs, so a tall region
        // needs a wider map with coarser texels. Ground at 0 and a roof at 35 give a top of 20.
        var region = new Bounds(min - margin, (max + margin) with { Y = MathF.Min(max.Y, min.Y + HighestReceiver) });
        // A side of 70 asks for about 2000 texels; below about 36 the smallest map serves, and
        // past the upper limit the texels grow instead.
        var wanted = (int)(MathF.Max(region.Size.X, region.Size.Z) / WantedTexel);
        var size = Math.Clamp(wanted, SmallestMap, view.IsPicture ? LargestMapInPictures : LargestMap);

        // The map outlives this view, so casters outside the view must be in it too.
        _casters.CollectWholeScenery(stage, view, lighting);
        Draw(_fixed, region, lighting.ToSun, size, _casters);
        _casters.Clear();
    }

    private void Draw(ShadowMap map, Bounds region, Vector3 toSun, int size, SurfaceList casters)
    {
        resources.Share(new ViewUniforms { WorldToClip = map.Begin(region, toSun, size) });
        painter.DrawCasters(casters, scenery: map != _moving);
        map.End();
    }
}
