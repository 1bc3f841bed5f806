namespace Gloam.Desktop;

/// <summary>The banner unit, which remembers how it was set up for the debugger; the game never shows one.</summary>
internal sealed class HouseBanner : IBannerAds
{
    public event Action? Loaded;

    // A banner that is never on screen has nothing more to report.
    public event Action? LoadFailed { add { } remove { } }
    public event Action? Clicked { add { } remove { } }
    public event Action? Expanded { add { } remove { } }
    public event Action? Collapsed { add { } remove { } }
    public event Action<AdImpression>? RevenuePaid { add { } remove { } }

    public Vector2? Anchor { get; private set; }
    public bool RefreshesItself { get; private set; }
    public Color Background { get; private set; }
    public Dictionary<string, string> ExtraParameters { get; } = [];

    public void Create(string unitId, Vector2 anchor) => Anchor = anchor;

    public void Load(string unitId) => World.Current.Post(() => Loaded?.Invoke());

    public void SetExtraParameter(string unitId, string key, string value) => ExtraParameters[key] = value;

    public void StartAutoRefresh(string unitId) => RefreshesItself = true;

    public void SetBackgroundColor(string unitId, Color color) => Background = color;

    public void Hide(string unitId)
    {
    }
}
