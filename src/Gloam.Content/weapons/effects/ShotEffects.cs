/*
 * Defines the particle styles for muzzle flashes and rocket trails, and registers two muzzle
 * effects by name. Register hands the catalog a factory for each key, and each factory builds a
 * new scene object through Single with one component on it. Of the styles, only Flash goes into a
 * template here; the trail styles are exposed for other code to put on an emitter.
 */
namespace Gloam.Content;

/// <summary>Muzzle flashes and the trails of rounds.</summary>
internal static class ShotEffects
{
    public const string MuzzleFlash = ResourcePaths.Effects + "MuzzleFlash";
    public const string MuzzleLight = ResourcePaths.Effects + "MuzzleLight";

    /// <summary>
    /// At 120 a second and 0.1 s each, about 12 particles live at once, and at speed 5 each gets
    /// about 0.5 from the emitter.
    /// </summary>
    public static readonly ParticleStyle RocketFlame = new()
    {
        Sprite = EffectSprites.Flash,
        Glow = 0.8f,
        Rate = 120,
        Lifetime = 0.1f,
        Direction = -Vector3.UnitZ,
        Spread = 10,
        Speed = 5,
        Size = 0.55f,
        Growth = 0.3f,
        FollowsEmitter = true,
        Color = Color.Hex(0xFFE9A0),
        EndColor = Color.Hex(0xFF5A1E),
    };

    public static readonly ParticleStyle RocketSmoke = new()
    {
        Sprite = EffectSprites.Puff,
        Rate = 60,
        Lifetime = new FloatRange(0.6f, 0.95f),
        Speed = 0.35f,
        Gravity = -0.4f,
        Size = new FloatRange(0.2f, 0.3f),
        Growth = 3,
        Spin = 60,
        Color = Color.Hex(0xE9E4EE, alpha: 0.6f),
        FadeOut = 0.8f,
    };

    /// <summary>
    /// Must stay below RocketSmoke: static fields are set in textual order, and this copies that
    /// one. Changes to its colour, rate or spin carry over.
    /// </summary>
    public static readonly ParticleStyle ThinTrail = RocketSmoke with { Lifetime = 0.45f, Size = 0.11f, Growth = 2.4f };

    private static readonly ParticleStyle Flash = new()
    {
        Sprite = EffectSprites.Flash,
        Glow = 0.7f,
        Lifetime = new FloatRange(0.04f, 0.06f),
        Spread = 7,
        Speed = new FloatRange(0.5f, 5),
        Size = new FloatRange(0.17f, 0.3f),
        Growth = 0.7f,
        Spin = 200,
        FollowsEmitter = true,
        Color = Color.Hex(0xFFE9A8),
        EndColor = Color.Hex(0xFF8A24),
        FadeOut = 0.3f,
    };

    public static void Register(AssetCatalog catalog)
    {
        // The emitter does not play when enabled, so its user has to start it.
        catalog.AddTemplate(MuzzleFlash, () =>
            Single("Muzzle Flash", new ParticleEmitter { Style = Flash, PlayOnEnable = false }));
        catalog.AddTemplate(MuzzleLight, () =>
            Single("Muzzle Light", new PointLight { Color = Color.Hex(0xFFC070), Range = 5, Intensity = 0.9f }));
    }

    /// <summary>
    /// Add gives back the component, so Owner is needed to return the new scene object.
    /// </summary>
    private static SceneObject Single(string name, Component component) => new SceneObject(name).Add(component).Owner;
}
