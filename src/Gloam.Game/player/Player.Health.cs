/*
 * Runs the player's life cycle around one gate, _canGetDamage. Respawn resets the body, HUD and
 * camera, then starts a timer that opens the gate; from then on GetDamage lowers Health, pushes
 * the player back and, on the fatal hit, credits the attacker and calls Death. Coroutine_Death
 * closes the gate, takes the controls away and ends in the spectating or respawn window. The death
 * and protection routines are kept in fields so that Respawn can stop what an earlier life left
 * running.
 */
using Vorrin.Sounds;

namespace Gloam;

// Taking damage, dying and coming back.
public sealed partial class Player
{
    private const float ContactDamage = 100;
    /// <summary>
    /// Applied once a frame without scaling by time: at 60 frames a second, 0.3 seconds give about
    /// 18 moves, or 1.8 units.
    /// </summary>
    private const float PushBackPerFrame = 0.1f;
    private const float PushBackSeconds = 0.3f;
    private const float DeathTintSeconds = 1;
    private const float SecondsUntilHandsDrop = 0.25f;
    private const float SecondsFromHandsToWindow = 1.75f;

    private Animator _cameraAnimator = null!;
    private Routine? _deathWorker;
    private Routine? _protection;
    private bool _canGetDamage;

    public void GetDamage(float size, IPlayer? from)
    {
        // IsDead is tested here and again after the subtraction, so only the hit that kills
        // reaches the score and Death.
        if (!_canGetDamage || IsDead || IsInvulnerable)
            return;
        if (Interface.Instance.GameStatus == Interface.StatusOfGame.RoundEnd)
            return;

        Health -= size;
        if (CurrentCar is not null && IsDead)
            Hud.ClickGetOutCar();
        // GetInCar switches the player's object off, so a hit that leaves a driver alive pushes
        // nobody; without an attacker there is no direction to push in.
        if (from is not null && Owner.ActiveInScene)
            StartRoutine(Coroutine_PushBack(from.RootObject.Position));
        if (!IsDead)
            return;

        if (from is not null)
            from.PlayerInfo.Score++;
        Death();
    }

    public void Death()
    {
        Sounds.Instance.PlaySound(Sounds.SoundType.PlayerDead, 1);
        _deathWorker = StartRoutine(Coroutine_Death());
    }

    public void Respawn()
    {
        // A death that is still playing out would hide the hands of the living player and open its window.
        StopRoutine(_deathWorker);
        var point = ChooseRespawnPoint();
        IsInvulnerable = false;
        _runEnergy = 1;
        JumpTime = 0;
        Health = FullHealth;
        CharacterCore.GetCameraWorld().Owner.Active = true;
        Hud.UpdateRunEnergy(1);
        _cameraAnimator.Enabled = false;
        SetCameraView();
        Teleport(point);

        // A respawn must not keep the speed of the fall or run that ended in death.
        CharacterMovement.Halt();
        CharacterCore.HoldingButtonAim = false;
        ShowHands(true);
        CharacterCore.SwitchWeeapon(0);

        PlayerJoystick.Instance.Interactive = true;
        Hud.ShowPlayerHUD(true);
        ClearScreenTint();
        Hud.RedrawJumpTime(0);
        Hud.DrawDeathmathScore();
        StartProtection();
    }

    /// <summary>
    /// A human hurts itself on touching a Gloamer, while a Gloamer hurts the human it touches. If
    /// no IPlayer is found above the Gloamer's collider, the human still takes the damage, but
    /// without push-back or score.
    /// </summary>
    protected override void OnTriggerEntered(Collider other)
    {
        if (PlayerType == Configuration.PlayerType.Human)
        {
            if (other.Tag == Tags.Gloamer && other.Owner.Layer == Layers.Gloamer && !Hud.StartTimerActive)
                GetDamage(ContactDamage, other.FindInParents<IPlayer>());
        }
        else if (PlayerType == Configuration.PlayerType.Gloamer && other.Tag == Tags.Human)
        {
            if (other.FindInParents<IPlayer>() is { IsDead: false } victim)
                victim.GetDamage(ContactDamage, this);
        }
    }

    private Vector3 ChooseRespawnPoint()
    {
        var level = CurrentLevel;
        if (level.CurrentGameType != Level.GameType.Deathmatch)
            return level.GetRandomMapPoint();

        bool human = PlayerType == Configuration.PlayerType.Human;
        return (human ? level.PlayerSpawnPoint : level.GloamerSpawnPoint).Position;
    }

    /// <summary>Protects this life; what is left of an earlier life's protection must not open the gate later.</summary>
    private void StartProtection()
    {
        _protection?.Stop();
        _protection = StartLastingRoutine(Coroutine_NonDamageTimer());
    }

    /// <summary>
    /// The protected time starts to count only after loading and the start countdown are over. The
    /// player may be gone by the end of it, hence the check before the gate opens.
    /// </summary>
    private IEnumerable<Wait> Coroutine_NonDamageTimer()
    {
        yield return Wait.While(() => Windows.Loading.Opened || Hud.StartTimerActive);
        yield return Wait.Seconds(Configuration.Data.PlayerNonDamageTime);
        if (!this.Exists())
            yield break;

        _canGetDamage = true;
        ClearScreenTint();
    }

    private IEnumerable<Wait> Coroutine_PushBack(Vector3 attackPoint)
    {
        var away = (Owner.Position - attackPoint).Direction().Flat();
        for (float elapsed = 0; elapsed < PushBackSeconds; elapsed += Clock.Delta)
        {
            // Frames go on while a video stops the clock.
            if (Clock.Delta > 0)
                CharacterMovement.Controller.Move(away * PushBackPerFrame);

            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Coroutine_Death()
    {
        ShowDeath();
        // Stopped before the gate closes, or a timer still waiting could open it again during the
        // death.
        _protection?.Stop();
        _canGetDamage = false;
        Attack(AttackStatus.Ended);
        EndFlight();
        PlayerJoystick.Instance.Interactive = false;
        Hud.ShowPlayerHUD(false);
        ScreenEffects.Instance.ShowWeaponEffect(ScreenEffects.Effects.Death, DeathTintSeconds);

        yield return Wait.Seconds(SecondsUntilHandsDrop);
        ShowHands(false);
        Hud.DrawDeathmathScore();

        yield return Wait.Seconds(SecondsFromHandsToWindow);
        // Reached 2 seconds after the death began, 0.25 plus 1.75. The camera object switched off
        // for spectating is switched on again by Respawn.
        if (CurrentLevel.CurrentGameType == Level.GameType.Deathmatch)
        {
            CharacterCore.GetCameraWorld().Owner.Active = false;
            Windows.Spectating.Show();
        }
        else if (!Windows.Respawn.Opened)
        {
            Windows.Respawn.Show(false);
        }
    }

    private void ShowDeath()
    {
        if (_myType == Configuration.PlayerType.Gloamer && _thirdPersonView)
        {
            DeathEffect.Show(_thirdPersonViewIcon.Owner.Position, cries: true);
            _thirdPersonViewIcon.Owner.Active = false;
        }
        else
        {
            // Respawn turns the animator off again before it sets the camera view.
            _cameraAnimator.Enabled = true;
            _cameraAnimator.Restart(0);
        }
    }
}
