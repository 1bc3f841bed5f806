using System.Globalization;
using System.Text.Json;

namespace Gloam.Engine;

/// <summary>
/// Numbers and texts kept by key between runs. A whole number written as text or as 1234.0 reads as that number; a key
/// that holds another kind reads as absent, and the file is first copied aside, since the next write replaces it.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Store Current => PerWorld<Store>.Value;

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        ReadInt(Get(key)) ?? Current.WrongKind(key, "a whole number", fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        ReadFloat(Get(key)) ?? Current.WrongKind(key, "a number", fallback);

    public static string GetText(string key, string fallback = "") =>
        ReadText(Get(key)) ?? Current.WrongKind(key, "a text", fallback);

    // A value that is already held is not made again, so that a frame that saves a few changes allocates little.
    public static void SetInt(string key, int value)
    {
        if (Get(key) is not { ValueKind: JsonValueKind.Number } held || !held.TryGetInt32(out var old) || old != value)
            Set(key, value, ReadInt(Get(key)) is null, "a whole number");
    }

    public static void SetFloat(string key, float value)
    {
        if (Get(key) is not { ValueKind: JsonValueKind.Number } held || held.GetSingle() != value)
            Set(key, value, ReadFloat(Get(key)) is null, "a number");
    }

    public static void SetText(string key, string value)
    {
        if (Get(key) is not { ValueKind: JsonValueKind.String } held || !held.ValueEquals(value))
            Set(key, value, ReadText(Get(key)) is null, "a text");
    }

    /// <summary>
    /// Makes <paramref name="ahead"/> part of every write: it runs first, and when it answers false the preferences
    /// wait, so that they never reach the disk ahead of what they may have paid for.
    /// </summary>
    public static void WriteAfter(IWrittenAhead ahead) => Current.Ahead.Add(ahead);

    /// <summary>Writes now what is not yet on disk; otherwise that happens at the end of the frame.</summary>
    public static void Flush() => Current.Flush(retry: true);

    // A write that failed is tried again with the next change or flush, not in every frame.
    internal static void FlushChanges() => Current.Flush(retry: false);

    private static JsonElement? Get(string key) => Current.Values.TryGetValue(key, out var value) ? value : null;

    private static int? ReadInt(JsonElement? value)
    {
        if (value is not { } element)
            return null;
        if (element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var number))
            return number;
        var whole = element.ValueKind switch
        {
            JsonValueKind.Number when element.TryGetDecimal(out var exact) => exact,
            JsonValueKind.String when decimal.TryParse(
                element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var exact) => exact,
            _ => (decimal?)null,
        };
        return whole is { } held && held == decimal.Truncate(held) && held is >= int.MinValue and <= int.MaxValue
            ? (int)held
            : null;
    }

    private static float? ReadFloat(JsonElement? value)
    {
        var number = value switch
        {
            { ValueKind: JsonValueKind.Number } element => element.GetSingle(),
            { ValueKind: JsonValueKind.String } element when float.TryParse(
                element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => float.NaN,
        };
        return float.IsFinite(number) ? number : null;
    }

    private static string? ReadText(JsonElement? value) => value switch
    {
        { ValueKind: JsonValueKind.String } element => element.GetString(),
        { ValueKind: JsonValueKind.Number } element => element.GetRawText(),
        _ => null,
    };

    // A value of another kind is kept aside even when it is replaced without being read first.
    private static void Set<T>(string key, T value, bool heldIsOtherKind, string kind)
    {
        var element = JsonSerializer.SerializeToElement(value);
        if (Get(key) is { } old && JsonElement.DeepEquals(old, element))
            return;

        if (heldIsOtherKind)
            Current.WrongKind(key, kind, value);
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

        public List<IWrittenAhead> Ahead { get; } = [];

        public bool ChangedThisFrame { get; private set; }

        public void MarkChanged() => ChangedThisFrame = _unsaved = true;

        public T WrongKind<T>(string key, string kind, T fallback)
        {
            if (Values.ContainsKey(key))
                _file?.KeepCopy($"\"{key}\" is not {kind}");
            return fallback;
        }

        public void Flush(bool retry)
        {
            // A key written at once during the frame is a change too, and what waits for a failed write ahead of it
            // is tried again with it.
            retry |= ChangedThisFrame;
            ChangedThisFrame = false;
            var aheadSaved = true;
            foreach (var ahead in Ahead)
                aheadSaved &= ahead.Write(retry);

            if (!aheadSaved || !(retry || ChangedThisFrame))
                return;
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
