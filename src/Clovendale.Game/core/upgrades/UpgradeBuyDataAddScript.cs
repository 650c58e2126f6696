/*
 * Routes a purchase, given as area, upgrade and merge level, to the manager that owns that kind of
 * unit. UpgradeDataAdd picks the area's table, the table returns the matching action or null, and
 * the action is run at once. No price or level is handled here. The upgrade numbers must agree
 * with the order of the upgrades in each area, since they alone select the unit.
 */
using Areas = Clovendale.Game.AreaUnlockAccordingToLevelManagerScript;

namespace Clovendale.Game;

/// <summary>Hands a unit that has just been bought to the manager that puts it into the world.</summary>
public static class UpgradeBuyDataAddScript
{
    /// <summary>
    /// Looked up at each use instead of being stored, so a manager replaced along with its scene is
    /// not kept here.
    /// </summary>
    private static FeedFarmAreaManagerScript Field => FeedFarmAreaManagerScript.Instance;

    private static DairyFarmAreaManagerScript Dairy => DairyFarmAreaManagerScript.Instance;

    private static MilkPackingAreaManager Packing => MainPackingAreaManager.Instance.MilkPackingArea;

    private static CityManagerScript City => CityManagerScript.Instance;

    public static void UpgradeDataAdd(int area, int upgrade, int mergeLevel)
    {
        var add = area switch
        {
            Areas.FarmArea => FarmAreaDataSet(upgrade, mergeLevel),
            Areas.FeedArea => FeedAreaDataSet(upgrade, mergeLevel),
            Areas.MilkArea => MilkAreaDataSet(upgrade, mergeLevel),
            Areas.PackingArea => PackingAreaDataSet(upgrade, mergeLevel),
            Areas.MarketArea => MarketAreaDataSet(upgrade, mergeLevel),
            _ => null,
        };
        // A combination that no table lists gives null and is passed over silently, so a new
        // upgrade has no effect in the world until it gets an entry.
        add?.Invoke();
    }

    /// <summary>
    /// Vehicles and grass cutters exist at merge levels 0 to 2 and pass the level on; land has
    /// level 0 alone and goes out through a delegate, which does nothing without a subscriber.
    /// </summary>
    private static Action? FarmAreaDataSet(int upgrade, int mergeLevel) => (upgrade, mergeLevel) switch
    {
        (0, <= 2) => () => Field.feedDeliverManagerScript.FeedDeliverVehicleBuy(mergeLevel),
        (1, 0) => () => GroundSaveManagerScript.BuyGrassLandThroughCoin?.Invoke(),
        (2, <= 2) => () => Field.GrassCutterHelperManager.GrassCutterHelperCharacterBuy(mergeLevel),
        _ => null,
    };

    /// <summary>
    /// Upgrades 3 to 5 are the feed stands, numbered from 0 by their manager: upgrade 4 buys stand
    /// 1.
    /// </summary>
    private static Action? FeedAreaDataSet(int upgrade, int mergeLevel) => (upgrade, mergeLevel) switch
    {
        (0, <= 2) => () => Dairy.CowManager.BuyCowFunction(mergeLevel),
        (1, 0) => Dairy.DropPickManager.PickAndDropCharacterBuy,
        (2, 0) => Dairy.CowFeedManager.AreaBuy,
        ( >= 3 and <= 5, 0) => () => Dairy.CowFeedManager.StandBuy(upgrade - 3),
        _ => null,
    };

    /// <summary>
    /// The stands start at upgrade 2 here, so upgrade 4 buys stand 2.
    /// </summary>
    private static Action? MilkAreaDataSet(int upgrade, int mergeLevel) => (upgrade, mergeLevel) switch
    {
        (0, 0) => Dairy.milkcollectthemanager.PickAndDropCharacterBuy,
        (1, 0) => Dairy.CowMilkManager.AreaBuy,
        ( >= 2 and <= 4, 0) => () => Dairy.CowMilkManager.StandBuy(upgrade - 2),
        _ => null,
    };

    /// <summary>
    /// Upgrade 0 buys packing area 0 itself, and upgrades 1 to 6 buy its machines 0 to 5.
    /// </summary>
    private static Action? PackingAreaDataSet(int upgrade, int mergeLevel) => (upgrade, mergeLevel) switch
    {
        (0, 0) => () => Packing.PackingAreaBuy(0),
        ( >= 1 and <= 6, 0) => () => Packing.PackingMachineBuy(0, upgrade - 1),
        _ => null,
    };

    /// <summary>
    /// Upgrades 1 to 6 index MarketItemManager from 0, so it needs six entries; upgrade 6 uses the
    /// entry at index 5.
    /// </summary>
    private static Action? MarketAreaDataSet(int upgrade, int mergeLevel) => (upgrade, mergeLevel) switch
    {
        (0, 0) => City.MarketWorkerManager.BuyFunction,
        ( >= 1 and <= 6, 0) => City.MarketItemManager[upgrade - 1].BuyFunction,
        (7, 0) => City.MarketCashierManager.BuyFunction,
        (8, 0) => City.ParkingController.BuyFunction,
        _ => null,
    };
}
