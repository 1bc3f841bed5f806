/*
 * Starts the mediation service and keeps its full-screen units loaded. Init passes consent and
 * key, then OnSdkInitialized attaches the handlers, requests the first loads and sets up the
 * banner. From there the events drive everything: a successful load tells listeners, while a
 * failed one schedules another through RetryLater. Paid impressions of all three formats go to the
 * attribution service.
 */
namespace Gloam;

// Starting the mediation service, keeping its units loaded and passing on what they earn.
public sealed partial class AdManager
{
    private const int LongestBackOffPower = 6;

    private static readonly Vector2 BottomCentre = new(0.5f, 0);

    /// <summary>The failed loads in a row, of both full-screen units together.</summary>
    private int _retryAttempt;
    private bool _hooked;

    public void LoadRewardedAd() => Sdk.Rewarded.Load(REWARDED_AD_ID);

    public void LoadInterstitial() => Sdk.Interstitial.Load(INTERSTITIAL_AD_ID);

    public void TryToLoadAllAds()
    {
        GameLog.Info("Try to load all ads");
        if (!Sdk.IsInitialized)
            Init();
        LoadInterstitial();
        LoadRewardedAd();
        Sdk.Banner.Load(BANNER_AD_ID);
    }

    /// <summary>
    /// Attached to the interstitial, rewarded and banner events alike; the unit identifier in the
    /// impression tells them apart.
    /// </summary>
    private static void OnAdRevenuePaidEvent(AdImpression impression)
    {
        // Only the exact marker of -1 is dropped, so an impression that earned 0 is still
        // reported.
        if (impression.Revenue == AdImpression.UnknownRevenue)
            return;

        var parameters = new Dictionary<string, string>
        {
            ["countryCode"] = Sdk.CountryCode,
            ["adUnitIdentifier"] = impression.AdUnitIdentifier,
            ["placement"] = impression.Placement,
            ["networkPlacement"] = impression.NetworkPlacement,
        };
        var attribution = GameServices.Current.Attribution;
        attribution.LogAdRevenue(impression.NetworkName, Sdk.Name, impression.Revenue, "USD", parameters);
        GameLog.Info(
            $"Ad revenue: {impression.AdUnitIdentifier} | {impression.NetworkName} | {impression.Revenue} | " +
            Sdk.CountryCode);
    }

    private void Init()
    {
        // Consent and key are set before Initialize, so the service starts with both. An
        // acceptance given later reaches it through GDPR.Accept.
        Sdk.SetHasUserConsent(GDPR.HasAccepted);
        Sdk.SetSdkKey(GameServices.Current.Settings.AdSdkKey);
        Sdk.Initialize(OnSdkInitialized);
    }

    /// <summary>
    /// A repeated callback returns before the loads and the banner setup as well as before the
    /// hooks.
    /// </summary>
    private void OnSdkInitialized()
    {
        // Hooks from a second start would pay every reward twice.
        if (_hooked)
            return;
        _hooked = true;

        Sdk.Interstitial.RevenuePaid += OnAdRevenuePaidEvent;
        Sdk.Rewarded.RevenuePaid += OnAdRevenuePaidEvent;
        Sdk.Banner.RevenuePaid += OnAdRevenuePaidEvent;

        // The handlers go on before the load is requested, so that its outcome cannot be missed.
        Sdk.Interstitial.Loaded += OnInterstitialLoadedEvent;
        Sdk.Interstitial.LoadFailed += OnInterstitialFailedEvent;
        Sdk.Interstitial.FailedToDisplay += InterstitialFailedToDisplayEvent;
        Sdk.Interstitial.Hidden += OnInterstitialDismissedEvent;
        LoadInterstitial();

        Sdk.Rewarded.Loaded += OnRewardedAdLoadedEvent;
        Sdk.Rewarded.LoadFailed += OnRewardedAdFailedEvent;
        Sdk.Rewarded.FailedToDisplay += OnRewardedAdFailedToDisplayEvent;
        Sdk.Rewarded.Hidden += OnRewardedAdDismissedEvent;
        Sdk.Rewarded.RewardGranted += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();

        Sdk.Banner.Create(BANNER_AD_ID, BottomCentre);
        Sdk.Banner.SetExtraParameter(BANNER_AD_ID, "adaptive_banner", "true");
        Sdk.Banner.StartAutoRefresh(BANNER_AD_ID);
        Sdk.Banner.SetBackgroundColor(BANNER_AD_ID, Color.Clear);
        HookUnusedCallbacks();
    }

    private void OnRewardedAdLoadedEvent()
    {
        _retryAttempt = 0;
        // Set before the event is raised, so a listener that reads the flag sees the new value.
        IsRewardReady = true;
        OnRewardReadyStatus?.Invoke(true);
    }

    private void OnRewardedAdFailedEvent()
    {
        IsRewardReady = false;
        OnRewardReadyStatus?.Invoke(false);
        RetryLater(LoadRewardedAd);
    }

    private void OnInterstitialLoadedEvent()
    {
        _retryAttempt = 0;
        OnPageAdReadyStatus?.Invoke(true);
    }

    private void OnInterstitialFailedEvent()
    {
        OnPageAdReadyStatus?.Invoke(false);
        RetryLater(LoadInterstitial);
    }

    private void RetryLater(Action load)
    {
        _retryAttempt++;
        // Leaves the clock stopped while a rewarded video is on screen, even if the interstitial's
        // load is what failed.
        ResumeTime();
        // The delay doubles with each failure: the first gives 1 << 1 = 2, the second 4, and from
        // the sixth on it stays at 64. A success of either unit starts it over at 2.
        After(1 << Math.Min(LongestBackOffPower, _retryAttempt), load);
    }
}
