namespace Gloam.Engine;

/// <summary>The bits of an area mask.</summary>
internal static class AreaBits
{
    public const int Walkable = 1;

    /// <summary>The walkable ground that is connected to a surface's centre; it carries both bits.</summary>
    public const int Reachable = 2;

    public const int All = ~0;
}
