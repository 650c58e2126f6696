/*
 * Drives a worker through a round: to a packing line, into the market, to a shelf, out, and then
 * home or straight to another load. WorkerStatus names the leg under way, and ReachOnEndPoint
 * picks the next step from it. Two steps wait for others: loading ends when ItemStore has counted
 * a full trolley, and the shelf is assigned by the product's counter through GoToStorageFill.
 */
namespace Clovendale.Game;

/// <summary>The legs of a market worker's round.</summary>
public enum MarketWorker
{
    GoToPacking,
    GoToMarket,
    GoToStorageItem,
    ExitMarket,
    MoveBack,
}

/// <summary>A worker who wheels a load from a packing line to a shelf of the market.</summary>
public sealed class MarketWorkerScript : Script, InteractWithMainClass
{
    private const float TossSeconds = 0.05f;
    private const float TurnSeconds = 0.35f;

    public int TotalItemStore { get; set; } = 5;

    public required WaypointMovementScript WayPoint { get; init; }

    /// <summary>The point of the trolley that products fly to and from.</summary>
    public required Node TrailItemPosition { get; init; }

    /// <summary>The load on the trolley, shown while it is full.</summary>
    public required Model TraliItemMesh { get; init; }

    public MarketWorker WorkerStatus { get; set; }

    public int PackingAreaID { get; set; }

    public int ChildPackingAreaID { get; set; }

    public int MachineType { get; set; }

    /// <summary>The products on the trolley.</summary>
    public int StoreCounter { get; private set; }

    public MarketItemStorageScript? MarketItemStorage { get; private set; }

    public bool StorageFullCheck { get; private set; }

    private static MilkPackingAreaManager Hall => MainPackingAreaManager.Instance.MilkPackingArea;

    private static MarketWorkerManagerScript Workers => CityManagerScript.Instance.MarketWorkerManager;

    /// <summary>One product has landed on the trolley.</summary>
    public void ItemStore()
    {
        // With a capacity of 15, the first 14 products only raise the count and the fifteenth
        // sends the worker off.
        if (++StoreCounter < TotalItemStore)
            return;
        (TraliItemMesh.Mesh, TraliItemMesh.Active) = (Hall.GetTraliItemMesh(MachineType), true);
        Workers.GoToMarket(this);
        WayPoint.SetData(Workers.GoToMarket());
        StorageFullCheck = true;
    }

    public void GoToStorageFill(IReadOnlyList<Node> Waypoint, MarketItemStorageScript marketitemstorage)
    {
        MarketItemStorage = marketitemstorage;
        WayPoint.SetData(Waypoint);
    }

    public void InteractParent() => ReachOnEndPoint();

    public void ReachOnEndPoint()
    {
        switch (WorkerStatus)
        {
            case MarketWorker.GoToPacking:
                WorkerStatus = MarketWorker.GoToMarket;
                Hall.Area(PackingAreaID, ChildPackingAreaID).ItemStoreInWorkerTrali(this);
                break;
            case MarketWorker.GoToMarket:
                WorkerStatus = MarketWorker.GoToStorageItem;
                CityManagerScript.Instance.MarketStorageItemAvaliable(MachineType, this);
                break;
            case MarketWorker.GoToStorageItem:
                StorageFunction();
                break;
            case MarketWorker.ExitMarket:
                // Set before ReturnBack, which changes the status to GoToPacking when another load
                // waits. Set afterwards, it would undo that, and the worker would vanish on
                // reaching the packing line.
                WorkerStatus = MarketWorker.MoveBack;
                WayPoint.SetData(Workers.ReturnBack(this));
                break;
            case MarketWorker.MoveBack:
                // CallTheMarketWorker takes this status to mean a worker at home and starts them
                // at the first point of the path; one called while still walking back keeps their
                // place.
                WorkerStatus = MarketWorker.GoToPacking;
                Node.Active = false;
                break;
        }
    }

    /// <summary>Puts the next product on the shelf, or leaves when there is none.</summary>
    private void StorageFunction()
    {
        if (StoreCounter == 0 || MarketItemStorage is not { } shelf)
        {
            ExitMarket();
            return;
        }

        var item = Hall.GetItemFunction(PackingAreaID, MachineType);
        item.Position = TrailItemPosition.Position;
        ItemSub();
        // The shelf calls this method again once it has counted the landed product, so products go
        // one at a time, each aimed at the slot that is next by then. A load of 15 takes 16 calls,
        // the last of which leaves.
        Hall.TossItem(PackingAreaID, MachineType, item, shelf.GetItemPosition().Position, TossSeconds, TurnSeconds)
            .Then(() => shelf.ItemStore(StorageFunction));
    }

    /// <summary>
    /// The mesh stands for a full trolley, so it goes with the first product taken.
    /// </summary>
    private void ItemSub() => (StoreCounter, TraliItemMesh.Active) = (StoreCounter - 1, false);

    private void ExitMarket()
    {
        (MarketItemStorage, StorageFullCheck, WorkerStatus) = (null, false, MarketWorker.ExitMarket);
        WayPoint.SetData(Workers.ExitMarket());
    }
}
