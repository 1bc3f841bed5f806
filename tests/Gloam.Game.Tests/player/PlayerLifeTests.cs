/*
 * Follows a player through damage, death, respawn and the protection after it, along with the
 * weapon and skin given at the start. Most tests use FiringRange, whose constructor for a side
 * waits until the first protection is over, so that damage counts at once. Others start from the
 * menu, because they have to change a choice before the player appears. Death runs over time, and
 * its window opens about two seconds after the fatal hit, so the waits are placed around that
 * moment.
 */
using Gloam.Workshop;
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class PlayerLifeTests
{
    [Fact]
    public void A_killed_player_credits_the_killer_lies_still_and_comes_back_protected_with_bare_hands()
    {
        using var range = new FiringRange();
        var (game, player) = (range.Game, range.Player);
        var killer = range.Target(0, 3);
        range.Arm(Loot.Type.Weapon_1);
        player.PickUpLoot(Loot.Type.Jump);
        player.Jump(true);
        Thumbs.Tilt(1, 0);

        player.GetDamage(100, killer);
        // The second blow meets a player who is already dead, so the killer's score must stay at
        // 1.
        player.GetDamage(100, killer);
        game.Wait(1.9f);
        Assert.Equal(1, killer.PlayerInfo.Score);
        // The player was killed while flying and with the stick held, yet falls to the floor, is
        // pushed away from the killer at z = 3 and takes no more input.
        Assert.Equal(0, range.Position.Y, 0.1f);
        Assert.InRange(range.Position.Z, -2, -1.4f);
        Assert.Equal(Vector2.Zero, range.Character.GetInputMovement());
        Assert.False(game.Windows.Respawn.Opened);

        game.Wait(0.2f);
        Assert.True(game.Windows.Respawn.Opened);
        // With loot switched off, nothing lying about can be picked up after the respawn and spoil
        // the check for bare hands.
        LootManager.Instance.Owner.Active = false;
        game.Windows.Respawn.Respawn();
        // This hit comes in the same moment as the respawn and must do nothing. The same call with
        // 30 damage does count once the protection has run out.
        player.GetDamage(100, killer);
        Assert.Equal((100, 0, 0), (player.Health, player.WeaponId, player.JumpTime));
        Assert.Equal(Vector3.Zero, player.MainCamera.Owner.LocalPosition);

        game.Wait(Data.PlayerNonDamageTime + 0.1f);
        player.GetDamage(30, null);
        Assert.Equal(70, player.Health);
    }

    [Fact]
    public void A_respawn_in_the_middle_of_dying_keeps_the_hands_and_opens_no_window()
    {
        using var range = new FiringRange();
        range.Player.GetDamage(100, null);
        range.Game.Wait(0.1f);

        range.Player.Respawn();
        // The wait is longer than the two seconds after which a death opens its window, so a death
        // routine that was still running would show itself here.
        range.Game.Wait(3);

        Assert.False(range.Game.Windows.Respawn.Opened);
        Assert.True(range.Character.GetCameraDepth()!.IsActive);
    }

    [Theory]
    [InlineData(Layers.Gloamer, 0)]
    [InlineData(Layers.Sensor, 100)]
    public void Only_a_Gloamers_body_kills_by_touch(int layer, float health)
    {
        using var range = new FiringRange();
        // The tag is the same in both cases and only the layer differs, so the layer must decide
        // whether the touch kills. As a trigger, the target does not block the player's way.
        range.Target(0, 2, Tags.Gloamer, layer).Find<Collider>()!.IsTrigger = true;

        Thumbs.Tilt(0, 1);
        range.Game.Wait(1);

        Assert.Equal(health, range.Player.Health);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_Gloamer_kills_a_Human_player_who_runs_into_it_once_whether_it_chases_the_player_or_not(bool chasing)
    {
        using var range = new FiringRange();
        // The Gloamer stands 0.6 to the side, so the player brushes past it. A score of 1 shows
        // that one death was credited, however many contacts there were.
        var gloamer = range.Gloamer(0.6f, 3, blind: !chasing);

        Thumbs.Tilt(0, 1);
        range.Game.Wait(1.5f);

        Assert.Equal((0, 1), (range.Player.Health, gloamer.PlayerInfo.Score));
    }

    [Fact]
    public void A_Gloamer_that_sees_nobody_takes_no_one_that_its_touch_meets_for_its_prey()
    {
        using var range = new FiringRange();
        var gloamer = range.Gloamer(0, 2, blind: true);
        var human = range.Target(0.7f, 2, Tags.Human, Layers.Character);
        human.Owner.Position -= new Vector3(0, 0.6f, 0);

        range.Game.Wait(1);

        // Without this check the test could pass merely because the touch was switched off. The
        // player, 2 away, arms it, but the human beside it must stay unharmed.
        Assert.True(gloamer._touch!.Enabled, "The player is near enough to arm the touch.");
        Assert.Empty(human.Hits);
    }

    [Fact]
    public void A_Gloamer_player_strikes_the_living_humans_that_it_touches()
    {
        using var range = new FiringRange(PlayerType.Gloamer);
        // The two stand at equal distances on either side of the path, so health is all that
        // separates the one who is struck from the one who is not.
        var living = range.Target(0.8f, 2, Tags.Human, Layers.Character);
        var dead = range.Target(-0.8f, 2, Tags.Human, Layers.Character);
        dead.Health = 0;

        Thumbs.Tilt(0, 1);
        range.Game.Wait(1);

        Assert.Equal((100, range.Player), Assert.Single(living.Hits));
        Assert.Empty(dead.Hits);
    }

    [Fact]
    public void Only_the_latest_life_is_protected_and_its_protection_leaves_the_death_tint_alone()
    {
        using var game = TestGame.AtRoundEnd(won: true);
        game.Windows.Respawn.HideReward();
        game.Windows.Respawn.Respawn();
        game.WaitUntil(() => !game.Windows.Game.StartTimerActive, limit: 10);
        game.Wait(1);
        game.Player.GetDamage(100, null);
        game.WaitUntil(() => game.Windows.Respawn.Opened, limit: 5);
        // This outlasts any protection timer left over from the earlier life. If such a timer
        // reset the screen when it ended, the colour would be white by now.
        game.Wait(Data.PlayerNonDamageTime);
        Assert.NotEqual(Color.White, ScreenEffects.Instance._weaponVolume.Color);

        game.Windows.Respawn.Respawn();
        game.Step();
        game.Player.GetDamage(10, null);
        Assert.Equal(100, game.Player.Health);

        // Protection is counted from this latest respawn, so damage gets through only after its
        // full time.
        game.Wait(Data.PlayerNonDamageTime + 0.1f);
        game.Player.GetDamage(10, null);
        Assert.Equal(90, game.Player.Health);
    }

    [Fact]
    public void Protection_ends_in_a_car_and_the_start_weapon_waits_outside_it()
    {
        // The game has no using of its own because the range takes it over below and disposes of
        // it.
        var game = TestGame.AtMenu();
        game.Windows.Menu.SelectedWeapon = Loot.Type.Weapon_3;
        game.BeginLoading(MapType.Labyrinth, PlayerType.Human);
        game.Step(2);
        using var range = new FiringRange(game);

        // The player sits in the car while the start timer runs, so the chosen weapon cannot be
        // handed out until the car is left.
        range.EnterCar();
        game.WaitUntil(() => game.IsRoundRunning && !game.Windows.Game.StartTimerActive, limit: 40);
        game.Wait(Data.PlayerNonDamageTime + 0.1f);
        range.Player.GetDamage(10, null);
        Assert.Equal(90, range.Player.Health);

        range.LeaveCar();
        game.Step(2);
        Assert.Equal(3, range.Player.WeaponId);
        Assert.Equal(4 * Data.WeaponBulletsCount, range.Weapon.GetAllBulletCount());
    }

    [Fact]
    public void A_saved_skin_that_is_not_owned_shows_the_default()
    {
        using var game = TestGame.AtMenu();
        game.BeginLoading(MapType.Labyrinth, PlayerType.Gloamer);
        // Skin 7 is selected in the saves without having been bought, so the icon must fall back
        // to the default. The value is written before the steps in which the player appears.
        Saves.GloamerSelectedSkin = 7;
        game.Step(3);

        Assert.Same(Data.GetDefaultPlayerSkin(PlayerType.Gloamer), game.Player._thirdPersonViewIcon.Sprite);
        Assert.NotEqual(Vector3.Zero, game.Player.MainCamera.Owner.LocalPosition);
    }

    [Fact]
    public void A_new_face_replaces_an_animated_start_face_in_either_view()
    {
        using var game = TestGame.AtMenu();
        var skins = Data.GetPlayerSkins(PlayerType.Gloamer);
        // The first animated skin and the last still one are two different entries, so the change
        // of face can be seen in the sprite.
        int animated = Array.FindIndex(skins, skin => skin.IsGIF);
        int still = Array.FindLastIndex(skins, skin => !skin.IsGIF);
        game.Windows.Menu.OfferLastGloamerSkin = animated;
        game.BeginLoading(MapType.Labyrinth, PlayerType.Gloamer);
        game.Step(3);
        var icon = game.Player._thirdPersonViewIcon;
        Assert.NotNull(icon.Find<Animator>());

        game.Player.SwitchCameraView();
        // The face is changed in first-person view, while the icon is hidden, and must show when
        // the view is switched back.
        game.Player.ForceSetSkin(still);
        game.Step(30);
        game.Player.SwitchCameraView();
        // These frames give an animator left from the old face time to write its own picture over
        // the new one.
        game.Step(30);

        Assert.True(icon.IsActive);
        Assert.Same(skins[still].Preview, icon.Sprite);
    }

    /// <summary>
    /// Wings is loot but not a weapon, and 99 has no name in the enum, since a cast does not check
    /// the value. Both must leave the player with weapon 0 and no fuel.
    /// </summary>
    [Theory]
    [InlineData(Loot.Type.Wings)]
    [InlineData((Loot.Type)99)]
    public void A_chosen_weapon_that_is_no_weapon_hands_out_nothing(Loot.Type chosen)
    {
        using var game = TestGame.AtMenu();
        game.BeginLoading(MapType.Labyrinth, PlayerType.Human);
        game.Windows.Menu.SelectedWeapon = chosen;
        game.Step();
        LootManager.Instance.Owner.Active = false;
        game.WaitUntil(() => !game.Windows.Loading.Opened, limit: 30);
        game.Wait(1);

        Assert.Equal((0, 0), (game.Player.WeaponId, game.Player.JumpTime));
    }

    [Fact]
    public void A_push_back_rests_while_a_video_stops_the_game()
    {
        using var range = new FiringRange();
        range.Player.GetDamage(10, range.Target(0, 3));
        range.Game.Windows.Game.ActiveArmor();
        range.Game.WatchVideo();
        range.Game.Wait(1);

        // The push covers the same distance as one without a video, as in the test of a killed
        // player, so time spent watching adds nothing to it.
        Assert.InRange(range.Position.Z, -2, -1.4f);
    }

    [Fact]
    public void A_player_who_died_falling_respawns_at_rest()
    {
        using var range = new FiringRange();
        Thumbs.Tilt(0, 1);
        range.Game.Teleport(FiringRange.Origin + new Vector3(0, 200, 0));
        // One second of falling with the stick held builds up speed, and the fatal hit lands while
        // the player is still in the air.
        range.Game.Wait(1);
        Thumbs.ReleaseStick();
        range.Player.GetDamage(1000, null);
        range.Game.Wait(2.5f);
        range.Game.Windows.Respawn.Respawn();
        range.Game.Step();

        // Speed ignores the vertical part, so this checks that no sideways motion was carried over
        // from the earlier life.
        Assert.Equal(0, range.Speed, 0.01f);
    }
}
