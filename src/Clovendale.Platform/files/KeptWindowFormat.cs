using System.Text.Json;
using System.Text.Json.Serialization;

namespace Clovendale.Platform;

/// <summary>
/// Reads the window's entry part by part, so that a damaged part only costs itself: the game wrote it, and a player who
/// edited it by hand should get a window, not a warning.
/// </summary>
internal sealed class KeptWindowFormat : JsonConverter<KeptWindow>
{
    public override KeptWindow? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        using var entry = JsonDocument.ParseValue(ref reader);
        var window = entry.RootElement;
        if (window.ValueKind != JsonValueKind.Object)
            return null;
        return new KeptWindow
        {
            X = Whole(window, "x"),
            Y = Whole(window, "y"),
            Width = Whole(window, "width"),
            Height = Whole(window, "height"),
            FullScreen = Flag(window, "fullScreen"),
            Maximised = Flag(window, "maximised"),
        };
    }

    public override void Write(Utf8JsonWriter writer, KeptWindow value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (name, number) in (ReadOnlySpan<(string, int?)>)
            [("x", value.X), ("y", value.Y), ("width", value.Width), ("height", value.Height)])
        {
            if (number is { } whole)
                writer.WriteNumber(name, whole);
        }
        writer.WriteBoolean("fullScreen", value.FullScreen);
        writer.WriteBoolean("maximised", value.Maximised);
        writer.WriteEndObject();
    }

    private static bool Flag(JsonElement window, string name) =>
        window.TryGetProperty(name, out var part) && part.ValueKind == JsonValueKind.True;

    private static int? Whole(JsonElement window, string name) =>
        window.TryGetProperty(name, out var part) && part.ValueKind == JsonValueKind.Number
            && part.TryGetInt32(out var whole) ? whole : null;
}
