namespace Kestrow.Brasswick;

/// <summary>The weapons that a character carries, of which one is in its hands.</summary>
public abstract class InventoryBehaviour : Component
{
    public abstract int GetLastIndex();
    public abstract int GetNextIndex();
    public abstract WeaponBehaviour? GetEquipped();
    public abstract int GetEquippedIndex();
    public abstract void Init(int equippedAtStart);
    public abstract WeaponBehaviour? Equip(int index);

    public ItemAnimationDataBehaviour? GetEquippedAnimationData() => GetEquipped()?.Find<ItemAnimationDataBehaviour>();

    public ScopeBehaviour? GetEquippedScope() => GetEquipped()?.GetAttachmentManager()?.GetEquippedScope();
}
