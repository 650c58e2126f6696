namespace Clovendale.Game;

/// <summary>Hands a unit that has just been bought to the manager that puts it into the world.</summary>
public static class UpgradeBuyDataAddScript
{
    public static void UpgradeDataAdd(int area, int upgrade, int mergeLevel)
    {
        var (field, dairy) = (FeedFarmAreaManagerScript.Instance, DairyFarmAreaManagerScript.Instance);
        var (packing, city) = (MainPackingAreaManager.Instance, CityManagerScript.Instance);
        Action? add = (area, upgrade, mergeLevel) switch
        {
            (0, 0, <= 2) => () => field.feedDeliverManagerScript.FeedDeliverVehicleBuy(mergeLevel),
            (0, 1, 0) => () => GroundSaveManagerScript.BuyGrassLandThroughCoin?.Invoke(),
            (0, 2, <= 2) => () => field.GrassCutterHelperManager.GrassCutterHelperCharacterBuy(mergeLevel),
            (1, 0, <= 2) => () => dairy.CowManager.BuyCowFunction(mergeLevel),
            (1, 1, 0) => dairy.DropPickManager.PickAndDropCharacterBuy,
            (1, 2, 0) => dairy.CowFeedManager.AreaBuy,
            (1, >= 3 and <= 5, 0) => () => dairy.CowFeedManager.StandBuy(upgrade - 3),
            (2, 0, 0) => dairy.milkcollectthemanager.PickAndDropCharacterBuy,
            (2, 1, 0) => dairy.CowMilkManager.AreaBuy,
            (2, >= 2 and <= 4, 0) => () => dairy.CowMilkManager.StandBuy(upgrade - 2),
            (3, 0, 0) => () => packing.MilkPackingArea.PackingAreaBuy(0),
            (3, >= 1 and <= 6, 0) => () => packing.MilkPackingArea.PackingMachineBuy(0, upgrade - 1),
            (4, 0, 0) => city.MarketWorkerManager.BuyFunction,
            (4, >= 1 and <= 6, 0) => city.MarketItemManager[upgrade - 1].BuyFunction,
            (4, 7, 0) => city.MarketCashierManager.BuyFunction,
            (4, 8, 0) => city.ParkingController.BuyFunction,
            _ => null,
        };
        add?.Invoke();
    }
}
