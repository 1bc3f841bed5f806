/*
 * Answers what the match's windows ask about the player and the level, working each answer out
 * afresh on every read, so conditions that are polled follow the game without being told of
 * changes.
 */
namespace Gloam.Content;

/// <summary>What the match's windows ask of the game to choose their decoration.</summary>
internal static class MatchState
{
    public static Interface.WindowsPreset Windows => Interface.Instance.Windows;

    public static bool IsPlaying => Player.Instance.Exists() && !Windows.Loading.Opened;

    public static bool IsHuman => Plays(Configuration.PlayerType.Human);

    public static bool IsGloamer => Plays(Configuration.PlayerType.Gloamer);

    public static bool IsDeathmatch =>
        Map.Instance.CurrentLevel is { CurrentGameType: Level.GameType.Deathmatch };

    /// <summary>
    /// Without a player both sides answer false, so a false IsHuman does not mean that the player
    /// is a Gloamer.
    /// </summary>
    private static bool Plays(Configuration.PlayerType side) =>
        Player.Instance.Exists() && Player.Instance.PlayerType == side;
}
