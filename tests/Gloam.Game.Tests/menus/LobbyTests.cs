/*
 * Drives the menu from the lobby to the start of a match: keyboard navigation, the choice of map,
 * side, weapon and skin, rank rewards, offers and the player's name. Delegates passed to
 * TestGame.AtMenu set up saved values, so the menu opens on them. Tests then click captions or
 * press keys, often through the helpers OpenPlayerPanel and Rename, and compare the windows with
 * the static Saves and Preferences.
 */
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam.Tests;

public class LobbyTests
{
    [Fact]
    public void Enter_alone_leads_into_a_match_and_Esc_leads_back()
    {
        using var game = TestGame.AtMenu();
        var menu = game.Windows.Menu;

        game.Press(Key.Enter);
        Assert.True(game.Windows.Quests.Opened);
        game.Press(Key.Escape);
        // The first Escape closes the quests and the second the player panel. Neither may reach
        // through to the settings, which the lobby opens on an Escape of its own.
        game.Press(Key.Escape);
        Assert.True(menu.LobbyOpened);
        Assert.False(game.Windows.Settings.Opened);

        game.Press(Key.Escape);
        Assert.True(game.Windows.Settings.Opened);
        Assert.False(game.Shows("Leave match"));
        game.Press(Key.Escape);

        game.Press(Key.Enter);
        // Quests come up by themselves on the first visit only, so this time the next Enter starts
        // the match.
        Assert.False(game.Windows.Quests.Opened);
        game.Press(Key.Enter);
        Assert.True(game.Windows.Loading.Opened);
        Assert.Equal((MapType.Labyrinth, PlayerType.Human), (menu.SelectedMap, menu.SelectedPlayer));
    }

    [Fact]
    public void A_sandbox_map_takes_the_Gloamer_side_away_until_another_is_chosen()
    {
        using var game = TestGame.AtMenu();

        game.Click("Gloamer");
        game.Click("Lone Meadow");
        Assert.Null(game.FindControl("Gloamer"));

        game.Click("Hotel");
        Assert.NotNull(game.FindControl("Gloamer"));
        // The hidden side was dropped in favour of Human, and showing its button again does not
        // bring the earlier choice back.
        Assert.Equal(PlayerType.Human, game.Windows.Menu.SelectedPlayer);
    }

    [Fact]
    public void The_kill_bonus_pays_its_ranks_and_leaves_the_tiles_on_the_chosen_match()
    {
        // Marking the request for a review as shown keeps its window from opening over the panel
        // when the new rank arrives.
        using var game = TestGame.AtMenu(() => Saves.RateUsShown = true);
        var menu = game.Windows.Menu;
        game.Click("Gloamer");
        game.Click("Hotel");
        game.OpenPlayerPanel();

        game.Click("+20 XP");
        game.WatchVideo();
        game.Click("Back");

        // The 20 points go to the Gloamer side alone, and the 50 coins are the reward for the rank
        // they reach.
        Assert.Equal((20, 0, 50), (Saves.PlayerGloamerKills, Saves.PlayerHumanKills, Saves.Coins));
        Assert.Equal((MapType.Hotel, PlayerType.Gloamer), (menu.SelectedMap, menu.SelectedPlayer));
        var lit = menu.FindAllInChildren<UiToggle>().Where(tile => tile.IsOn).Select(tile => tile.Owner.Name);
        Assert.Equal(["Gloamer", "Hotel"], lit);
    }

    [Fact]
    public void The_start_weapon_steps_through_none_and_what_is_owned()
    {
        using var game = TestGame.AtMenu(() =>
        {
            Saves.Data.Store.Grant(Loot.Type.Weapon_9);
            Saves.Data.Store.Grant(Loot.Type.Weapon_3);
        });
        game.OpenPlayerPanel();

        string[] clicks = ["Next weapon", "Next weapon", "Next weapon", "Previous weapon"];
        // Select is lazy: no arrow is clicked until ToList runs in the assertion, where the clicks
        // happen in order.
        var chosen = clicks.Select(arrow =>
        {
            game.Click(arrow);
            return game.Windows.Menu.SelectedWeapon;
        });

        // Weapons come in the order they were granted, not by number: none, 9, 3, then round to
        // none, and one step back from none to 3.
        Assert.Equal([Loot.Type.Weapon_9, Loot.Type.Weapon_3, Loot.Type.None, Loot.Type.Weapon_3], chosen.ToList());
    }

