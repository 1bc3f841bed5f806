/*
 * Sets the contract through which a character reads how its sights change aiming and tells them
 * when aiming begins and ends. Multipliers scale a base value, so 1 leaves that value unchanged.
 */
namespace Kestrow.Brasswick;

/// <summary>A weapon's sights, and what aiming through them changes.</summary>
public abstract class ScopeBehaviour : Component
{
    public abstract float GetMultiplierMouseSensitivity();
    public abstract float GetMultiplierSpread();
    public abstract Vector3 GetOffsetAimingLocation();
    public abstract Vector3 GetOffsetAimingRotation();
    public abstract float GetFieldOfViewMultiplierAim();
    public abstract float GetFieldOfViewMultiplierAimWeapon();
    public abstract Sprite? GetSprite();
    public abstract float GetSwayMultiplier();
    public abstract void OnAim();
    public abstract void OnAimStop();
}
