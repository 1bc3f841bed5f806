namespace Gloam;

/// <summary>Advertisements in a strip at the edge of the screen.</summary>
public interface IBannerAds : IAdFormat
{
    event Action? Expanded;

    event Action? Collapsed;

    /// <summary>Makes a hidden banner at an anchor of the screen.</summary>
    void Create(string unitId, Vector2 anchor);

    void SetExtraParameter(string unitId, string key, string value);

    void StartAutoRefresh(string unitId);

    void SetBackgroundColor(string unitId, Color color);

    void Hide(string unitId);
}
