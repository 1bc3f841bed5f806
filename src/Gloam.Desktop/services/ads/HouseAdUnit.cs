namespace Gloam.Desktop;

/// <summary>A full-screen unit of the house advertisement. Each load is good for one showing.</summary>
internal sealed class HouseAdUnit(string format, bool paysReward) : IFullScreenAds
{
    public event Action? Loaded;
    public event Action<AdImpression>? RevenuePaid;
    public event Action? Displayed;
    public event Action? FailedToDisplay;
    public event Action? RewardGranted;
    public event Action? Hidden;

    // Nothing is fetched, so no load fails; and the advertisement links nowhere.
    public event Action? LoadFailed { add { } remove { } }
    public event Action? Clicked { add { } remove { } }

    public bool IsLoaded { get; private set; }
    public int Impressions { get; private set; }
    public int WatchedToTheEnd { get; private set; }
    public string? LastPlacement { get; private set; }

    public bool IsReady(string unitId) => IsLoaded;

    public void Load(string unitId) => World.Current.Post(() =>
    {
        IsLoaded = true;
        Loaded?.Invoke();
    });

    public void Show(string unitId, string placement)
    {
        if (!IsLoaded)
        {
            World.Current.Post(() => FailedToDisplay?.Invoke());
            return;
        }

        IsLoaded = false;
        Impressions++;
        LastPlacement = placement;
        Scene.Add(HouseAdScreen.Build(paysReward, End));

        // Impressions are logged, so they name the unit by its format and not by the account's id for it.
        World.Current.Post(() => Displayed?.Invoke());
        World.Current.Post(() => RevenuePaid?.Invoke(new(format, HouseAds.NetworkName, format, placement, Revenue: 0)));
    }

    /// <summary>
    /// Plays the advertisement for the debugger, outside the game's requests: it takes no load, pays nothing and
    /// raises no event, and only the log tells how it ended.
    /// </summary>
    public void ShowTest()
    {
        Scene.Add(HouseAdScreen.Build(paysReward: false, watched => GameLog.Info(watched
            ? "The test video was watched to its end."
            : "The test video was closed early.")));
        GameLog.Info("A test video starts.");
    }

    private void End(bool watched)
    {
        if (watched)
            WatchedToTheEnd++;

        // Posted apart, so that a reward that throws cannot leave the game waiting for the video's end.
        if (watched && paysReward)
            World.Current.Post(() => RewardGranted?.Invoke());
        World.Current.Post(() => Hidden?.Invoke());
    }
}
