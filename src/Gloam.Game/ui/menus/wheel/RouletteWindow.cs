/*
 * Runs a spin from payment to result. Spin takes coins or shows a rewarded video, and both ways
 * lead to Callback_Spin, which reports the quest and starts Coroutine_Spin on the Interface
 * object. The routine settles the stopping sector and its prize first, then lights the toggles one
 * by one up to that sector. _spinning bars a second spin until the routine ends, and the hidden
 * buttons keep TryToHide from closing the window meanwhile.
 */
using Vorrin.Sounds;

namespace Gloam;

/// <summary>The fortune wheel, which lights its sectors ever more slowly and pays the one it stops on.</summary>
public sealed partial class RouletteWindow : WindowCore
{
    public const int SpinPrice = 300;

    private const int FewestChanges = 60;
    private const int MostChanges = 79;
    private const float SlowestStep = 0.3f;
    private const float PauseAfterPrize = 1;
    private const float ClickVolume = 0.6f;

    private bool _spinning;

    internal UiToggle[] _items = [];
    internal Curve _speedCurve = null!;
    internal UiButton _goldSpinButton = null!;
    internal SceneObject _buttonsRoot = null!;

    /// <summary>What has come of the last spin since the window opened.</summary>
    public enum SpinOutcome
    {
        None,
        Turning,
        Won,
        AlreadyOwned,
    }

    public SpinOutcome Outcome { get; private set; }

    public int LitSector { get; private set; }

    private static Interface.WindowsPreset Windows => Interface.Instance.Windows;

    public override void Show()
    {
        if (Windows.Store.Opened)
            return;
        Outcome = SpinOutcome.None;
        ShowSelections(false);
        Redraw();
        base.Show();
    }

    public override void Hide()
    {
        Windows.Menu.ShowPanels(true);
        base.Hide();
    }

    public void TryToHide()
    {
        // The buttons are inactive from the start of a spin until after the prize pause, so a
        // request to close is ignored in that time.
        if (_buttonsRoot.Active)
            Hide();
    }

    public void Redraw() => _goldSpinButton.Interactable = Wallet.CanAfford(SpinPrice);

    public void ShowSelections(bool active)
    {
        foreach (var sector in _items)
        {
            foreach (var highlight in sector.OnMark!.FindAllInChildren<UiGraphic>(includeInactive: true))
                highlight.Enabled = active;
        }
    }

    public void Spin(bool ad)
    {
        if (_spinning)
            return;
        if (ad)
            AdManager.Instance.ShowRewardedVideo("Spin", Callback_Spin);
        else if (Wallet.TrySpend(SpinPrice))
            Callback_Spin();
    }

    public void Callback_Spin()
    {
        // Checked again because Spin tested the flag before the video was shown, and another spin
        // may have started by the time the callback arrives.
        if (_spinning)
            return;
        Actions.Quests.OnTaskComplete?.Invoke(QuestsWindow.QuestType.SpinFortuneWheel, null);
        Interface.Instance.StartRoutine(Coroutine_Spin(Dice.Between(FewestChanges, MostChanges + 1)));
    }

    /// <summary>
    /// An iterator: calling it runs nothing until StartRoutine steps through it. The number of
    /// changes fixes the result, as the light ends on sector changes % _items.Length.
    /// </summary>
    public IEnumerable<Wait> Coroutine_Spin(int changes)
    {
        _spinning = true;
        Outcome = SpinOutcome.Turning;
        WonSkin = null;
        ShowSelections(true);
        _buttonsRoot.Active = false;
        // The wheel never stops on Empty. With eight toggles, 63 % 8 is 7, so changes becomes 64
        // and the light stops on sector 0, FirstWeapon.
        if (changes % _items.Length == (int)Sector.Empty)
            changes++;

        // The prize is the player's from the frame in which the spin was paid for, so that no end of the game can come
        // between the price and the prize; the wheel only shows it.
        var won = PayPrize((Sector)(changes % _items.Length));

        // The bound is inclusive so that the last step lights the very sector that was paid.
        for (var i = 0; i <= changes; i++)
        {
            LitSector = i % _items.Length;
            _items[LitSector].IsOn = true;
            Sounds.Instance.PlaySound(Sounds.SoundType.RouletteClick, ClickVolume);
            // The cast keeps the division from truncating to 0. A curve value of 1 gives no wait
            // and a value of 0 the full 0.3 seconds, so a curve falling from 1 to 0 slows the
            // wheel down.
            yield return Wait.Seconds((1 - _speedCurve.Evaluate((float)i / changes)) * SlowestStep);
        }

        Windows.Menu.ShowConfettiEffect();
        Sounds.Instance.PlaySound(Sounds.SoundType.RouletteReward, 1);
        Outcome = won ? SpinOutcome.Won : SpinOutcome.AlreadyOwned;
        MoneyHolder.Instance.Redraw();
        yield return Wait.Seconds(PauseAfterPrize);
        // The price and a coin prize have changed the balance since the last check, so the button
        // is judged anew before it reappears.
        Redraw();
        _buttonsRoot.Active = true;
        _spinning = false;
    }
}
