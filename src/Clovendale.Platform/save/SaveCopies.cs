using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Clovendale.Platform;

/// <summary>The good copies of a save. They are numbered, not dated, because the clock may be set back.</summary>
internal sealed class SaveCopies(string dataFolder)
{
    private const int KeptOfEachKind = 5;
    private readonly string folder = Path.Combine(dataFolder, "backups");

    /// <summary>Copies of one kind push out only their own, so routine ones never displace one from before a wipe.</summary>
    public void Keep(IReadOnlyDictionary<string, object> entries, string kind)
    {
        Directory.CreateDirectory(folder);
        var number = NewestFirst().Select(NumberOf).FirstOrDefault() + 1;
        SaveFile.WriteWhole(Path.Combine(folder, $"{number:D6}-{kind}.db"), entries);
        var ofThisKind = NewestFirst().Where(path => path.EndsWith($"-{kind}.db", StringComparison.Ordinal));
        foreach (var old in ofThisKind.Skip(KeptOfEachKind))
            File.Delete(old);
    }

    public Dictionary<string, object>? ReadNewestGood() =>
        NewestFirst().Select(TryRead).FirstOrDefault(entries => entries is not null);

    private static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            return SaveFile.Read(path, frozen: true);
        }
        catch (Exception fault) when (fault is SqliteException or InvalidDataException)
        {
            return null;
        }
    }

    private static int NumberOf(string path) =>
        int.TryParse(Path.GetFileName(path).Split('-')[0], CultureInfo.InvariantCulture, out var number) ? number : 0;

    private IEnumerable<string> NewestFirst() =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.db").OrderByDescending(NumberOf) : [];
}
