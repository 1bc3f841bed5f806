namespace Gloam.Content;

/// <summary>The model of each inventory slot.</summary>
internal static class WeaponModels
{
    /// <summary>For slots 1 to 17; slot 0 is bare hands.</summary>
    public static WeaponModel OfSlot(int slot) => slot switch
    {
        _ => Warden.Model,
    };
}
