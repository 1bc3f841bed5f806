/*
 * Offers armour, wall vision, ammunition and a turn as a Gloamer in exchange for a rewarded video.
 * Each button's method hands AdManager a placement name and a callback, and only the callback
 * gives the bonus. Armour then runs as a timed routine that ShowArmor opens and closes, while wall
 * vision is a flag without a timer.
 */
namespace Gloam;

// The buttons that grant something for a video.
public sealed partial class GameWindow
{
    private const float ArmorSeconds = 30;
    private const float PlayAsGloamerOfferSeconds = 15;

    internal SceneObject _wallVisionButton = null!;
    internal SceneObject _playAsGloamerButton = null!;
    internal UiImage _playAsGloamerTimer = null!;
    internal SceneObject _addAmmoAdButton = null!;
    internal SceneObject _armorButton = null!;
    internal SceneObject _armorTimerPanel = null!;
    internal UiImage _armorTimerValue = null!;

    private Routine? _armorWorker;

    /// <summary>Whether a Gloamer player sees the human bots through walls.</summary>
    public bool WallVisionOn { get; set; }

    private static bool ArmorMayLast =>
        Interface.Instance.GameStatus != Interface.StatusOfGame.RoundEnd
        && !Windows.Respawn.Opened
        && !Windows.Menu.Opened;

    public void ActiveArmor() => AdManager.Instance.ShowRewardedVideo("ActivateArmor", () =>
    {
        // It runs on the interface root to outlive this window's routines; an earlier one must not end it early.
        StopRoutine(_armorWorker);
        _armorWorker = Interface.Instance.StartRoutine(Coroutine_Armor());
    });

    public void ActiveWallVision() => AdManager.Instance.ShowRewardedVideo("WallVision_Gloamer", () =>
    {
        // Besides its part in wall vision, this flag keeps ShowPlayerHUD from bringing the button
        // back.
        WallVisionOn = true;
        WithPlayer(player => Map.Instance.RefreshOutlines(player.PlayerType));
        _wallVisionButton.Active = false;
    });

    public void CancelWallVision()
    {
        WallVisionOn = false;
        var humans = Map.Instance.RefreshOutlines(Configuration.PlayerType.Human);
        GameLog.Info($"CancelWallVision: {humans}");
        _wallVisionButton.Active = true;
    }

    public void AddAmmoAd() => AdManager.Instance.ShowRewardedVideo("AddAmmo", () =>
    {
        // Asked when the callback runs, not at the click, as the player may have changed sides in
        // between.
        if (!PlayerIsGloamer)
            WithPlayer(player => player.AddMagazine());
    });

    public void ShowAddAmmoButton(bool active) => _addAmmoAdButton.Active = active;

    public void PlayAsGloamer() => AdManager.Instance.ShowRewardedVideo("PlayAsGloamer", () =>
    {
        Windows.Respawn.PlayAsGloamerRespawn();
        _playAsGloamerButton.Active = false;
    });

    /// <summary>The offer is withdrawn: the button is hidden whatever is asked.</summary>
    public void ShowPlayAsGloamer(bool active) => _playAsGloamerButton.Active = false;

    public IEnumerable<Wait> Coroutine_ShowPlayAsGloamer()
    {
        // Only drains the timer, 7.5 seconds left being a fill of 0.5, and hides the button at the
        // end; showing the button is not done here.
        for (var left = PlayAsGloamerOfferSeconds; left > 0; left -= Clock.Delta)
        {
            _playAsGloamerTimer.Fill = left / PlayAsGloamerOfferSeconds;
            yield return Wait.NextFrame;
        }

        _playAsGloamerButton.Active = false;
    }

    private IEnumerable<Wait> Coroutine_Armor()
    {
        ShowArmor(true);
        // The condition is tested every frame, so the end of the round, or an opened respawn
        // window or menu, cuts the armour short.
        for (var left = ArmorSeconds; left > 0 && ArmorMayLast; left -= Clock.Delta)
        {
            _armorTimerValue.Fill = left / ArmorSeconds;
            yield return Wait.NextFrame;
        }

        // Both a full run and an early end come through here, which takes the invulnerability
        // back.
        ShowArmor(false);
    }

    private void ShowArmor(bool worn)
    {
        // Without a player only the button and the panel change.
        WithPlayer(player => player.IsInvulnerable = worn);
        _armorButton.Active = !worn;
        _armorTimerPanel.Active = worn;
    }
}
