/*
 * Holds a gun's settings, its loaded rounds and the attachments it has read from its attachment
 * manager. OnCreate finds the components, the player's camera and the owner; OnStart then runs
 * ForceStart, which copies the equipped attachments and fills the gun. Fire spends one round and
 * calls Launch for each projectile. Reload only starts the sound and animation, and FillAmmunition
 * changes the count. The copied attachments do not follow the manager, so ForceStart has to run
 * again after a change there.
 */
using Kestrow.Brasswick.Legacy;

namespace Kestrow.Brasswick;

/// <summary>A gun in the player's hands, which launches physical projectiles from the camera.</summary>
public sealed class Weapon : WeaponBehaviour
{
    // Cleaned up like every other sound, or each reload would leave its speaker in the scene for good.
    private static readonly AudioSettings ReloadSound = new(volume: 1, spatialBlend: 0, automaticCleanup: true);

    internal string weaponName = "";
    internal float multiplierMovementSpeed = 1;
    internal bool automatic;
    internal bool boltAction;
    /// <summary>
    /// Projectiles launched by one call to Fire; together they cost a single round.
    /// </summary>
    internal int shotCount = 1;
    /// <summary>
    /// Scales the scatter in Launch, after Fire has multiplied it by the caller's factor; 0 sends
    /// shots straight along the camera.
    /// </summary>
    internal float spread = 0.25f;
    /// <summary>
    /// Works as a launch speed: Launch sets the velocity to the forward axis times this, so the
    /// body's mass does not alter it.
    /// </summary>
    internal float projectileImpulse = 400;
    /// <summary>
    /// At 200 a shot is due every 60 / 200 = 0.3 seconds. Fire does not enforce this; GetRateOfFire
    /// hands it to whoever times the shots.
    /// </summary>
    internal int roundsPerMinutes = 200;
    internal bool cycledReload;
    internal bool canReloadWhenFull = true;
    internal bool automaticReloadOnEmpty;
    internal float automaticReloadOnEmptyDelay = 0.25f;
    internal SceneObject? socketEjection;
    internal bool canReloadAimed = true;
    internal Template? prefabCasing;
    internal Template? prefabProjectile;
    internal AnimatorController? controller;
    internal Sprite? spriteBody;
    internal SoundClip? audioClipHolster;
    internal SoundClip? audioClipUnholster;
    internal SoundClip? audioClipReload;
    internal SoundClip? audioClipReloadEmpty;
    internal SoundClip? audioClipReloadOpen;
    internal SoundClip? audioClipReloadInsert;
    internal SoundClip? audioClipReloadClose;
    internal SoundClip? audioClipFireEmpty;
    internal SoundClip? audioClipBoltAction;

    private Animator animator = null!;
    private WeaponAttachmentManagerBehaviour attachmentManager = null!;
    private int ammunitionCurrent;
    private ScopeBehaviour? scopeBehaviour;
    private MagazineBehaviour? magazineBehaviour;
    private MuzzleBehaviour? muzzleBehaviour;
    private LaserBehaviour? laserBehaviour;
    private GripBehaviour? gripBehaviour;
    private IGameModeService gameModeService = null!;
    private CharacterBehaviour? characterBehaviour;
    private SceneObject? playerCamera;
    /// <summary>
    /// Passed on to each projectile as its shooter; null when no parent is a player.
    /// </summary>
    private IPlayer? _fromPlayer;

    public override Sprite? GetSpriteBody() => spriteBody;
    public override float GetMultiplierMovementSpeed() => multiplierMovementSpeed;
    public override SoundClip? GetAudioClipHolster() => audioClipHolster;
    public override SoundClip? GetAudioClipUnholster() => audioClipUnholster;
    public override SoundClip? GetAudioClipReload() => audioClipReload;
    public override SoundClip? GetAudioClipReloadEmpty() => audioClipReloadEmpty;
    public override SoundClip? GetAudioClipReloadOpen() => audioClipReloadOpen;
    public override SoundClip? GetAudioClipReloadInsert() => audioClipReloadInsert;
    public override SoundClip? GetAudioClipReloadClose() => audioClipReloadClose;
    public override SoundClip? GetAudioClipFireEmpty() => audioClipFireEmpty;
    public override SoundClip? GetAudioClipBoltAction() => audioClipBoltAction;
    /// <summary>
    /// Belongs to the muzzle, so it can change with that attachment, and is null without one.
    /// </summary>
    public override SoundClip? GetAudioClipFire() => muzzleBehaviour?.GetAudioClipFire();
    public override int GetAmmunitionCurrent() => ammunitionCurrent;
    /// <summary>
    /// The magazine's capacity, not the rounds left in it. Without a magazine it is 0, so after
    /// ForceStart the gun counts as full and empty at once.
    /// </summary>
    public override int GetAmmunitionTotal() => magazineBehaviour?.GetAmmunitionTotal() ?? 0;
    public override bool HasCycledReload() => cycledReload;
    public override Animator? GetAnimator() => animator;
    public override bool CanReloadAimed() => canReloadAimed;
    public override bool IsAutomatic() => automatic;
    public override bool HasAmmunition() => ammunitionCurrent > 0;
    public override bool IsFull() => ammunitionCurrent == GetAmmunitionTotal();
    public override bool IsBoltAction() => boltAction;
    public override bool GetAutomaticallyReloadOnEmpty() => automaticReloadOnEmpty;
    public override float GetAutomaticallyReloadOnEmptyDelay() => automaticReloadOnEmptyDelay;
    public override bool CanReloadWhenFull() => canReloadWhenFull;
    public override float GetRateOfFire() => roundsPerMinutes;
    /// <summary>
    /// Without a scope this logs an error at each call and returns 1, which leaves the view as it
    /// is.
    /// </summary>
    public override float GetFieldOfViewMultiplierAim() => RequireScope()?.GetFieldOfViewMultiplierAim() ?? 1;
    public override float GetFieldOfViewMultiplierAimWeapon() =>
        RequireScope()?.GetFieldOfViewMultiplierAimWeapon() ?? 1;
    public override AnimatorController? GetAnimatorController() => controller;
    public override WeaponAttachmentManagerBehaviour? GetAttachmentManager() => attachmentManager;
    public override int GetAllBulletCount() => attachmentManager.GetAllBulletCount();
    public override void SetSlideBack(int back) => animator.SetBool(AHashes.SlideBack, back != 0);

