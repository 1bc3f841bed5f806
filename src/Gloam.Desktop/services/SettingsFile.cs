using System.Text.Json;

namespace Gloam.Desktop;

/// <summary>Reads the addresses and account values from the file beside the executable.</summary>
internal static class SettingsFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
    };

    /// <summary>A file that cannot be read costs the links their addresses, but the game still plays.</summary>
    public static ServiceSettings Read(string? path = null)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, "settings.json");
        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Format) ?? new();
        }
        catch (JsonException problem)
        {
            // The parser's own message may quote the file, key and all.
            GameLog.Warning($"{path} is ignored: line {problem.LineNumber + 1} is not valid.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning($"{path} is ignored: {problem.Message}");
        }
        return new();
    }
}
