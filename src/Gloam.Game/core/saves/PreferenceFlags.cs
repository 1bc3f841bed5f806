namespace Gloam;

/// <summary>Yes-or-no preferences, stored as 1 and 0; any other number reads as no.</summary>
internal static class PreferenceFlags
{
    public static bool Get(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    public static void Set(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
