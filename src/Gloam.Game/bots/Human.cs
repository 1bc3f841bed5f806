/*
 * Sets up the bot, starts its behaviour and handles loot, damage and death. OnStart picks a skin
 * and calls StartMoving, which clears what an earlier life left and starts the coroutines for
 * searching, shooting, walking, speed and flight. These share _targetGloamer, _moveSpeed and
 * _shooting, while OnFrame applies turning, falling and animation. Fatal damage goes from
 * GetDamage to Death, which drops the target and the gun and either asks the level for a respawn
 * or has the body hidden.
 */
namespace Gloam;

/// <summary>The human bot: it wanders, picks up guns, shoots at the nearest Gloamer and runs from it.</summary>
public sealed partial class Human : FigureBot, IPlayer
{
    private const float FallShareOfGravity = 0.5f;

    private static readonly AnimatorKey MoveSpeed = "MoveSpeed";

    internal SceneObject _jetpackObject = null!;
    internal WorldLabel _nicknameLabel = null!;

    private CharacterController _myController = null!;
    private IPlayer? _targetGloamer;
    private Outline? _bodyOutline;

    public void StartMoving()
    {
        ResetFlight();
        _myController.Enabled = true;
        // A life that ended in mid-aim leaves this set, and OnFrame turns the bot toward its walk
        // only while it is clear.
        _shooting = false;
        ShowNickname(true);
        TryToShowOutline(Player.Instance.PlayerType);
        ActiveBodyPhysics(false);
        DisableWeaponAnimations();

        StartRoutine(Coroutine_SearchEnemies());
        StartRoutine(Coroutine_Shooting());
        StartRoutine(Coroutine_MoveBetweenPoints());
        StartRoutine(Coroutine_MoveSpeedRandomize());
        StartRoutine(Coroutine_Jumping());
    }

    public void ForceMoveToPoint(Vector3 point)
    {
        // The controller is off while the position is set, so that it cannot resist the teleport.
        // It ends up enabled even if it was off before.
        _myController.Enabled = false;
        Owner.Position = point;
        _myController.Enabled = true;
    }

    public void SetNikname(string name, Color color) => (_nicknameLabel.Text, _nicknameLabel.Color) = (name, color);

    public void ShowNickname(bool active) => _nicknameLabel.Owner.Active = active;

    /// <summary>Shows the bot through walls to a Gloamer player who has wall vision.</summary>
    public void TryToShowOutline(Configuration.PlayerType playerType)
    {
        if (!_bodyOutline.Exists())
            _bodyOutline = FindInChildren<Outline>(includeInactive: true);
        _bodyOutline?.Enabled =
            playerType != Configuration.PlayerType.Human && Interface.Instance.Windows.Game.WallVisionOn;
    }

    public void PickUpLoot(Loot.Type type)
    {
        // Only the gun in hand gains bullets; another gun replaces it through ShowWeapon. For an
        // unarmed bot the right side is null, so the test fails.
        if (type == _currentWeapon?.WeaponType)
        {
            _currentWeapon.AddBullets(Configuration.Data.WeaponBulletsCount);
        }
        else if (type == Loot.Type.Jump)
        {
            // The time is set, not added, so a second jetpack refills the flight and does not
            // lengthen it beyond JumpTime.
            _jumpTime = Configuration.Data.JumpTime;
            _jetpackObject.Active = true;
        }
        else if (GunIndexOf(type) is var gun and not NoGun)
        {
            EnableWeaponAnimations(type);
            ShowWeapon(gun, Configuration.Data.WeaponBulletsCount);
        }
    }

    public void GetDamage(float size, IPlayer? from)
    {
        if (IsDead || RoundEnded)
            return;

        Health -= size;
        if (!IsDead)
            return;

        KillReport.File(this, from);
        Death();
        // The push follows Death because that is where the body's physics is switched on.
        PushAwayFrom(from);
    }

    public void Death()
    {
        _targetGloamer = null;
        _myController.Enabled = false;
        HideWeapon();
        ShowNickname(false);
        ShowDeath();
        if (CurrentLevel.CurrentGameType == Level.GameType.Deathmatch)
            Map.Instance.StartRoutine(Coroutine_HideBody());
        else
            CurrentLevel.RespawnHuman(this);
        ActiveBodyPhysics(true);
        EndBehaviour();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _myController = Find<CharacterController>()!;
        _weapons = FindAllInChildren<SimpleWeapon>(includeInactive: true);
        _jetpackFlame = _jetpackObject.FindAllInChildren<ParticleEmitter>(includeInactive: true);
    }

    protected override void OnStart()
    {
        var body = FindInChildren<JointedMeshView>()!;
        // The skin is drawn once and repeated, so all material slots match.
        body.Materials = [.. Enumerable.Repeat(Configuration.Data.GetRandomHumanSkin(), body.Materials.Count)];
        StartMoving();
    }

    protected override void OnFrame()
    {
        if (!_shooting)
            LookAtTarget(_lookTarget);

        // This is a steady fall, not an acceleration: with gravity at -10 the bot sinks 5 units a
        // second however long it has been in the air.
        if (!_myController.IsGrounded)
            _myController.Move(Vector3.UnitY * (PhysicsWorld.Gravity.Y * FallShareOfGravity * Clock.Delta));
        _hasFooting = _myController.IsGrounded;

        _animatorTargetMoveSpeed = _jumpActive ? 0 : Maths.Clamp01(_moveSpeed / Configuration.Data.HumanRunSpeed);
        EaseMoveSpeed(_myAnimator, MoveSpeed, halt: RoundEnded);

        // Text reads the right way round from behind, so the label turns its back on the camera.
        var label = _nicknameLabel.Owner;
        // The target is the camera mirrored through the label: on one axis, a label at 2 and a
        // camera at 5 give -1.
        label.LookAt(2 * label.Position - Player.Instance.MainCamera.Owner.Position);
    }

    private IEnumerable<Wait> Coroutine_HideBody()
    {
        yield return Wait.Seconds(BodyLingerSeconds);
        // The wait runs on the map and can outlast the bot, so the bot is checked before it is
        // touched.
        if (this.Exists())
            Owner.Active = false;
    }
}
