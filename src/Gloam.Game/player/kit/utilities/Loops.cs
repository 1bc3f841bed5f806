namespace Kestrow.Brasswick;

/// <summary>Loops over lists that may change on the way.</summary>
public static class Loops
{
    public static void ForEach<T>(this IReadOnlyList<T> items, Action<T> action)
    {
        for (int i = 0; i < items.Count; i++)
            action(items[i]);
    }
}
