/*
 * Opens after a knock-down or at a round's end and carries out what the player chooses next. The
 * respawn buttons lead, directly or through a video's callback, to Callback_Respawn, where
 * _isEndOfRound decides between a return to the running round and StartNextRound, and
 * _selectedType gives the side for the next round. ForceRestartRound and PlayAsGloamerRespawn set
 * both fields themselves, so they do not depend on an earlier Show. Menu takes the match down
 * instead.
 */
using Vorrin.Analytics;
using static Gloam.Configuration;

namespace Gloam;

/// <summary>The window after a knock-down or a round's end, and the ways on: respawn, next round, menu.</summary>
public sealed partial class RespawnWindow : WindowCore
{
    private const int RandomSkinCount = 30;

    internal UiText _titleLabel = null!;
    internal UiToggle[] _playersItems = [];
    internal SceneObject _menuButton = null!;
    internal UiRect _bottomButtons = null!;
    internal SceneObject _selectSidePanel = null!;
    internal SceneObject _respawnWithWeaponButton = null!;
    internal SceneObject _respawnWithSkinButton = null!;
    internal UiImage? _background;

    private PlayerType _selectedType;
    private bool _isEndOfRound;

    private static Player Player => Player.Instance;

    private static Level CurrentLevel => Map.Instance.CurrentLevel;

    private static Interface.WindowsPreset Windows => Interface.Instance.Windows;

    private static bool PlayerIsHuman => Player.PlayerType == PlayerType.Human;

    public void Show(bool endOfRound)
    {
        _background ??= Find<UiImage>();
        Windows.Game.ShowPlayAsGloamer(false);
        _isEndOfRound = endOfRound;
        SelectPlayerType(PlayerIsHuman);
        _bottomButtons.OffsetMin = _bottomButtons.OffsetMin with { Y = 0 };

        // The title must be made before the counter goes up, so that it names the round just
        // played: at the end of round 1 it says 1, and the counter then becomes 2.
        _titleLabel.Text = endOfRound ? $"第 {CurrentLevel.CurrentRound} 轮结束" : "你被击倒";
        _selectSidePanel.Active = endOfRound;
        _rewardPanel.Active = false;
        if (endOfRound)
            CurrentLevel.CurrentRound++;

        Show();
        // All toggles go off first, so that just the one for the present side ends up on: 0 for
        // Human, 1 for Gloamer.
        foreach (var toggle in _playersItems)
            toggle.IsOn = false;
        _playersItems[PlayerIsHuman ? 0 : 1].IsOn = true;

        // Opening the scoreboard recounts the totals and sets HumansWins, which HumansWin reads on
        // the next line outside a Deathmatch. The other way round, the result would be that of an
        // earlier opening.
        Windows.Scoreboard.Show();
        // Comparing the two flags covers both sides: a Gloamer player wins when HumansWin is
        // false, since false equals false.
        _playerTeamWins = HumansWin() == PlayerIsHuman;
        if (endOfRound)
            ShowReward();

        if (Windows.Spectating.Opened)
            Windows.Spectating.Hide();
    }

    public override void Hide()
    {
        base.Hide();
        Windows.Scoreboard.Hide();
    }

    /// <summary>
    /// Only stores the side; the change itself waits until StartNextRound. At most one of the two
    /// video buttons is on, and a Human who picks the Gloamers gets neither.
    /// </summary>
    public void SelectPlayerType(bool isHuman)
    {
        _selectedType = isHuman ? PlayerType.Human : PlayerType.Gloamer;

        // The video's prize suits the present side only: a Gloamer holds no weapon, and a Human wears no face.
        _respawnWithWeaponButton.Active = PlayerIsHuman && isHuman;
        _respawnWithSkinButton.Active = !PlayerIsHuman && !isHuman;
    }

    public void Respawn() => Callback_Respawn();

    public void RespawnWithWeapon() =>
        AdManager.Instance.ShowRewardedVideo("RespawnPlayerWithWeapon", Callback_RespawnWithWeapon);

    public void RespawnWithSkin() =>
        AdManager.Instance.ShowRewardedVideo("RespawnPlayerWithSkin", Callback_RespawnWithSkin);

