using System.Globalization;

namespace Gloam.Desktop;

/// <summary>An advertisement service with one advertisement, the game's own, and no network behind it.</summary>
internal sealed class HouseAds : IAdMediation
{
    public const string NetworkName = "House";

    private SceneObject? _debugger;

    public string Name => NetworkName;
    public bool IsInitialized { get; private set; }
    public bool HasUserConsent { get; private set; }

    /// <summary>The key itself is not kept, so that it cannot reach a log or the screen.</summary>
    public bool HasSdkKey { get; private set; }

    /// <summary>The country of the system's language settings; empty when they name none.</summary>
    public string CountryCode =>
        CultureInfo.CurrentCulture.Name.Length == 0 ? "" : RegionInfo.CurrentRegion.TwoLetterISORegionName;

    public HouseAdUnit Rewarded { get; } = new("rewarded", paysReward: true);
    public HouseAdUnit Interstitial { get; } = new("interstitial", paysReward: false);
    public HouseBanner Banner { get; } = new();

    IFullScreenAds IAdMediation.Rewarded => Rewarded;
    IFullScreenAds IAdMediation.Interstitial => Interstitial;
    IBannerAds IAdMediation.Banner => Banner;

    public void SetHasUserConsent(bool consented) => HasUserConsent = consented;

    public void SetSdkKey(string key) => HasSdkKey = key.Length > 0;

    public void Initialize(Action initialized) => World.Current.Post(() =>
    {
        IsInitialized = true;
        initialized();
    });

    public void ShowDebugger()
    {
        if (_debugger.Exists())
            return;

        _debugger = Scene.Add(AdDebugger.Build(this));
        GameLog.Info("The advertisement debugger is open.");
    }
}
