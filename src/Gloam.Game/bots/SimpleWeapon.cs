/*
 * Aims and fires along one shared line: CanShoot tests it with a ray and Fire sends a projectile
 * down it, both taking the direction from DirectionTo. Neither looks at BulletsCount or waits out
 * ShootDelay, so ammunition and pauses are left to the caller. OnCreate must run before Fire,
 * which uses the owner and muzzle found there.
 */
using Kestrow.Brasswick;
using Kestrow.Brasswick.Legacy;

namespace Gloam;

/// <summary>A human bot's gun. Its bullets only decide whether the bot aims; they are never spent.</summary>
public sealed class SimpleWeapon : Component
{
    private const float Range = 30;
    private const float BulletDamageMult = 5;

    internal Loot.Type _weaponType;
    internal SceneObject _shootPoint = null!;
    internal Template _projectile = null!;
    internal float _projectileImpulse;
    internal ShootDelayPreset _shootDelay;
    internal LayerMask _checkCanShootMask;

    private IPlayer? _owner;
    private Muzzle _muzzleFlash = null!;

    public Loot.Type WeaponType => _weaponType;

    public int BulletsCount { get; set; }

    public ShootDelayPreset ShootDelay => _shootDelay;

    public void AddBullets(int count) => BulletsCount += count;

    public void Clear() => BulletsCount = 0;

    /// <summary>Whether the first thing in the line of fire is anything but ground or wall.</summary>
    public bool CanShoot(SceneObject taget, float yOffset)
    {
        var direction = DirectionTo(taget.Position, yOffset);
        // A ray that meets nothing within 30 units also gives false, as for a target 40 units away
        // in the open.
        return PhysicsWorld.Raycast(_shootPoint.Position, direction, Range, _checkCanShootMask, out var hit)
            && hit.Collider.Owner.Layer != Layers.World;
    }

    public void Fire(Vector3 targetPoint, float yOffset)
    {
        if (_weaponType is < Loot.Type.Weapon_1 or > Loot.Type.Weapon_4)
            return;

        var round = _projectile.Place(_shootPoint.Position);
        // These two types need a Projectile on their template; the rest of the range needs a
        // ProjectileScript, which gets no damage multiplier here.
        if (_weaponType is Loot.Type.Weapon_1 or Loot.Type.Weapon_3)
        {
            var bullet = round.Find<Projectile>()!;
            bullet.DamageMult = BulletDamageMult;
            bullet.FromPlayer = _owner;
        }
        else
        {
            round.Find<ProjectileScript>()!.FromPlayer = _owner;
        }

        round.Find<Body>()!.Velocity = DirectionTo(targetPoint, yOffset) * _projectileImpulse;
        _muzzleFlash.Effect();
    }

    protected override void OnCreate()
    {
        _muzzleFlash = FindInChildren<Muzzle>()!;
        _owner = FindInParents<IPlayer>();
    }

    /// <summary>
    /// With the muzzle at (0, 1, 0), a point at (0, 0, 10) and an offset of 1, the difference is
    /// (0, 0, 10), a level shot.
    /// </summary>
    private Vector3 DirectionTo(Vector3 point, float yOffset) =>
        (point + Vector3.UnitY * yOffset - _shootPoint.Position).Direction();

    /// <summary>The range of the pause after a shot, in seconds.</summary>
    public readonly record struct ShootDelayPreset(float From, float To);
}