    /// <summary>Respawns the player within the running round.</summary>
    public void DeathmatchRespawn()
    {
        // Clears a flag that an earlier round's end or restart may have left set, which would send
        // Callback_Respawn into the next round.
        _isEndOfRound = false;
        Callback_Respawn();
    }

    public void ForceRestartRound() => RestartRoundAs(Player.PlayerType);

    public void PlayAsGloamerRespawn() => RestartRoundAs(PlayerType.Gloamer);

    public void Callback_Respawn()
    {
        CurrentLevel.ShowSpectatingCamera(false);
        if (_isEndOfRound)
            StartNextRound();
        else
            Player.Respawn();

        Analytics.OnLevelRestart?.Invoke((int)Windows.Menu.SelectedMap);
        Hide();
    }

    /// <summary>Leaves the match.</summary>
    public void Menu()
    {
        // The settings can leave from over any window: a reward still owed is paid, and none stays open.
        HideReward();
        Windows.Spectating.Hide();
        Windows.Sandbox.Hide();

        Map.Instance.DestroyMap();
        Map.Instance.ShowLobby(true);
        Windows.Game.HideAllTimers();
        Windows.Game.ShowPlayerHUD(false);
        Windows.Leaderboard.Hide();
        Windows.Menu.Show();
        ScreenEffects.Instance.ShowWeaponEffect(ScreenEffects.Effects.Normal, 0);
        Hide();
    }

    /// <summary>
    /// The two ways of counting treat a tie differently. In a Deathmatch 2 living against 2 goes to
    /// the Humans, while on the scoreboard 10 points against 10 goes to the Gloamers.
    /// </summary>
    private static bool HumansWin()
    {
        if (CurrentLevel.CurrentGameType != Level.GameType.Deathmatch)
            return Windows.Scoreboard.HumansWins;

        var (humans, gloamers) = CurrentLevel.CountLiving();
        return humans >= gloamers;
    }

    private void Callback_RespawnWithWeapon()
    {
        // Respawns first, so that the resets of a new round, CancelAllBonuses and ForceClear among
        // them, have run before the weapon is handed over.
        Callback_Respawn();
        Player.PickUpLoot((Loot.Type)Dice.Between((int)Loot.Type.Weapon_1, (int)Loot.Type.Weapon_19));
    }

    private void Callback_RespawnWithSkin()
    {
        Callback_Respawn();
        Player.ForceSetSkin(Dice.Between(0, RandomSkinCount));
    }

    /// <summary>
    /// Takes the path for a new round without going through Show, so the round counter is not
    /// raised and no reward is offered.
    /// </summary>
    private void RestartRoundAs(PlayerType side)
    {
        _isEndOfRound = true;
        _selectedType = side;
        Windows.Game.HideAllTimers();
        Callback_Respawn();
    }

    private void StartNextRound()
    {
        // Scores go to 0 before the side can change, because the rows that ChangeSide has loaded
        // copy each combatant's score.
        Windows.Scoreboard.ResetScore();
        Player.Respawn();
        Player.CancelAllBonuses();
        Windows.Leaderboard.Show();
        if (_selectedType != Player.PlayerType)
            ChangeSide();

        Map.Instance.RefreshOutlines(_selectedType);
        Interface.Instance.GameStatus = Interface.StatusOfGame.Game;
        PlayerJoystick.Instance.Interactive = true;
        Windows.Game.ShowPlayerHUD(true);
        Windows.Game.StartGame();
        LootManager.Instance.ForceClear();
        if (CurrentLevel.CurrentGameType == Level.GameType.Deathmatch)
            CurrentLevel.RegroupBots();
    }

    private void ChangeSide()
    {
        var pose = _selectedType == PlayerType.Human ? CurrentLevel.PlayerSpawnPoint : CurrentLevel.GloamerSpawnPoint;
        CurrentLevel.SpawnPlayer(_selectedType, pose);
        Windows.Game.WallVisionOn = false;
        // The leaderboard lists the side that Player.Instance belongs to, so it is rebuilt after
        // the spawn, with force to skip the pauses between rows.
        Windows.Leaderboard.LoadPlayers(force: true);
        Windows.Game.ShowPlayerHUD(true);
    }
}
