using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>The four guns that a human bot can hold, in the order of their loot types.</summary>
internal static class BotGuns
{
    /// <summary>Larger than life, to suit the figures' big hands.</summary>
    private const float Scale = 1.15f;

    private static readonly Gun[] Guns =
    [
        new(Loot.Type.Weapon_1, "Bullet", Speed: 120, Pause: new(0.6f, 1.2f)),
        new(Loot.Type.Weapon_2, "Rocket", Speed: 30, Pause: new(2.5f, 4)),
        new(Loot.Type.Weapon_3, "Bullet", Speed: 120, Pause: new(0.4f, 1)),
        new(Loot.Type.Weapon_4, "Grenade", Speed: 28, Pause: new(1.5f, 2.5f)),
    ];

    /// <summary>Hangs all of them, hidden, on the joint that the hands reach for.</summary>
    public static void AddTo(SceneObject grip)
    {
        foreach (var gun in Guns)
            grip.AddChild(Build(gun));
    }

    private static SceneObject Build(Gun gun)
    {
        var held = new SceneObject(gun.Type.ToString()) { Active = false, LocalScale = new(Scale) };
        held.Add(DistantWeapons.Of(gun.Type).NewView());

        var muzzle = held.AddChild("Muzzle", WeaponModels.OfSlot((int)gun.Type).Muzzle);
        muzzle.Add(new Muzzle
        {
            socket = muzzle,
            prefabFlashParticles = Assets.Load<Template>(ShotEffects.MuzzleFlash),
            prefabFlashLight = Assets.Load<Template>(ShotEffects.MuzzleLight),
            flashLightDuration = 0.06f,
        });

        held.Add(new SimpleWeapon
        {
            _weaponType = gun.Type,

            // Within the bot's own capsule: the muzzle may be through a wall, or already inside the Gloamer.
            _shootPoint = held.AddChild("ShootPoint", muzzle.LocalPosition with { Z = 0 }),
            _projectile = new Template(() => LoudRound(gun)),
            _projectileImpulse = gun.Speed,
            _shootDelay = gun.Pause,
            _checkCanShootMask = LayerMask.Of(Layers.World, Layers.Gloamer),
        });
        return held;
    }

    private static SceneObject LoudRound(Gun gun)
    {
        var round = Assets.Load<Template>($"{ResourcePaths.Projectiles}{gun.Round}").Build();
        round.Add(new LaunchSound(ShotSounds.Load((int)gun.Type)));
        return round;
    }

    private sealed record Gun(Loot.Type Type, string Round, float Speed, SimpleWeapon.ShootDelayPreset Pause);
}
