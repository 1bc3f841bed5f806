using Gloam.Content;

namespace Gloam.Desktop.Tests;

public sealed class VideoInTheWindowTests
{
    [DisplayFact]
    public void The_debuggers_test_video_plays_in_the_window_leaves_on_Escape_and_pays_nothing()
    {
        var (x, y) = PixelOfConsoleButton("Show Ad Debugger");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, ["--debug-console", "--size", "1280x720"]);
        game.WaitForFirstPicture();
        display.Xdotool("mousemove", $"{x}", $"{y}", "search", "--name", "^Gloam$", "windowfocus", "--sync");

        display.Xdotool("key", "grave");
        game.WaitUntil("the console opens", () => game.Log.Contains("The debug console is open."));
        display.Click(x, y);
        game.WaitUntil("the debugger opens", () => game.Log.Contains("The advertisement debugger is open."));
        PlayVideo(number: 1);
        display.Xdotool("key", "Escape");
        game.WaitUntil("the first video closes", () => game.Log.Contains("The test video was closed early."));
        PlayVideo(number: 2);
        game.WaitUntil("the second video ends", () => game.Log.Contains("The test video was watched to its end."));

        Assert.DoesNotContain("[rewarded_ad_shown]", game.Log);
        Assert.DoesNotContain("Ad revenue", game.Log);
        Assert.DoesNotContain("Error:", game.Log);

        void PlayVideo(int number)
        {
            display.Xdotool("key", "Return");
            game.WaitUntil($"video {number} starts", () => game.Log.AsSpan().Count("A test video starts.") == number);
        }
    }

    private static (int X, int Y) PixelOfConsoleButton(string name)
    {
        using var world = GameContent.NewWorld();
        var console = DebugConsole.Install();
        console.IsOpen = true;
        for (var frame = 0; frame < 60; frame++)
            world.Step();

        var centre = console.Owner.FindNamed(name)!.Find<UiRect>()!.ScreenBounds.Centre;
        return ((int)centre.X, (int)(UiScreen.Size.Y - centre.Y));
    }
}
