namespace Kestrow.Brasswick.Legacy;

/// <summary>A gas tank that, once hit, careers about on its own flame until it bursts.</summary>
public sealed class GasTankScript : Component
{
    public bool isHit;

    /// <summary>Seconds from the hit to the burst; a weapon's blast shortens it, also while it runs.</summary>
    public float explosionTimer;

    internal Template? explosionPrefab;
    internal Template? destroyedGasTankPrefab;
    internal float spinAcceleration = 400;
    internal float maxSpin = 900;
    internal float thrust = 150;
    internal float audioPitchIncrease = 0.5f;
    internal float explosionRadius = 12.5f;
    internal float explosionForce = 4000;
    internal ParticleEmitter? flameParticles;
    internal ParticleEmitter? smokeParticles;
    internal SoundSource? flameSound;
    internal SoundSource? impactSound;

    private float _burnTime;

    protected override void OnPhysicsStep()
    {
        if (!isHit)
            return;

        if (_burnTime == 0)
        {
            flameParticles?.Play();
            smokeParticles?.Play();
            flameSound?.Play();
        }

        _burnTime += Clock.Delta;
        flameSound?.Pitch += audioPitchIncrease * Clock.Delta;
        Owner.Rotate(Owner.Up, MathF.Min(spinAcceleration * _burnTime, maxSpin) * Clock.Delta);
        Find<Body>()?.AddForce(-Owner.Up * thrust);
        if (_burnTime >= explosionTimer)
            Blast.Burst(Owner, destroyedGasTankPrefab, explosionPrefab, explosionRadius, explosionForce);
    }

    protected override void OnContactBegan(in Contact contact) => impactSound?.Play();
}
