/*
 * Plays whole situations of a match with desktop controls: jumping, rewards, building, driving,
 * dying and flying. AtDesk puts KeyboardAndMouse on a new game and steps once before the test
 * sends input. Press is used for a single stroke, while KeyDown and KeyUp are sent apart wherever
 * the length of the hold matters. Each test owns its game, directly or through a FiringRange, and
 * disposes of it at the end.
 */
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

        // This key belongs to a button that is hidden here, so no video may start. Digit3 below
        // does start one, which shows that number keys work for this side.
        game.Press(Key.Digit2);
        Assert.False(AdManager.Instance.IsVideoOnScreen);

        game.Press(Key.Space);
        // Rising by 0.3 within a second is the whole check of the jump.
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
        // While the reward is due, each control that can be reached must lie on its panel, or the
        // player could go on without taking it.
        Assert.All(game.ControlsWithinReach(), control => Assert.True(IsOnRewardPanel(control), $"{control}"));

        game.Press(Key.Escape);
        Assert.Equal(coins + Formulas.GetLoseReward(), Saves.Coins);

        // Escape took the reward the first time. Now it opens the settings, then closes them, and
        // Enter starts the countdown to the next round.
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
        // The round ends behind the open settings. The coins are read after that, so the final sum
        // shows that leaving is what pays, and pays once.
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
        // The menu is worked by clicking, so the pointer must stay free after the spectating
        // window has gone.
        Assert.False(game.Devices.WantsPointerCaptured);
    }

    [Fact]
    public void A_piece_is_placed_carried_turned_and_cleared_by_keys()
    {
        using var game = AtDesk(TestGame.InQuietRound(MapType.Sandbox));
        Place(game, "Pieces", "Wall");
        // The level keeps placed pieces and cars in the same list, so the wall is its first entry.
        var piece = game.Level.Cars[0];

        // F stays down throughout the carrying and turning, as letting go of it puts the piece
        // down.
        game.Send(InputEvent.KeyDown(Key.F));
        game.WaitUntil(() => game.Player.TargetInteractableGravyObject.Exists(), limit: 2);
        var height = piece.Position.Y;
        // While a piece is held, one pointer movement of 150 raises it, and a second is given for
        // it to get there.
        game.Send(InputEvent.PointerMove(Vector2.Zero, delta: new Vector2(0, 150)));
        game.Wait(1);
        Assert.True(piece.Position.Y > height + 1);

        var facing = piece.Forward;
        game.Send(InputEvent.KeyDown(Key.Left));
        game.Wait(0.5f);
        game.Send(InputEvent.KeyUp(Key.Left));
        // A dot product below 0.99 means a turn of more than about 8 degrees.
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
        // Starts 6 to the left of the car and facing it, so that holding W walks up to it until
        // the button to get in appears.
        game.Teleport(car.Position - car.Right * 6, facing: car.Position);
        game.Send(InputEvent.KeyDown(Key.W));
        game.WaitUntil(() => game.Windows.Game._getInCarButton.Active, limit: 3);

        var parked = car.Position;
        for (var repeat = 0; repeat < 4; repeat++)
        {
            // KeyDown comes again without a KeyUp, as a keyboard repeats a held key. Acting on
            // each one would put the player out of the car on the second pass.
            game.Send(InputEvent.KeyDown(Key.E));
            game.Wait(0.5f);
            Assert.True(game.Player.CurrentCar.Exists());
        }

        // W has been held since the walk, so it now drives the car.
        Assert.True(Vector3.Distance(parked, car.Position) > 3);
        game.Send(InputEvent.KeyUp(Key.E));
        game.Press(Key.E);
        Assert.False(game.Player.CurrentCar.Exists());
    }

    [Fact]
    public void Keys_and_mouse_walk_look_and_fire_at_once_and_a_death_leaves_none_of_them_stuck()
    {
        using var range = new FiringRange(AtDesk(TestGame.InQuietRound()));
        var game = range.Game;
        range.Arm(Loot.Type.Weapon_1);
        game.Wait(Data.PlayerNonDamageTime);

        game.Send(InputEvent.KeyDown(Key.W));
        game.Send(InputEvent.PointerDown(Vector2.Zero));
        for (var frame = 0; frame < 60; frame++)
        {
            // Sixty movements of 3 turn the view while W walks and the button fires, so the three
            // checks below fail if one input blocks another.
            game.Send(InputEvent.PointerMove(Vector2.Zero, delta: new Vector2(3, 0)));
            game.Step();
        }

        Assert.True(range.Position.Z > 2);
        Assert.InRange(game.Player.Owner.Euler.Y, 5, 45);
        Assert.InRange(range.Weapon.GetAmmunitionCurrent(), 18, 23);

        game.Player.GetDamage(100, null);
        game.WaitUntil(() => game.Windows.Respawn.Opened, limit: 3);
        // The key and the button are let go while the respawn window is up. If those releases were
        // lost, the new life would begin walking and shooting.
        game.Send(InputEvent.KeyUp(Key.W));
        game.Send(InputEvent.PointerUp(Vector2.Zero));
        game.Windows.Respawn.Respawn();
        range.Arm(Loot.Type.Weapon_3);
        Assert.Equal(Vector2.Zero, range.Character.GetInputMovement());
        Assert.True(range.Weapon.IsFull());
    }

    [Theory]
    [InlineData(PlayerType.Human, Loot.Type.Jump)]
    [InlineData(PlayerType.Gloamer, Loot.Type.Wings)]
    public void The_jump_key_flies_for_as_long_as_it_is_held_while_there_is_fuel(PlayerType side, Loot.Type fuel)
    {
        using var range = new FiringRange(AtDesk(TestGame.InQuietRound(side: side)));
        var (game, player) = (range.Game, range.Player);
        player.PickUpLoot(fuel);
        game.Step(2);

        game.Send(InputEvent.KeyDown(Key.Space));
        game.Wait(2);
        Assert.True(range.Position.Y > 5);
        Assert.True(player._jumpObject!.IsActive && player._jumpObject.GetBool("Fly"));

        game.Send(InputEvent.KeyUp(Key.Space));
        game.WaitUntil(player.CharacterMovement.IsGrounded, limit: 3);
        // Fuel is counted in seconds of flight: two seconds of holding the key cost 2, and landing
        // does not refill it.
        Assert.Equal(Data.JumpTime - 2, player.JumpTime, 0.1f);
        Assert.False(player._jumpObject.GetBool("Fly"));
    }

    /// <summary>
    /// The first B opens the building window and the second closes it. The wait then lets the new
    /// thing settle before the test uses it.
    /// </summary>
    private static void Place(TestGame game, string tab, string thing)
    {
        game.Press(Key.B);
        game.Click(tab);
        game.Click(thing);
        game.Press(Key.B);
        game.Wait(1.5f);
    }

    /// <summary>
    /// Returns the same game that it was given, so the caller's using, or the FiringRange round it,
    /// still has to dispose of it.
    /// </summary>
    private static TestGame AtDesk(TestGame game)
    {
        game.Devices = new KeyboardAndMouse();
        game.Step();
        return game;
    }
}
