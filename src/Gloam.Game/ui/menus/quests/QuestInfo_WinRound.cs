namespace Gloam;

/// <summary>Counts the rounds won on a side.</summary>
public sealed class QuestInfo_WinRound : QuestInfo
{
    /// <summary>None stands for either side.</summary>
    public Configuration.PlayerType PlayerType;

    public override QuestsWindow.QuestType Kind => QuestsWindow.QuestType.WinRound;

    public override bool Matches(object? data) =>
        PlayerType == Configuration.PlayerType.None || Number(data) == (int)PlayerType;
}
