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
    // would start better armed than the last.
    [Fact]
    public void Death_match_loot_reaches_bots_less_the_more_humans_are_armed_but_still_the_player()
    {
        using var game = TestGame.InQuietRound(MapType.Deathmatch);
        float ReachOfNewLoot() =>
            LootManager.Instance.SpawnLoot(Weapon_3, new(0, -50, 0)).Find<SphereCollider>()!.Radius;
        var humans = game.Level.Humans;
        List<float> reaches = [ReachOfNewLoot()];

        foreach (var human in humans.Take(humans.Count / 3))
        {
            human.PickUpLoot(Weapon_4);
            reaches.Add(ReachOfNewLoot());
        }

        var underfoot = LootManager.Instance.SpawnLoot(Weapon_3, game.Player.Owner.Position);
        game.Step(3);

        Assert.True(reaches[1] < reaches[0], string.Join(' ', reaches));
        Assert.Equal(reaches.OrderDescending(), reaches);
        Assert.True(reaches[^1] < 0.1f, string.Join(' ', reaches));
        Assert.False(underfoot.Exists());
        Assert.True(game.Player.WeaponId > 0);
    }

    // With a Gloamer player no gun on the map is of use to the player, so once a few humans are armed the guns
    // reach no bot at all, not even one that walks straight over them; the player's own power-ups still reach it.
    [Fact]
    public void Death_match_guns_reach_no_bot_once_a_few_humans_are_armed_when_the_player_is_a_Gloamer()
    {
        using var game = TestGame.InQuietRound(MapType.Deathmatch, PlayerType.Gloamer);
        var humans = game.Level.Humans;
        bool TakesAGun(Human bot)
        {
            bot.Owner.Active = true;
            var gun = LootManager.Instance.SpawnLoot(Weapon_3, bot.Owner.Position);
            game.Step(3);
            return !gun.Exists() && bot.IsArmed;
        }

        Assert.True(TakesAGun(humans[0]));
        humans.Skip(1).Take(humans.Count / 10).ToList().ForEach(human => human.PickUpLoot(Weapon_4));
        game.Wait(1);
        var wings = LootManager.Instance.SpawnLoot(Wings, game.Player.Owner.Position);
        game.Step(3);
        game.WatchVideo();

        Assert.False(TakesAGun(humans[^1]));
        Assert.False(wings.Exists());
    }

    private static int Count(params Loot.Type[] types) =>
        Scene.FindAll<Loot>().Count(loot => types.Contains(loot._type));
}