    [Fact]
    public void The_default_skin_shows_for_an_index_out_of_range_and_after_an_animated_one()
    {
        const int animated = 4;
        using var game = TestGame.AtMenu(() =>
        {
            Saves.Data.Store.Grant(PlayerType.Gloamer, animated);
            // Only the default skin and number 4 are owned, so 7 must fall back to the default
            // picture.
            Saves.GloamerSelectedSkin = 7;
        });
        var preview = game.Windows.Menu._playerSkinPreview;
        var plain = Assets.Load<Sprite>("gloamers/default");
        game.Click("Gloamer");
        game.OpenPlayerPanel();
        Assert.Same(plain, preview.Sprite);

        game.Click("Next skin");
        var first = preview.Sprite;
        Assert.NotSame(plain, first);
        game.WaitUntil(() => preview.Sprite != first, limit: 3);

        game.Click("Next skin");
        // Waits as long as the animation was given to change its frame, so an animation still
        // running would have replaced the default picture by now.
        game.Wait(3);
        Assert.Same(plain, preview.Sprite);
    }

    [Fact]
    public void Ranks_are_paid_once_announced_once_and_followed_by_one_request_for_a_review()
    {
        using var game = TestGame.AtMenu(() => Saves.PlayerHumanKills = 245);
        // 245 kills pass several ranks at once, and each reward is paid as the menu opens: 50 +
        // 150 + 200 + 300 = 700.
        Assert.Equal(50 + 150 + 200 + 300, Saves.Coins);
        Assert.Equal([0, 1], Saves.Data.Store.BoughtHumanSkins.Skins);
        Assert.True(Saves.Data.Store.Owns(Loot.Type.Weapon_15));
        Assert.Equal((1, 1), (Preferences.GetInt("Map_BigCity_Opened"), Preferences.GetInt("Map_Lloydminster_Opened")));
        Assert.False(Preferences.Has("Map_Backrooms_Opened"));

        game.OpenPlayerPanel();
        Assert.True(game.Shows("5/70") && game.Shows("NEW RANK!"));
        game.WaitUntil(() => game.Windows.RateUs.Opened, limit: 3);
        game.Click("Rate Gloam");
        game.WaitUntil(() => game.Windows.RateUs.Failed, limit: 1);
        game.Click("Not now");

        // Launching again over the same saves must neither pay nor announce these ranks a second
        // time.
        game.Launch();
        game.OpenPlayerPanel();
        game.Wait(3);
        Assert.Equal(700, Saves.Coins);
        Assert.False(game.Shows("NEW RANK!") || game.Windows.RateUs.Opened);
    }

    [Fact]
    public void An_accepted_offer_arms_the_match_that_it_starts()
    {
        // The stored number selects which offer comes up, and accepting it moves the number on to
        // 3.
        using var game = TestGame.AtMenu(() => Preferences.SetInt("Menu_HumanLastOffer", 2));
        game.Windows.Menu._offerWindow.Active = true;

        game.Click("Get it");
        game.WatchVideo();
        game.WaitUntil(() => !game.Windows.Loading.Opened && game.IsRoundRunning, limit: 40);

        Assert.Equal(Player.InventoryIndexOf(Loot.Type.Weapon_6), game.Player.WeaponId);
        Assert.Equal(3, Preferences.GetInt("Menu_HumanLastOffer"));
    }

    /// <summary>
    /// The names try markup and a format placeholder, twenty wide letters, and wide characters
    /// ending in an emoji that takes two chars in a string.
    /// </summary>
    [Theory]
    [InlineData(" <b>Jo</b> {0} ")]
    [InlineData("WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("暗暗暗暗暗暗暗暗暗暗暗暗暗暗暗暗暗暗暗👻")]
    public void A_name_is_kept_as_typed_and_drawn_plainly_within_its_label(string name)
    {
        using var game = TestGame.AtMenu();

        game.Rename(name);

        var label = game.Windows.Menu._playerNameTitle;
        var drawn = label.LayOut(label.Rect.Extent);
        Assert.Equal((name, name), (Saves.PlayerName, label.Text));
        // One distinct height among the glyphs means that the name stayed on a single line.
        Assert.Single(drawn.Glyphs.ToArray().DistinctBy(glyph => glyph.Position.Y));
        Assert.InRange(drawn.Size.X, 1, label.Rect.Extent.X);
        // A name too wide must end in an ellipsis; otherwise each character but the spaces needs
        // its glyph. The first name has 12 such characters, and reading its tags as markup would
        // leave only 5.
        Assert.True(drawn.Glyphs[^1].CodePoint == '…' || drawn.Glyphs.Length >= name.Count(letter => letter != ' '));
    }

    [Fact]
    public void A_blank_name_cannot_be_saved()
    {
        using var game = TestGame.AtMenu();

        game.Rename("   ");

        // The profile window staying open shows that Enter was refused, and the saved name is
        // still the default.
        Assert.NotNull(Scene.Find<ProfileWindow>());
        Assert.Equal("你", Saves.PlayerName);
    }
}
