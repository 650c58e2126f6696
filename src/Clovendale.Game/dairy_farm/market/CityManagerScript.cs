namespace Clovendale.Game;

/// <summary>The town's market, through which the rest of the game reaches its counters, staff, customers and cars.</summary>
public sealed class CityManagerScript : Script
{
    /// <summary>The upgrade area of everything in the market.</summary>
    public const int MarketUpgrades = AreaUnlockAccordingToLevelManagerScript.MarketArea;

    private const float LookDelay = 1;

    private int ItemAreaCounter;

    public static CityManagerScript Instance { get; private set; } = null!;

    public static bool MarketIsBuilt => AreaUnlockAccordingToLevelManagerScript.Instance.UnlockMarketAreaCheck();

    public required Node LockedObject { get; init; }

    public required Node UnlockedObject { get; init; }

    public required MarketWorkerManagerScript MarketWorkerManager { get; init; }

    /// <summary>The counters, by product.</summary>
    public required IReadOnlyList<MarketItemManagerScript> MarketItemManager { get; init; }

    public required MarketCashierManagerScript MarketCashierManager { get; init; }

    public required PeopleManagerScript PeopleManager { get; init; }

    public required CarManagerScript CarManager { get; init; }

    public required ParkingControllerScript ParkingController { get; init; }

    /// <summary>The products on sale, in the order in which they got their first shelf.</summary>
    public List<int> TempMarketItemUnlcok { get; } = [];

    public void MarketUnlockFunction(bool status) => (LockedObject.Active, UnlockedObject.Active) = (!status, status);

    public void AllSpawnFunction()
    {
        foreach (var counter in MarketItemManager)
            counter.SpawnFunction(nexttarget: null, unlock: true);
    }

    public void MarketItemAdd(int itemindex)
    {
        if (!TempMarketItemUnlcok.Contains(itemindex))
            TempMarketItemUnlcok.Add(itemindex);
    }

    /// <summary>What the next customer will want: the products on sale, in turn.</summary>
    public int PeopleGetItemIndex()
    {
        if (TempMarketItemUnlcok.Count == 0)
            return 0;
        if (ItemAreaCounter >= TempMarketItemUnlcok.Count)
            ItemAreaCounter = 0;
        return TempMarketItemUnlcok[ItemAreaCounter++];
    }

    public Sprite GetItemSprite(int itemindex) =>
        MainPackingAreaManager.Instance.MilkPackingArea.Area(0, itemindex).ItemSprite;

    public void PeopleStoreInMarket(int itemindex, PeopleControllerScript people) =>
        MarketItemManager[itemindex].PeopleAdd(people);

    public void PeopleRemoveInMarket(int itemindex, PeopleControllerScript people) =>
        MarketItemManager[itemindex].PeopleSub(people);

    public void MarketStorageItemAvaliable(int itemindex, MarketWorkerScript marketworker) =>
        MarketItemManager[itemindex].MarketWorkerAdd(marketworker);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // Also at once, so that a built market is never seen as a site.
        ShowLook();
        After(LookDelay, ShowLook);
    }

    private void ShowLook() => MarketUnlockFunction(MarketIsBuilt);
}
