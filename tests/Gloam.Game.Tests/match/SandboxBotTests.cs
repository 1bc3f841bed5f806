/*
 * Checks how sandbox bots fight: they hold still until the player's first shot, then monsters,
 * allies and rockets do fixed amounts of damage and the fallen are cleared away on time. xUnit
 * builds a new instance for each test case, so the constructor starts a fresh sandbox round every
 * time and Dispose ends it. Tests spawn bots with Toilet and Ally, set the fight off with Shoot,
 * and wait on health or scene objects.
 */
using Gloam.Workshop;
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class SandboxBotTests : IDisposable
{
    /// <summary>
    /// Index into Data.SkibidiToilets. This entry and the one after it fire rockets, where the
    /// lower ids tested here bite.
    /// </summary>
    private const int Helicopter = 4;

    private readonly TestGame _game = TestGame.AtMenu();

    public SandboxBotTests()
    {
        _game.StartRound(MapType.Sandbox);
        // Outlasts the player's protection after spawning, so that hits on the player count from
        // the first line of a test.
        _game.Wait(Data.PlayerNonDamageTime + 1);
    }

    private Player Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Bots_stand_still_and_take_no_harm_until_the_first_shot()
    {
        _game.Level.SandboxSpawnGloamer(Data.Gloamers[0]);
        // Elements are evaluated from left to right, so the spawned Gloamer is read at index 0
        // before the toilets join the same list. The ally comes last, which the final wait relies
        // on.
        PlayersCore[] bots = [_game.Level.Gloamers[0], Toilet(0), Toilet(Helicopter), Ally(0)];
        _game.Wait(1);
        var before = Array.ConvertAll(bots, bot => (bot.Owner.Position, bot.Health));

        Array.ForEach(bots, bot => ((IPlayer)bot).GetDamage(50, Player));
        _game.Wait(4);

        Assert.All(bots.Zip(before), each =>
        {
            Assert.InRange(Vector3.Distance(each.First.Owner.Position, each.Second.Position), 0, 0.05f);
            Assert.Equal(each.Second.Health, each.First.Health);
        });
        Assert.Null(Scene.Find<HelicopterRocket>());

        Shoot();
        // The ally losing health shows that the shot released the others to attack it.
        _game.WaitUntil(() => bots[^1].Health < before[^1].Health);
    }

    [Fact]
    public void A_Gloamer_that_is_held_back_does_not_kill_the_player_who_runs_into_it()
    {
        _game.Level.SandboxSpawnGloamer(Data.Gloamers[0]);
        var gloamer = _game.Level.Gloamers[0].Owner.Position;
        _game.Wait(1);
        // The player starts 2.5 units in front and 0.4 to the side, facing along Z, so that the
        // run brushes past the Gloamer instead of stopping against it.
        _game.Teleport(gloamer + new Vector3(0.4f, 0, -2.5f), facing: gloamer + new Vector3(0.4f, 0, 0));

        Thumbs.Tilt(0, 1);
        _game.Wait(1.5f);
        Thumbs.ReleaseStick();

        Assert.Equal(100, Player.Health);
        Assert.True(Player.Owner.Position.Z > gloamer.Z, "The player has run past the Gloamer.");
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(3, 30)]
    [InlineData(Helicopter, 26)]
    [InlineData(Helicopter + 1, 26)]
    public void Toilets_bite_and_helicopters_fire_until_the_player_is_down(int id, float damage)
    {
        Toilet(id);
        Shoot();

        // Three hits leave 100 - 3 * 30 = 10, or 100 - 3 * 26 = 22. The fourth is fatal, so it is
        // awaited as a death and not compared as an exact loss.
        for (var hits = 1; hits <= 3; hits++)
        {
            var health = Player.Health;
            _game.WaitUntil(() => Player.Health < health);
            Assert.Equal(health - damage, Player.Health);
        }

        _game.WaitUntil(() => Player.IsDead);
    }

    [Fact]
    public void A_rocket_costs_an_ally_50_and_a_thin_wall_stops_the_next()
    {
        var (helicopter, ally) = (Toilet(Helicopter), Ally(0));
        _game.Step();
        // The ally is pinned where the player stands, and the player then moves four units aside,
        // so the rocket's target stays put and clear of the player.
        ally.Find<NavAgent>()!.Warp(Player.Owner.Position);
        ally.Find<NavAgent>()!.Speed = 0;
        Player.IsInvulnerable = true;
        _game.Teleport(Player.Owner.Position + Player.Owner.Right * 4);
        Shoot();
        _game.WaitUntil(() => ally.Health < 400);
        Assert.Equal(350, ally.Health);

        var wall = new SceneObject("Wall") { Position = (helicopter.Owner.Position + ally.Owner.Position) / 2 };
        // Turning the wall towards the ally sets its 8 by 10 face across the rocket's path, with
        // only 0.1 of depth to stop it.
        wall.LookAt(ally.Owner.Position);
        wall.Add(new BoxCollider { Size = new(8, 10, 0.1f) });
        Scene.Add(wall);
        _game.WaitUntil(() => Scene.Find<HelicopterRocket>() is not null);
        _game.WaitUntil(() => Scene.Find<HelicopterRocket>() is null, limit: 1);

        Assert.Equal(350, ally.Health);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, Helicopter)]
    [InlineData(2, 3)]
    public void An_ally_hunts_down_a_monster_whose_wreck_stays_for_two_seconds(int allyId, int monsterId)
    {
        var (ally, monster) = (Ally(allyId), Toilet(monsterId));
        _game.Step();
        ally.Find<NavAgent>()!.Warp(Player.Owner.Position - Player.Owner.Forward * 3);
        Shoot();

        _game.WaitUntil(() => monster.IsDead, limit: 20);
        var healthAtVictory = ally.Health;
        // Four hits of 30 bring 100 down to -20: health is not clamped at zero.
        Assert.Equal(100 - 4 * 30, monster.Health);
        Assert.Equal(1, ally.PlayerInfo.Score);
        Assert.InRange(healthAtVictory, 1, 399);
        // The dead monster leaves the level's list at once, while its wreck stays in the scene
        // until about two seconds have passed.
        Assert.Empty(_game.Level.Gloamers);

        _game.Wait(1.8f);
        Assert.Equal("Death", monster.FindInChildren<Animator>()!.CurrentState().Name);
        _game.Wait(0.3f);
        Assert.False(monster.Exists());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fallen_ally_lies_on_the_ground_and_is_gone_after_a_second(int id)
    {
        var ally = Ally(id);
        Shoot();
        _game.Step(2);
        var head = ally.Owner.FindNamed("Head")!;
        // Read while the ally still stands, as the level that the fallen head is measured against.
        var ground = ally.Owner.Position.Y;

        ally.GetDamage(400, Player);
        _game.Wait(0.95f);
        Assert.InRange(head.Position.Y - ground, 0, 0.6f);

        _game.Wait(0.1f);
        Assert.False(ally.Exists());
        Assert.Empty(_game.Level.Allies);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.8f, true)]
    [InlineData(1.3f, false)]
    public void A_bullet_hits_a_gloamer_once_anywhere_on_its_face(float aside, bool hits)
    {
        _game.Level.SandboxSpawnGloamer(Data.Gloamers[0]);
        var gloamer = _game.Level.Gloamers[0];
        _game.Step(2);
        gloamer.Find<NavAgent>()!.Enabled = false;
        // No shot is fired by the player here, so the bot is released by hand. Its agent is off,
        // which keeps the face where the bullet is aimed.
        gloamer.SandboxCanMove = true;
        var face = gloamer._previewRoot;

        Assets.Load<Template>(ResourcePaths.Projectiles + "Bullet")
            .Place(face.Position + face.Forward * 2 + face.Right * aside)
            .Find<Body>()!.Velocity = -face.Forward * 200;
        _game.Wait(0.2f);

        Assert.Equal(hits ? 100 - Data.BulletDamageSize : 100, gloamer.Health);
    }

    private Gloamer Toilet(int id)
    {
        _game.Level.SandboxSpawnToilet(Data.SkibidiToilets[id]);
        // Toilets join the same list as Gloamers, and the newest is at its end, so this must be
        // read right after the spawn.
        return _game.Level.Gloamers[^1];
    }

    private Allies Ally(int id)
    {
        _game.Level.SandboxSpawnAllies(id);
        return _game.Level.Allies[^1];
    }

    private void Shoot()
    {
        Player.Attack(Player.AttackStatus.Start);
        Player.Attack(Player.AttackStatus.Ended);
    }
}
