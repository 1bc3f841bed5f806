using Kestrow.Brasswick;
using Kestrow.Brasswick.Interface;
using Vorrin.Saves;

namespace Gloam;

/// <summary>The local player's combatant, which drives the first-person character on the same object.</summary>
public sealed partial class Player : Singleton<Player>, IPlayer
{
    private const float FullHealth = 100;
    private const float RunDrainPerSecond = 0.08f;
    private const float RunRefillPerSecond = 0.2f;

    internal Configuration.PlayerType _myType;
    internal Camera _mainCamera = null!;
    internal SceneObject[] _handsView = [];
    internal SceneObject _bodyView = null!;

    private float _runEnergy;

    public SceneObject RootObject => Owner;
    public float Health { get; set; }
    public bool IsDead => Health <= 0;
    public Configuration.PlayerType PlayerType { get; set; }
    public IPlayer.GamePlayerInfo PlayerInfo { get; set; } = null!;
    public bool IsInvulnerable { get; set; }
    public bool InfinitySpeed { get; set; }
    public Character CharacterCore { get; private set; } = null!;
    public Movement CharacterMovement { get; private set; } = null!;
    public Camera MainCamera => _mainCamera;

    /// <summary>The equipped inventory slot; 0 is bare hands.</summary>
    public int WeaponId => CharacterCore.CurrentWeaponId;

    private static Interface.WindowsPreset Windows => Interface.Instance.Windows;
    private static GameWindow Hud => Windows.Game;
    private static Level CurrentLevel => Map.Instance.CurrentLevel;

    public void ShowHands(bool show)
    {
        foreach (var view in _handsView)
            view.Active = show;
    }

    public void ShowBodyView(bool show) => _bodyView.Active = show;

    /// <summary>Points every heads-up element, hidden ones too, at this player.</summary>
    public void ForceUpdateComponents()
    {
        foreach (var element in Scene.FindAll<Element>(includeInactive: true))
            element.ForceUpdateComponents();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CharacterCore = Find<Character>()!;
        CharacterMovement = Find<Movement>()!;
        _cameraAnimator = _mainCamera.Find<Animator>()!;
        _cameraAnimator.Enabled = false;
        Health = FullHealth;
        PlayerType = _myType;
        PlayerInfo = new IPlayer.GamePlayerInfo
        {
            Name = Saves.PlayerName,
            Color = Configuration.Data.LeaderboardPlayerColor,
        };

        // After a change of side the old player lingers until the end of the frame, and the kit must not bind to it.
        BecomeKitCharacter();
        Hud.RedrawJumpTime(0);
        Hud.ShowAddAmmoButton(false);
    }

    protected override void OnEnabled()
    {
        BecomeKitCharacter();
        if (CurrentLevel.CurrentGameType == Level.GameType.Sandbox)
            StartRoutine(Coroutine_SearchMoveObjects());
    }

    protected override void OnStart()
    {
        ForceUpdateComponents();
        IsInvulnerable = false;
        _runEnergy = 1;
        Hud.UpdateRunEnergy(1);
        StartLastingRoutine(Coroutine_CheckStartWeapon());
        Hud.UpdateRunBarColor();
        ClearScreenTint();
        if (_myType == Configuration.PlayerType.Gloamer)
        {
            _thirdPersonView = true;
            WearChosenSkin();
        }

        SetCameraView();
        StartProtection();
    }

    protected override void OnFrame()
    {
        if (IsConstructToolUsing)
            ConstructToolUsing();
        if (_jumpActive)
            BurnFuel();
        if (PlayerType != Configuration.PlayerType.Gloamer)
        {
            Hud.ShowAddAmmoButton(WeaponId != 0);
            return;
        }

        UpdateRunEnergy();
        if (_jumpObject is not null)
            _jumpObject.Owner.Active = JumpTime > 0 && Health > 0;
    }

    private static void ClearScreenTint() => ScreenEffects.Instance.ShowWeaponEffect(ScreenEffects.Effects.Normal, 0);

    /// <summary>
    /// Runs a routine on the level, so that it goes on while a car keeps the player switched off.
    /// Such a routine can outlive the player and has to check for that.
    /// </summary>
    private static Routine StartLastingRoutine(IEnumerable<Wait> routine) => CurrentLevel.StartRoutine(routine);

    private void BecomeKitCharacter() => ServiceLocator.Current.Get<IGameModeService>().ForceSet(CharacterCore);

    private void UpdateRunEnergy()
    {
        bool draining = Character.IsFullTilt(Joystick.ReadAxes()) && !InfinitySpeed;
        float rate = draining ? -RunDrainPerSecond : RunRefillPerSecond;
        _runEnergy = Maths.Clamp01(_runEnergy + Clock.Delta * rate);
        Hud.UpdateRunEnergy(_runEnergy);
    }

    /// <summary>A character controller keeps its own idea of where it is, so it is off during the move.</summary>
    private void Teleport(Vector3 point)
    {
        CharacterMovement.Controller.Enabled = false;
        Owner.Position = point;
        CharacterMovement.Controller.Enabled = true;
    }
}
