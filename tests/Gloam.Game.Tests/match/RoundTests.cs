/*
 * Plays whole matches through TestGame and checks what the player would see and keep: the bots
 * fielded, the round clock, rewards, respawns, spectating, pick-ups bought with videos, and the
 * leaderboard. A test opens a game at the stage it needs, moves it on with clicks, keys and waits
 * in game time, then reads the level, the windows and the static Saves. The game is held in a
 * using declaration, so it is disposed even when an assertion throws. KnockDown and
 * LeaderboardRows are shared by several tests.
 */
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class RoundTests
{
    [Theory]
    [InlineData(MapType.Labyrinth, PlayerType.Human, 25, 14)]
    [InlineData(MapType.Labyrinth, PlayerType.Gloamer, 25, 14)]
    [InlineData(MapType.Deathmatch, PlayerType.Human, 15, 24)]
    [InlineData(MapType.Deathmatch, PlayerType.Gloamer, 14, 25)]
    [InlineData(MapType.Sandbox, PlayerType.Human, 0, 0)]
    public void A_match_fields_its_bots_and_lists_the_players_side(
        MapType map, PlayerType side, int gloamers, int humans)
    {
        using var game = TestGame.AtMenu();
        game.StartMatch(map, side);

        // Inactive bots are included, so the names cover the full roster. Two bots sharing a name
        // would make the distinct count fall short of the roster.
        var names = game.Level.FindAllInChildren<PlayersCore>(includeInactive: true).Select(bot => bot.PlayerInfo.Name);
        Assert.Equal(side, game.Player.PlayerType);
        Assert.Equal((gloamers, humans), (game.Level.Gloamers.Count, game.Level.Humans.Count));
        Assert.Equal(gloamers + humans, names.Distinct().Count());
        Assert.Equal(map != MapType.Sandbox, game.Windows.Game.StartTimerActive);
        // The leaderboard lists the player's own side plus the player: a Human in the Labyrinth
        // gets 14 + 1 = 15 rows, a Gloamer 25 + 1 = 26. The sandbox row is left out of this check.
        if (map != MapType.Sandbox)
            Assert.Equal((side == PlayerType.Human ? humans : gloamers) + 1, LeaderboardRows(game).Count);
    }

    [Fact]
    public void A_round_counts_down_runs_its_time_and_the_next_starts_clean_on_the_chosen_side()
    {
        using var game = TestGame.InQuietRound();
        var began = Clock.Now;
        Assert.True(game.Shows("03:00"));
        // Equal scores force the tie that the messages below are checked against; the player, on
        // the human side, must be told of a loss.
        game.Level.Humans[0].PlayerInfo.Score = game.Level.Gloamers[0].PlayerInfo.Score = 5;
        game.FinishRound();

        // The clock read 03:00 at the start, so 180 seconds must have passed, compared after
        // rounding to one decimal.
        Assert.Equal(180, Clock.Now - began, precision: 1);
        Assert.True(game.Shows("第 1 轮结束") && game.Shows("你方输了"), "A tie goes to the Gloamers.");
        Assert.False(UiPointer.CanReach(game.Windows.Respawn._playersItems[1]), "The reward covers the other buttons.");

        // Taken before the next round begins, so that the last assertion can tell the old round's
        // loot from any that the new one lays out.
        var oldLoot = Scene.FindAll<Loot>();
        game.Click(game.Windows.Respawn._noThanksButton.Owner);
        // This button was out of reach until the reward was declined, so the order of these two
        // clicks matters. It picks the Gloamer side, which Enter then confirms.
        game.Click(game.Windows.Respawn._playersItems[1]);
        game.Press(Key.Enter);
        game.Step(3);

        Assert.Equal((30, 2, PlayerType.Gloamer), (Saves.Coins, game.Level.CurrentRound, game.Player.PlayerType));
        Assert.True(game.Windows.Game.StartTimerActive);
        // 26 rows are the 25 Gloamer bots and the player, who has just changed sides. The human
        // who was given 5 points is not among them and is checked separately.
        Assert.Equal(Enumerable.Repeat(0, 26), LeaderboardRows(game).Select(row => row.ViewScore));
        Assert.Equal(0, game.Level.Humans[0].PlayerInfo.Score);
        Assert.DoesNotContain(oldLoot, loot => loot.Exists());
    }

    /// <summary>
    /// The rows pin the bands of the arrow's path: 1 at 0.11 but 2 from 0.12, 3 at 0.37, back to 2
    /// at 0.63 and to 1 at 0.88. NaN fails every ordered comparison, and must still come out as 1.
    /// </summary>
    [Theory]
    [InlineData(0.11f, 1)]
    [InlineData(0.12f, 2)]
    [InlineData(0.37f, 3)]
    [InlineData(0.63f, 2)]
    [InlineData(0.88f, 1)]
    [InlineData(float.NaN, 1)]
    public void The_arrow_picks_the_multiplier(float arrow, int multiplier) =>
        Assert.Equal(multiplier, RewardButton.MultiplierAt(arrow));

    [Fact]
    public void A_won_round_is_multiplied_for_a_video_and_paid_once()
    {
        using var game = TestGame.AtRoundEnd(won: true);
        var arrow = Scene.Find<RewardButton>()!;
        // The arrow keeps moving, so the test waits for the middle of the band that pays triple
        // before it claims the reward.
        game.WaitUntil(() => arrow._arrowHolder.Value is > 0.45f and < 0.55f);

        arrow.GetReward();
        game.WatchVideo();
        game.Windows.Respawn.HideReward();

        // 450 is three times 150. Hiding the reward after the video must not add the plain 150
        // again, which would give 600.
        Assert.Equal(450, Saves.Coins);
    }

    [Fact]
    public void A_knock_down_opens_the_window_after_two_seconds_and_its_video_hands_out_a_weapon()
    {
        using var game = TestGame.InQuietRound();
        KnockDown(game);
        // 1.9 and then 0.2 seconds bracket the two-second delay: still closed at 1.9, open by 2.1.
        game.Wait(1.9f);
        Assert.False(game.Windows.Respawn.Opened);
        game.Wait(0.2f);
        Assert.True(game.Shows("你被击倒"));

        game.Click(game.Windows.Respawn._respawnWithWeaponButton);
        game.WatchVideo();

        Assert.True(game.Player is { IsDead: false, WeaponId: > 0 } && game.IsRoundRunning);
        Assert.False(game.Windows.Respawn.Opened);
    }

    [Theory]
    [InlineData(PlayerType.Human, "With a weapon", "Gloamer", "Human")]
    [InlineData(PlayerType.Gloamer, "With a new face", "Human", "Gloamer")]
    public void The_video_respawn_is_not_offered_for_the_other_side(
        PlayerType side, string offer, string otherTab, string ownTab)
    {
        using var game = TestGame.InQuietRound(side: side);
        game.FinishRound();
        game.Windows.Respawn.HideReward();

        game.Click(otherTab);
        Assert.False(game.Shows("With a weapon") || game.Shows("With a new face"));

        game.Click(ownTab);
        game.Click(offer);
        game.WatchVideo();
        Assert.True(game.Windows.Game.StartTimerActive);
    }

    [Theory]
    [InlineData(MapType.Labyrinth, 0.5f)]
    [InlineData(MapType.Labyrinth, 3)]
    [InlineData(MapType.Deathmatch, 0.5f)]
    [InlineData(MapType.Deathmatch, 3)]
    public void A_round_that_ends_while_the_player_is_down_pays_and_leads_on(MapType map, float secondsDown)
    {
        using var game = TestGame.InQuietRound(map);
        // The blow lands just before time runs out. With 0.5 seconds left the round ends before
        // the two-second respawn delay is over; with 3 left, after it. The six-second wait
        // outlasts both.
        game.Wait(Data.RoundTime - secondsDown);
        game.Player.GetDamage(100, from: null);
        game.Wait(6);
        Assert.True(game.Shows("第 1 轮结束") && !game.Windows.Spectating.Opened);
        // Exactly one listener may exist, and it must sit on the main camera, whichever camera was
        // in use while the player was down.
        Assert.Same(Camera.Main!.Owner, Assert.Single(Scene.FindAll<SoundListener>()).Owner);

        game.Click(game.Windows.Respawn._noThanksButton.Owner);
        game.Click("Next round");

        Assert.True(Saves.Coins > 0 && !game.Player.IsDead && game.Windows.Game.StartTimerActive);
        Assert.Same(game.Player.MainCamera, Camera.Main);
        Assert.Equal(Color.White, ScreenEffects.Instance._weaponVolume.Color);
    }

    [Fact]
    public void A_match_leaves_no_puff_in_the_lobby_and_the_bots_of_the_next_wait_for_its_loading()
    {
        using var game = TestGame.InRound(MapType.Deathmatch);
        game.Level.Gloamers[0].GetDamage(100, from: null);
        game.Windows.Respawn.Menu();
        game.Step();
        Assert.DoesNotContain(Scene.FindAll<ParticleEmitter>(), puff => puff.Owner.Parent!.Name.Contains("Death"));

        game.BeginLoading(MapType.Deathmatch, PlayerType.Human);
        game.Wait(1);
        // Positions are noted while the loading window is still up, then compared once it closes.
        // A bot may settle by up to one unit, but one that had started its run would be further
        // off.
        var bots = game.Level.FindAllInChildren<PlayersCore>().ConvertAll(bot => (bot.Owner, bot.Owner.Position));
        game.WaitUntil(() => !game.Windows.Loading.Opened, limit: 30);

        Assert.All(bots, bot => Assert.InRange(Vector3.Distance(bot.Owner.Position, bot.Position), 0, 1));
    }

    [Fact]
    public void Leaving_in_the_middle_of_dying_does_not_leave_the_menu_red()
    {
        using var game = TestGame.InQuietRound();
        KnockDown(game);
        game.Wait(0.3f);

        game.Windows.Respawn.Menu();
        // Three seconds outlast the two-second delay, so a respawn window still due from the match
        // just left would have opened by now.
        game.Wait(3);

        Assert.Equal(Color.White, ScreenEffects.Instance._weaponVolume.Color);
        Assert.True(game.Windows.Menu.Opened && !game.Windows.Respawn.Opened && !game.Level.Exists());
    }

    [Fact]
    public void A_death_match_ends_when_a_side_is_wiped_out_and_the_next_round_brings_it_back()
    {
        using var game = TestGame.InRound(MapType.Deathmatch);
        foreach (var gloamer in game.Level.Gloamers)
            gloamer.GetDamage(100, game.Player);
        game.WaitUntil(() => game.IsRoundOver, limit: 1.1f);
        Assert.True(game.Shows("你方赢了"));
        // The player made all 15 kills: one point of score each, and two of experience each, hence
        // 30.
        Assert.Equal((15, 30), (Saves.PlayerScore, Saves.PlayerHumanKills));

        game.Windows.Respawn.HideReward();
        game.Windows.Respawn.Respawn();
        game.Wait(2);

        // The first number is 24 human bots plus the player, the second the 15 Gloamers, so both
        // sides are back at full strength.
        Assert.Equal((25, 15), game.Level.CountLiving());
    }

    [Fact]
    public void A_spectator_may_return_for_a_video_and_later_restart_with_fresh_scores()
    {
        using var game = TestGame.InQuietRound();
        // The scoreboard is opened in a match that is then abandoned, so the later restart has to
        // reset scores in the current match and not in the one the board last showed.
        game.Windows.Scoreboard.Show();
        game.Windows.Respawn.Menu();
        game.Step();
        game.StartQuietRound(MapType.Deathmatch);
        var spectating = game.Windows.Spectating;

        KnockDown(game);
        game.WaitUntil(() => spectating.Opened);
        Assert.Same(game.Level._spectatingCamera, Camera.Main);
        game.Click(spectating._respawnAdButton);
        game.WatchVideo();
        Assert.Same(game.Player.MainCamera, Camera.Main);

        // This second knock-down also gives the first Gloamer points to lose, which makes the zero
        // score checked after the restart meaningful.
        KnockDown(game);
        game.WaitUntil(() => spectating.Opened && spectating._startNewRoundButton.Active);
        game.Click(spectating._startNewRoundButton);

        // The scoreboard was last opened in the match before.
        Assert.Equal((0, 1), (game.Level.Gloamers[0].PlayerInfo.Score, game.Level.CurrentRound));
        Assert.True(game.Windows.Game.StartTimerActive);
    }

    [Fact]
    public void Armor_and_ammunition_come_for_a_video()
    {
        using var game = TestGame.InQuietRound();
        game.Player.PickUpLoot(Loot.Type.Weapon_3);
        var weapon = game.Player.CharacterCore.GetInventory().GetEquipped()!;
        var rounds = weapon.GetAllBulletCount();
        game.Windows.Game.AddAmmoAd();
        game.WatchVideo();
        Assert.Equal(rounds + 30, weapon.GetAllBulletCount());

        game.Windows.Game.ActiveArmor();
        game.WatchVideo();
        // The armor must still absorb 10 damage at 29 seconds and be gone by 30.5, when 1 damage
        // gets through. Health of 99 therefore proves both ends of its time; 89 or 100 would show
        // which one failed.
        game.Wait(29);
        game.Player.GetDamage(10, from: null);
        game.Wait(1.5f);
        game.Player.GetDamage(1, from: null);

        Assert.Equal(99, game.Player.Health);
    }

    [Fact]
    public void Wall_vision_outlines_the_humans_until_the_next_round()
    {
        using var game = TestGame.InRound(side: PlayerType.Gloamer);
        int Outlined() => game.Level.Humans.Count(human => human.FindInChildren<Outline>(true)!.Enabled);
        Assert.Equal(0, Outlined());

        game.Windows.Game.ActiveWallVision();
        game.WatchVideo();
        Assert.Equal(14, Outlined());

        game.Windows.Respawn.ForceRestartRound();
        Assert.Equal(0, Outlined());
    }

    [Fact]
    public void The_leaderboard_puts_the_best_first()
    {
        using var game = TestGame.InQuietRound();
        var hero = game.Level.Humans[9];

        game.Level.Gloamers[0].GetDamage(100, hero);

        Assert.Equal(hero.PlayerInfo.Name, LeaderboardRows(game)[0]._nameLabel.Text);
        // A bot's kill moves that bot up the board but must not count towards the player's saved
        // score.
        Assert.Equal(0, Saves.PlayerScore);
    }

    private static List<LeaderboardItem> LeaderboardRows(TestGame game) =>
        game.Windows.Leaderboard.FindAllInChildren<LeaderboardItem>();

    private static void KnockDown(TestGame game)
    {
        // A player who has just spawned takes no damage for a while, so the blow has to wait until
        // that time is over. It deals the full 100 health and is credited to the first Gloamer.
        game.Wait(Data.PlayerNonDamageTime + 0.1f);
        game.Player.GetDamage(100, game.Level.Gloamers[0]);
    }
}
