namespace Gloam;

/// <summary>Counts the matches started on a side.</summary>
public sealed class QuestInfo_StartMatch : QuestInfo
{
    /// <summary>None stands for either side.</summary>
    public Configuration.PlayerType PlayerType;

    public override QuestsWindow.QuestType Kind => QuestsWindow.QuestType.StartMatch;

    public override bool Matches(object? data) =>
        PlayerType == Configuration.PlayerType.None || Number(data) == (int)PlayerType;
}
