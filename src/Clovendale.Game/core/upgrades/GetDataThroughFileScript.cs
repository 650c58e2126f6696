using System.Text.Json;

namespace Clovendale.Game;

/// <summary>Looks prices up in a built-in text that holds one JSON record a line.</summary>
public sealed class GetDataThroughFileScript : Script
{
    public required string FileName { get; init; }

    /// <summary>Gives the built-in text of a name.</summary>
    public required Func<string, string> LoadText { get; init; }

    /// <summary>The price that was found last.</summary>
    public string UpgradePriceSave { get; private set; } = "";

    /// <summary>
    /// A price of the first record with that area and id, or the empty text when there is none. A damaged line on the
    /// way, or a price that the record does not have, is logged and gives the empty text too.
    /// </summary>
    public string Readfrom_file(int area, int id, int index)
    {
        var lines = LoadText(FileName).Split('\n', StringSplitOptions.TrimEntries);
        for (var number = 1; number <= lines.Length; number++)
        {
            if (lines[number - 1].Length == 0)
                continue;
            if (Parse(lines[number - 1]) is not { } setting)
                return Refuse($"line {number} is not a price record");
            if (setting.AreaID != area || setting.ID != id)
                continue;
            if (setting.UpgradePrice is not { } prices || (uint)index >= (uint)prices.Length)
                return Refuse($"the record of area {area}, id {id} on line {number} has no price {index}");
            return UpgradePriceSave = prices[index];
        }
        return "";
    }

    private static GameSetting? Parse(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<GameSetting>(line);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private string Refuse(string fault)
    {
        Log.Error($"No price was read from {FileName}: {fault}.");
        return "";
    }
}

/// <summary>The prices of one upgrade in a price text.</summary>
public sealed record GameSetting(int AreaID, int ID)
{
    private static readonly string[] UsualBlock = ["40", "80", "160", "40", "80", "160", "40", "80", "160", ""];

    public string[] UpgradePrice { get; init; } = [.. UsualBlock, .. UsualBlock, .. UsualBlock];
}
