/*
 * Puts an icon and a finished text into one row and activates its node, which is how
 * InventoryManager tells a used row from a free one.
 */
namespace Clovendale.Game;

/// <summary>One entry of the inventory dialog.</summary>
public sealed class InventoryItem : Script
{
    public required Picture Icon { get; init; }
    public required Label Amount { get; init; }

    public void SetData(Sprite icon, string amount) => (Icon.Sprite, Amount.Text, Node.Active) = (icon, amount, true);
}
