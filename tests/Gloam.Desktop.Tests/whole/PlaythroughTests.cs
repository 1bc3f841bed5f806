using System.Text.Json.Nodes;
using Gloam.Workshop;

namespace Gloam.Desktop.Tests;

/// <summary>Plays the real executable with real key and mouse events.</summary>
public sealed class PlaythroughTests
{
    // Clouds and pick-ups move by themselves; only a moving camera changes this much of the picture.
    private const double NewView = 0.2;

    private static readonly TimeSpan StillFor = TimeSpan.FromMilliseconds(400);

    [DisplayFact]
    public void A_newcomer_plays_a_match_collects_a_quest_and_finds_the_coins_again_at_the_next_launch()
    {
        var places = Rehearse();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, ["--size", "1280x720"]);
        AwaitWindow();

        // Each step is taken once, when the game shows that it is ready for it, and then the game has to show that
        // it was taken.
        game.WaitUntil("the consent panel shows", () => game.Log.Contains("The consent panel is shown."));
        Click("Accept");
        game.WaitUntil("the consent panel is answered", () => Saved("gdpr") == 1);
        Click("Sandbox");
        display.Xdotool("key", "Return");
        game.WaitUntil("the day's quests greet the player", () => Logged("[quests_window_opened]") == 1);
        AwaitStillView();
        AssertViewChanges("Enter closes the quests", () => display.Xdotool("key", "Return"));
        AwaitStillView();
        display.Xdotool("key", "Return");
        game.WaitUntil("a match loads", () => game.Log.Contains("[level_start]"));
        Assert.Contains("\"level\":7", game.Log);

        game.WaitUntil("the pointer is captured", () => game.Log.Contains("The pointer is captured"));
        AwaitStillView();
        AssertViewChanges("the mouse turns the view", () => display.Xdotool("mousemove_relative", "--", "200", "40"));
        AwaitStillView();
        AssertViewChanges("W moves the player", () => display.Xdotool("keydown", "w"));
        int freed = Logged("The pointer is free");
        display.Xdotool("keyup", "w");
        AwaitStillView();
        AssertViewChanges("Escape opens the settings", () => display.Xdotool("key", "Escape"));
        game.WaitUntil("the settings free the pointer", () => Logged("The pointer is free") > freed);
        AwaitStillView();
        Click("Leave match");
        game.WaitUntil("the menu is back", () => Logged("[main_menu]") == 2);
        AwaitStillView();
        Click("Quests");
        game.WaitUntil("the quests open", () => Logged("[quests_window_opened]") == 2);
        AwaitStillView();
        Click("Collect");
        game.WaitUntil("the quest is collected", () => Saved("QuestTask_0_RewardReceived") == 1);
        game.Signal("INT");
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotContain("Error:", game.Log);

        game.Relaunch();
        AwaitWindow();
        display.Xdotool("key", "Return");
        game.WaitUntil("Enter meets no consent panel", () => game.Log.Contains("[quests_window_opened]"));
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Equal((2, 50), (Saved("session_number"), Saved("Coins")));

        void AwaitWindow()
        {
            game.WaitForFirstPicture();
            display.Xdotool("search", "--name", "^Gloam$", "windowfocus", "--sync");
        }

        void Click(string caption) => display.Click(places[caption].X, places[caption].Y);

        int Logged(string text) => game.Log.AsSpan().Count(text);

        int? Saved(string key)
        {
            var preferences = File.ReadAllText(Path.Combine(game.DataDirectory, Preferences.FileName));
            return JsonNode.Parse(preferences)![key]?.GetValue<int>();
        }

        // Windows come in with a tween, and a click lands where the rehearsal found the button at rest. The two
        // pictures are taken well apart, because a machine under load can show one frame for longer than it takes
        // to take two screenshots, and a tween that stalls is not at rest.
        void AwaitStillView() => game.WaitUntil("the view stands still", () =>
        {
            var before = display.Screenshot();
            Thread.Sleep(StillFor);
            return ShareThatDiffers(before, display.Screenshot()) < NewView / 4;
        });

        void AssertViewChanges(string what, Action input)
        {
            var before = display.Screenshot();
            input();
            game.WaitUntil(what, () => ShareThatDiffers(before, display.Screenshot()) > NewView);
        }
    }

    private static double ShareThatDiffers(int[] a, int[] b) =>
        a.Zip(b).Count(pair => Math.Abs((pair.First >> 8 & 255) - (pair.Second >> 8 & 255)) > 12) / (double)a.Length;

    /// <summary>Walks the same road without a window, to learn where on the screen its buttons are.</summary>
    private static Dictionary<string, (int X, int Y)> Rehearse()
    {
        var places = new Dictionary<string, (int, int)>();
        using var game = new HeadlessGame(seed: 1, TimeProvider.System);
        game.Launch();
        Click("Accept");
        Click("Sandbox");
        game.StartMatch(Configuration.MapType.Sandbox);
        game.Press(Key.Escape);
        Click("Leave match");
        Click("Quests");
        Click("Collect");
        return places;

        void Click(string caption)
        {
            game.Wait(1);
            var centre = game.FindControl(caption)!.Rect.ScreenBounds.Centre;
            places[caption] = ((int)centre.X, (int)(UiScreen.Size.Y - centre.Y));
            game.Click(caption);
        }
    }
}
