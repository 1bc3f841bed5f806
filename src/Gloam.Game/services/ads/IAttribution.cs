namespace Gloam;

/// <summary>The install-attribution service, which is told what advertisements earn.</summary>
public interface IAttribution
{
    void LogAdRevenue(
        string monetizationNetwork,
        string mediationNetwork,
        double revenue,
        string currency,
        IReadOnlyDictionary<string, string> parameters);
}
