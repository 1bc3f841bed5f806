namespace Gloam.Desktop;

/// <summary>Stands in for every outside service with something that works on this machine alone.</summary>
internal static class LocalServices
{
    /// <summary>The services for the current world, whose files go into its data directory.</summary>
    public static GameServices Create(ServiceSettings settings, IPages pages) => new()
    {
        Settings = settings,
        Ads = new HouseAds(),
        Attribution = new LocalAttribution(new EventFile("attribution")),
        MobileAnalytics = new LocalMobileAnalytics(new EventFile("mobile")),
        SocialEvents = new LocalSocialEvents(new EventFile("social")),
        GameAnalytics = new LocalGameAnalytics(new EventFile("game")),
        Network = new HttpNetwork(),
        Pages = pages,
        Haptics = new NoHaptics(),
        CreateReviewManager = () => new NoStore(),
    };

    /// <summary>The services for a run that nobody watches, which must not open the browser.</summary>
    public static GameServices CreateUnattended() => Create(SettingsFile.Read(), new Browser(launch: _ => true));
}
