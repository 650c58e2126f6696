using System.Text.Json;
using System.Text.Json.Serialization;

namespace Clovendale.Content;

/// <summary>Reads the JSON files that are built into the game. Every fault names its file and field.</summary>
public sealed class DataFile(string name)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
    };

    /// <summary>Reads the file anew, so that no scene sees what another has changed in its records.</summary>
    public T Read<T>()
    {
        using var stream = typeof(DataFile).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidDataException($"{name} is missing.");
        try
        {
            return JsonSerializer.Deserialize<T>(stream, Format) ?? throw new InvalidDataException($"{name} is empty.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{name}: {fault.Path}: {fault.Message}", fault);
        }
    }

    /// <summary>Holds a value to a rule, as in <c>file.Check(price > 0, "tools[1].price", "must be above 0")</c>.</summary>
    public void Check(bool holds, string field, string rule)
    {
        if (!holds)
            throw new InvalidDataException($"{name}: {field} {rule}.");
    }

    public void CheckAmount(string amount, string field) => Check(CurrencyData.IsAmount(amount), field, "must be digits");

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() is ['#', .. var digits] text && digits.Length == 6 && digits.All(char.IsAsciiHexDigit)
                ? Color.Parse(text)
                : throw new JsonException("A colour is written like #8CCF5E.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
