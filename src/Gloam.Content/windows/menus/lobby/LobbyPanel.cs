using static Gloam.Configuration;

namespace Gloam.Content;

/// <summary>The menu's first panel: the logo, the choice of side and map, and the way on.</summary>
internal static class LobbyPanel
{
    private const float DockWidth = 1232;
    private const float MapsHeight = 146;
    private const float SideWidth = 250;
    private const float SideHeight = 92;

    private static readonly TextLook StepLook = TextLook.Overlay with { Size = 17, Spacing = 0.06f };

    public static SceneObject Build(Component parent, MenuWindow menu, StoreWindow store)
    {
        var panel = parent.Node("Lobby panel");
        panel.Box(Theme.Fade(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.7f))).DockBottom(300);
        panel.Icon(MenuPieces.Art("logo")).At(UiAnchor.TopLeft, 14, -6, 356, 142);
        panel.Label("Don't let the faces touch you.", TextLook.Overlay with { Size = 19 })
            .At(UiAnchor.TopLeft, 14, -128, 356, 28);
        AddShops(panel, menu, store);
        AddLinks(panel, menu);

        var dock = panel.Node("Dock").At(UiAnchor.Bottom, 0, 16, DockWidth, MapsHeight + SideHeight + 48);
        AddSides(dock, menu);
        AddMaps(dock);

