/*
 * Flies an explosive round, which gets either one push at its start or one in its first physics
 * step together with a timer to explode. Once armed, its first contact with anything but the
 * player hides it, places the explosion and passes what Blast.Spread caught to HurtGloamers.
 * hasCollided keeps the blast single and tells ExplodeSelf that the explosion has been shown.
 * Several removal timers can run together, and the earliest one ends the round.
 */
namespace Kestrow.Brasswick.Legacy;

/// <summary>An explosive round, whose blast hurts every Gloamer in its radius.</summary>
public sealed class ProjectileScript : Component
{
    private const float ArmingSeconds = 0.15f;
    private const float DamageInBullets = 5;
    private const float ForcePerPower = 50;

    internal bool useConstantForce;
    internal float constantForceSpeed;
    internal float explodeAfter;
    internal Template? explosionPrefab;
    internal float force = 5000;
    internal float despawnTime = 30;
    internal float radius = 50;
    internal float power = 250;
    internal bool usesParticles;
    internal ParticleEmitter? smokeParticles;
    internal ParticleEmitter? flameParticles;
    internal float destroyDelay;
    /// <summary>
    /// True arms the round from its start; otherwise contacts are ignored until DestroyTimer arms
    /// it after 0.15 seconds.
    /// </summary>
    internal bool _canExplodeOnStart;

    private readonly HashSet<IPlayer> _hurt = [];

    private bool hasStartedExplode;
    private bool hasCollided;
    private bool _canExplode;
    private Body _body = null!;

    /// <summary>The combatant credited with the blast.</summary>
    public IPlayer? FromPlayer { get; set; }

    protected override void OnCreate() => _body = Find<Body>()!;

    protected override void OnStart()
    {
        _canExplode = _canExplodeOnStart;
        if (!useConstantForce)
            _body.AddForce(Owner.Forward * force);
        StartRoutine(DestroyTimer());
    }

    protected override void OnPhysicsStep()
    {
        // A velocity of zero gives no direction to face, so the round then keeps its last
        // rotation.
        if (_body.Velocity != Vector3.Zero)
            Owner.Rotation = Rotations.Looking(_body.Velocity);
        if (!useConstantForce || hasStartedExplode)
            return;

        _body.AddForce(Owner.Forward * constantForceSpeed);
        StartRoutine(ExplodeSelf());
        // Set in the first step, so the push above is given once and a single ExplodeSelf routine
        // is started.
        hasStartedExplode = true;
    }

    protected override void OnContactBegan(in Contact contact)
    {
        // One step can bring several contacts, as in a corner; there is still only one blast.
        var other = contact.Other;
        if (other.Tag == Tags.Player || !_canExplode || hasCollided)
            return;

        hasCollided = true;
        Vanish();
        StartRoutine(DestroyTimerAfterCollision());

        var facing = Rotations.Looking(contact.Normal);
        explosionPrefab?.Place(contact.Point, facing);
        // This must come before Blast.Spread, which sets isHit on the targets it catches and would
        // make the test fail. A standing target that is struck directly gets a second explosion;
        // one that is already down does not.
        if (other.Tag == Tags.Target && other.Find<TargetScript>() is { isHit: false } target)
        {
            explosionPrefab?.Place(contact.Point, facing);
            target.isHit = true;
        }

        // The force is power times 50, so 250 × 50 = 12500 with the defaults.
        HurtGloamers(Blast.Spread(Owner.Position, radius, power * ForcePerPower));
    }

    /// <summary>A Gloamer is hurt once, by whichever of its colliders the blast reaches: body, touch or face.</summary>
    private void HurtGloamers(List<Collider> caught)
    {
        // The set is reused between blasts and must start empty, or a Gloamer hurt before would be
        // passed over.
        _hurt.Clear();
        foreach (var collider in caught)
        {
            if (collider.Tag != Tags.Gloamer)
                continue;

            // Add returns false for a Gloamer already in the set, so three caught colliders of one
            // body still cost it five bullets' damage and not fifteen.
            if (collider.FindInParents<IPlayer>() is { } gloamer && _hurt.Add(gloamer))
                gloamer.GetDamage(Configuration.Data.BulletDamageSize * DamageInBullets, FromPlayer);
            Owner.Destroy();
        }
    }

    /// <summary>The round lingers unseen so that its trail can fade.</summary>
    private void Vanish()
    {
        Find<MeshView>()?.Enabled = false;
        // Stopped, kinematic and a trigger, the hidden round stays where it is and no longer
        // blocks anything. The zero velocity also keeps OnPhysicsStep from turning it.
        _body.Velocity = Vector3.Zero;
        _body.IsKinematic = true;
        Find<Collider>()!.IsTrigger = true;
        if (!usesParticles)
            return;

        flameParticles?.Stop();
        smokeParticles?.Stop();
    }

    private IEnumerable<Wait> DestroyTimer()
    {
        yield return Wait.Seconds(ArmingSeconds);
        _canExplode = true;
        // The despawn time counts from the arming, so a round that hits nothing lasts 30.15
        // seconds by default.
        yield return Wait.Seconds(despawnTime);
        Owner.Destroy();
    }

    private IEnumerable<Wait> DestroyTimerAfterCollision()
    {
        yield return Wait.Seconds(destroyDelay);
        Owner.Destroy();
    }

    private IEnumerable<Wait> ExplodeSelf()
    {
        yield return Wait.Seconds(explodeAfter);
        // After a collision the explosion has already been placed. This timed end shows the
        // explosion alone; pushing and damage come from OnContactBegan.
        if (!hasCollided)
            explosionPrefab?.Place(Owner.Position, Owner.Rotation);
        Vanish();
        Owner.Destroy(destroyDelay);
    }
}
