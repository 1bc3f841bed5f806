/*
 * Checks which events reach the analytics services, with which parameters, and how the stored
 * playtime and event files behave. The tests start the services through ServiceRig, raise the
 * Analytics callbacks or let time pass, and read the events back by service and name. The
 * callbacks are invoked after Start, and two tests work on the stored playtime and on EventFile
 * without starting the services.
 */
using Gloam.Desktop;
using Vorrin.Analytics;

namespace Gloam.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Each_launch_is_counted_and_playtime_is_reported_every_minute()
    {
        _rig.Start();
        _rig.Relaunch();
        _rig.Start();
        _rig.Wait(61);

        Assert.Equal([1, 2], _rig.Events("mobile", "game_start").Select(start => (int)start!["count"]!));
        // Each launch reports playtime once, and the 61 seconds add one more report in the second
        // session, hence 1, 2, 2.
        Assert.Equal([1, 2, 2], _rig.Events("mobile", "total_playtime").Select(time => (int)time!["session_number"]!));
    }

    [Fact]
    public void Events_reach_the_services_with_their_parameters()
    {
        _rig.Start();

        Analytics.OnLevelStart!(6, Configuration.PlayerType.Gloamer);
        Analytics.OnRankProgress!(Configuration.PlayerType.Gloamer, 3);
        // The failure must report these 7 seconds since the level start, not the 99 handed over
        // with it.
        _rig.Wait(7);
        Analytics.OnLevelFail!(new(6, "caught", TimeSpent: 99));

        Assert.Contains(
            """<color=green>[level_start] - {"total_playtime_min":0,"total_playtime_sec":0,"days_in_game":1,"sess""" +
            """ion_number":1,"user_level":0,"last_level":1,"level":6,"playerType":"Gloamer"}</color>""",
            _rig.Log);
        Assert.Equal("3", (string?)_rig.Events("mobile", "rank_progress")[0]!["Gloamer"]);
        Assert.Equal(7, (int)_rig.Events("mobile", "level_fail")[0]!["time_spent"]!);
        Assert.Equal(["LevelStart6", "LevelFail6"], _rig.Events("game", "design").Select(e => (string?)e!["eventId"]));
        // The level is padded to four digits, so 6 becomes 0006.
        Assert.Equal("0006", (string?)_rig.Events("game", "progression")[0]!["secondLevel"]);
    }

    /// <summary>
    /// The day number fits 1 plus the days played, rounded with halves going to even: 43200 seconds
    /// are half a day and give 1, while 129600 are one and a half and give 3. Text that isn't a
    /// number, or is too large for a long, counts as 0.
    /// </summary>
    [Theory]
    [InlineData("59", 0, 1)]
    [InlineData("43200", 720, 1)]
    [InlineData("129600", 2160, 3)]
    [InlineData("soon", 0, 1)]
    [InlineData("99999999999999999999", 0, 1)]
    public void Minutes_and_days_follow_the_stored_playtime(string seconds, long minutes, int days)
    {
        Preferences.SetText("total_playtime_sec", seconds);

        Assert.Equal((minutes, days), (Analytics.TotalPlaytimeMin, Analytics.DaysInGame));
    }

    [Fact]
    public void Every_return_activates_the_app_but_a_level_is_achieved_once()
    {
        _rig.Start();
        // Focus comes back twice, which together with the start makes three activations.
        foreach (var hasFocus in new[] { false, true, false, true })
            Application.SetFocus(hasFocus);

        Analytics.OnLevelComplete!(new(Level: 4, TimeSpent: 0));

        Assert.Equal(3, _rig.Events("social", "activate_app").Length);
        // Completing level 4 is reported as reaching level 5.
        Assert.Equal(5, (int)Assert.Single(_rig.Events("social", "achieved_level"))!["parameters"]!["to"]!);
    }

    [Fact]
    public void An_event_file_stays_within_its_size_and_keeps_the_newest()
    {
        const int events = 1000;
        var file = new EventFile("chatty");

        // The 1000 events carry 1000 characters of padding each. The files left must total between
        // one and two times MaxBytes, and the last event read must be number 1000, so room is made
        // by dropping old events.
        for (var number = 1; number <= events; number++)
            file.Append("tick", new { number, padding = new string('x', 1000) });

        var files = new DirectoryInfo(_rig.PathOf("analytics")).GetFiles();
        Assert.InRange(files.Sum(kept => kept.Length), EventFile.MaxBytes, 2 * EventFile.MaxBytes);
        Assert.Equal(events, (int)_rig.Events("chatty", "tick")[^1]!["number"]!);
    }
}
