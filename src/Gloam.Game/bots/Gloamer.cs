namespace Gloam;

/// <summary>The monster bot: a flat face that kills by touch, or in the sandbox a toilet or a helicopter.</summary>
public sealed partial class Gloamer : PlayersCore, IPlayer
{
    private const float ToiletDeathSeconds = 2;

    /// <summary>Well beyond the touch's reach, which the fastest chase closes by a quarter metre a frame.</summary>
    private const float TouchArmingDistance = 3;

    private static readonly AnimatorKey Move = "Move";

    internal bool _isToilet;
    internal SceneObject _previewRoot = null!;
    internal SpriteView? _preview;
    internal SceneObject _iosAttackRoot = null!;
    internal bool _isHelicopter;

    /// <summary>The trigger that kills a Human player who runs into it. Toilets and helicopters have none.</summary>
    internal Collider? _touch;

    /// <summary>The sphere in which a human is noticed; a sandbox level switches it off, since it chooses otherwise.</summary>
    internal Collider? _detection;

    private SoundSource _audioSource = null!;
    private NavAgent _myAI = null!;
    private IPlayer? _targetPlayer;
    private Animator? _myAnimator;
    private SoundListener? _audioListener;

    /// <summary>A sandbox bot stands still and takes no harm until the player's first attack sets this.</summary>
    public bool SandboxCanMove { get; set; }

    /// <summary>Where a toilet's bite lands and a helicopter's rockets start.</summary>
    public SceneObject IOSAttackRoot => _iosAttackRoot;

    private static bool OnSandboxLevel => CurrentLevel.CurrentGameType == Level.GameType.Sandbox;

    private static SceneObject? _cameraObject => Camera.Main?.Owner;

    private bool IsHeldBack => MenuWindow.IsSandboxMapSelected && !SandboxCanMove;

    public void Set(Configuration.GloamerInfoPreset infoPreset, Vector3 spawnPoint, int id)
    {
        if (_audioSource is null)
            OnCreate();

        _preview?.Sprite = infoPreset.Preview;
        if (!_isToilet)
            _audioSource!.Clip = infoPreset.Sound;
        _audioSource!.Play();

        if (infoPreset.IsGIF)
        {
            var controller = Assets.TryLoad<AnimatorController>(ResourcePaths.GloamerAnimators + infoPreset.IngameGif);
            _preview?.Owner.Add(new Animator { Controller = controller });
        }

        ForceMoveToPoint(spawnPoint);
    }

    public void StartMoving()
    {
        _audioListener = Player.Instance.MainCamera.Find<SoundListener>();
        StartRoutine(MenuWindow.IsSandboxMapSelected ? Coroutine_SandboxFollowPlayer() : Coroutine_MoveBetweenPoints());
        StartRoutine(_isHelicopter ? Coroutine_HelicopterFighting() : Coroutine_Fighting());
        StartRoutine(Coroutine_MoveSpeedRandomize());
        if (OnSandboxLevel)
            StartRoutine(Coroutine_AttackConstruct());
    }

    public void ForceMoveToPoint(Vector3 point)
    {
        _myAI.Warp(point);
        Owner.Position = point;
    }

    public void LookAtCamera()
    {
        if (_cameraObject is { } camera)
            _previewRoot.LookAt(camera.Position);
    }

    public void GetDamage(float size, IPlayer? from)
    {
        if (IsDead || RoundEnded || IsHeldBack)
            return;

        Health -= size;
        if (!IsDead)
        {
            _myAnimator?.SetTrigger("Hit");
            return;
        }

        KillReport.File(this, from);
        Death();
    }

    public void Death()
    {
        _targetPlayer = null;
        DeathEffect.Show(_previewRoot.Position, cries: true);
        if (CurrentLevel.CurrentGameType == Level.GameType.Normal)
            CurrentLevel.RespawnGloamer(this);
        if (!_isToilet)
            Owner.Active = false;

        if (OnSandboxLevel)
        {
            CurrentLevel.Gloamers.Remove(this);
            if (_isToilet)
                CurrentLevel.StartRoutine(Coroutine_SandboxDeath());
            else
                Owner.Destroy();
        }

        RedrawLivingCount();
    }

    /// <summary>Gloamer bots have no use for loot.</summary>
    public void PickUpLoot(Loot.Type type)
    {
    }

    protected override void OnCreate()
    {
        _audioSource = Find<SoundSource>()!;
        _myAI = Find<NavAgent>()!;
        _myAnimator = _isToilet ? FindInChildren<Animator>(includeInactive: true) : Find<Animator>();
        _myAI.Speed = _defaultSpeed;
        PlayerType = Configuration.PlayerType.Gloamer;
        ArmTouch();
    }

    protected override void OnStart()
    {
        _myAI.AgentType = CurrentLevel.GloamersAgentType;
        if (OnSandboxLevel)
            _detection?.Enabled = false;
        if (OnSandboxLevel && CurrentLevel.Allies.Exists(static ally => ally.SandboxCanMove))
            SandboxCanMove = true;
        StartMoving();
    }

    protected override void OnFrame()
    {
        ArmTouch();

        // A change of side replaces the player, and the listener with it.
        if (!_audioListener.Exists() && Player.Instance.Exists())
            _audioListener = Player.Instance.MainCamera.Find<SoundListener>();
        if (_audioListener.Exists())
            ToggleAudioSource(Owner.DistanceTo(_audioListener.Owner) <= _audioSource.MaxDistance);

        if (_isToilet)
        {
            EaseMoveSpeed(_myAnimator, Move);
            if (_myAI.RemainingDistance <= _myAI.StoppingDistance && _targetPlayer.Exists() && !IsDead)
                LookAtTarget(_targetPlayer.RootObject.Position);
        }
    }

    // Late, since the agent turns the bot, and the face with it, after the frame hook.
    protected override void OnLateFrame() => LookAtCamera();

    /// <summary>
    /// The touch is live only near a Human player, the one it kills, since every live trigger costs a little in each
    /// physics step; and a sandbox Gloamer that is held back must not kill by touch either.
    /// </summary>
    private void ArmTouch() => _touch?.Enabled = !IsHeldBack && IsNearHumanPlayer;

    private bool IsNearHumanPlayer => Player.Instance.Exists()
        && Player.Instance.PlayerType == Configuration.PlayerType.Human
        && DistanceTo(Player.Instance) < TouchArmingDistance;

    private void ToggleAudioSource(bool isAudible)
    {
        if (isAudible && !_audioSource.IsPlaying)
            _audioSource.Play();
        else if (!isAudible && _audioSource.IsPlaying)
            _audioSource.Pause();
    }

    private IEnumerable<Wait> Coroutine_SandboxDeath()
    {
        _myAnimator?.SetTrigger("Death");
        yield return Wait.Seconds(ToiletDeathSeconds);
        Owner.Destroy();
    }
}
