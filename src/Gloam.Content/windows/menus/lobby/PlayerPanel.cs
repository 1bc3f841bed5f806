using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam.Content;

/// <summary>The menu's second panel: the side's ranks, its look and weapon, and the start of the match.</summary>
internal static class PlayerPanel
{
    private const float Top = 92;
    private const float Bottom = 20;
    private const float RanksWidth = 436;
    private const float LoadoutWidth = 340;
    private const float StartHeight = 92;

    /// <summary>Builds the panel and returns the ornament that announces a new rank.</summary>
    public static SceneObject Build(Component parent, MenuWindow menu)
    {
        var panel = parent.Child(new UiGroup(), "Player panel").Hidden();
        (menu._playerPanel, menu._playerPanelAlpha) = (panel.Owner, panel);
        panel.Button("Back", menu.OpenLobbyPanel, icon: Icons.Back).WithTextSize(20).WithShortcut(Key.Escape)
            .At(UiAnchor.TopLeft, Theme.Margin, -MenuLayout.BarTop, 132, MenuLayout.BarHeight);
        panel.Label("Get ready", TextLook.Overlay with { Size = 34 }).Aligned(UiAnchor.Left)
            .At(UiAnchor.TopLeft, 176, -MenuLayout.BarTop, 300, MenuLayout.BarHeight - 4);

        var body = panel.Node("Body").Stretched(new UiEdges(Theme.Margin, Top, Theme.Margin, Bottom));
        var newRank = AddRanks(body.Box(Theme.Panel).DockLeft(RanksWidth), menu);

        var between = body.Node().Stretched(new UiEdges(RanksWidth + Theme.Gap, 0, LoadoutWidth + Theme.Gap, 0));
        MatchBrief.Add(between, menu).At(UiAnchor.Bottom, 0, 0, 432, 116);

        var loadout = body.Column(align: UiAnchor.Bottom).DockRight(LoadoutWidth);
        AddSkin(loadout, menu);
        AddWeapon(loadout, menu);
        loadout.PrimaryButton("START", menu.StartGame, Icons.Play).Sized(0, StartHeight).WithTextSize(42).WithShine();
        return newRank;
    }

    private static SceneObject AddRanks(Component card, MenuWindow menu)
    {
        var header = card.Node("Rank").DockTop(124);
        var badge = header.Node().At(UiAnchor.Left, 14, 0, 104, 104);
        var newRank = badge.Node("New rank").Hidden();
        newRank.Rays(Theme.Amber, 190);
        menu._rankIconHolder = badge.Icon(null).Stretched();
        var news = header.Badge("NEW RANK!", Tone.Amber).Pill.At(UiAnchor.TopRight, -18, -16);
        header.Following(() => news.Owner.Active = newRank.Owner.Active);

        var facts = header.Node().Stretched(new UiEdges(128, 18, 20, 16));
        var side = facts.Label("", TextLook.Section).Aligned(UiAnchor.Left).DockTop(18);
        var title = facts.Label("", TextLook.Title).Aligned(UiAnchor.Left).DockTop(40, offset: 18);
        var bar = facts.ProgressBar();
        menu._scoreLabel = bar.Track.DockBottom(26).Label("", TextLook.Overlay with { Size = 16 });
        header.Following(() =>
        {
            var ranks = Data.GetRanksInfo(menu.SelectedPlayer);
            side.Text = menu.SelectedPlayer == PlayerType.Human ? "HUMAN RANK" : "GLOAMER RANK";
            side.Color = MenuPieces.ToneOf(menu.SelectedPlayer).Light;
            title.Text = ranks[Math.Clamp(Saves.Of(menu.SelectedPlayer).Rank, 0, ranks.Length - 1)].RankName;
            bar.Value.Fill = menu.RankProgress;
        });

        var table = card.Box(Theme.Well).Stretched(new UiEdges(14, 124, 14, 82)).ScrollList(RankRows.Gap);
        (menu._rankTableScroll, menu._rankTableItemsRoot) = (table, table.Content.Owner);

        var bonus = card.Node("Bonus").DockBottom(56, offset: 14, inset: 16);
        menu._addHumanKillsIcon = Icons.Named("xp_human");
        menu._addGloamerKillsIcon = Icons.Named("xp_gloamer");
        menu._addKillsIcon = bonus.Icon(null, 48).At(UiAnchor.Left);
        bonus.Label("Every kill earns experience.", TextLook.Small with { Wraps = true })
            .Aligned(UiAnchor.Left).Stretched(new UiEdges(56, 0, 190, 0));
        bonus.VideoButton($"+{MenuWindow.KillBonus} XP", menu.AddKills).DockRight(176).WithTextSize(21);
        return newRank.Owner;
    }

    private static void AddSkin(Component parent, MenuWindow menu)
    {
        var stage = Shelf(parent, "YOUR LOOK", 296, out var caption);
        var glow = stage.Halo(Theme.Human).Sized(320);
        menu._playerSkinPreview = stage.Icon(null).At(UiAnchor.Bottom, 0, 1.5f, 210, 210);
        var (previous, next) = stage.Arrows("skin", menu.ChangePlayerSkin);
        stage.Following(() =>
        {
            var hasChoice = Saves.Data.Store.SkinsOf(menu.SelectedPlayer).Count > 0;
            previous.Interactable = next.Interactable = hasChoice;
            glow.Color = MenuPieces.ToneOf(menu.SelectedPlayer).Color.WithAlpha(0.55f);
            caption.Text = hasChoice ? "Choose one of your looks"
                : menu.SelectedPlayer == PlayerType.Human ? "Rank up or spin the wheel for more"
                : "There are more in the store";
        });
    }

    private static void AddWeapon(Component parent, MenuWindow menu)
    {
        var stage = Shelf(parent, "START WEAPON", 196, out var caption);
        menu._humanWeaponPanel = stage.Owner.Parent!;
        stage.Halo(Tone.Indigo.Light.WithAlpha(0.8f)).Sized(340, 170);
        menu._weaponHolder = stage.Icon(null);
        var (previous, next) = stage.Arrows("weapon", menu.ChangeWeapon);
        stage.Following(() =>
        {
            previous.Interactable = next.Interactable = Saves.Data.Store.BoughtWeapons.Count > 0;
            caption.Text = Saves.PlayerSelectedWeapon == Loot.Type.None
                ? "None: find one on the map"
                : Data.GetStoreWeapon(Saves.PlayerSelectedWeapon).Title;
        });
    }

    /// <summary>A titled card with a caption; returns the hollow between them.</summary>
    private static UiImage Shelf(Component parent, string title, float height, out UiText caption)
    {
        var card = parent.Box(Theme.Panel).Sized(0, height).Named(title);
        card.Label(title, TextLook.Section).DockTop(20, offset: 12);
        caption = card.Label("", TextLook.Strong with { Size = 16 }).DockBottom(24, offset: 9, inset: 16);
        return card.Box(Theme.Well).Stretched(new UiEdges(14, 38, 14, 40)).Clipped();
    }
}
