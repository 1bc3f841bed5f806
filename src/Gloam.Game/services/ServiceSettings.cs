namespace Gloam;

/// <summary>The addresses and account values that come with a build.</summary>
/// <remarks>Not a record, whose text form would carry the key and the unit ids into a log.</remarks>
public sealed class ServiceSettings
{
    public string AdSdkKey { get; init; } = "";
    public string InterstitialAdId { get; init; } = "";
    public string RewardedAdId { get; init; } = "";
    public string BannerAdId { get; init; } = "";

    /// <summary>Empty counts as a failed request, after which the consent panel is shown.</summary>
    public string GeolocationUrl { get; init; } = "";
    public string PrivacyUrl { get; init; } = "";
    public string TermsUrl { get; init; } = "";
    public string VideoChannelUrl { get; init; } = "";
    public string CommunityChatUrl { get; init; } = "";
    public string PhotoProfileUrl { get; init; } = "";
}
