/*
 * Runs the built game as a process of its own and judges it from outside: by its exit code, its
 * output, its log and the pixels of a virtual display. Tests of a working start wait for the first
 * picture. Tests of a refused start go through AssertRefuses, after DismissTheMessageBox where the
 * game shows a box, since it does not end until that is answered.
 */
namespace Gloam.Desktop.Tests;

public sealed class ExecutableTests
{
    private const int ColoursOfARealPicture = 500;
    /// <summary>
    /// Has to match the virtual display's width: a screenshot is one flat array, row after row, so
    /// index 1290 means x = 10, y = 1.
    /// </summary>
    private const int ScreenWidth = 1280;
    private static readonly TimeSpan KeyInterval = TimeSpan.FromMilliseconds(500);

    [DisplayFact]
    public void The_game_shows_a_picture_without_a_sound_device_and_ends_cleanly_on_a_signal()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, ["--size", "960x540"]);
        game.WaitForFirstPicture();

        // The title is a regular expression, anchored so that a longer title does not match.
        Assert.Contains("960x540", display.Xdotool("search", "--name", "^Gloam$", "getwindowgeometry"));
        game.WaitUntil("it is not blank", () => display.Screenshot().Distinct().Count() > ColoursOfARealPicture);
        game.Signal("TERM");

        // A process that the signal itself had killed would not report 0, so this shows that the
        // game handled it and shut down in order.
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains("Warning: No sound device", game.Log);
        Assert.DoesNotContain("Error:", game.Log);
    }

    [DisplayFact]
    public void Without_fonts_it_warns_and_runs()
    {
        using var display = new VirtualDisplay();
        // Points fontconfig at a configuration from the fixture folder, so that the machine's own
        // fonts do not decide the result.
        var noFonts = ("FONTCONFIG_FILE", Path.Combine(AppContext.BaseDirectory, "fixture", "no-fonts.conf"));
        using var game = new GameProcess(display, ["--size", "960x540"], noFonts);
        game.WaitForFirstPicture();

        Assert.Contains("Warning: No font with Chinese", game.Log);
        Assert.DoesNotContain("Error:", game.Log);
    }

    [DisplayFact]
    public void Without_a_display_it_says_so_in_one_sentence()
    {
        using var game = new GameProcess(display: null);

        AssertRefuses(game, "no display");
    }

    [DisplayFact]
    public void Without_a_new_enough_OpenGL_it_says_so_in_one_sentence()
    {
        using var display = new VirtualDisplay();
        // Makes Mesa report OpenGL 2.1, which is below the 3.3 that the game asks for.
        using var game = new GameProcess(display, [], ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        DismissTheMessageBox(display, game);
        AssertRefuses(game, "OpenGL 3.3");
    }

    [DisplayFact]
    public void A_signal_ends_a_game_whose_message_box_waits_for_the_player()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, [], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        game.WaitUntil("a message box is shown", () => display.Screenshot().Any(colour => colour != 0));

        // The box is left unanswered on purpose: the signal has to end the game while it waits.
        game.Signal("TERM");

        Assert.NotEqual(0, game.WaitForExit().ExitCode);
    }

    [DisplayFact]
    public void A_broken_configuration_is_named_in_a_message_box_and_no_progress_is_touched()
    {
        // The damage is done to a copy, because the other tests start the game from the test's own
        // output folder.
        var copy = Directory.CreateTempSubdirectory("gloam-");
        CopyFolder(new DirectoryInfo(AppContext.BaseDirectory), copy);
        var configuration = Path.Combine(copy.FullName, "assets", "configuration.json");
        // Cutting the text after 2000 characters leaves JSON that breaks off in the middle. A file
        // shorter than that would make the range throw.
        File.WriteAllText(configuration, File.ReadAllText(configuration)[..2000]);

        // The block ends the game and its display before the folder that they run from is deleted.
        using (var display = new VirtualDisplay())
        {
            using var game = new GameProcess(
                display, Path.Combine(copy.FullName, Path.GetFileName(typeof(GameHost).Assembly.Location)), [], []);
            DismissTheMessageBox(display, game);

            AssertRefuses(game, "configuration.json is damaged");
            // The log is the only file in the data directory, so no saved progress was written.
            Assert.Equal([LogFile.FileName], Directory.GetFiles(game.DataDirectory).Select(Path.GetFileName));
            Assert.Contains("not valid JSON", game.Log);
        }

        copy.Delete(recursive: true);
    }

    [Theory]
    [InlineData("--frobnicate")]
    [InlineData("--size", "1280")]
    [InlineData("--size", "0x0")]
    [InlineData("--seed", "lucky")]
    public void A_bad_option_is_named_with_the_usage(params string[] options)
    {
        // No display is needed: the options have to be refused before one is looked for.
        using var game = new GameProcess(display: null, options);

        var (exitCode, output, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(options[0], errors);
        // An exception's type name would begin like this, so the player must get a message and not
        // a stack trace.
        Assert.DoesNotContain("System.", errors);
        Assert.Contains("Usage:", output);
    }

    private static void DismissTheMessageBox(VirtualDisplay display, GameProcess game)
    {
        int[] screen = [];
        // Keeps the screenshot that ended the wait, so the position below is worked out from the
        // very picture that showed the box.
        game.WaitUntil("a message box is shown", () => (screen = display.Screenshot()).Any(colour => colour != 0));
        // The screen is black apart from the box, so the mean of the lit pixels is about its
        // centre: columns 540 to 739 average 639.5, which is cut to 639.
        var lit = Enumerable.Range(0, screen.Length).Where(at => screen[at] != 0).ToArray();
        var (x, y) = ((int)lit.Average(at => at % ScreenWidth), (int)lit.Average(at => at / ScreenWidth));

        // There is no window manager to give the box the focus, and it takes keys only some time after it is drawn.
        display.Xdotool("mousemove", $"{x}", $"{y}");
        // With --shell, xdotool prints NAME=value lines; the WINDOW line holds the id of the
        // window under the pointer.
        var box = display.Xdotool("getmouselocation", "--shell").Split('\n').Single(line => line.StartsWith("WINDOW="));
        display.Xdotool("windowfocus", box["WINDOW=".Length..]);
        while (!game.HasEnded(KeyInterval))
            display.Xdotool("key", "Return");
    }

    private static void CopyFolder(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.GetFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.GetDirectories())
            CopyFolder(folder, to.CreateSubdirectory(folder.Name));
    }

    /// <summary>
    /// Expects a handled refusal: exit code 1 exactly, and a single line of error text that
    /// contains the reason.
    /// </summary>
    private static void AssertRefuses(GameProcess game, string reason)
    {
        var (exitCode, _, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
