using Vorrin.Creative;
using Vorrin.Saves;

namespace Gloam.Content;

/// <summary>The part of the start scene that talks to outside services, with its two windows.</summary>
internal static class ServiceObjects
{
    /// <summary>In front of the menus and the match.</summary>
    private const int CanvasOrder = 100;

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(Configuration.ResourcePath, ReadConfiguration);
        catalog.AddTemplate(CreativeHand.TemplatePath, BuildHand);
    }

    public static SceneObject Build()
    {
        var services = new SceneObject("Services");
        services.Add(new AM_Analytics());
        services.Add(new FB_Analytics());
        services.Add(new GA_Analytics());
        services.Add(new AdManager());
        services.Add(new ATTRequest());

        var settings = GameServices.Current.Settings;
        var consent = services.Add(new GDPR
        {
            useECCountry = true,
            privacyUrl = settings.PrivacyUrl,
            termsUrl = settings.TermsUrl,
        });

        // The checker switches its object off, so it needs one of its own.
        var checker = services.AddChild("Connection").Add(new ConnetionChecker());

        var canvas = Ui.Canvas("Service windows", CanvasOrder);
        checker._window = OfflineLayout.Build(canvas, checker);
        consent.panelGDPR = ConsentLayout.Build(canvas, consent);
        var notice = services.Add(new SaveNotice());
        notice._panel = SaveNoticeLayout.Build(canvas, notice);
        services.AddChild(canvas.Owner);
        return services;
    }

    private static Configuration ReadConfiguration() =>
        Configuration.Parse(File.ReadAllText(GameContent.ConfigurationFile));

    private static SceneObject BuildHand()
    {
        var hand = Ui.Root("Creative hand").Sized(0);
        hand.Owner.Add(new CreativeHand());

        // It turns about its fingertip, which is what follows the pointer.
        hand.Icon(Assets.Load<Sprite>("ads/hand"), 140).Pivoted(new Vector2(0.42f, 0.96f)).Turned(35);
        return hand.Owner;
    }
}
