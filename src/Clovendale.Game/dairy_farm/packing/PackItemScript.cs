/*
 * Works as a reusable carrier: the hall sets its speeds and its product, a packing machine gives
 * it a route and a callback, and InteractParent frees it and passes the product on.
 */
namespace Clovendale.Game;

/// <summary>Carries one product along a conveyor and hands it over at the end.</summary>
public sealed class PackItemScript : Script, InteractWithMainClass
{
    private Action<Node>? ItemStoreCallBack;

    public int PackItemId { get; private set; }

    public Node? Item { get; set; }

    public required WaypointMovementScript WayPointMovement { get; init; }

    public void SetData(float movespeed, float rotatespeed) => WayPointMovement.SetData(movespeed, rotatespeed);

    public void SetData(int packitemid, IReadOnlyList<Node> waypoints, Action<Node>? itemstore)
    {
        (PackItemId, ItemStoreCallBack) = (packitemid, itemstore);
        WayPointMovement.SetData(waypoints);
    }

    public void InteractParent()
    {
        // Only the carrier is freed; the product is still its child until the callback moves it.
        MainPackingAreaManager.Instance.MilkPackingArea.ReturnPackItemFunction(this);
        if (Item is { } item)
            ItemStoreCallBack?.Invoke(item);
    }
}
