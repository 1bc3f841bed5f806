namespace Gloam.Content;

/// <summary>The offer of a weapon or a skin for one match, in exchange for a video.</summary>
internal static class OfferPanel
{
    public static void Build(MenuWindow menu)
    {
        menu._humanOffers =
        [
            Offer("GetFreeLauncher", ResourcePaths.WeaponIcons + nameof(Loot.Type.Weapon_18)),
            Offer("GetFreePistol", ResourcePaths.WeaponIcons + nameof(Loot.Type.Weapon_6)),
        ];
        menu._gloamerOffers = [Offer("GetFreeUmbra", "gloamers/face_34"), Offer("GetFreeCheese", "gloamers/face_32")];

        var root = menu.Node("Offer").Hidden();
        menu._offerWindow = root.Owner;
        var body = root.Window("A gift for this match", 560, 480, tone: Tone.Gloamer).Body;
        var stage = body.Box(Theme.Well).DockTop(224).Clipped();
        stage.Rays(Theme.Amber.WithAlpha(0.55f), 560);
        menu._offerIcon = stage.Icon(null).Sized(380, 190);
        root.WhenShown(() => menu._offerIcon.Sprite = menu.CurrentOffer?.Icon ?? Icons.Named("chest"));

        body.Label("Watch a short video and start the match with it.", TextLook.Body).DockTop(48, offset: 230);
        var buttons = body.Row().DockBottom(64, offset: 6);
        buttons.Button("No, thanks", menu.HideOffer, Tone.Quiet).Sized(200, 64).WithShortcut(Key.Escape);
        buttons.VideoButton("Get it", menu.ClickGetOffer).Sized(260, 64).WithShortcut(Key.Enter).WithShine();
    }

    private static MenuWindow.OfferPreset Offer(string placement, string picture) =>
        new(placement, Assets.Load<Sprite>(picture));
}
