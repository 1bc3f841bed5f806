using System.Text.Json;

namespace Gloam.Engine;

/// <summary>Numbers and texts kept by key between runs. A key that holds another kind reads as absent.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Store Current => PerWorld<Store>.Value;

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Get(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number) ? number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key) is { ValueKind: JsonValueKind.Number } value && float.IsFinite(value.GetSingle())
            ? value.GetSingle()
            : fallback;

    public static string GetText(string key, string fallback = "") =>
        Get(key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetText(string key, string value) => Set(key, value);

    /// <summary>Writes now what is not yet on disk; otherwise that happens at the end of the frame.</summary>
    public static void Flush() => Current.Flush();

    // A write that failed is tried again with the next change or flush, not in every frame.
    internal static void FlushChanges()
    {
        if (Current.ChangedThisFrame)
            Flush();
    }

    private static JsonElement Get(string key) => Current.Values.GetValueOrDefault(key);

    private static void Set<T>(string key, T value)
    {
        var element = JsonSerializer.SerializeToElement(value);
        if (Has(key) && JsonElement.DeepEquals(Get(key), element))
            return;

        Current.Values[key] = element;
        Current.MarkChanged();
    }

    private sealed class Store
    {
        private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

        private readonly SafeFile? _file;
        private bool _unsaved;

        public Store()
        {
            if (World.Current.Options.DataDirectory is { } directory)
                _file = new SafeFile(Path.Combine(directory, FileName));
            Values = _file?.Read(Parse) ?? [];
        }

        public Dictionary<string, JsonElement> Values { get; }

        public bool ChangedThisFrame { get; private set; }

        public void MarkChanged() => ChangedThisFrame = _unsaved = true;

        public void Flush()
        {
            ChangedThisFrame = false;
            if (_unsaved && _file is not null)
                _unsaved = !_file.Write(JsonSerializer.Serialize(Values, Indented));
        }

        private static Dictionary<string, JsonElement>? Parse(string json)
        {
            // Texts are decoded only when asked for, which would be too late to set a broken file aside.
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json);
            _ = JsonSerializer.Serialize(values);
            return values;
        }
    }
}
