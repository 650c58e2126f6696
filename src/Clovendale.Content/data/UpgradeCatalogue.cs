/*
 * Turns the two upgrade files into the records that the game sells from. Areas reads its file on
 * each call and builds nested records, from area to upgrade to merge level, with the icons of the
 * world asked for; Common does the same for the flat list of boosts. Both pass through a ToRecord,
 * which checks the numbers and leaves the price to Curve. The position of an entry in its file is
 * its identity: it picks the icon, and unlock requirements refer to it.
 */
namespace Clovendale.Content;

/// <summary>Everything that coins buy, from <c>upgrades.json</c> and <c>common-upgrades.json</c>.</summary>
public static class UpgradeCatalogue
{
    /// <summary>Save keys join an upgrade's numbers without separators, so each must be a single digit.</summary>
    private const int MostEntries = 10;

    private static readonly DataFile AreaFile = new("upgrades.json");
    private static readonly DataFile CommonFile = new("common-upgrades.json");

    /// <summary>New records of the five areas, with the icons of a world.</summary>
    public static Upgrades[] Areas(int world)
    {
        var areas = AreaFile.Read<Area[]>();
        return [.. areas.Select((area, index) => new Upgrades { UpgradeAreaName = area.Name, subUpgrade = UpgradesOf(index) })];

        // Works from the whole list of areas and not just its own, because the needs of a unit may
        // point into another area.
        SubUpgrades[] UpgradesOf(int area)
        {
            AreaFile.Check(
                areas[area].Upgrades.Length <= MostEntries, $"[{area}].upgrades",
                $"may have {MostEntries} entries at most");
            return
            [
                .. areas[area].Upgrades.Select((levels, upgrade) => new SubUpgrades(
                [
                    .. levels.Select((unit, level) =>
                        ToRecord(
                            unit, areas, $"[{area}].upgrades[{upgrade}][{level}]",
                            UpgradeIcons.Of(world, area, upgrade, level))),
                ])),
            ];
        }
    }

    public static CommonUpgradeData[] Common()
    {
        var boosts = CommonFile.Read<Boost[]>();
        CommonFile.Check(boosts.Length == UpgradeIcons.Common.Count, "the list", "must hold the earning and the speed upgrade");
        // Select hands over the position with each boost, and ToRecord takes it as id.
        return [.. boosts.Select(ToRecord)];
    }

    /// <summary>
    /// The id picks the icon, so the boosts must stand in the file in the order of
    /// UpgradeIcons.Common. The count was checked in Common, which keeps the index in range.
    /// </summary>
    private static CommonUpgradeData ToRecord(Boost boost, int id)
    {
        CommonFile.Check(boost.Most > 1, $"[{id}].most", "must be above 1");
        CommonFile.Check(boost.FirstValue > 0 && boost.ValuePerLevel > 0, $"[{id}]", "must have values above 0");
        return new CommonUpgradeData
        {
            UpgradeName = boost.Name,
            UpgradeDescription = boost.Description,
            UpgradeIcon = UpgradeIcons.Common[id],
            UpgradeMaxValue = boost.Most,
            StartUpgradeValue = boost.FirstValue,
            AddUpgradeValue = boost.ValuePerLevel,
            Price = Curve(CommonFile, boost.Price, $"[{id}].price"),
            AnalyticsString = boost.Event,
        };
    }

    private static UpgradeData ToRecord(Unit unit, Area[] areas, string field, Sprite icon)
    {
        // Without needs of its own, a unit asks for level 0 of the very first unit, which is met
        // from the start.
        var needs = unit.Needs ?? new UpgradeUnlockRequirement(0, 0, 0, 0);
        // An index out of range gives null, and the null runs on through the chain. A comparison
        // with null is false, so needs that point at no unit fail the next check just as a level
        // above that unit's Most does.
        var needed = areas.ElementAtOrDefault(needs.AreaId)
            ?.Upgrades.ElementAtOrDefault(needs.UpgradeId)?.ElementAtOrDefault(needs.UpgradeMergeLevel);
        AreaFile.Check(needs.LevelRequired <= needed?.Most, $"{field}.needs", "must name a level that can be reached");
        // The sum must stay below Most so that a level is left to buy. With Start 1 and Gift 3,
        // Most must be at least 5.
        AreaFile.Check(
            unit.Start >= 0 && unit.Gift >= 0 && unit.Start + unit.Gift < unit.Most, $"{field}.most",
            "must be above start and gift");
        return new UpgradeData
        {
            UpgradeName = PerWorld(unit.Name, $"{field}.name"),
            UpgradeDescription = PerWorld(unit.Description, $"{field}.description"),
            UpgradeIcon = icon,
            UpgradeTutorialStatus = unit.Guided,
            HowMuchFreeGet = unit.Gift,
            UpgradeStartValue = unit.Start,
            UpgradeMaxValue = unit.Most,
            Price = Curve(AreaFile, unit.Price, $"{field}.price"),
            AnalyticsString = unit.Event,
            UpgradeUnlock = needs,
        };
    }

    private static string[] PerWorld(string[] texts, string field)
    {
        AreaFile.Check(
            texts.Length == 1 || texts.Length == WorldLook.All.Count, field,
            "must have one text, or one for each world");
        // Gives one text per world in either case. With a single text, world % 1 is 0 and the
        // worlds share it; with a text for each world, the index stays as it is.
        return [.. WorldLook.All.Select((_, world) => texts[world % texts.Length])];
    }

    /// <summary>
    /// The length is tested first, so the three reads at the end cannot run past the array. The
    /// file is passed in because both catalogues use this, and a fault must name the right one.
    /// </summary>
    private static PriceCurve Curve(DataFile file, string[] price, string field)
    {
        file.Check(
            price.Length == 3 && Array.TrueForAll(price, CurrencyData.IsAmount),
            field,
            "must be three amounts: the first price, its growth in percent, and the growth of that");
        return new PriceCurve(price[0], price[1], price[2]);
    }

    private sealed record Area(string Name, Unit[][] Upgrades);

    /// <summary>One merge level of an upgrade. A guided one is hidden until the guide gives the first few as a gift.</summary>
    private sealed record Unit(
        string[] Name,
        string[] Description,
        int Most,
        string[] Price,
        string Event,
        int Start = 0,
        int Gift = 0,
        bool Guided = false,
        UpgradeUnlockRequirement? Needs = null);

    private sealed record Boost(
        string Name, string Description, int Most, float FirstValue, float ValuePerLevel, string[] Price,
        string Event);
}
