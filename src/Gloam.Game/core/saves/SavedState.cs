namespace Vorrin.Saves;

/// <summary>The values behind <see cref="Saves"/>, and the preference key of each.</summary>
internal sealed class SavedState
{
    private const float DefaultSensitivity = 0.17f;
    private const string DefaultName = "你";

    public readonly DataFile File = new();
    public readonly SideProgress Human = ReadSide("Human");
    public readonly SideProgress Gloamer = ReadSide("Gloamer");

    public int Level = Preferences.GetInt("Level");
    public int Location = Preferences.GetInt("Location");
    public int Coins = Preferences.GetInt("Coins");
    public float CameraSensitivity = Preferences.GetFloat("CameraSensitivity", DefaultSensitivity);
    public bool Sounds = PreferenceFlags.Get("Sounds", true);
    public bool Vibro = PreferenceFlags.Get("Vibro", true);
    public int PlayerScore = Preferences.GetInt("PlayerScore");
    public Loot.Type PlayerSelectedWeapon = (Loot.Type)Preferences.GetInt("PlayerSelectedWeapon", (int)Loot.Type.None);
    public bool FirstLaunch = PreferenceFlags.Get("FirstLaunch", true);
    public bool RateUsShown = PreferenceFlags.Get("RateUsShown");
    public int Skips = Preferences.GetInt("Skips");
    public string PlayerName = ReadName();
    public Saves.DataPreset Data;

    public SavedState()
    {
        Data = File.Read();
        GameStatusHelper.Create();
    }

    public void WritePreferences()
    {
        Preferences.SetInt("Level", Level);
        Preferences.SetInt("Location", Location);
        Preferences.SetInt("Coins", Coins);
        Preferences.SetFloat("CameraSensitivity", CameraSensitivity);
        PreferenceFlags.Set("Sounds", Sounds);
        PreferenceFlags.Set("Vibro", Vibro);
        Preferences.SetText("PlayerName", PlayerName);
        Preferences.SetInt("PlayerScore", PlayerScore);
        Preferences.SetInt("PlayerHumanKills", Human.Kills);
        Preferences.SetInt("PlayerGloamerKills", Gloamer.Kills);
        Preferences.SetInt("PlayerHumanLastReward", Human.LastReward);
        Preferences.SetInt("PlayerGloamerLastReward", Gloamer.LastReward);
        Preferences.SetInt("PlayerHumanRank", Human.Rank);
        Preferences.SetInt("PlayerGloamerRank", Gloamer.Rank);
        Preferences.SetInt("PlayerSelectedWeapon", (int)PlayerSelectedWeapon);
        Preferences.SetInt("HumanSelectedSkin", Human.SelectedSkin);
        Preferences.SetInt("GloamerSelectedSkin", Gloamer.SelectedSkin);
        PreferenceFlags.Set("FirstLaunch", FirstLaunch);
        PreferenceFlags.Set("RateUsShown", RateUsShown);
        Preferences.SetInt("Skips", Skips);
    }

    private static SideProgress ReadSide(string side) => new()
    {
        Kills = Preferences.GetInt($"Player{side}Kills"),
        LastReward = Preferences.GetInt($"Player{side}LastReward"),
        Rank = Preferences.GetInt($"Player{side}Rank"),
        SelectedSkin = Preferences.GetInt($"{side}SelectedSkin", SideProgress.DefaultSkin),
    };

    private static string ReadName()
    {
        if (!Preferences.Has("PlayerName"))
            Preferences.SetText("PlayerName", DefaultName);
        return Preferences.GetText("PlayerName", DefaultName);
    }
}
