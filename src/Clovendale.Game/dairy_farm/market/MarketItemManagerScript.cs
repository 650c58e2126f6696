/*
 * Matches loaded workers and waiting customers with the shelves of one product. Two routines do
 * it, started by the first worker and the first customer, and both run on without end: one gives
 * shelves to workers in rotation, the other sends the first customer to the shelf with the most
 * unpromised stock. Both see only the shelves that Open has added. A shelf reports changes of its
 * stock through a callback, which refreshes the total on the label.
 */
namespace Clovendale.Game;

/// <summary>The counter of one product: it sends workers to its shelves in turn, and customers to the fullest.</summary>
public sealed class MarketItemManagerScript : MarketRowBase
{
    private const float PassSeconds = 0.35f;

    private bool WorkerStartWorking;
    private bool PeopleStartWorking;
    /// <summary>
    /// The index in TempMarketItemStorageStore of the shelf whose turn it is. It moves on with or
    /// without a waiting worker, so three shelves come up as 0, 1, 2, 0.
    /// </summary>
    private int StorageCounter;

    public required Label AmountShowText { get; init; }

    public required int UpgradeIdForTutorial { get; init; }

    public required PackingMachineType packingMachineType { get; init; }

    public float ItemSellPrice { get; init; } = 1;

    public int ItemSellXp { get; init; } = 1;

    /// <summary>The shelves in buying order.</summary>
    public required IReadOnlyList<MarketItemStorageScript> MarketItem { get; init; }

    /// <summary>The shelves that stand.</summary>
    public List<MarketItemStorageScript> TempMarketItemStorageStore { get; } = [];

    /// <summary>The loaded workers who wait for a shelf.</summary>
    public List<MarketWorkerScript> TempMarketWorkerStore { get; } = [];

    /// <summary>The customers who wait to be served.</summary>
    public List<PeopleControllerScript> TempPeopleStore { get; } = [];

    public int UnlockItemAreaCounter => TempMarketItemStorageStore.Count;

    public MarketItemStorageScript GetMarketItemStorage(int index) => MarketItem[index];

    public void MarketWorkerAdd(MarketWorkerScript marketworker)
    {
        if (!TempMarketWorkerStore.Contains(marketworker))
            TempMarketWorkerStore.Add(marketworker);
        if (WorkerStartWorking)
            return;
        WorkerStartWorking = true;
        StartRoutine(GuidedPurchase.Offer(CityManagerScript.MarketUpgrades, UpgradeIdForTutorial));
        StartRoutine(CheckNextStorageArea());
    }

    public void PeopleAdd(PeopleControllerScript people)
    {
        if (!TempPeopleStore.Contains(people))
            TempPeopleStore.Add(people);
        if (PeopleStartWorking)
            return;
        PeopleStartWorking = true;
        StartRoutine(CheckNextStorageAreaForPeople());
    }

    public void PeopleSub(PeopleControllerScript people) => TempPeopleStore.Remove(people);

    /// <summary>
    /// Counts what lies on the shelves, so promised items stay in the total until the customer
    /// takes them.
    /// </summary>
    public void AmountTextUpdate() => AmountShowText.Text = $"{MarketItem.Sum(shelf => shelf.StoreItemCounter)}";

    protected override void OnCreate()
    {
        TotalBuyItemLength = MarketItem.Count;
        foreach (var shelf in MarketItem)
            (shelf.Node.Active, shelf.AmountTextUpdateCallBack) = (false, AmountTextUpdate);
        AmountTextUpdate();
    }

    protected override void Open(int slot)
    {
        MarketItem[slot].Node.Active = true;
        TempMarketItemStorageStore.Add(MarketItem[slot]);
        // Repeats are ignored there, so a second shelf does not make customers want the product
        // more often.
        CityManagerScript.Instance.MarketItemAdd((int)packingMachineType);
    }

    protected override Node Offer(int slot) => MarketItem[slot].Node;

    /// <summary>Sends the first waiting worker to the shelf whose turn it is.</summary>
    private void StorageFullFunction()
    {
        if (UnlockItemAreaCounter == 0 || TempMarketWorkerStore is not [var worker, ..])
            return;
        var shelf = TempMarketItemStorageStore[StorageCounter];
        TempMarketWorkerStore.RemoveAt(0);
        worker.GoToStorageFill([shelf.GetTargetPoint()], shelf);
    }

    private IEnumerable<Wait> CheckNextStorageArea()
    {
        while (true)
        {
            StorageFullFunction();
            yield return Wait.Seconds(PassSeconds);

            // Back to the first also while no shelf stands, or the turn would fall past the end of the row as soon
            // as one is bought.
            if (++StorageCounter >= UnlockItemAreaCounter)
                StorageCounter = 0;
        }
    }

    private IEnumerable<Wait> CheckNextStorageAreaForPeople()
    {
        while (true)
        {
            if (TempPeopleStore is [var customer, ..] && FullestShelf() is { TempStoreItemCounter: > 0 } shelf)
            {
                // An unpromised stock of 9 gives the bounds 3 and 9; for 1 or 2 the integer
                // division makes the lower bound 0.
                var amount = Chance.Range(shelf.StoreItemValue() / 3, shelf.StoreItemValue());
                // Promised before the customer sets off, so that the next pass cannot promise the
                // same items again. The shelf's real count falls only in PeopleBuyItem.
                shelf.TempItemSell(amount);
                TempPeopleStore.RemoveAt(0);
                customer.PeopleBuyItem(
                    [shelf.GetTargetPoint()], shelf.PeopleBuyItem, amount, ItemSellPrice * amount, amount * ItemSellXp);
            }

            yield return Wait.Seconds(PassSeconds);
        }
    }

    /// <summary>
    /// Null while no shelf stands, which the caller's pattern turns away. A shelf of 10 with 8
    /// promised counts as 2 and loses to one with 5; a tie goes to the shelf bought first.
    /// </summary>
    private MarketItemStorageScript? FullestShelf() =>
        TempMarketItemStorageStore.MaxBy(shelf => shelf.StoreItemValue());
}
