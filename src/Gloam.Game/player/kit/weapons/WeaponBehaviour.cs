namespace Kestrow.Brasswick;

/// <summary>A first-person weapon, as the character and the heads-up display see it.</summary>
public abstract class WeaponBehaviour : Component
{
    /// <summary>Makes the weapon as ready as it was at its start.</summary>
    public abstract void ForceStart();

    public abstract Sprite? GetSpriteBody();
    public abstract float GetMultiplierMovementSpeed();
    public abstract SoundClip? GetAudioClipHolster();
    public abstract SoundClip? GetAudioClipUnholster();
    public abstract SoundClip? GetAudioClipReload();
    public abstract SoundClip? GetAudioClipReloadEmpty();
    public abstract SoundClip? GetAudioClipReloadOpen();
    public abstract SoundClip? GetAudioClipReloadInsert();
    public abstract SoundClip? GetAudioClipReloadClose();
    public abstract SoundClip? GetAudioClipFireEmpty();
    public abstract SoundClip? GetAudioClipBoltAction();
    public abstract SoundClip? GetAudioClipFire();
    public abstract int GetAmmunitionCurrent();

    /// <summary>The capacity of the magazine.</summary>
    public abstract int GetAmmunitionTotal();

    public abstract bool HasCycledReload();
    public abstract Animator? GetAnimator();
    public abstract bool CanReloadAimed();
    public abstract bool IsAutomatic();
    public abstract bool HasAmmunition();
    public abstract bool IsFull();
    public abstract bool IsBoltAction();
    public abstract bool GetAutomaticallyReloadOnEmpty();
    public abstract float GetAutomaticallyReloadOnEmptyDelay();
    public abstract bool CanReloadWhenFull();

    /// <summary>Rounds a minute.</summary>
    public abstract float GetRateOfFire();

    public abstract float GetFieldOfViewMultiplierAim();
    public abstract float GetFieldOfViewMultiplierAimWeapon();
    public abstract AnimatorController? GetAnimatorController();
    public abstract WeaponAttachmentManagerBehaviour? GetAttachmentManager();
    public abstract void Fire(float spreadMultiplier);
    public abstract void Reload();

    /// <summary>Adds rounds to the magazine; 0 fills it.</summary>
    public abstract void FillAmmunition(int amount);

    public abstract void SetSlideBack(int back);
    public abstract void EjectCasing();

    /// <summary>The summed capacity of the magazines that are not used up, the current one included.</summary>
    public abstract int GetAllBulletCount();
}
