/*
 * Shows a map reward and, when paid, opens the map's tiles in the menu and reports it to the
 * quests.
 */
namespace Gloam;

/// <summary>A step of the rank table that marks a map as opened.</summary>
public sealed class RankTableItem_Map : RankTableItemCore
{
    /// <summary>The map of each reward id.</summary>
    internal static readonly Configuration.MapType[] RewardMaps =
        [Configuration.MapType.BigCity, Configuration.MapType.Lloydminster, Configuration.MapType.Backrooms];

    internal UiText _mapTitleLabel = null!;
    internal UiImage _mapPreview = null!;

    public override void Set(Configuration.RankPreset rankInfo)
    {
        Type = Configuration.RankRewardType.Map;
        base.Set(rankInfo);
        _mapTitleLabel.Text = rankInfo.RewardDescription;
        _mapPreview.Sprite = rankInfo.RewardIcon;
    }

    public override void DoReward()
    {
        base.DoReward();
        // RewardId is an index into RewardMaps, so 1 gives Lloydminster; an id outside the array
        // gives the enum's zero value instead of throwing.
        var map = RewardMaps.ElementAtOrDefault(_info.RewardId);
        // Inactive tiles are included, so a map opens even while its tile is hidden.
        foreach (var tile in Interface.Instance.Windows.Menu.FindAllInChildren<MapItem>(includeInactive: true))
        {
            if (tile.Map == map)
                tile.Opened = true;
        }
        Actions.Quests.OnTaskComplete?.Invoke(QuestsWindow.QuestType.OpenMap, (int)map);
    }
}
