/*
 * Builds two score displays out of one kind of row: the leaderboard in the corner, which lists a
 * single side, and the scoreboard, which sets both sides next to each other. Register offers the
 * row as a template, and the windows get the roots under which their rows belong. Each list also
 * has a copy of the player's row, made by OwnRow, which appears while IsPlayerBelow finds the real
 * one past the visible rows. That search relies on the outline that Row switches on, so the
 * outline is a marker as well as decoration.
 */
namespace Gloam.Content;

/// <summary>Builds the leaderboard in the corner, the scoreboard of both sides, and the rows of both.</summary>
internal static class ScoreLists
{
    private const float RowHeight = 27;
    private const float RowGap = 3;
    private const float SideHeaderHeight = 64;
    /// <summary>
    /// Ten rows of 27 with gaps of 4 take 306 of the body's 316, which is the board's 390 less 66
    /// above and 8 below. Change it along with the board's height or the row's.
    /// </summary>
    private const int ScoreboardRows = 10;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(ResourcePaths.Interface + "LeaderboardItem", Row);
        catalog.AddTemplate(
            ResourcePaths.Interface + "LeaderboardItemEmpty", () => Ui.Root("Spacer").Sized(RowHeight).Owner);
    }

    public static LeaderboardWindow AddLeaderboard(SceneObject canvas)
    {
        const float width = 204;
        const float headerHeight = 30;

        var window = canvas.ClosedWindow(new LeaderboardWindow());
        // Gives way to the respawn window, which has a scoreboard of its own.
        var corner = window.Node("Corner").At(UiAnchor.TopLeft, 20, -16, width, headerHeight)
            .ShownWhile(() => Player.Instance.Exists() && !MatchState.Windows.Respawn.Opened);
        // Added before the headers and the rows, so that the card lies behind them.
        AddJoiningCard(corner);
        // Both headers fill the same place; at most one shows, as the player has one side, and
        // neither shows without a player.
        LeaderboardHeader(corner, "HUMANS", Icons.Human, Tone.Human).ShownWhile(() => MatchState.IsHuman);
        LeaderboardHeader(corner, "GLOAMERS", Icons.Gloamer, Tone.Gloamer).ShownWhile(() => MatchState.IsGloamer);
        window._itemsRoot = corner.Column(RowGap).DockTop(0, offset: headerHeight + RowGap)
            .Fitted(width: false).Clipped().Rect;

        const int shown = LeaderboardWindow.VisibleRows;
        // A row and its gap take 30, so n rows that start at 33 end at 30 + 30n, and the copy
        // starts 9 below that. With 5 rows, the list would end at 180 and the copy start at 189.
        OwnRow(corner, window._itemsRoot, shown)
            .DockTop(RowHeight, offset: headerHeight + shown * (RowHeight + RowGap) + 3 * RowGap);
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

    /// <summary>The list fills while the map loads, and this card tells why it stands over the picture.</summary>
    private static void AddJoiningCard(Component corner)
    {
        // Used as a negative offset and inset, so the card reaches 9 beyond the corner at the top
        // and at both sides and frames the list.
        const float margin = 9;

        var card = corner.Box(Theme.Panel with { Radius = 14 }).DockTop(256, offset: -margin, inset: -margin)
            .Named("Joining").ShownWhile(() => MatchState.Windows.Loading.Opened);
        card.Label("Your team is joining…", TextLook.Strong with { Size = 16, Color = Theme.Muted })
            .At(UiAnchor.Bottom, 0, 21, 200, 26).Pivoted(UiAnchor.Centre).Owner.Add(new Pulse());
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

    /// <summary>
    /// Returns the label of the side's total and the rect that its rows go under, in the order in
    /// which the caller stores them in the window.
    /// </summary>
    private static (UiText Total, UiRect Rows) Side(Component board, string name, Sprite icon, Tone tone)
    {
        const float radius = 18;

        // No width of its own, but flexible, so the two sides share the board's width equally.
        var panel = board.Box(Theme.Panel with { Radius = radius, BorderColor = tone.Deep }).Sized(0).Flexible();
        var header = panel.Named(name).Box(tone.Face(radius - 6)).DockTop(SideHeaderHeight - 8, offset: 8, inset: 8);
        header.Icon(icon, 44).At(UiAnchor.Left, 10);
        header.Label(name, TextLook.Heading with { Size = 26 }).Aligned(UiAnchor.Left).Stretched(new UiEdges(64, 0));
        var score = header.Box(Theme.Well with { Radius = 10 }).At(UiAnchor.Right, -7, 0, 104, 42);
        score.Icon(Icons.Skull, 24).At(UiAnchor.Left, 10);
        var total = score.Label("0", TextLook.Title with { Size = 28 }).Stretched(new UiEdges(36, 0, 6, 0));
        var body = panel.Column(gap: 0).Stretched(new UiEdges(2, SideHeaderHeight + 2, 2, 8));
        // The list takes the height that the foot leaves it; the foot's is fixed.
        var list = body.ScrollList(RowGap + 1).Sized(0).Flexible();
        var foot = body.Node("Foot").Sized(RowHeight + 8).ShownWhile(() => IsPlayerBelow(list.Content, ScoreboardRows));
        OwnRow(foot, list.Content, ScoreboardRows).DockBottom(RowHeight, offset: 3, inset: 10);
        return (total, list.Content);
    }

    /// <summary>A copy of the player's row, for while the row itself is too far down its list to be seen.</summary>
    private static UiRect OwnRow(Component parent, UiRect list, int visibleRows)
    {
        // Built by the same method as the template, so the copy cannot drift from the rows of the
        // list.
        var row = parent.Owner.AddChild(Row());
        var item = row.Find<LeaderboardItem>()!;
        return row.Find<UiRect>()!.ShownWhile(() => IsPlayerBelow(list, visibleRows)).Following(() =>
        {
            var player = Player.Instance.PlayerInfo;
            // Polled, so name and score are written only when they differ from what the row shows;
            // otherwise the row would be redrawn at each update.
            if (item._nameLabel.Text != player.Name)
                item.Set(player.Name, player.Color);
            if (item.ViewScore != player.Score)
                item.RedrawScore(player.Score);
        });
    }

    /// <summary>
    /// Tells whether the player's row lies past the first visibleRows children. With 10 it starts
    /// at index 10, the eleventh row. It goes by the order of the children and not by how far the
    /// list is scrolled. A child without a LeaderboardItem, such as a spacer, fails the pattern and
    /// is passed over.
    /// </summary>
    private static bool IsPlayerBelow(UiRect list, int visibleRows)
    {
        var rows = list.Owner.Children;
        for (var i = visibleRows; i < rows.Count; i++)
        {
            if (rows[i].Find<LeaderboardItem>() is { _playerOutline.Active: true })
                return Player.Instance.Exists();
        }

        return false;
    }

    private static SceneObject Row()
    {
        const float radius = 7;

        var row = Ui.Root("Score row").Sized(200, RowHeight);
        var look = TextLook.Strong with { Size = 16 };
        row.Box(Theme.Rounded(radius)).Tinted(Theme.Night.WithAlpha(0.8f));
        // Hidden until the row proves to be the player's. The polled step below only ever turns it
        // on: once active, it stays so whatever becomes of the name's colour, unless other code
        // hides it.
        var outline = row.Box(Theme.Ring(2, radius)).Tinted(Theme.Amber).Hidden();
        outline.Box(Theme.Rounded(radius)).Tinted(Theme.Amber.WithAlpha(0.24f));
        outline.Box(Tone.Amber.Face(UiShape.Round)).At(UiAnchor.Right, -44, 0, 40, 17)
            .Label("YOU", new TextLook(12, FontWeight.Black, Tone.Amber.Ink));
        // The badge begins 44 from the right and is 40 wide, so it reaches 84; ending the name at
        // 88 keeps the two apart. The score, 32 wide at 11, ends at 43, just short of the badge.
        var name = row.Label("", look).Aligned(UiAnchor.Left).Stretched(new UiEdges(10, 0, 88, 0));

        // The game outlines the player only on the scoreboard; in the corner, the player's colour tells the row.
        row.Following(() => outline.Owner.Active |= name.Color == Configuration.Data.LeaderboardPlayerColor);
        return row.Owner.Add(new LeaderboardItem
        {
            _playerOutline = outline.Owner,
            _nameLabel = name,
            _scoreLabel = row.Label("0", look with { Weight = FontWeight.Black })
                .Aligned(UiAnchor.Right).DockRight(32, offset: 11),
        }).Owner;
    }
}
