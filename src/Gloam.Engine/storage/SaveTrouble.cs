namespace Gloam.Engine;

/// <summary>Whether saved progress is reaching the disk, so that the game can tell the player when it is not.</summary>
public static class SaveTrouble
{
    public static bool Failing => Current.Failing.Count > 0;

    /// <summary>Why the last write of a file that is still failing failed; null while every file is saved.</summary>
    public static string? Reason => Failing ? Current.Failing.Values.First() : null;

    private static State Current => PerWorld<State>.Value;

    internal static void Report(string path, string reason) => Current.Failing[path] = reason;

    internal static void Clear(string path) => Current.Failing.Remove(path);

    private sealed class State
    {
        public readonly Dictionary<string, string> Failing = [];
    }
}
