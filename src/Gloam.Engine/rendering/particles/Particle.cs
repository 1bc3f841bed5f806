/*
 * Works out a particle's place, speed, size, turn and colour directly from its age and what was
 * stored at birth. The constructor fixes the origin, rotation, seed and lifetime; LookAt rolls the
 * other traits from the seed, alike at each call. It reads the emitter's style and scale anew, so
 * a change to them shows on particles already in the air. Ask IsAliveAt first, since LookAt does
 * not clamp the age.
 */
namespace Gloam.Engine;

/// <summary>
/// The birth of one particle. All else follows from its seed and its age, so particles are never stepped and cost
/// nothing while nobody looks.
/// </summary>
public readonly struct Particle
{
    /// <summary>
    /// Keeps the divisions by drag finite for a style that has none.
    /// </summary>
    private const float LeastDrag = 0.01f;

    private readonly Vector3 _origin;
    private readonly Quaternion _rotation;
    private readonly float _bornAt;
    private readonly float _lifetime;
    private readonly uint _seed;
    private readonly int _generation;

    internal Particle(ParticleEmitter emitter, float bornAt, int seed)
    {
        Emitter = emitter;
        _origin = emitter.Owner.Position;
        _rotation = emitter.Owner.Rotation;
        _bornAt = bornAt;
        _seed = (uint)seed;
        _generation = emitter.Generation;
        // Rolled from the seed, so the seed must be set before this.
        _lifetime = emitter.Style.Lifetime.At(Roll(Trait.Lifetime));
    }

    /// <summary>
    /// The values feed the hash in Roll: reordering them changes how particles look, while adding
    /// one at the end does not.
    /// </summary>
    private enum Trait : uint { Lifetime, X, Y, Z, Tilt, Turn, Speed, Size, Angle, Spin, Tint }

    public ParticleEmitter Emitter { get; }

    public bool IsAliveAt(float now) => now - _bornAt < _lifetime && _generation == Emitter.Generation;

    public ParticleLook LookAt(float now)
    {
        var style = Emitter.Style;
        var owner = Emitter.Owner;
        var age = now - _bornAt;
        var life = age / _lifetime;
        var scale = MathF.Abs(owner.WorldScale.X);
        var (origin, rotation) = style.FollowsEmitter ? (owner.Position, owner.Rotation) : (_origin, _rotation);
        var start = (new Vector3(Roll(Trait.X), Roll(Trait.Y), Roll(Trait.Z)) - new Vector3(0.5f)) * style.Area;
        var launch = rotation.Apply(Heading(style)) * style.Speed.At(Roll(Trait.Speed));

        // Under drag the velocity eases from that of the launch to that of a steady fall.
        var drag = MathF.Max(style.Drag, LeastDrag);
        var fall = -Vector3.UnitY * style.Gravity / drag;
        var kept = Math.Exp(-drag * age);
        // This is that velocity summed over the age. With little drag, kept is so near 1 that 1 -
        // kept needs double precision.
        var travel = fall * age + (launch - fall) * (float)((1 - kept) / drag);

        // Growth slows with age: at half life the factor is 0.75, so a Growth of 3 gives 2.5 times
        // the size.
        var size = style.Size.At(Roll(Trait.Size)) * float.Lerp(1, style.Growth, life * (2 - life));
        var degrees = style.Spin == 0 ? 0 : Roll(Trait.Angle) * 360 + (Roll(Trait.Spin) * 2 - 1) * style.Spin * age;
        return new ParticleLook(
            origin + (rotation.Apply(start) + travel) * scale,
            Vector3.Lerp(fall, launch, (float)kept) * scale,
            size * scale,
            degrees,
            ColorAt(style, life));
    }

    private Vector3 Heading(ParticleStyle style)
    {
        // Rolling the cosine rather than the angle spreads headings evenly over the cone; a Spread
        // of 180 reaches the whole sphere.
        var forward = float.Lerp(1, MathF.Cos(style.Spread * Maths.RadiansPerDegree), Roll(Trait.Tilt));
        var sideways = MathF.Sqrt(MathF.Max(0, 1 - forward * forward));
        var (sin, cos) = MathF.SinCos(Roll(Trait.Turn) * MathF.Tau);
        var axis = style.Direction.Direction();
        // The cross product with Y vanishes for a vertical axis, so X takes over there.
        var across = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Direction();
        return axis * forward + (across * cos + Vector3.Cross(axis, across) * sin) * sideways;
    }

    private Color ColorAt(ParticleStyle style, float life)
    {
        var color = Color.Mix(style.Color, style.EndColor ?? style.Color, life);
        if (style.Palette.Count > 0)
            color *= style.Palette[(int)(Roll(Trait.Tint) * style.Palette.Count)];
        // A fade of 0 never divides. With a FadeOut of 0.5, a life of 0.75 leaves half the alpha.
        var appeared = life < style.FadeIn ? life / style.FadeIn : 1;
        var remains = 1 - life < style.FadeOut ? (1 - life) / style.FadeOut : 1;
        return color.WithAlpha(color.A * appeared * remains);
    }

    /// <summary>This particle's own number from 0 up to 1 for a trait.</summary>
    private float Roll(Trait trait)
    {
        var bits = _seed + (uint)trait * 0x9e3779b9;
        bits = (bits ^ bits >> 16) * 0x7feb352d;
        bits = (bits ^ bits >> 15) * 0x846ca68b;
        // A float holds 24 bits exactly, so the result stays below 1 and a palette index within
        // its list.
        return (bits >> 8) / (float)(1 << 24);
    }
}
