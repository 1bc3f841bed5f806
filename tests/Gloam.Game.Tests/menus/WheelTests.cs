/*
 * Checks what the prize wheel pays, what a spin costs and what is locked while it turns. Tests of
 * prizes run the spin routine directly with a chosen number of sector changes, which fixes the
 * result, and wait for the wheel to stop. Winnings then lists everything that the player owns, so
 * comparing it with a single entry also proves that nothing else was paid. Tests of price and
 * locking go through the key and the Spin method instead.
 */
using Vorrin.Saves;

namespace Gloam.Tests;

public class WheelTests
{
    /// <summary>
    /// The counts 63 to 70 are consecutive, so the wheel is stopped once on each of eight
    /// neighbouring sectors. A count of 63 stops on the empty one and moves on by one, which gives
    /// the prize of 64.
    /// </summary>
    [Theory]
    [InlineData(64, "weapons Weapon_11")]
    [InlineData(65, "human 50")]
    [InlineData(66, "weapons Weapon_16")]
    [InlineData(67, "skins 11")]
    [InlineData(68, "outfits 3")]
    [InlineData(69, "gloamer 50")]
    [InlineData(70, "coins 200")]
    [InlineData(63, "weapons Weapon_11")]
    public void The_wheel_pays_the_sector_it_stops_on_and_passes_the_empty_one(int changes, string prize)
    {
        using var game = AtWheel(coins: 0);

        Interface.Instance.StartRoutine(game.Windows.Roulette.Coroutine_Spin(changes));
        game.WaitForWheel();

        Assert.Equal([prize], Winnings());
    }

    [Fact]
    public void A_prize_that_is_owned_gives_nothing_and_says_so()
    {
        using var game = AtWheel(coins: 0);
        Saves.Data.Store.Grant(Loot.Type.Weapon_11);

        Interface.Instance.StartRoutine(game.Windows.Roulette.Coroutine_Spin(64));
        game.WaitForWheel();

        // The weapon appears once in the list, so the prize was not added a second time.
        Assert.Equal(["weapons Weapon_11"], Winnings());
        Assert.True(game.Shows("You have that already."));
    }

    /// <summary>
    /// The outfits run from 3 to 7. With 3 and 5 owned, the first gap is 4, which is appended and
    /// so comes last in "3,5,4"; with all five owned, the list stays as it was.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 5 }, "outfits 3,5,4")]
    [InlineData(new[] { 3, 4, 5, 6, 7 }, "outfits 3,4,5,6,7")]
    public void A_skin_prize_is_the_first_that_is_not_owned_if_any(int[] owned, string after)
    {
        using var game = AtWheel(coins: 0);
        Saves.Data.Store.BoughtHumanSkins.Skins.AddRange(owned);

        Interface.Instance.StartRoutine(game.Windows.Roulette.Coroutine_Spin(68));
        game.WaitForWheel();

        Assert.Equal([after], Winnings());
    }

    [Fact]
    public void A_coin_spin_needs_its_whole_price()
    {
        // A spin costs 300, so this is one coin short, both for the key and for the direct call.
        using var game = AtWheel(coins: 299);

        game.Press(Key.Enter);
        game.Windows.Roulette.Spin(ad: false);

        Assert.Equal(299, Saves.Coins);
        Assert.Equal(RouletteWindow.SpinOutcome.None, game.Windows.Roulette.Outcome);
    }

    [Fact]
    public void A_turning_wheel_cannot_be_spun_again_closed_or_covered_by_the_store()
    {
        using var game = AtWheel(coins: 900);
        var wheel = game.Windows.Roulette;
        game.Press(Key.Enter);

        // Each of these calls must be ignored while the wheel turns. The first spin took 900 coins
        // to 600, and another paid one would leave 300.
        wheel.Spin(ad: false);
        wheel.Spin(ad: true);
        wheel.TryToHide();
        game.Press(Key.Escape);
        game.Windows.Store.Show((int)StoreItemCore.ItemType.Weapon);

        // Coins are read before the wheel stops, because a coin prize would change the sum.
        Assert.Equal(600, Saves.Coins);
        Assert.True(wheel.Opened);
        Assert.False(game.Windows.Store.Opened || game.Windows.Settings.Opened || AdManager.Instance.IsVideoOnScreen);
        // The lock ends with the spin: the same key that did nothing before now leads back to the
        // menu.
        game.WaitForWheel();
        game.Press(Key.Escape);
        Assert.NotNull(game.FindControl("PLAY"));
    }

    private static TestGame AtWheel(int coins)
    {
        var game = TestGame.AtMenu(() => Saves.Coins = coins);
        game.Click("Wheel");
        return game;
    }

    /// <summary>
    /// Amounts that are empty or zero are dropped, so tests that use this start with 0 coins;
    /// otherwise the starting sum would be listed as a prize.
    /// </summary>
    private static IEnumerable<string> Winnings()
    {
        var owned = Saves.Data.Store;
        (string What, string Amount)[] all =
        [
            ("weapons", string.Join(',', owned.BoughtWeapons.Select(weapon => weapon.Type))),
            ("skins", string.Join(',', owned.BoughtGloamerSkins.Skins)),
            ("outfits", string.Join(',', owned.BoughtHumanSkins.Skins)),
            ("human", $"{Saves.PlayerHumanKills}"),
            ("gloamer", $"{Saves.PlayerGloamerKills}"),
            ("coins", $"{Saves.Coins}"),
        ];
        return all.Where(entry => entry.Amount is not ("" or "0")).Select(entry => $"{entry.What} {entry.Amount}");
    }
}
