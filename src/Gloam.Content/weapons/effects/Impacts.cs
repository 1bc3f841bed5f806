/*
 * Describes the particles for each surface and turns them into templates that bullets spawn where
 * they hit. Of makes a one-entry array for a surface, and its template calls Build for the
 * emitters, the optional bullet hole, the sound and the script that removes it all. The surfaces
 * share a few base styles and change only what differs. Those styles must stay above the surfaces,
 * since static members are set from top to bottom.
 */
using Kestrow.Brasswick.Legacy;

namespace Gloam.Content;

/// <summary>What a bullet knocks out of each kind of surface. An impact faces along the surface's normal.</summary>
internal static class Impacts
{
    /// <summary>
    /// How long an impact with a bullet hole stays. The hole goes with the object, long after its
    /// particles, which live 0.6 seconds at most.
    /// </summary>
    private const float MarkSeconds = 2.5f;
    /// <summary>
    /// For impacts without a hole; just longer than the 0.6 seconds that the slowest chip can live.
    /// </summary>
    private const float SplashSeconds = 0.8f;

    private static readonly ParticleStyle Dust = new()
    {
        Sprite = EffectSprites.Puff,
        Burst = 4,
        Duration = 0,
        Lifetime = new FloatRange(0.3f, 0.55f),
        Spread = 35,
        Speed = new FloatRange(0.8f, 2.6f),
        Drag = 5,
        Size = new FloatRange(0.14f, 0.24f),
        Growth = 2.4f,
        Spin = 90,
        Color = Color.Hex(0xDDD8D4, alpha: 0.7f),
        FadeOut = 0.8f,
    };

    private static readonly ParticleStyle Chips = new()
    {
        Sprite = EffectSprites.Chip,
        Burst = 6,
        Duration = 0,
        Lifetime = new FloatRange(0.3f, 0.6f),
        Spread = 55,
        Speed = new FloatRange(2, 4.5f),
        Gravity = 12,
        Size = new FloatRange(0.03f, 0.07f),
        Spin = 500,
        Color = Color.Hex(0x8E8A94),
        FadeOut = 0.2f,
    };

    /// <summary>
    /// Keeps the spread, gravity, size, spin and fade of Chips, so a change to those there also
    /// changes the sparks, and the splash of a Gloamer too.
    /// </summary>
    private static readonly ParticleStyle Sparks = Chips with
    {
        Sprite = null,
        Burst = 10,
        Glow = 0.8f,
        Lifetime = new FloatRange(0.15f, 0.4f),
        Speed = new FloatRange(3, 8),
        Streak = 0.035f,
        Color = Color.Hex(0xFFF0B0),
        EndColor = Color.Hex(0xFF7A1E),
    };

    private static readonly ParticleStyle Glint = new()
    {
        Sprite = EffectSprites.Flash,
        Burst = 1,
        Duration = 0,
        Glow = 0.8f,
        Lifetime = 0.08f,
        Spread = 0,
        Size = 0.4f,
        Color = Color.Hex(0xFFE9A8),
    };

    public static Template[] Concrete { get; } = Of("Concrete", marks: true, Dust, Chips);

    public static Template[] Metal { get; } = Of("Metal", marks: true, Glint, Sparks);

    /// <summary>
    /// Narrower and faster than the dust of concrete, so that the earth spurts up along the normal
    /// instead of puffing out.
    /// </summary>
    public static Template[] Dirt { get; } = Of(
        "Dirt",
        marks: true,
        Dust with { Color = Color.Hex(0xB39670, alpha: 0.75f), Spread = 20, Speed = new FloatRange(1, 4) },
        Chips with { Color = Color.Hex(0x6B4E34), Burst = 8, Spread = 30 });

    /// <summary>Gloamers shed glowing gloom, not blood. It is large, so that a hit can be told from far away.</summary>
    public static Template[] Gloamer { get; } = Of(
        "Gloamer",
        marks: false,
        Glint with { Size = 0.9f, Lifetime = 0.12f, Color = Color.Hex(0xFFB8F0) },
        Chips with
        {
            Burst = 9,
            Glow = 0.4f,
            Spread = 80,
            Size = new FloatRange(0.09f, 0.2f),
            Growth = 0.4f,
            Color = Color.Hex(0xFF4FD0),
            EndColor = Color.Hex(0x5A22B0),
        });

    private static Template[] Of(string surface, bool marks, params ParticleStyle[] styles)
    {
        // Filled by the first impact built and then kept by the closure, so each surface loads its
        // sounds once, and only when it is first hit.
        SoundClip[]? sounds = null;
        return [new Template(() => Build(marks, styles, sounds ??= SoundBank.Load($"Impact_{surface}", ImpactSounds.Variants)))];
    }

    private static SceneObject Build(bool marks, ParticleStyle[] styles, SoundClip[] sounds)
    {
        var impact = new SceneObject("Impact");
        foreach (var style in styles)
            impact.Add(new ParticleEmitter { Style = style });
        if (marks)
            impact.Add(new SpriteView { Sprite = EffectSprites.Hole, Size = new(0.14f), Facing = Facing.Object });
        // The sound source is added while the script's fields are being filled in, so it is
        // already on the object when the script arrives.
        impact.Add(new ImpactScript
        {
            despawnTimer = marks ? MarkSeconds : SplashSeconds,
            impactSounds = sounds,
            audioSource = impact.Add(new SoundSource
            {
                Volume = 0.55f,
                SpatialBlend = 1,
                MinDistance = 4,
                MaxDistance = 40,
                Varies = true,
            }),
        });
        return impact;
    }
}
