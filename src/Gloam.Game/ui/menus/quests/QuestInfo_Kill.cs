/*
 * Compares the event's number with TargetType; data that is neither int nor enum never matches.
 */
namespace Gloam;

/// <summary>Counts the victims of a side.</summary>
public sealed class QuestInfo_Kill : QuestInfo
{
    public Configuration.PlayerType TargetType;

    public override QuestsWindow.QuestType Kind => QuestsWindow.QuestType.Kill;

    public override bool Matches(object? data) => Number(data) == (int)TargetType;
}
