/*
 * Separates users of the character from the class that drives it. The first group of methods
 * answers questions about its present state and input, such as whether it is aiming or how many
 * grenades are left. The second group is called back by animations at set moments, so the length
 * of an action follows its animation rather than a timer.
 */
namespace Kestrow.Brasswick;

/// <summary>The first-person character as weapons, motions and the heads-up display see it.</summary>
public abstract class CharacterBehaviour : Component
{
    public abstract int GetShotsFired();
    public abstract bool IsLowered();
    public abstract Camera GetCameraWorld();
    public abstract Camera? GetCameraDepth();
    public abstract InventoryBehaviour GetInventory();
    public abstract int GetGrenadesCurrent();
    public abstract int GetGrenadesTotal();
    public abstract bool IsRunning();
    public abstract bool IsHolstered();
    public abstract bool IsCrouching();
    public abstract bool IsReloading();
    public abstract bool IsThrowingGrenade();
    public abstract bool IsMeleeing();
    public abstract bool IsAiming();
    public abstract bool IsCursorLocked();
    public abstract bool IsTutorialTextVisible();
    public abstract Vector2 GetInputMovement();
    public abstract Vector2 GetInputLook();
    public abstract SoundClip[] GetAudioClipsGrenadeThrow();
    public abstract SoundClip[] GetAudioClipsMelee();
    public abstract bool IsInspecting();
    public abstract bool IsHoldingButtonFire();

    // The rest is called by animation events.
    public abstract void EjectCasing();
    public abstract void FillAmmunition(int amount);
    public abstract void Grenade();
    /// <summary>
    /// The int serves as a yes or no: Character takes 0 as hidden and anything else as shown.
    /// </summary>
    public abstract void SetActiveMagazine(int active);
    /// <summary>
    /// Until its end event arrives, Character treats the action as still going on and refuses
    /// others.
    /// </summary>
    public abstract void AnimationEndedBolt();
    public abstract void AnimationEndedReload();
    public abstract void AnimationEndedGrenadeThrow();
    public abstract void AnimationEndedMelee();
    public abstract void AnimationEndedInspect();
    public abstract void AnimationEndedHolster();
    public abstract void SetSlideBack(int back);
    public abstract void SetActiveKnife(int active);
}
