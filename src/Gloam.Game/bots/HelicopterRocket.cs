/*
 * Bursts a helicopter's rocket on contact. Set names the shooter to be credited; the first valid
 * trigger contact marks the rocket used and calls Explode, which hurts at most one victim, leaves
 * the trail and an explosion effect behind, and destroys the rocket.
 */
using Sarnoth.Tools.Physics;

namespace Gloam;

/// <summary>A helicopter's rocket: it bursts on the first thing that is no Gloamer and hurts one victim.</summary>
public sealed class HelicopterRocket : Component
{
    private const float BlastRadius = 1;
    private const float DriverDamage = 35;
    private const float PlayerDamage = 26;
    private const float BotDamage = 50;
    private const float TrailLifetime = 2;

    internal SceneObject _trail = null!;

    private Gloamer? _owner;
    private bool _used;

    public void Set(Gloamer owner) => _owner = owner;

    public void Explode()
    {
        HurtFirstVictim();
        // The trail moves to the level first, or it would vanish with the rocket below instead of
        // lingering for two seconds.
        _trail.SetParent(Map.Instance.CurrentLevel.Owner);
        _trail.Destroy(TrailLifetime);
        Assets.Load<Template>(ResourcePaths.ExplosionEffect).Place(Owner.Position);
        Owner.Destroy();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (_used || other.Tag == Tags.Gloamer)
            return;

        _used = true;
        Explode();
    }

    private void HurtFirstVictim()
    {
        // A shooter destroyed while the rocket flew becomes null, so the damage still lands, with
        // no attacker named.
        var attacker = _owner.Exists() ? _owner : null;
        foreach (var collider in PhysicsTools.CheckTrigger(Owner.Position, BlastRadius))
        {
            if (Prey.IsDrivingPlayer(collider))
            {
                Player.Instance.GetDamage(DriverDamage, attacker);
                return;
            }

            if (Prey.Behind(collider) is { } victim)
            {
                victim.GetDamage(victim is Player ? PlayerDamage : BotDamage, attacker);
                return;
            }
        }
    }
}
