namespace Clovendale.Lab;

/// <summary>
/// Saves of the current world at several points of the game, for the gallery, the bench and tests to start from.
/// </summary>
public static class PreparedSaves
{
    // What is owned, by area and then by upgrade, at the lowest merge level.
    private static readonly int[][] EarlyUnits = [[1, 0, 1], [5, 1, 1, 2]];
    private static readonly int[][] MiddleUnits =
        [[2, 10, 2], [16, 5, 2, 6, 3], [5, 2, 6, 2], [3, 4, 3, 2], [3, 3, 2, 1, 0, 0, 0, 2, 5]];

    public static IReadOnlyDictionary<string, Action<GameDataSave>> Named { get; } = new Dictionary<string, Action<GameDataSave>>
    {
        ["newcomer"] = Newcomer,
        ["early"] = Early,
        ["quiet"] = Quiet,
        ["middle"] = Middle,
        ["late"] = Late,
        ["animals"] = PreparedAnimals.Thriving,
        ["animals-new"] = PreparedAnimals.Unvisited,
    };

    private static int World => StaticVariablesScript.FarmIndex;

    /// <summary>A world that has just been unlocked and never entered, by a player who knows the daily reward.</summary>
    public static void Newcomer(GameDataSave save)
    {
        save.SetWorldIndex(World);
        ThemeControllerScript.SetEnvironmentTheme(ThemeControllerScript.HyperCasual);
        for (var world = 0; world <= World; world++)
            ModePanelScript.SetModeUnlockStatus(world, status: true);
        save.SetGameDataSaveBool("0DailyRewardTutorialComplete", value: true);
    }

    /// <summary>Just past the guided start: a few cows, two stands, a carrier, a tractor and a grass cutter.</summary>
    public static void Early(GameDataSave save)
    {
        Begin(save, areasBuilt: 2, level: 2, coins: "150", diamonds: "10");
        Own(save, (area, upgrade, mergeLevel, _) => mergeLevel > 0 ? 0 : Count(EarlyUnits, area, upgrade));
    }

    /// <summary>As <see cref="Quiet"/>, with the guide about to introduce merging.</summary>
    public static void BeforeFirstMerge(GameDataSave save)
    {
        Quiet(save);
        save.SetGameDataSaveBool(MergePanelScript.MergeTutorialComplete(), value: false);
    }

    /// <summary>A small farm that feeds and milks, where the guide has nothing to say for some minutes.</summary>
    public static void Quiet(GameDataSave save)
    {
        Begin(save, areasBuilt: 3, level: 3, coins: "150", diamonds: "10");
        Own(save, (area, upgrade, mergeLevel, _) => mergeLevel > 0 ? 0 : Count([.. EarlyUnits, [1, 1, 1]], area, upgrade));
    }

    /// <summary>Every building stands and half of what there is has been bought.</summary>
    public static void Middle(GameDataSave save)
    {
        Begin(save, areasBuilt: 5, level: 12, coins: "24000", diamonds: "86");
        Own(
            save,
            (area, upgrade, mergeLevel, _) => Count(MiddleUnits, area, upgrade) >> (mergeLevel == 0 ? 0 : (2 * mergeLevel) - 1));
        Boost(earning: 12, speed: 10);
        PreparedField.OpenTiles(save, grass: 10, others: 3);
        PreparedField.Equip(save, toolLevel: 2, storageLevel: 4, bales: 40);
    }

    /// <summary>Everything bought, at top speed, with coins to spare.</summary>
    public static void Late(GameDataSave save)
    {
        Begin(save, areasBuilt: 5, level: 30, coins: "750000000", diamonds: "2400");
        Own(save, (_, _, _, data) => data.UpgradeMaxValue);
        Boost(earning: 50, speed: 50);
        PreparedField.OpenTiles(save, grass: 38, others: 8);
        PreparedField.Equip(save, toolLevel: 5, storageLevel: 12, bales: 70);
        PreparedStreet.Own(save, filled: 1, cash: "48000000", 5, 5, 5, 5, 5, 5);
    }

    /// <summary>Every building and only the units given, with full stocks, deep pockets and no ads.</summary>
    internal static void ForFilming(GameDataSave save, int[][] units)
    {
        Begin(save, areasBuilt: 5, level: 6, coins: "750000000000", diamonds: "0");
        Own(save, (area, upgrade, mergeLevel, _) => mergeLevel > 0 ? 0 : Count(units, area, upgrade), allIntroduced: true);
        PreparedField.OpenTiles(save, grass: 38, others: 8);
        PreparedField.Equip(save, toolLevel: 5, storageLevel: 12, bales: 70);
        save.SetGameDataSaveInt(DairyFarmAreaManagerScript.GetMilkCaneStoreSaveString(), 60);
        RemoveADScript.RemoveAds = true;
    }

    private static int Count(int[][] units, int area, int upgrade) =>
        units.ElementAtOrDefault(area)?.ElementAtOrDefault(upgrade) ?? 0;

    private static void Begin(GameDataSave save, int areasBuilt, int level, string coins, string diamonds)
    {
        Newcomer(save);
        foreach (var step in (string[])["Start", "LevelUp", "CommonUpgrade", "FreeCoinGet", "TapTap", "Merge"])
            save.SetGameDataSaveBool($"{World}{step}TutorialComplete", value: true);
        for (var area = 0; area < areasBuilt; area++)
            save.SetGameDataSaveBool($"{World}BuildingUnlockCheckSaveString{area}", value: true);

        save.SetGameDataSaveInt($"{World}EXPLevelSaveString", level);
        save.SetGameDataSaveString($"{World}CoinSaveString", coins);
        save.SetGameDataSaveString("0DiamondSaveString", diamonds);
        save.SetGameDataSaveInt($"{World}FeedStoreValue", 10 * level * level);
        Boost(earning: 2, speed: 1);
        PreparedField.SetLessons(save, learnt: true);
        CowIOTutorialScript.SetCowIOModeUnlock();
        PreparedAnimals.SetLessons(learnt: true);
    }

    /// <summary>Writes every level. The guide has introduced whatever is owned, and has yet to introduce the rest.</summary>
    private static void Own(GameDataSave save, Func<int, int, int, UpgradeData, int> count, bool allIntroduced = false)
    {
        foreach (var (area, upgrades) in UpgradeCatalogue.Areas(World).Index())
        {
            foreach (var (upgrade, mergeLevel, data) in upgrades.Records)
            {
                var owned = Math.Clamp(count(area, upgrade, mergeLevel, data), data.UpgradeStartValue, data.UpgradeMaxValue);
                UpgradeDataScript.SetCurrentUpgradeValue(area, upgrade, mergeLevel, owned);
                save.SetGameDataSaveBool(
                    $"{UpgradeDataScript.UpgradeTutorialStatusSaveString}{area}{upgrade}{mergeLevel}",
                    data.UpgradeTutorialStatus && owned == 0);
                if (mergeLevel > 0)
                    continue;
                TutorialScript.SetUpgradeBuyTutorialComplete(area, upgrade, allIntroduced || owned > 0);
                TutorialScript.SetUpgradeBuyTutorialCompleteAfter(area, upgrade, allIntroduced || owned > 0);
            }
        }
    }

    private static void Boost(int earning, int speed)
    {
        UpgradeDataScript.SetCurrentCommonUpgradeLevel(CommonUpgrades.Earning, earning);
        UpgradeDataScript.SetCurrentCommonUpgradeLevel(CommonUpgrades.Speed, speed);
    }
}
