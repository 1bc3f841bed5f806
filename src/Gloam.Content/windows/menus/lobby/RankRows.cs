using static Gloam.Configuration;

namespace Gloam.Content;

/// <summary>The rows of the rank table: a stop on a rising track, with its reward and, at times, a rank.</summary>
internal static class RankRows
{
    public const float Gap = 8;

    private const float Height = 76;
    private const float TrackWidth = 56;
    private const float StopHeight = 30;
    private const float PictureWidth = 84;
    private const float RankWidth = 88;

    public static void Register(AssetCatalog catalog)
    {
        Add<RankTableItem_None>(catalog, RankRewardType.None, Start);
        Add<RankTableItem_Gold>(catalog, RankRewardType.Gold, Gold);
        Add<RankTableItem_Map>(catalog, RankRewardType.Map, Map);
        Add<RankTableItem_NewSkin>(catalog, RankRewardType.Skin, Skin);
        Add<RankTableItem_Weapon>(catalog, RankRewardType.Weapon, Weapon);
    }

    private static void Start(RankTableItem_None row, UiImage card)
    {
        Picture(card).Tinted(Theme.Muted).Stretched(14).Sprite = Icons.Home;
        Texts(card, "START").Value.Text = "First steps";
    }

    private static void Gold(RankTableItem_Gold row, UiImage card)
    {
        var picture = Picture(card);
        row._rewardValueLabel = Texts(card, "COINS").Value.Tinted(Theme.Amber);
        card.Following(() => picture.Sprite = row._info.RewardIcon);
    }

    private static void Map(RankTableItem_Map row, UiImage card)
    {
        row._mapPreview = Frame(card).Picture(null, radius: 9);
        row._mapTitleLabel = Texts(card, "MAP").Value;
    }

    private static void Skin(RankTableItem_NewSkin row, UiImage card)
    {
        row._skinPreview = Picture(card);
        var title = Texts(card, "LOOK").Value;
        card.Following(() => title.Text = row._info.RewardTitle);
    }

    private static void Weapon(RankTableItem_Weapon row, UiImage card)
    {
        row._weaponPreview = Picture(card);
        (row._weaponDescriptionLabel, row._weaponTitleLabel) = Texts(card, "");
    }

    private static void Add<T>(AssetCatalog catalog, RankRewardType type, Action<T, UiImage> addReward)
        where T : RankTableItemCore, new() =>
        catalog.AddTemplate($"{ResourcePaths.RankMilestones}{type}", () =>
        {
            var row = Ui.Root($"{type} milestone").Sized(0, Height).Owner.Add(new T());
            var card = row.Box(Theme.Card).Stretched(new UiEdges(TrackWidth + 6, 0, 0, 0));
            AddTrack(row);
            addReward(row, card);
            var rank = card.Node("Rank").DockRight(RankWidth, offset: 2);
            row._rankIcon = rank.Icon(null).At(UiAnchor.Top, 0, -4, 52, 52);
            row._rankTitleLabel = rank.Label("", TextLook.Strong with { Size = 13 }).DockBottom(17, offset: 4);
            return row.Owner;
        });

    private static void AddTrack(RankTableItemCore row)
    {
        var track = row.Node("Track").DockLeft(TrackWidth);
        var bar = track.Box(UiShape.Plain).Tinted(Tone.Quiet.Light)
            .At(UiAnchor.Centre, 0, (Height + Gap) / 2, 10, Height + Gap - StopHeight);
        row._progressBarValue = bar.Box(UiShape.Plain).Tinted(Theme.Amber);
        row._progressBarValue.FillMode = UiFillMode.Vertical;

        var stop = track.Box(Tone.Quiet.Face(UiShape.Round)).Sized(TrackWidth, StopHeight);
        var reached = row.Node("Reached").Hidden();
        reached.Box(Tone.Amber.Face(UiShape.Round)).At(UiAnchor.Left, 0, 0, TrackWidth, StopHeight);
        reached.Box(Theme.Ring(2)).Tinted(Theme.Amber.WithAlpha(0.8f)).Stretched(new UiEdges(TrackWidth + 6, 0, 0, 0));
        row._scoreValueLabel = row.Label("", TextLook.Heading with { Size = 16, Drop = 0 })
            .At(UiAnchor.Left, 3, 0, TrackWidth - 6, StopHeight);

        // It only shows a state: disabled, it leaves the pointer to the list.
        row._rewardedToggle = stop.Owner.Add(new UiToggle
        {
            Enabled = false,
            OnMark = reached.Owner,
            Changed = isOn => row._scoreValueLabel.Color = isOn ? Tone.Amber.Ink : Theme.Text,
        });
    }

    private static UiRect Frame(UiImage card) => card.Node("Reward").DockLeft(PictureWidth, offset: 8, inset: 8);

    private static UiImage Picture(UiImage card) => Frame(card).Icon(null).Stretched();

    private static (UiText Kind, UiText Value) Texts(UiImage card, string kind)
    {
        var texts = card.Node().Stretched(new UiEdges(PictureWidth + 18, 14, RankWidth, 14));
        return (
            texts.Label(kind, TextLook.Section with { Size = 12, Spacing = 0.04f }).Aligned(UiAnchor.Left).DockTop(18),
            texts.Label("", TextLook.Heading with { Size = 20 }).Aligned(UiAnchor.Left).DockBottom(30));
    }
}
