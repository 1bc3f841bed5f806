namespace Gloam.Desktop;

/// <summary>Tells web addresses from everything else that a URL can name, such as files and programs.</summary>
internal static class WebAddress
{
    public static Uri? Parse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
