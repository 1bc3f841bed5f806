using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Gloam.Engine;

/// <summary>A text file of saved progress that a crash, a full disk or bad content cannot make us lose.</summary>
public sealed class SafeFile(string path)
{
    private bool _holdsUnreadData;

    /// <summary>What the file holds; null when it is missing, or unreadable, in which case it is set aside.</summary>
    public T? Read<T>(Func<string, T?> parse)
        where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return parse(File.ReadAllText(path)) ?? throw new FormatException("It holds nothing.");
        }
        catch (Exception problem) when (IsBadContent(problem) || IsDiskTrouble(problem))
        {
            SetAside(problem);
            return null;
        }
    }

    /// <summary>Replaces the file whole or, logging why, not at all.</summary>
    public bool Write(string text)
    {
        if (_holdsUnreadData)
        {
            GameLog.Error($"{path} was not saved, since that would overwrite data that could not be read.");
            return false;
        }

        try
        {
            var temporary = path + ".tmp";
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            GameLog.Error($"{path} could not be saved: {problem.Message}");
            return false;
        }
    }

    // JSON text with half a surrogate pair in it is reported as an invalid operation.
    private static bool IsBadContent(Exception problem) =>
        problem is JsonException or FormatException or InvalidOperationException;

    private static bool IsDiskTrouble(Exception problem) => problem is IOException or UnauthorizedAccessException;

    private void SetAside(Exception reason)
    {
        var time = Clock.Calendar.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{time}";
        for (var copy = 2; File.Exists(aside); copy++)
            aside = $"{path}.corrupt-{time}-{copy}";

        try
        {
            File.Move(path, aside);
            GameLog.Warning($"{path} could not be read and is kept as {aside}: {reason.Message}");
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            _holdsUnreadData = true;
            GameLog.Warning($"{path} could be neither read nor set aside: {problem.Message}");
        }
    }
}
