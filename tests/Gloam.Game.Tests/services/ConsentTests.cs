/*
 * Checks when the consent panel is shown, when the advertisements receive the consent, and how the
 * connection watchdog reacts to gaps. ScriptedNetwork answers the country lookup with a given text
 * and can be made unreachable. Start sets that answer before it launches the services, because the
 * panel is judged right after the launch.
 */
using Gloam.Desktop;

namespace Gloam.Tests;

public sealed class ConsentTests : IDisposable
{
    private readonly ServiceRig _rig = new();
    private readonly ScriptedNetwork _network = new();

    private static bool PanelIsShown => Scene.Find<GDPR>()!.panelGDPR.ActiveInScene;

    /// <summary>
    /// The cast holds because these tests replace only the network and leave the house
    /// advertisements in place.
    /// </summary>
    private static bool AdsHaveConsent => ((HouseAds)GameServices.Current.Ads).HasUserConsent;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Only a readable code in capitals that isn't listed hides the panel, as JP does, even with
    /// odd spacing. A null, a web page, a broken code or a lower-case one shows it.
    /// </summary>
    [Theory]
    [InlineData("""{"countryCode":"DE","region":"BE"}""", true)]
    [InlineData("""{"countryCode":"GR","region":"I"}""", true)]
    [InlineData("""{"countryCode":"GB","region":"ENG"}""", true)]
    [InlineData("""{"countryCode":"JP","region":"13"}""", false)]
    [InlineData("{\n  \"region\": \"13\",\n  \"countryCode\" :\t\"JP\"\n}", false)]
    [InlineData("""{"countryCode":null,"region":"13"}""", true)]
    [InlineData("<html>Sign in to the hotel's network</html>", true)]
    [InlineData("""{"countryCode":"<b","region":"13"}""", true)]
    [InlineData("""{"countryCode":"de","region":"BE"}""", true)]
    public void The_panel_is_shown_in_listed_and_in_unknown_countries(string answer, bool shown)
    {
        Start(answer);

        Assert.Equal(shown, PanelIsShown);
    }

    [Theory]
    [InlineData("JP", false, true)]
    [InlineData("DE", false, false)]
    [InlineData("DE", true, true)]
    public void The_panel_can_follow_another_list_or_be_shown_to_all(string country, bool forAll, bool shown)
    {
        Start($$"""{"countryCode":"{{country}}"}""", objects =>
        {
            var consent = objects.Find<GDPR>()!;
            (consent.useForAll, consent.useECCountry, consent.altCountryList) = (forAll, false, ["JP"]);
        });

        Assert.Equal(shown, PanelIsShown);
    }

    [Fact]
    public void The_advertisements_get_consent_only_once_it_is_given_and_it_is_asked_only_once()
    {
        _rig.Start();
        Assert.Equal((true, false), (PanelIsShown, AdsHaveConsent));

        _rig.Press(Key.Enter);
        Assert.Equal((false, true), (PanelIsShown, AdsHaveConsent));

        // The consent has to survive the relaunch: the panel stays hidden, and the advertisements
        // get the consent without a key press.
        _rig.Relaunch();
        _rig.Start();
        Assert.Equal((false, true), (PanelIsShown, AdsHaveConsent));
    }

    [Fact]
    public void The_watchdog_forgives_a_short_gap_and_reloads_the_advertisements_after_a_long_one()
    {
        Start("");
        var failures = 0;
        ConnetionChecker.Instance.OnConnectionFailed += () => failures++;
        _network.IsReachable = false;
        AdManager.Instance.StartRoutine(ConnetionChecker.Instance.Coroutine_ConnectionChecker());

        // The counts are running totals. Half a second offline adds no failure, and ten seconds
        // add exactly one, however often the watchdog looks in that time.
        foreach (var (seconds, failuresSoFar) in new[] { (0.5f, 0), (10, 1) })
        {
            _network.IsReachable = false;
            _rig.Wait(seconds);
            _network.IsReachable = true;
            // Five seconds online let the watchdog notice the return before the next gap or the
            // final check.
            _rig.Wait(5);
            Assert.Equal(failuresSoFar, failures);
        }

        Assert.Single(_rig.Log, "Try to load all ads");
    }

    private void Start(string answer, Action<SceneObject>? adjust = null)
    {
        _network.Answer = answer;
        _rig.Start(services => services with { Network = _network }, adjust);
    }

    private sealed class ScriptedNetwork : INetwork
    {
        public string Answer { get; set; } = "";

        public bool IsReachable { get; set; }

        /// <summary>
        /// The task is already complete and the address is ignored, so the answer is there without
        /// waiting.
        /// </summary>
        public Task<WebAnswer> Get(string url) => Task.FromResult(new WebAnswer(Answer));
    }
}
