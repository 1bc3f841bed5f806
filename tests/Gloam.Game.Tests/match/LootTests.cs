using Gloam.Content;
using static Gloam.Configuration;
using static Gloam.Loot.Type;

namespace Gloam.Tests;

public sealed class LootTests
{
    [Fact]
    public void The_labyrinth_is_stocked_to_its_caps_and_restocked_except_for_launchers()
    {
        using var game = TestGame.InQuietRound();
        (int, int, int, int) Stock() =>
            (Count(Jump, Weapon_3, Weapon_4, Weapon_16), Count(Weapon_5), Count(Weapon_2), Count(Weapon_20));
        game.Wait(1);
        Assert.Equal((14, 6, 8, 5), Stock());

        Scene.FindAll<Loot>().ForEach(loot => loot.Callback_Hide());
        game.Wait(1);

        Assert.Equal((14, 6, 0, 5), Stock());
    }

    [Theory]
    [InlineData(PlayerType.Human, Weapon_5, true)]
    [InlineData(PlayerType.Human, Weapon_2, true)]
    [InlineData(PlayerType.Gloamer, Weapon_5, false)]
    [InlineData(PlayerType.Gloamer, Wings, true)]
    [InlineData(PlayerType.Gloamer, InfinitySpeed, true)]
    public void Each_side_takes_its_own_loot(PlayerType side, Loot.Type type, bool taken)
    {
        using var game = TestGame.InQuietRound(side: side);
        var loot = LootManager.Instance.SpawnLoot(type, game.Player.Owner.Position);
        game.Step(3);
        Assert.Equal(taken && type != Weapon_5, AdManager.Instance.IsVideoOnScreen);
        if (AdManager.Instance.IsVideoOnScreen)
            game.WatchVideo();

        Assert.Equal(taken, !loot.Exists());
        Assert.Equal(taken, game.Player.WeaponId > 0 || game.Player.JumpTime > 0 || game.Player.InfinitySpeed);
    }

    [Fact]
    public void An_ad_pick_up_stays_to_be_taken_when_no_video_could_start()
    {
        using var game = TestGame.InQuietRound();
        var house = GameServices.Current;
        (house with { Ads = new ScriptedAds() }).Install();
        var spot = game.Player.Owner.Position;
        var launcher = LootManager.Instance.SpawnLoot(Weapon_2, spot);
        game.Step(3);
        Assert.False(AdManager.Instance.IsVideoOnScreen);

        house.Install();
        game.Teleport(spot + new Vector3(0, 0, 6));
        game.Step(3);
        game.Teleport(spot);
        game.Step(3);
        game.WatchVideo();

        Assert.False(launcher.Exists());
        Assert.Equal(2, game.Player.WeaponId);
    }

    [Fact]
    public void What_a_bot_takes_is_its_own_and_counts_for_the_quest_like_the_players()
    {
        using var game = TestGame.InRound();
        var quests = new List<object?>();
        Actions.Quests.OnTaskComplete = (_, data) => quests.Add(data);
        var bot = game.Level.Humans.First(human => !human.IsDead);
        game.Player.Respawn();

        var launcher = LootManager.Instance.SpawnLoot(Weapon_2, bot.Owner.Position);
        LootManager.Instance.SpawnLoot(Weapon_1, bot.Owner.Position);
        LootManager.Instance.SpawnLoot(Weapon_14, game.Player.Owner.Position);
        game.Step(3);

        Assert.Equal(Weapon_1, bot.FindInChildren<SimpleWeapon>()!.WeaponType);
        Assert.True(launcher.Exists(), "Bots watch no videos.");
        Assert.Equal([(int)Weapon_1, (int)Weapon_14], quests.Order());
    }

    [Fact]
    public void A_weapon_that_a_bot_takes_leaves_the_skin_of_the_players_weapon_alone()
    {
        using var game = TestGame.InQuietRound();
        game.Player.PickUpLoot(Weapon_3);
        var weapon = game.Player.CharacterCore.GetInventory().GetEquipped()!;
        List<Material> Skin() => [.. weapon.FindAllInChildren<MeshView>().SelectMany(view => view.Materials)];
        var skin = Skin();
        var bot = game.Level.Humans[0].Owner;
        bot.Active = true;

        var loot = LootManager.Instance.SpawnLoot(Weapon_14, bot.Position);
        game.WaitUntil(() => !loot.Exists(), limit: 1);

        Assert.Equal(skin, Skin());
    }

