/*
 * Stands in for an ad network in tests, with one Unit for videos and one for full pages. Asking a
 * Unit to load or show sets nothing off by itself: the test decides the outcome by calling
 * FinishLoad, FailToDisplay or Pay, which raise the events the ad code listens to.
 */
using Gloam.Desktop;

namespace Gloam.Tests;

/// <summary>An advertisement service whose loads and showings fail when a test says so.</summary>
internal sealed class ScriptedAds : IAdMediation
{
    public Unit Videos { get; } = new();
    public Unit Pages { get; } = new();

    public string Name => "Scripted";
    public bool IsInitialized => true;
    public string CountryCode => "NZ";
    public IFullScreenAds Rewarded => Videos;
    public IFullScreenAds Interstitial => Pages;
    public IBannerAds Banner { get; } = new HouseBanner();

    public void Initialize(Action initialized) => initialized();

    public void SetHasUserConsent(bool consented) { }

    public void SetSdkKey(string key) { }

    public void ShowDebugger() { }

    public sealed class Unit : IFullScreenAds
    {
        public event Action? Loaded;
        public event Action? LoadFailed;
        public event Action? FailedToDisplay;
        public event Action<AdImpression>? RevenuePaid;
        /// <summary>
        /// Empty accessors take subscribers and drop them, since a Unit raises none of these four
        /// events.
        /// </summary>
        public event Action? Clicked { add { } remove { } }
        public event Action? Displayed { add { } remove { } }
        public event Action? RewardGranted { add { } remove { } }
        public event Action? Hidden { add { } remove { } }

        public bool Ready { get; set; }
        public int Loads { get; private set; }

        public bool IsReady(string unitId) => Ready;

        public void Load(string unitId) => Loads++;

        public void Show(string unitId, string placement) { }

        /// <summary>
        /// Leaves Ready as it was, so a test that wants IsReady to follow a successful load sets it
        /// as well.
        /// </summary>
        public void FinishLoad(bool succeeded) => (succeeded ? Loaded : LoadFailed)?.Invoke();

        public void FailToDisplay() => FailedToDisplay?.Invoke();

        public void Pay(double revenue) => RevenuePaid?.Invoke(new("unit", "network", "slot", "Spin", revenue));
    }
}
