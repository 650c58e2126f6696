using System.Text.Json;

namespace Clovendale.Platform;

/// <summary>Every purchase, as a line of JSON in a file of its own, which wiping the save does not touch.</summary>
public sealed class PurchaseLedger(string folder, TimeProvider time, ILogger log)
{
    public const string Name = "purchases.jsonl";

    private readonly string path = Path.Combine(folder, Name);

    /// <summary>Adds a purchase; false when the disk would not take it.</summary>
    public bool Record(StoreProduct product)
    {
        var line = JsonSerializer.Serialize(
            new Entry(time.GetUtcNow(), product.Id, product.IsPermanent), JsonSerializerOptions.Web);
        try
        {
            // The break comes first, so that a line which a crash cut short cannot swallow the next.
            File.AppendAllText(path, (File.Exists(path) ? "\n" : "") + line);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{Name} cannot be written ({Reason}).", Name, fault.Message);
            return false;
        }
    }

    /// <summary>The permanent products that have been bought; null when the file cannot be read.</summary>
    public IReadOnlyList<string>? ReadOwned()
    {
        try
        {
            var entries = File.ReadAllLines(path).Select(Parse).OfType<Entry>();
            return [.. entries.Where(entry => entry is { Permanent: true, Product: not null }).Select(entry => entry.Product)];
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{Name} cannot be read ({Reason}).", Name, fault.Message);
            return null;
        }
    }

    private Entry? Parse(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<Entry>(line, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            log.LogWarning("A damaged line of {Name} is passed over.", Name);
            return null;
        }
    }

    private sealed record Entry(DateTimeOffset Time, string Product, bool Permanent);
}
