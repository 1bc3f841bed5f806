/*
 * Abstract contract through which a weapon's fitted parts are looked up and its magazine is
 * changed or added to; the getters for parts may return null, so a caller must check each result
 * before using it.
 */
namespace Kestrow.Brasswick;

/// <summary>Knows which scope, muzzle, laser, grip and magazine a weapon is using.</summary>
public abstract class WeaponAttachmentManagerBehaviour : Component
{
    public abstract ScopeBehaviour? GetEquippedScope();
    public abstract ScopeBehaviour? GetEquippedScopeDefault();
    public abstract MagazineBehaviour? GetEquippedMagazine();
    public abstract MuzzleBehaviour? GetEquippedMuzzle();
    public abstract LaserBehaviour? GetEquippedLaser();
    public abstract GripBehaviour? GetEquippedGrip();
    public abstract bool CanChangeMagazine();
    public abstract void ChangeMagazine();
    public abstract void AddMagazine(Magazine magazine);
    public abstract int GetAllBulletCount();
}
