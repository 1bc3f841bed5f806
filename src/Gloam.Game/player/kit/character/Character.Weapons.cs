/*
 * Holds the equipped weapon and cached references to its scope and magazine, which
 * RefreshWeaponSetup renews after the inventory changes. TryToFire handles single shots and empty
 * clicks, while KeepFiring repeats automatic fire from the frame step; both are paced by
 * lastShotTime. Emptying the magazine can start a delayed reload, kept in _pendingReload so that
 * it can be stopped on a weapon change or begun again after the object was switched off.
 */
namespace Kestrow.Brasswick;

// The equipped weapon: switching, firing, magazines and skins.
public sealed partial class Character
{
    private const float FireFadeSeconds = 0.05f;

    private WeaponBehaviour equippedWeapon = null!;
    private WeaponAttachmentManagerBehaviour? weaponAttachmentManager;
    private ScopeBehaviour? equippedWeaponScope;
    private MagazineBehaviour? equippedWeaponMagazine;
    private bool holdingButtonFire;
    private int shotsFired;
    private float lastShotTime;
    /// <summary>
    /// Not null means that a reload is still waiting out its delay.
    /// </summary>
    private Routine? _pendingReload;

    public int CurrentWeaponId => inventory.GetEquippedIndex();

    /// <summary>
    /// The rate is in shots per minute: 60 gives a gap of 1 second and 30 a gap of 2. The gap must
    /// be exceeded, not just reached.
    /// </summary>
    private bool ShotIsDue => Clock.Now - lastShotTime > 60 / equippedWeapon.GetRateOfFire();

    public override int GetShotsFired() => shotsFired;
    public override bool IsHoldingButtonFire() => holdingButtonFire;
    public override void EjectCasing() => equippedWeapon?.EjectCasing();
    public override void FillAmmunition(int amount) => equippedWeapon?.FillAmmunition(amount);
    public override void SetSlideBack(int back) => equippedWeapon?.SetSlideBack(back);
    public override void SetActiveMagazine(int active) => equippedWeaponMagazine?.Owner.Active = active != 0;

    public bool IsCurrentWeapon(int id) => id == CurrentWeaponId;

    /// <summary>Takes up a weapon at once, with a full magazine.</summary>
    public void SwitchWeeapon(int id)
    {
        // AbandonActions has to precede Equip and RefreshWeaponSetup, since it resets the weapon
        // being left. ForceStart comes after them, so that it reaches the new one.
        Player.Instance.DisableAim();
        SetHolstered(false);
        AbandonActions();
        inventory.Equip(id);
        RefreshWeaponSetup();
        equippedWeapon.ForceStart();
        Hud.UpdateWeapon();
    }

    public void AddMagazine(int count)
    {
        if (equippedWeaponMagazine?.Owner is not { } model || weaponAttachmentManager is null)
            return;

        for (int i = 0; i < count; i++)
        {
            // Each clone is made from the magazine in use and given its materials, so that spares
            // show the same skin.
            var clone = model.Clone();
            weaponAttachmentManager.AddMagazine(clone.Find<Magazine>()!);
            CopyMaterials(model, clone);
        }
    }

    public void SetWeaponSkin(WeaponSkin.SkinPreset skin) => equippedWeapon.Find<PlayerWeapon>()?.SetSkin(skin);

    public void UpdateMagazinesSkin()
    {
        // Without a parent there is no place to look for spare magazines, so nothing is
        // recoloured.
        if (equippedWeaponMagazine?.Owner is not { Parent: { } well } model)
            return;

        foreach (var magazine in well.FindAllInChildren<Magazine>(includeInactive: false))
            CopyMaterials(model, magazine.Owner);
    }

