/*
 * Appends each ad payment to the event file as one "ad_revenue" entry whose field names come from
 * the parameter names, so renaming a parameter renames its field.
 */
namespace Gloam.Desktop;

/// <summary>Keeps what advertisements earn in a file.</summary>
internal sealed class LocalAttribution(EventFile file) : IAttribution
{
    public void LogAdRevenue(
        string monetizationNetwork,
        string mediationNetwork,
        double revenue,
        string currency,
        IReadOnlyDictionary<string, string> parameters) =>
        file.Append("ad_revenue", new { monetizationNetwork, mediationNetwork, revenue, currency, parameters });
}
