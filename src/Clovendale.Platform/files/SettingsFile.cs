using System.Text.Json;

namespace Clovendale.Platform;

/// <summary>Reads <c>settings.json</c>, writing one with the defaults where there is none.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    public static Settings Load(string folder, ILogger log, Notices notices)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            if (File.Exists(path))
                return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format) ?? new Settings();
            File.WriteAllText(path, JsonSerializer.Serialize(new Settings(), Format));
        }
        catch (JsonException fault)
        {
            var message = $"{Name} has a fault in line {fault.LineNumber + 1}, at {fault.Path}. The defaults are used.";
            log.LogWarning("{Message}", message);
            notices.Add(message);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{Name} cannot be used ({Reason}). The defaults are used.", Name, fault.Message);
        }
        return new Settings();
    }
}
