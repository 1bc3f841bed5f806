/*
 * Keeps layer n as bit n of a uint, so Of(0, 3) has Bits 1 | 8 = 9.
 */
namespace Gloam.Engine;

/// <summary>A set of the 32 numbered layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);
    public static readonly LayerMask None = new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers must be 0 to 31: the shift uses only the low five bits of its count, so 32 would
        // land on bit 0.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
