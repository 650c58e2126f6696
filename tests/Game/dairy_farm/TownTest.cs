/*
 * Prepares a town with one milk line and its counter, and offers checks and shortcuts for the
 * packing hall and the market. StartTown writes levels, lessons, locks and cans into the save
 * before the world starts; DeliverCans and CoinsEarnedIn then act on the running game.
 * AssertTheMarketIsInOrder compares counters with lists in the live managers and changes nothing,
 * so tests outside this class hierarchy can call it repeatedly during play.
 */
namespace Clovendale.Tests;

/// <summary>The base of tests that watch the packing hall and the market of the real scene.</summary>
public abstract class TownTest : GameTest
{
    protected const int MilkArea = AreaUnlockAccordingToLevelManagerScript.MilkArea;
    protected const int PackingArea = AreaUnlockAccordingToLevelManagerScript.PackingArea;
    protected const int MarketArea = AreaUnlockAccordingToLevelManagerScript.MarketArea;

    protected static CityManagerScript City => CityManagerScript.Instance;

    protected static MilkPackingAreaManager Hall => MainPackingAreaManager.Instance.MilkPackingArea;

    /// <summary>
    /// The first packing area of the hall; MilkCounter is the counter that belongs to it in the
    /// market.
    /// </summary>
    protected static PackingAreaScript MilkLine => Hall.Area(0, 0);

    protected static MarketItemManagerScript MilkCounter => City.MarketItemManager[0];

    protected static int Cans => DairyFarmAreaManagerScript.GetMilkCan!();

    /// <summary>Starts past the guide with only the milk line and its counter. There are no cows, so nothing else pays.</summary>
    protected void StartTown(
        int cans = 0, int machines = 0, int porters = 0, int shelves = 0, int desks = 0, int speed = 1, bool built = true)
    {
        StartWorld(save =>
        {
            PreparedSaves.Early(save);
            (int Area, int Upgrade, int Level)[] levels =
            [
                (0, 0, 0), (0, 2, 0), (1, 0, 0), (PackingArea, 0, built ? 1 : 0), (PackingArea, 1, machines),
                (MarketArea, 0, porters), (MarketArea, 1, shelves),
                (MarketArea, MarketCashierManagerScript.DeskUpgrade, desks),
            ];
            // With built false, the lessons of areas below PackingArea still count as done, while
            // those of the packing hall and the market stay open and the two buildings are locked
            // further down.
            foreach (var (area, upgrade, level) in levels)
            {
                UpgradeDataScript.SetCurrentUpgradeValue(area, upgrade, 0, level);
                TutorialScript.SetUpgradeBuyTutorialComplete(area, upgrade, built || area < PackingArea);
                TutorialScript.SetUpgradeBuyTutorialCompleteAfter(area, upgrade, built || area < PackingArea);
            }

            // Earning is pinned to level 1, so that the sums paid do not depend on the prepared
            // save; speed is left to the caller.
            UpgradeDataScript.SetCurrentCommonUpgradeLevel(CommonUpgrades.Earning, 1);
            UpgradeDataScript.SetCurrentCommonUpgradeLevel(CommonUpgrades.Speed, speed);
            // The milk yard is open whatever built says, unlike the two buildings after it.
            save.SetGameDataSaveBool(AreaUnlockAccordingToLevelManagerScript.BuildingUnlockKey(MilkArea), value: true);
            foreach (var area in (int[])[PackingArea, MarketArea])
                save.SetGameDataSaveBool(AreaUnlockAccordingToLevelManagerScript.BuildingUnlockKey(area), built);
            save.SetGameDataSaveInt(DairyFarmAreaManagerScript.GetMilkCaneStoreSaveString(), cans);
        });
        Game.TakeWelcome();
    }

    /// <summary>
    /// No porter or desk is lost or listed twice, no stand is shared, and nothing is promised that is not there.
    /// </summary>
    internal static void AssertTheMarketIsInOrder()
    {
        // A porter moves between three lists and a desk between two. Joined together, the lists
        // must match the number spawned.
        var (staff, desks) = (City.MarketWorkerManager, City.MarketCashierManager);
        AssertEachOnce(
            staff.SpawnCounter,
            [
                .. staff.TempMarketWorkerStore, .. staff.TempGoToParkingMWorkerStore, .. staff.TempGoToMarketWorkerStore,
            ]);
        AssertEachOnce(desks.SpawnCounter, [.. desks.TempMarketCashierStore, .. desks.TempBusyMarketCashierStore]);
        // StandStatus.Empty is matched against cars that are entering or busy, so despite its name
        // it marks a stand that is taken. Two cars with one StandId would make the distinct count
        // too small.
        AssertEachOnce(
            City.ParkingController.UnlockStand.Count(stand => stand.CarStandStatus == StandStatus.Empty),
            [
                .. City.CarManager.TempBusyCarStore.Where(HasStand).Select(
                    car => City.ParkingController.CarStand[car.StandId]),
            ]);
        // The Temp counter may be lower than the stock but not higher: with 3 items on the shelf,
        // 4 would fail, and so would -1.
        foreach (var shelf in City.MarketItemManager.SelectMany(counter => counter.MarketItem))
            Assert.InRange(shelf.TempStoreItemCounter, 0, shelf.StoreItemCounter);
        // Calls for a porter are likewise bounded by what the line has in storage.
        foreach (var (line, _) in Hall.PackingAreaMachine)
            Assert.InRange(line.CounterForWorkerCall, 0, line.StorageAmount);

        // Cars in other states are left out, so their StandId is not looked up.
        static bool HasStand(CarScript car) => car.CarStatus is MovementStatus.Enter or MovementStatus.Busy;

        // With 3 spawned, the list A, B, B has length 3 but 2 distinct entries and fails; A, B
        // fails on its length.
        static void AssertEachOnce(int count, Script[] listed) =>
            Assert.Equal((count, count), (listed.Length, listed.Distinct().Count()));
    }

    /// <summary>
    /// Goes through the live manager, so the cans arrive during play, unlike those that StartTown
    /// puts into the save.
    /// </summary>
    protected static void DeliverCans(int cans) =>
        DairyFarmAreaManagerScript.Instance.milkcollectthemanager.MilkCanAdd(cans);

    /// <summary>Plays for a time, and tells by how much the balance has grown.</summary>
    protected float CoinsEarnedIn(double seconds)
    {
        // The result is the net change of the balance, so anything bought in the meantime lowers
        // it.
        var before = CurrencyData.Parse(SaveDataManagerScript.GetCoins());
        Game.Wait(seconds);
        return (float)(CurrencyData.Parse(SaveDataManagerScript.GetCoins()) - before);
    }
}
