using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Gloam.Desktop;

/// <summary>
/// The graphics card's copies of things in memory. A copy is freed once its original has been collected or, if a
/// limit is given, has gone unused for so many pictures. A copy must not refer to its original.
/// </summary>
internal sealed class GpuCache<TOriginal, TCopy>(int idleLimit = int.MaxValue) : IDisposable
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private const int ChecksPerPicture = 16;

    private readonly ConditionalWeakTable<TOriginal, Entry> _byOriginal = [];
    private readonly List<Entry> _entries = [];
    private long _picture;
    private int _nextCheck;

    public bool TryGet(TOriginal original, [NotNullWhen(true)] out TCopy? copy)
    {
        if (_byOriginal.TryGetValue(original, out var entry))
            entry.LastUsed = _picture;
        copy = entry?.Copy;
        return copy is not null;
    }

    public TCopy Add(TOriginal original, TCopy copy)
    {
        var entry = new Entry(new WeakReference<TOriginal>(original), copy) { LastUsed = _picture };
        _byOriginal.Add(original, entry);
        _entries.Add(entry);
        return copy;
    }

    /// <summary>Call once for each picture; it looks at a few copies each time.</summary>
    public void FreeUnused()
    {
        _picture++;
        for (var left = Math.Min(ChecksPerPicture, _entries.Count); left > 0; left--)
        {
            _nextCheck = (_nextCheck + 1) % _entries.Count;
            FreeIfIdle(_nextCheck, idleLimit);
        }
    }

    /// <summary>Frees at once every copy that none of the last so many pictures has used.</summary>
    public void KeepOnlyLast(int pictures)
    {
        for (var index = _entries.Count - 1; index >= 0; index--)
            FreeIfIdle(index, pictures);
    }

    public void Dispose()
    {
        foreach (var entry in _entries)
            entry.Copy.Dispose();
        _entries.Clear();
        _byOriginal.Clear();
    }

    private void FreeIfIdle(int index, int limit)
    {
        var entry = _entries[index];
        if (entry.Original.TryGetTarget(out var original) && _picture - entry.LastUsed <= limit)
            return;

        if (original is not null)
            _byOriginal.Remove(original);
        entry.Copy.Dispose();
        _entries.RemoveAt(index);
    }

    private sealed record Entry(WeakReference<TOriginal> Original, TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
