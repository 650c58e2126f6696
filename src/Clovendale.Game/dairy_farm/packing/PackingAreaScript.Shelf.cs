namespace Clovendale.Game;

// The shelf at the end of the line, where products are paid for and wait for a market worker.
public sealed partial class PackingAreaScript
{
    private const float TossSeconds = 0.5f;
    private const float TurnSeconds = 0.8f;
    private const float TopUpSeconds = 2;

    /// <summary>Products that are counted already, but have not landed.</summary>
    private int inTheAir;

    public required float PerItemCoin { get; init; }

    public required int PerItemXp { get; init; }

    public required Label StoreAmountShowText { get; init; }

    public required Node WorkerCollectPoint { get; init; }

    /// <summary>The products that the shelf can show, from the bottom. It holds any number.</summary>
    public required IReadOnlyList<Node> ItemObjects { get; init; }

    public int MaxItemStore => ItemObjects.Count;

    public int StorageAmount { get; private set; }

    /// <summary>The products on the shelf that no worker has been sent for.</summary>
    public int CounterForWorkerCall { get; private set; }

    private static MilkPackingAreaManager Hall => MainPackingAreaManager.Instance.MilkPackingArea;

    private static MarketWorkerManagerScript Workers => CityManagerScript.Instance.MarketWorkerManager;

    private Node NextSlot => ItemObjects[Math.Min(StorageAmount, MaxItemStore - 1)];

    /// <summary>Takes a product off the end of the conveyor.</summary>
    public void ItemObjectStore(Node item)
    {
        var slot = NextSlot;
        StorageAmount++;
        CounterForWorkerCall++;
        inTheAir++;
        Hall.TossItem(PackAreaId, (int)PackingMachine, item, slot.Position, TossSeconds, TurnSeconds).Then(() =>
        {
            inTheAir--;
            ShowStock();
            CallTheMarketWorker();
            CurrencyEffectSpawnScript.Instance.SpawnSingleCashParticle(
                slot, 1, PerItemCoin, PerItemXp, false, CameraScript.getCameraPosition?.Invoke(), 3, 0.5f, 0.75f);
        });
    }

    public void CallTheMarketWorker()
    {
        if (ItemRequirementComplete() is { } point)
            Workers.CallTheMarketWorker(PackAreaId, ChildPackingAreaID, (int)PackingMachine, point);
    }

    /// <summary>Claims a load, if one waits and a worker is free, and tells where to collect it.</summary>
    public Node? ItemRequirementComplete() =>
        Workers.MarketWorkerIsAvailable(CounterForWorkerCall, CounterForWorkerCallSub) ? WorkerCollectPoint : null;

    public void CounterForWorkerCallSub(int subvalue) => CounterForWorkerCall -= subvalue;

    public void ItemStoreInWorkerTrali(MarketWorkerScript marketworker) =>
        StartRoutine(ItemStoreInWorkerTraliTimeDelay(marketworker));

    // It counts what it has tossed: a quick worker may be empty again before a second look at the trolley.
    private IEnumerable<Wait> ItemStoreInWorkerTraliTimeDelay(MarketWorkerScript worker)
    {
        for (var missing = worker.TotalItemStore - worker.StoreCounter; missing > 0; missing--)
        {
            while (StorageAmount < 1)
                yield return Wait.Seconds(TopUpSeconds);
            StorageAmount--;
            ShowStock();
            var item = Hall.GetItemFunction(worker.PackingAreaID, worker.MachineType);
            item.Position = NextSlot.Position;
            var trolley = worker.TrailItemPosition.Position;
            Hall.TossItem(worker.PackingAreaID, worker.MachineType, item, trolley, TossSeconds, TurnSeconds)
                .Then(worker.ItemStore);
        }
    }

    private void ShowStock()
    {
        for (var slot = 0; slot < MaxItemStore; slot++)
            ItemObjects[slot].Active = slot < StorageAmount - inTheAir;
        StoreAmountShowText.Text = $"{StorageAmount}";
    }
}
