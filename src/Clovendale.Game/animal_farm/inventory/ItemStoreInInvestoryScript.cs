/*
 * Keeps one stored count per farm and kind of item. Additions and subtractions both pass through
 * AddItemStoreInInventory, which then has the order cards check again what is held.
 */
namespace Clovendale.Game;

/// <summary>Counts the harvested items of the current world that have not been delivered.</summary>
public static class ItemStoreInInvestoryScript
{
    public static string GetItemStoreInInventorySaveString() =>
        $"{StaticVariablesScript.FarmIndex}ItemStoreInInventorySaveString";

    public static int GetItemStoreInInventory(int itemindex) => Math.Max(0, Services.Store.GetInt(Key(itemindex)));

    public static void AddItemStoreInInventory(int itemindex, int amount)
    {
        // The sum is made as a long and then limited, so a full count stays at 2,147,483,647.
        // Taking 5 from 2 stores -3, which reads as 0.
        Services.Store.SetInt(Key(itemindex), int.CreateSaturating((long)GetItemStoreInInventory(itemindex) + amount));
        OrderManagerScript.OrderDataUpdate?.Invoke();
    }

    public static void SubItemStoreInInventory(int itemindex, int amount) => AddItemStoreInInventory(itemindex, -amount);

    public static bool ItemGreaterCheck(int itemindex, int amount) => GetItemStoreInInventory(itemindex) >= amount;

    private static string Key(int kind) => $"{GetItemStoreInInventorySaveString()}{kind}";
}
