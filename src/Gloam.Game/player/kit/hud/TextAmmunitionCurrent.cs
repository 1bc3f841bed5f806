/*
 * Shows the weapon's current round count on each tick, coloured by its share of the total.
 */
namespace Kestrow.Brasswick.Interface;

/// <summary>The rounds in the magazine.</summary>
public sealed class TextAmmunitionCurrent : ElementSupply
{
    protected override void Tick() =>
        ShowSupply(equippedWeaponBehaviour.GetAmmunitionCurrent(), equippedWeaponBehaviour.GetAmmunitionTotal());
}
