/*
 * Keeps the child weapons in an array and shows only the equipped one. Init comes first: it
 * collects and hides them, then lets Equip show the starting weapon. The index getters only
 * compute a neighbour, wrapping at the ends, for a caller to pass to Equip.
 */
namespace Kestrow.Brasswick;

/// <summary>An inventory of the weapons among its children, numbered in their order.</summary>
public sealed class Inventory : InventoryBehaviour
{
    private WeaponBehaviour[] weapons = [];
    private WeaponBehaviour? equipped;
    private int equippedIndex = -1;

    /// <summary>
    /// With three weapons, index 0 gives 2 and index 2 gives 1; -1, for nothing equipped, gives 2.
    /// </summary>
    public override int GetLastIndex() => equippedIndex > 0 ? equippedIndex - 1 : weapons.Length - 1;
    public override int GetNextIndex() => equippedIndex + 1 < weapons.Length ? equippedIndex + 1 : 0;
    public override WeaponBehaviour? GetEquipped() => equipped;
    public override int GetEquippedIndex() => equippedIndex;

    public override void Init(int equippedAtStart)
    {
        weapons = [.. Owner.FindAllInChildren<WeaponBehaviour>(includeInactive: true)];
        foreach (var weapon in weapons)
            weapon.Owner.Active = false;
        Equip(equippedAtStart);
    }

    public override WeaponBehaviour? Equip(int index)
    {
        // A bad or repeated index changes nothing and returns the weapon already held.
        if (index < 0 || index >= weapons.Length || index == equippedIndex)
            return equipped;

        equipped?.Owner.Active = false;
        equippedIndex = index;
        equipped = weapons[index];
        equipped.Owner.Active = true;
        return equipped;
    }
}
