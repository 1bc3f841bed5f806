namespace Kestrow.Brasswick.Interface;

/// <summary>The rounds in the spare magazines.</summary>
public sealed class TextAmmunitionTotal : ElementText
{
    private const int RocketLauncherSlot = 2;
    private const int RocketLauncherCapacity = 1;
    private const int GrenadeLauncherSlot = 4;
    private const int GrenadeLauncherCapacity = 20;

    /// <summary>What the magazine in the weapon of a slot is taken to hold.</summary>
    public static int CapacityOf(int slot) => slot switch
    {
        RocketLauncherSlot => RocketLauncherCapacity,
        GrenadeLauncherSlot => GrenadeLauncherCapacity,
        _ => Configuration.Data.WeaponBulletsCount,
    };

    protected override void Tick()
    {
        int loaded = CapacityOf(inventoryBehaviour.GetEquippedIndex());
        ShowNumber(Math.Max(equippedWeaponBehaviour.GetAllBulletCount() - loaded, 0));
    }
}
