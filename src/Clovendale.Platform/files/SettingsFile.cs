using System.Text.Json;
using System.Text.Json.Nodes;

namespace Clovendale.Platform;

/// <summary>Reads <c>settings.json</c>, writing one with the defaults where there is none. Keeps the window.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private const string WindowEntry = "window";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new KeptWindowFormat() },
    };

    public static Settings Load(string folder, ILogger log, Notices notices)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            if (File.Exists(path))
                return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format) ?? new Settings();
            Write(path, JsonSerializer.Serialize(new Settings(), Format));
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

    /// <summary>
    /// Writes the window's entry and leaves the others as they are. A file with a fault is left for the player to mend,
    /// since writing it anew would lose whatever they had set in it.
    /// </summary>
    public static void KeepWindow(string folder, KeptWindow window, ILogger log)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            var entries = File.Exists(path)
                ? JsonNode.Parse(File.ReadAllText(path), documentOptions: new JsonDocumentOptions
                {
                    AllowTrailingCommas = true,
                    CommentHandling = JsonCommentHandling.Skip,
                })
                : JsonSerializer.SerializeToNode(new Settings(), Format);
            if (entries is not JsonObject settings)
                return;
            settings[WindowEntry] = JsonSerializer.SerializeToNode(window, Format);
            Write(path, settings.ToJsonString(Format));
        }
        catch (JsonException)
        {
            // Loading has told the player of the fault already.
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The window cannot be kept in {Name} ({Reason}).", Name, fault.Message);
        }
    }

    // By way of a draft, since an empty file left by a full disk would be a fault at every later start.
    private static void Write(string path, string text)
    {
        File.WriteAllText(path + ".tmp", text);
        File.Move(path + ".tmp", path, overwrite: true);
    }
}
