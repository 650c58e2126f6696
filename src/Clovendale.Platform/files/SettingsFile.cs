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

            // By way of a draft, since an empty file left by a full disk would be a fault at every later start.
            File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(new Settings(), Format));
            File.Move(path + ".tmp", path);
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
