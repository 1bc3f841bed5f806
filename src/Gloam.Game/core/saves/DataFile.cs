using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorrin.Saves;

/// <summary>Reads and writes the JSON file of owned weapons and skins.</summary>
internal sealed class DataFile
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    // A world without a data directory keeps its progress only in memory.
    private readonly SafeFile? _file =
        World.Current.Options.DataDirectory is null ? null : new SafeFile(Configuration.FILE_PATCH);

    /// <summary>Whether the file is on disk, or there is no disk to keep it on.</summary>
    public bool Exists => _file?.Exists ?? true;

    public static string ToJson(Saves.DataPreset data) => JsonSerializer.Serialize(data, Format);

    /// <summary>False when the file could not be written.</summary>
    public bool Write(Saves.DataPreset data) => _file?.Write(ToJson(data)) ?? true;

    public Saves.DataPreset Read() => _file?.Read(Parse) ?? new();

    private static Saves.DataPreset? Parse(string json)
    {
        var root = JsonNode.Parse(json, documentOptions: Strict);
        RemoveNulls(root);
        return root.Deserialize<Saves.DataPreset>(Format);
    }

    // A null would replace the empty list or record that the rest of the game counts on.
    private static void RemoveNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            foreach (var item in items)
                RemoveNulls(item);
        }
        else if (node is JsonObject members)
        {
            foreach (var (name, value) in members.ToArray())
            {
                if (value is null)
                    members.Remove(name);
                RemoveNulls(value);
            }
        }
    }
}
