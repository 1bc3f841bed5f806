using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Gloam.Engine;

/// <summary>A text file of saved progress that a crash, a full disk or bad content cannot make us lose.</summary>
public sealed class SafeFile(string path)
{
    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private byte[]? _read;
    private bool _holdsUnreadData;
    private bool _copyKept;
    private bool _failing;

    public bool Exists => File.Exists(path);

    /// <summary>What the file holds; null when it is missing, or unreadable, in which case it is set aside.</summary>
    public T? Read<T>(Func<string, T?> parse)
        where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            _read = File.ReadAllBytes(path);
            var text = StrictText.GetString(_read).TrimStart('\uFEFF');
            return parse(text) ?? throw new FormatException("It holds nothing.");
        }
        catch (Exception problem) when (IsBadContent(problem) || IsDiskTrouble(problem))
        {
            SetAside(problem.Message);
            return null;
        }
    }

    /// <summary>
    /// Keeps the bytes that were read under a name of their own, once, before a write replaces them: some of what they
    /// hold could not be used.
    /// </summary>
    public void KeepCopy(string reason)
    {
        if (_copyKept || _read is null)
            return;

        _copyKept = true;
        var aside = NameAside();
        try
        {
            File.WriteAllBytes(aside, _read);
            GameLog.Warning($"{path} is kept as {aside}, since {reason}.");
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            _holdsUnreadData = true;
            GameLog.Warning($"{path} cannot be copied aside and will not be overwritten: {problem.Message}");
        }
    }

    /// <summary>Replaces the file whole or, logging why the first time, not at all.</summary>
    public bool Write(string text)
    {
        if (_holdsUnreadData)
            return Failed("that would overwrite data that could not be read");

        try
        {
            var temporary = path + ".tmp";
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
                stream.Write(Encoding.UTF8.GetBytes(text));

            // From here on the file survives the end of the process; the disk itself is waited for elsewhere.
            File.Move(temporary, path, overwrite: true);
            DiskFlusher.Request(path);
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            return Failed(problem.Message);
        }

        if (_failing)
            GameLog.Info($"{path} is saved again.");
        _failing = false;
        SaveTrouble.Clear(path);
        return true;
    }

    // JSON text with half a surrogate pair in it is reported as an invalid operation, bytes that are not UTF-8 as an
    // argument exception.
    private static bool IsBadContent(Exception problem) =>
        problem is JsonException or FormatException or InvalidOperationException or ArgumentException;

    private static bool IsDiskTrouble(Exception problem) => problem is IOException or UnauthorizedAccessException;

    private bool Failed(string reason)
    {
        if (!_failing)
            GameLog.Error($"{path} could not be saved: {reason}");
        _failing = true;
        SaveTrouble.Report(path, reason);
        return false;
    }

    private string NameAside()
    {
        var time = Clock.Calendar.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{time}";
        for (var copy = 2; File.Exists(aside); copy++)
            aside = $"{path}.corrupt-{time}-{copy}";
        return aside;
    }

    private void SetAside(string reason)
    {
        var aside = NameAside();
        try
        {
            File.Move(path, aside);
            GameLog.Warning($"{path} could not be read and is kept as {aside}: {reason}");
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            _holdsUnreadData = true;
            GameLog.Warning($"{path} could be neither read nor set aside: {problem.Message}");
        }
    }
}
