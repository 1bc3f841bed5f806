namespace Kestrow.Brasswick;

/// <summary>Switches between a weapon's attachments.</summary>
public static class UtilitiesWeapons
{
    /// <summary>Hides every attachment but the one at the index, and returns that one if there is any.</summary>
    public static T? SelectAndSetActive<T>(this T[]? array, int index)
        where T : Component
    {
        if (array is null)
            return null;

        array.ForEach(attachment => attachment?.Owner.Active = false);
        var selected = index >= 0 && index < array.Length ? array[index] : null;
        selected?.Owner.Active = true;
        return selected;
    }
}
