using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class StoreyTests
{
    private const float Upstairs = 4.4f;

    [Fact]
    public void Gloamers_climb_the_hotels_stairs()
    {
        using var game = TestGame.InRound(MapType.Hotel);
        var climbers = new HashSet<Gloamer>();

        // A climb starts on the ground floor and has no death in it, which rules out a respawn upstairs.
        bool HasClimbed(Gloamer bot)
        {
            if (bot.IsDead)
                climbers.Remove(bot);
            else if (bot.Owner.Position.Y < 1)
                climbers.Add(bot);
            return climbers.Contains(bot) && bot.Owner.Position.Y > Upstairs;
        }

        game.WaitUntil(() => game.Level.Gloamers.Exists(HasClimbed), limit: 60);
    }

    // A human bot only picks places on the floor that it is on.
    [Fact]
    public void Humans_roam_the_hotels_upper_floor()
    {
        using var game = TestGame.InRound(MapType.Hotel);
        var starts = new Dictionary<Human, Vector3>();

        bool HasRoamed(Human bot)
        {
            var place = bot.Owner.Position;
            if (bot.IsDead || place.Y < Upstairs)
                starts.Remove(bot);
            else
                starts.TryAdd(bot, place);
            return starts.TryGetValue(bot, out var start) && Vector3.Distance(start, place) > 25;
        }

        game.WaitUntil(() => game.Level.Humans.Exists(HasRoamed), limit: 60);
    }
}
