/*
 * Checks the windows that end a level, won or failed, by showing them directly and clicking their
 * buttons. Both must end the round when shown and close on the click; winning also moves the saved
 * level and location on.
 */
using Vorrin.Saves;

namespace Gloam.Tests;

public sealed class LevelWindowTests
{
    [Fact]
    public void Completed_levels_count_up_while_their_locations_go_round()
    {
        using var game = TestGame.InQuietRound();
        var window = game.Windows.Complete;
        var firstLevel = Saves.Level;

        // Three locations take turns, so the third win leads back to 0 while the level keeps
        // rising, by four in all.
        foreach (var location in new[] { 1, 2, 0, 1 })
        {
            window.Show();
            game.Wait(0.9f);
            // After 0.9 seconds the window is open but its button must still be hidden.
            Assert.True(window.Opened && game.IsRoundOver && !game.Shows("Next level"));
            game.Click("Next level");
            Assert.Equal((location, false), (Saves.Location, window.Opened));
        }

        Assert.Equal(firstLevel + 4, Saves.Level);
    }

    [Fact]
    public void A_failed_level_stops_the_game_and_its_button_closes_the_window()
    {
        using var game = TestGame.InQuietRound();

        game.Windows.Fail.Show();
        Assert.True(game.Windows.Fail.Opened && game.IsRoundOver);
        game.Click("Try again");

        Assert.False(game.Windows.Fail.Opened || game.Shows("Try again"));
    }
}
