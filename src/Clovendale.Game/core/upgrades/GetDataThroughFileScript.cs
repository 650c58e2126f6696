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

    /// <summary>A price of the first record with that area and id, or the empty text when there is none.</summary>
    public string Readfrom_file(int area, int id, int index)
    {
        var found = LoadText(FileName)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => JsonSerializer.Deserialize<GameSetting>(line))
            .FirstOrDefault(setting => setting?.AreaID == area && setting.ID == id);
        return found is null ? "" : UpgradePriceSave = found.UpgradePrice[index];
    }
}

/// <summary>The prices of one upgrade in a price text.</summary>
public sealed record GameSetting(int AreaID, int ID)
{
    private static readonly string[] UsualBlock = ["40", "80", "160", "40", "80", "160", "40", "80", "160", ""];

    public string[] UpgradePrice { get; init; } = [.. UsualBlock, .. UsualBlock, .. UsualBlock];
}
