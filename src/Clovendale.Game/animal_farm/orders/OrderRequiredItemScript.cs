namespace Clovendale.Game;

/// <summary>One item on an order card, with a tick for when it is held.</summary>
public sealed class OrderRequiredItemScript : Script
{
    public required Node TickObject { get; init; }
    public required Picture ItemIcon { get; init; }
    public required Label AmountText { get; init; }

    public void SetData(Sprite itemicon, int requiredamount, bool tickstatus)
    {
        (ItemIcon.Sprite, AmountText.Text) = (itemicon, $"{requiredamount}");
        SetData(tickstatus);
    }

    public void SetData(bool tickstatus) => TickObject.Active = tickstatus;
}
