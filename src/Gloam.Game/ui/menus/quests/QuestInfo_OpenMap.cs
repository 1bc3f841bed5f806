namespace Gloam;

/// <summary>Counts a map being opened by a rank reward.</summary>
public sealed class QuestInfo_OpenMap : QuestInfo
{
    public int MapId;

    public override QuestsWindow.QuestType Kind => QuestsWindow.QuestType.OpenMap;

    public override bool Matches(object? data) => Number(data) == MapId;
}
