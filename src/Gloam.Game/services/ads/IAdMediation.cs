namespace Gloam;

/// <summary>The service that supplies advertisements. All its callbacks arrive on the main thread.</summary>
public interface IAdMediation
{
    /// <summary>What the attribution service calls this mediation.</summary>
    string Name { get; }

    bool IsInitialized { get; }

    string CountryCode { get; }

    IFullScreenAds Rewarded { get; }

    IFullScreenAds Interstitial { get; }

    IBannerAds Banner { get; }

    void SetHasUserConsent(bool consented);

    void SetSdkKey(string key);

    void Initialize(Action initialized);

    void ShowDebugger();
}
