using Vorrin.UI.Tools;
using static Gloam.StoreItemCore;

namespace Gloam.Content;

/// <summary>The rows and cells of the store's two grids.</summary>
internal static class StoreCells
{
    public const float Gap = 12;

    private const string Folder = ResourcePaths.StoreCells;
    private const float Width = 323;
    private const float Height = 184;
    private const float FooterHeight = 48;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Folder + "WeaponStoreGroup", Row);
        catalog.AddTemplate(Folder + "WeaponStoreItem", WeaponCell);
        catalog.AddTemplate(Folder + "SkinsStoreItem", SkinCell);
        catalog.AddTemplate(Folder + "WeaponStoreItemAll", () => BuyAllCell(ItemType.Weapon, "Every weapon"));
        catalog.AddTemplate(Folder + "SkinsStoreItemAll", () => BuyAllCell(ItemType.Skins, "Every skin"));
        catalog.AddTemplate(Folder + "WeaponStoreItemEmpty", () => Cell("Empty").Owner);
    }

    public static Color PriceColor(int price) => Wallet.CanAfford(price) ? Theme.Amber : Tone.Danger.Light;

    /// <summary>Cells keep their width and start at the left, so an extra filler hangs unseen over the edge.</summary>
    private static SceneObject Row()
    {
        var row = Ui.Root("Row").Sized(0, Height).Owner;
        row.Add(new UiStack { Direction = UiDirection.Horizontal, Spacing = Gap, Alignment = UiAnchor.Left });
        return row;
    }

    private static UiRect Cell(string name) => Ui.Root(name).Sized(Width, Height);

    private static SceneObject WeaponCell()
    {
        var cell = Cell("Weapon").Owner.Add(new Weapon_StoreItem { _myType = ItemType.Weapon });
        var (stage, footer) = Card(cell, cell.Click, Theme.Card, Theme.Human);
        cell._iconHolder = stage.Icon(null).At(UiAnchor.Centre, 0, -4, 248, 124);
        cell._weaponTypeLabel = stage.Label("", TextLook.Small).Aligned(UiAnchor.Left)
            .At(UiAnchor.TopLeft, 14, -8, 120, 20);
        (cell._pricePanel, cell._boughtPanel) = AddFacts(cell, footer);

        var videos = footer.Amount(Icons.Video, "");
        cell._adsPanel = videos.Row.At(UiAnchor.Right, -12).Owner;
        cell._adsCountLabel = videos.Value.Tinted(Theme.Good);
        return cell.Owner;
    }

    private static SceneObject SkinCell()
    {
        var cell = Cell("Skin").Owner.Add(new Skins_StoreItem { _myType = ItemType.Skins });
        var (stage, footer) = Card(cell, cell.Click, Theme.Card, Theme.Gloamer);
        cell._iconHolder = stage.Icon(null, 128);
        (cell._pricePanel, cell._boughtPanel) = AddFacts(cell, footer);
        return cell.Owner;
    }

    private static SceneObject BuyAllCell(ItemType type, string title)
    {
        var cell = Cell(title).Owner.Add(new BuyAllOffer_StoreItem { _myType = type });
        var gilded = Theme.Card with
        {
            Top = Color.Hex(0xc2571f),
            Bottom = Color.Hex(0x6d1f6e),
            BorderWidth = 2,
            BorderColor = Theme.Amber,
        };
        var (stage, footer) = Card(cell, cell.Click, gilded, Theme.Amber);
        stage.Clipped().Rays(Tone.Amber.Light.WithAlpha(0.5f), 340);
        stage.Icon(Icons.Named("chest"), 116);
        stage.Badge("BUNDLE", Tone.Amber).Pill.At(UiAnchor.TopLeft, 10, -10);
        Title(footer).Text = title;
        AddPrice(footer, () => cell._price).Value.Text = cell._price.ToMoneyFormat();
        return cell.Owner;
    }

    private static (UiRect Stage, UiImage Footer) Card(Component cell, Action clicked, UiShape shape, Color glow)
    {
        var card = cell.CardButton(clicked, shape);
        var stage = card.Node("Stage").Stretched(new UiEdges(2, 2, 2, FooterHeight));
        stage.Halo(glow.WithAlpha(0.6f));
        var footer = card.Box(Theme.Rounded(10)).Tinted(Theme.Night.WithAlpha(0.6f))
            .DockBottom(FooterHeight - 6, offset: 6, inset: 6);
        return (stage, footer);
    }

    private static (SceneObject Price, SceneObject Owned) AddFacts(StoreItemCore cell, UiImage footer)
    {
        cell._titleText = Title(footer);
        var price = AddPrice(footer, () => cell.Price);
        cell._priceText = price.Value;
        var owned = footer.Badge("OWNED", Tone.Human).Pill.At(UiAnchor.Right, -10);
        return (price.Row.Owner, owned.Owner);
    }

    private static UiText Title(UiImage footer) =>
        footer.Label("", TextLook.Heading with { Size = 20 }).Aligned(UiAnchor.Left)
            .Stretched(new UiEdges(12, 0, 116, 0));

    private static (UiStack Row, UiText Value) AddPrice(UiImage footer, Func<int> price)
    {
        var amount = footer.Amount(Icons.Coin, "");
        amount.Row.At(UiAnchor.Right, -12).Following(() => amount.Value.Color = PriceColor(price()));
        return amount;
    }
}
