/*
 * Handles the interstitial and banner without displaying them: ShowInterstitial only logs and runs
 * the caller's close action, and ShowBanner hides. The interstitial's failure and dismissal
 * handlers let time run and request the next load. Both use the _currentTime that rewarded videos
 * and skip tokens update, or the clock rule in ResumeTime.
 */
using Vorrin.Saves;

namespace Gloam;

// The interstitial and the banner, which are kept loaded but never put on screen.
public sealed partial class AdManager
{
    private const float ShortestAutoDelay = 45;
    private const float LongestAutoDelay = 75;

    private Action? _pageAdCloseCallback;

    /// <summary>
    /// Asks the service on each read, unlike IsRewardReady, which is a stored flag.
    /// </summary>
    public static bool IsPageAdReady => Sdk.Interstitial.IsReady(INTERSTITIAL_AD_ID);

    public float _interstitialDelay => 30;

    /// <summary>Goes straight on to the close action, forced or not.</summary>
    public void ShowInterstitial(Action? closeCallback = null, bool forced = false)
    {
        GameLog.Info($"Last Inter time: {Clock.RealNow - _currentTime}");
        // Runs before this method returns, so a caller that continues in its close action is never
        // held up.
        closeCallback?.Invoke();
    }

    /// <summary>Keeps the banner hidden, like <see cref="HideBanner"/>.</summary>
    public void ShowBanner() => HideBanner();

    public void HideBanner() => Sdk.Banner.Hide(BANNER_AD_ID);

    /// <summary>Waits for the moment at which an automatic interstitial would be due.</summary>
    public IEnumerable<Wait> Coroutine_AutoInterstitial()
    {
        yield return Wait.Until(() => Saves.Level > 0);
        GameLog.Info($"ad timer {ShortestAutoDelay} : {LongestAutoDelay}");
        // Draws a random wait between 45 and 75, counted only once the saved level is above zero.
        yield return Wait.Seconds(Dice.Between(ShortestAutoDelay, LongestAutoDelay));
        // A rewarded video or spent token moves _currentTime forward: with one at real time 100,
        // this holds until 130, even if the random wait ended sooner.
        yield return Wait.Until(() => Clock.RealNow - _currentTime >= _interstitialDelay);
    }

    private void InterstitialFailedToDisplayEvent()
    {
        ResumeTime();
        LoadInterstitial();
    }

    private void OnInterstitialDismissedEvent()
    {
        ResumeTime();
        _pageAdCloseCallback?.Invoke();
        _pageAdCloseCallback = null;
        LoadInterstitial();
    }

    /// <summary>
    /// Called once, behind the _hooked guard of OnSdkInitialized.
    /// </summary>
    private static void HookUnusedCallbacks()
    {
        Sdk.Rewarded.Displayed += OnRewardedAdDisplayedEvent;
        Sdk.Rewarded.Clicked += OnRewardedAdClickedEvent;
        Sdk.Banner.Loaded += OnBannerAdLoadedEvent;
        Sdk.Banner.LoadFailed += OnBannerAdLoadFailedEvent;
        Sdk.Banner.Clicked += OnBannerAdClickedEvent;
        Sdk.Banner.RevenuePaid += OnBannerAdRevenuePaidEvent;
        Sdk.Banner.Expanded += OnBannerAdExpandedEvent;
        Sdk.Banner.Collapsed += OnBannerAdCollapsedEvent;
    }

    private static void OnRewardedAdDisplayedEvent() { }

    private static void OnRewardedAdClickedEvent() { }

    private static void OnBannerAdLoadedEvent() { }

    private static void OnBannerAdLoadFailedEvent() { }

    private static void OnBannerAdClickedEvent() { }

    /// <summary>
    /// Stays empty because OnAdRevenuePaidEvent listens to the same banner event; reporting here
    /// too would count the revenue twice.
    /// </summary>
    private static void OnBannerAdRevenuePaidEvent(AdImpression impression) { }

    private static void OnBannerAdExpandedEvent() { }

    private static void OnBannerAdCollapsedEvent() { }
}
