/*
 * Extends the common opening with a refill through InventoryManager, and while enabled offers
 * SpawnItem as the source of new rows. The rows are placed under InventoryItemParent and
 * remembered by InventoryManager, which reuses them at later openings.
 */
namespace Clovendale.Game;

/// <summary>The inventory dialog, which is filled anew at each opening.</summary>
public sealed class InventroyPanel : CommonDialogScript
{
    public required Func<InventoryItem> inventoryItem { get; init; }
    public required Node InventoryItemParent { get; init; }

    public override void PanelOpen(bool buttonclicksound, bool allpanelclose, bool camerastatus)
    {
        base.PanelOpen(buttonclicksound, allpanelclose, camerastatus);
        InventoryManager.InventoryPanelDataSet?.Invoke();
    }

    public InventoryItem SpawnItem()
    {
        var row = inventoryItem();
        InventoryItemParent.Add(row.Node);
        return row;
    }

    protected override void OnEnable() => InventoryManager.InventoryItemspwn += SpawnItem;

    protected override void OnDisable() => InventoryManager.InventoryItemspwn -= SpawnItem;
}
