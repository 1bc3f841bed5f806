/*
 * Checks the store window by clicking through it as a player would, then comparing coins, saved
 * purchases and what is shown. AtStore sets the coins as the game is set up and opens the store,
 * so a test can state the exact sum it spends. The tests of the preview also read the window's
 * turntable and the model view found in the scene, and send raw pointer events to them. Steps
 * between those events decide which of them fall into the same frame.
 */
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam.Tests;

public class StoreTests
{
    /// <summary>
    /// The price is 300, so 299 is one coin short and 300 leaves exactly nothing.
    /// </summary>
    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void A_weapon_is_bought_and_chosen_only_at_its_full_price(int coins, bool bought)
    {
        using var game = AtStore(coins);

        game.Click("Pip");
        game.Press(Key.Enter);

        Assert.Equal(bought ? 0 : coins, Saves.Coins);
        Assert.Equal(bought ? Loot.Type.Weapon_6 : Loot.Type.None, Saves.PlayerSelectedWeapon);
        // A weapon that is owned needs no preview when it is clicked, so the panel is up only
        // where the purchase failed.
        game.Click("Pip");
        Assert.Equal(!bought, game.Windows.Store._previewPanel.Active);
    }

    [Fact]
    public void Videos_toward_a_weapon_are_counted_across_launches()
    {
        using var game = AtStore(coins: 0);
        game.Click("Neon Hornet");
        for (var watched = 1; watched <= 2; watched++)
        {
            game.Click("Watch a video");
            game.WatchVideo();
            Assert.True(game.Shows($"{watched}/3"));
        }

        // The count stands at 2 of 3 here. The new launch can know that only from the saves, and
        // one more video must then complete the weapon.
        game.Launch();
        game.Click("Store");
        game.Click("Neon Hornet");
        game.Click("Watch a video");
        game.WatchVideo();

        Assert.Equal(Loot.Type.Weapon_19, Saves.PlayerSelectedWeapon);
    }

    [Fact]
    public void A_skin_is_paid_for_once_and_the_list_stays_where_it_was()
    {
        using var game = AtStore(coins: 1200);
        game.Click("Gloamer skins");

        game.ScrollAndClick("Burnt Toast");
        // A plain click does not scroll, so it finds the skin only if the purchase left the list
        // in place. It must also charge nothing: 1200 less one price of 500 is 700, while a second
        // payment would leave 200.
        game.Click("Burnt Toast");

        Assert.Equal(700, Saves.Coins);
        Assert.Equal([15], Saves.Data.Store.BoughtGloamerSkins.Skins);
    }

    [Fact]
    public void Each_bundle_grants_its_whole_catalogue_and_then_goes()
    {
        // The coins cover the two bundles exactly, so a wrong charge for either one shows in the
        // final balance of 0.
        using var game = AtStore(coins: 2 * BuyAllOffer_StoreItem.Price);

        game.Click("Every weapon");
        Assert.False(game.Shows("Every weapon"));
        game.Click("Gloamer skins");
        game.Click("Every skin");
        Assert.False(game.Shows("Every skin"));

        Assert.Equal(0, Saves.Coins);
        Assert.All(Data.GetStoreWeapons(), weapon => Assert.True(Saves.Data.Store.Owns(weapon.Weapon)));
        Assert.Equal(Data.Gloamers.Length, Saves.Data.Store.BoughtGloamerSkins.Skins.Count);
    }

    [Fact]
    public void Every_weapon_has_a_picture_and_a_model()
    {
        using var game = AtStore(coins: 0);
        var store = game.Windows.Store;

        foreach (var weapon in Data.GetStoreWeapons())
        {
            store.ShowPreview(weapon);
            // The model is looked up after a frame has passed, so that the view has had time to
            // take the new subject.
            game.Step();
            Assert.NotNull(weapon.Icon);
            Assert.NotEmpty(Scene.Find<UiModelView>()!.Subject!.FindAllInChildren<MeshView>());
        }
    }

    [Fact]
    public void A_drag_turns_the_model_until_the_window_loses_the_pointer()
    {
        using var game = AtStore(coins: 0);
        game.Click("Pip");
        game.Wait(0.3f);
        var turntable = game.Windows.Store._previewWeaponRoot;
        var grip = Scene.Find<UiModelView>()!.Rect.ScreenPosition;

        InputEvent[] inputs =
        [
            InputEvent.PointerDown(grip),
            InputEvent.PointerMove(grip + new Vector2(10, 0)),
            InputEvent.ReleaseAll(),
            InputEvent.PointerMove(grip + new Vector2(30, 0)),
        ];
        // Two frames follow each input, so that the press, the drag and the release are handled
        // apart and in order.
        foreach (var input in inputs)
        {
            game.Send(input);
            game.Step(2);
        }

        // The model rests at a yaw of -90 degrees, and the drag of 10 turns it by 32 more. The
        // last move, to 30, comes after the release and must add nothing. Directions are compared
        // because one rotation can be written with different angles.
        var expected = Rotations.Euler(0, -90 - 32, 0).Apply(Vector3.UnitZ);
        Assert.InRange(Vector3.Distance(expected, turntable.Forward), 0, 0.01f);
    }

    [Fact]
    public void A_tap_within_one_frame_does_not_leave_the_model_following_the_mouse()
    {
        using var game = AtStore(coins: 0);
        game.Click("Pip");
        game.Wait(0.3f);
        var turntable = game.Windows.Store._previewWeaponRoot;
        var (grip, before) = (Scene.Find<UiModelView>()!.Rect.ScreenPosition, turntable.Rotation);

        game.Send(InputEvent.PointerDown(grip));
        // Press and release are both sent before the step, so one frame has to handle the two
        // together; the later move must find no drag in progress.
        game.Send(InputEvent.PointerUp(grip));
        game.Step();
        game.Send(InputEvent.PointerMove(grip + new Vector2(30, 0)));
        game.Step(2);

        // A quaternion and its negative are the same rotation, so the absolute value of the dot
        // product is 1 when nothing has turned.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(before, turntable.Rotation)), precision: 4);
    }

    [Fact]
    public void The_arrows_go_round_the_weapons_of_the_category_that_are_for_sale()
    {
        using var game = AtStore(coins: 0);
        // An owned weapon is no longer for sale, so the arrows have to skip this one.
        Saves.Data.Store.Grant(Loot.Type.Weapon_3);
        game.Click("Ticker");

        string[] clicks = ["Next weapon", "Next weapon", "Next weapon", "Previous weapon"];
        // Select is lazy: the clicks happen when ToList runs below, and enumerating the sequence a
        // second time would click again.
        var shown = clicks.Select(arrow =>
        {
            game.Click(arrow);
            return game.Windows.Store.PreviewedWeapon.Title;
        });

        // Three weapons are left in the round, so the third step forward returns to Ticker and one
        // step back from there wraps to Neon Hornet.
        Assert.Equal(["Gramophone", "Neon Hornet", "Ticker", "Neon Hornet"], shown.ToList());
    }

    private static TestGame AtStore(int coins)
    {
        var game = TestGame.AtMenu(() => Saves.Coins = coins);
        game.Click("Store");
        return game;
    }
}