    /// <summary>
    /// The fire button. <see cref="InputPhase.Performed"/> comes in every frame while it is held, also when a car
    /// has switched the character off meanwhile.
    /// </summary>
    public void TryToFire(InputPhase phase)
    {
        // Both pressing and letting go start a new burst count.
        if (phase is InputPhase.Started or InputPhase.Canceled)
        {
            shotsFired = 0;
            holdingButtonFire = phase == InputPhase.Started;
        }
        else if (phase == InputPhase.Performed && IsActive && CanPlayAnimationFire())
        {
            // An automatic weapon fires from the frame step, and its burst counts on until the trigger is let go.
            if (!equippedWeapon.HasAmmunition())
                FireEmpty();
            else if (!equippedWeapon.IsAutomatic() && ShotIsDue)
                Fire();
        }
    }

    public void FireEmpty()
    {
        // An empty click counts as a shot for ShotIsDue, so a real shot has to wait its gap after
        // it.
        lastShotTime = Clock.Now;
        characterAnimator.CrossFade(AnimatorNames.FireEmpty, FireFadeSeconds, layerOverlay);
    }

    private static void CopyMaterials(SceneObject from, SceneObject to)
    {
        if (from.Find<MeshView>() is { } source && to.Find<MeshView>() is { } target)
            target.Materials = source.Materials;
    }

    private void RefreshWeaponSetup()
    {
        // With nothing equipped, the earlier weapon and its parts stay in place.
        if (inventory.GetEquipped() is not { } weapon)
            return;

        equippedWeapon = weapon;
        characterAnimator.Controller = weapon.GetAnimatorController();
        weaponAttachmentManager = weapon.GetAttachmentManager();
        if (weaponAttachmentManager is null)
            return;

        equippedWeaponScope = weaponAttachmentManager.GetEquippedScope();
        equippedWeaponMagazine = weaponAttachmentManager.GetEquippedMagazine();
    }

    private void KeepFiring()
    {
        // Runs in each frame while the button is held. For a weapon that isn't automatic it clears
        // the count that Fire has just raised, so only automatic fire builds up a burst.
        if (!CanPlayAnimationFire() || !equippedWeapon.HasAmmunition() || !equippedWeapon.IsAutomatic())
            shotsFired = 0;
        else if (ShotIsDue)
            Fire();
    }

    private void Fire()
    {
        shotsFired++;
        lastShotTime = Clock.Now;
        // The scope narrows the spread only while aiming: its multiplier of, say, 0.1 leaves a
        // tenth, and firing from the hip passes 1.
        equippedWeapon.Fire(aiming && equippedWeaponScope is not null ? equippedWeaponScope.GetMultiplierSpread() : 1);
        characterAnimator.CrossFade(AnimatorNames.Fire, FireFadeSeconds, layerOverlay);

        if (equippedWeapon.HasAmmunition())
        {
            // The bolt is worked only if a round is left. After the last one, the reload takes
            // over.
            if (equippedWeapon.IsBoltAction())
                UpdateBolt(true);
        }
        else if (equippedWeapon.GetAutomaticallyReloadOnEmpty())
        {
            _pendingReload = StartRoutine(TryReloadAutomatic());
        }
    }

    private IEnumerable<Wait> TryReloadAutomatic()
    {
        yield return Wait.Seconds(equippedWeapon.GetAutomaticallyReloadOnEmptyDelay());
        // Cleared before SwitchWeeapon, whose AbandonActions would otherwise stop the very routine
        // that is running. It also keeps ResumeReload from starting a reload that has already come
        // due.
        _pendingReload = null;
        if (weaponAttachmentManager is null || !weaponAttachmentManager.CanChangeMagazine())
        {
            // With no magazine left to change to, the character falls back to the weapon at index
            // 0.
            SwitchWeeapon(0);
            yield break;
        }

        weaponAttachmentManager.ChangeMagazine();
        // The cached magazine must be renewed before the animation plays, because its events show
        // and hide the magazine through this reference.
        equippedWeaponMagazine = weaponAttachmentManager.GetEquippedMagazine();
        PlayReloadAnimation();
    }

    /// <summary>
    /// Switching the object off (for a car) ends its routines, so a reload that was due is begun anew.
    /// </summary>
    private void ResumeReload()
    {
        // The routine starts from its beginning, so the whole delay is waited again.
        if (_pendingReload is not null)
            _pendingReload = StartRoutine(TryReloadAutomatic());
    }
}
