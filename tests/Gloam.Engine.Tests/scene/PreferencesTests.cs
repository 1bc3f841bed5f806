/*
 * Checks that preferences survive a restart and that data which cannot be read is kept in a second
 * file before it is overwritten. Launch starts a world on the test's own directory, and the static
 * Preferences then read and write there. Disposing that world and launching another stands for a
 * restart. Old or broken content has to be written to FilePath before Launch.
 */
namespace Gloam.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("gloam-").FullName;

    private string FilePath => Path.Combine(_directory, Preferences.FileName);

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public void Changes_are_on_disk_by_the_end_of_the_frame_and_come_back()
    {
        using (var world = Launch())
        {
            Preferences.SetInt("coins", -5);
            Preferences.SetFloat("look", 0.17f);
            Preferences.SetText("name", "你 \"x\"");
            world.Step();
            Assert.Contains("coins", File.ReadAllText(FilePath));
        }

        using var again = Launch();
        // The stored name is no number, so reading it as one yields the fallback 9.
        Assert.Equal(
            (-5, 0.17f, "你 \"x\"", 9),
            (Preferences.GetInt("coins"), Preferences.GetFloat("look"), Preferences.GetText("name"),
                Preferences.GetInt("name", 9)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": 12")]
    public void An_unreadable_file_is_set_aside(string content)
    {
        File.WriteAllText(FilePath, content);

        // No step runs here, so the value reaches the disk when the world is disposed. Reading
        // back 1 also shows that the 12 in the cut-off content is not used.
        using (Launch())
            Preferences.SetInt("coins", Preferences.GetInt("coins", 1));

        Assert.Equal(content, File.ReadAllText(Directory.GetFiles(_directory, "*.corrupt-*").Single()));
        using var again = Launch();
        Assert.Equal(1, Preferences.GetInt("coins"));
    }

    /// <summary>
    /// Quotes, spaces and a zero fraction are accepted. A real fraction, another kind or a number
    /// beyond int, such as 3e10 against about 2.1e9, gives the fallback 9 and a copy.
    /// </summary>
    [Theory]
    [InlineData("\"1234\"", 1234, false)]
    [InlineData("1234.0", 1234, false)]
    [InlineData("\" -7 \"", -7, false)]
    [InlineData("\"1234.5\"", 9, true)]
    [InlineData("12.5", 9, true)]
    [InlineData("true", 9, true)]
    [InlineData("[1]", 9, true)]
    [InlineData("3e10", 9, true)]
    public void A_whole_number_is_read_in_any_form_and_anything_else_is_copied_aside_first(
        string stored, int read, bool keptAside)
    {
        var content = $"{{\"coins\": {stored}, \"name\": \"Ada\"}}";
        File.WriteAllText(FilePath, content);

        using (var world = Launch())
        {
            Assert.Equal(read, Preferences.GetInt("coins", 9));
            Preferences.SetInt("coins", 10);
            world.Step();
            // A bad entry costs neither its neighbour nor the value that replaces it.
            Assert.Equal(("Ada", 10), (Preferences.GetText("name"), Preferences.GetInt("coins")));
        }

        var aside = Directory.GetFiles(_directory, "*.corrupt-*");
        Assert.Equal(keptAside, aside.Length == 1);
        if (keptAside)
            Assert.Equal(content, File.ReadAllText(aside[0]));
    }

    [Theory]
    [InlineData("\"many\"", "int")]
    [InlineData("[0.5]", "float")]
    [InlineData("{\"first\": \"Ada\"}", "text")]
    public void A_value_of_another_kind_is_copied_aside_even_when_it_is_replaced_unread(string stored, string setter)
    {
        var content = $"{{\"value\": {stored}}}";
        File.WriteAllText(FilePath, content);

        using (var world = Launch())
        {
            // Nothing is read first, so setting the value must be enough to have the old one
            // noticed and copied.
            if (setter == "int")
                Preferences.SetInt("value", 1);
            else if (setter == "float")
                Preferences.SetFloat("value", 1);
            else
                Preferences.SetText("value", "Ada");
            world.Step();
        }

        Assert.Equal(content, File.ReadAllText(Directory.GetFiles(_directory, "*.corrupt-*").Single()));
    }

    [Fact]
    public void A_file_that_is_not_UTF_8_is_set_aside_byte_for_byte()
    {
        // 0xC3 opens a two-byte UTF-8 sequence that 0x28 cannot continue. A round trip through
        // text would change these bytes, hence the comparison of raw bytes.
        byte[] content = [.. "{\"name\": \""u8, 0xC3, 0x28, .. "\"}"u8];
        File.WriteAllBytes(FilePath, content);

        using (Launch())
        {
            Assert.Equal("", Preferences.GetText("name"));
            Preferences.SetText("name", "Ada");
        }

        Assert.Equal(content, File.ReadAllBytes(Directory.GetFiles(_directory, "*.corrupt-*").Single()));
    }

    [Fact]
    public void A_write_that_fails_is_logged_once_loses_nothing_and_is_made_up_later()
    {
        File.WriteAllText(FilePath, "{\"coins\": 1}");
        // A directory at the .tmp path blocks the write before it touches the existing file.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        var errors = 0;
        void Count(LogLevel level, string message) => errors += level == LogLevel.Error ? 1 : 0;

        using var world = Launch();
        GameLog.Written += Count;
        Preferences.SetInt("coins", 2);
        // Two steps pass with the way still blocked, yet one error is logged.
        world.Step();
        world.Step();
        GameLog.Written -= Count;
        Assert.Equal((1, "{\"coins\": 1}"), (errors, File.ReadAllText(FilePath)));

        obstacle.Delete();
        // The value 2 was kept in memory, so Flush can write it once the way is clear.
        Preferences.Flush();
        Assert.Contains("2", File.ReadAllText(FilePath));
    }

    private World Launch() => new(new WorldOptions { DataDirectory = _directory });
}
