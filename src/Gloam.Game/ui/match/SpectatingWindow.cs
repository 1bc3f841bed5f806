namespace Gloam;

/// <summary>What a player knocked out of a death-match sees: the arena from above, and an offer to return.</summary>
public sealed class SpectatingWindow : WindowCore
{
    private const float OfferSeconds = 5;

    internal UiImage _respawnAdTimer = null!;
    internal SceneObject _respawnAdButton = null!;
    internal SceneObject _startNewRoundButton = null!;
    internal SceneObject _menuButton = null!;

    private static RespawnWindow RespawnWindow => Interface.Instance.Windows.Respawn;

    public override void Show()
    {
        // The player's own camera is off by now, so this one is needed behind the round's end as well.
        Map.Instance.CurrentLevel.ShowSpectatingCamera(true);
        if (RespawnWindow.Opened)
            return;

        _respawnAdTimer.Fill = 1;
        ShowOffer(true);
        base.Show();
        ScreenEffects.Instance.ShowWeaponEffect(ScreenEffects.Effects.Normal, 0);
        StartRoutine(Coroutine_Offer());
    }

    public void Respawn() => AdManager.Instance.ShowRewardedVideo("DeathmatchRespawn", () =>
    {
        RespawnWindow.DeathmatchRespawn();
        Hide();
    });

    public void RestartRound()
    {
        RespawnWindow.ForceRestartRound();
        Hide();
    }

    public void GoToMenu()
    {
        RespawnWindow.Menu();
        Hide();
    }

    private IEnumerable<Wait> Coroutine_Offer()
    {
        for (var left = OfferSeconds; left > 0; left -= Clock.Delta)
        {
            _respawnAdTimer.Fill = left / OfferSeconds;
            yield return Wait.NextFrame;
        }

        ShowOffer(false);
    }

    private void ShowOffer(bool open)
    {
        _respawnAdButton.Active = open;
        _startNewRoundButton.Active = _menuButton.Active = !open;
    }
}
