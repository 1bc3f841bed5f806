namespace Vorrin.Saves;

/// <summary>The player's progress and settings: loaded on first use, on disk by the end of a frame that changes them.</summary>
public static partial class Saves
{
    public static ref int Level => ref State.Level;
    public static ref int Location => ref State.Location;
    public static ref int Coins => ref State.Coins;
    public static ref float CameraSensitivity => ref State.CameraSensitivity;
    public static ref bool Sounds => ref State.Sounds;
    public static ref bool Vibro => ref State.Vibro;
    public static ref string PlayerName => ref State.PlayerName;
    public static ref int PlayerScore => ref State.PlayerScore;
    public static ref int PlayerHumanRank => ref State.Human.Rank;
    public static ref int PlayerGloamerRank => ref State.Gloamer.Rank;
    public static ref int PlayerHumanKills => ref State.Human.Kills;
    public static ref int PlayerGloamerKills => ref State.Gloamer.Kills;
    public static ref int PlayerHumanLastReward => ref State.Human.LastReward;
    public static ref int PlayerGloamerLastReward => ref State.Gloamer.LastReward;
    public static ref Loot.Type PlayerSelectedWeapon => ref State.PlayerSelectedWeapon;
    public static ref int HumanSelectedSkin => ref State.Human.SelectedSkin;
    public static ref int GloamerSelectedSkin => ref State.Gloamer.SelectedSkin;
    public static ref bool FirstLaunch => ref State.FirstLaunch;
    public static ref bool RateUsShown => ref State.RateUsShown;
    public static ref int Skips => ref State.Skips;
    public static ref DataPreset Data => ref State.Data;

    private static SavedState State => PerWorld<SavedState>.Value;

    /// <summary>The progress of a side; anything but Human counts as Gloamer.</summary>
    public static SideProgress Of(Configuration.PlayerType side) =>
        side == Configuration.PlayerType.Human ? State.Human : State.Gloamer;

    /// <summary>Writes at once what is not yet on disk, which otherwise happens at the end of the frame.</summary>
    public static void Save()
    {
        // Loading hands the state to the preferences, which write it ahead of themselves.
        _ = State;
        Preferences.Flush();
    }

    public static void CollectInformation() => GameLog.Info("Data Saved: " + DataFile.ToJson(Data));
}
