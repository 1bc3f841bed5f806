using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class StoreyTests
{
    private const float Upstairs = 4.4f;

    [Fact]
    public void Bots_of_both_sides_climb_the_hotels_stairs()
    {
        using var game = TestGame.InRound(MapType.Hotel);

        WaitForAClimb(game, game.Level.Gloamers);
        WaitForAClimb(game, game.Level.Humans);
    }

    // A climb starts on the ground floor and has no break in it, which rules out a respawn upstairs.
    private static void WaitForAClimb(TestGame game, IReadOnlyList<PlayersCore> bots)
    {
        var climbers = new HashSet<PlayersCore>();
        bool HasClimbed(PlayersCore bot)
        {
            if (bot.IsDead || bot is Human { _jetpackObject.Active: true })
                climbers.Remove(bot);
            else if (bot.Owner.Position.Y < 1)
                climbers.Add(bot);
            return climbers.Contains(bot) && bot.Owner.Position.Y > Upstairs;
        }

        game.WaitUntil(() => bots.Any(HasClimbed), limit: 60);
    }
}
