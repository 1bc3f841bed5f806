using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class StoreyTests
{
    private const float Upstairs = 4.4f;

    [Theory]
    [InlineData(PlayerType.Gloamer)]
    [InlineData(PlayerType.Human)]
    public void Bots_climb_the_hotels_stairs(PlayerType side)
    {
        using var game = TestGame.InRound(MapType.Hotel);
        var climbers = new HashSet<PlayersCore>();

        // A climb starts on the ground floor and has no death in it, which rules out a respawn upstairs.
        bool HasClimbed(PlayersCore bot)
        {
            if (bot.IsDead)
                climbers.Remove(bot);
            else if (bot.Owner.Position.Y < 1)
                climbers.Add(bot);
            return climbers.Contains(bot) && bot.Owner.Position.Y > Upstairs;
        }

        List<PlayersCore> bots = side == PlayerType.Human ? [.. game.Level.Humans] : [.. game.Level.Gloamers];
        game.WaitUntil(() => bots.Exists(HasClimbed), limit: 60);
    }

    [Fact]
    public void A_human_under_the_floor_that_it_heads_for_takes_the_stairs()
    {
        const float Storey = 3.5f;
        const int Steps = 14;
        using var game = TestGame.InQuietRound();
        game.Level._experimentalHumanMoves = true;

        // Far from the labyrinth: a yard with an upper floor over its far half, and a flight of stairs up to it.
        var house = new SceneObject("House") { Position = new Vector3(500, 0, 500) };
        void Box(Vector3 centre, Vector3 size) => house.AddChild("Box", centre).Add(new BoxCollider { Size = size });
        Box(new(0, -0.5f, 0), new(30, 1, 30));
        Box(new(0, Storey - 0.15f, 6), new(20, 0.3f, 12));
        for (var step = 1; step <= Steps; step++)
        {
            var height = Storey * step / Steps;
            Box(new(-6, height / 2, (step - Steps - 0.5f) * 0.35f), new(2.5f, height, 0.35f));
        }

        house.Add(new NavSurface { Layers = LayerMask.Of(Layers.World), ReachCentre = new(4, Storey, 8) });
        Scene.Add(house);
        game.Level._playersSpawnCenter.Position = house.Position + new Vector3(4, Storey, 8);
        game.Level._spawnerRadius = 2;

        var human = game.Level.Humans[0];
        human.Owner.Active = true;
        human.ForceMoveToPoint(house.Position + new Vector3(4, 0, 8));
        human.StartMoving();

        game.WaitUntil(() => human.Owner.Position.Y > Storey - 0.5f, limit: 30);
    }

    [Fact]
    public void A_human_left_on_a_roof_joined_to_nothing_gets_down_from_it()
    {
        const float Roof = 6;
        using var game = TestGame.InQuietRound();

        // Far from the labyrinth: a yard with a house whose roof no stair reaches, and a chimney stack on the roof that
        // bends every way from the bot to the yard's far corner.
        var yard = new SceneObject("Yard") { Position = new Vector3(500, 0, 500) };
        void Box(Vector3 centre, Vector3 size) => yard.AddChild("Box", centre).Add(new BoxCollider { Size = size });
        Box(new(0, -0.5f, 0), new(30, 1, 30));
        Box(new(0, Roof / 2, 0), new(8, Roof, 8));
        Box(new(1, Roof + 1, 1), new(3, 2, 3));
        yard.Add(new NavSurface { Layers = LayerMask.Of(Layers.World), ReachCentre = new(10, 0, 10) });
        Scene.Add(yard);
        game.Level._playersSpawnCenter.Position = yard.Position + new Vector3(10, 0, 10);
        game.Level._spawnerRadius = 2;

        var human = game.Level.Humans[0];
        human.Owner.Active = true;
        human.ForceMoveToPoint(yard.Position + new Vector3(-2.5f, Roof, -2.5f));
        human.StartMoving();

        game.WaitUntil(() => human.Owner.Position.Y < 1, limit: 30);
    }
}
