/*
 * Passes the owned count of one upgrade record to the manager that spawns its units.
 * UpgradeStartDataSet picks a table by area, the table picks a method by upgrade and merge level,
 * and that method is then called once with the count. Combinations without an entry give null and
 * are skipped. The managers are looked up through their Instance properties at each call, so they
 * have to exist before the replay begins.
 */
using Areas = Clovendale.Game.AreaUnlockAccordingToLevelManagerScript;

namespace Clovendale.Game;

/// <summary>
/// Tells a manager, as the scene starts, how many of its units are owned. Cows, tractors and helpers count their merge
/// levels by the order of the calls, and the land keeps its own record.
/// </summary>
public static class UpgradeStartDataSetScript
{
    private static FeedFarmAreaManagerScript Field => FeedFarmAreaManagerScript.Instance;

    private static DairyFarmAreaManagerScript Dairy => DairyFarmAreaManagerScript.Instance;

    private static MilkPackingAreaManager Packing => MainPackingAreaManager.Instance.MilkPackingArea;

    private static CityManagerScript City => CityManagerScript.Instance;

    public static void UpgradeStartDataSet(int area, int upgrade, int mergeLevel, int owned)
    {
        // The names of areas and managers do not line up: the farm area goes to Field, while the
        // feed and milk areas both go to Dairy.
        var spawn = area switch
        {
            Areas.FarmArea => FarmAreaDataSet(upgrade, mergeLevel),
            Areas.FeedArea => FeedAreaDataSet(upgrade, mergeLevel),
            Areas.MilkArea => MilkAreaDataSet(upgrade, mergeLevel),
            Areas.PackingArea => PackingAreaDataSet(upgrade, mergeLevel),
            Areas.MarketArea => MarketAreaDataSet(upgrade, mergeLevel),
            _ => null,
        };
        spawn?.Invoke(owned);
    }

    /// <summary>
    /// Merge levels 0 to 2 share a method that is not told which of them it gets, so the calls have
    /// to come in ascending order.
    /// </summary>
    private static Action<int>? FarmAreaDataSet(int upgrade, int mergeLevel) => (upgrade, mergeLevel) switch
    {
        (0, <= 2) => Field.feedDeliverManagerScript.StartFeedDeliverVehicleSpawnFunction,
        (2, <= 2) => Field.GrassCutterHelperManager.StartGrassCutterHelperCharacterSpawn,
        _ => null,
    };

    /// <summary>
    /// Upgrades 3 to 5 are stands 0 to 2, so upgrade 4 fills stand 1. They need a lambda because
    /// the method takes the stand as well as the count.
    /// </summary>
    private static Action<int>? FeedAreaDataSet(int upgrade, int mergeLevel) => (upgrade, mergeLevel) switch
    {
        (0, <= 2) => Dairy.CowManager.StartCowSpawnFunction,
        (1, 0) => Dairy.DropPickManager.StartFeedFillerCharacterSpawnFunction,
        (2, 0) => Dairy.CowFeedManager.StartAreaSpawnFunction,
        ( >= 3 and <= 5, 0) => count => Dairy.CowFeedManager.StandStartSpawn(upgrade - 3, count),
        _ => null,
    };

    private static Action<int>? MilkAreaDataSet(int upgrade, int mergeLevel) => (upgrade, mergeLevel) switch
    {
        (0, 0) => Dairy.milkcollectthemanager.StartFeedFillerCharacterSpawnFunction,
        (1, 0) => Dairy.CowMilkManager.StartAreaSpawnFunction,
        ( >= 2 and <= 4, 0) => count => Dairy.CowMilkManager.StandStartSpawn(upgrade - 2, count),
        _ => null,
    };

    /// <summary>
    /// Upgrade 1 is machine 0 and upgrade 6 is machine 5.
    /// </summary>
    private static Action<int>? PackingAreaDataSet(int upgrade, int mergeLevel) => (upgrade, mergeLevel) switch
    {
        (0, 0) => count => Packing.StartPackingAreaSpawnFunction(count, 0),
        ( >= 1 and <= 6, 0) => count => Packing.StartPackingMachineSpawnFunction(count, 0, upgrade - 1),
        _ => null,
    };

    /// <summary>
    /// Upgrades 1 to 6 use entries 0 to 5 of MarketItemManager, which therefore needs six managers.
    /// </summary>
    private static Action<int>? MarketAreaDataSet(int upgrade, int mergeLevel) => (upgrade, mergeLevel) switch
    {
        (0, 0) => City.MarketWorkerManager.StartSpawnFunction,
        ( >= 1 and <= 6, 0) => City.MarketItemManager[upgrade - 1].StartSpawnFunction,
        (7, 0) => City.MarketCashierManager.StartSpawnFunction,
        (8, 0) => City.ParkingController.StartSpawnFunction,
        _ => null,
    };
}
