/*
 * Works out the light for one view at a time. Gather must run first: it picks the nearest scenery,
 * sets the fog back by the distance to it and keeps the lights that matter most. The other methods
 * read that state, either to light single points and boxes or to fill the uniforms for the
 * shaders. What Gather leaves holds until its next call.
 */
namespace Gloam.Desktop;

/// <summary>The light of one view: its atmosphere, the scenery it stands in and the nearest point lights.</summary>
internal sealed class Lighting
{
    private const float Vignette = 1.1f;
    private const float FarthestLightInRanges = 6;
    private const int MostThriftyLights = 2;

    // Dark is only a mood: what moves is lifted part of the way to a light in which it is easy to make out.
    private const float ReadableLight = 0.75f;
    private const float ReadableShare = 0.5f;

    private readonly List<(PointLight Light, Vector3 Position, float Weight)> _lights = [];
    /// <summary>
    /// The inverse of SceneryPose, used to look up world points in the baked light; the two must
    /// change together.
    /// </summary>
    private Matrix4x4 _worldToScenery;

    public Atmosphere Atmosphere { get; private set; } = null!;

    /// <summary>The scenery nearest to the eye, which lights all that moves.</summary>
    public GpuScenery? Scenery { get; private set; }

    public Matrix4x4 SceneryPose { get; private set; }

    /// <summary>The space that has baked light and sun shadows.</summary>
    public Bounds LitArea { get; private set; }

    public Vector3 ToSun => Atmosphere.ToSun.Direction();

    public bool HasSun => Atmosphere.SunIntensity > 0;

    /// <summary>The depth at which only fog is left.</summary>
    public float FogEnd => Atmosphere.FogEnd + FogSetback;

    // From outside a place, as in a view from above, the fog begins where the place does.
    private float FogSetback { get; set; }

    public void Gather(Stage stage, Atmosphere atmosphere, in View view, SceneResources resources)
    {
        Atmosphere = atmosphere;
        (Scenery, FogSetback) = (null, 0);
        foreach (var shown in stage.Sceneries)
        {
            var scenery = resources.Get(shown.Scenery);
            var area = scenery.Baked.LitArea.Transformed(shown.Owner.WorldMatrix);
            var distance = area.DistanceTo(view.Eye);
            // FogSetback doubles as the least distance found so far. The first scenery is taken
            // whatever its distance, and on a tie the later one wins.
            if (Scenery is null || distance <= FogSetback)
                (Scenery, SceneryPose, LitArea, FogSetback) = (scenery, shown.Owner.WorldMatrix, area, distance);
        }

        // Without a scenery the pose is left over from before, so users of this matrix must check
        // Scenery before they trust what it gives.
        Matrix4x4.Invert(SceneryPose, out _worldToScenery);
        PickLights(stage, view, resources.Lavish ? ViewUniforms.MostLights : MostThriftyLights);
    }

    /// <summary>
    /// Looks up the baked light in the scenery's space, lifts it if dark, turns its direction back
    /// to the world's and then adds the picked lights. Without a scenery it starts from open air
    /// and lifts nothing.
    /// </summary>
    public LightProbe On(Visual visual, Vector3 point)
    {
        var probe = LightProbe.OpenAir;
        if (Scenery is not null)
        {
            probe = visual.LightAt(Scenery.Baked.Light, Vector3.Transform(point, _worldToScenery));
            // Each channel gains half of what it lacks to 0.75: an ambient of 0.25 rises to 0.5,
            // and one of 0.8 stays. Point lights come later, so they do not lessen the lift.
            var ambient = Atmosphere.SkyLight.Rgb * probe.Sky + probe.Fill;
            probe = probe with
            {
                Fill = probe.Fill + Vector3.Max(new Vector3(ReadableLight) - ambient, Vector3.Zero) * ReadableShare,
                Toward = Vector3.TransformNormal(probe.Toward, SceneryPose),
            };
        }

        foreach (var (light, position, _) in _lights)
        {
            var reaching = Lamp.Falloff(Vector3.Distance(position, point), light.Range);
            probe = probe.With(light.Output * reaching, (position - point).Direction());
        }

        return probe;
    }

