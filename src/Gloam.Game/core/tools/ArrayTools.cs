namespace Sarnoth.Tools.Arrays;

/// <summary>Operations on lists and maps.</summary>
public static class ArrayTools
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Dice.Between(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Moves a value to another key, replacing whatever was stored there.</summary>
    public static void RenameKey<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey fromKey, TKey toKey)
    {
        var value = map[fromKey];
        map.Remove(fromKey);
        map[toKey] = value;
    }

    /// <summary>The neighbour of an index in a ring; from -1 the ring is entered at either end.</summary>
    public static int Step(int index, int count, bool next)
    {
        if (next)
            return index + 1 < count ? index + 1 : 0;
        return index > 0 ? index - 1 : count - 1;
    }
}
