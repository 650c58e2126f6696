namespace Clovendale.Game;

/// <summary>The button that opens the inventory.</summary>
public static class InventoryMainButton
{
    public static void InventoryPanelOpen() =>
        PopUpPanelScript.Instance.inventoryPanel.PanelOpen(
            buttonclicksound: true, allpanelclose: true, camerastatus: false);
}
