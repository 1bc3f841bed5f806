namespace Gloam.Engine;

/// <summary>How the particles of one effect are born, move and look. Make it once and share it.</summary>
public sealed record ParticleStyle
{
    /// <summary>The picture of a particle; without one it is a soft dot.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>How much it adds to what is behind it rather than covering it: 0 for smoke, 1 for pure light.</summary>
    public float Glow { get; init; }

    /// <summary>Particles born at once when the emitter starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born in each second of playing.</summary>
    public float Rate { get; init; }

    /// <summary>How long the emitter plays before it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public FloatRange Lifetime { get; init; } = 1;

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The middle of the cone that particles leave in, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>Degrees from the cone's middle to its edge; 180 is all round.</summary>
    public float Spread { get; init; } = 180;

    public FloatRange Speed { get; init; } = 1;

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth, in metres.</summary>
    public FloatRange Size { get; init; } = 0.2f;

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest that a particle turns, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Draws a particle as a streak as long as its travel in so many seconds.</summary>
    public float Streak { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death, when it differs.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Colours of which each particle picks one to be tinted with.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Whether particles move with their emitter after birth, as a muzzle flash does.</summary>
    public bool FollowsEmitter { get; init; }
}
