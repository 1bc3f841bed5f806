namespace Gloam.Content;

/// <summary>The main menu: two panels under one top bar, all keeping to the edges of the lobby's scenery.</summary>
internal static class MenuLayout
{
    public const float BarTop = 18;
    public const float BarHeight = 56;

    private const float NameWidth = 184;
    private const float QuestsWidth = 148;

    /// <summary>How far from the screen's right edge the shared part of the top bar reaches.</summary>
    public const float BarWidth = Counters.Width + NameWidth + QuestsWidth + 2 * Theme.Gap;

    public static void Build(
        MenuWindow menu, StoreWindow store, QuestsWindow quests, ProfileWindow profile, Confetti confetti)
    {
        var panels = menu.Node("Panels");
        menu._panelsRoot = panels.Owner;
        panels.Box(Theme.Fade(Theme.Night.WithAlpha(0.55f), Theme.Night.WithAlpha(0))).DockTop(150);
        menu._titleLabel = panels.Label("", TextLook.Overlay).At(UiAnchor.Top, 0, -96, 320, 36);

        // The player panel's Esc must be found before that of the settings button, so the bar lies behind it.
        AddBar(panels, menu, quests, profile);
        menu._lobbyPanel = LobbyPanel.Build(panels, menu, store);
        var newRank = PlayerPanel.Build(panels, menu);
        menu._newRankEffects = [newRank, confetti.Owner];
        OfferPanel.Build(menu);
    }

    private static void AddBar(Component parent, MenuWindow menu, QuestsWindow quests, ProfileWindow profile)
    {
        var gear = parent.IconButton(Icons.Gear, () => Settings.Instance.Show()).Named("Settings")
            .At(UiAnchor.TopRight, -Theme.Margin, -BarTop, BarHeight, BarHeight);
        gear.Shortcut = Key.Escape;

        var bar = parent.Row(align: UiAnchor.Right).At(UiAnchor.TopRight, -Counters.Width, -BarTop, 0, BarHeight);
        var questsButton = bar.Button("Quests", quests.Show, icon: Icons.Quests)
            .Sized(QuestsWidth, BarHeight).WithTextSize(20);
        var dot = questsButton.Box(Tone.Amber.Face(UiShape.Round) with { BorderWidth = 2, BorderColor = Color.White });
        quests._haveQuestsAlert = dot.At(UiAnchor.TopRight, -4, -4, 16, 16).Pivoted(UiAnchor.Centre).Owner;
        quests._haveRewardAlert = questsButton.Alert().Owner;

        var name = bar.CardButton(profile.Show, Theme.Glass with { Radius = UiShape.Round })
            .Sized(NameWidth, 44).Named("Profile");
        name.Box(Tone.Human.Face(UiShape.Round)).At(UiAnchor.Left, 0, 0, 44, 44).Icon(Icons.Profile, 24);
        name.Icon(Icons.Edit, 18).Tinted(Theme.Muted).At(UiAnchor.Right, -14);
        menu._playerNameTitle = name.Label("").Aligned(UiAnchor.Left).Stretched(new UiEdges(54, 2, 36, 2));
    }
}
