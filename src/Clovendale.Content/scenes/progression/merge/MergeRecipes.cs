/*
 * Reads merge.json into the price of a merge and an array of MergeData, in the order of the file.
 * Each entry names an upgrade by its area and upgrade numbers, and Recipe looks that up in the
 * stage's catalogue for the names and icons of its levels in the current world.
 */
namespace Clovendale.Content;

/// <summary>Reads the recipes, and gives them the icons of the world's units.</summary>
public static class MergeRecipes
{
    public const int Levels = 3;

    /// <returns>The price of a merge, and the recipes.</returns>
    public static (string Price, MergeData[] Recipes) Read(WorldStage stage)
    {
        var file = new DataFile("merge.json");
        var (price, entries) = file.Read<MergeFile>();
        file.CheckAmount(price, "price");
        return (price, [.. entries.Select((entry, i) => Recipe(stage, file, entry, $"recipes[{i}]"))]);
    }

    private static MergeData Recipe(WorldStage stage, DataFile file, Entry entry, string field)
    {
        // A number outside the catalogue gives null here and then an empty list, so the check
        // below reports the field by name instead of an index failing. With 99 for an area that
        // does not exist, the length is 0, not 3.
        var levels =
            stage.Upgrades.ElementAtOrDefault(entry.Area)?.subUpgrade.ElementAtOrDefault(entry.Upgrade)?.upgradeData ?? [];
        file.Check(levels.Length == Levels, $"{field}.upgrade", $"must name an upgrade of {Levels} levels");
        // Must hold before the names are indexed by the stage's world below.
        file.Check(entry.Names.Length == WorldLook.All.Count, $"{field}.names", "must have an entry for every world");
        return new MergeData
        {
            MergeProductName = entry.Names[stage.World],
            MergeProductDescription = entry.Description,
            LockedDescription = entry.Locked,
            MergeAnalyticsString = entry.Event,
            AreaID = entry.Area,
            UpgradeID = entry.Upgrade,
            FunctionName = entry.Function,
            MergeItemData = [.. levels.Select(level => new MergeItemData(level.UpgradeName[stage.World], level.UpgradeIcon))],
        };
    }

    private sealed record MergeFile(string Price, Entry[] Recipes);

    private sealed record Entry(
        MergeFunction Function, int Area, int Upgrade, string Event, string[] Names, string Description, string Locked);
}
