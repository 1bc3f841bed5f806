/*
 * Builds one window that serves two occasions, a knock-down and the end of a round. The backdrop
 * comes first, then a page with the title, scoreboard, side choice and buttons, and last the
 * reward panel beside the page. The helpers put what they build into the window's fields, and the
 * polled conditions read those fields back. Which occasion it is follows from the side choice's
 * panel alone, through IsRoundEnd, so the title, the hint and the main button change together.
 */
namespace Gloam.Content;

/// <summary>Builds the window of a knock-down and of a round's end, with the scoreboard in it.</summary>
internal static class RespawnScreen
{
    private const float ButtonHeight = 62;

    public static (RespawnWindow Window, ScoreboardWindow Scoreboard) AddTo(SceneObject canvas)
    {
        var window = canvas.ClosedWindow(new RespawnWindow());
        window._background = window.Backdrop(alpha: 0.6f);

        var page = window.Node("Page");
        // One group over the whole page, so that a single alpha can hide everything but the
        // backdrop and the reward.
        var group = page.Owner.Add(new UiGroup());

        // The stage keeps title and buttons close to the board on a tall screen.
        var stage = page.Node("Stage").Sized(UiScreen.ReferenceSize.X, UiScreen.ReferenceSize.Y);
        var scoreboard = ScoreLists.AddScoreboard(stage.Owner);
        // The large skull fills the board's place, and only while the scoreboard is closed.
        stage.Emblem(Icons.Skull, Tone.Danger, 190).At(UiAnchor.Centre, 0, 20).ShownWhile(() => !scoreboard.Opened);
        AddTitle(window, stage);
        AddSideChoice(window, stage);
        // This hint and the side choice share nearly the same strip, 54 high at offsets 116 and
        // 120, so they must take turns: the hint gives way as soon as the side choice is active.
        stage.Label("The game goes on. You come back shielded for a moment.", TextLook.Body with { Drop = 1.5f })
            .DockBottom(54, offset: 116).ShownWhile(() => !IsRoundEnd(window));
        AddButtons(window, stage);
        Hud.AddSettingsButton(page);
        // The reward hangs from the window and not from the page, since the page fades to nothing
        // while the reward is up. This call also fills _rewardPanel, which the condition on the
        // next line reads, so it has to come first.
        RewardPanel.AddTo(window);
        window.Following(() => group.Alpha = window._rewardPanel.Active ? 0 : 1);
        return (window, scoreboard);
    }

    /// <summary>
    /// The side choice's panel doubles as the mark of a round's end. Hiding it for any other reason
    /// would turn the title, the hint and the main button back to those of a knock-down.
    /// </summary>
    private static bool IsRoundEnd(RespawnWindow window) => window._selectSidePanel.Active;

    private static void AddTitle(RespawnWindow window, Component stage)
    {
        var title = stage.Row(gap: 20).DockTop(100, offset: 22);
        var down = title.Emblem(Icons.Skull, Tone.Danger, 76);
        var won = title.Emblem(Icons.Trophy, Tone.Amber, 76);
        var lost = title.Emblem(Icons.Named("flag"), Tone.Indigo, 76);
        var words = title.Column(gap: 0, UiAnchor.Left, stretch: false).Sized(0).Fitted();
        window._titleLabel = words.Label("", TextLook.Title with { Size = 42 });
        var caption = words.Label("", TextLook.Heading with { Size = 22, Spacing = 0.06f });
        title.Following(() =>
        {
            var ended = IsRoundEnd(window);
            // While the board is closed the large skull on the stage already tells of the
            // knock-down, so the small one waits for the board to open.
            down.Owner.Active = !ended && MatchState.Windows.Scoreboard.Opened;
            won.Owner.Active = ended && window.PlayerTeamWins;
            lost.Owner.Active = ended && !window.PlayerTeamWins;
            (caption.Text, caption.Color) = (ended, window.PlayerTeamWins) switch
            {
                (false, _) => ("KNOCKED DOWN", Theme.Danger),
                (true, true) => ("ROUND WON", Theme.Amber),
                (true, false) => ("ROUND LOST", Theme.Muted),
            };
        });
    }

    private static void AddSideChoice(RespawnWindow window, Component stage)
    {
        var panel = stage.Row(gap: 18).DockBottom(54, offset: 120).Named("Side");
        panel.Label("PLAY NEXT ROUND AS", TextLook.Section with { Size = 16 });
        var tabs = panel.Tabs().Sized(400, 54);
        window._selectSidePanel = panel.Owner;
        window._playersItems =
        [
            tabs.Tab("Human", on => Choose(on, isHuman: true), Icons.Human, Tone.Human),
            tabs.Tab("Gloamer", on => Choose(on, isHuman: false), Icons.Gloamer, Tone.Gloamer),
        ];

        // Acts only for a tab that is switched on; the call with false from the tab being left
        // would otherwise select the side that the player has just turned away from.
        void Choose(bool isOn, bool isHuman)
        {
            if (isOn)
                window.SelectPlayerType(isHuman);
        }
    }

    private static void AddButtons(RespawnWindow window, Component stage)
    {
        var row = stage.Row(gap: 20).DockBottom(136).Named("Buttons");
        window._bottomButtons = row.Rect;
        window._menuButton = row.Button("Leave", window.Menu, Tone.Quiet, Icons.Home).Sized(180, ButtonHeight).Owner;
        window._respawnWithWeaponButton =
            row.VideoButton("With a weapon", window.RespawnWithWeapon).Sized(280, ButtonHeight).Owner;
        window._respawnWithSkinButton =
            row.VideoButton("With a new face", window.RespawnWithSkin).Sized(280, ButtonHeight).Owner;

        var caption = row.PrimaryButton("Respawn", window.Respawn, Icons.Play).Sized(280, ButtonHeight).Caption();
        // Only the caption depends on the occasion; the click goes to window.Respawn in both
        // cases.
        row.Following(() => caption.Text = IsRoundEnd(window) ? "Next round" : "Respawn");
    }
}
