using Vorrin.Analytics;
using Vorrin.Saves;

namespace Gloam;

/// <summary>Plays the rewarded videos that pay for bonuses, with game time stopped while one is on screen.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    private string _lastPlacement = "";
    private Action? _rewardCompleteCallback;
    private Action? _rewardCloseCallback;

    /// <summary>The real time of the last advertisement, by which interstitials would be spaced.</summary>
    private float _currentTime;

    public static string INTERSTITIAL_AD_ID => GameServices.Current.Settings.InterstitialAdId;
    public static string REWARDED_AD_ID => GameServices.Current.Settings.RewardedAdId;
    public static string BANNER_AD_ID => GameServices.Current.Settings.BannerAdId;

    public static ref Action<bool>? OnRewardReadyStatus => ref PerWorld<Status>.Value.RewardReadyChanged;
    public static ref Action<bool>? OnPageAdReadyStatus => ref PerWorld<Status>.Value.PageAdReadyChanged;
    public static ref Action<bool>? OnBannerStatus => ref PerWorld<Status>.Value.BannerChanged;
    public static ref bool IsRewardReady => ref PerWorld<Status>.Value.IsRewardReady;
    public static ref bool IsBannerReady => ref PerWorld<Status>.Value.IsBannerReady;

    /// <summary>Tells a close action whether the video it follows was watched to its reward.</summary>
    public bool LastVideoWatched { get; private set; }

    public bool IsVideoOnScreen { get; private set; }

    private static IAdMediation Sdk => GameServices.Current.Ads;

    public bool IsRewardedReady() => Sdk.Rewarded.IsReady(REWARDED_AD_ID);

    public bool RewardedVideoLoaded() => IsRewardedReady();

    /// <summary>
    /// Plays a video, pays its reward and then runs the close action. A skip token pays at once and runs no close
    /// action. With neither a token nor a ready video, or while another video plays, nothing happens.
    /// </summary>
    /// <returns>Whether a token paid or a video started, so that the caller can tell when nothing happened.</returns>
    public bool ShowRewardedVideo(string placement, Action? completeCallback, Action? closeCallback = null)
    {
        if (IsVideoOnScreen)
            return false;

        _rewardCompleteCallback = completeCallback;
        _rewardCloseCallback = closeCallback;
        _lastPlacement = placement;
        LastVideoWatched = false;
        ResumeTime();

        if (Saves.Skips > 0)
        {
            _currentTime = Clock.RealNow;
            completeCallback?.Invoke();
            Saves.Skips--;
            SkipsHolder.Instance.Redraw();
            return true;
        }

        if (!IsRewardedReady())
            return false;

        IsVideoOnScreen = true;
        Clock.Scale = 0;
        _currentTime = Clock.RealNow;
        Sdk.Rewarded.Show(REWARDED_AD_ID, placement);
        return true;
    }

    protected override void OnEnabled() => _currentTime = Clock.RealNow;

    protected override void OnStart()
    {
        Init();
        ConnetionChecker.Instance.OnConnectionOk += TryToLoadAllAds;
    }

    protected override void OnDestroy()
    {
        if (ConnetionChecker.Instance.Exists())
            ConnetionChecker.Instance.OnConnectionOk -= TryToLoadAllAds;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            ResumeTime();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
            ResumeTime();
    }

    // Under a video the player is defenceless, so only the video's own end lets time run again.
    private void ResumeTime()
    {
        if (!IsVideoOnScreen)
            Clock.Scale = 1;
    }

    private void OnRewardedAdReceivedRewardEvent()
    {
        _currentTime = Clock.RealNow;
        LastVideoWatched = true;
        _rewardCompleteCallback?.Invoke();
        ResumeTime();
        Analytics.OnRewardedAdShown?.Invoke(_lastPlacement);
        Actions.Quests.OnTaskComplete?.Invoke(QuestsWindow.QuestType.WatchAds, QuestInfo_WatchAds.AdType.RewardedVideo);
    }

    private void OnRewardedAdDismissedEvent()
    {
        EndVideo();
        LastVideoWatched = false;
    }

    private void OnRewardedAdFailedToDisplayEvent() => EndVideo();

    private void EndVideo()
    {
        IsVideoOnScreen = false;
        ResumeTime();
        LoadRewardedAd();

        // Cleared first, as the action may ask for the next video.
        var close = _rewardCloseCallback;
        _rewardCloseCallback = null;
        close?.Invoke();
    }

    private sealed class Status
    {
        public Action<bool>? RewardReadyChanged;
        public Action<bool>? PageAdReadyChanged;
        public Action<bool>? BannerChanged;
        public bool IsRewardReady;
        public bool IsBannerReady;
    }
}