    /// <summary>All the light at a point as one colour, for things that have no sides.</summary>
    public Vector3 EvenLightOn(Visual visual, Vector3 point)
    {
        var probe = On(visual, point);
        var outdoors = Atmosphere.SkyLight.Rgb + Atmosphere.SunColor.Rgb * Atmosphere.SunIntensity * 0.7f;
        return Vector3.Min(outdoors * probe.Sky + probe.Fill + probe.Lamps, Vector3.One);
    }

    /// <summary>
    /// The search runs in the scenery's space, with depth passed on unscaled, and the hit is
    /// carried back to the world. The results count only when it returns true.
    /// </summary>
    public bool FindGround(Vector3 point, float depth, out Vector3 ground, out Vector3 normal)
    {
        (ground, normal) = (default, default);
        var local = Vector3.Transform(point, _worldToScenery);
        if (Scenery is null || !Scenery.Baked.Light.FindGround(local, depth, out ground, out normal))
            return false;

        (ground, normal) = (Vector3.Transform(ground, SceneryPose), Vector3.TransformNormal(normal, SceneryPose));
        return true;
    }

    /// <summary>
    /// Knows only the lights that PickLights kept. A box exactly at a light's range is not reached,
    /// and one that passes may still have unlit corners.
    /// </summary>
    public bool PointLightReaches(in Bounds box)
    {
        foreach (var (light, position, _) in _lights)
        {
            if (box.DistanceTo(position) < light.Range)
                return true;
        }

        return false;
    }

    public ViewUniforms Describe(in View view, Color filter)
    {
        var graded = Display.PostProcessing && !view.IsPicture;
        // At least 1, so that a fog that starts where it ends does not divide by zero. With start
        // 20, end 100 and setback 30, the ramp is 1/80 and 1 - 130/80, so depth * X + Y is 0 at
        // depth 50 and 1 at 130.
        var fogDepth = MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 1);
        var uniforms = new ViewUniforms
        {
            WorldToClip = view.WorldToClip,
            Eye = new(view.Eye, 1),
            ToSun = new(ToSun, 0),
            SunLight = Atmosphere.SunColor.Rgba * Atmosphere.SunIntensity,
            SkyLight = Atmosphere.SkyLight.Rgba,
            GroundLight = Atmosphere.GroundLight.Rgba,
            FogColor = (Atmosphere.FogColor ?? Atmosphere.Horizon).Rgba,
            Filter = graded ? filter.Rgba : Vector4.One,
            FogRamp = new(1 / fogDepth, 1 - FogEnd / fogDepth),
            Pixel = new(1f / view.Width, 1f / view.Height),
            Vignette = graded ? Vignette : 0,
            Time = Clock.Now,
        };
        // PickLights keeps at most MostLights, so the index stays within the slots.
        for (var i = 0; i < _lights.Count; i++)
        {
            uniforms.LightPlaces[i] = new(_lights[i].Position, 1 / _lights[i].Light.Range);
            uniforms.LightColors[i] = new(_lights[i].Light.Output, 0);
        }

        return uniforms;
    }

    private void PickLights(Stage stage, in View view, int most)
    {
        _lights.Clear();
        foreach (var light in stage.Lights)
        {
            var position = light.Owner.Position;
            var ranges = Vector3.Distance(position, view.Eye) / light.Range;
            // A light of range 0 gives infinity or NaN here, and both fail the comparison, so it
            // is left out.
            if (ranges < FarthestLightInRanges && light.Output != Vector3.Zero && view.Sees(position, light.Range))
                _lights.Add((light, position, light.Output.Length() / (1 + ranges * ranges)));
        }

        // Strongest first, so that the cut below drops the weakest. Weight is brightness over 1 +
        // ranges squared: an output of length 10 at 3 ranges weighs 1 and beats one of length 2 at
        // 2 ranges, which weighs 0.4.
        _lights.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        if (_lights.Count > most)
            _lights.RemoveRange(most, _lights.Count - most);
    }
}
