/*
 * Keeps two kinds of pool: carriers, shared by the lines, and products, one pool for each line.
 * GetPackItemFunction pairs a free carrier with a free product for a packing machine, and the two
 * go back separately: the carrier at the end of the conveyor, the product once its toss has
 * landed. Being inactive is the only mark of a free object, so whatever switches a node on or off
 * also takes it from its pool or gives it back.
 */
namespace Clovendale.Game;

// The products, and the carriers that they ride the conveyors on. The pools only grow.
public sealed partial class MilkPackingAreaManager
{
    private const float PoolDelay = 0.25f;
    private const int ItemsAtStart = 10;

    public required Func<PackItemScript> PackItem { get; init; }

    public required Node PackItemSpawnParent { get; init; }

    public int TotalPackItemSapwn { get; init; } = 50;

    public List<PackItemScript> TempPackItemStore { get; } = [];

    public void PackItemSpawnFunction()
    {
        var carrier = PackItem();
        carrier.Node.Active = false;
        PackItemSpawnParent.Add(carrier.Node);
        carrier.SetData(TempMoveSpeed, TempRotationSpeed);
        TempPackItemStore.Add(carrier);
    }

    /// <summary>An active carrier with a product on it.</summary>
    public PackItemScript GetPackItemFunction(int packitemid, int machinetype)
    {
        // TrueForAll is also true for an empty list, so a request that comes before FillPools has
        // run still makes a carrier, and the Find below cannot come back empty.
        if (TempPackItemStore.TrueForAll(static carrier => carrier.Node.Active))
            PackItemSpawnFunction();
        var free = TempPackItemStore.Find(static carrier => !carrier.Node.Active)!;
        var item = free.Item = free.Node.Add(GetItemFunction(packitemid, machinetype));
        (item.LocalPosition, item.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // Switched on last, so the carrier appears with its product already in place.
        free.Node.Active = true;
        return free;
    }

    public void ReturnPackItemFunction(PackItemScript packitem) => packitem.Node.Active = false;

    public void ItemSpawnFunction(int packitemid, int machinetype)
    {
        var pool = Pool(packitemid, machinetype);
        var item = pool.Item();
        item.Active = false;
        pool.PackItemStore.Add(pool.ItemSpawnParent.Add(item));
    }

    public Node GetItemFunction(int packitemid, int machinetype)
    {
        var items = Pool(packitemid, machinetype).PackItemStore;
        if (items.TrueForAll(static item => item.Active))
            ItemSpawnFunction(packitemid, machinetype);
        var free = items.Find(static item => !item.Active)!;
        // Marks the product as taken at once; otherwise the next call would find the same node.
        free.Active = true;
        return free;
    }

    public void ReturnItemFunction(int packitemid, int machinetype, Node item)
    {
        // A turn may outlast its toss. The shelf tosses for 0.5 seconds and turns for 0.8, so
        // without this a pooled product would have 0.3 seconds of turning left.
        item.StopTweens();
        item.Active = false;
        Pool(packitemid, machinetype).ItemSpawnParent.Add(item);
    }

    /// <summary>Tosses a product to a place, where it goes back to its pool.</summary>
    public Tween TossItem(int packitemid, int machinetype, Node item, Vector3 place, float seconds, float turnSeconds)
    {
        // Takes the product out of its carrier, which may be inactive by now and may soon be given
        // another product.
        item.Reparent(Pool(packitemid, machinetype).ItemSpawnParent);
        item.RotateTo(Vector3.Zero, turnSeconds);
        return item.FollowPath([place + Vector3.UnitY, place], seconds)
            .Eased(Ease.InOutSine)
            .Then(() => ReturnItemFunction(packitemid, machinetype, item));
    }

    public Mesh GetTraliItemMesh(int machinetype) => PackingAreaMachine[machinetype].packItemPoolData.TraliItemMesh;

    private PackItemPoolData Pool(int packitemid, int machinetype) =>
        packingAreaData[packitemid].PackingAreaMachine[machinetype].packItemPoolData;

    private void FillPools()
    {
        for (var i = 0; i < TotalPackItemSapwn; i++)
            PackItemSpawnFunction();
        foreach (var area in AllAreas)
        {
            // A line's two ids are also the indexes of its pool, so they must match its place in
            // packingAreaData.
            for (var i = 0; i < ItemsAtStart; i++)
                ItemSpawnFunction(area.PackAreaId, area.ChildPackingAreaID);
        }
    }
}
