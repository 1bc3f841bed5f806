namespace Gloam.Desktop.Tests;

public sealed class OutsideAddressTests
{
    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_addresses_reach_the_browser(string url, bool opens)
    {
        var launched = false;

        new Browser(_ => launched = true).Open(url);

        Assert.Equal(opens, launched);
    }

    [Theory]
    [InlineData("https://ada:secret@example.org:8080/geo?key=secret#secret", "https://example.org:8080/geo")]
    [InlineData("http://secret@example.org/", "http://example.org/")]
    [InlineData("ftp://ada:secret@example.org/file?secret", "ftp://example.org/file")]
    [InlineData("secret", "an address that is not well formed")]
    public async Task The_log_shows_an_address_without_its_user_and_query(string url, string logged)
    {
        var log = new List<string>();
        void Record(LogLevel level, string line) => log.Add(line);
        GameLog.Written += Record;

        new Browser(_ => false).Open(url);
        if (WebAddress.Parse(url) is null)
            log.Add((await new HttpNetwork().Get(url)).Error!);

        GameLog.Written -= Record;
        Assert.NotEmpty(log);
        Assert.All(log, line => Assert.Contains(logged, line));
        Assert.All(log, line => Assert.DoesNotContain("secret", line));
    }

    [Theory]
    [InlineData("""{"adSdkKey": secret}""")]
    [InlineData("""{"adSdkKey": "secret", "geolocationUrl": null}""")]
    public void A_broken_settings_file_is_ignored_without_quoting_it(string content)
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, content);
        var log = new List<string>();
        void Record(LogLevel level, string line) => log.Add(line);
        GameLog.Written += Record;

        var settings = SettingsFile.Read(path);

        GameLog.Written -= Record;
        File.Delete(path);
        Assert.Equal("", settings.GeolocationUrl);
        Assert.DoesNotContain("secret", Assert.Single(log));
    }
}
