namespace Gloam;

/// <summary>Counts the spins of the fortune wheel.</summary>
public sealed class QuestInfo_SpinFortuneWheel : QuestInfo
{
    public override QuestsWindow.QuestType Kind => QuestsWindow.QuestType.SpinFortuneWheel;

    public override bool Matches(object? data) => true;
}
