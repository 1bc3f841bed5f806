namespace Gloam.Content;

/// <summary>The model of each inventory slot.</summary>
internal static class WeaponModels
{
    /// <summary>For slots 1 to 17; slot 0 is bare hands.</summary>
    public static WeaponModel OfSlot(int slot) => slot switch
    {
        1 => Warden.Model,
        2 => Boomtube.Model,
        3 => Hornet.Model,
        4 => Thumper.Model,
        5 => Doorman.Model,
        6 => Pip.Model,
        7 => Marshal.Model,
        8 => Heron.Model,
        9 => Ticker.Model,
        10 => Longnight.Model,
        11 => Bulldog.Model,
        12 => Twins.Model,
        13 => Gramophone.Model,
        14 => Ranger.Model,
        15 => Sweeper.Model,
        16 => Sparrow.Model,
        17 => Daybreak.Model,
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "No weapon has this slot."),
    };
}
