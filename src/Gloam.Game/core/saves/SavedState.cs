namespace Vorrin.Saves;

/// <summary>The values behind <see cref="Saves"/>, the preference key of each, and how they reach the disk.</summary>
internal sealed class SavedState : IWrittenAhead
{
    private const float DefaultSensitivity = 0.17f;
    private const string DefaultName = "你";

    public readonly DataFile File = new();
    public readonly SideProgress Human = ReadSide("Human");
    public readonly SideProgress Gloamer = ReadSide("Gloamer");

    public int Level = Preferences.GetInt("Level");
    public int Location = Preferences.GetInt("Location");
    public int Coins = Preferences.GetInt("Coins");
    public float CameraSensitivity = ReadSensitivity();
    public bool Sounds = PreferenceFlags.Get("Sounds", true);
    public bool Vibro = PreferenceFlags.Get("Vibro", true);
    public int PlayerScore = Preferences.GetInt("PlayerScore");
    public Loot.Type PlayerSelectedWeapon = (Loot.Type)Preferences.GetInt("PlayerSelectedWeapon", (int)Loot.Type.None);
    public bool FirstLaunch = PreferenceFlags.Get("FirstLaunch", true);
    public bool RateUsShown = PreferenceFlags.Get("RateUsShown");
    public int Skips = Preferences.GetInt("Skips");
    public string PlayerName = ReadName();
    public Saves.DataPreset Data;

    private readonly OwnedSnapshot _ownedOnDisk = new();
    private Scalars _scalarsOnDisk;
    private bool _dataUnsaved;

    public SavedState()
    {
        Data = File.Read();
        _ownedOnDisk.Take(Data);
        _scalarsOnDisk = ReadScalars();
        Preferences.WriteAfter(this);
        GameStatusHelper.Create();
    }

    /// <summary>Runs at the end of every frame: what is owned is written before the coins that may have paid for it.</summary>
    public bool Write(bool retry)
    {
        // A change of the scalars alone also tries again a data file that failed, since they wait for it.
        var scalars = ReadScalars();
        retry |= scalars != _scalarsOnDisk;
        var changed = !_ownedOnDisk.Matches(Data);
        if (changed)
            _ownedOnDisk.Take(Data);
        if (changed || (retry && (_dataUnsaved || !File.Exists)))
            _dataUnsaved = !File.Write(Data);

        if (retry)
        {
            _scalarsOnDisk = scalars;
            WritePreferences();
        }

        return !_dataUnsaved;
    }

    private static SideProgress ReadSide(string side) => new()
    {
        Kills = Preferences.GetInt($"Player{side}Kills"),
        LastReward = Preferences.GetInt($"Player{side}LastReward"),
        Rank = Preferences.GetInt($"Player{side}Rank"),
        SelectedSkin = Preferences.GetInt($"{side}SelectedSkin", SideProgress.DefaultSkin),
    };

    // Bounded as the settings window bounds it, since a look of any other speed is beyond control.
    private static float ReadSensitivity()
    {
        var stored = Preferences.GetFloat("CameraSensitivity", DefaultSensitivity);
        var bounded = Math.Clamp(stored, SettingsWindow.LeastSensitivity, SettingsWindow.MostSensitivity);
        if (bounded != stored)
            Preferences.SetFloat("CameraSensitivity", bounded);
        return bounded;
    }

    // Bounded as the profile window bounds it, since a name from a file may be anything.
    private static string ReadName()
    {
        if (!Preferences.Has("PlayerName"))
            Preferences.SetText("PlayerName", DefaultName);
        var stored = Preferences.GetText("PlayerName", DefaultName);
        var name = UiTextInput.Fit(stored, ProfileWindow.LongestName);
        if (string.IsNullOrWhiteSpace(name))
            name = DefaultName;
        if (name != stored)
            Preferences.SetText("PlayerName", name);
        return name;
    }

    private Scalars ReadScalars() => new(
        Level,
        Location,
        Coins,
        CameraSensitivity,
        Sounds,
        Vibro,
        PlayerName,
        PlayerScore,
        (Human.Kills, Gloamer.Kills, Human.LastReward, Gloamer.LastReward, Human.Rank, Gloamer.Rank),
        PlayerSelectedWeapon,
        (Human.SelectedSkin, Gloamer.SelectedSkin),
        FirstLaunch,
        RateUsShown,
        Skips);

    private void WritePreferences()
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

    // Compared at the end of every frame with the fields, to see whether anything is to be written.
    private readonly record struct Scalars(
        int Level,
        int Location,
        int Coins,
        float CameraSensitivity,
        bool Sounds,
        bool Vibro,
        string PlayerName,
        int PlayerScore,
        (int, int, int, int, int, int) Sides,
        Loot.Type PlayerSelectedWeapon,
        (int, int) SelectedSkins,
        bool FirstLaunch,
        bool RateUsShown,
        int Skips);
}
