namespace Gloam;

/// <summary>Advertisements that cover the game: rewarded videos and interstitials.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action? Displayed;

    /// <summary>Takes the place of both <see cref="Displayed"/> and <see cref="Hidden"/>.</summary>
    event Action? FailedToDisplay;

    /// <summary>Comes before <see cref="Hidden"/>, and only for a rewarded video watched to its end.</summary>
    event Action? RewardGranted;

    event Action? Hidden;

    bool IsReady(string unitId);

    void Show(string unitId, string placement);
}
