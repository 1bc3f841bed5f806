namespace Gloam;

/// <summary>Everything outside the game that its rules talk to; the host installs it before the scene loads.</summary>
public sealed record GameServices
{
    public static GameServices Current => PerWorld<Installed>.Value.Services
        ?? throw new InvalidOperationException("No services were installed in this world.");

    public required ServiceSettings Settings { get; init; }
    public required IAdMediation Ads { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IMobileAnalytics MobileAnalytics { get; init; }
    public required ISocialEvents SocialEvents { get; init; }
    public required IGameAnalytics GameAnalytics { get; init; }
    public required INetwork Network { get; init; }
    public required IPages Pages { get; init; }
    public required IHaptics Haptics { get; init; }
    public required Func<IReviewManager> CreateReviewManager { get; init; }

    /// <summary>Makes these the services of the current world.</summary>
    public void Install() => PerWorld<Installed>.Value.Services = this;

    private sealed class Installed
    {
        public GameServices? Services;
    }
}
