namespace Clovendale.Game;

/// <summary>Writes a product's price on a label the way that the player's store does.</summary>
public sealed class IAPPriceFetcher : Script
{
    public required PurchaseButtonScript IapButton { get; init; }

    public required Label priceText { get; init; }

    public void UpdatePrice() =>
        priceText.Text = Services.Get<IPurchaseService>().LocalizedPrice(IapButton.Product.Id) ?? priceText.Text;

    protected override void OnEnable() => UpdatePrice();
}