    /// <summary>
    /// Also refills the gun to capacity and releases the slide, so calling it during play gives
    /// free rounds.
    /// </summary>
    public override void ForceStart()
    {
        scopeBehaviour = attachmentManager.GetEquippedScope();
        magazineBehaviour = attachmentManager.GetEquippedMagazine();
        muzzleBehaviour = attachmentManager.GetEquippedMuzzle();
        laserBehaviour = attachmentManager.GetEquippedLaser();
        gripBehaviour = attachmentManager.GetEquippedGrip();
        // Must follow the magazine's lookup above, from which the capacity comes.
        ammunitionCurrent = GetAmmunitionTotal();
        SetSlideBack(0);
    }

    /// <summary>
    /// Checks neither the ammunition nor the rate of fire, so the caller has to do both first.
    /// </summary>
    public override void Fire(float spreadMultiplier)
    {
        // Returns before a round is spent or the animation starts.
        if (muzzleBehaviour is null || playerCamera is null)
            return;

        animator.Play(AnimatorNames.Fire, 0);
        // The last round takes the count from 1 to 0, and the slide then stays back; the lower
        // bound keeps the count from going negative.
        ammunitionCurrent = Math.Clamp(ammunitionCurrent - 1, 0, GetAmmunitionTotal());
        if (ammunitionCurrent == 0)
            SetSlideBack(1);
        muzzleBehaviour.Effect();
        for (int i = 0; i < shotCount; i++)
            Launch(playerCamera, spread * spreadMultiplier);
    }

    /// <summary>
    /// Sets the reloading flag but does not clear it, and leaves the round count alone.
    /// </summary>
    public override void Reload()
    {
        animator.SetBool(AHashes.Reloading, true);
        // Nothing has been filled yet, so this still tells whether the gun was empty when the
        // reload began.
        ServiceLocator.Audio.PlayOneShot(HasAmmunition() ? audioClipReload : audioClipReloadEmpty, ReloadSound);
        animator.Play(AnimatorNames.ReloadStateOf(this), 0);
    }

    /// <summary>
    /// An amount of 0 means a full refill. Otherwise the amount is added up to the capacity: with
    /// 25 of 30 loaded, 3 gives 28 and 10 gives 30. Without a magazine the count stays as it is.
    /// </summary>
    public override void FillAmmunition(int amount)
    {
        if (magazineBehaviour is null)
            return;

        int capacity = GetAmmunitionTotal();
        ammunitionCurrent = amount == 0 ? capacity : Math.Clamp(ammunitionCurrent + amount, 0, capacity);
    }

    public override void EjectCasing()
    {
        if (socketEjection is not null)
            prefabCasing?.Place(socketEjection.Position, socketEjection.Rotation);
    }

    protected override void OnCreate()
    {
        // The null checks are waived here, so the object needs both an animator and an attachment
        // manager.
        animator = Find<Animator>()!;
        attachmentManager = Find<WeaponAttachmentManagerBehaviour>()!;
        gameModeService = ServiceLocator.Current.Get<IGameModeService>();
        // The character should exist by now: the camera is read only here, and without it Fire
        // does nothing.
        characterBehaviour = gameModeService.GetPlayerCharacter();
        playerCamera = characterBehaviour?.GetCameraWorld().Owner;
        _fromPlayer = FindInParents<IPlayer>();
    }

    /// <summary>
    /// Waits for OnStart because the manager picks its attachments in its own OnCreate.
    /// </summary>
    protected override void OnStart() => ForceStart();

    /// <summary>
    /// Reports a missing scope but still returns null, so each caller needs a fallback.
    /// </summary>
    private ScopeBehaviour? RequireScope()
    {
        if (scopeBehaviour is null)
            GameLog.Error("Weapon has no scope equipped!");
        return scopeBehaviour;
    }

    private void Launch(SceneObject camera, float spreadDegrees)
    {
        if (prefabProjectile is null)
            return;

        // Drawn anew for each projectile, so the shots of one Fire call spread apart.
        var scatter = Dice.InsideSphere() with { Z = 0 } * spreadDegrees;
        var rotation = Rotations.Euler(camera.Euler + camera.ToWorldDirection(scatter));
        var projectile = prefabProjectile.Place(camera.Position, rotation);
        // ProjectileScript is tried only when there is no Projectile. A template with neither
        // still flies, but carries no shooter.
        if (projectile.Find<Projectile>() is { } bullet)
            bullet.FromPlayer = _fromPlayer;
        else if (projectile.Find<ProjectileScript>() is { } explosive)
            explosive.FromPlayer = _fromPlayer;
        // Follows the placed object's own forward axis, so the scatter carries over into the
        // flight. The template must have a Body.
        projectile.Find<Body>()!.Velocity = projectile.Forward * projectileImpulse;
    }
}
