namespace Clovendale.Content;

/// <summary>What the guide says in one world: the common lines in that world's words, and those that are its own.</summary>
public sealed class GuideLines
{
    /// <summary>What the speech pop-up holds at its full letter size.</summary>
    private const int LongestLine = 100;

    private static readonly DataFile File = new("guide.json");
    private static readonly Book Written = File.Read<Book>();

    private readonly Dictionary<string, string[]> lines = new(Written.Lines);

    private GuideLines(WorldPage page, int world)
    {
        foreach (var (key, own) in page.Lines)
        {
            File.Check(lines.ContainsKey(key), $"worlds[{world}].lines['{key}']", "must replace common lines");
            lines[key] = own;
        }
        foreach (var (key, said) in lines.ToList())
        {
            lines[key] = [.. said.Select(line => page.Words.Aggregate(line, Fill))];
            var areSound =
                Array.TrueForAll(lines[key], line => line.Length <= LongestLine && !line.Contains('{', StringComparison.Ordinal));
            File.Check(areSound, $"lines['{key}']", $"must be short, and use only the words of world {world}");
        }

        static string Fill(string line, KeyValuePair<string, string> word) =>
            line.Replace($"{{{word.Key}}}", word.Value, StringComparison.Ordinal);
    }

    public static string Speaker => Written.Name;

    public static IReadOnlyList<GuideLines> Worlds { get; } =
        [.. Written.Worlds.Select((page, world) => new GuideLines(page, world))];

    public DialogsData Dialogs =>
        new([.. Enumerable.Range(0, GuideDialog.Count).Select(index => new DialogData(Needed($"dialog {index}")))]);

    public string[] Lesson(string name) => Needed($"lesson {name}");

    public string Hint(string name) => Needed($"hint {name}")[0];

    /// <summary>The lines before the building of an area goes up.</summary>
    public string[] Building(int area) => lines.GetValueOrDefault($"before building {area}", []);

    /// <summary>The lines around a forced purchase. Those marked x serve the rest of their area.</summary>
    public string[] Purchase(string when, int area, int upgrade) =>
        lines.GetValueOrDefault($"{when} {area}.{upgrade}") ?? lines.GetValueOrDefault($"{when} {area}.x", []);

    private string[] Needed(string key)
    {
        File.Check(lines.GetValueOrDefault(key) is { Length: > 0 }, $"lines['{key}']", "must have a line");
        return lines[key];
    }

    private sealed record Book(string Name, Dictionary<string, string[]> Lines, WorldPage[] Worlds);

    private sealed record WorldPage(Dictionary<string, string> Words, Dictionary<string, string[]> Lines);
}
