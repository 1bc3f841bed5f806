namespace Gloam;

/// <summary>Shows the consent panel, in the countries that call for it, until the player has accepted once.</summary>
public sealed class GDPR : Component
{
    private const string AnswerKey = "gdpr";
    private const int CountryCodeLength = 2;

    // Greece and the United Kingdom are listed under both the Union's codes and those of ISO 3166.
    private readonly string[] _euCountryList =
    [
        "US", "ES", "BE", "BG", "CZ", "DK", "DE", "EE", "IE", "EL", "ES", "FR", "HR", "IT", "CY", "LV",
        "LT", "LU", "HU", "MT", "NL", "AT", "PL", "PT", "RO", "SI", "SK", "FI", "SE", "UK", "GR", "GB",
    ];

    private bool _accept;

    /// <summary>Show for all users.</summary>
    internal bool useForAll;

    /// <summary>Use the list of European Union countries.</summary>
    internal bool useECCountry;

    /// <summary>Alternative list of countries.</summary>
    internal string[] altCountryList = [];
    internal string privacyUrl = "";
    internal string termsUrl = "";
    internal SceneObject panelGDPR = null!;

    public static string CheckIpUrl => GameServices.Current.Settings.GeolocationUrl;

    public static bool HasAccepted => Preferences.GetInt(AnswerKey) != 0;

    /// <summary>The text between the first <paramref name="start"/> and the next <paramref name="end"/>.</summary>
    public static string getBetween(string source, string start, string end)
    {
        var from = source.IndexOf(start, StringComparison.Ordinal);
        if (from < 0)
            return "";
        from += start.Length;
        var to = source.IndexOf(end, from, StringComparison.Ordinal);
        return to < 0 ? "" : source[from..to];
    }

    public IEnumerable<Wait> Start()
    {
        var request = GameServices.Current.Network.Get(CheckIpUrl);
        yield return Wait.Until(() => request.IsCompleted);

        var answer = request.Result;
        var compact = string.Concat(answer.Body.Where(letter => !char.IsWhiteSpace(letter)));
        var country = getBetween(compact, "\"countryCode\":\"", "\"");
        if (answer.Error is not null || !IsCountryCode(country))
        {
            // Not knowing where the player is, we have to ask.
            GameLog.Info(answer.Error ?? "The geolocation answer holds no country code");
            ShowGDPR();
        }
        else if (useForAll || (useECCountry ? _euCountryList : altCountryList).Contains(country))
        {
            ShowGDPR();
        }
    }

    /// <summary>Whether a text can be a country, as two capital letters: anything else is an unreadable answer.</summary>
    private static bool IsCountryCode(string text) =>
        text.Length == CountryCodeLength && text.All(char.IsAsciiLetterUpper);

    public void ShowGDPR()
    {
        _accept = HasAccepted;
        if (_accept)
            return;

        panelGDPR.Active = true;
        GameLog.Info("The consent panel is shown.");
    }

    public void Accept()
    {
        Preferences.SetInt(AnswerKey, 1);
        _accept = true;
        panelGDPR.Active = false;
        GameServices.Current.Ads.SetHasUserConsent(true);
    }

    public void OpenPrivacy() => GameServices.Current.Pages.Open(privacyUrl);

    public void OpenTerms() => GameServices.Current.Pages.Open(termsUrl);

    protected override void OnStart() => StartRoutine(Start());
}
