namespace Gloam;

/// <summary>Counts the advertisements watched to their reward.</summary>
public sealed class QuestInfo_WatchAds : QuestInfo
{
    public AdType Type;

    /// <summary>The kinds of advertisement.</summary>
    public enum AdType
    {
        None = 0,
        RewardedVideo = 1,
        Interstitial = 2,
    }

    public override QuestsWindow.QuestType Kind => QuestsWindow.QuestType.WatchAds;

    public override bool Matches(object? data) => Number(data) == (int)Type;
}
