/*
 * Builds the explosion as one object that cleans itself up. Build puts an emitter for each entry
 * of Styles, and a light, on a child set forward of the hit point, then adds the script that holds
 * the sounds and the time to live. Projectiles finds the result through Path and hands it to its
 * rockets and grenades.
 */
using Kestrow.Brasswick.Legacy;

namespace Gloam.Content;

/// <summary>The one explosion of rockets, grenades and barrels: flash, ring, fireball, sparks and smoke.</summary>
internal static class Explosions
{
    public const string Path = ResourcePaths.ExplosionEffect;

    /// <summary>
    /// Has to outlast the slowest smoke, which lives up to 1.5 seconds, or the cloud would vanish
    /// in mid-fade.
    /// </summary>
    private const float Seconds = 2.6f;

    /// <summary>
    /// What smoke, fire and sparks have in common. It must stay above Styles, because static fields
    /// are set from top to bottom and Styles copies from it.
    /// </summary>
    private static readonly ParticleStyle Burst = new() { Duration = 0, Sprite = EffectSprites.Puff, Spin = 70 };

    // In drawing order: smoke lies behind the fire.
    private static readonly ParticleStyle[] Styles =
    [
        Burst with
        {
            Burst = 9,
            Lifetime = new FloatRange(0.9f, 1.5f),
            Speed = new FloatRange(3, 6.5f),
            Drag = 3.5f,
            Gravity = -3,
            Size = new FloatRange(1.2f, 1.9f),
            Growth = 1.8f,
            Color = Color.Hex(0x463C52, alpha: 0.85f),
            EndColor = Color.Hex(0x8E879C, alpha: 0.5f),
            FadeIn = 0.12f,
            FadeOut = 0.6f,
        },
        Burst with
        {
            Burst = 14,
            Glow = 0.25f,
            Lifetime = new FloatRange(0.3f, 0.55f),
            Speed = new FloatRange(3, 12),
            Drag = 6.5f,
            Gravity = -4,
            Size = new FloatRange(1.1f, 1.9f),
            Growth = 1.4f,
            Color = Color.Hex(0xFFDD66),
            EndColor = Color.Hex(0xE0301A),
            FadeOut = 0.4f,
        },
        Burst with
        {
            Sprite = null,
            Burst = 26,
            Glow = 0.8f,
            Lifetime = new FloatRange(0.4f, 0.9f),
            Speed = new FloatRange(8, 19),
            Drag = 1.8f,
            Gravity = 11,
            Size = new FloatRange(0.08f, 0.16f),
            Streak = 0.05f,
            Color = Color.Hex(0xFFF0B0),
            EndColor = Color.Hex(0xFF6A1E),
        },
        Flare(EffectSprites.Ring, seconds: 0.24f, size: 1.5f, growth: 6, Color.Hex(0xFFE2B0, alpha: 0.6f)),
        Flare(EffectSprites.Flash, seconds: 0.11f, size: 4, growth: 1.5f, Color.Hex(0xFFF6D0)),
    ];

    public static SceneObject Build()
    {
        var explosion = new SceneObject("Explosion");

        // Off the surface that was hit, which would otherwise cut the flat particles in half.
        var heart = explosion.AddChild("Heart", new(0, 0, 0.5f));
        // Emitters are added in the order of Styles, so moving an entry there changes what is
        // drawn over what.
        foreach (var style in Styles)
            heart.Add(new ParticleEmitter { Style = style });
        // The light takes 0.45 seconds to fade, well past the 0.11 second flash, so the fireball
        // still lights its surroundings.
        heart.Add(new PointLight { Color = Color.Hex(0xFFA040), Range = 12, Intensity = 2.5f, FadeSeconds = 0.45f });
        explosion.Add(new ExplosionScript
        {
            despawnTime = Seconds,
            explosionSounds = SoundBank.Load("Explosion", ImpactSounds.Variants),
            audioSource = explosion.Add(new SoundSource
            {
                SpatialBlend = 1,
                MinDistance = 5,
                MaxDistance = 120,
                Varies = true,
                Ducks = true,
            }),
        });
        return explosion;
    }

    /// <summary>
    /// A single particle that stays where it is, with no spin. It does not start from Burst, so
    /// changes made there do not reach the ring or the flash.
    /// </summary>
    private static ParticleStyle Flare(Sprite sprite, float seconds, float size, float growth, Color color) => new()
    {
        Sprite = sprite,
        Burst = 1,
        Duration = 0,
        Glow = 0.8f,
        Lifetime = seconds,
        Speed = 0,
        Size = size,
        Growth = growth,
        Color = color,
        FadeOut = 0.7f,
    };
}
