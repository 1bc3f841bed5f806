namespace Gloam.Engine;

/// <summary>Saved state kept beside the preferences, which must reach the disk before them.</summary>
public interface IWrittenAhead
{
    /// <summary>
    /// Writes what changed since the last call, and may bring preferences up to date; false while something it keeps
    /// is not on disk. A write that failed is tried again with a change of its own or when <paramref name="retry"/>: a
    /// flush, or a frame in which a preference changed.
    /// </summary>
    bool Write(bool retry);
}
