namespace Gloam;

/// <summary>One showing of an advertisement and what it earned, in US dollars.</summary>
public readonly record struct AdImpression(
    string AdUnitIdentifier,
    string NetworkName,
    string NetworkPlacement,
    string Placement,
    double Revenue)
{
    /// <summary>The revenue of an impression whose worth the network does not know.</summary>
    public const double UnknownRevenue = -1;
}
