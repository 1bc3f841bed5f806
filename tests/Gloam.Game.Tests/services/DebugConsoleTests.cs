/*
 * Drives the debug console through a ServiceRig with key presses and button clicks, as a player
 * would, then checks the saved totals, the log and the event files. Each test starts the rig,
 * installs the console and opens it with Backquote before it clicks a button.
 */
using Gloam.Desktop;
using Vorrin.Saves;

namespace Gloam.Tests;

public sealed class DebugConsoleTests
{
    [Fact]
    public void The_console_opens_with_its_key_and_works_the_options()
    {
        using var rig = new ServiceRig();
        rig.Start();
        var console = DebugConsole.Install();

        rig.Press(Key.Backquote);
        rig.Click("Remove 100 Coins");
        rig.Click("G Add 10 Score");
        rig.Click("Add 10 Skips");
        Assert.Equal((-100, 10, 10), (Saves.Coins, Saves.PlayerGloamerKills, Saves.Skips));
        Assert.Equal("10", console.Owner.FindNamed("G Score")!.FindInChildren<LiveValue>()!.Find<UiText>()!.Text);

        // Escape closes the screen in front, and only that one.
        rig.Click("Show Ad Debugger");
        rig.Press(Key.Escape);
        Assert.True(console.IsOpen);
        rig.Press(Key.Escape);
        Assert.False(console.IsOpen);
    }

    [Fact]
    public void The_debuggers_test_video_pays_spends_and_counts_nothing()
    {
        using var rig = new ServiceRig();
        rig.Start();
        DebugConsole.Install();
        var quests = 0;
        Actions.Quests.OnTaskComplete = (_, _) => quests++;

        rig.Press(Key.Backquote);
        rig.Click("Add 1 Skips");
        rig.Click("Show Ad Debugger");
        rig.Click("Play a test video");
        // One second longer than the video, so that it has ended before the checks.
        rig.Wait(HouseAdScreen.Seconds + 1);

        Assert.Contains("The test video was watched to its end.", rig.Log);
        // The one skip added above is still there, neither spent nor joined by another, and no
        // quest task was counted.
        Assert.Equal((1, 0), (Saves.Skips, quests));
        Assert.Empty(rig.Events("mobile", "rewarded_ad_shown"));
        Assert.Empty(rig.Events("attribution", "ad_revenue"));
        Assert.True(AdManager.Instance.IsRewardedReady());
    }
}
