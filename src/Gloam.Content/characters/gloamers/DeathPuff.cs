/*
 * Builds the two objects that make up a Gloamer's death: Build gives the particles and Cry the
 * sound, each as a new object for the caller to place. The particle styles are static, so all
 * puffs share them and a change to one at run time would show in every puff.
 */
namespace Gloam.Content;

/// <summary>The pop of violet smoke and stars in which a bot dies.</summary>
internal static class DeathPuff
{
    private static readonly ParticleStyle Smoke = new()
    {
        Sprite = Assets.Load<Sprite>("effects/toon_puff"),
        Burst = 12,
        Lifetime = new(0.45f, 0.8f),
        Area = new(0.5f),
        Speed = new(2.5f, 5),
        Drag = 5,
        Gravity = -1.5f,
        Size = new(0.6f, 1),
        Growth = 1.4f,
        Spin = 90,
        Palette = [Color.Hex(0x8A4BE0), Color.Hex(0xC060E8), Color.Hex(0x5B34B0)],
        FadeOut = 0.6f,
    };

    private static readonly ParticleStyle Stars = new()
    {
        Sprite = Assets.Load<Sprite>("effects/toon_sparkle"),
        Burst = 16,
        Glow = 0.3f,
        Lifetime = new(0.6f, 1.1f),
        Speed = new(4, 8),
        Drag = 2.5f,
        Gravity = 6,
        Size = new(0.25f, 0.45f),
        Growth = 0.3f,
        Spin = 360,
        Palette = [Color.Hex(0xFFE066), Color.Hex(0xFF6FDC), Color.White],
        FadeOut = 0.3f,
    };

    /// <summary>
    /// A single ring with no speed swells where it stands and is gone after 0.25 s, before the
    /// shortest-lived smoke at 0.45 s.
    /// </summary>
    private static readonly ParticleStyle Shock = new()
    {
        Sprite = Assets.Load<Sprite>("effects/toon_ring"),
        Burst = 1,
        Glow = 0.6f,
        Lifetime = 0.25f,
        Speed = 0,
        Size = 1,
        Growth = 3,
        Color = Color.Hex(0xFF9BEA),
        FadeOut = 0.8f,
    };

    public static SceneObject Build()
    {
        var puff = new SceneObject("GloamerDeathEffect");
        foreach (var style in new[] { Smoke, Stars, Shock })
            puff.AddChild("Particles").Add(new ParticleEmitter { Style = style });
        return puff;
    }

    /// <summary>A Gloamer's last noise, one of several.</summary>
    public static SceneObject Cry()
    {
        var cry = new SceneObject("GloamerDeathCry");
        // Reaches 40, twice as far as the chase loop from GloamerBots.ChaseVoice. The source has
        // no clip of its own; the RandomClip beside it brings the choice.
        cry.Add(new SoundSource { SpatialBlend = 1, MinDistance = 5, MaxDistance = 40, Varies = true });
        cry.Add(new RandomClip(SoundBank.Load("GloamerDeath", CreatureSounds.GloamerDeaths)));
        return cry;
    }
}
