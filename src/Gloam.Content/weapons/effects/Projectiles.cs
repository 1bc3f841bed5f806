/*
 * Registers a template under a path for each thing that is shot or thrown. Bullets differ only in
 * damage, rockets and launched grenades share NewExplosive, and the hand grenade has a builder of
 * its own. All of them start from NewRound, which sets the layer, the body and the collider. The
 * explosive ones load the explosion by its path while they are being built, so it has to be
 * available by then.
 */
using Kestrow.Brasswick.Legacy;

namespace Gloam.Content;

/// <summary>All that weapons launch or hands throw.</summary>
internal static class Projectiles
{
    public const string Bullet = ResourcePaths.Projectiles + "Bullet";
    public const string HeavyBullet = ResourcePaths.Projectiles + "HeavyBullet";
    public const string Slug = ResourcePaths.Projectiles + "Slug";
    public const string SniperBullet = ResourcePaths.Projectiles + "SniperBullet";
    public const string Rocket = ResourcePaths.Projectiles + "Rocket";
    public const string Grenade = ResourcePaths.Projectiles + "Grenade";
    public const string HandGrenade = ResourcePaths.Projectiles + "HandGrenade";

    /// <summary>Heavy for its size, so that one round's blast does not fling the next one aside.</summary>
    private const float RoundMass = 40;

    private static readonly Model RocketModel = Model.Of(mesh =>
    {
        mesh.Paint(0x5E7A4A).Rod(new(0, 0, -0.25f), new(0, 0, 0.05f), 0.035f);
        mesh.Paint(0xE2503C).Ellipsoid(new(0, 0, 0.1f), new(0.06f, 0.06f, 0.16f), sides: 8);
        mesh.Paint(0x343949).Box(new(0, 0, -0.22f), new(0.18f, 0.01f, 0.08f));
        // Takes the paint of the line above, so this fin must follow it directly.
        mesh.Box(new(0, 0, -0.22f), new(0.01f, 0.18f, 0.08f));
    });

    private static readonly Model GrenadeModel = Model.Of(mesh =>
    {
        mesh.Paint(0x4F6B45).Capsule(new(0, 0, -0.025f), new(0, 0, 0.025f), 0.04f, sides: 8);
        // The band is 0.002 wider than the body, or it would be hidden inside it.
        mesh.Glow(0xFFB02E).Rod(new(0, 0, -0.008f), new(0, 0, 0.008f), 0.042f, sides: 8);
    });

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Bullet, () => NewBullet(damage: 1));
        catalog.AddTemplate(HeavyBullet, () => NewBullet(damage: 1.25f));
        catalog.AddTemplate(Slug, () => NewBullet(damage: 2.5f));
        catalog.AddTemplate(SniperBullet, () => NewBullet(damage: 5));
        catalog.AddTemplate(Rocket, () => NewExplosive("Rocket", RocketModel, radius: 5, falls: false));
        catalog.AddTemplate(Grenade, () => NewExplosive("Grenade", GrenadeModel, radius: 3.6f, falls: true));
        catalog.AddTemplate(HandGrenade, NewHandGrenade);
    }

    /// <summary>
    /// The radius here is the collider's, not that of a blast.
    /// </summary>
    private static SceneObject NewRound(string name, float radius, Body body)
    {
        var round = new SceneObject(name) { Layer = Layers.Projectile };
        round.Add(body);
        round.Add(new SphereCollider { Radius = radius });
        return round;
    }

    /// <summary>
    /// Damage multiplies and is all that sets one bullet apart from another. Without gravity it
    /// flies straight, and it is gone after 1.2 seconds if it hits nothing.
    /// </summary>
    private static SceneObject NewBullet(float damage)
    {
        var bullet = NewRound("Bullet", radius: 0.02f, new Body { Continuous = true, UseGravity = false });
        bullet.Add(new Projectile
        {
            DamageMult = damage,
            destroyAfter = 1.2f,
            destroyOnImpact = true,
            bloodImpactPrefabs = Impacts.Gloamer,
            metalImpactPrefabs = Impacts.Metal,
            dirtImpactPrefabs = Impacts.Dirt,
            concreteImpactPrefabs = Impacts.Concrete,
        });
        bullet.Add(new Tracer());
        return bullet;
    }

    /// <summary>
    /// The radius is the blast's; the collider is 0.08 for both kinds. The falls flag chooses
    /// between a grenade, with gravity and thin smoke, and a rocket, which flies level and also has
    /// a flame.
    /// </summary>
    private static SceneObject NewExplosive(string name, Model model, float radius, bool falls)
    {
        var round = NewRound(name, radius: 0.08f, new Body { Continuous = true, UseGravity = falls, Mass = RoundMass });
        round.Add(model.NewView());
        // The models point along positive Z, so the trail starts behind: the rocket's body ends at
        // -0.25 and its smoke begins at -0.28.
        var tail = round.AddChild("Trail", new(0, 0, falls ? -0.05f : -0.28f));
        ParticleEmitter Trail(ParticleStyle style) =>
            tail.Add(new ParticleEmitter { Style = style, PlayOnEnable = false });
        // Both emitters are made with PlayOnEnable off, because LateIgnition, on the same child,
        // waits 0.06 seconds before it starts the trail.
        var smoke = Trail(falls ? ShotEffects.ThinTrail : ShotEffects.RocketSmoke);
        var flame = falls ? null : Trail(ShotEffects.RocketFlame);
        tail.Add(new LateIgnition());
        round.Add(new ProjectileScript
        {
            explosionPrefab = Assets.Load<Template>(Explosions.Path),
            force = 0,
            despawnTime = 6,
            radius = radius,
            power = 120,
            usesParticles = true,
            smokeParticles = smoke,
            flameParticles = flame,
            destroyDelay = 1,
            _canExplodeOnStart = true,
        });
        return round;
    }

    private static SceneObject NewHandGrenade()
    {
        // Light and a little bouncy, unlike the launched rounds of 40, and the angular drag soon
        // stops it rolling. It goes off by its 2.5 second timer.
        var body = new Body { Mass = 2.5f, Bounciness = 0.35f, AngularDrag = 3 };
        var grenade = NewRound("Hand Grenade", radius: 0.06f, body);
        grenade.Add(GrenadeModel.NewView());
        grenade.Add(new GrenadeScript
        {
            grenadeTimer = 2.5f,
            radius = 7,
            explosionPrefab = Assets.Load<Template>(Explosions.Path),
            impactSound = grenade.Add(new SoundSource { Clip = SoundBank.Load("Debris"), SpatialBlend = 1 }),
        });
        return grenade;
    }
}
