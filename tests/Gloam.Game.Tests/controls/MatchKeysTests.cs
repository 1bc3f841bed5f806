using Gloam.Desktop;
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class MatchKeysTests
{
    [Fact]
    public void A_gloamer_without_wings_jumps_and_the_key_of_a_hidden_button_does_nothing()
    {
        using var game = AtDesk(TestGame.InQuietRound(side: PlayerType.Gloamer));
        var height = game.Player.Owner.Position.Y;

        game.Press(Key.Digit2);
        Assert.False(AdManager.Instance.IsVideoOnScreen);

        game.Press(Key.Space);
        game.WaitUntil(() => game.Player.Owner.Position.Y > height + 0.3f, limit: 1);

        game.Press(Key.Digit3);
        game.WatchVideo();
        Assert.True(game.Windows.Game.WallVisionOn);
    }

    [Fact]
    public void The_reward_must_be_taken_before_anything_else_and_no_escape_leaves_the_match()
    {
        using var game = AtDesk(TestGame.InQuietRound());
        game.Windows.Game.HideAllTimers();
        game.Windows.Game.EndRound();
        game.Wait(0.5f);
        var coins = Saves.Coins;
        Assert.False(game.Devices.WantsPointerCaptured);
        Assert.All(game.ControlsWithinReach(), control => Assert.True(IsOnRewardPanel(control), $"{control}"));

        game.Press(Key.Escape);
        Assert.Equal(coins + Formulas.GetLoseReward(), Saves.Coins);

        game.Press(Key.Escape);
        Assert.True(game.Windows.Settings.Opened);
        game.Press(Key.Escape);
        game.Press(Key.Enter);
        Assert.True(game.Windows.Game.StartTimerActive);

        bool IsOnRewardPanel(Component piece) =>
            game.Windows.Respawn._rewardPanel.FindAllInChildren<UiControl>().Contains(piece);
    }

    [Fact]
    public void Leaving_from_the_settings_pays_a_reward_that_came_due_behind_them()
    {
        using var game = AtDesk(TestGame.InQuietRound());
        game.Press(Key.Escape);
        game.Windows.Game.EndRound();
        var coins = Saves.Coins;

        game.Click(game.Windows.Settings._menuButton);

        Assert.True(game.Windows.Menu.Opened);
        Assert.Equal(coins + Formulas.GetLoseReward(), Saves.Coins);
    }

    [Fact]
    public void Leaving_from_the_settings_while_spectating_closes_that_window()
    {
        using var game = AtDesk(TestGame.InQuietRound(MapType.Deathmatch));
        game.Windows.Spectating.Show();
        game.Press(Key.Escape);

        game.Click(game.Windows.Settings._menuButton);

        Assert.False(game.Windows.Spectating.Opened);
        Assert.False(game.Devices.WantsPointerCaptured);
    }

    [Fact]
    public void A_piece_is_placed_carried_turned_and_cleared_by_keys()
    {
        using var game = AtDesk(TestGame.InQuietRound(MapType.Sandbox));
        Place(game, "Pieces", "Wall");
        var piece = game.Level.Cars[0];

        game.Send(InputEvent.KeyDown(Key.F));
        game.WaitUntil(() => game.Player.TargetInteractableGravyObject.Exists(), limit: 2);
        var height = piece.Position.Y;
        game.Send(InputEvent.PointerMove(Vector2.Zero, delta: new Vector2(0, 150)));
        game.Wait(1);
        Assert.True(piece.Position.Y > height + 1);

        var facing = piece.Forward;
        game.Send(InputEvent.KeyDown(Key.Left));
        game.Wait(0.5f);
        game.Send(InputEvent.KeyUp(Key.Left));
        Assert.True(Vector3.Dot(facing, piece.Forward) < 0.99f);

        game.Send(InputEvent.KeyUp(Key.F));
        game.Step(2);
        Assert.False(game.Player.IsConstructToolUsing);

        game.Press(Key.X);
        Assert.False(piece.Exists());
    }

    [Fact]
    public void One_key_gets_in_and_out_of_a_car_and_holding_it_does_so_only_once()
    {
        using var game = AtDesk(TestGame.InQuietRound(MapType.Sandbox));
        Place(game, "Car", "Buggy");
        var car = game.Level.Cars[0];
        game.Teleport(car.Position - car.Right * 6, facing: car.Position);
        game.Send(InputEvent.KeyDown(Key.W));
        game.WaitUntil(() => game.Windows.Game._getInCarButton.Active, limit: 3);

        var parked = car.Position;
        for (var repeat = 0; repeat < 4; repeat++)
        {
            game.Send(InputEvent.KeyDown(Key.E));
            game.Wait(0.5f);
            Assert.True(game.Player.CurrentCar.Exists());
        }

        Assert.True(Vector3.Distance(parked, car.Position) > 3);
        game.Send(InputEvent.KeyUp(Key.E));
        game.Press(Key.E);
        Assert.False(game.Player.CurrentCar.Exists());
    }

    private static void Place(TestGame game, string tab, string thing)
    {
        game.Press(Key.B);
        game.Click(tab);
        game.Click(thing);
        game.Press(Key.B);
        game.Wait(1.5f);
    }

    private static TestGame AtDesk(TestGame game)
    {
        game.Devices = new KeyboardAndMouse();
        game.Step();
        return game;
    }
}
