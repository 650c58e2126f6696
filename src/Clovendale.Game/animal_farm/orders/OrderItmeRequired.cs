namespace Clovendale.Game;

/// <summary>An amount of one kind of item that an order asks for.</summary>
public sealed record OrderItmeRequired(int ItemIndex, int AmountRequired, Sprite ItemIcon)
{
    /// <summary>Whether the inventory holds it right now.</summary>
    public bool ItemCompleteCheck => ItemStoreInInvestoryScript.ItemGreaterCheck(ItemIndex, AmountRequired);
}
