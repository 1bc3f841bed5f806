namespace Gloam;

/// <summary>Counts the pick-ups of one kind of loot.</summary>
public sealed class QuestInfo_PickUpWeapon : QuestInfo
{
    public int WeaponId;

    public override QuestsWindow.QuestType Kind => QuestsWindow.QuestType.PickUpWeapon;

    public override bool Matches(object? data) => Number(data) == WeaponId;
}
