/*
 * Rebuilds the rows of the dialog whenever InventoryPanelDataSet is invoked. It frees the existing
 * rows, then takes one for the currency and one per held kind, and gets more from
 * InventoryItemspwn when none is free. The dialog has to supply that delegate before the first
 * fill.
 */
namespace Clovendale.Game;

/// <summary>Fills the inventory dialog with the stars and with every kind of item that is held.</summary>
public sealed class InventoryManager : Script
{
    private readonly List<InventoryItem> TempInventoryItemStore = [];

    public static Func<InventoryItem>? InventoryItemspwn { get; set; }
    public static Action? InventoryPanelDataSet { get; set; }

    public void InventoryPanelDataSetFunction()
    {
        // Rows are switched off and kept; those that get no data below stay hidden.
        foreach (var row in TempInventoryItemStore)
            row.Node.Active = false;

        NextRow().SetData(
            AnimalFarmCurrencyScript.GetAnimalFarmCurrencyIcon!(),
            CurrencyData.ConvertedCurrency(AnimalFarmCurrencyScript.GetAnimalFarmCurrency()));
        for (var kind = 0; kind < AnimalFarmManagerScript.GetTotalAnimalItemLength!(); kind++)
        {
            // Kinds with a count of zero take no row, so the list has no gaps.
            if (ItemStoreInInvestoryScript.GetItemStoreInInventory(kind) is > 0 and var count)
                NextRow().SetData(AnimalFarmManagerScript.GetAnimalItemIcon!(kind), $"{count}");
        }
    }

    protected override void OnEnable() => InventoryPanelDataSet += InventoryPanelDataSetFunction;

    protected override void OnDisable() => InventoryPanelDataSet -= InventoryPanelDataSetFunction;

    private InventoryItem NextRow()
    {
        if (TempInventoryItemStore.Find(row => !row.Node.Active) is { } unused)
            return unused;

        TempInventoryItemStore.Add(InventoryItemspwn!());
        return TempInventoryItemStore[^1];
    }
}
