namespace Gloam.Engine;

/// <summary>Two colliders as they were when they met, the one that entered the simulation earlier first.</summary>
internal readonly struct ColliderPair
{
    // Odd, so that keys stay distinct, and large, so that they spread over a hash table.
    private const ulong Scatter = 0x9E3779B97F4A7C15;

    public ColliderPair(Collider a, Collider b)
    {
        (First, Second) = a.Id < b.Id ? (a, b) : (b, a);
        (FirstId, SecondId) = ((uint)First.Id, (uint)Second.Id);
    }

    public Collider First { get; }

    public Collider Second { get; }

    public uint FirstId { get; }

    public uint SecondId { get; }

    public ulong Key => (((ulong)FirstId << 32) | SecondId) * Scatter;

    /// <summary>Neither has been switched off since.</summary>
    public bool IsCurrent => First.Id == FirstId && Second.Id == SecondId;
}
