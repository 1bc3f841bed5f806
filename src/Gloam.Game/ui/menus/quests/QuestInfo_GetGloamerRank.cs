namespace Gloam;

/// <summary>Counts new Gloamer ranks.</summary>
public sealed class QuestInfo_GetGloamerRank : QuestInfo
{
    /// <summary>A promotion counts when the rank held before it was this one or lower.</summary>
    public int RankId;

    public override QuestsWindow.QuestType Kind => QuestsWindow.QuestType.GetGloamerRank;

    public override bool Matches(object? data) => RankId >= Number(data);
}
