/*
 * Takes a round from countdown to end. StartGame resets the controls and starts the countdown,
 * which hands over to the round timer; the timer redraws the clock once a second and calls
 * EndRound when time is up or, in a deathmatch, when one side has nobody left. On a sandbox map
 * StartGame leads to neither countdown nor timer. The two timer panels' Active flags double as
 * state: one says whether Gloamers must wait, the other whether a round is on the clock.
 */
namespace Gloam;

public sealed partial class GameWindow
{
    private const int CountdownSeconds = 5;
    private const int SecondsPerMinute = 60;

    internal UiText _roundTimer = null!;
    internal SceneObject _roundTimerPanel = null!;
    internal SceneObject _deathmathPanel = null!;
    internal UiText _deathmathHumansLabel = null!;
    internal UiText _deathmathGloamersLabel = null!;
    internal UiText _startTimerLabel = null!;
    internal SceneObject _startTimerPanel = null!;

    private Routine? _roundTimerWorker;
    private Routine? _startTimerWorker;

    /// <summary>True during the countdown, while Gloamers may not move.</summary>
    public bool StartTimerActive => _startTimerPanel.Active;

    private static bool OnDeathmatchLevel => CurrentLevel.CurrentGameType == Level.GameType.Deathmatch;

    public void StartGame()
    {
        ShowDrivingControls(false);
        ShowGetInCarButton(false, null);
        ShowArmor(false);
        // A round already on the clock keeps its timer: only a hidden panel lets a countdown
        // start.
        if (!_roundTimerPanel.Active)
            _startTimerWorker = StartRoutine(Coroutine_StartGame());
    }

    public void StartRoundTimer() => _roundTimerWorker = StartRoutine(Coroutine_RoundTimer());

    public void HideAllTimers()
    {
        StopRoutine(_startTimerWorker);
        StopRoutine(_roundTimerWorker);
        // This also ends the button holds, but not the armour, which runs on the interface.
        StopAllRoutines();
        _startTimerPanel.Active = false;
        _roundTimerPanel.Active = false;

        // A hold that was cut short would leave its button where the finger last was.
        _attackButton.AnchoredPosition = _startAttackButtonPoint;
        _constructMoveButton.Rect.AnchoredPosition = _startMoveButtonPoint;
    }

    /// <summary>
    /// A value of 125 gives 02:05.
    /// </summary>
    public void DisplayRoundTime(int value) =>
        _roundTimer.Text = $"{value / SecondsPerMinute:00}:{value % SecondsPerMinute:00}";

    public void DrawDeathmathScore()
    {
        var (humans, gloamers) = CurrentLevel.CountLiving();
        _deathmathHumansLabel.Text = $"{humans}";
        _deathmathGloamersLabel.Text = $"{gloamers}";
    }

    private IEnumerable<Wait> Coroutine_StartGame()
    {
        _playAsGloamerButton.Active = false;
        _startTimerPanel.Active = !MenuWindow.IsSandboxMapSelected;
        if (MenuWindow.IsSandboxMapSelected)
            yield break;

        for (var left = CountdownSeconds; left > 0; left--)
        {
            _startTimerLabel.Text = $"{left}";
            yield return Wait.Seconds(1);
        }

        _startTimerPanel.Active = false;
        Map.Instance.RefreshOutlines(Player.PlayerType);
        StartRoundTimer();
    }

    private IEnumerable<Wait> Coroutine_RoundTimer()
    {
        DrawDeathmathScore();
        _deathmathPanel.Active = OnDeathmatchLevel;
        _roundTimerPanel.Active = true;

        var roundTime = Configuration.Data.RoundTime;
        for (var left = roundTime; left > 0; left--)
        {
            DisplayRoundTime(left);
            // True once, a minute into the round: with 180 seconds, when 120 are left. A round of
            // 60 seconds or less never meets it.
            if (roundTime == left + SecondsPerMinute && !PlayerIsGloamer)
                _playAsGloamerButton.Active = false;
            // The "or" joins two patterns, not two conditions, so the deathmatch test guards both.
            if (OnDeathmatchLevel && CurrentLevel.CountLiving() is (0, _) or (_, 0))
                break;

            yield return Wait.Seconds(1);
        }

        EndRound();
    }

    internal void EndRound()
    {
        // A hidden panel is also what lets the next StartGame begin a countdown.
        _roundTimerPanel.Active = false;
        // This status also ends any armour, through ArmorMayLast.
        Interface.Instance.GameStatus = Interface.StatusOfGame.RoundEnd;
        // A player waiting to respawn is put back at once, and the window is closed before it
        // opens again in its end-of-round form.
        if (Windows.Respawn.Opened)
        {
            Player.Respawn();
            Windows.Respawn.Hide();
        }

        PlayerJoystick.Instance.Interactive = false;
        ShowPlayerHUD(false);
        Windows.Respawn.Show(endOfRound: true);
        Windows.Leaderboard.Hide();
    }
}
