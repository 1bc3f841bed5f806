/*
 * Compares the event's number with WeaponId, except that AnyWeapon is tested first and accepts
 * whatever data came, even null.
 */
namespace Gloam;

/// <summary>Counts the weapons unlocked in the store.</summary>
public sealed class QuestInfo_BuyWeapon : QuestInfo
{
    public const int AnyWeapon = -1;

    public int WeaponId;

    public override QuestsWindow.QuestType Kind => QuestsWindow.QuestType.BuyWeapon;

    public override bool Matches(object? data) => WeaponId == AnyWeapon || Number(data) == WeaponId;
}
