namespace Clovendale.Game;

/// <summary>
/// Tells a manager, as the scene starts, how many of its units are owned. Cows, tractors and helpers count their merge
/// levels by the order of the calls, and the land keeps its own record.
/// </summary>
public static class UpgradeStartDataSetScript
{
    public static void UpgradeStartDataSet(int area, int upgrade, int mergeLevel, int owned)
    {
        var (field, dairy) = (FeedFarmAreaManagerScript.Instance, DairyFarmAreaManagerScript.Instance);
        var (packing, city) = (MainPackingAreaManager.Instance, CityManagerScript.Instance);
        Action<int>? spawn = (area, upgrade, mergeLevel) switch
        {
            (0, 0, <= 2) => field.feedDeliverManagerScript.StartFeedDeliverVehicleSpawnFunction,
            (0, 2, <= 2) => field.GrassCutterHelperManager.StartGrassCutterHelperCharacterSpawn,
            (1, 0, <= 2) => dairy.CowManager.StartCowSpawnFunction,
            (1, 1, 0) => dairy.DropPickManager.StartFeedFillerCharacterSpawnFunction,
            (1, 2, 0) => dairy.CowFeedManager.StartAreaSpawnFunction,
            (1, >= 3 and <= 5, 0) => count => dairy.CowFeedManager.StandStartSpawn(upgrade - 3, count),
            (2, 0, 0) => dairy.milkcollectthemanager.StartFeedFillerCharacterSpawnFunction,
            (2, 1, 0) => dairy.CowMilkManager.StartAreaSpawnFunction,
            (2, >= 2 and <= 4, 0) => count => dairy.CowMilkManager.StandStartSpawn(upgrade - 2, count),
            (3, 0, 0) => count => packing.MilkPackingArea.StartPackingAreaSpawnFunction(count, 0),
            (3, >= 1 and <= 6, 0) => count => packing.MilkPackingArea.StartPackingMachineSpawnFunction(count, 0, upgrade - 1),
            (4, 0, 0) => city.MarketWorkerManager.StartSpawnFunction,
            (4, >= 1 and <= 6, 0) => city.MarketItemManager[upgrade - 1].StartSpawnFunction,
            (4, 7, 0) => city.MarketCashierManager.StartSpawnFunction,
            (4, 8, 0) => city.ParkingController.StartSpawnFunction,
            _ => null,
        };
        spawn?.Invoke(owned);
    }
}
