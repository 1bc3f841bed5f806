/*
 * Heads for the offsets of the weapon's lower data while LowerWeapon reports it lowered, and for
 * zero otherwise, with that data's interpolation driving both springs.
 */
namespace Kestrow.Brasswick;

/// <summary>Dips the weapon while it is lowered.</summary>
public sealed class LoweredMotion : Motion
{
    internal LowerWeapon? lowerWeapon;
    internal CharacterBehaviour? characterBehaviour;
    internal InventoryBehaviour? inventoryBehaviour;

    /// <summary>
    /// Kept from Tick because the spring settings are read after it, when the applier fetches
    /// location and angles.
    /// </summary>
    private LowerData? lowerData;

    protected override SpringSettings? LocationSpring => RequireData()?.Interpolation;
    protected override SpringSettings? RotationSpring => RequireData()?.Interpolation;

    public override void Tick()
    {
        if (lowerWeapon is null || characterBehaviour is null || inventoryBehaviour is null)
        {
            ReportMissingReferences();
            return;
        }

        // Without animation data the last lower data and target stay in force, whereas null lower
        // data clears the field, and the motion then adds zero.
        if (inventoryBehaviour.GetEquippedAnimationData() is not { } data)
            return;

        lowerData = data.GetLowerData();
        if (lowerData is null)
            return;

        float share = lowerWeapon.IsLowered() ? 1 : 0;
        HeadFor(lowerData.LocationOffset * share, lowerData.RotationOffset * share);
    }

    private LowerData? RequireData()
    {
        if (lowerData is null)
            ReportMissingReferences();
        return lowerData;
    }
}
