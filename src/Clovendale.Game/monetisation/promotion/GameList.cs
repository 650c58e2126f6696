using System.Text.Json;

namespace Clovendale.Game;

/// <summary>One game of the catalogue.</summary>
public sealed record PromotedGame(string id, string name, string description, string image_url, string game_url);

/// <summary>The catalogue of other games. It comes from outside, so nothing in it is taken on trust.</summary>
public sealed record GameList(IReadOnlyList<PromotedGame> games)
{
    private const int MostGames = 32;
    private const int LongestName = 32;
    private const int LongestDescription = 120;

    /// <summary>Reads a download, leaving out the first game of an id; null when it holds no list of games.</summary>
    public static GameList? Read(byte[] json, string ownId)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            var games = document.RootElement.GetProperty(nameof(GameList.games)).EnumerateArray()
                .Where(entry => entry.ValueKind == JsonValueKind.Object)
                .Select(ReadGame)
                .ToList();
            if (games.Find(game => game.id == ownId) is { } own)
                games.Remove(own);
            return new GameList([.. games.Take(MostGames)]);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    private static PromotedGame ReadGame(JsonElement entry)
    {
        return new PromotedGame(
            Text("id"), Cut(Text("name"), LongestName), Cut(Text("description"), LongestDescription),
            Text("image_url"), Text("game_url"));

        string Text(string key) =>
            entry.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
    }

    private static string Cut(string text, int longest) =>
        string.Concat(text.ReplaceLineEndings(" ").EnumerateRunes().Take(longest));
}
