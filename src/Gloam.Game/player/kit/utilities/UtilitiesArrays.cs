namespace Kestrow.Brasswick;

/// <summary>Picks among variants of a sound or an effect.</summary>
public static class UtilitiesArrays
{
    /// <summary>A uniformly chosen element, or null when there is none.</summary>
    public static T? GetRandom<T>(this T[] array)
        where T : class =>
        array.Length == 0 ? null : array[Dice.Cosmetic.Between(0, array.Length)];
}
