/*
 * Appends each event as one line of JSON, for as long as _path is set. A null path, whether from
 * the start or after a failed write, turns Append into a no-op.
 */
using System.Text.Json;

namespace Gloam.Desktop;

/// <summary>One service's events as JSON lines under analytics/; a full file replaces the one before it.</summary>
internal sealed class EventFile(string service)
{
    public const int MaxBytes = 256 << 10;

    /// <summary>Null when there is nowhere to write.</summary>
    private string? _path = World.Current.Options.DataDirectory is { } directory
        ? Path.Combine(directory, "analytics", $"{service}.jsonl")
        : null;

    public void Append(string name, object? details = null)
    {
        if (_path is null)
            return;

        var entry = new { time = Clock.Calendar.GetUtcNow(), @event = name, details };
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry), (byte)'\n'];
        try
        {
            var file = new FileInfo(_path);
            file.Directory!.Create();
            // Checked before writing, so a file passes 262,144 bytes only if a single line is
            // longer than that. The move overwrites the previous old file, so at most two remain.
            if (file.Exists && file.Length + line.Length > MaxBytes)
                File.Move(_path, Path.ChangeExtension(_path, ".old.jsonl"), overwrite: true);
            File.AppendAllBytes(_path, line);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Giving up after one failure keeps a full disk from logging a warning for each event.
            GameLog.Warning($"{_path} cannot be written and gets no more events: {problem.Message}");
            _path = null;
        }
    }
}
