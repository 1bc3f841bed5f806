/*
 * Runs the local player's character frame by frame. OnFrame first turns stick and touch input into
 * movement, look, aiming and running, then tells the scope of changes in aim, fires, feeds the
 * animator and finally sets the field of view. The order matters, as each step reads what earlier
 * ones stored. The hand actions, weapons, animator values and input handlers share this object's
 * fields, above all the equipped weapon and the action flags.
 */
using Vorrin.Saves;

namespace Kestrow.Brasswick;

/// <summary>The local player's first-person controller: it turns touches into moving, looking and firing.</summary>
public sealed partial class Character : CharacterBehaviour
{
    /// <summary>
    /// Compared with the stick's length, not one axis: (0.6, 0.7) is about 0.92 and runs, (0.6,
    /// 0.6) is about 0.85 and walks.
    /// </summary>
    private const float RunTilt = 0.9f;
    private const float WalkTilt = 0.6f;
    private const float LookRate = 20;
    private const float CrouchBlendSpeed = 12;
    private const float EndlessRunBlendBoost = 1.3f;

    internal LowerWeapon? lowerWeapon;
    internal int weaponIndexEquippedAtStart;
    internal InventoryBehaviour inventory = null!;
    internal Camera cameraWorld = null!;
    internal Camera? cameraDepth;
    internal float runningInterpolationSpeed = 12;
    internal float fieldOfView = 100;
    internal float fieldOfViewRunningMultiplier = 1.05f;

    private bool aiming;
    private bool wasAiming;
    private bool running;
    private float aimingAlpha;
    private float crouchingAlpha;
    private float runningAlpha;
    private Vector2 axisLook;
    private Vector2 axisMovement;
    private MovementBehaviour movementBehaviour = null!;
    private IPlayer _playerCore = null!;

    /// <summary>The wish to aim, which is granted when the hands are free.</summary>
    public bool HoldingButtonAim { get; set; }

    public bool _canRotate => LookZone.Instance.IsActive;

    private static GameWindow Hud => Gloam.Interface.Instance.Windows.Game;

    private bool IsGloamer => _playerCore.PlayerType == Configuration.PlayerType.Gloamer;

    /// <summary>Whether the stick is pushed far enough to run.</summary>
    public static bool IsFullTilt(Vector2 stick) => stick.Length() >= RunTilt;

    public override bool IsLowered() => lowerWeapon is not null && lowerWeapon.IsLowered();
    public override Camera GetCameraWorld() => cameraWorld;
    public override Camera? GetCameraDepth() => cameraDepth;
    public override InventoryBehaviour GetInventory() => inventory;
    public override bool IsRunning() => running;
    public override bool IsCrouching() => movementBehaviour.IsCrouching();
    public override bool IsAiming() => aiming;
    public override Vector2 GetInputMovement() => axisMovement;
    public override Vector2 GetInputLook() => axisLook;

    public void Jump() => movementBehaviour.Jump();
    public void ShortJump() => movementBehaviour.ShortJump();
    public void StopJump() => movementBehaviour.StopJump();

    public bool CanAim()
    {
        // Working the bolt is not listed, so the aim holds between the shots of a bolt-action
        // weapon.
        if (holstered || holstering || inspecting || meleeing || throwingGrenade)
            return false;
        // During a reload the weapon decides whether the sights may stay up.
        return !reloading || equippedWeapon.CanReloadAimed();
    }

    public bool CanRun()
    {
        if (IsBusy || aiming || IsCrouching())
            return false;
        // Holding fire keeps the character from running only while there is something to fire.
        return !holdingButtonFire || !equippedWeapon.HasAmmunition();
    }

    protected override void OnCreate()
    {
        _playerCore = Find<IPlayer>()!;
        movementBehaviour = Find<MovementBehaviour>()!;
        // The inventory must have equipped its first weapon before RefreshWeaponSetup asks for it,
        // or equippedWeapon would stay null.
        inventory.Init(weaponIndexEquippedAtStart);
        RefreshWeaponSetup();
    }

    protected override void OnEnabled()
    {
        // The scope closed when the object was switched off, and must be told again if the aim still holds.
        wasAiming = false;
        ResumeReload();
    }

    protected override void OnStart()
    {
        grenadeCount = grenadeTotal;
        SetActiveKnife(0);
        // Layer numbers are looked up once by name here and used for every later animation on
        // those layers.
        layerHolster = characterAnimator.LayerIndex(AnimatorNames.LayerHolster);
        layerActions = characterAnimator.LayerIndex(AnimatorNames.LayerActions);
        layerOverlay = characterAnimator.LayerIndex(AnimatorNames.LayerOverlay);
    }

    protected override void OnFrame()
    {
        ReadInput();
        // The scope is told only when the aim changes, by comparing it with the last frame's
        // value.
        if (aiming && !wasAiming)
            equippedWeaponScope?.OnAim();
        else if (!aiming && wasAiming)
            equippedWeaponScope?.OnAimStop();

        // Comes after ReadInput, so that a shot uses this frame's aim for its spread.
        if (holdingButtonFire)
            KeepFiring();
        UpdateAnimator();
        UpdateBlends();
        UpdateFieldOfView();
        wasAiming = aiming;
    }

    private void ReadInput()
    {
        axisMovement = Joystick.ReadAxes();
        // Must be set before running, because CanRun refuses while aiming.
        aiming = HoldingButtonAim && CanAim();
        // A Gloamer also needs something left in the run bar; other player types run without that
        // limit.
        running = IsFullTilt(axisMovement) && CanRun() && !(IsGloamer && Hud.RunBarValue <= 0);
        // Short of running, movement is capped at WalkTilt, so a stick pushed fully while aiming
        // still gives walking pace.
        if (!running)
            axisMovement = Vector2.Clamp(axisMovement, -Vector2.One, Vector2.One).Capped(WalkTilt);

        var drag = _canRotate ? LookZone.Instance.CurrentTouchDelta : Vector2.Zero;
        axisLook = drag * (LookRate * Clock.Delta * Saves.CameraSensitivity);

        // During the start timer a Gloamer can look around but not move. Death and the end of the
        // round, below, stop both.
        if (IsGloamer && Hud.StartTimerActive)
            axisMovement = Vector2.Zero;
        if (_playerCore.IsDead || Gloam.Interface.Instance.GameStatus == Gloam.Interface.StatusOfGame.RoundEnd)
        {
            axisMovement = Vector2.Zero;
            axisLook = Vector2.Zero;
        }
    }

    private void UpdateBlends()
    {
        // Read back from the animator, which has damped it, so that the camera zooms in step with
        // the arms.
        aimingAlpha = characterAnimator.GetFloat(AHashes.AimingAlpha);
        crouchingAlpha = Easing.Toward(crouchingAlpha, IsCrouching() ? 1 : 0, CrouchBlendSpeed);
        float boost = Player.Instance.InfinitySpeed ? EndlessRunBlendBoost : 1;
        runningAlpha = Easing.Toward(runningAlpha, running ? 1 : 0, runningInterpolationSpeed * boost);
    }

    private void UpdateFieldOfView()
    {
        // Both factors start at 1 and reach their full value as their blends reach 1. A base of
        // 100 with a run factor of 1.05 and an aim factor of 0.9 gives 94.5 when both are full.
        float run = float.Lerp(1, fieldOfViewRunningMultiplier, Maths.Clamp01(runningAlpha));
        float aim = float.Lerp(1, equippedWeapon.GetFieldOfViewMultiplierAim(), Maths.Clamp01(aimingAlpha));
        cameraWorld.FieldOfView = fieldOfView * run * aim;
    }
}
