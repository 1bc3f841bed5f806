namespace Gloam.Desktop;

/// <summary>Tells web addresses from everything else that a URL can name, such as files and programs.</summary>
internal static class WebAddress
{
    private static readonly string[] QueryMarks = ["?", "#", "%3F", "%23"];

    public static Uri? Parse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>An address as the log may show it: without the user, password, query and fragment, which may hold keys.</summary>
    public static string ForLog(string url)
    {
        if (string.IsNullOrWhiteSpace(url))
            return "an empty address";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            return "an address that is not well formed";

        // Some schemes have no query, and keep it in the path.
        var shown = address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);
        var end = QueryMarks.Select(mark => shown.IndexOf(mark, StringComparison.OrdinalIgnoreCase))
            .Where(at => at >= 0)
            .DefaultIfEmpty(shown.Length)
            .Min();
        return shown[..end];
    }

    public static string ForLog(Uri address) => ForLog(address.OriginalString);
}
