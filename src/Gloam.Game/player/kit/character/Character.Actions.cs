/*
 * Tracks the character's hand actions with one flag each. The methods that start an action raise
 * its flag and play its animation, and the AnimationEnded methods lower it again. The CanPlay
 * methods read these flags, but the starting methods don't check them, so callers must ask first.
 * Changing weapon cuts animations short, so both ways of doing it go through AbandonActions to
 * reset the flags by hand.
 */
namespace Kestrow.Brasswick;

// What the hands can be busy with. An action lasts until its animation sends the end event.
public sealed partial class Character
{
    private const float ArmFadeSeconds = 0.05f;
    private const float ThrowingArmFadeSeconds = 0.15f;

    internal bool grenadesUnlimited;
    internal int grenadeTotal = 10;
    internal float grenadeSpawnOffset = 1;
    internal Template? grenadePrefab;
    internal SceneObject? knife;
    internal SoundClip[] audioClipsMelee = [];
    internal SoundClip[] audioClipsGrenadeThrow = [];

    private bool holstered;
    private bool holstering;
    private bool reloading;
    private bool inspecting;
    private bool throwingGrenade;
    private bool meleeing;
    private bool bolting;
    private int grenadeCount;

    /// <summary>
    /// Holstering is left out, because some checks, such as the one for reloading, allow it.
    /// </summary>
    private bool IsBusy => reloading || bolting || inspecting || meleeing || throwingGrenade;

    public override int GetGrenadesCurrent() => grenadeCount;
    public override int GetGrenadesTotal() => grenadeTotal;
    public override bool IsHolstered() => holstered;
    public override bool IsReloading() => reloading;
    public override bool IsThrowingGrenade() => throwingGrenade;
    public override bool IsMeleeing() => meleeing;
    public override bool IsInspecting() => inspecting;
    public override SoundClip[] GetAudioClipsGrenadeThrow() => audioClipsGrenadeThrow;
    public override SoundClip[] GetAudioClipsMelee() => audioClipsMelee;

    /// <summary>
    /// The bolt has an animator flag besides its field, so it ends through UpdateBolt, which keeps
    /// the two equal.
    /// </summary>
    public override void AnimationEndedBolt() => UpdateBolt(false);
    public override void AnimationEndedReload() => reloading = false;
    public override void AnimationEndedGrenadeThrow() => throwingGrenade = false;
    public override void AnimationEndedMelee() => meleeing = false;
    public override void AnimationEndedInspect() => inspecting = false;
    public override void AnimationEndedHolster() => holstering = false;
    public override void SetActiveKnife(int active) => knife?.Active = active != 0;

    public bool CanPlayAnimationFire() => !holstered && !holstering && !IsBusy;
    public bool CanPlayAnimationMelee() => CanPlayAnimationFire();
    public bool CanPlayAnimationInspect() => CanPlayAnimationFire();
    /// <summary>
    /// With unlimited grenades the count is ignored here and left untouched by Grenade.
    /// </summary>
    public bool CanPlayAnimationGrenadeThrow() => CanPlayAnimationFire() && (grenadesUnlimited || grenadeCount != 0);
    /// <summary>
    /// A full weapon can be reloaded only if it says so itself.
    /// </summary>
    public bool CanPlayAnimationReload() => !IsBusy && (equippedWeapon.CanReloadWhenFull() || !equippedWeapon.IsFull());
    public bool CanPlayAnimationHolster() => !IsBusy;
    public bool CanChangeWeapon() => !holstering && !IsBusy;

    public override void Grenade()
    {
        // Returning before the count is lowered means that no grenade is spent when none can be
        // placed.
        if (grenadePrefab is null || !cameraWorld.Exists())
            return;

        // The count drops when the grenade appears, not when PlayGrenadeThrow begins, so a throw
        // abandoned before then costs nothing.
        if (!grenadesUnlimited)
            grenadeCount--;
        var eye = cameraWorld.Owner;
        grenadePrefab.Place(eye.Position + eye.Forward * grenadeSpawnOffset, eye.Rotation);
    }

    public void PlayReloadAnimation()
    {
        // The field blocks other actions until the end event, while the animator's flag keeps a
        // round-by-round reload looping and is cleared by StopReloadLoop. They can therefore go
        // down at different times.
        characterAnimator.Play(AnimatorNames.ReloadStateOf(equippedWeapon), layerActions);
        reloading = true;
        characterAnimator.SetBool(AHashes.Reloading, true);
        equippedWeapon.Reload();
    }

    public void Inspect()
    {
        inspecting = true;
        characterAnimator.CrossFade(AnimatorNames.Inspect, 0, layerActions);
    }

    public void PlayGrenadeThrow()
    {
        throwingGrenade = true;
        FadeArms(AnimatorNames.GrenadeThrow, ThrowingArmFadeSeconds);
    }

    public void PlayMelee()
    {
        meleeing = true;
        FadeArms(AnimatorNames.KnifeAttack, ArmFadeSeconds);
    }

    public void SetHolstered(bool value)
    {
        holstered = value;
        characterAnimator.SetBool(AHashes.Holstered, value);
    }

    public void UpdateBolt(bool value)
    {
        bolting = value;
        characterAnimator.SetBool(AHashes.Bolt, value);
    }

    /// <summary>Puts the weapon away and draws another, where <see cref="SwitchWeeapon"/> swaps at once.</summary>
    public IEnumerable<Wait> Equip(int index)
    {
        // The flag must be up before the wait begins, or the wait would end at once.
        // AnimationEndedHolster lowers it, and so does AbandonActions. A weapon already put away
        // skips the wait.
        if (!holstered)
        {
            holstering = true;
            SetHolstered(true);
            yield return Wait.While(() => holstering);
        }

        // AbandonActions works on the old weapon's animator and magazine, so it must run before
        // RefreshWeaponSetup replaces those references.
        SetHolstered(false);
        AbandonActions();
        inventory.Equip(index);
        RefreshWeaponSetup();

        // Played last, because a change of controller starts every layer afresh.
        characterAnimator.Play(AnimatorNames.Unholster, layerHolster);
    }

    private void FadeArms(string state, float leftSeconds)
    {
        var arms = characterAnimator;
        // The arms are on separate layers so that the left can blend more slowly: a grenade throw
        // takes 0.15 for it and 0.05 for the right.
        arms.CrossFade(state, leftSeconds, arms.LayerIndex(AnimatorNames.LayerActionsArmLeft));
        arms.CrossFade(state, ArmFadeSeconds, arms.LayerIndex(AnimatorNames.LayerActionsArmRight));
    }

    /// <summary>The end events of the old weapon's animations will never come, so nothing may wait for them.</summary>
    private void AbandonActions()
    {
        // A delayed reload left running would act on the newly drawn weapon.
        StopRoutine(_pendingReload);
        _pendingReload = null;
        reloading = false;
        inspecting = false;
        throwingGrenade = false;
        meleeing = false;
        holstering = false;
        UpdateBolt(false);
        StopReloadLoop();
        // The interrupted animation may have shown the knife or hidden the magazine, and its event
        // to undo that will not come.
        SetActiveKnife(0);
        SetActiveMagazine(1);

        // A weapon's animator is only held while it is put away, and would take up its reload when drawn again.
        if (equippedWeapon.GetAnimator() is { } model)
            model.Controller = model.Controller;
    }
}
