/*
 * Checks that a rewarded video stops time, pays once it is watched, and lets time run again
 * however it ends. Some tests play the house video through ServiceRig, and others use ScriptedAds
 * to trigger load results, display failures and revenue by hand. Request records its callbacks in
 * _calls, so the tests can compare both what happened and in which order.
 */
using Gloam.Desktop;
using Vorrin.Saves;

namespace Gloam.Tests;

public sealed class AdManagerTests : IDisposable
{
    private const float PastTheEnd = HouseAdScreen.Seconds + 0.2f;

    private readonly ServiceRig _rig = new();
    private readonly ScriptedAds _scripted = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_watched_video_stops_time_pays_and_is_reported()
    {
        _rig.Start();
        Actions.Quests.OnTaskComplete = (type, data) => _calls.Add($"{type} {data}");

        Request("Spin");
        // This stops 0.2 seconds before the end, where nothing may be paid yet. The 0.4 seconds
        // that follow lead 0.2 past it.
        _rig.Wait(HouseAdScreen.Seconds - 0.2f);
        Assert.Equal(0, Clock.Scale);
        Assert.Empty(_calls);

        _rig.Wait(0.4f);
        // The reward comes first, then the quest report, then the closing callback.
        Assert.Equal(["Spin paid", "WatchAds RewardedVideo", "Spin closed, watched"], _calls);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal("Spin", (string?)Assert.Single(_rig.Events("mobile", "rewarded_ad_shown"))!["placement"]);
        Assert.Equal(0, (double)Assert.Single(_rig.Events("attribution", "ad_revenue"))!["revenue"]!);
        Assert.True(AdManager.Instance.IsRewardedReady());

        // Neither the SDK key nor the ad unit ID may appear in a log line.
        string[] secrets = [GameServices.Current.Settings.AdSdkKey, AdManager.REWARDED_AD_ID];
        Assert.DoesNotContain(_rig.Log, line => secrets.Any(line.Contains));
    }

    [Fact]
    public void A_video_takes_all_input_and_pays_nothing_when_closed_early()
    {
        _rig.Start();
        Request("Spin");
        _rig.Wait(1);

        // The consent panel lies behind the video, and Enter would accept it.
        _rig.Press(Key.Enter);
        _rig.Press(Key.Escape);
        // Waiting past the full length shows that a video closed early doesn't pay later either.
        _rig.Wait(PastTheEnd);

        Assert.False(GDPR.HasAccepted);
        Assert.Equal(["Spin closed"], _calls);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_request_during_a_video_is_refused_and_the_first_caller_is_paid()
    {
        _rig.Start();
        Request("First");
        _rig.Wait(1);

        // With a skip token in hand, the second request would be paid at once if it were accepted.
        // The token must still be there at the end.
        Saves.Skips = 1;
        Request("Second");
        Assert.Equal(0, Clock.Scale);
        _rig.Wait(PastTheEnd);

        Assert.Equal(["First paid", "First closed, watched"], _calls);
        Assert.Equal(1, Saves.Skips);
    }

    [Fact]
    public void A_reward_that_throws_does_not_leave_time_stopped()
    {
        _rig.Start();

        AdManager.Instance.ShowRewardedVideo("Spin", () => throw new InvalidOperationException());
        _rig.Wait(PastTheEnd);

        // The exception has to surface as one logged error, with the clock running again.
        Assert.Single(_rig.Take(LogLevel.Error));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Only_the_end_of_the_video_lets_time_run_again()
    {
        StartScripted();
        _scripted.Videos.Ready = true;
        Request("Spin");

        // Failed loads and changes of focus or pause arrive while the video is open, and none of
        // them may restart the clock.
        _scripted.Pages.FinishLoad(succeeded: false);
        _scripted.Videos.FinishLoad(succeeded: false);
        Application.SetFocus(false);
        Application.SetPaused(true);
        Application.SetPaused(false);
        Application.SetFocus(true);
        Assert.Equal(0, Clock.Scale);

        // A failure to display counts as the end of the video: time runs and the caller is told,
        // but nothing is paid.
        _scripted.Videos.FailToDisplay();
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(["Spin closed"], _calls);
    }

    [Fact]
    public void A_skip_token_pays_at_once_and_without_one_an_unready_video_does_nothing()
    {
        StartScripted();
        // The only token pays for the first request without a video or a closing call. The second
        // finds no token and no ready video, so it leaves no trace.
        Saves.Skips = 1;

        Request("First");
        Request("Second");

        Assert.Equal(["First paid"], _calls);
        Assert.Equal((0, 1f), (Saves.Skips, Clock.Scale));
        Assert.Empty(_rig.Events("mobile", "rewarded_ad_shown"));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_until_either_unit_loads()
    {
        StartScripted();

        // The delay doubles from 2 seconds and stays at 64. A successful load of the other unit,
        // Pages, sets it back to 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsUntilRetry()).ToArray());
        _scripted.Pages.FinishLoad(succeeded: true);
        Assert.Equal(2, SecondsUntilRetry());
    }

    [Fact]
    public void Revenue_is_forwarded_unless_it_is_unknown()
    {
        StartScripted();

        // A revenue of -1 means unknown, and Single proves that only the 0.25 was sent on.
        _scripted.Videos.Pay(-1);
        _scripted.Pages.Pay(0.25);

        Assert.Equal(
            """{"monetizationNetwork":"network","mediationNetwork":"Scripted","revenue":0.25,"currency":"USD","para""" +
            """meters":{"countryCode":"NZ","adUnitIdentifier":"unit","placement":"Spin","networkPlacement":"slot"}}""",
            Assert.Single(_rig.Events("attribution", "ad_revenue"))!.ToJsonString());
    }

    private void StartScripted() => _rig.Start(services => services with { Ads = _scripted });

    private void Request(string placement) => AdManager.Instance.ShowRewardedVideo(
        placement,
        () => _calls.Add($"{placement} paid"),
        () => _calls.Add(AdManager.Instance.LastVideoWatched ? $"{placement} closed, watched" : $"{placement} closed"));

    /// <summary>
    /// Fails one load and counts whole seconds until Loads rises. The limit of 100 ends the count
    /// if no retry comes.
    /// </summary>
    private int SecondsUntilRetry()
    {
        var loads = _scripted.Videos.Loads;
        _scripted.Videos.FinishLoad(succeeded: false);
        var seconds = 0;
        for (; _scripted.Videos.Loads == loads && seconds < 100; seconds++)
            _rig.Wait(1);
        return seconds;
    }
}
