using System.Globalization;
using System.Text;

namespace Gloam.Desktop;

/// <summary>Writes this run's log to the data directory, and its warnings and errors to the terminal too.</summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>The log of the run before, which is all there is to tell why it ended if it crashed.</summary>
    public const string PreviousFileName = "log.old.txt";

    // An error that comes round every frame must not fill the disk.
    private const int MaxCharacters = 4 << 20;

    private readonly Lock _lock = new();
    private readonly string _path;
    private FileStream? _file;
    private long _characters;

    public LogFile(string directory)
    {
        _path = Path.Combine(directory, FileName);
        TryDisk(() =>
        {
            Directory.CreateDirectory(directory);
            if (File.Exists(_path))
                File.Move(_path, Path.Combine(directory, PreviousFileName), overwrite: true);
            _file = new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        });
        GameLog.Written += Write;
    }

    public void Dispose()
    {
        GameLog.Written -= Write;
        lock (_lock)
            Close();
    }

    private void Write(LogLevel level, string message)
    {
        lock (_lock)
        {
            if (_characters > MaxCharacters)
                return;

            _characters += message.Length;
            if (_characters > MaxCharacters)
                (level, message) = (LogLevel.Warning, "The log is full; nothing more is written to it.");
            if (level != LogLevel.Info)
                ToTerminal($"{level}: {message}");

            var time = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
            TryDisk(() => _file?.Write(Encoding.UTF8.GetBytes($"{time} {level}: {message}\n")));
        }
    }

    private void TryDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Close();
            ToTerminal($"Warning: Cannot write {_path}: {exception.Message}");
        }
    }

    // The terminal may have been closed, which is no reason to stop playing or to lose the quit that follows.
    private static void ToTerminal(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
