using System.Text.Json.Nodes;
using Gloam.Workshop;

namespace Gloam.Desktop.Tests;

/// <summary>Plays the real executable with real key and mouse events.</summary>
public sealed class PlaythroughTests
{
    // Clouds and pick-ups move by themselves; only a moving camera changes this much of the picture.
    private const double NewView = 0.2;

    [DisplayFact]
    public void A_newcomer_plays_a_match_collects_a_quest_and_finds_the_coins_again_at_the_next_launch()
    {
        var places = Rehearse();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, ["--size", "1280x720"]);
        AwaitWindow();

        // Each step is repeated until the game shows that it was taken, and does no harm when it comes once too often.
        game.WaitUntil("the consent panel is answered", () =>
        {
            Click("Accept");
            return Saved("gdpr") == 1;
        });
        Click("Sandbox");
        game.WaitUntil("a match loads", () => Presses("Return", until: "[level_start]"));
        Assert.Contains("\"level\":7", game.Log);

        game.WaitUntil("the view stands still", () => ShowsTheDisplay() && ChangeBy(() => { }) < NewView / 4);
        AssertViewChanges("the mouse turns the view", () => display.Xdotool("mousemove_relative", "--", "200", "40"));
        game.WaitUntil("the view stands still", () => ChangeBy(() => { }) < NewView / 4);
        AssertViewChanges("W moves the player", () => display.Xdotool("keydown", "w"));
        display.Xdotool("keyup", "w", "key", "Escape");
        game.WaitUntil("the menu is back", () =>
        {
            Click("Leave match");
            return game.Log.AsSpan().Count("[main_menu]") == 2;
        });

        game.WaitUntil("the quest is collected", () =>
        {
            Click(game.Log.AsSpan().Count("[quests_window_opened]") < 2 ? "Quests" : "Collect");
            return Saved("QuestTask_0_RewardReceived") == 1;
        });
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

        bool Presses(string key, string until)
        {
            display.Xdotool("key", key);
            return game.Log.Contains(until);
        }

        bool ShowsTheDisplay() => game.Log.Contains("The pointer is captured");

        int? Saved(string key)
        {
            var preferences = File.ReadAllText(Path.Combine(game.DataDirectory, Preferences.FileName));
            return JsonNode.Parse(preferences)![key]?.GetValue<int>();
        }

        double ChangeBy(Action action)
        {
            var before = display.Screenshot();
            action();
            return ShareThatDiffers(before, display.Screenshot());
        }

        void AssertViewChanges(string what, Action input)
        {
            var before = display.Screenshot();
            game.WaitUntil(what, () =>
            {
                input();
                return ShareThatDiffers(before, display.Screenshot()) > NewView;
            });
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
