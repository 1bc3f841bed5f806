/*
 * Plays rounds through TestGame and checks how bots chase, flee, climb down, die and come back.
 * Most tests take a quiet round, put one or two bots in place with Wake, often at a spot from
 * Ahead, and let game time run with Wait, Step or WaitUntil. Tests about the whole crowd start
 * from InRound instead. Where a test ends in WaitUntil, reaching that condition in time is what it
 * checks.
 */
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class BotTests
{
    [Fact]
    public void A_gloamer_runs_down_the_player_it_notices()
    {
        using var game = TestGame.InQuietRound(MapType.Deathmatch);
        var gloamer = Wake(game.Level.Gloamers[0], Ahead(game, 30));
        game.Wait(6);

        gloamer.ForceMoveToPoint(Ahead(game, 5));
        game.WaitUntil(() => game.Player.IsDead, limit: 3);

        Assert.Equal(1, gloamer.PlayerInfo.Score);
    }

    [Fact]
    public void A_face_slides_out_of_a_wall_that_its_body_brushes()
    {
        using var game = TestGame.InQuietRound(MapType.Deathmatch);
        var gloamer = Wake(game.Level.Gloamers[0], Ahead(game, 8));
        game.Step(2);
        gloamer.StopAllRoutines();
        // With its routines stopped and no speed the body stays where it is, so the shift measured
        // at the end is the face's own.
        gloamer.Find<NavAgent>()!.Speed = 0;
        game.Wait(1);
        var body = gloamer._previewRoot.Position;
        // The cross product with the up axis gives a level direction at right angles to the line
        // from camera to body. The pillar's centre lies 1.5 along it with a radius of 1, so its
        // surface begins 0.5 from the body's centre.
        var aside = Vector3.Cross(Vector3.UnitY, body - Camera.Main!.Owner.Position).Direction();
        Scene.Add("Pillar").Add(new SphereCollider { Centre = body + aside * 1.5f, Radius = 1 });

        game.Wait(1);

        // The dot product measures the face's shift along aside; a negative value means away from
        // the pillar, here by 0.4 to 0.7.
        Assert.InRange(Vector3.Dot(gloamer._preview!.Owner.Position - body, aside), -0.7f, -0.4f);
    }

    [Fact]
    public void A_gloamer_hops_to_snatch_the_player_off_a_ledge()
    {
        using var game = TestGame.InQuietRound(MapType.Deathmatch);
        var gloamer = Wake(game.Level.Gloamers[0], Ahead(game, 30));
        var restingHeight = gloamer._previewRoot.LocalPosition.Y;
        game.Wait(6);
        var below = Ahead(game, 0.5f);
        var ledge = game.Player.Owner.Position + Vector3.UnitY * 2.5f;
        Scene.Add("Ledge").Add(new BoxCollider { Centre = ledge, Size = new Vector3(1, 0.1f, 1) });
        // The ledge is 0.1 thick, so its top is 0.05 above its centre and the player starts just
        // clear of it.
        game.Teleport(ledge + Vector3.UnitY * 0.1f);

        gloamer.ForceMoveToPoint(below);
        game.WaitUntil(() => game.Player.IsDead, limit: 5);
        // Read at the moment of the kill, while the hop is still at its height; a second later the
        // same value must be back at rest.
        Assert.InRange(gloamer._previewRoot.LocalPosition.Y - restingHeight, 1.2f, 1.5f);

        game.Wait(1);
        Assert.Equal(restingHeight, gloamer._previewRoot.LocalPosition.Y, precision: 3);
    }

    [Fact]
    public void A_gloamer_that_gets_no_nearer_to_its_point_picks_another()
    {
        using var game = TestGame.InQuietRound();
        var agent = Wake(game.Level.Gloamers[0], game.Level.Gloamers[0].Owner.Position).Find<NavAgent>()!;
        // A stopped agent keeps its destination but comes no nearer to it, which is the case under
        // test.
        agent.IsStopped = true;
        game.Wait(6);
        var point = agent.Destination;

        game.Wait(1);
        // The point must outlast one second without progress and be replaced within two more, so a
        // bot neither flits between points nor clings to one.
        Assert.Equal(point, agent.Destination);
        game.WaitUntil(() => agent.Destination != point, limit: 2);
    }

    [Fact]
    public void Bots_stand_from_the_end_of_a_round_and_gloamers_through_the_next_countdown()
    {
        using var game = TestGame.InRound();
        game.Wait(10);
        game.Windows.Game.HideAllTimers();
        game.Windows.Game.EndRound();
        game.Wait(0.5f);
        AssertStanding<PlayersCore>();

        game.Windows.Respawn.Respawn();
        AssertStanding<Gloamer>();

        // Notes where the living bots of type T are, lets four seconds pass and allows each a
        // drift of 0.6 at most. The first call takes in both sides, the second only Gloamers,
        // since humans may move by then.
        void AssertStanding<T>()
            where T : PlayersCore
        {
            var bots = game.Level.FindAllInChildren<T>().Where(bot => !bot.IsDead).ToList();
            var places = bots.ToDictionary(bot => bot, bot => bot.Owner.Position);
            game.Wait(4);
            Assert.All(bots, bot => Assert.InRange((bot.Owner.Position - places[bot]).Flat().Length(), 0, 0.6f));
        }
    }

    [Fact]
    public void Humans_that_fall_off_the_map_die_and_nobody_scores()
    {
        using var game = TestGame.InQuietRound();
        // Outlasts PlayerNonDamageTime by a tenth of a second before anyone is put into the
        // volume.
        game.Wait(Data.PlayerNonDamageTime + 0.1f);
        var volume = Scene.Find<BottomPlayersKiller>()!.Owner.Position;
        var human = Wake(game.Level.Humans[0], volume + Vector3.UnitX * 5);
        game.Teleport(volume);
        game.Step(3);

        Assert.True(human.IsDead && game.Player.IsDead);
        Assert.Equal(0, game.Level.FindAllInChildren<IPlayer>(true).Sum(combatant => combatant.PlayerInfo.Score));
    }

    [Fact]
    public void Armed_humans_shoot_gloamers_which_come_back_after_the_respawn_time()
    {
        using var game = TestGame.InRound();
        game.Level.Humans.ForEach(human => human.PickUpLoot(Loot.Type.Weapon_3));

        // Fourteen armed humans may keep some Gloamer or other down at every moment, so the clock starts at the death
        // of one that lives now.
        var living = game.Level.Gloamers.Where(gloamer => !gloamer.IsDead).ToList();
        game.WaitUntil(() => living.Exists(gloamer => gloamer.IsDead), limit: 60);
        var gloamer = living.First(gloamer => gloamer.IsDead);
        Assert.Contains(game.Level.Humans, human => human.PlayerInfo.Score > 0);
        // The two waits straddle the respawn time: a tenth of a second before it the Gloamer is
        // still inactive, a tenth after it is back with full health.
        game.Wait(Data.GloamerRespawnTime - 0.1f);
        Assert.False(gloamer.Owner.Active);
        game.Wait(0.2f);

        Assert.True(gloamer is { Health: 100, Owner.Active: true });
    }

    [Fact]
    public void A_gloamer_player_kills_by_touch_and_is_credited()
    {
        using var game = TestGame.InQuietRound(side: PlayerType.Gloamer);
        var events = new List<(QuestsWindow.QuestType, object?)>();
        Actions.Quests.OnTaskComplete = (type, data) => events.Add((type, data));

        // Nobody is told to attack: at half a metre, contact alone has to kill.
        var human = Wake(game.Level.Humans[0], Ahead(game, 0.5f));
        game.WaitUntil(() => human.IsDead, limit: 1);

        Assert.Equal((1, 2, 0), (Saves.PlayerScore, Saves.PlayerGloamerKills, Saves.PlayerHumanKills));
        Assert.Equal([(QuestsWindow.QuestType.Kill, PlayerType.Human)], events);
    }

    [Fact]
    public void A_human_that_dies_in_flight_comes_back_walking_without_its_jetpack()
    {
        using var game = TestGame.InQuietRound();
        var human = Wake(game.Level.Humans[0], Ahead(game, 2));
        var ground = human.Owner.Position.Y;
        human.PickUpLoot(Loot.Type.Jump);
        // Four metres above its starting height the human is surely in flight, so the damage that
        // follows catches it there.
        game.WaitUntil(() => human.Owner.Position.Y > ground + 4, limit: 13);

        human.GetDamage(100, from: null);
        game.WaitUntil(() => !human.IsDead, limit: 7);
        var start = human.Owner.Position;

        Assert.False(human._jetpackObject.Active);
        Assert.DoesNotContain(human._jetpackObject.FindAllInChildren<ParticleEmitter>(true), flame => flame.IsPlaying);
        // Measured from where it came back, so covering eight metres shows that it moves again and
        // does not just stand there.
        game.WaitUntil(() => Vector3.Distance(start, human.Owner.Position) > 8);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_human_left_on_a_roof_finds_its_way_down(bool mindsHeights)
    {
        using var game = TestGame.InQuietRound();
        game.Level._experimentalHumanMoves = mindsHeights;
        var roof = game.Player.Owner.Position + Vector3.UnitY * 2.5f;
        Scene.Add("Roof").Add(new BoxCollider { Centre = roof, Size = new Vector3(3, 0.2f, 3) });

        // A parapet on three sides, so that heading straight for the path is mostly no use.
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ })
        {
            // Thins the wall along the axis it faces: for UnitX the size is 3 - 2.8 = 0.2 in X and
            // 3 in Y and Z. The side towards -Z stays open as the only way off.
            var size = new Vector3(3) - Vector3.Abs(side) * 2.8f;
            Scene.Add("Parapet").Add(new BoxCollider { Centre = roof + side * 1.5f, Size = size });
        }

        var human = Wake(game.Level.Humans[0], roof + Vector3.UnitY * 0.2f);

        // The roof is 2.5 above the player's height, so two below it is nearly down.
        game.WaitUntil(() => human.Owner.Position.Y < roof.Y - 2, limit: 40);
    }

    [Fact]
    public void A_human_on_a_roof_gets_down_past_a_gloamer_that_it_keeps_noticing_and_losing()
    {
        using var game = TestGame.InQuietRound(MapType.Deathmatch);
        game.Level._experimentalHumanMoves = true;
        var roof = game.Player.Owner.Position + Vector3.UnitY * 4;
        Scene.Add("Roof").Add(new BoxCollider { Centre = roof, Size = new Vector3(3, 0.2f, 3) });
        var human = Wake(game.Level.Humans[0], roof + Vector3.UnitY * 0.2f);

        // Its body is within sight of the roof but its feet are not, so the human takes it up at every look and
        // drops it again at the next step.
        var gloamer = Wake(game.Level.Gloamers[0], Ahead(game, 7.5f));
        gloamer.StopAllRoutines();

        game.WaitUntil(() => human.Owner.Position.Y < roof.Y - 2, limit: 20);
    }

    [Fact]
    public void A_human_that_flees_into_a_corner_breaks_out_of_it()
    {
        using var game = TestGame.InQuietRound(MapType.Backrooms);
        // Looks for the loot-area point nearest to a far spot at +X and -Z, which gives a corner
        // of the map.
        Assert.True(Navigation.Sample(new(100, 0, -100), 200, Navigation.AreaMask(NavAreas.Loot), out var corner));
        var gloamer = Wake(game.Level.Gloamers[0], corner + new Vector3(-5, 0, 5));
        gloamer.StopAllRoutines();
        // Stands on the diagonal between the Gloamer and the corner, so fleeing straight away
        // leads into the corner. The first wait makes sure that it gets there, the second that it
        // leaves.
        var human = Wake(game.Level.Humans[0], corner + new Vector3(-2, 0, 2));
        game.WaitUntil(() => Vector3.Distance(corner, human.Owner.Position) < 1, limit: 5);

        // Every way away from the Gloamer leads back into the corner.
        game.WaitUntil(() => Vector3.Distance(corner, human.Owner.Position) > 2, limit: 10);
    }

    [Fact]
    public void Bots_whose_target_or_ground_is_gone_neither_hang_nor_fail()
    {
        using var game = TestGame.InRound();
        game.Level.Gloamers[0].ForceMoveToPoint(Ahead(game, 3));
        // Far outside the map, so this human has no ground to walk on; the spawn centre is moved
        // out as well, for those that respawn.
        game.Level.Humans[0].ForceMoveToPoint(new Vector3(5000, 0, 5000));
        game.Level._playersSpawnCenter.Position = new Vector3(-5000, 0, 0);
        game.Step(5);

        game.Windows.Respawn.PlayAsGloamerRespawn();
        game.Wait(15);

        Assert.True(game.IsRoundRunning);
    }

    [Fact]
    public void The_same_seed_replays_a_match()
    {
        // Each call builds and disposes its own game, so the second run starts afresh from the
        // same seed. Positions are compared exactly and in order, so a random draw or timing from
        // outside the seed would show up.
        static List<Vector3> Play()
        {
            using var game = TestGame.InRound(seed: 7);
            game.Wait(25);
            return [.. game.Level.FindAllInChildren<IPlayer>(true).Select(combatant => combatant.RootObject.Position)];
        }

        Assert.Equal(Play(), Play());
    }

    private static Vector3 Ahead(TestGame game, float metres) =>
        game.Player.Owner.Position + game.Player.Owner.Forward * metres;

    /// <summary>
    /// Switches the bot on before placing it and starting it. Human and Gloamer are each reached by
    /// their own cast; the one that does not fit gives null and its calls are skipped. Returns the
    /// same bot, so that calls can be chained.
    /// </summary>
    private static T Wake<T>(T bot, Vector3 place)
        where T : PlayersCore
    {
        bot.Owner.Active = true;
        (bot as Human)?.ForceMoveToPoint(place);
        (bot as Human)?.StartMoving();
        (bot as Gloamer)?.ForceMoveToPoint(place);
        (bot as Gloamer)?.StartMoving();
        return bot;
    }
}