    // Bots that live through a death-match round keep their guns; were loot to arm the rest as freely, every round
    // would start better armed than the last. Once a couple are armed, a gun reaches no bot at all, not even one that
    // walks straight over it, whichever side the player is on; only beside a Human player does it reach underfoot.
    [Theory]
    [InlineData(PlayerType.Human)]
    [InlineData(PlayerType.Gloamer)]
    public void Death_match_guns_reach_bots_less_the_more_humans_are_armed_and_then_none(PlayerType side)
    {
        using var game = TestGame.InQuietRound(MapType.Deathmatch, side);
        bool TakesAGun(Human bot)
        {
            bot.Owner.Active = true;
            var gun = LootManager.Instance.SpawnLoot(Weapon_3, bot.Owner.Position);
            game.Step(3);
            return !gun.Exists() && bot.IsArmed;
        }

        var humans = game.Level.Humans;
        List<float> reaches = [ReachOfNewLoot()];
        Assert.True(TakesAGun(humans[0]));
        reaches.Add(ReachOfNewLoot());
        foreach (var human in humans.Skip(1).Take(humans.Count / 5))
        {
            human.PickUpLoot(Weapon_4);
            reaches.Add(ReachOfNewLoot());
        }

        game.Wait(1);

        Assert.True(reaches[1] < reaches[0], string.Join(' ', reaches));
        Assert.Equal(reaches.OrderDescending(), reaches);
        Assert.Equal(0, reaches[^1]);
        var awayFromThePlayer = humans.Skip(1 + humans.Count / 5)
            .MaxBy(human => human.Owner.DistanceTo(game.Player.Owner))!;
        Assert.False(TakesAGun(awayFromThePlayer));
    }

    // A round that the humans are winning is fought with the one gun they have. A second reaches far while the
    // Gloamers are routing the humans, with four times their kills and one; only a bot that walks over it once four
    // more Gloamers than humans are alive, or six beside a Gloamer player; and no bot otherwise.
    [Theory]
    [InlineData(PlayerType.Human, 0, 0, SecondGun.None)]
    [InlineData(PlayerType.Human, 4, 0, SecondGun.Far)]
    [InlineData(PlayerType.Human, 7, 1, SecondGun.None)]
    [InlineData(PlayerType.Human, 8, 1, SecondGun.Far)]
    [InlineData(PlayerType.Human, 17, 4, SecondGun.None)]
    [InlineData(PlayerType.Human, 18, 4, SecondGun.Underfoot)]
    [InlineData(PlayerType.Gloamer, 3, 0, SecondGun.None)]
    [InlineData(PlayerType.Gloamer, 4, 0, SecondGun.Far)]
    [InlineData(PlayerType.Gloamer, 18, 4, SecondGun.None)]
    [InlineData(PlayerType.Gloamer, 20, 5, SecondGun.None)]
    [InlineData(PlayerType.Gloamer, 21, 5, SecondGun.Underfoot)]
    public void A_second_death_match_gun_reaches_far_in_a_rout_and_underfoot_once_the_Gloamers_lead_well(
        PlayerType side, int humansDown, int gloamersDown, SecondGun expected)
    {
        using var game = TestGame.InQuietRound(MapType.Deathmatch, side);
        var humans = game.Level.Humans;
        var bot = humans[1];
        bool TakesAGun(Vector3 offset)
        {
            bot.Owner.Active = true;
            var gun = LootManager.Instance.SpawnLoot(Weapon_3, bot.Owner.Position + offset);
            game.Step(3);
            bot.Owner.Active = false;
            return !gun.Exists() && bot.IsArmed;
        }

        humans[0].PickUpLoot(Weapon_4);
        humans.Skip(2).Take(humansDown).ToList().ForEach(human => human.Health = 0);
        game.Level.Gloamers.Take(gloamersDown).ToList().ForEach(gloamer => gloamer.Health = 0);

        var reached = TakesAGun(new(1, 0, 0)) ? SecondGun.Far
            : TakesAGun(Vector3.Zero) ? SecondGun.Underfoot
            : SecondGun.None;

        Assert.Equal(expected, reached);
    }

