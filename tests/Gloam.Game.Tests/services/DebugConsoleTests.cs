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
}
