using Gloam.Content;

namespace Gloam.Desktop.Tests;

public sealed class VideoInTheWindowTests
{
    [DisplayFact]
    public void A_video_closed_early_pays_nothing_and_one_watched_pays()
    {
        var (x, y) = PixelOfConsoleButton("Show Ad Debugger");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, ["--debug-console", "--size", "1280x720"]);
        game.WaitForFirstPicture();
        display.Xdotool("mousemove", $"{x}", $"{y}", "search", "--name", "^Gloam$", "windowfocus", "--sync");
        display.Xdotool("key", "grave");

        PlayVideo(number: 1);
        display.Xdotool("key", "Escape");
        PlayVideo(number: 2);

        Assert.Equal(0, Logged("[rewarded_ad_shown]"));
        game.WaitUntil("the second video pays", () => Logged("[rewarded_ad_shown]") == 1);
        Assert.DoesNotContain("Error:", game.Log);

        int Logged(string text) => game.Log.AsSpan().Count(text);

        // The click opens the debugger and Enter plays its video; neither does harm when it comes once too often.
        void PlayVideo(int number) => game.WaitUntil($"video {number} starts", () =>
        {
            display.Click(x, y);
            display.Xdotool("key", "Return");
            return Logged("Ad revenue") == number;
        });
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
