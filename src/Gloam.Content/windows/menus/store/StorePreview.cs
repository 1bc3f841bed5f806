/*
 * Builds the preview that covers the store's shelf: a stage on the left and a card of details on
 * the right. The 3D model hangs from a turntable under the store's own object, not under the
 * panel, and a model view draws it into the stage. Text that depends only on the previewed weapon
 * is refreshed here by a callback, while the category and the two amounts start blank and are
 * handed to StoreWindow through its fields. Input goes the other way, as calls to the store's
 * methods.
 */
namespace Gloam.Content;

/// <summary>A weapon's model on a lit stage, beside its name and the button that buys it.</summary>
internal static class StorePreview
{
    private const float DetailsWidth = 300;

    /// <summary>Beyond the sight of the lobby's camera.</summary>
    private static readonly Vector3 Backstage = new(0, -1000, 0);

    public static void Build(Component parent, StoreWindow store)
    {
        var panel = parent.Node("Preview").Hidden();
        store._previewPanel = panel.Owner;
        // The stage keeps clear of the card by its width plus one gap, 300 + 12 = 312 units from
        // the right, so both must go on using DetailsWidth.
        AddStage(panel.Box(Theme.Well).Stretched(new UiEdges(0, 0, DetailsWidth + Theme.Gap, 0)).Clipped(), store);
        AddDetails(panel.Box(Theme.Card).DockRight(DetailsWidth), store);
    }

    private static void AddStage(Component stage, StoreWindow store)
    {
        // The store receives this object to hang models from. The view below takes the last child
        // as its subject, so a newly added model is pictured even while an older one is still
        // attached, and an empty turntable pictures nothing.
        var turntable = store.Owner.AddChild("Turntable");
        turntable.LocalPosition = Backstage;
        store._previewWeaponRoot = turntable;

        stage.Halo(Color.Hex(0x9d8fff)).Sized(900, 600);
        stage.Rays(Color.White.WithAlpha(0.1f), 760);
        var view = stage.Child(new UiModelView(960, 640)).Sized(660, 440);
        view.Picture.Direction = new Vector3(0.12f, -0.16f, -1);
        view.Picture.Fill = 0.76f;

        // Each model is a subject of its own, so that a pistol is framed as closely as a rifle.
        view.Following(() => view.Subject = turntable.Children.Count > 0 ? turntable.Children[^1] : null);
        // Pressing and releasing only start and stop the turning. The movement between the two is
        // left to the store.
        var grip = new UiPointerArea { Pressed = _ => store.StartRotate(), Released = _ => store.StopRotate() };
        stage.Child(grip, "Turn");
        stage.Arrows("weapon", store.ChangeSkinPreview, inset: 14);

        var hint = stage.Row(gap: 8).DockBottom(24, offset: 14);
        hint.Icon(Icons.Mouse, 22).Tinted(Theme.Muted);
        hint.Label("Drag to turn", TextLook.Small);
    }

    private static void AddDetails(Component card, StoreWindow store)
    {
        var details = card.Node().Stretched(20);
        store._previewCategory = details.Label("", TextLook.Strong).Tinted(Theme.Human).DockTop(26, offset: 4);
        var title = details.Label("", TextLook.Title with { Size = 38 }).DockTop(50, offset: 30);
        var blurb = details.Label("", TextLook.Body with { Size = 17 }).Aligned(UiAnchor.Top).DockTop(110, offset: 92);

        var cost = details.Box(Theme.Well).DockBottom(92, offset: 136);
        var note = cost.Label("", TextLook.Small).DockBottom(20, offset: 9, inset: 8);
        var price = cost.Amount(Icons.Coin, "", 34);
        price.Row.At(UiAnchor.Centre, 0, 12);
        (store._previewPricePanel, store._previewWeaponPrice) = (price.Row.Owner, price.Value);
        // This row takes the same place as the coin price above, so the two would overlap if both
        // were active. The store is given the owner and the value of each.
        var videos = cost.Amount(Icons.Video, "", 34);
        videos.Row.At(UiAnchor.Centre, 0, 12);
        (store._previewAdsPanel, store._previewWeaponAds) = (videos.Row.Owner, videos.Value);

        store._previewBuyButton = details.PrimaryButton("Buy", store.BuySkin)
            .DockBottom(68, offset: 54).WithTextSize(28).WithShine();
        details.TextButton("Back to all weapons", store.HidePreview).DockBottom(36).WithTextSize(17);

        var caption = store._previewBuyButton.Caption();
        // Reads the previewed weapon afresh on each call, so stepping to another weapon needs no
        // call into this class. Any AdsCount above zero makes it a video weapon: the button then
        // reads "Watch a video" and the note "Videos watched", whatever the wallet holds. Only
        // with a count of zero does the wallet decide between the other two notes.
        card.Following(() =>
        {
            var weapon = store.PreviewedWeapon;
            var forVideos = weapon.AdsCount > 0;
            title.Text = weapon.Title;
            blurb.Text = BlurbOf(weapon.Type);
            caption.Text = forVideos ? "Watch a video" : "Buy";
            price.Value.Color = StoreCells.PriceColor(weapon.Price);
            note.Text = forVideos ? "Videos watched"
                : Wallet.CanAfford(weapon.Price) ? "Start every match with it"
                : "Not enough coins";
        });
    }

    /// <summary>
    /// The last arm takes every type not named above it, so a new weapon type gets that general
    /// text and no exception.
    /// </summary>
    private static string BlurbOf(Configuration.StoreWeaponType type) => type switch
    {
        Configuration.StoreWeaponType.Pistol => "Light, quick, and far better than empty hands.",
        Configuration.StoreWeaponType.SMG => "A hail of bullets for whatever comes round the corner.",
        Configuration.StoreWeaponType.Shotgun => "Wait until you can count its teeth. Then fire.",
        Configuration.StoreWeaponType.Sniper => "Meets them at the far end of the street.",
        Configuration.StoreWeaponType.Launcher => "For when they come in crowds. Stand well back.",
        _ => "Steady at any range, and good for any chase.",
    };
}
