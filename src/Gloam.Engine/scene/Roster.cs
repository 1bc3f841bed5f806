using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>The active components of one kind in the order they joined, for the system that works on them.</summary>
public static class Roster<T>
    where T : class
{
    /// <summary>The members, for a pass during which none joins or leaves.</summary>
    public static ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(PerWorld<Lists>.Value.Members);

    public static void Join(T member) => PerWorld<Lists>.Value.Members.Add(member);

    public static void Leave(T member) => PerWorld<Lists>.Value.Members.Remove(member);

    /// <summary>A copy of the members, good until the next call, for a pass that may change them.</summary>
    public static ReadOnlySpan<T> Snapshot()
    {
        var lists = PerWorld<Lists>.Value;
        lists.Copy.Clear();
        lists.Copy.AddRange(lists.Members);
        return CollectionsMarshal.AsSpan(lists.Copy);
    }

    private sealed class Lists
    {
        public List<T> Members { get; } = [];

        public List<T> Copy { get; } = [];
    }
}
