namespace Gloam.Content;

/// <summary>Builds the leaderboard in the corner, the scoreboard of both sides, and the rows of both.</summary>
internal static class ScoreLists
{
    private const float RowHeight = 27;
    private const float RowGap = 3;
    private const float SideHeaderHeight = 64;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(MatchWindows.TemplateFolder + "LeaderboardItem", Row);
        catalog.AddTemplate(
            MatchWindows.TemplateFolder + "LeaderboardItemEmpty", () => Ui.Root("Spacer").Sized(RowHeight).Owner);
    }

    public static LeaderboardWindow AddLeaderboard(SceneObject canvas)
    {
        const float width = 204;
        const float headerHeight = 30;

        var window = canvas.ClosedWindow(new LeaderboardWindow());
        var corner = window.Node("Corner").At(UiAnchor.TopLeft, 20, -16, width, headerHeight)
            .ShownWhile(() => Player.Instance.Exists() && !MatchState.Windows.Respawn.Opened);
        LeaderboardHeader(corner, "HUMANS", Icons.Human, Tone.Human).ShownWhile(() => MatchState.IsHuman);
        LeaderboardHeader(corner, "GLOAMERS", Icons.Gloamer, Tone.Gloamer).ShownWhile(() => MatchState.IsGloamer);
        window._itemsRoot = corner.Column(RowGap).DockTop(0, offset: headerHeight + RowGap)
            .Fitted(width: false).Clipped().Rect;
        return window;
    }

    public static ScoreboardWindow AddScoreboard(SceneObject parent)
    {
        var window = parent.ClosedWindow(new ScoreboardWindow());
        var content = window.Row(gap: 20, stretch: true).Sized(780, 390).Named("Board");
        window._content = content.Rect;
        (window._humansScoreLabel, window._humansItemsRoot) = Side(content, "Humans", Icons.Human, Tone.Human);
        (window._gloamersScoreLabel, window._gloamersItemsRoot) =
            Side(content, "Gloamers", Icons.Gloamer, Tone.Gloamer);
        return window;
    }

    private static UiImage LeaderboardHeader(Component parent, string side, Sprite icon, Tone tone)
    {
        var header = parent.Box(tone.Face(8) with { Top = tone.Deep, Bottom = tone.Lip });
        var look = TextLook.Section with { Color = Theme.Text };
        header.Icon(icon, 24).At(UiAnchor.Left, 6);
        header.Label(side, look).Aligned(UiAnchor.Left).Stretched(new UiEdges(36, 0));
        header.Icon(Icons.Skull, 20).At(UiAnchor.Right, -7);
        return header;
    }

    private static (UiText Total, UiRect Rows) Side(Component board, string name, Sprite icon, Tone tone)
    {
        const float radius = 18;

        var panel = board.Box(Theme.Panel with { Radius = radius, BorderColor = tone.Deep }).Sized(0).Flexible();
        var header = panel.Named(name).Box(tone.Face(radius - 6)).DockTop(SideHeaderHeight - 8, offset: 8, inset: 8);
        header.Icon(icon, 44).At(UiAnchor.Left, 10);
        header.Label(name, TextLook.Heading with { Size = 26 }).Aligned(UiAnchor.Left).Stretched(new UiEdges(64, 0));
        var score = header.Box(Theme.Well with { Radius = 10 }).At(UiAnchor.Right, -7, 0, 104, 42);
        score.Icon(Icons.Skull, 24).At(UiAnchor.Left, 10);
        var total = score.Label("0", TextLook.Title with { Size = 28 }).Stretched(new UiEdges(36, 0, 6, 0));
        var list = panel.ScrollList(RowGap + 1).Stretched(new UiEdges(2, SideHeaderHeight + 2, 2, 8));
        return (total, list.Content);
    }

    private static SceneObject Row()
    {
        const float radius = 7;

        var row = Ui.Root("Score row").Sized(200, RowHeight);
        var look = TextLook.Strong with { Size = 16 };
        row.Box(Theme.Rounded(radius)).Tinted(Theme.Night.WithAlpha(0.66f));
        var outline = row.Box(Theme.Ring(2, radius)).Tinted(Theme.Amber).Hidden();
        outline.Box(Theme.Rounded(radius)).Tinted(Theme.Amber.WithAlpha(0.16f));
        return row.Owner.Add(new LeaderboardItem
        {
            _playerOutline = outline.Owner,
            _nameLabel = row.Label("", look).Aligned(UiAnchor.Left).Stretched(new UiEdges(10, 0, 44, 0)),
            _scoreLabel = row.Label("0", look with { Weight = FontWeight.Black })
                .Aligned(UiAnchor.Right).DockRight(32, offset: 11),
        }).Owner;
    }
}
