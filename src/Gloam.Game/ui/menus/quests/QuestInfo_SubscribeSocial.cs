namespace Gloam;

/// <summary>Counts the visits to one of the game's outside pages.</summary>
public sealed class QuestInfo_SubscribeSocial : QuestInfo
{
    public Social SocialType;

    /// <summary>The pages that the menu links to.</summary>
    public enum Social
    {
        Diskord = 0,
        YouTube = 1,
        Instagram = 2,
    }

    public override QuestsWindow.QuestType Kind => QuestsWindow.QuestType.SubcribeSocial;

    public override bool Matches(object? data) => Number(data) == (int)SocialType;
}