        var play = dock.Child(new Pulse { Amount = 0.015f }).At(UiAnchor.BottomRight, -150, MapsHeight + 62, 300, 92);
        play.Pivoted(UiAnchor.Centre).PrimaryButton("PLAY", menu.OpenPlayerPanel, Icons.Play)
            .Stretched().WithTextSize(42).WithShine();
        return panel.Owner;
    }

    private static void AddShops(Component panel, MenuWindow menu, StoreWindow store)
    {
        var shops = panel.Row(align: UiAnchor.Right)
            .At(UiAnchor.TopRight, -MenuLayout.BarWidth, -MenuLayout.BarTop, 0, MenuLayout.BarHeight);
        shops.Button("Store", () => store.Show((int)StoreItemCore.ItemType.Weapon), icon: Icons.Store)
            .Sized(132, MenuLayout.BarHeight).WithTextSize(20);
        shops.Button("Wheel", menu.ShowRoulette, icon: Icons.Wheel).Sized(140, MenuLayout.BarHeight).WithTextSize(20);
    }

    private static void AddLinks(Component panel, MenuWindow menu)
    {
        (string Icon, string Title, Action Open)[] pages =
        [
            ("channel", "Videos", menu.OpenYouTube),
            ("chat", "Chat", menu.OpenDiskord),
            ("photos", "Photos", menu.OpenInstagram),
        ];

        var links = panel.Column(gap: 22, stretch: false).At(UiAnchor.TopRight, -Theme.Margin, -96, 56, 220);
        foreach (var (icon, title, open) in pages)
        {
            var link = links.IconButton(MenuPieces.Art(icon), open, Tone.Quiet, UiShape.Round).Sized(44, 47);
            link.Named(title).Label(title, TextLook.Overlay with { Size = 12, Outline = 1.5f })
                .At(UiAnchor.Bottom, 0, -16, 64, 16);
        }
    }

    private static void AddSides(Component dock, MenuWindow menu)
    {
        Step(dock, 1, "CHOOSE YOUR SIDE").At(UiAnchor.TopLeft, 12, 0, 400, 26);
        var sides = dock.Child(new UiToggleGroup(), "Sides")
            .At(UiAnchor.BottomLeft, 0, MapsHeight + 14, 2 * SideWidth + Theme.Gap, SideHeight);

        // Seen only where the Gloamer's tile is taken away.
        var gap = sides.Box(Theme.Glass).DockRight(SideWidth - 8, offset: 4, inset: 4);
        gap.Label("The sandbox is for\nhumans only", TextLook.Small with { Size = 16, Wraps = true });

        menu._humanPlayerSelector = SideTile(sides, PlayerType.Human, "Find a weapon and shoot the Gloamers")
            .DockLeft(SideWidth);
        menu._gloamerPlayerSelector =
            [SideTile(sides, PlayerType.Gloamer, "Chase the humans: one touch is enough").DockRight(SideWidth).Owner];
    }

    private static PlayerItem SideTile(UiToggleGroup sides, PlayerType side, string aim)
    {
        var tone = MenuPieces.ToneOf(side);
        var name = Data.GetPlayerInfo(side).Name;
        var card = sides.Box(Theme.Card).Named(name);
        var lit = card.Box(Theme.Fade(tone.Deep, tone.Lip, Theme.Radius)).Hidden();
        var item = card.Owner.Add(new PlayerItem
        {
            _player = side,
            _icon = card.Icon(null, 68).At(UiAnchor.Left, 12),
            _borders = card.Box(Theme.Ring(3.5f)),
        });
        card.Label(name, TextLook.Heading).Aligned(UiAnchor.Left).At(UiAnchor.TopLeft, 88, -10, 150, 30);
        card.Label(aim, TextLook.Body with { Size = 14.5f }).Aligned(UiAnchor.TopLeft)
            .Stretched(new UiEdges(88, 42, 6, 6));
        card.Owner.Add(new UiToggle { Group = sides, OnMark = lit.Owner, Changed = item.OnSelectionChange });
        Tick(card, item.Find<UiToggle>()!);
        return item;
    }

    private static void AddMaps(Component dock)
    {
        var glass = dock.Box(Theme.Glass with { Radius = 20 }).DockBottom(MapsHeight);
        Step(glass, 2, "CHOOSE A MAP").At(UiAnchor.TopLeft, 12, -7, 400, 26);
        var row = glass.Row(gap: 8, stretch: true).Stretched(new UiEdges(12, 39, 12, 11));
        var maps = row.Owner.Add(new UiToggleGroup());
        MapType[] order =
        [
            MapType.Labyrinth, MapType.BigCity, MapType.DeDust2, MapType.Lloydminster, MapType.Backrooms,
            MapType.Hotel, MapType.Construct, MapType.Deathmatch, MapType.Sandbox, MapType.SandboxLonegrass,
        ];
        foreach (var map in order)
            MapTile(maps, map);
    }

    private static void MapTile(UiToggleGroup maps, MapType map)
    {
        const float radius = 12;

        var card = maps.Box(Theme.Card with { Radius = radius }).Sized(0).Flexible().Named(Data.GetMapInfo(map).Name);
        var item = card.Owner.Add(new MapItem { _map = map, _preview = card.Picture(null, radius) });
        card.Box(Theme.Fade(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.92f), radius)).DockBottom(46);
        item._titleLabel = card.Label("", TextLook.Heading with { Size = 14.5f, Drop = 1 })
            .DockBottom(22, offset: 4, inset: 5);
        item._borders = card.Box(Theme.Ring(3, radius));
        if (MatchBrief.ModeOf(map) is { } mode)
        {
            var tag = card.Box(Theme.Pill).Tinted(Theme.Night.WithAlpha(0.78f)).At(UiAnchor.TopLeft, 6, -6, 76, 17);
            tag.Label(mode, TextLook.Section with { Size = 10, Color = Theme.Text, Spacing = 0.04f });
        }

        Tick(card, card.Owner.Add(new UiToggle { Group = maps, Changed = item.OnSelectionChange }));
    }

    private static void Tick(Component card, UiToggle toggle)
    {
        var tick = card.Box(Tone.Amber.Face(UiShape.Round)).At(UiAnchor.TopRight, 5, 5, 26, 26);
        tick.Icon(Icons.Check, 16).Tinted(Tone.Amber.Ink);
        card.Following(() => tick.Owner.Active = toggle.IsOn);
    }

    private static UiRect Step(Component parent, int number, string title)
    {
        var step = parent.Node("Step");
        step.Box(Tone.Amber.Face(UiShape.Round)).At(UiAnchor.Left, 0, 0, 24, 24)
            .Label($"{number}", new TextLook(15, FontWeight.Black, Tone.Amber.Ink));
        step.Label(title, StepLook).Aligned(UiAnchor.Left).Stretched(new UiEdges(33, 0, 0, 0));
        return step;
    }
}