    // Deep in a rout the humans left are on the run and pass no podium near: a gun reaches twice as far once ten have
    // fallen with nobody armed, and once twelve have fallen beside one gunner.
    [Theory]
    [InlineData(PlayerType.Human, 0, 9, 0, 1)]
    [InlineData(PlayerType.Human, 0, 10, 0, 2)]
    [InlineData(PlayerType.Human, 0, 11, 2, 1)]
    [InlineData(PlayerType.Human, 0, 12, 2, 2)]
    [InlineData(PlayerType.Human, 1, 11, 0, 1)]
    [InlineData(PlayerType.Human, 1, 12, 0, 2)]
    [InlineData(PlayerType.Human, 1, 14, 3, 0)]
    [InlineData(PlayerType.Gloamer, 0, 10, 0, 2)]
    [InlineData(PlayerType.Gloamer, 1, 16, 3, 2)]
    public void A_death_match_gun_reaches_farther_deep_in_a_rout(
        PlayerType side, int armed, int humansDown, int gloamersDown, float timesTheMapsReach)
    {
        using var game = TestGame.InQuietRound(MapType.Deathmatch, side);
        var mapsReach = ReachOfNewLoot();
        var humans = game.Level.Humans;
        humans.Take(armed).ToList().ForEach(human => human.PickUpLoot(Weapon_4));
        humans.Skip(armed).Take(humansDown).ToList().ForEach(human => human.Health = 0);
        game.Level.Gloamers.Take(gloamersDown).ToList().ForEach(gloamer => gloamer.Health = 0);

        Assert.Equal(timesTheMapsReach * mapsReach, ReachOfNewLoot(), 3);
    }

    // As a rout begins every gun reaches far, and the humans by the podiums would all arm before the loot is next
    // fitted to the armed; it follows as soon as a second human has a gun.
    [Fact]
    public void No_third_human_arms_in_a_rout_however_soon_after_the_second()
    {
        using var game = TestGame.InQuietRound(MapType.Deathmatch);
        var humans = game.Level.Humans;
        humans[0].PickUpLoot(Weapon_4);
        humans.Skip(1).Take(4).ToList().ForEach(human => human.Health = 0);
        var unarmed = humans.Skip(5).ToList();
        List<Human> bots = [unarmed[0], unarmed.MaxBy(bot => bot.Owner.DistanceTo(unarmed[0].Owner))!];
        var guns = bots.ConvertAll(bot => LootManager.Instance.SpawnLoot(Weapon_3, bot.Owner.Position + Vector3.UnitX));
        bool TakesItsGun(int index)
        {
            bots[index].Owner.Active = true;
            game.Step(3);
            bots[index].Owner.Active = false;
            return !guns[index].Exists() && bots[index].IsArmed;
        }

        Assert.True(TakesItsGun(0));
        Assert.False(TakesItsGun(1));
    }

    public enum SecondGun
    {
        None,
        Underfoot,
        Far,
    }

    // Loot that reaches no bot any more is still there for a Human player who comes to it, and a Gloamer player's
    // power-ups are not held back at all.
    [Theory]
    [InlineData(PlayerType.Human, Weapon_3)]
    [InlineData(PlayerType.Gloamer, Wings)]
    public void The_player_still_takes_death_match_loot_that_reaches_no_bot(PlayerType side, Loot.Type type)
    {
        using var game = TestGame.InQuietRound(MapType.Deathmatch, side);
        var humans = game.Level.Humans;
        humans.Take(humans.Count / 5).ToList().ForEach(human => human.PickUpLoot(Weapon_4));
        game.Wait(1);
        var underfoot = LootManager.Instance.SpawnLoot(type, game.Player.Owner.Position);
        game.Wait(1);
        if (underfoot._adPickup)
            game.WatchVideo();

        Assert.False(underfoot.Exists());
    }

    // The Arena's loot is kept off the pitch by boxes round its squares; where two boxes only meet, loot falls
    // through the seam onto the pitch, and the humans arm before the sides meet.
    [Fact]
    public void The_arenas_loot_lies_on_each_of_its_squares_and_nowhere_else()
    {
        using var game = TestGame.InQuietRound(MapType.Deathmatch);
        game.Wait(10);
        int SquareOf(Loot loot)
        {
            var at = loot.Owner.Position;
            return Array.FindIndex(Arena.LootSquares, square =>
                MathF.Abs(at.X - square.X) <= Arena.LootSpot / 2 && MathF.Abs(at.Z - square.Y) <= Arena.LootSpot / 2);
        }

        var squares = Scene.FindAll<Loot>().Select(SquareOf).ToList();

        Assert.DoesNotContain(-1, squares);
        Assert.Equal(Enumerable.Range(0, Arena.LootSquares.Length), squares.Distinct().Order());
    }

    // The reach that loot placed now is given, out of everyone's way.
    private static float ReachOfNewLoot() =>
        LootManager.Instance.SpawnLoot(Weapon_3, new(0, -50, 0)).Find<SphereCollider>()!.Radius;

    private static int Count(params Loot.Type[] types) =>
        Scene.FindAll<Loot>().Count(loot => types.Contains(loot._type));
}
