/*
 * Draws one animal for sale: SetData writes the picture, price and owned count, then plays a swell
 * that ResetScale brings back to normal size. The currency picture is fetched in OnStart through a
 * delegate.
 */
namespace Clovendale.Game;

/// <summary>The base of the buttons that sell an animal: its picture, how many are owned, and a price in stars.</summary>
public abstract class AnimalPriceButtonBase : Script
{
    private const float SwellSeconds = 0.35f;

    public required Picture CurrencyIcon { get; init; }
    public required Picture ItemIcon { get; init; }
    public required Node PriceObject { get; init; }
    public required Label BuyPriceText { get; init; }
    public required Button BuyButton { get; init; }
    public required Node MaxObject { get; init; }
    public required Label AmountText { get; init; }

    public void SetData(Sprite itemicon, int buyamount, string amount, bool maxcheck)
    {
        ItemIcon.Sprite = itemicon;
        BuyPriceText.Text = buyamount == 0 ? "FREE" : CurrencyData.ConvertedCurrency($"{buyamount}");
        (AmountText.Text, AmountText.Active) = (amount, amount.Length > 0);
        // At the maximum the price hides and the button stops taking presses together, while the
        // maximum marker takes the price's place.
        PriceObject.Active = BuyButton.Interactable = !maxcheck;
        MaxObject.Active = maxcheck;
        // Ends a swell left over from an earlier call, so that two tweens don't pull on the same
        // scale.
        ItemIcon.StopTweens();
        ItemIcon.ScaleTo(1.25f, SwellSeconds).Eased(Ease.OutBounce).Then(ResetScale);
    }

    public void ResetScale() => ItemIcon.ScaleTo(1, SwellSeconds).Eased(Ease.Linear);

    protected override void OnStart() => CurrencyIcon.Sprite = AnimalFarmCurrencyScript.GetAnimalFarmCurrencyIcon?.Invoke();
}
