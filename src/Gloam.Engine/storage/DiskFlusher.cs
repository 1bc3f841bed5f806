namespace Gloam.Engine;

/// <summary>
/// Waits for the disk on a thread of its own. A file that was written and renamed is already safe from the end of
/// the process; this makes it safe from a power cut too, without holding up a frame for the disk.
/// </summary>
internal static class DiskFlusher
{
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.2);
    private static readonly object Gate = new();
    private static readonly List<string> Pending = [];
    private static readonly SemaphoreSlim Work = new(0);
    private static readonly ManualResetEventSlim Hurry = new();
    private static int _unfinished;
    private static Thread? _thread;

    /// <summary>Has the file reach the disk soon, after those asked for before it.</summary>
    public static void Request(string path)
    {
        lock (Gate)
        {
            if (Pending.Contains(path))
                return;
            Pending.Add(path);
            _unfinished++;
            _thread ??= StartThread();
        }

        Work.Release();
    }

    /// <summary>Returns once every file asked for is on the disk, or the time is up.</summary>
    public static void WaitForAll(TimeSpan limit)
    {
        var end = DateTime.UtcNow + limit;
        Hurry.Set();
        lock (Gate)
        {
            while (_unfinished > 0 && end - DateTime.UtcNow is { Ticks: > 0 } left)
                Monitor.Wait(Gate, left);
        }

        Hurry.Reset();
    }

    private static Thread StartThread()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = "Disk flusher" };
        thread.Start();
        return thread;
    }

    private static void Run()
    {
        while (true)
        {
            Work.Wait();

            // Changes come in bursts, a file in many frames running, and each wait for the disk also slows the writes
            // of the frames, so one wait serves a whole burst.
            Hurry.Wait(Settle);
            string[] paths;
            lock (Gate)
            {
                paths = [.. Pending];
                Pending.Clear();
                while (Work.Wait(0))
                {
                }
            }

            foreach (var path in paths)
                Flush(path);
            lock (Gate)
            {
                _unfinished -= paths.Length;
                Monitor.PulseAll(Gate);
            }
        }
    }

    private static void Flush(string path)
    {
        try
        {
            using var file = new FileStream(
                path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            file.Flush(flushToDisk: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A file that is gone or locked has been replaced since, and its successor is flushed in turn.
        }
    }
}
