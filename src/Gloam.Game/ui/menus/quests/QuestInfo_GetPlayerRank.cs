namespace Gloam;

/// <summary>Counts new Human ranks.</summary>
public sealed class QuestInfo_GetPlayerRank : QuestInfo
{
    /// <summary>A promotion counts when the rank held before it was this one or lower.</summary>
    public int RankId;

    public override QuestsWindow.QuestType Kind => QuestsWindow.QuestType.GetPlayerRank;

    public override bool Matches(object? data) => RankId >= Number(data);
}
