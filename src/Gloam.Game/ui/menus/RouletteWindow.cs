/*
 * Sells and plays one spin at a time. Spin takes coins or shows a video, Callback_Spin draws the
 * number of changes, and Coroutine_Spin lights the sectors in turn and pays the last one. The
 * result is therefore settled before the first sector lights up. While the routine runs, _spinning
 * blocks another spin and the hidden buttons block TryToHide; the routine restores both at its
 * end.
 */
using Vorrin.Saves;
using Vorrin.Sounds;
using static Gloam.Configuration;

namespace Gloam;

/// <summary>The fortune wheel, which lights its sectors ever more slowly and pays the one it stops on.</summary>
public sealed class RouletteWindow : WindowCore
{
    public const int SpinPrice = 300;
    public const int ExperiencePrize = 50;
    public const int CoinsPrize = 200;

    private const int FewestChanges = 60;
    private const int MostChanges = 79;
    private const int EmptySector = 7;
    private const int FirstGloamerSkinPrize = 11;
    private const int FirstHumanSkinPrize = 3;
    /// <summary>
    /// In seconds: the wait between two sectors where the speed curve is 0. Where the curve is 1
    /// there is no wait.
    /// </summary>
    private const float SlowestStep = 0.3f;
    private const float PauseAfterPrize = 1;
    private const float ClickVolume = 0.6f;

    private bool _spinning;

    internal UiToggle[] _items = [];
    internal Curve _speedCurve = null!;
    internal UiButton _goldSpinButton = null!;
    internal SceneObject _buttonsRoot = null!;

    private static Interface.WindowsPreset Windows => Interface.Instance.Windows;

    public override void Show()
    {
        if (Windows.Store.Opened)
            return;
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
        // The buttons are hidden for the whole spin, so their state tells whether the window may
        // close.
        if (_buttonsRoot.Active)
            Hide();
    }

    public void Redraw() => _goldSpinButton.Interactable = Saves.Coins >= SpinPrice;

    public void ShowSelections(bool active)
    {
        foreach (var sector in _items)
        {
            // The toggles keep their state and just the graphics of their marks change, so a
            // sector still on from an earlier spin does not look lit when the window opens.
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
        // Checked again because the video calls back later, and another spin may have begun since
        // Spin made its check.
        if (_spinning)
            return;
        Actions.Quests.OnTaskComplete?.Invoke(QuestsWindow.QuestType.SpinFortuneWheel, null);
        Interface.Instance.StartRoutine(Coroutine_Spin(Dice.Between(FewestChanges, MostChanges + 1)));
    }

    public IEnumerable<Wait> Coroutine_Spin(int changes)
    {
        _spinning = true;
        ShowSelections(true);
        _buttonsRoot.Active = false;
        // Lighting starts at sector 0, so the last one lit is the remainder of changes by the
        // sector count. PayPrize has nothing for EmptySector, so one more change moves past it:
        // with eight sectors, 63 would end on 7 and becomes 64, which ends on 0.
        if (changes % _items.Length == EmptySector)
            changes++;

        for (var i = 0; i <= changes; i++)
        {
            _items[i % _items.Length].IsOn = true;
            Sounds.Instance.PlaySound(Sounds.SoundType.RouletteClick, ClickVolume);
            // The cast avoids an integer division, which would give 0 until the last step. With 60
            // changes, step 30 reads the curve at 0.5; a value of 0.8 there makes a wait of 0.06
            // seconds.
            yield return Wait.Seconds((1 - _speedCurve.Evaluate((float)i / changes)) * SlowestStep);
        }

        Windows.Menu.ShowConfettiEffect();
        Sounds.Instance.PlaySound(Sounds.SoundType.RouletteReward, 1);
        PayPrize(changes % _items.Length);
        yield return Wait.Seconds(PauseAfterPrize);
        // The spin's price or its prize may have changed the balance, so the button is checked
        // anew before it is shown.
        Redraw();
        _buttonsRoot.Active = true;
        _spinning = false;
    }

    private static void PayPrize(int sector)
    {
        switch (sector)
        {
            case 0:
                Saves.Data.Store.Grant(Loot.Type.Weapon_11);
                break;
            case 1:
                Saves.PlayerHumanKills += ExperiencePrize;
                break;
            case 2:
                Saves.Data.Store.Grant(Loot.Type.Weapon_16);
                break;
            case 3:
                GrantNextSkin(PlayerType.Gloamer, FirstGloamerSkinPrize);
                break;
            case 4:
                GrantNextSkin(PlayerType.Human, FirstHumanSkinPrize);
                break;
            case 5:
                Saves.PlayerGloamerKills += ExperiencePrize;
                break;
            case 6:
                Wallet.Add(CoinsPrize);
                break;
        }
    }

    private static void GrantNextSkin(PlayerType side, int firstId)
    {
        // Goes up from firstId until Grant accepts a skin. If it accepts none, this sector pays
        // nothing.
        for (var id = firstId; id < Data.GetPlayerSkins(side).Length; id++)
        {
            if (Saves.Data.Store.Grant(side, id))
                return;
        }
    }
}
